/*
 * Builds the plain or softly lit full-screen grounds, one sprite each, when the class is first
 * initialised. Each passes Scenery.Of a key, its ground colours from top to bottom and, where
 * needed, a callback that paints over that ground. The callbacks paint in order, so later light
 * lies over earlier light.
 */
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Eras;

/// <summary>The quiet grounds on which the systems set themselves up and take their leave.</summary>
internal static class Backdrops
{
    public static Sprite Midnight { get; } = Scenery.Of("midnight", [0x0000D8, 0x000070, 0x000008]);

    public static Sprite Tube { get; } = Scenery.Of("tube", [0x000000], pen =>
    {
        pen.Glow(640, 360, 520, Inks.Orange.Faded(0.16f));
        // Dark bars 2 units high repeat every 4 units, 180 in all, so half of the glow beneath
        // stays at full strength.
        for (var y = 0; y < Scenery.Height; y += 4)
            pen.Box(0, y, Scenery.Width, 2, Inks.Hole.Faded(0.5f));
    });

    public static Sprite Cornflower { get; } =
        Scenery.Of("cornflower", [0x5A7EDC], pen => pen.Glow(340, 170, 460, 0x92B2F2));

    public static Sprite Dusk { get; } = Scenery.Of("dusk", [0x06283C, 0x0D6A78, 0x1F7A52], pen =>
    {
        // The centre lies 40 units below the bottom edge, so only the upper part of the glow is
        // seen, as light rising from below.
        pen.Glow(200, 760, 620, Inks.Lime.Faded(0.55f));
        Scenery.Ribbons(pen, 0x9FF5E0, 640, 2);
    });

    public static Sprite Shallows { get; } = Scenery.Of("shallows", [0x06409A, 0x1479D0, 0x2FA6E6], pen =>
    {
        pen.Glow(1050, 700, 560, Inks.White.Faded(0.4f));
        Scenery.Ribbons(pen, Inks.White, 660, 4);
        Scenery.Bubbles(pen, 20);
    });

    public static Sprite Indigo { get; } = Scenery.Of("indigo", [0x24085A]);

    public static Sprite Cobalt { get; } = Scenery.Of("cobalt", [0x0063B1]);

    public static Sprite Mist { get; } = Scenery.Of("mist", [0xDCE8F7, 0xC9D8F2], pen => Haze(pen, 0.5f));

    public static Sprite Night { get; } = Scenery.Of("night", [0x070B1C, 0x0A1230], pen => Haze(pen, 0.4f));

    /// <summary>The text-mode screen of a system that has no desktop.</summary>
    public static Sprite Console { get; } = Scenery.Of("console", [0x0000A8]);

    private static void Haze(Pen pen, float strength)
    {
        pen.Glow(260, 620, 600, Inks.Blue.Faded(strength));
        pen.Glow(1060, 120, 560, Inks.Violet.Faded(strength));
    }
}
