/*
 * Checks what the player is shown while filling an order: the icons of ChecklistStatus, the worded
 * rows of HardwareRows, and the power, heat and cost figures of BuildFigures. Nearly all tests
 * start from a Deal, whose computer meets its order, alter it and only then build the object under
 * test from its computer, player and order. One test instead runs generated orders against a bare
 * computer.
 */
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using static Rigsmith.Core.Orders.ChecklistArea;

namespace Rigsmith.Core.Tests.Orders;

public class ChecklistTests
{
    /// <summary>
    /// Each entry holds a change and the areas it must leave unmet. Areas are listed in the order
    /// of the enum's values, because the test compares sequences. Several entries sit on a limit:
    /// 89 degrees passes and 90 does not, and a processor at 60 meets a wish for 60 but not for 59.
    /// </summary>
    private static readonly (string Name, Action<Deal> Change, ChecklistArea[] Missed)[] IconCases =
    [
        ("sound", _ => { }, []),
        ("no board", deal => deal.Board.Name = "", [Motherboard, Graphics, Memory, FirstCooler, SecondCooler, Power]),
        ("window", deal => deal.Ask(RequirementTypes.Window), [ChecklistArea.Case]),
        ("ports", deal => deal.Ask(RequirementTypes.SATA, 4), [Motherboard]),
        ("cores", deal => deal.Order.GamesList.Add(new Game { CPUCores = 9, CPUSingleCore = 999 }), [Processor]),
        ("video memory", deal => deal.Order.GamesList.Add(new Game { GPUMemory = 513 }), [Graphics]),
        ("clock", deal => deal.Order.GamesList.Add(new Game { RAMFreq = deal.PC.GetRAMFreq() + 5 }), [Memory]),
        ("disc drive", deal => deal.Ask(RequirementTypes.ODDRead, 1, "DVD-ROM"), [Storage]),
        ("cool without a cooler", deal => deal.Board.Cooler[0].Name = "", []),
        ("89 degrees", deal => deal.Processor.Temp = 89, []),
        ("90 degrees", deal => deal.Processor.Temp = 90, [FirstCooler]),
        ("cool enough", deal => deal.Ask(RequirementTypes.CPUTemp, 60), []),
        ("too warm", deal => deal.Ask(RequirementTypes.CPUTemp, 59), [FirstCooler]),
        ("bare second socket", AddSecondSocket, [SecondCooler]),
        ("two small supplies", deal => deal.After(AddSecondSupply).Ask(RequirementTypes.PSU, 600), [Power]),
    ];

    [Fact]
    public void EachShortfallTurnsOnlyItsOwnIcons() => Assert.All(IconCases, each =>
    {
        // A new Deal for each case keeps one change from adding to the next.
        var deal = new Deal().After(each.Change);
        var status = new ChecklistStatus(deal.PC, deal.Player, deal.Order);
        Assert.Equal(each.Missed, Enum.GetValues<ChecklistArea>().Where(area => !status.IsMet(area)));
    });

    /// <summary>
    /// The case does have the window that is asked for, so an unmet row means that the case was not
    /// looked at.
    /// </summary>
    [Theory]
    [InlineData(OrderTypes.Office, false)]
    [InlineData(OrderTypes.Gaming, true)]
    [InlineData(OrderTypes.Mining, true)]
    public void WithoutABoardOnlySomeCustomersLookAtTheCase(string type, bool met)
    {
        var deal = new Deal(type);
        (deal.Board.Name, deal.PC.Case.Window) = ("", true);
        deal.Ask(RequirementTypes.Window);
        // The wish added last is read from the last row, whatever rows the order type puts before
        // it.
        Assert.Equal(met, Rows(deal)[^1].Met);
    }

    [Fact]
    public void AWorkstationShowsWhatItHasBesideWhatItNeeds()
    {
        var deal = new Deal(OrderTypes.Workstation);
        (deal.Order.GPUScore, deal.Order.MemoryGPUSize) = (900, 1024);
        (deal.Order.MemoryRAMSize, deal.Order.MemoryFreq) = (4096, 800);
        // Five wishes make three rows, as the graphics pair and the memory pair are each merged.
        foreach (var type in new[] { "GPU", "VRAM", "RAMSize", "RAMFreq", "No Aliexpress" })
            deal.Ask(type);

        // A merged row is met only if both halves are: the score of 1000 covers 900, but 512 MB
        // falls short of 1024, so the first row fails. Memory equal to the need passes. The last
        // row is a rule to follow and carries no hint.
        Assert.Equal(
            [
                ("GPU: 1000 | 900,\nVRAM: 512 | 1024 MB", false, true),
                ("RAM: 4096 | 4096 MB,\nRAM Frequency: 800 | 800 MHz", true, true),
                ("Do not use parts from Aliexpress", true, false),
            ],
            Rows(deal).Select(row => (row.Label, row.Met, row.Hint is not null)));
    }

