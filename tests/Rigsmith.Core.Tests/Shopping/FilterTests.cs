/*
 * Checks which parts the shop's filters let through, how the active filters are named as chips,
 * and that the dated filter buttons match the catalogue. With turns button commands into a
 * FilterState, and Passes asks that state about a single record, so most cases need no shelf. The
 * button tests pin order and first years as plain lists, then open real shelves in those years to
 * see that each button finds something.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Core.Tests.Shopping;

public class FilterTests
{
    /// <summary>
    /// The options of all categories in one list, so that a test can name a command without knowing
    /// its category.
    /// </summary>
    private static readonly FilterOption[] Commands =
        [.. PartCategory.All.SelectMany(category => category.Filters.Commands)];

    /// <summary>A command, a part that it just keeps, and one that it just drops.</summary>
    private static readonly (string Command, object Kept, object Dropped)[] Edges =
    [
        ("CPU_SERIES_PHENOM", new CPU { Name = "Phenom II X2" }, new CPU { Name = "PHENOM" }),
        ("CPU_THREADS_8", new CPU { Threads = 8, EThreads = 4 }, new CPU { Threads = 12 }),
        ("CPU_IGPU_YES", new CPU { IGPU = new GPU { Name = "HD" } }, new CPU()),
        ("RAM_DDR4", new MB { RAM_VERSION = ["DDR4", "DDR3"] }, new MB { RAM_VERSION = ["DDR3", "DDR4"] }),
        ("RAM_DDR4", new RAM { Type = "DDR4" }, new RAM { Type = "DDR4 SO-DIMM" }),
        ("MB_RAM_COUNT_4", new MB { RAM_COUNT = [4] }, new MB { RAM_COUNT = [8] }),
        ("MB_M2_COUNT_2", new MB { M2 = [new(), new(), new()] }, new MB { M2 = [new()] }),
        ("MB_IGPU_YES", new MB { MBChipset = new Chipset { IGPU = new GPU { Name = "GMA" } } }, new MB()),
        ("MB_NIC_SPEED_2_5G", new MB { NICs = [new() { Speed = 1000 }, new() { Speed = 2500 }] }, new MB()),
        ("MB_WIFI_5", new MB { WIFISlot = new() { Standart = "ac" } }, new MB { WIFISlot = new() { Standart = "ax" } }),
        ("MB_WIFI_ANY", new MB { WIFISlot = new WIFI { Name = "Chip" } }, new MB()),
        ("GPU_SLOT_AGP", new GPU { Slot = CardSlotTypes.AGP15 }, new GPU { Slot = CardSlotTypes.PCIE }),
        ("GPU_SLOT_AGP", new GPU { Slot = CardSlotTypes.AGP33 }, new GPU { Slot = CardSlotTypes.PCI }),
        ("GPU_SLOT_AGP", new GPU { Slot = CardSlotTypes.AGPUniversal }, new GPU { Slot = CardSlotTypes.PCIE }),
        ("GPU_SLOT_PCI", new GPU { Slot = CardSlotTypes.PCI }, new GPU { Slot = CardSlotTypes.PCIE }),
        ("GPU_DX_11", new GPU { Chip = new() { DirectX = 11 } }, new GPU { Chip = new() { DirectX = 10.1f } }),
        ("DS_SIZE_3000", new DS { Capacity = 4800 }, new DS { Capacity = 4800.5f }),
        ("DS_SIZE_3000", new DS { Type = DiskTypes.ODD }, new DS { Capacity = 1899 }),
        ("DS_DOM", new DS { Type = DiskTypes.SSD, FormFactor = "DOM" }, new DS { Type = DiskTypes.SSD }),
        ("DS_GEN_SATA3", new DS { InterfaceGen = "3" }, new DS { InterfaceGen = "3.0" }),
        ("PSU_SILENT_8", new PSU { Silent = 8 }, new PSU { Silent = 9 }),
        ("CASE_LIGHT_ANY", new Case { Light = "Blue" }, new Case()),
        ("CARD_TYPE_SATA", new Card { Type = CardTypes.PortController }, new Card { Type = CardTypes.SSD }),
    ];

    /// <summary>
    /// Some pairs in Edges show rules that the commands don't tell. MB_M2_COUNT_2 keeps a board
    /// with three slots, so the count is a minimum. RAM_DDR4 keeps a board that lists DDR4 before
    /// DDR3 and drops the reverse. DS_SIZE_3000 keeps 4800 and drops 4800.5, yet keeps an optical
    /// drive that has no capacity at all.
    /// </summary>
    [Fact]
    public void AFilterKeepsAndDropsPartsAtItsEdgeAndLeavesOtherKindsAlone()
    {
        Assert.All(Edges, edge =>
        {
            var filters = With(edge.Command);
            Assert.True(Passes(filters, edge.Kept));
            Assert.False(Passes(filters, edge.Dropped));
            // A fan belongs to none of these filters, so each of them must let it through.
            Assert.True(Passes(filters, new FAN()));
        });
    }

    /// <summary>
    /// The text is searched for as typed, blanks included: "Core i7-920" contains " i7", but a
    /// hyphen and not a blank follows the 7, so "i7 " isn't found.
    /// </summary>
    [Theory]
    [InlineData("I7", true)]
    [InlineData(" i7", true)]
    [InlineData("i7 ", false)]
    public void TheSearchIgnoresCaseButNotBlanks(string text, bool found) =>
        Assert.Equal(found, Passes(new FilterState { SearchText = text }, new CPU { Name = "Core i7-920" }));

    /// <summary>
    /// Fractions are cut off, so 2400.9 becomes 2400, and an upper end not yet set shows as 99999.
    /// Empty text, words, NaN, Infinity and 1e99 leave the earlier range as it was, while a lower
    /// end of 1 takes the chip away.
    /// </summary>
    [Theory]
    [InlineData(false, "2400.9", "Freq: 2400-99999")]
    [InlineData(true, "3200", "Freq: 2000-3200")]
    [InlineData(false, "1", null)]
    [InlineData(false, "", "Freq: 2000-99999")]
    [InlineData(true, "", "Freq: 2000-99999")]
    [InlineData(false, "NaN", "Freq: 2000-99999")]
    [InlineData(true, "Infinity", "Freq: 2000-99999")]
    [InlineData(true, "1e99", "Freq: 2000-99999")]
    [InlineData(false, "fast", "Freq: 2000-99999")]
    public void AFrequencyBoxTakesFiniteNumbersAndIgnoresAnyOtherText(bool upperEnd, string text, string? chip)
    {
        var filters = new FilterState();
        // Starting from 2000 tells an ignored text from one that resets the box: ignored, the chip
        // still begins at 2000.
        filters.UpdateFrequencyFilter(upperEnd: false, "2000");
        filters.UpdateFrequencyFilter(upperEnd, text);
        // SingleOrDefault gives null for no chip and throws for two, so a range must never show as
        // more than one chip.
        Assert.Equal(chip, filters.ChipsOf(FilterSet.RAM).SingleOrDefault()?.Label);
    }

    /// <summary>
    /// The commands are given out of order on purpose of the check: WIFI, memory, M.2 comes back as
    /// memory, M.2, WIFI. CPU_THREADS_8 is active too but makes no chip for a board, and DS_SIZE_64
    /// makes one for IDE drives but none for SATAPort. A chip may show a range around its command,
    /// as 750 becomes 600 - 850.
    /// </summary>
    [Theory]
    [InlineData(PartKinds.MB, "MB_WIFI_6|RAM_DDR4|MB_M2_COUNT_2", "DDR4|M.2 : 2x|WIFI: 802.11ax")]
    [InlineData(PartKinds.MB, "MB_WIFI_ANY|CPU_THREADS_8", "WIFI: Any")]
    [InlineData(PartKinds.PSU, "PSU_MODULAR_TRUE|PSU_POWER_750", "Power: 600 - 850|Modular")]
    [InlineData(PartKinds.Case, "CASE_SILENT_9_10", "Silent: 9")]
    [InlineData(PartKinds.IDE, "DS_SIZE_64", "Size: 60-90")]
    [InlineData(PartKinds.SATAPort, "DS_SIZE_64", "")]
    public void ChipsNameTheActiveFiltersOfTheirCategoryInAFixedOrder(string kind, string commands, string chips)
    {
        var shown = With(commands.Split('|')).ChipsOf(PartCategory.Of(kind).Filters);
        // No chips join to an empty string, which is what the last case expects.
        Assert.Equal(chips, string.Join('|', shown.Select(chip => chip.Label)));
    }

    [Fact]
    public void TheSocketButtonsKeepTheirOrderAndFirstYears()
    {
        // The sequence is compared position by position and isn't chronological, so a button added
        // or moved must be added or moved here as well.
        int[] firstYears =
        [
            2017, 2014, 2011, 2008, 2017, 2011, 2009, 2007, 2020, 2018, 2015, 2013,
            2011, 2009, 2004, 2011, 2012, 2017, 2019, 2006, 2021, 2021, 2009, 2006,
            2017, 2022, 2007, 2014, 2024, 2023, 2001, 2006, 2004, 2004,
        ];
        Assert.Equal(firstYears, FilterSet.SocketButtons.Select(button => button.FirstYear));
        // Equal counts mean that no command occurs twice among the buttons.
        Assert.Equal(FilterSet.SocketButtons.Count, FilterSet.SocketButtons.DistinctBy(button => button.Command).Count());
    }

    [Fact]
    public void TheSecondShopsButtonsKeepTheirOrderAndFirstYears()
    {
        int[] firstYears =
        [
            2015, 2015, 2016, 2017, 2017, 2016, 2019, 2017, 2020, 2016, 2019, 2017,
            2020, 2018, 2018, 2022, 2022, 2021, 2021, 2019, 2023, 2024, 2019, 2024,
        ];
        // Reads the table directly, so these years stand in the order of its rows, where 2017 may
        // come before 2016.
        Assert.Equal(firstYears, DataTable.Load("aliexpress-buttons.tsv").Select(row => row.Int("Year")));
        // Within a set the buttons do run by year. OrderBy is stable, so buttons of one year may
        // stand in any order without failing this.
        Assert.All(
            new[] { FilterSet.CPU, FilterSet.MB, FilterSet.RAM },
            set => Assert.Equal(set.AliexpressButtons.OrderBy(button => button.FirstYear), set.AliexpressButtons));
    }

    [Fact]
    public void EveryDatedButtonFindsPartsInItsFirstYearAndTheSecondShopsNoneBefore()
    {
        // Socket buttons are tried on the motherboards of the main shop; the second shop's buttons
        // are tried on the kind that they belong to.
        var sockets = FilterSet.SocketButtons.Select(option => (PartKinds.MB, Shops.Main, option));
        string[] kinds = [PartKinds.CPU, PartKinds.MB, PartKinds.RAM, PartKinds.GPU, PartKinds.M2, PartKinds.Card];
        var secondShop = kinds.SelectMany(
            kind => PartCategory.Of(kind).Filters.AliexpressButtons.Select(option => (kind, Shops.Aliexpress, option)));

        Assert.All(sockets.Concat(secondShop), button =>
        {
            var (kind, shop, option) = button;
            // Only the button's own filter is set, so an empty shelf can be blamed on that button
            // and its year.
            var filters = new FilterState { [option.Filter] = option.Value };
            var shelf = new Shelf(PartCategory.Of(kind), shop);
            Assert.NotEmpty(shelf.List(new Player { Year = option.FirstYear }, new MB(), filters));
            // A socket button keeps its own year: a lone FCBGA board of 2003 comes long before that button's 2009.
            if (shop == Shops.Aliexpress)
                Assert.Empty(shelf.List(new Player { Year = option.FirstYear - 1 }, new MB(), filters));
        });
    }

    private static FilterState With(params string[] commands)
    {
        var filters = new FilterState();
        // First throws when no option has the command, so a misspelled command fails its test
        // instead of quietly filtering nothing. If several categories share a command, the first
        // one is used.
        foreach (var option in commands.Select(command => Commands.First(option => option.Command == command)))
            filters[option.Filter] = option.Value;

        return filters;
    }

    /// <summary>
    /// The kind is left empty and the board bare, so the answer comes from the record and the
    /// filters alone.
    /// </summary>
    private static bool Passes(FilterState filters, object record) =>
        filters.CheckFilters(new ShopItem("", Shops.Main, 0, 0, record), new MB());
}
