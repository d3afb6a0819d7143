/*
 * Draws 48 by 48 desktop icons in the finish given to the constructor. Most go through Of, which
 * lays a plate in that finish and then calls the icon's own sign on top; Shortcut draws a page
 * instead and picks its colours by finish. Each property makes a new Sprite on every read, with
 * the finish in its key because the same icon looks different in each.
 */
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Art.Eras;

/// <summary>The icons of a simulated desktop, all in one finish.</summary>
public sealed class DesktopIcons(IconFinish finish)
{
    internal const float Size = 48;

    public Sprite Start => Of("start", Inks.Blue, pen => Branding.Anvil(pen, 24, 25, 30, Inks.White));

    public Sprite Browser =>
        Of("browser", Inks.Teal, pen => Glyph.Named("Globe").Draw(pen, 24, 24, 34, Inks.White, 1.6f));

    public Sprite Logoff =>
        Of("log off", Inks.Orange, pen => Glyph.Named("Power").Draw(pen, 24, 24, 30, Inks.White, 2.4f));

    /// <summary>A page with a folded corner: the shortcut to a site.</summary>
    public Sprite Shortcut => Picture.Of($"desktop/shortcut/{finish}", Size, Size, pen =>
    {
        // Page and fold form one path, so a single stroke draws the edge and the crease together.
        const string Sheet = "M9 3 H30 L40 13 V45 H9 z M30 3 V13 H40";
        pen.Fill(Sheet, finish == IconFinish.Glossy ? Inks.Paper.Lit : Inks.White);
        pen.Stroke(Sheet, finish == IconFinish.Outlined ? Inks.Hole : Inks.Steel, 1.2f);
        Glyph.Named("Globe").Draw(pen, 24.5f, 29, 23, Inks.Blue, 1.8f);
    });

    /// <summary>
    /// Works in icon units around (24, 24), so a caller must move and scale the pen first to draw
    /// it elsewhere, as the boot screen does.
    /// </summary>
    internal static void Orb(Pen pen, Ink ink)
    {
        pen.Disc(24, 24, 23, Ink.Blend(ink.Darker(0.45f), ink.Lighter(0.3f)));
        pen.Oval(24, 13.5f, 17, 11, Ink.Blend(Inks.White.Faded(0.55f), Inks.White.Faded(0.08f)));
        pen.Ring(24, 24, 23, Inks.White.Faded(0.7f), 1);
    }

    private Sprite Of(string name, Ink ink, Action<Pen> sign) =>
        Picture.Of($"desktop/{name}/{finish}", Size, Size, pen =>
        {
            DrawPlate(pen, ink);
            sign(pen);
        });

    private void DrawPlate(Pen pen, Ink ink)
    {
        switch (finish)
        {
            case IconFinish.Outlined:
                pen.Box(2, 2, 45, 45, Inks.Hole);
                // White starts at 3 and colour at 5, but both end at 44, so white remains only
                // along the left and top. The dark box reaches 47 and shows wider at the right and
                // bottom, which makes the plate look raised.
                pen.Box(3, 3, 41, 41, Inks.White);
                pen.Box(5, 5, 39, 39, ink.Darker(0.4f));
                break;
            case IconFinish.Glossy:
                Orb(pen, ink);
                break;
            case IconFinish.Flat:
                pen.Box(2, 2, 44, 44, ink);
                break;
            // Soft lands here, as would a finish that has no case.
            default:
                pen.Box(2, 2, 44, 44, Ink.Blend(ink.Lighter(0.3f), ink.Darker(0.15f)), 11);
                break;
        }
    }
}
