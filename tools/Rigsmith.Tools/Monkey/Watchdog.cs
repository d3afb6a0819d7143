using System.Diagnostics;

namespace Rigsmith.Tools.Monkey;

/// <summary>
/// Tells, with what replays it, of an action that has run for too long: a hung action can't be stopped from outside,
/// and without this the run would stall with nothing to replay.
/// </summary>
/// <remarks>
/// A process of the random player's own then ends, so that the run fails instead of stalling. Inside a process that
/// others share, such as a test host, the report alone is written, once: ending the process would end every other
/// test in it uncounted, and an action that is only slow, on a busy machine, may still finish. A true hang there is
/// left to the host's own bound on hangs, and the report stands in the run's log beside the test that it names.
/// </remarks>
public sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(1);

    private readonly TimeSpan patience;
    private readonly bool endsProcess;
    private readonly TextWriter report;
    private readonly Func<int, Failure> describe;
    private readonly Timer timer;
    private readonly Stopwatch clock = new();
    private int action = -1;

    public Watchdog(TimeSpan patience, bool endsProcess, TextWriter report, Func<int, Failure> describe)
    {
        (this.patience, this.endsProcess, this.report, this.describe) = (patience, endsProcess, report, describe);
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

    /// <summary>Looks at the running action, as the timer does every second.</summary>
    public void Bark()
    {
        lock (clock)
        {
            if (action < 0 || clock.Elapsed < patience)
                return;

            report.WriteLine(describe(action).Report());
            report.Flush();
            if (endsProcess)
                Environment.Exit(HungExitCode);

            // Told once; the action is watched no further.
            action = -1;
        }
    }
}
