using System.Diagnostics;
using Rigsmith.Core.Common;

namespace Rigsmith.Tests;

/// <summary>
/// The real game, running on a virtual display. Every wait on it ends when the game ends: a game that ended too soon,
/// or with another code than the test expects, fails the test at once with what it said, instead of leaving the test
/// to the run's hang bound.
/// </summary>
internal sealed class GameProcess
{
    private readonly Process process;
    private readonly string logFile;

    private GameProcess(Process process, string errorsFile, string logFile)
    {
        this.process = process;
        ErrorsFile = errorsFile;
        this.logFile = logFile;
    }

    /// <summary>Where the game's standard error goes, a file of this start's own.</summary>
    public string ErrorsFile { get; }

    /// <summary>The process's id, which signals are sent to.</summary>
    public string Id => process.Id.Text();

    /// <summary>What the game has written to standard error so far.</summary>
    public string Said => ReadShared(ErrorsFile);

    /// <summary>What the game has written to its log file so far.</summary>
    public string Logged => ReadShared(logFile);

    /// <summary>
    /// Starts the game with Ctrl+C's signal in its default state: a test run started in the background or under nohup
    /// ignores it, and the game would inherit that.
    /// </summary>
    /// <param name="environment">Settings of the game's environment, as "NAME=value".</param>
    public static GameProcess Start(VirtualDisplay display, params string[] environment)
    {
        var errors = Path.Combine(display.Home, $"game-{Path.GetRandomFileName()}.txt");
        var process = display.Start(
            "sh", ["-c", "exec env --default-signal=INT \"$@\" 2>\"$0\"", errors, .. environment, "dotnet",
                RealGame.Executable]);
        return new GameProcess(process, errors, Path.Combine(RealGame.DataFolder(display), "rigsmith.log"));
    }

    /// <summary>Waits until the condition holds, which a game that has ended can no longer bring about.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        while (true)
        {
            // Read first, so that what the game did just before it ended still counts.
            var ended = process.HasExited;
            if (condition())
                return;

            if (ended)
                Assert.Fail($"The game ended with code {process.ExitCode} before the test was done with it. {Words()}");

            Thread.Sleep(1);
        }
    }

    /// <summary>Waits for the game to end, which it must with this code.</summary>
    public void EndsWith(int code)
    {
        process.WaitForExit();
        if (process.ExitCode != code)
            Assert.Fail($"The game ended with code {process.ExitCode}, not {code}. {Words()}");
    }

    /// <summary>What the game said, on standard error and in its log.</summary>
    private string Words() => $"It said: \"{Said.Trim()}\"; its log: \"{Logged.Trim()}\"";

    /// <summary>A file that the game may still be writing, or nothing where it has written none, or can't.</summary>
    private static string ReadShared(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
