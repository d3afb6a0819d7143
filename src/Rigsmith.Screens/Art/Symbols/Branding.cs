/*
 * Draws the emblem, a poster and the anvil on its own. Emblem and Anvil fill the same outline,
 * which is written for a square of 64: Emblem uses it as it stands, while Anvil moves and scales
 * it to any point and width.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>The game's emblem and its own advert.</summary>
internal static class Branding
{
    /// <summary>
    /// Spans 16 to 47 across and 24 to 43 down. Anvil's 31, 31.5 and 33.5 are its width and centre,
    /// so they must change with it.
    /// </summary>
    private const string AnvilOutline =
        "M16 24 H47 V29 Q39 30 39 34 Q39 38 44 40 V43 H24 V40 Q29 38 29 34 Q29 31 25 31 Q19 30 16 24 z";

    /// <summary>Draws the emblem's anvil alone, centred on a point.</summary>
    public static void Anvil(Pen pen, float x, float y, float width, Ink ink)
    {
        // A width of 62 gives a scale of 2, and the origin moves by 63 and 67 to bring the
        // outline's centre onto the point.
        var scale = width / 31;
        using var _ = pen.At(x - 31.5f * scale, y - 33.5f * scale, scale);
        pen.Fill(AnvilOutline, ink);
    }

    public static Sprite Emblem() => Picture.Of("emblem", 64, 64, pen =>
    {
        pen.Box(0, 0, 64, 64, Ink.Blend(0x4DB4E4, 0x1F4F96), 14);
        Contacts.Legs(pen, 13, 13, 38, 4, 6, Inks.Gold.Lighter(0.25f));
        pen.Box(12, 12, 40, 40, 0x121A26, 6);
        pen.Fill(AnvilOutline, Inks.Paper);
    });

    public static Sprite Poster() => Picture.Of("poster", 640, 360, pen =>
    {
        using var _ = pen.Inside(0, 0, 640, 360, 10);
        pen.Box(0, 0, 640, 360, Ink.Blend(0x123A66, 0x35145C));
        // Faint discs with radii of 152, 194, 236 and 278 overlap, so the glow is strongest in the
        // middle. Their centre, 475 and 180, is also that of the fan's frame.
        for (var ring = 1; ring <= 4; ring++)
            pen.Disc(475, 180, 110 + ring * 42, Inks.Sky.Faded(0.06f));

        new Fan(Inks.Paper, Ink.Rainbow).DrawFramed(pen, 355, 60, 240, Inks.Black);
        pen.Text("HUSHWIND", 175, 110, 52, Inks.White);
        pen.Text("9000", 175, 178, 80, Ink.Rainbow);
        pen.Box(50, 240, 250, 48, Inks.Yellow, 24);
        pen.Text("0 dB*   +200% RGB", 175, 264, 23, Inks.Black);
        pen.Text("* 0 RPM", 175, 312, 14, Inks.Silver);
    });
}
