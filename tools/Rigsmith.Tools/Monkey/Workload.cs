namespace Rigsmith.Tools.Monkey;

/// <summary>
/// Fails an action that does far more work than any action of play needs, as a loop that runs away does: the work is
/// what the action allocates on the player's thread, which, unlike the time that it takes, is the same on a busy
/// machine as on a quiet one, so that such a run fails at the same action of the same seed wherever it runs.
/// </summary>
internal sealed class Workload
{
    private const long MostMegabytes = 256;

    private long before;

    /// <summary>The most that one action may allocate on the player's thread.</summary>
    public long MostBytes { get; init; } = MostMegabytes << 20;

    public void Start() => before = GC.GetAllocatedBytesForCurrentThread();

    public void Check()
    {
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        if (spent > MostBytes)
        {
            throw new BrokenRule(
                "runaway action",
                $"one action allocated {Megabytes(spent)} MB, where none of play needs {Megabytes(MostBytes)} MB");
        }
    }

    private static string Megabytes(long bytes) => ((int)(bytes >> 20)).Text();
}
