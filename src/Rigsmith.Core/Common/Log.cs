namespace Rigsmith.Core.Common;

/// <summary>The game's log: plain lines for whoever listens, which in a running game is the log file.</summary>
public static class Log
{
    /// <summary>
    /// The captures that the running work is done for, innermost first. The threads, tasks and parallel loops that
    /// the work starts carry them along, and work of any other flow, such as a test that runs beside, does not.
    /// </summary>
    private static readonly AsyncLocal<Lines?> Capturing = new();

    public static event Action<string>? Written;

    public static void Write(string line)
    {
        for (var lines = Capturing.Value; lines is not null; lines = lines.Outer)
            lines.Add(line);

        Written?.Invoke(line);
    }

    /// <summary>
    /// Runs the action and returns the lines that it logged, on its own thread and on any that it set to work. What
    /// those threads log once the action has returned is left out.
    /// </summary>
    public static IReadOnlyList<string> Capture(Action action)
    {
        var lines = new Lines(Capturing.Value);
        Capturing.Value = lines;
        try
        {
            action();
        }
        finally
        {
            Capturing.Value = lines.Outer;
        }

        return lines.Close();
    }

    /// <summary>The lines of one capture, which threads add to side by side until it is closed.</summary>
    private sealed class Lines(Lines? outer)
    {
        private readonly List<string> added = [];
        private bool closed;

        public Lines? Outer { get; } = outer;

        public void Add(string line)
        {
            lock (added)
            {
                if (!closed)
                    added.Add(line);
            }
        }

        /// <returns>The lines, which no longer change.</returns>
        public IReadOnlyList<string> Close()
        {
            lock (added)
                closed = true;

            return added;
        }
    }
}
