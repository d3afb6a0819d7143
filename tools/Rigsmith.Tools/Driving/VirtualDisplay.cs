using System.Diagnostics;
using System.Security.Cryptography;

namespace Rigsmith.Tools.Driving;

/// <summary>An X server without a screen, and a home folder, for running the real executable on Linux.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Process> started = [];
    private readonly string name = "";

    public VirtualDisplay()
    {
        // The server picks a free display number and prints it once it is ready.
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset");
        name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>What programs on this display take as the user's data folder.</summary>
    public string Home { get; } = Directory.CreateTempSubdirectory("rigsmith-").FullName;

    public static void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}.");

            Thread.Sleep(20);
        }
    }

    public Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        (info.Environment["DISPLAY"], info.Environment["XDG_DATA_HOME"], info.Environment["LC_ALL"]) = (name, Home, "C");
        info.Environment.Remove("WAYLAND_DISPLAY");
        started.Add(Process.Start(info)!);
        return started[^1];
    }

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public byte[] Run(string program, params string[] arguments)
    {
        var process = Start(program, arguments);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    /// <summary>A digest of all that is on the screen.</summary>
    public string Picture() => Convert.ToHexString(SHA256.HashData(Run("xwd", "-root", "-silent")));

    public void Click(SKPoint point) =>
        Run("xdotool", "mousemove", ((int)point.X).Text(), ((int)point.Y).Text(), "click", "1");

    public void Dispose()
    {
        // Asked politely, the server removes its socket; whatever else is left is killed.
        Run("kill", started[0].Id.Text());
        foreach (var process in started)
        {
            if (process != started[0])
                process.Kill();

            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(Home, recursive: true);
    }
}
