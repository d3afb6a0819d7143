/*
 * Checks the motherboard lists of both shops against counts, ranges and compatibility tables, so
 * that a slip in the catalogue's data fails a test. Boards pools the two lists for tests that
 * judge a board on its own, while tests of counts and stock go to one shop's list. Figures turns
 * the label in a theory row into a number read from a board, and serves both the range test and
 * the stock test. CountLinkedCards works out the two figures that need a walk along the slots. The
 * tests only read this shared data, so they may run in any order.
 */
using System.Globalization;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Slots;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Tests.Catalogue;

/// <summary>The board lists: complete, sensible, and enough for what customers ask of a board.</summary>
public class MotherboardsTests
{
    /// <summary>
    /// Built once and shared by the tests here, so a test must not change a board. A lookup by name
    /// with Single needs that name to be unique across both shops.
    /// </summary>
    private static readonly MB[] Boards = [.. Motherboards.MBList.All, .. Motherboards.MBListAli.All];

    /// <summary>
    /// Theory rows name a figure by its key, so renaming a key here without its rows makes the
    /// lookup throw. Yes-or-no traits are given as 1 or 0 to fit the same comparison: "ITX" is 1
    /// only for the exact factor with a replaceable processor, so a Thin-ITX board gives 0. "Years
    /// on sale" is a difference, so 2010 to 2012 gives 2.
    /// </summary>
    private static readonly Dictionary<string, Func<MB, int>> Figures = new()
    {
        ["BreakChance"] = board => board.BreakChance,
        ["Cost"] = board => board.Cost,
        ["Watts"] = board => board.TDPMax,
        ["Years on sale"] = board => board.EndYear - board.ReleaseYear,
        ["Memory MB"] = board => board.RAM_MAX_SIZE,
        ["Memory MHz"] = board => board.RAM_MAX_CLOCK,
        ["Memory slots"] = board => board.MemorySlotCount,
        ["Card positions"] = board => board.ExpansionSlots.Length,
        ["Mini-card slots"] = board => board.MiniExpansions.Length,
        ["PCI-E"] = board => board.GetPCIESlotsCount(),
        ["IDE"] = board => board.IDE.Length,
        ["SATA"] = board => board.SATA.Length,
        ["SATA DOM"] = board => board.SATA.Count(port => port.DOM),
        ["M.2"] = board => board.M2.Length,
        ["Game Port"] = board => board.USBs.Count(port => port.SlotInterface == "Game Port"),
        ["USB 3"] = board => board.USBs.Count(port => port.Version.Contains('3')),
        ["Type-C"] = board => board.GetUSBSlotsCount(USBKinds.TypeC),
        ["Thunderbolt"] = board => board.GetUSBSlotsCount(USBKinds.Thunderbolt),
        ["USB 4"] = board => board.GetUSBSlotsCount(USBKinds.USB4),
        ["ITX"] = board => board.Factor == "ITX" && board.CanChangeCPU() ? 1 : 0,
        ["SLI cards"] = board => CountLinkedCards(board, "SLI"),
        ["CrossFire cards"] = board => CountLinkedCards(board, "CrossFire"),
    };

    /// <summary>
    /// The counts are compared group by group and in order, so moving a board to another year fails
    /// even though the total stays the same.
    /// </summary>
    [Fact]
    public void EachYearHasItsBoards()
    {
        // 26 year groups, 331 boards in all.
        Assert.Equal(
            [6, 12, 14, 14, 13, 14, 10, 14, 16, 7, 9, 16, 10, 15, 17, 13, 11, 9, 11, 14, 8, 17, 15, 15, 11, 20],
            Motherboards.MBList.Select(group => group.Count));
        // 39 boards in all, which is also the sum of the second shop's 1-, 2- and 4-channel rows
        // below (3 + 28 + 8).
        Assert.Equal([0, 4, 8, 8, 2, 8, 3, 2, 3, 1, 0], Motherboards.MBListAli.Select(group => group.Count));
    }

