namespace Rigsmith.Core.Common;

/// <summary>The game's log: plain lines for whoever listens, which in a running game is the log file.</summary>
public static class Log
{
    [ThreadStatic]
    private static List<string>? captured;

    public static event Action<string>? Written;

    public static void Write(string line)
    {
        captured?.Add(line);
        Written?.Invoke(line);
    }

    /// <summary>Runs the action and returns the lines that it logged on this thread.</summary>
    public static IReadOnlyList<string> Capture(Action action)
    {
        var outer = captured;
        var lines = captured = [];
        try
        {
            action();
            return lines;
        }
        finally
        {
            captured = outer;
        }
    }
}
