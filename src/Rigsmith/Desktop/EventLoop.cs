using System.Runtime.InteropServices;

namespace Rigsmith.Desktop;

/// <summary>Sleeps until the next event or timer, and draws only when something has changed.</summary>
/// <param name="paused">Called when the window is minimised, and again when it comes back.</param>
/// <param name="mayQuit">Asked when the player closes the window; false keeps the game running.</param>
internal sealed unsafe class EventLoop(Window window, Scene scene, Action paused, Func<bool> mayQuit)
{
    /// <summary>Also the most time that a suspended system or a stopped process can add to the game.</summary>
    private const double LongestSleep = 1;

    private const double LongestStep = LongestSleep + 0.5;

    private readonly InputEvents input = new(window, scene);
    private double lastStep = Now;
    private double lastFrame;
    private bool minimised;
    private static int signals;
    private bool quitting;

    private static double Now => SDL_GetTicksNS() / 1e9;

    /// <summary>Whether a signal ended the loop, with nobody to ask whether the game may end.</summary>
    private static bool Signalled => Volatile.Read(ref signals) > 0;

    private double UntilFrameAllowed =>
        scene.Platform.TargetFrameRate > 0 ? lastFrame + 1.0 / scene.Platform.TargetFrameRate - Now : 0;

    /// <summary>Safe to call from any thread.</summary>
    public static void PushQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Makes a signal an orderly quit. The runtime takes signals before SDL could see them. A signal after the first
    /// of any of them, as when the game is slow to save on its way out, calls for an end at once.
    /// </summary>
    /// <param name="again">Ends the process; it is called on a thread of the runtime's.</param>
    public static IDisposable QuitOn(PosixSignal signal, Action again) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            if (Interlocked.Increment(ref signals) > 1)
                again();
            else
                PushQuit();
        });

    public void Run()
    {
        while (!quitting)
        {
            SDL_Event next;
            var hasEvent = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(1000 * SleepSeconds()));
            AdvanceTime();
            for (; hasEvent; hasEvent = SDL_PollEvent(&next))
                Handle(next);

            if (scene.NeedsFrame && !minimised && UntilFrameAllowed <= 0)
            {
                lastFrame = Now;
                window.Present(scene);
            }
        }
    }

    private double SleepSeconds()
    {
        if (minimised)
            return LongestSleep;

        var untilTimer = scene.Clock.UntilNextCall - (Now - lastStep);
        return Math.Clamp(Math.Min(untilTimer, scene.NeedsFrame ? UntilFrameAllowed : LongestSleep), 0, LongestSleep);
    }

    private void AdvanceTime()
    {
        var now = Now;
        var elapsed = now - lastStep;
        lastStep = now;
        if (!minimised)
            scene.Clock.Advance(Math.Min(elapsed, LongestStep));
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                quitting = Signalled || MayQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                scene.PixelSize = window.PixelSize;
                break;
            default:
                input.Handle(next);
                break;
        }
    }

    /// <summary>A fault while asking reads as yes, so that the window can always be closed.</summary>
    private bool MayQuit()
    {
        var may = true;
        scene.Guard(() => may = mayQuit());
        return may;
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;

        minimised = value;
        scene.Mixer.IsPaused = value;
        scene.Guard(paused);
    }
}
