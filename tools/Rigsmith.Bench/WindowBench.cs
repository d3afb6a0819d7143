using System.Diagnostics;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Bench;

/// <summary>Watches the real executable from outside, on a virtual display.</summary>
internal static class WindowBench
{
    private const int Starts = 15;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);

    // A game lives on after its first frame, long enough to keep the menu's picture for the next start.
    private static readonly TimeSpan Lingering = TimeSpan.FromSeconds(0.5);

    public static void Run(string game)
    {
        using var display = new VirtualDisplay();
        var self = Environment.ProcessPath!;
        var (pairs, kept) = (new List<(double Game, double Bare)>(), 0);
        for (var run = 0; run < Starts; run++)
        {
            kept += MenuArtIsKept(display) ? 1 : 0;
            pairs.Add((TimeStart(display, game, Lingering), TimeStart(display, self, TimeSpan.Zero, BareWindow.Command)));
        }

        var (start, bare) = (pairs.Select(pair => pair.Game).Median(), pairs.Select(pair => pair.Bare).Median());
        Figures.Print("start_ms", start);
        Figures.Print("bare_start_ms", bare);
        Figures.Print("start_ratio", start / bare);

        // Only the first start ever draws the menu's picture; the later ones find it kept in the data folder.
        Figures.Print("starts_with_kept_menu_art", kept);

        var process = display.Start(game);
        AwaitFirstFrame(display, process);
        Thread.Sleep(Settling);
        Figures.Print("idle_frames", CountFrames(display));
        Figures.Print("menu_mb", Figures.Megabytes(process.WorkingSet64));
    }

    private static double TimeStart(
        VirtualDisplay display, string program, TimeSpan lingering, params string[] arguments)
    {
        Process process = null!;
        var time = Figures.Milliseconds(() =>
        {
            process = display.Start(program, arguments);
            AwaitFirstFrame(display, process);
        });
        Thread.Sleep(lingering);
        process.Kill();
        VirtualDisplay.WaitUntil(() => !display.WasDrawnOn());
        return time;
    }

    /// <summary>Waits for the program's first frame, and fails at once, with its exit code, where it ends first.</summary>
    private static void AwaitFirstFrame(VirtualDisplay display, Process process)
    {
        VirtualDisplay.WaitUntil(() => display.WasDrawnOn() || process.HasExited);
        if (!display.WasDrawnOn())
        {
            throw new InvalidOperationException(
                $"{process.StartInfo.FileName} ended with code {process.ExitCode.Text()} before its first frame.");
        }
    }

    private static bool MenuArtIsKept(VirtualDisplay display)
    {
        var folder = Path.Combine(display.Home, "Rigsmith");
        return Directory.Exists(folder) && Directory.EnumerateFiles(folder, MenuArtStore.Files).Any();
    }

    private static int CountFrames(VirtualDisplay display)
    {
        var frames = 0;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Idling; frames += display.WasDrawnOn() ? 1 : 0)
        {
            if (display.WasDrawnOn())
                display.WipeCorner();

            Thread.Sleep(2);
        }

        return frames;
    }
}