    // The main shop's ATX and mATX boards and its one-, two- and four-channel boards are not pinned: the boards that
    // could change kind are, as real products, of the kind they are.
    [Theory]
    [InlineData("Shop", "EATX", 7)]
    [InlineData("Shop", "ITX", 50)]
    [InlineData("Shop", "Thin-ITX", 9)]
    [InlineData("Shop", "SSI-EEB", 4)]
    [InlineData("Shop", "SSI-CEB", 3)]
    [InlineData("Shop", "Mining", 3)]
    [InlineData("Shop", "HPTX", 1)]
    [InlineData("Shop", "3 channels", 6)]
    [InlineData("Shop", "6 channels", 3)]
    [InlineData("Shop", "8 channels", 2)]
    [InlineData("Shop", "DDR5", 35)]
    [InlineData("Shop", "DDR4", 83)]
    [InlineData("Shop", "DDR3", 77)]
    [InlineData("Shop", "DDR2", 41)]
    [InlineData("Shop", "DDR1", 51)]
    [InlineData("Shop", "SDRAM", 30)]
    [InlineData("Shop", "RDRAM", 4)]
    [InlineData("Aliexpress", "ATX", 4)]
    [InlineData("Aliexpress", "mATX", 22)]
    [InlineData("Aliexpress", "ITX", 8)]
    [InlineData("Aliexpress", "EATX", 2)]
    [InlineData("Aliexpress", "1 channels", 3)]
    [InlineData("Aliexpress", "2 channels", 28)]
    [InlineData("Aliexpress", "4 channels", 8)]
    [InlineData("Aliexpress", "DDR4", 18)]
    [InlineData("Aliexpress", "DDR3", 14)]
    public void BoardsOfAKindHaveTheirStatedCount(string shop, string kind, int boards) => Assert.Equal(
        boards,
        (shop == "Shop" ? Motherboards.MBList : Motherboards.MBListAli).All.Count(board =>
            board.Factor == kind || $"{board.RAM_CHANNELS} channels" == kind || board.RAM_VERSION!.Contains(kind)));

    // A missing entry would only be logged, and the board sold without it.
    [Theory]
    [InlineData("ASUS Z10PE-D8 WS", "AST2400", false)]
    [InlineData("ASRock EC266D2I-2T/AQC", "AST2600", false)]
    [InlineData("ASRock Rack X570D4I-2T", "AST2500", false)]
    [InlineData("Zotac Z68-ITX WIFI Supreme", "GT430", true)]
    public void ManagementGraphicsAreTheBoardsOwnAndSolderedCardsTheTables(string name, string key, bool shared)
    {
        var (board, unit) = (Boards.Single(each => each.Name == name), IGPUs.List[key]);

        // The names must match in all cases; reference equality then tells a board that holds the
        // table's very object (true) from one with a separate object of the same name (false).
        Assert.Equal((unit.Name, shared), (board.IGPU.Name, ReferenceEquals(unit, board.IGPU)));
    }

    /// <summary>
    /// The slot and network tables are looked up by the board's name, so renaming a board means
    /// renaming its entries in both.
    /// </summary>
    [Fact]
    public void EveryBoardFindsItsChipsetLayoutAndNetworkChips() => Assert.All(Boards, board =>
    {
        Assert.False(board.MBChipset.IsEmpty, board.Name);
        Assert.Contains(board.Name, SlotsList.Motherboards);
        Assert.Contains(board.Name, NICChips.MotherboardsChips);
        // The two arrays run in parallel, one count for each memory type the board takes.
        Assert.Equal(board.RAM_VERSION!.Length, board.RAM_COUNT.Length);
    });

