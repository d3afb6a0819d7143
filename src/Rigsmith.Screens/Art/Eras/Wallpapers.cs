/*
 * Paints the desktop wallpapers as sprites on Scenery's ground, mixing its clouds, ribbons and
 * bubbles with shapes of their own. Each callback works from back to front, and several rely on
 * later shapes to hide the ends of earlier ones. Rotor serves both the windmill in Meadow and the
 * flower in Petals; the pen scopes it opens close after each blade.
 */
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Art.Eras;

/// <summary>The desktops' wallpapers, each in the taste of its time.</summary>
internal static class Wallpapers
{
    public static Sprite Meadow { get; } = Scenery.Of("meadow", [0x1F62DC, 0x6FB0F5, 0xD8ECFF, 0xD8ECFF], pen =>
    {
        Scenery.Clouds(pen, 7, 290, 1.15f);
        pen.Fill("M0 470 Q180 380 380 440 T760 430 V720 H0 z", Ink.Blend(0x6FA58E, 0x3F7F5F));
        pen.Polygon(Inks.Paper.Lit, 1003, 410, 1017, 410, 1013, 300, 1007, 300);
        Rotor(pen, 1010, 300, 0.2f, 5, Inks.Paper.Lit);
        pen.Disc(1010, 300, 8, Inks.Red.Lit);
        // Must follow the windmill: this hill's edge passes at about y 391 below the mast, whose
        // foot is at 410, and so hides it.
        pen.Fill("M200 560 C520 470 860 330 1280 420 V720 H200 z", Ink.Blend(0xA5D63C, 0x3E8A18));
        pen.Fill("M0 500 C300 470 700 640 1280 580 V720 H0 z", Ink.Blend(0x69B422, 0x24600F));
        for (var flower = 0; flower < 90; flower++)
        {
            var depth = Scatter.Share(22, flower);
            var ink = flower % 3 == 0 ? Inks.White : Inks.Yellow;
            // Depth sets both height and size, so flowers lower in the picture look nearer: 0.5
            // gives y 665 and radius 2.
            pen.Disc(Scatter.Share(21, flower) * Scenery.Width, 610 + depth * 110, 1 + depth * 2, ink.Faded(0.8f));
        }
    });

    public static Sprite Aurora { get; } = Scenery.Of("aurora", [0x03202E, 0x075560, 0x04303A], pen =>
    {
        pen.Glow(260, 620, 700, Inks.Lime.Faded(0.8f));
        pen.Glow(1150, 160, 620, Inks.Blue.Faded(0.75f));
        pen.Glow(700, 470, 380, Inks.Teal.Faded(0.6f));
        Scenery.Ribbons(pen, 0xD8FF8A, 520, 0);
        // Starts below the bottom edge and turns 16 degrees anticlockwise, so these strands climb
        // across the first set.
        Scenery.Ribbons(pen, 0x7FF0FF, 760, -16);
    });

    public static Sprite Lagoon { get; } = Scenery.Of("lagoon", [0x0846A8, 0x1683DA, 0x0A5BB8], pen =>
    {
        pen.Glow(660, 380, 620, Inks.Sky.Lighter(0.35f));
        Scenery.Ribbons(pen, Inks.White, 560, 6);
        Scenery.Bubbles(pen, 46);
        pen.Disc(660, 330, 120, Ink.Blend(Inks.White.Faded(0.45f), Inks.White.Faded(0.05f)));
        pen.Ring(660, 330, 120, Inks.White.Faded(0.6f), 2);
        Branding.Anvil(pen, 660, 335, 150, Ink.Blend(Inks.White, Inks.White.Faded(0.6f)));
    });

