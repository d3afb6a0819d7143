/*
 * Checks the benchmark software on test rigs built by Rigs: buying programs, scoring processors
 * and graphics units, listing drives, and measuring them by address. Each test builds its own rig
 * or player, sets the parts that matter, and compares the result with figures worked out by hand.
 * The drive tests reach a disk through a DriveAddress, and where it hangs on an added controller
 * they share one address, so they depend on where With puts that controller.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Software;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Software;

public sealed class BenchmarkTests
{
    /// <summary>
    /// The first port of the controller that With adds to a working rig; the drive listing test
    /// below expects the same 3 for its second port.
    /// </summary>
    private static readonly DriveAddress BehindController = new(PortKinds.Controller, 0, 3);

    /// <summary>Each program is bought once: a second purchase would charge again and list it twice.</summary>
    [Theory]
    [InlineData("GPU", 50, false, true)]
    [InlineData("GPU", 49, false, false)]
    [InlineData("Disk Write", 50, false, false)]
    [InlineData("GPU", 100, true, false)]
    public void AProgramCostsFiftyOnce(string name, int money, bool owned, bool bought)
    {
        // The "Disk Write" row has the full price in hand and is still refused, so money alone
        // doesn't decide a purchase.
        var player = new Player { Money = money, Benchmarks = owned ? [name] : [] };

        Assert.Equal(bought, BenchmarkPrograms.Buy(player, name));
        Assert.Equal(bought ? money - BenchmarkPrograms.Price : money, player.Money);
        // A refused purchase must leave the list as it was: one entry if the program was owned,
        // none if not.
        Assert.Equal(owned || bought ? 1 : 0, player.Benchmarks.Count(program => program == name));
    }

    [Fact]
    public void TheProcessorIsMeasuredAsItRuns()
    {
        var computer = Rigs.Working();
        Assert.Equal(new(computer.MB.Processor[0], 1000, 6560), ProcessorScore.Measure(computer));

        // The score grows by less than the clock: a factor of 1.5 lifts 1000 to 1250, not to 1500.
        computer.OverclockCPU = 1.5f;
        Assert.Equal(1250, ProcessorScore.Measure(computer)!.SingleCore);

        // A blank processor gives no score at all, rather than a score of zero.
        computer.MB.Processor[0] = new CPU();
        Assert.Null(ProcessorScore.Measure(computer));
    }

    /// <summary>
    /// 3994 of 3995 is 99.97 percent and must show as 99; a reference of 0 gives 0 whatever the
    /// score.
    /// </summary>
    [Theory]
    [InlineData(1998, 3995, 50)]
    [InlineData(3994, 3995, 99)]
    [InlineData(3000, 2000, 150)]
    [InlineData(3000, 0, 0)]
    [InlineData(0, 0, 0)]
    public void PercentagesTruncateAndNeverDivideByZero(int score, int reference, int percent) =>
        Assert.Equal(percent, new GraphicsScore(0, new GPU(), score).PercentOf(reference));

    [Fact]
    public void EveryYearHasAScoreToBeatAndPartsToCompareWith() => Assert.All(Enumerable.Range(2000, 26), year =>
    {
        Assert.True(GraphicsScore.MaxVideocardPerfomance[year] > 0);
        Assert.NotEmpty(GraphicsScore.References(year));
        Assert.NotEmpty(ProcessorScore.References(year));
    });

    [Fact]
    public void IntegratedUnitsShareTheBestScoreAndRisersAreLeftOut()
    {
        var computer = Rigs.Working().With(Rigs.Riser(Rigs.Videocard()));
        computer.MB.MBChipset.IGPU = new GPU { Name = "Chipset", Score = 10 };
        computer.MB.Processor[0].IGPU = new GPU { Name = "Processor", Score = 500 };
        // Both units get the better of the two scores, 500 and not 10, plus a quarter of the
        // memory frequency.
        var integrated = 500 + computer.GetRAMFreq() / 4;

        Assert.Equal(
            [(0, 10_000), (GraphicsScore.InChipset, integrated), (GraphicsScore.InProcessor, integrated)],
            GraphicsScore.MeasureAll(computer).Select(unit => (unit.ID, unit.Score)));
        // Identifiers that lead to no measurable unit give null instead of throwing, even one as
        // far out as 9.
        Assert.All(
            [GraphicsScore.None, GraphicsScore.OnBoard, 1, 9],
            id => Assert.Null(GraphicsScore.Measure(computer, id)));
    }

    [Fact]
    public void DrivesAreListedByPortWithoutTheOpticalOnes()
    {
        var computer = Rigs.Working().With(Rigs.Controller(Rigs.Port(), Rigs.Port(drive: Rigs.Drive(DiskTypes.HDD))));
        // The optical drive takes SATA port 0, so the SATA disk must keep its port number 1 rather
        // than move up. The controller's empty first port is skipped in the same way.
        computer.MB.SATA[0].Device = Rigs.Drive(DiskTypes.ODD);
        computer.MB.SATA[1].Device = Rigs.Drive(DiskTypes.SSHD);
        computer.MB.IDE[0].Device = Rigs.Drive(DiskTypes.HDD);
        computer.MB.M2[0].Device = Rigs.Drive(DiskTypes.SSD);

        Assert.Equal(
            [new(PortKinds.IDE, 0), new(PortKinds.SATA, 1), new(PortKinds.M2, 0), new(PortKinds.Controller, 1, 3)],
            DriveAddress.AllIn(computer));
    }

    /// <summary>
    /// The rows cover an empty port, indexes below and beyond the ports, and controller numbers
    /// that lead to no controller.
    /// </summary>
    [Theory]
    [InlineData(PortKinds.SATA, 0, -1)]
    [InlineData(PortKinds.SATA, -1, -1)]
    [InlineData(PortKinds.SATA, 7, -1)]
    [InlineData(PortKinds.Controller, 0, 1)]
    [InlineData(PortKinds.Controller, 0, 9)]
    public void AnAddressThatLeadsNowhereIsNothingChosen(string type, int disk, int controller)
    {
        Assert.Null(DriveReport.Measure(Rigs.Working(), new(type, disk, controller)));
        Assert.Null(WriteCurve.Measure(Rigs.Working(), new(type, disk, controller)));
    }

    /// <summary>
    /// Drive and port speed are the same in each row, so only the port's type can move the 4K
    /// limits.
    /// </summary>
    [Theory]
    [InlineData(StorageSlotTypes.IDE, 40, 60)]
    [InlineData(StorageSlotTypes.SATA, 50, 130)]
    [InlineData(StorageSlotTypes.M2NVME, 150, 350)]
    public void TheBarsOfAReportFollowThePort(string port, int read4K, int write4K)
    {
        var computer = Rigs.Working().With(Rigs.Controller(Rigs.Port(port, 133, Rigs.Drive(DiskTypes.SSD))));

        var report = DriveReport.Measure(computer, BehindController)!;

        Assert.Equal((133, read4K, write4K), (report.MaxSpeed, report.MaxRead4K, report.MaxWrite4K));
    }

    [Fact]
    public void ADiskOfUnknownSpeedStillGetsAView()
    {
        var computer = Rigs.Working().With(Rigs.Controller(Rigs.Port(drive: Rigs.Drive(DiskTypes.HDD))));

        Assert.Equal(100, WriteCurve.Measure(computer, BehindController)!.ViewHeight);
    }

    /// <summary>
    /// Each speed is the lower of the drive's and the port's: with a port of 1500, 3000 becomes
    /// 1500 while 800 stays. The view height ignores the port and is the drive's top speed plus a
    /// tenth, 3300 for 3000 and 220 for 200.
    /// </summary>
    [Theory]
    [InlineData(3000, 800, 3900, 3000, 800, 3300)]
    [InlineData(3000, 800, 1500, 1500, 800, 3300)]
    [InlineData(3000, 800, 600, 600, 600, 3300)]
    [InlineData(0, 0, 600, 200, 200, 220)] // a hard disk
    public void TheCurveDropsWhereTheCacheEndsAndStaysUnderTheDrivesOwnPort(
        int slcSpeed, int tlcSpeed, int portSpeed, int first, int last, int viewHeight)
    {
        var drive = Rigs.Drive(slcSpeed > 0 ? DiskTypes.SSD : DiskTypes.HDD, generation: "3.0");
        (drive.SLC, drive.SLCSpeed, drive.TLCSpeed) = (20, slcSpeed, tlcSpeed);
        (drive.WriteSpeed, drive.InterfaceLines) = (200, 4);
        var port = Rigs.Port(StorageSlotTypes.M2NVME, portSpeed, drive);
        port.PCIELines = 4;

        var curve = WriteCurve.Measure(Rigs.Working().With(Rigs.Controller(port)), BehindController)!;

        Assert.Equal(viewHeight, curve.ViewHeight);
        Assert.Equal(Enumerable.Range(0, 21).Select(step => step * 5), curve.Points.Select(point => point.Filled));
        // Points at 0 to 15 must run at the first speed and those from 20 on at the last. Each may
        // stray about two percent, so 3000 allows 2937 to 3063.
        Assert.All(
            curve.Points,
            point => Assert.InRange(point.Speed / (point.Filled < 20 ? first : last), 0.979f, 1.021f));
    }
}