    // The sockets whose processors can drive each kind of memory; a small-outline module counts as its type. The AM3
    // processors also ran in the DDR2 boards of the AM2+ kind, which the shop lists under the processor's socket, and
    // the second shop's LGA2011-3 boards take the DDR3 that some Xeons of that socket drive too.
    private static readonly Dictionary<string, string[]> SocketsOfMemory = new()
    {
        ["SDRAM"] = ["Slot 1", "Slot A", "370", "423", "478", "462"],
        ["RDRAM"] = ["423", "478"],
        ["DDR1"] = ["478", "462", "754", "939", "479", "LGA775"],
        ["DDR2"] = ["479", "LGA775", "Socket F", "AM2", "AM2+", "AM3"],
        ["DDR2 FB-DIMM"] = ["LGA771"],
        ["DDR3"] = ["LGA775", "AM3", "AM3+", "FM1", "FM2", "AM1", "LGA1366", "LGA1156", "LGA1155", "LGA1356",
            "LGA2011", "LGA1150", "LGA2011-3", "LGA1151"],
        ["DDR4"] = ["LGA2011-3", "LGA1151", "LGA1151-2", "LGA2066", "LGA3647", "LGA1200", "LGA1700", "AM4", "TR4",
            "TRX4", "SWRX8"],
        ["DDR5"] = ["LGA1700", "LGA1851", "AM5", "sTR5"],
    };

    /// <summary>
    /// A board that takes two types is checked once for each. The small-outline suffix is cut off
    /// before the lookup, so "DDR4 SO-DIMM" is looked up as "DDR4", while "DDR2 FB-DIMM" keeps its
    /// own key. A type without a key throws instead of being listed as a fault. Boards with a fixed
    /// processor are left out.
    /// </summary>
    [Fact]
    public void BoardsTakeTheMemoryOfTheirSocket() => Assert.Empty(Boards
        .Where(board => board.CanChangeCPU())
        .SelectMany(board => board.RAM_VERSION!.Select(type => (board, type)))
        .Where(pair => !SocketsOfMemory[pair.type.Replace(" SO-DIMM", "")].Contains(pair.board.Socket))
        .Select(pair => $"{pair.board.Name}: {pair.type} on {pair.board.Socket}"));

    // The sockets whose processors or chipsets drive PCI Express up to each version; those not named have none.
    private static readonly (int Version, string[] Sockets)[] PCIExpressOfSockets =
    [
        (1, ["754", "939", "479", "Socket F"]),
        (2, ["LGA775", "LGA771", "AM2", "AM2+", "AM3", "AM3+", "FM1", "AM1", "LGA1366", "LGA1156"]),
        (3, ["FM2", "LGA1155", "LGA1356", "LGA2011", "LGA1150", "LGA2011-3", "LGA1151", "LGA1151-2", "LGA2066",
            "LGA3647", "TR4"]),
        (4, ["LGA1200", "AM4", "TRX4", "SWRX8"]),
        (5, ["LGA1700", "LGA1851", "AM5", "sTR5"]),
    ];

    /// <summary>
    /// A slot passes when a row holding the board's socket has at least the slot's version: on
    /// LGA1155, in row 3, a 3.0 slot passes and a 4.0 slot is reported. A socket in no row fails
    /// with any PCI Express slot. The invariant culture keeps the decimal point readable on
    /// machines that write a comma.
    /// </summary>
    [Fact]
    public void NoSlotIsNewerThanItsPlatform() => Assert.Empty(Boards
        .Where(board => board.CanChangeCPU())
        .SelectMany(board => board.ExpansionSlots.Select(slot => (board, slot)))
        .Where(pair => pair.slot.SlotType == CardSlotTypes.PCIE && !PCIExpressOfSockets.Any(platform =>
            platform.Sockets.Contains(pair.board.Socket)
            && platform.Version >= double.Parse(pair.slot.Version, CultureInfo.InvariantCulture)))
        .Select(pair => $"{pair.board.Name}: {pair.slot.SlotName}"));

