using Rigsmith.Engine.Input;

namespace Rigsmith.Tests;

/// <summary>Starts the real executable on a virtual display, and clicks in its window.</summary>
internal static class RealGame
{
    /// <summary>Names, in a table of cases, a display without a window manager.</summary>
    public const string NoManager = "";

    public static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "Rigsmith.dll");

    /// <param name="manager">A window manager's program, or <see cref="NoManager"/>.</param>
    public static VirtualDisplay DisplayUnder(string manager) => new(manager is NoManager ? null : manager);

    public static string DataFolder(VirtualDisplay display) => Path.Combine(display.Home, "Rigsmith");

    /// <summary>Starts the game, and waits for its menu to show; see <see cref="GameProcess.Start"/>.</summary>
    public static GameProcess Launch(VirtualDisplay display, params string[] environment)
    {
        var game = GameProcess.Start(display, environment);
        game.WaitUntil(display.WasDrawnOn);
        return game;
    }

    /// <summary>A windowless twin of the game, of the same size, knows where its controls are.</summary>
    public static void ClickBoth(VirtualDisplay display, GameDriver twin, Control control)
    {
        display.Click(twin.TryAim(control)!.Value);
        twin.Click(control);
    }
}
