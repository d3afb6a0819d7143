/*
 * Draws an achievement's medal as a glyph on a hexagon, with its picture key made from the
 * achievement's id. Of looks up glyph and ink in Table, and then derives the dark ground, the
 * bright rim and the pale sign from that single ink, so a new medal needs one table row.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>The medal of each achievement: its colour tells the sort of deed, its sign the deed itself.</summary>
internal static class Medals
{
    /// <summary>
    /// Keeps a margin of 3 or more inside the square of 64, which the rim needs: its line of 4.5
    /// reaches 2.25 beyond the path.
    /// </summary>
    private const string Hexagon = "M32 3 L57 17.5 V46.5 L32 61 L7 46.5 V17.5 z";

    /// <summary>
    /// Medals that share a glyph, such as the three order tiers, are told apart by ink alone. Each
    /// glyph name must exist in Glyph's table, or drawing the medal throws.
    /// </summary>
    private static readonly Dictionary<string, (string Glyph, Ink Ink)> Table = new()
    {
        [AchievementIds.FirstComputer] = ("Case", Inks.Green),
        [AchievementIds.OrdersTier1] = ("Clipboard", Inks.Copper),
        [AchievementIds.OrdersTier2] = ("Clipboard", Inks.Silver),
        [AchievementIds.OrdersTier3] = ("Clipboard", Inks.Gold),
        [AchievementIds.DualProcessor] = ("Chips", Inks.Sky),
        [AchievementIds.FirstMod] = ("Wrench", Inks.Green),
        [AchievementIds.SilentBuild] = ("Mute", Inks.Sky),
        [AchievementIds.FiveGigahertz] = ("Processor", Inks.Sky),
        [AchievementIds.FaultyDisplayBoard] = ("Thermometer", Inks.Violet),
        [AchievementIds.HugeMemory] = ("Memory", Inks.Sky),
        [AchievementIds.WrongPaste] = ("Tooth", Inks.Violet),
        [AchievementIds.DestroyedComputer] = ("Bolt", Inks.Red),
        [AchievementIds.FailedStart] = ("Power", Inks.Red),
        [AchievementIds.OrdersCancelled] = ("Trash", Inks.Violet),
        [AchievementIds.FirstExpansionCard] = ("VideoCard", Inks.Green),
        [AchievementIds.FirstRaid] = ("Server", Inks.Green),
        [AchievementIds.HighOverclock] = ("Gauge", Inks.Sky),
        [AchievementIds.DriveWornOut] = ("Stick", Inks.Red),
        [AchievementIds.MiningFailureA] = ("Flame", Inks.Red),
        [AchievementIds.MiningFailureB] = ("Supply", Inks.Red),
        [AchievementIds.FinishedHard] = ("Trophy", Inks.Gold),
        [AchievementIds.FinishedMedium] = ("Trophy", Inks.Silver),
        [AchievementIds.FinishedEasy] = ("Trophy", Inks.Copper),
        [AchievementIds.FinishedVeryEasy] = ("Flag", Inks.Teal),
    };

    public static Sprite Of(string id) => Picture.Of($"medal/{id}", 64, 64, pen =>
    {
        // An id without a row gets a steel star instead of an error.
        var (glyph, ink) = Table.GetValueOrDefault(id, ("Star", Inks.Steel));
        pen.Fill(Hexagon, Ink.Blend(ink.Darker(0.45f), ink.Darker(0.75f)));
        // Stroked after the fill, so the inner half of the rim covers the edge of the ground.
        pen.Stroke(Hexagon, ink.Lit, 4.5f);
        Glyph.Named(glyph).Draw(pen, 32, 32, 32, ink.Lighter(0.7f), 1.8f);
    });
}