    [Fact]
    public void EveryOrderOfEveryYearHasRowsWithRealHints()
    {
        // The query is lazy, so orders are generated while the loop below runs. Combinations of
        // type and year that are refused are left out first.
        var orders =
            from year in OrderSamples.Years
            from type in OrderTypes.All
            where OrderAvailability.Refusal(type, year) is null
            let player = new Player { Year = year, Level = 10 }
            from order in OrderSamples.Of(type, player, 20)
            select (player, order);
        foreach (var (player, order) in orders)
        {
            var rows = new HardwareRows(new PC(), player, order, Languages.English).All();
            // A computer without parts cannot satisfy any order, so a list with nothing unmet
            // would mean that a requirement got no row.
            Assert.Contains(rows, row => !row.Met);
            // A hint equal to a requirement's type would be a bare key shown in place of a
            // sentence.
            Assert.DoesNotContain(rows, row => order.Types().Contains(row.Hint!));
        }
    }

    /// <summary>
    /// The computer draws 50 W, so a headroom of 100 means a supply of 150 W. That still counts as
    /// little; 101 is the first that is fine, and 0 is not yet over the limit.
    /// </summary>
    [Theory]
    [InlineData(-1, Verdict.OverLimit)]
    [InlineData(0, Verdict.LittleHeadroom)]
    [InlineData(100, Verdict.LittleHeadroom)]
    [InlineData(101, Verdict.Fine)]
    public void PowerIsJudgedByItsHeadroom(int headroom, Verdict verdict)
    {
        var deal = new Deal().After(deal => deal.PC.PSU.Watt = 50 + headroom);
        Assert.Equal(new Figure($"50/{50 + headroom} W", verdict), Figures(deal).Power());
    }

    /// <summary>
    /// The limit is the processor's MaxTemp of 100. This figure warns from 91, one degree later
    /// than the cooler's icon, which turns at 90. A broken display hides the number but not the
    /// verdict.
    /// </summary>
    [Theory]
    [InlineData(90, false, "90.0 / 100", Verdict.Fine)]
    [InlineData(91, false, "91.0 / 100", Verdict.NearLimit)]
    [InlineData(101, true, "???", Verdict.OverLimit)]
    public void HeatIsJudgedEvenWhereTheBoardCannotShowIt(int degrees, bool brokenDisplay, string text, Verdict verdict)
    {
        var deal = new Deal();
        (deal.Processor.Temp, deal.Board.BrokenTempDisplay) = (degrees, brokenDisplay);
        Assert.Equal(new Figure(text, verdict), Figures(deal).Temperature());
    }

    [Theory]
    [InlineData(250, Verdict.Fine)]
    [InlineData(249, Verdict.OverLimit)]
    public void TheWholeBudgetMayBeSpent(int budget, Verdict verdict)
    {
        // The nested initializer changes the order that the constructor made; it does not replace
        // it.
        var deal = new Deal { Order = { RewardUSD = budget } };
        Assert.Equal(new Figure($"250/{budget}$", verdict), Figures(deal).Cost());
    }

    /// <summary>
    /// Both places hold the same 500 W supply. A wish for 600 must still fail, so the two are not
    /// added up.
    /// </summary>
    private static void AddSecondSupply(Deal deal) => deal.PC.PSU2 = deal.PC.PSU;

    private static void AddSecondSocket(Deal deal)
    {
        (deal.Board.CPU_COUNT, deal.Board.Processor) = (2, [deal.Processor, new()]);
        // Sockets and coolers have to grow together: the first pair is kept, and the second place
        // gets a blank processor and a blank cooler.
        deal.Board.Cooler = [deal.Board.Cooler[0], new()];
    }

    /// <summary>
    /// Built anew on each call, so it reflects the changes made to the deal so far.
    /// </summary>
    private static List<ChecklistRow> Rows(Deal deal) =>
        new HardwareRows(deal.PC, deal.Player, deal.Order, Languages.English).All();

    private static BuildFigures Figures(Deal deal) => new(deal.PC, deal.Player, deal.Order);
}
