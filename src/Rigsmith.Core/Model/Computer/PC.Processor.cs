namespace Rigsmith.Core.Model;

// Processor scores.
public sealed partial class PC
{
    /// <summary>
    /// The score for work that uses at most so many threads; "Gaming" work gains from a stacked cache.
    /// </summary>
    public int GetCPUPerfomance(string worktype, int maxthreads)
    {
        var cpu = FirstCPU;
        var second = MB.CPU_COUNT >= 2 ? MB.Processor[1] : null;
        var threads = cpu.Threads + (second?.Threads ?? 0);
        var cores = cpu.HyperThreading ? threads / 2 : threads;
        var efficiency = Math.Max(Math.Min(cpu.EThreads, maxthreads - threads), 0) * cpu.EScore;

        // Work runs on whole cores or on all threads, whichever comes out faster.
        var onCores = WithGains(Math.Min(cores, maxthreads) * cpu.Score + efficiency, worktype);
        var onThreads = cpu.HyperThreading
            ? WithGains((int)(cpu.Score * Math.Min(threads, maxthreads) * 0.82f) + efficiency, worktype)
            : 0;

        // Two Socket 370 processors share one slow bus.
        if (second?.Socket == "370")
            onCores = (int)(onCores * 0.7f);
        return (int)(MB.CPUPerfMult * Math.Max(onCores, onThreads));
    }

    public int GetCPUSingleThread() => Overclocked(FirstCPU.Score);

    private int WithGains(int score, string worktype)
    {
        if (MB.CanOverclockCPU() == "")
            score = Overclocked(score);
        return worktype == OrderTypes.Gaming && FirstCPU.Name.Contains("X3D") ? (int)(score * 1.1f) : score;
    }

    /// <summary>
    /// Half of the extra clock becomes performance; two thirds on a processor with a wide turbo range.
    /// </summary>
    private int Overclocked(int score)
    {
        if (OverclockCPU <= 1)
            return score;

        var wideTurbo = FirstCPU.SpeedTurbo >= 1 && FirstCPU.SpeedTurbo - FirstCPU.Speed >= 400;
        var gain = wideTurbo ? 2 * (OverclockCPU - 1) / 3 : (OverclockCPU - 1) / 2;
        return (int)((1 + gain) * score);
    }
}
