using System.Text.RegularExpressions;
using SkiaSharp;

namespace Rigsmith.Tests;

/// <summary>
/// Reads the log of the events that SDL hands to the game, which SDL_EVENT_LOGGING=1 writes to standard error, one
/// action at a time: the buttons', the wheel's and the keys' events, with the button of each.
/// </summary>
internal sealed partial class SdlEventLog(VirtualDisplay display, GameProcess game)
{
    /// <summary>A right click, which the game leaves alone, marks where the events of an action end.</summary>
    private const string Fence = "MOUSE_BUTTON_UP 3";

    private const string Kinds = "MOUSE_BUTTON_DOWN|MOUSE_BUTTON_UP|MOUSE_WHEEL|KEY_DOWN|KEY_UP";

    private int actions;

    /// <summary>Points at a point of the window, and does what xdotool is told there.</summary>
    /// <returns>The events of the action, up to the fence after it.</returns>
    public List<string> After(SKPoint point, params string[] action)
    {
        display.PointAt(point, [.. action, "click", "3"]);
        actions++;
        List<List<string>> read = [];
        game.WaitUntil(() => (read = Read()).Count >= actions);
        return read[actions - 1];
    }

    /// <summary>The events of each action that has ended; a fence that came twice ends one action.</summary>
    private List<List<string>> Read()
    {
        using var file = new FileStream(game.ErrorsFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var text = new StreamReader(file).ReadToEnd();
        List<List<string>> ended = [];
        List<string> current = [];
        var fenced = false;
        foreach (var found in Event().Matches(text).Select(found => $"{found.Groups[1]} {found.Groups[2]}".Trim()))
        {
            if (found == Fence && !fenced)
                (ended, current, fenced) = ([.. ended, current], [], true);
            else if (!found.EndsWith(" 3", StringComparison.Ordinal))
                (current, fenced) = ([.. current, found], false);
        }

        return ended;
    }

    [GeneratedRegex(@"SDL EVENT: SDL_EVENT_(" + Kinds + @") \((?:.*? button=(\d+))?")]
    private static partial Regex Event();
}
