using System.Diagnostics;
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

    /// <summary>
    /// Starts the game with Ctrl+C's signal in its default state: a test run started in the background or under nohup
    /// ignores it, and the game would inherit that. A game that ends before its menu shows fails the test at once,
    /// with what it said.
    /// </summary>
    public static Process Launch(VirtualDisplay display)
    {
        var process = display.Start("env", "--default-signal=INT", "dotnet", Executable);
        VirtualDisplay.WaitUntil(() => process.HasExited || display.WasDrawnOn());
        if (process.HasExited)
        {
            throw new InvalidOperationException(
                $"The game ended with code {process.ExitCode} before its menu showed. {display.Complaints}");
        }

        return process;
    }

    /// <summary>A windowless twin of the game, of the same size, knows where its controls are.</summary>
    public static void ClickBoth(VirtualDisplay display, GameDriver twin, Control control)
    {
        display.Click(twin.TryAim(control)!.Value);
        twin.Click(control);
    }
}
