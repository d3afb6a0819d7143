/*
 * Draws four tutorial pictures of the build screen during an order, which TutorialPictures gathers
 * through All. The first three run the same Checklist drawing and differ only in the rectangles
 * handed to it for Spotlight to ring. The fourth has a layout of its own and shares just the
 * Requirement rows. Coordinates are fixed units on Mockup's 360 by 200 canvas, so a spot and the
 * shape it rings must be moved together.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using static Rigsmith.Screens.Art.Tutorial.Mockup;

namespace Rigsmith.Screens.Art.Tutorial;

/// <summary>The checklist of an order on the build screen, beside the shop list that it leaves in view.</summary>
internal static class OrderBuildPictures
{
    private const float Left = 112;
    private const float Right = 352;

    /// <summary>
    /// Checklist centres the chevrons on the middles of these two rectangles, so sign and ring move
    /// as one.
    /// </summary>
    private static readonly SKRect Arrows = Area(Left + 6, 58, 20, 16);
    private static readonly SKRect OtherArrow = Area(Right - 26, 58, 20, 16);
    /// <summary>
    /// Covers the column of "?" discs that Requirement draws at x + width - 14: 112 + 240 - 14 =
    /// 338, the middle of 330 to 346. The rows at 82, 106 and 130 put their centres at 92, 116 and
    /// 140.
    /// </summary>
    private static readonly SKRect Hints = Area(Right - 22, 80, 16, 70);
    /// <summary>
    /// Spans 176 to 190, around the money figure centred on 183.
    /// </summary>
    private static readonly SKRect Budget = Area(Left + 6, 176, Right - Left - 12, 14);

    public static IEnumerable<Sprite> All =>
    [
        Scene("Encyclopedia/Tutorial/Order Build 1", pen => Checklist(pen, Arrows, OtherArrow)),
        Scene("Encyclopedia/Tutorial/Order Build 2", pen => Checklist(pen, Hints)),
        Scene("Encyclopedia/Tutorial/Order Build 3", pen => Checklist(pen, Budget)),
        Scene("Encyclopedia/Tutorial/Order Build 4", TwoWaysToTheGuide),
    ];

    private static void Checklist(Pen pen, params SKRect[] spots)
    {
        // The list ends at 8 + 104 = 112, exactly where the checklist panel begins.
        ShopList(pen, 8, 104);
        Box(pen, Left, 8, Right - Left, 186, PanelTone);
        Name(pen, Left + 8, 18, 80);
        Print(pen, "4/8", Right - 16, 18, 9, Quiet);
        PartIcons(pen, 28);
        Sign(pen, "ChevronLeft", Arrows.MidX, Arrows.MidY, 11, Text);
        Words(pen, Left + 70, Arrows.MidY, 100, Text.Faded(0.6f));
        Sign(pen, "ChevronRight", OtherArrow.MidX, OtherArrow.MidY, 11, Text);
        Requirement(pen, 82, false, 120, Left, Right - Left);
        Requirement(pen, 106, true, 92, Left, Right - Left);
        Requirement(pen, 130, false, 104, Left, Right - Left);
        Figure(pen, 162, "87/500 W", Good);
        Figure(pen, 183, "555/869$", Good);
        // Comes last because the veil dims only what is already drawn.
        Spotlight(pen, spots);
    }

    /// <summary>The parts of the order at the top of the checklist, each with its mark.</summary>
    private static void PartIcons(Pen pen, float y)
    {
        string[] parts = ["Case", "Board", "Processor", "VideoCard", "Memory", "Drive", "Fan", "Supply"];
        foreach (var (i, glyph) in parts.Index())
        {
            // Eight icons 28 apart have centres from 130 to 326, inside the panel's 112 to 352.
            var x = Left + 18 + i * 28;
            pen.Box(x - 10, y, 20, 16, CardTone, 3);
            Sign(pen, glyph, x, y + 8, 12, Quiet);
            Mark(pen, x, y + 22, i is 0 or 1 or 6, 3.5f);
        }
    }

    private static void Figure(Pen pen, float y, string value, Ink ink)
    {
        Words(pen, Left + 12, y, 40, Text.Faded(0.6f));
        Print(pen, value, Right - 36, y, 9, ink);
    }

    /// <summary>Some rows of the shop, in the middle column, which the checklist leaves in view.</summary>
    internal static void ShopList(Pen pen, float x, float width)
    {
        Box(pen, x, 8, width, 186, PanelTone);
        for (var row = 0; row < 5; row++)
        {
            // The fifth card runs from 158 to 190, just inside the panel's lower edge at 194; a
            // sixth would fall outside.
            var y = 14 + row * 36;
            Box(pen, x + 5, y, width - 10, 32, CardTone);
            pen.Box(x + 10, y + 5, 22, 22, Raised, 3);
            Words(pen, x + 38, y + 12, width * 0.4f, Text.Faded(0.7f));
            Words(pen, x + 38, y + 21, width * 0.3f);
        }
    }

    /// <summary>A "?" beside a requirement, and the hub's door to the encyclopedia.</summary>
    private static void TwoWaysToTheGuide(Pen pen)
    {
        pen.Box(0, 0, Width, 22, PanelTone);
        Box(pen, 6, 4, 34, 14, Raised);
        Words(pen, 12, 11, 22, Text.Faded(0.8f), 4);
        Words(pen, 48, 11, 40, Text.Faded(0.6f));
        Box(pen, 8, 50, 160, 120, PanelTone);
        Requirement(pen, 66, false, 70, 8, 160);
        Requirement(pen, 92, true, 58, 8, 160);
        Requirement(pen, 118, false, 80, 8, 160);
        Box(pen, 190, 50, 162, 120, CardTone);
        Place(pen, Icons.HubGuide, 271, 96, 110);
        Name(pen, 214, 150, 76);
        Sign(pen, "ChevronRight", 338, 110, 10, Quiet);
        Spotlight(pen, Area(146, 60, 16, 80), Area(6, 4, 34, 14), Area(190, 50, 162, 120));
        // Drawn after the spotlight so that the veil does not dim it; the tip stops at 184, short
        // of the ring around the card at 190.
        Arrow(pen, 48, 28, 184, 62);
    }

    /// <summary>A row of the checklist: its mark, its words and its "?".</summary>
    private static void Requirement(Pen pen, float y, bool met, float length, float x, float width)
    {
        var tint = (met ? Good : Bad).Toward(PanelTone, 0.72f);
        Box(pen, x + 6, y, width - 12, 20, tint);
        Mark(pen, x + 16, y + 10, met, 5);
        Words(pen, x + 28, y + 10, length, Text.Faded(0.8f));
        Question(pen, x + width - 14, y + 10);
    }
}
