using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>The medal of each achievement: its colour tells the sort of deed, its sign the deed itself.</summary>
internal static class Medals
{
    private const string Hexagon = "M32 3 L57 17.5 V46.5 L32 61 L7 46.5 V17.5 z";

    private static readonly Dictionary<string, (string Glyph, Ink Ink)> Table = new()
    {
        ["FirstComputer"] = ("Case", Inks.Green),
        ["OrdersTier1"] = ("Clipboard", Inks.Copper),
        ["OrdersTier2"] = ("Clipboard", Inks.Silver),
        ["OrdersTier3"] = ("Clipboard", Inks.Gold),
        ["DualProcessor"] = ("Chips", Inks.Sky),
        ["FirstMod"] = ("Wrench", Inks.Green),
        ["SilentBuild"] = ("Mute", Inks.Sky),
        ["FiveGigahertz"] = ("Processor", Inks.Sky),
        ["FaultyDisplayBoard"] = ("Thermometer", Inks.Violet),
        ["HugeMemory"] = ("Memory", Inks.Sky),
        ["WrongPaste"] = ("Tooth", Inks.Violet),
        ["DestroyedComputer"] = ("Bolt", Inks.Red),
        ["FailedStart"] = ("Power", Inks.Red),
        ["OrdersCancelled"] = ("Trash", Inks.Violet),
        ["FirstExpansionCard"] = ("VideoCard", Inks.Green),
        ["FirstRaid"] = ("Server", Inks.Green),
        ["HighOverclock"] = ("Gauge", Inks.Sky),
        ["DriveWornOut"] = ("Stick", Inks.Red),
        ["MiningFailureA"] = ("Flame", Inks.Red),
        ["MiningFailureB"] = ("Supply", Inks.Red),
        ["FinishedHard"] = ("Trophy", Inks.Gold),
        ["FinishedMedium"] = ("Trophy", Inks.Silver),
        ["FinishedEasy"] = ("Trophy", Inks.Copper),
        ["FinishedVeryEasy"] = ("Flag", Inks.Teal),
    };

    public static Sprite Of(string id) => Picture.Of($"medal/{id}", 64, 64, pen =>
    {
        var (glyph, ink) = Table.GetValueOrDefault(id, ("Star", Inks.Steel));
        pen.Fill(Hexagon, Ink.Blend(ink.Darker(0.45f), ink.Darker(0.75f)));
        pen.Stroke(Hexagon, ink.Lit, 4.5f);
        Glyph.Named(glyph).Draw(pen, 32, 32, 32, ink.Lighter(0.7f), 1.8f);
    });
}
