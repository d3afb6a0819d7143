using System.Diagnostics;

namespace Rigsmith.Tools.Monkey;

/// <summary>
/// Ends the process with a report when one action runs for too long: a hung action can't be stopped from outside,
/// and without this the run would stall instead of failing, with nothing to replay.
/// </summary>
internal sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(1);

    private readonly TimeSpan patience;
    private readonly Func<int, Failure> describe;
    private readonly Timer timer;
    private readonly Stopwatch clock = new();
    private int action = -1;

    public Watchdog(TimeSpan patience, Func<int, Failure> describe)
    {
        (this.patience, this.describe) = (patience, describe);
        timer = new Timer(_ => Bark(), null, Look, Look);
    }

    /// <summary>The exit code of a run that hung.</summary>
    public static int HungExitCode => 3;

    public void Start(int index)
    {
        lock (clock)
        {
            action = index;
            clock.Restart();
        }
    }

    public void Stop()
    {
        lock (clock)
        {
            action = -1;
            clock.Reset();
        }
    }

    public void Dispose() => timer.Dispose();

    private void Bark()
    {
        lock (clock)
        {
            if (action < 0 || clock.Elapsed < patience)
                return;

            Console.Error.WriteLine(describe(action).Report());
            Console.Error.Flush();
            Environment.Exit(HungExitCode);
        }
    }
}
