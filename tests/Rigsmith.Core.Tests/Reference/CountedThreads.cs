using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Tests.Orders;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>How many of a processor's threads a rule counts, read off the rule rather than its constant.</summary>
internal static class CountedThreads
{
    private const int Many = 1024;
    private const int ScorePerThread = 100;

    /// <summary>
    /// The most threads that a customer counts towards a processor requirement at the hand-over: a processor with many
    /// threads of one score each meets a requirement of so many threads, and no more.
    /// </summary>
    public static int AtHandOver()
    {
        var deal = new Deal(OrderTypes.Workstation);
        (deal.Processor.Threads, deal.Processor.HyperThreading, deal.Processor.Score) = (Many, false, ScorePerThread);
        deal.Ask(RequirementTypes.CPU);
        var requirement = deal.Order.Requirements[^1];
        return Enumerable.Range(1, Many).First(threads =>
        {
            requirement.Count = (threads + 1) * ScorePerThread;
            return deal.FirstFailure() is not null;
        });
    }
}
