/*
 * Draws a desk with tower, monitor and keyboard for a given year. Of paints from back to front and
 * leaves the tower to Props.Tower and the screen to Monitor. The year alone selects every shape
 * and colour, through thresholds that recur in several places here and in Props.Tower, so a new
 * period has to be added to each.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Illustrations;

/// <summary>A computer of one year, with the monitor and keyboard that went with it.</summary>
internal static class DeskScene
{
    public static Sprite Of(int year) => Picture.Of($"desk/{year}", 200, 140, pen =>
    {
        pen.Oval(100, 127, 98, 9, Inks.Hole.Faded(0.35f));
        pen.Place(Props.Tower(year), 156, 70, 92);
        Monitor(pen, year);
        var keys = year < 2008 ? Inks.Beige : year < 2024 ? Inks.Graphite : Inks.Paper;
        // The front edge is 92 wide and the back 76, which makes the keyboard seem to lie flat.
        pen.Slab(keys, 22, 121, 98, 121, 106, 134, 14, 134);
        Textures.Upright(pen, 22, 123, 76, 3.5f, 6, KeyInk(year), 0.7f);
        Textures.Upright(pen, 19, 128, 82, 3.5f, 6, KeyInk(year), 0.7f);
    });

    private static Ink KeyInk(int year) => year < 2014 ? Inks.Steel : year < 2019 ? Inks.Red : Ink.Rainbow;

    private static void Monitor(Pen pen, int year)
    {
        var (width, height, bezel, body, sky) = year switch
        {
            < 2008 => (92, 80, 10f, Inks.Beige, Ink.Blend(Inks.Teal, Inks.Navy)),
            < 2014 => (98, 70, 6, Inks.Black, Ink.Blend(Inks.Sky, Inks.Blue)),
            < 2019 => (108, 65, 4, Inks.Black, Ink.Blend(Inks.Orange, Inks.Plum)),
            < 2024 => (114, 66, 2.5f, Inks.Black, Ink.Blend(Inks.Pink, Inks.Navy)),
            _ => (124, 58, 2, Inks.Paper, Ink.Blend(Inks.Sky, Inks.Violet)),
        };
        // Centres the monitor on x = 64, over its stand, and fixes its lower edge, so that height
        // grows upwards. For 2010 that is left 64 - 49 = 15 and top 98 - 70 = 28.
        var (left, top) = (64 - width / 2f, (year < 2008 ? 109 : 98) - height);
        pen.Slab(57, 90, 14, 26, body.Darker(0.15f));
        pen.Slab(40, 112, 48, 6, body, 3);
        pen.Slab(left, top, width, height, body, bezel * 0.6f);
        // Maps the area inside the bezel to 100 by 100, so one landscape fits screens of every
        // proportion.
        using var _ = pen.Over(left + bezel, top + bezel, width - bezel * 2, height - bezel * 2);
        pen.Box(0, 0, 100, 100, sky);
        pen.Fill("M0 100 V72 L22 46 L40 68 L62 34 L100 78 V100 z", Inks.Hole.Faded(0.3f));
        pen.Fill("M0 100 V84 L30 68 L58 84 L80 70 L100 86 V100 z", Inks.Hole.Faded(0.35f));
        Textures.Sheen(pen, 0, 0, 100, 100);
    }
}
