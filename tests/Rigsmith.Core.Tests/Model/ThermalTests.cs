/*
 * Checks the temperatures, airflow, overheating, noise and overclocking limits of a computer.
 * Tests set figures on the parts of the rig from Working(), or on a bare case, then read the
 * computed value or verdict. The overclocking test also counts the achievements reported while it
 * runs.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public class ThermalTests
{
    /// <summary>
    /// Temperature is not proportional to heat: 80 gives 45 degrees, and half of that still gives
    /// 30. An overclock of 1.21 adds 14 degrees to the 45.
    /// </summary>
    [Theory]
    [InlineData(80, "Paste", 1f, 45)]
    [InlineData(80, "", 1f, 73)]
    [InlineData(80, "Paste", 1.21f, 59)]
    [InlineData(40, "Paste", 1f, 30)]
    public void ProcessorTemperature(float heat, string paste, float overclock, float expected)
    {
        var computer = Working();
        (computer.MB.Processor[0].Temp, computer.ThermalGrease.Name, computer.OverclockCPU) = (heat, paste, overclock);

        Assert.Equal(expected, computer.GetCPUTemp(0));
    }

    /// <summary>
    /// The limit scales the processor's bonus: 90 gives 7.5, and 72, four fifths of it, gives 6. A
    /// kind that is not known gets 0.
    /// </summary>
    [Theory]
    [InlineData(CoolingKinds.GPU, 0, 6f)]
    [InlineData(CoolingKinds.HDD, 0, 2.8f)]
    [InlineData(CoolingKinds.CPU, 90, 7.5f)]
    [InlineData(CoolingKinds.CPU, 72, 6f)]
    [InlineData("M.2", 0, 0f)]
    public void AirflowCountsEmptyMountsToo(string kind, float limit, float bonus)
    {
        var tower =
            new Case { Temperature = 2, FrontalFAN = [new(), new()], BackFAN = [new(80, new FAN { TempBonus = 6 })] };
        Assert.Equal(bonus, tower.GetTotalTempBonus(kind, limit), 0.001f);
    }

    [Fact]
    public void ASecondSocketOverheatsOnlyWithAProcessorInIt()
    {
        // The second socket starts bare and must not count as overheated. Only the hot processor
        // placed in it below changes the verdict.
        var computer = Working(sockets: 2);
        Assert.False(computer.CheckOverheatCPU());

        computer.MB.Processor[1] = new CPU { Name = "Hot", Temp = 120 };
        Assert.True(computer.CheckOverheatCPU());
    }

    /// <summary>
    /// One drive of 100 degrees reads differently by port, and the verdict depends on the port as
    /// well: 95 is accepted on IDE but not on SATA, and even 70 is too hot on M2.
    /// </summary>
    [Theory]
    [InlineData(PortKinds.IDE, 95, false)]
    [InlineData(PortKinds.SATA, 95, true)]
    [InlineData(PortKinds.M2, 70, true)]
    [InlineData(PortKinds.Controller, 45, false)]
    public void AHotDriveWithAHeatsink(string kind, float temperature, bool overheats)
    {
        var computer = Working().With(Controller(Port()));
        // This cooling belongs to the card, so it can help only the controller row, which ends at
        // 45 against 70 on M2.
        computer.MB.ExpansionSlots[3].Card.DiskCooling = 0.5f;
        computer.GetPorts(kind, 3)[0].Device = new DS { Name = "x", Temp = 100, CoolingSystem = { TempBonus = 0.75f } };

        Assert.Equal((temperature, overheats), (computer.GetDSTemp(kind, 0, 3), computer.CheckOverheatDS()));
    }

    /// <summary>
    /// Silent mode lifts the score from 6 to 8 while the limit is 171. With the limit one lower the
    /// gain is gone and the score is 5.
    /// </summary>
    [Theory]
    [InlineData(true, 171, 8)]
    [InlineData(false, 171, 6)]
    [InlineData(true, 170, 5)]
    public void Silence(bool silentMode, int limit, int score)
    {
        var computer = Working();
        (computer.PSU.Silent, computer.PSU.SilentMode, computer.PSU.SilentModeLimit) = (3, silentMode, limit);
        (computer.Case.Silent, computer.MB.Cooler[0].Silent) = (6, 5);
        computer.Case.TopFAN = [new(80, new FAN("a", 7, "")), new(), new(80, new FAN("b", 8, ""))];

        Assert.Equal(score, computer.GetSilentScore());
    }

    /// <summary>
    /// Each failing row breaks one limit: memory 201 over 200, processor 1.56 over 1.55, or a board
    /// rated for only 142. The achievement starts at exactly 1.5, and only for an overclock that
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(1.49f, 1, 200, true, 0)]
    [InlineData(1.5f, 200, 200, true, 1)]
    [InlineData(1.5f, 201, 200, false, 0)]
    [InlineData(1.56f, 0, 200, false, 0)]
    [InlineData(1.5f, 0, 142, false, 0)]
    public void AnOverclockHoldsWithinEveryLimit(float cpu, float memory, int regulators, bool holds, int achievements)
    {
        // Must exist before TestOverclock runs, or the report would be missed.
        using var service = new RecordedAchievements();
        var computer = Working();
        (computer.MB.Processor[0].MaxOC, computer.MB.MEMORY[1].MaxOverclock) = (1.55f, 200);
        (computer.OverclockCPU, computer.OverclockRAM, computer.MB.TDPMax) = (cpu, memory, regulators);

        Assert.Equal((holds, achievements), (computer.TestOverclock(new Player()), service.Reports.Count));
    }
}
