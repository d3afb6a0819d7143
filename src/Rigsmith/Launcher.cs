using System.Runtime.InteropServices;
using Rigsmith.Desktop;
using Rigsmith.Screens.Art;
using Rigsmith.Screens.Shell;

namespace Rigsmith;

/// <summary>Opens the window and runs the game in it.</summary>
internal static class Launcher
{
    private const string Title = "Rigsmith";

    /// <summary>The exit code of a start that could not open a window.</summary>
    private const int ExitNoWindow = 1;

    /// <summary>The exit code of a game that a signal ended and that could not save its last play.</summary>
    private const int ExitUnsaved = 2;

    /// <summary>How long a process that must end at once waits for its last log line.</summary>
    private static readonly TimeSpan LastWords = TimeSpan.FromMilliseconds(500);

    /// <summary>The game, once it has been built; a signal may want to end it at once.</summary>
    private static Screens.Main? running;

    private static int Main()
    {
        // Where the environment names no display, nothing is started that would have to end first.
        if (!Window.FindsDisplay(out var whyNot))
            return NoWindow(whyNot);

        // The window takes the system a while to open. Meanwhile other threads build the game and then draw its
        // first frame off screen, at the window's size, to be shown as it is.
        var platform = new DesktopPlatform(Title);
        var windowSize = new TaskCompletionSource<SKSizeI>();
        using var log = new LogFile();
        var staging = OwnThread.Run(() => Stage(platform, windowSize.Task));
        using var window = Window.Open(Title, out whyNot);
        if (window is null)
        {
            windowSize.SetCanceled();
            AwaitEnd(staging);
            return NoWindow(whyNot);
        }

        // The size is settled before the first frame is drawn, so that it is drawn once, and at the size that the
        // next start finds too: the menu's picture is kept at the size that the first frame shows it.
        window.KeepFrameOnScreen();
        windowSize.SetResult(window.PixelSize);
        log.Begin(platform.DataFolder);

        using var terminate = EventLoop.QuitOn(PosixSignal.SIGTERM, EndAtOnce);
        using var interrupt = EventLoop.QuitOn(PosixSignal.SIGINT, EndAtOnce);
        window.PrepareSurface();

        // Here the window is open and waits for its first frame.
        var (scene, game, frame) = staging.GetAwaiter().GetResult();
        Volatile.Write(ref running, game);
        using (scene)
        {
            // The game was built on another thread, and each thread has its own game and its own achievement service.
            game.PlayHere();
            platform.Attach(window);
            ShowFirstFrame(window, scene, frame);

            // Nothing from here on is needed for the first frame.
            window.SetIcon(Icons.App);
            var keeping = game.MainMenu.Art.KeepAsync();
            using var speaker = Speaker.Open(scene.Mixer);
            scene.Guard(game.LoadCatalogue);
            new EventLoop(window, scene, game.OnApplicationPause, game.OnQuitRequested).Run();
            AwaitEnd(keeping);
            if (!game.OnApplicationQuit())
                return ExitUnsaved;
        }

        return 0;
    }

    /// <summary>
    /// Ends the process at once, as on a second signal while the game is slow to save on its way out: whoever sends
    /// it will not wait. The log says what is lost if it can within a moment, since a disk that holds up the save may
    /// hold up the log as well.
    /// </summary>
    private static void EndAtOnce()
    {
        var ending = Task.Run(() => Volatile.Read(ref running)?.OnImmediateQuit() ?? true);
        var lost = !ending.Wait(LastWords) || !ending.Result;
        Environment.Exit(lost ? ExitUnsaved : 0);
    }

    private static int NoWindow(string whyNot)
    {
        Console.Error.WriteLine($"{Title} needs a display and could not open a window: {whyNot}");
        return ExitNoWindow;
    }

    /// <summary>
    /// Waits for work on another thread to end, however it ends. A process that leaves while another thread still
    /// draws or loads fonts tears the native libraries down under it, and crashes on its way out.
    /// </summary>
    private static void AwaitEnd(Task work) => Task.WaitAny(work);

    /// <summary>
    /// Shows the frame drawn off screen, or draws it again for a window of another pixel format, or one that its
    /// manager has made another size meanwhile.
    /// </summary>
    private static void ShowFirstFrame(Window window, Scene scene, SKSurface drawn)
    {
        using (drawn)
        using (var pixels = drawn.PeekPixels())
        {
            if (window.PixelSize == scene.PixelSize && window.ShowDrawn(pixels))
                return;
        }

        scene.PixelSize = window.PixelSize;
        window.Present(scene);
    }

    /// <summary>
    /// Builds the game and, once the window's size is known, draws its first frame. Nothing else touches the scene
    /// until this has ended.
    /// </summary>
    private static (Scene Scene, Screens.Main Game, SKSurface Frame) Stage(
        DesktopPlatform platform, Task<SKSizeI> windowSize)
    {
        var warmUp = MenuWarmUp.Start(platform.DataFolder);
        var (scene, game) = Build(platform, warmUp);
        warmUp.Wait();
        Task.WaitAny(windowSize);
        if (!windowSize.IsCompletedSuccessfully)
            game.MainMenu.Art.Settle();

        var size = scene.PixelSize = windowSize.GetAwaiter().GetResult();
        var frame = SKSurface.Create(
            new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        scene.Draw(frame.Canvas);
        return (scene, game, frame);
    }

    /// <summary>Builds the scene and the game; the warm-up has ended when this returns, even when it throws.</summary>
    private static (Scene Scene, Screens.Main Game) Build(DesktopPlatform platform, Task warmUp)
    {
        try
        {
            var scene = new Scene(platform);
            var game = new Screens.Main(scene, savesInBackground: true);
            scene.Faulted += game.ReportFault;
            game.MainMenu.Art.Holds = true;
            return (scene, game);
        }
        finally
        {
            AwaitEnd(warmUp);
        }
    }
}
