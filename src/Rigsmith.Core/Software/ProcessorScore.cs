using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>What a processor scores on one core and on all of them.</summary>
public sealed record ProcessorScore(CPU Processor, int SingleCore, int MultiCore)
{
    private const int AllThreads = 999;

    /// <summary>The first processor as it runs: overclocked, and helped by a second one. Null without any.</summary>
    public static ProcessorScore? Measure(PC computer) => computer.MB.Processor is [{ IsEmpty: false } cpu, ..]
        ? new(cpu, computer.GetCPUSingleThread(), computer.GetCPUPerfomance(OrderTypes.Workstation, AllThreads))
        : null;

    /// <summary>The main shop's processors of a calendar year, at their stock clocks.</summary>
    public static IReadOnlyList<ProcessorScore> References(int year) =>
    [
        .. from cpu in Processors.CPUList[GameDifficultTable.LastYear - year]
           select new ProcessorScore(cpu, cpu.Score, cpu.GetStockPerfomance(Workloads.Multicore)),
    ];
}
