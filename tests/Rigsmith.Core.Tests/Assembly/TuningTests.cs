/*
 * Checks the limit on overclocking, the reading back of a chosen percentage, and what a change of
 * socket mod does to processors already fitted. Bench supplies a computer whose board each case
 * adjusts. The mod test depends on its order: first mod, then processors, then second mod, since
 * it is the second change that must decide whether they stay.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Assembly;

public class TuningTests
{
    [Theory]
    [InlineData("Yes", new[] { 10, 10, 10, 20, 30, 30, 50, 50, 70, 80 })]
    [InlineData("BCLK", new[] { 5, 5, 5, 20, 30, 30, 50, 50, 70, 80 })]
    public void TheOverclockLimitGrowsWithTheLevel(string chipset, int[] limits)
    {
        var computer = Bench.WithBoard(board => board.MBChipset.OverclockCPU = chipset).PC;

        // Position 0 in a row is level 1, so a "Yes" chipset gives 20 at level 4 and 80 at level
        // 10; BCLK differs in levels 1 to 3.
        Assert.Equal(
            limits,
            Enumerable.Range(1, 10).Select(level => new Overclocking(computer, new Player { Level = level }).MostPercent));
    }

    [Fact]
    public void EveryPercentageReadsBackAsItWasSet()
    {
        var tuning = new Overclocking(new PC(), new Player());
        // One object takes 0 to 80 in turn, so each value must replace the one before.
        Assert.All(Enumerable.Range(0, 81), percent =>
        {
            tuning.Percent = percent;
            Assert.Equal(percent, tuning.Percent);
        });
    }

    [Theory]
    [InlineData("LGA775", ModTypes.LGA771, "LGA771", "", false)]
    [InlineData("LGA775", ModTypes.LGA771, "LGA775", "", true)]
    [InlineData("Slot 1", ModTypes.Slot1Adapter, "370", ModTypes.TualatinAdapter, true)]
    [InlineData("Slot 1", ModTypes.TualatinAdapter, "370", "", false)]
    [InlineData("LGA1151", "COFFEEMOD MSI", "LGA1151-2", "WRONG COFFEEMOD 2", true)]
    [InlineData("LGA1151", "COFFEEMOD MSI", "LGA1151-2", "", false)]
    public void ProcessorsLeaveWithTheModThatTheyNeeded(string socket, string mod, string cpu, string next, bool stay)
    {
        // Two sockets, so that a mod change which clears just the first would fail.
        var bench = Bench.WithBoard(board => (board.Socket, board.CPU_COUNT) = (socket, 2));
        BoardMods.SetModeType(bench.PC, mod);
        var processor = Bench.Processor(each => each.Socket = cpu);
        bench.With(PartKinds.CPU, processor).With(PartKinds.CPU, processor, 1);

        BoardMods.SetModeType(bench.PC, next);

        Assert.Equal(next, bench.PC.MB.ModType);
        Assert.Equal([stay, stay], bench.PC.MB.Processor.Select(each => !each.IsEmpty));
    }
}
