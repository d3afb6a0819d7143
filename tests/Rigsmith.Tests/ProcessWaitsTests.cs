using System.Diagnostics;
using System.Globalization;

namespace Rigsmith.Tests;

/// <summary>
/// A program that a test waits on and that hangs ends the wait, which names it, and leaves nothing of it running,
/// not even what it started: a wait without a bound would hold the whole run.
/// </summary>
public class ProcessWaitsTests
{
    private static readonly TimeSpan Short = TimeSpan.FromMilliseconds(200);

    [LinuxTheory]
    [InlineData("wait for its end")]
    [InlineData("read its output")]
    public void AProgramThatHangsIsEndedWithAllThatItStartedAndNamed(string how)
    {
        // The program's own child holds its output open, as a helper that a program starts might.
        var start = new ProcessStartInfo("sh", ["-c", "sleep 600 & echo $!; wait"]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var child = int.Parse(process.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);

        var hung = Assert.Throws<TimeoutException>(() =>
        {
            if (how == "wait for its end")
                process.WaitForEnd("The sleeper", Short);
            else
                process.ReadToEnd(process.StandardOutput, "The sleeper", Short);
        });

        Assert.StartsWith("The sleeper hung", hung.Message);
        Assert.True(process.HasExited);
        VirtualDisplay.WaitUntil(() => HasEnded(child), "the sleeper's child to end");
    }

    /// <summary>Whether a process is gone, or is a zombie that nobody has reaped yet.</summary>
    private static bool HasEnded(int id)
    {
        try
        {
            var facts = File.ReadAllText($"/proc/{id}/stat");
            return facts[(facts.LastIndexOf(')') + 2)..].StartsWith('Z');
        }
        catch (IOException)
        {
            return true;
        }
    }
}
