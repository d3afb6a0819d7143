/*
 * Compares the order tables with the shop's stock, year by year. Each test hands AssertAllMet one
 * or more tables, a way to name an entry and a test of whether it can be met in a year. The parts
 * and computers for that come from the Shelves or straight from the catalogue. AssertAllMet walks
 * the years and reports the entries that nothing meets.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Tests.Orders;

/// <summary>Whatever a customer can name is met by something that the main shop sells at the time.</summary>
public class OrdersCanBeMetTests
{
    /// <summary>
    /// Shared by the tests to save repeated work: a Shelf makes its strong builds once, on first
    /// use, and keeps them. There are 26 years of 4 quarters, so 104 shelves.
    /// </summary>
    private static readonly Dictionary<(int Year, int Quarter), Shelf> Shelves = OrderSamples.Years
        .SelectMany(year => Enumerable.Range(1, 4).Select(quarter => (year, quarter)))
        .ToDictionary(time => time, time => new Shelf(time.year, time.quarter));

    [Fact]
    public void EveryGameRunsFromItsReleaseQuarter() => AssertAllMet(
        [GamesTable.List, GamesTable.ListVR],
        game => game.Name,
        (game, year) => Shelves[(year, game.QR)].StrongBuilds.Exists(pc => pc.CheckGameCompatibility(game)));

    /// <summary>
    /// Quarter 1 is the strictest choice, because a later quarter only adds parts to the same
    /// year's stock.
    /// </summary>
    [Fact]
    public void EveryProgramRuns() => AssertAllMet(
        [ProgramsTable.Office],
        program => program.Name,
        (program, year) => Shelves[(year, 1)].StrongBuilds.Exists(pc => pc.CheckProgramCompatibility(program)));

    /// <summary>
    /// The system must be sold in the year, and one single build must have both the memory and the
    /// processor power for it.
    /// </summary>
    [Fact]
    public void EverySystemIsSoldAndRuns() => AssertAllMet(
        [ProgramsTable.OS_OFFICE, ProgramsTable.OS_NAS],
        system => system.Name,
        (system, year) => OperatingSystems.OSList.OnSaleIn(year).Any(sold => sold.Name == system.Name)
            && Shelves[(year, 1)].StrongBuilds.Exists(pc => pc.GetTotalRAM() >= system.RAMCount
                && pc.GetCPUPerfomance(OrderTypes.Office, 999) >= system.CPUCores * system.SingleCore));

    // A studio may name a card that comes out later in the year.
    [Fact]
    public void EveryNamedVideoCardFitsABoardThatLinksSoMany() => AssertAllMet(
        [WorkstationTable.WORKSTATION_GPU_NAMES],
        cards => $"{cards.Name} x{cards.Count}",
        (cards, year) => Shelves[(year, 4)] is var shelf && shelf.Cards
            .Where(card => cards.Name == "Any" || card.Name.Contains(cards.Name))
            .SelectMany(card => shelf.Boards.Select(board => Shelf.WithCards(board, card, cards.Count)))
            .Any(pc => pc.CheckGPUName(cards.Name, cards.Count)));

    /// <summary>
    /// Only the highest option is checked, as a build that reaches it also reaches the smaller
    /// ones. Size and frequency may be reached by different builds.
    /// </summary>
    [Fact]
    public void EveryWorkstationMemoryIsReached() => AssertAllMet(
        [WorkstationTable.WORKSTATION_RAM, WorkstationTable.WORKSTATION_RAM_FREQ],
        template => $"{template.Type} {template.CountTable!.Max()}",
        (template, year) => Shelves[(year, 1)].StrongBuilds.Exists(pc => template.CountTable!.Max()
            <= (template.Type == RequirementTypes.RAMSize ? pc.GetTotalRAM() : pc.GetRAMFreq())));

    [Fact]
    public void EveryHeadsetIsSold() => AssertAllMet(
        [OrderRequirements.VRGamingHeadset],
        template => string.Join(", ", template.StringTable!),
        (template, year) => template.StringTable!.All(name =>
            USBDevices.USBList.OnSaleIn(year).Any(device => device.Type == USBTypes.VR && device.Name == name)));

    /// <summary>
    /// Formats and speeds are paired by position. A drive without the format reads as 0, which
    /// falls short of a positive speed.
    /// </summary>
    [Fact]
    public void EveryDiscFormatHasADrive() => AssertAllMet(
        [OrderRequirements.ODDList],
        template => $"{template.Type} {string.Join(", ", template.StringTable!)}",
        (template, year) => template.StringTable!.Zip(template.CountTable!).All(disc =>
            Drives.IDEList.OnSaleIn(year).Concat(Drives.DSList.OnSaleIn(year))
                .Concat(USBDevices.USBList.OnSaleIn(year).Select(device => device.Drive))
                .Select(drive => template.Type == RequirementTypes.ODDRead ? drive.DiscRead : drive.DiscWrite)
                .Any(speeds => speeds.GetValueOrDefault(disc.First) >= disc.Second)));

    /// <summary>
    /// Only the last size is checked, which covers the others as long as the table ascends.
    /// </summary>
    [Fact]
    public void EveryBootDriveIsSold() => AssertAllMet(
        [NASTable.NAS_BOOT_SIZE],
        kind => $"{kind.StringName} {kind.FloatTable![^1].Text()} GB",
        (kind, year) => (kind.StringName switch
        {
            BootKinds.USB => USBDevices.USBList.OnSaleIn(year).Select(device => device.Drive),
            BootKinds.SataDom => Drives.DSList.OnSaleIn(year).Where(drive => drive.FormFactor == "DOM"),
            var type => Drives.DSList.OnSaleIn(year).Where(drive => drive.Type == type),
        }).Any(drive => drive.Capacity >= kind.FloatTable![^1]));

    private static void AssertAllMet<T>(YearGroups<T>[] tables, Func<T, string> describe, Func<T, int, bool> isMet)
    {
        // Tables are indexed backwards from the last year, so LastYear itself is entry 0. The
        // whole list is gathered before the assertion, so one failure names each unmet entry.
        List<string> unmet =
        [
            .. from table in tables
               from year in OrderSamples.Years
               from entry in table[GameDifficultTable.LastYear - year]
               where !isMet(entry, year)
               select $"{year}: {describe(entry)}",
        ];
        Assert.True(unmet.Count == 0, "Nothing on sale meets:\n" + string.Join('\n', unmet));
    }
}
