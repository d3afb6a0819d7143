using System.Diagnostics;
using System.Globalization;

namespace Rigsmith.Tools.Driving;

/// <summary>An X server without a screen, and a home folder, for running the real executable on Linux.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = Scene.ReferenceWidth;
    private const int Height = Scene.ReferenceHeight;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Process> started = [];
    private readonly string name = "";
    private readonly FileStream screen;

    public VirtualDisplay()
    {
        // The server picks a free display number and prints it once it is ready.
        var server = Start(
            "Xvfb", [.. $"-displayfd 1 -screen 0 {Width}x{Height}x24 -noreset -fbdir".Split(), Home], capture: true);
        name = ":" + server.StandardOutput.ReadLine();
        screen =
            File.Open(Path.Combine(Home, "Xvfb_screen0"), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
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

            Thread.Sleep(1);
        }
    }

    /// <summary>Starts a program on this display; what it prints goes where this process's output goes.</summary>
    public Process Start(string program, params string[] arguments) => Start(program, arguments, capture: false);

    public void Run(string program, params string[] arguments) => Start(program, arguments).WaitForExit();

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Output(string program, params string[] arguments)
    {
        var process = Start(program, arguments, capture: true);
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return printed;
    }

    /// <summary>The colour at a point of the screen, which starts out black.</summary>
    public int PixelAt(int x, int y)
    {
        Span<byte> pixel = stackalloc byte[sizeof(int)];
        RandomAccess.Read(screen.SafeFileHandle, pixel, OffsetOf(x, y));
        return BitConverter.ToInt32(pixel) & 0xFFFFFF;
    }

    /// <summary>Blackens the screen's last pixel, so that <see cref="WasDrawnOn"/> tells of the next frame.</summary>
    public void WipeCorner() =>
        RandomAccess.Write(screen.SafeFileHandle, new byte[sizeof(int)], OffsetOf(Width - 1, Height - 1));

    public bool WasDrawnOn() => PixelAt(Width - 1, Height - 1) != 0;

    public void Click(SKPoint point) =>
        Run("xdotool", "mousemove", ((int)point.X).Text(), ((int)point.Y).Text(), "click", "1");

    /// <summary>Asks a window to close, as its close button would.</summary>
    public void Close(string window) => CloseRequest.Send(name, ulong.Parse(window, CultureInfo.InvariantCulture));

    public void Dispose()
    {
        screen.Dispose();

        foreach (var process in started.Skip(1))
        {
            process.Kill();
            process.WaitForExit();
        }

        // Asked politely, the server removes its socket.
        Run("kill", started[0].Id.Text());
        started[0].WaitForExit();
        started.ForEach(process => process.Dispose());
        Directory.Delete(Home, recursive: true);
    }

    /// <param name="capture">
    /// Whether to catch what the program prints, which the caller must then read: unread, it could fill the pipe and
    /// stop the program.
    /// </param>
    private Process Start(string program, string[] arguments, bool capture)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = capture };
        (info.Environment["DISPLAY"], info.Environment["XDG_DATA_HOME"], info.Environment["LC_ALL"]) =
            (name, Home, "C");
        info.Environment["SDL_AUDIO_DRIVER"] = "none";
        info.Environment.Remove("WAYLAND_DISPLAY");
        started.Add(Process.Start(info)!);
        return started[^1];
    }

    // The server keeps its screen in this file: a header, and then the pixels.
    private long OffsetOf(int x, int y) => screen.Length - sizeof(int) * ((Height - y) * Width - x);
}
