using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>How far the player may push a computer's processor and memory, and what the processor then does.</summary>
public sealed class Overclocking(PC computer, Player player)
{
    private const int MemoryRangeStep = 100;
    private const int WidestMemoryRange = 800;

    public CPU Processor => computer.MB.Processor[0];

    /// <summary>The text key of why this computer cannot be overclocked; "" when it can.</summary>
    public string Refusal => computer.MB.CanOverclockCPU() switch
    {
        "Chipset" => "overclock_cpu_fail_motherboard",
        "CPU" => "overclock_cpu_fail_cpu",
        "Dual CPU" => "overclock_cpu_fail_dualcpu",
        _ => "",
    };

    public int MostPercent => player.Level switch
    {
        >= 10 => 80,
        9 => 70,
        >= 7 => 50,
        >= 5 => 30,
        4 => 20,
        _ => computer.MB.MBChipset.OverclockCPU == "BCLK" ? 5 : 10,
    };

    /// <summary>About half the modules' own clock, in MHz: more than they stand, yet fine enough for slow ones.</summary>
    public int MostMemory
    {
        get
        {
            var steps = computer.UsableMemory.Select(module => module.Freq).DefaultIfEmpty().Max() / 2 / MemoryRangeStep;
            return Math.Min((steps + 1) * MemoryRangeStep, WidestMemoryRange);
        }
    }

    /// <summary>The processor's overclock. The stored factor is inexact, so it is rounded and not cut.</summary>
    public int Percent
    {
        get => (int)MathF.Round(computer.OverclockCPU * 100 - 100);
        set => computer.OverclockCPU = (100 + value) / 100f;
    }

    public float Frequency => computer.OverclockCPU * Processor.Speed;

    public float Watt => computer.OverclockCPU * Processor.Watt;

    public bool OverloadsBoard => Watt > computer.MB.GetTotalVRMPower();

    public bool Overheats => computer.GetCPUTemp(0) > Processor.MaxTemp;
}