    public static Sprite Tiles { get; } = Scenery.Of("tiles", [0x2B0B5A], pen =>
    {
        const int Pitch = 116;
        Ink[] inks = [0x00A3AE, 0xDA532C, 0x2D89EF, 0x00A300, 0xB91D47, 0xFFB400, 0x9F00A7];
        string[] signs = ["Processor", "Fan", "Gamepad", "Memory", "Star", "Drive", "Bolt", "VideoCard", "Trophy"];
        for (var cell = 0; cell < 42; cell++)
        {
            var (column, row) = (cell % 7, cell / 7);
            var (x, y) = (500 + column * Pitch, 16 + row * Pitch);
            // The sum leaves a dim triangle at the upper left; beyond it about four cells in five
            // are lit.
            var isLit = column + row > 4 && Scatter.Share(31, cell) > 0.2f;
            // A plain cell % 7 would give each column one colour, so the index is scrambled first:
            // cell 20 gives 60 % 11 = 5, then 5 % 7 = 5. Unlit cells grow fainter to the left and
            // vanish in column 0.
            var ink = isLit ? inks[cell * 3 % 11 % inks.Length] : Inks.White.Faded(0.012f * column);
            pen.Box(x, y, Pitch - 8, Pitch - 8, ink);
            if (isLit)
                Glyph.Named(signs[cell % signs.Length]).Draw(pen, x + 54, y + 54, 52, Inks.White, 1.5f);
        }
    });

    public static Sprite Beams { get; } = Scenery.Of("beams", [0x020B1E, 0x05275A, 0x020B1E], pen =>
    {
        pen.Glow(880, 340, 640, Inks.Blue.Faded(0.85f));
        // Slants everything that follows: x shrinks to 0.85 and rises by 0.1 per unit, so (112, 0)
        // lands at about (975, 329).
        using var _ = pen.OnFace(880, 340, new SKPoint(0.85f, -0.1f), new SKPoint(0, 1));
        for (var pin = -3; pin <= 3; pin++)
        {
            var light = Ink.Blend(Inks.Sky.Faded(0), Inks.Sky.Faded(0.5f));
            // Each beam widens from 12 to 90 units as it runs left past the picture's edge, fading
            // on the way.
            pen.Polygon(light, -110, pin * 28 - 6, -110, pin * 28 + 6, -1100, pin * 150 + 45, -1100, pin * 150 - 45);
            // These bars run right across from -136 to 136; the chip drawn later covers all but 24
            // units at each end, which become the pins.
            pen.Box(pin * 28 - 5, -136, 10, 272, Inks.Sky.Lighter(0.4f));
            pen.Box(-136, pin * 28 - 5, 272, 10, Inks.Sky.Lighter(0.4f));
        }

        pen.Box(-112, -112, 224, 224, Ink.Blend(0x8FDCFF, 0x0C74DC));
        pen.Frame(-112, -112, 224, 224, Inks.White, 2.5f);
        Branding.Anvil(pen, 0, 0, 140, 0x06285C);
    });

    public static Sprite Petals { get; } = Scenery.Of("petals", [0xA9C6E2, 0xD5E4F3, 0xBBD2EA], pen =>
    {
        pen.Glow(640, 380, 480, Inks.Blue.Faded(0.45f));
        for (var layer = 0; layer < 4; layer++)
        {
            // The cast is needed because Toward belongs to Ink, not int. Inner layers are paler,
            // smaller and turned 17 degrees further, so they must be drawn last.
            var ink = ((Ink)0x0B45D6).Toward(0x7CC4FF, layer / 3.4f);
            using var _ = pen.At(640, 350, 1, layer * 17);
            Rotor(pen, 0, 0, 1 - layer * 0.21f, 9, Ink.Blend(ink.Darker(0.35f), ink.Lighter(0.3f)));
        }

        // Covers the point where the petals meet.
        pen.Disc(640, 350, 26, Ink.Blend(Inks.White, 0x9CCBFF));
    });

    private static void Rotor(Pen pen, float x, float y, float scale, int blades, Ink ink)
    {
        for (var blade = 0; blade < blades; blade++)
        {
            // Dividing as float keeps blades evenly spaced for counts that do not divide 360, such
            // as 7. The blade starts at the origin, so turning swings it about the hub.
            using var _ = pen.At(x, y, scale, blade * 360f / blades);
            pen.Fill("M0 0 C60 -110 200 -150 270 -70 C300 0 170 70 0 0 z", ink);
        }
    }
}
