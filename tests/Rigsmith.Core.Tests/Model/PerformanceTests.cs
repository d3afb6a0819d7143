/*
 * Checks the figures that a PC derives from its parts: what counts as installed, the processor and
 * video scores, and the memory's clock and size. A test takes a fresh computer from Working(),
 * changes the parts in question in place, and compares the computer's answers with fixed numbers.
 * Since the computer is built anew for a case, no change leaks into the next one. The cases in
 * Counted hold delegates, so their theory receives a name and looks the rest up.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public class PerformanceTests
{
    /// <summary>
    /// An entry changes the working build, reads one figure and gives the value due. The parts that
    /// must not count are really in place: in the memory case the two modules of 4096 are still
    /// installed, yet the total is 0.
    /// </summary>
    private static readonly Dictionary<string, (Action<PC> Change, Func<PC, int> Figure, int Value)> Counted = new()
    {
        ["memory on a board whose first type has no slot"] =
            (pc => (pc.MB.RAM_VERSION, pc.MB.RAM_COUNT, pc.MB.RamType) = (["DDR3", "DDR4"], [0, 16], 1),
                pc => pc.GetTotalRAM(), 0),
        ["video memory of a card that is no riser"] =
            (pc => pc.WithoutVideocard().With(Carrier(Videocard())), pc => pc.GetTotalVRAM(), 0),
        ["video memory on a riser"] =
            (pc => pc.WithoutVideocard().With(Riser(Videocard())), pc => pc.GetTotalVRAM(), 4096),
        ["processors beyond the sockets"] =
            (pc => pc.MB.Processor = [Processor(), Processor()], pc => pc.GetCPUInstalledCount(), 1),
        ["coolers beyond the sockets"] =
            (pc => pc.MB.Cooler = [pc.MB.Cooler[0], pc.MB.Cooler[0]], pc => pc.GetFANInstalledCount(), 1),
    };

    /// <summary>
    /// Hands over names because xUnit can't serialize the delegates, which it needs to list the
    /// cases one by one.
    /// </summary>
    public static TheoryData<string> CountedNames => [.. Counted.Keys];

    [Theory]
    [MemberData(nameof(CountedNames))]
    public void OnlyWhatTheBoardTakesCounts(string name)
    {
        var computer = Working();
        Counted[name].Change(computer);

        Assert.Equal(Counted[name].Value, Counted[name].Figure(computer));
    }

    /// <summary>
    /// The processor has 8 threads of 1000. All 8 give 8 × 1000 × 0.82 = 6560, but 2 give a plain
    /// 2000. Threads beyond 8 fall to the efficiency cores at 300 each: a limit of 12 adds 4 × 300,
    /// a limit of 99 all 8 × 300. Multipliers of 1.5 and 1.75 turn 2000 into 2500 and 3000, so the
    /// gain is smaller than the multiplier.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 1f, 0, 6560)]
    [InlineData(2, 0, 1f, 0, 2000)]
    [InlineData(12, 8, 1f, 0, 6560 + 1200)]
    [InlineData(99, 8, 1f, 0, 6560 + 2400)]
    [InlineData(2, 0, 1.5f, 399, 2500)]
    [InlineData(2, 0, 1.75f, 400, 3000)]
    public void ProcessorScore(int maxThreads, int efficiencyCores, float overclock, int turboRange, int score)
    {
        var computer = Working();
        var cpu = computer.MB.Processor[0];
        (cpu.EThreads, cpu.EScore, cpu.SpeedTurbo, cpu.Overclock) = (efficiencyCores, 300, turboRange, true);
        computer.OverclockCPU = overclock;

        Assert.Equal(score, computer.GetCPUPerfomance("", maxThreads));
    }

    [Fact]
    public void ProcessorScoreOfSpecialBuilds()
    {
        var stacked = Working();
        (stacked.MB.Processor[0].Name, stacked.OverclockCPU) = ("7800X3D", 2);
        // The name lifts the one-thread score for a gaming order by a tenth. The multiplier of 2
        // leaves the other score at 1000; the processor's own Overclock flag is not set here.
        Assert.Equal((1100, 1000), (stacked.GetCPUPerfomance(OrderTypes.Gaming, 1), stacked.GetCPUPerfomance("", 1)));
        Assert.Equal(1500, stacked.GetCPUSingleThread());

        var dual = Working(sockets: 2);
        // One CPU object fills both sockets. The pair scores 140 and not 200, so the second
        // processor adds 40.
        dual.MB.Processor[0] = dual.MB.Processor[1] = new CPU { Socket = "370", Threads = 1, Score = 100 };
        Assert.Equal(140, dual.GetCPUPerfomance("", 8));

        // The main threads give 16 × 100 × 0.82 = 1312 and the efficiency cores 8 × 60 = 480,
        // together 1792.
        var hybrid = new CPU { Threads = 16, Score = 100, HyperThreading = true, EThreads = 8, EScore = 60 };
        Assert.Equal(1792, hybrid.GetStockPerfomance(Workloads.Multicore));
    }

    /// <summary>
    /// The first card counts its full 10,000 and a further linked one adds 8,000. A 2-way link
    /// therefore stops at 18,000 with three cards present, and a 4-way link reaches 26,000 with
    /// three. Without a match between link and chipset one card counts; NVLink matches a chipset
    /// that lists SLI.
    /// </summary>
    [Theory]
    [InlineData("SLI", "2-way SLI", 18_000)]
    [InlineData("SLI", "3-way SLI", 26_000)]
    [InlineData("CrossFire X|SLI", "2-way NVLink", 18_000)]
    [InlineData("CrossFire X", "4-way CrossFireX", 26_000)]
    [InlineData("CrossFire X", "2-way SLI", 10_000)]
    [InlineData("SLI", "3dfx SLI", 10_000)]
    public void ThreeEqualVideoCards(string chipset, string link, int score)
    {
        var computer = Working();
        computer.MB.MBChipset.MultiGPU = chipset.Split('|');
        // Slot 1 stays empty, so the cards must be found across a gap.
        foreach (var slot in new[] { 0, 2, 3 })
            computer.MB.ExpansionSlots[slot].Videocard = Videocard(link: link);

        Assert.Equal(score, computer.GetGPUPerfomance());
    }

    /// <summary>
    /// The main unit and the score are chosen separately. In the second row the processor's unit is
    /// the main one, yet the score is the board's 900, the best of the three. Memory comes to 1024
    /// for a processor or chipset unit and nothing for the board's.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, GraphicsUnits.None, 0, 0)]
    [InlineData(100, 100, 900, GraphicsUnits.Processor, 900, 2048)]
    [InlineData(0, 100, 900, GraphicsUnits.Chipset, 900, 1024)]
    [InlineData(0, 100, 0, GraphicsUnits.Chipset, 100, 1024)]
    [InlineData(0, 0, 901, GraphicsUnits.Board, 901, 0)]
    public void IntegratedGraphics(int processor, int chipset, int board, int main, int score, int memory)
    {
        // A score of 0 stands for no unit at all, which is a GPU without a name.
        static GPU Unit(int score) => score == 0 ? new GPU() : new GPU { Name = "x", Score = score };
        var computer = Working().WithoutVideocard();
        computer.MB.Processor[0].IGPU = Unit(processor);
        computer.MB.MBChipset.IGPU = Unit(chipset);
        computer.MB.IGPU = Unit(board);

        Assert.Equal(
            (main, score, memory),
            (computer.GetMainGPU(), computer.GetGPUPerfomance(), computer.GetTotalVRAM()));
    }

    /// <summary>
    /// The mode equals the greatest common divisor of modules and channels: 9 modules on 6 channels
    /// run in mode 3, 3 modules on 2 in mode 1. The DDR4 clock is half of the slowest module's 2400
    /// times the mode, so mode 3 gives 3600. SDRAM isn't halved.
    /// </summary>
    [Theory]
    [InlineData("DDR4", 2, 1, 1200, 1)]
    [InlineData("DDR4", 2, 2, 2400, 2)]
    [InlineData("DDR4", 2, 3, 1200, 1)]
    [InlineData("DDR4", 1, 2, 1200, 1)]
    [InlineData("DDR4", 4, 16, 4800, 4)]
    [InlineData("DDR4", 6, 9, 3600, 3)]
    [InlineData("DDR4", 8, 8, 9600, 8)]
    [InlineData("DDR4", 8, 6, 2400, 2)]
    [InlineData("SDRAM", 1, 1, 2400, 1)]
    public void MemoryClockFollowsTheSlowestModuleAndTheChannels(
        string type, int channels, int modules, int clock, int mode)
    {
        var computer = Working();
        (computer.MB.RAM_VERSION, computer.MB.RAM_CHANNELS, computer.MB.RAM_MAX_SIZE) = ([type], channels, 8192);
        // The slow module comes first, and the empty one at the end must neither lower the clock
        // nor count as a module.
        computer.MB.MEMORY = [Module(2400), .. Enumerable.Repeat(Module(), modules - 1), new RAM()];

        Assert.Equal((clock, mode), (computer.GetRAMFreq(), computer.GetCurrentRAMChannelsMode()));
        // The board's limit of 8192 is used up by two modules of 4096.
        Assert.Equal(Math.Min(modules, 2) * 4096, computer.GetTotalRAM());
    }

    /// <summary>
    /// The slower module sets the start at 3000. An extra 100 gives 3100, while 500 would give 3500
    /// and is held at the board's RAM_MAX_CLOCK of 3200.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 3000)]
    [InlineData(true, 100, 3100)]
    [InlineData(true, 500, 3200)]
    public void MemoryOverclockNeedsTheChipsetAndEndsAtTheBoardsLimit(bool allowed, float extra, int clock)
    {
        var computer = Working();
        computer.MB.MEMORY[0].Freq = 3000;
        (computer.MB.MBChipset.OverclockRAM, computer.OverclockRAM) = (allowed, extra);

        Assert.Equal(clock, computer.GetRAMFreq());
    }
}