    /// <summary>
    /// Both bounds are inclusive and cover both shops: a board costing 44 passes, one costing 43 is
    /// named in the failure. The upper memory bound, 2097152 MB, is 2 TB.
    /// </summary>
    [Theory]
    [InlineData("BreakChance", 80, 700)]
    [InlineData("Cost", 44, 1299)]
    [InlineData("Watts", 10, 475)]
    [InlineData("Years on sale", 2, 10)]
    [InlineData("Memory MB", 512, 2097152)]
    [InlineData("Memory MHz", 100, 9600)]
    [InlineData("Memory slots", 1, 12)]
    [InlineData("Card positions", 0, 22)]
    [InlineData("Mini-card slots", 0, 2)]
    [InlineData("IDE", 0, 8)]
    [InlineData("SATA", 0, 14)]
    [InlineData("M.2", 0, 6)]
    public void FiguresStayInRange(string figure, int least, int most) =>
        Assert.Empty(Boards.Where(board => Figures[figure](board) < least || Figures[figure](board) > most)
            .Select(board => board.Name));

    /// <summary>
    /// Looks at the main shop only and drops boards whose last year has passed. Range takes a
    /// count, hence the + 1: 2008 to 2011 gives 4 years. Different boards may meet the demand in
    /// different years, and rows are checked apart, so no single board has to meet two of them.
    /// </summary>
    [Theory]
    [InlineData("Game Port", 1, 2000, 2003)]
    [InlineData("IDE", 8, 2000, 2004)]
    [InlineData("IDE", 6, 2005, 2009)]
    [InlineData("SATA", 8, 2004, 2025)]
    [InlineData("SATA DOM", 1, 2017, 2025)]
    [InlineData("PCI-E", 5, 2008, 2023)]
    [InlineData("PCI-E", 6, 2013, 2021)]
    [InlineData("PCI-E", 12, 2022, 2022)]
    [InlineData("Memory slots", 4, 2001, 2025)]
    [InlineData("Memory slots", 6, 2008, 2011)]
    [InlineData("Memory slots", 8, 2012, 2018)]
    [InlineData("Memory MB", 131072, 2019, 2025)]
    [InlineData("USB 3", 4, 2011, 2012)]
    [InlineData("USB 3", 6, 2013, 2020)]
    [InlineData("Type-C", 1, 2016, 2025)]
    [InlineData("Thunderbolt", 1, 2021, 2025)]
    [InlineData("USB 4", 1, 2024, 2025)]
    [InlineData("ITX", 1, 2010, 2025)]
    [InlineData("SLI cards", 2, 2006, 2019)]
    [InlineData("SLI cards", 3, 2008, 2015)]
    [InlineData("SLI cards", 4, 2016, 2017)]
    [InlineData("CrossFire cards", 2, 2007, 2015)]
    public void WhatOrdersAskForIsInStock(string figure, int wanted, int firstYear, int lastYear) =>
        Assert.All(Enumerable.Range(firstYear, lastYear - firstYear + 1), year => Assert.Contains(
            Motherboards.MBList.OnSaleIn(year),
            board => board.EndYear >= year && Figures[figure](board) >= wanted));

    /// <summary>How many two-slot video cards can work together, starting at the main graphics slot.</summary>
    private static int CountLinkedCards(MB board, string link)
    {
        // Without a chipset mode that begins with the link's name, the slots do not matter. The
        // match is case-sensitive.
        if (!board.MBChipset.MultiGPU.Any(mode => mode.StartsWith(link, StringComparison.Ordinal)))
            return 0;

        var cards = 0;
        // Positions before the main graphics slot are not counted, even if a card would fit there.
        for (var position = board.FirstGPU; position < board.ExpansionSlots.Length; position++)
        {
            // A slot too short for a full-length card is passed over by one position, not two.
            if (board.ExpansionSlots[position].PhysicalLines < 16)
                continue;

            cards++;
            // Together with the loop's own step this skips the position the card's second half
            // covers. With x16 slots at 0, 1 and 3, the card at 0 hides 1, position 2 is passed
            // over and 3 takes another, giving 2. A card in the last position still counts.
            position++;
        }

        return cards;
    }
}
