using System.Diagnostics;

namespace Rigsmith.Tools.Driving;

/// <summary>
/// Waits on a program that was started for a test, within a bound far above its normal time on a busy machine. One
/// that hangs is ended with all that it started, and the wait fails naming it, instead of holding the whole run.
/// </summary>
public static class ProcessWaits
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="what">Names the program in the failure.</param>
    /// <param name="patience">How long to wait; by default, <see cref="Patience"/>.</param>
    public static void WaitForEnd(this Process process, string what, TimeSpan? patience = null)
    {
        var bound = patience ?? Patience;
        if (!process.WaitForExit(bound))
            throw Hung(process, what, bound);
    }

    /// <summary>Waits for a read of what the program writes, such as its first line or all of it.</summary>
    /// <param name="what">Names the program in the failure.</param>
    /// <param name="patience">How long to wait; by default, <see cref="Patience"/>.</param>
    public static T Await<T>(this Process process, Task<T> reading, string what, TimeSpan? patience = null)
    {
        var bound = patience ?? Patience;
        if (!reading.Wait(bound))
            throw Hung(process, what, bound);

        return reading.Result;
    }

    /// <summary>Reads all that the program writes to a stream, which it holds open until it ends.</summary>
    /// <inheritdoc cref="Await"/>
    public static string ReadToEnd(this Process process, StreamReader stream, string what, TimeSpan? patience = null)
    {
        var printed = process.Await(stream.ReadToEndAsync(), what, patience);
        process.WaitForEnd(what, patience);
        return printed;
    }

    /// <summary>Ends a program that is still running, with all that it started, and waits for it to be gone.</summary>
    public static void End(this Process process, string what)
    {
        if (process.HasExited)
            return;

        process.Kill(entireProcessTree: true);
        process.WaitForEnd(what);
    }

    private static TimeoutException Hung(Process process, string what, TimeSpan patience)
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit(patience);
        return new TimeoutException(
            $"{what} hung: it was still running after {patience.TotalSeconds.Text()} s, and was ended with all that it "
            + "had started.");
    }
}
