/*
 * Draws the memory side panel for four tutorial scenes. MemoryPanel paints the whole panel from
 * top to bottom, with two readings, the mode, the channels, four slots and the type button, and
 * then calls Spotlight with the areas of the scene. The values are fixed sample text, so figures
 * that belong together, such as two filled slots and "2x", have to be kept in step by hand. The
 * two column constants place both the printed numbers and the rectangles that highlight them.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using static Rigsmith.Screens.Art.Tutorial.Mockup;

namespace Rigsmith.Screens.Art.Tutorial;

/// <summary>The memory side panel: size and clock against the board's limits, the mode, the channels, the slots.</summary>
internal static class MemoryPictures
{
    private const float Left = 112;
    private const float Right = 352;
    private const float Inner = Right - Left - 12;
    /// <summary>
    /// Centre of the column of installed values; Amounts reaches 17 to either side of it.
    /// </summary>
    private const float Current = 276;
    /// <summary>
    /// Centre of the column of limits; Limits reaches 22 to either side, as its texts carry a unit
    /// and are longer.
    /// </summary>
    private const float Limit = 326;

    private static readonly SKRect Limits = Area(Limit - 22, 16, 44, 28);
    private static readonly SKRect Amounts = Area(Current - 17, 16, 34, 28);
    /// <summary>
    /// Six units above and below the mode row, whose text is centred on y 52; Channels does the
    /// same for the row at 66.
    /// </summary>
    private static readonly SKRect Mode = Area(Left + 8, 46, Inner - 4, 12);
    private static readonly SKRect TypeButton = Area(Left + 6, 176, Inner, 18);
    private static readonly SKRect Channels = Area(Left + 8, 60, 110, 12);
    private static readonly SKRect Modules = Area(Left + 6, 80, Inner, 46);

    public static IEnumerable<Sprite> All =>
    [
        Scene("Encyclopedia/Tutorial/Memory 1", pen => MemoryPanel(pen, Limits)),
        Scene("Encyclopedia/Tutorial/Memory 2", pen => MemoryPanel(pen, Amounts)),
        Scene("Encyclopedia/Tutorial/Memory 3", pen => MemoryPanel(pen, Mode, TypeButton)),
        Scene("Encyclopedia/Tutorial/Memory 4", pen => MemoryPanel(pen, Channels, Modules)),
    ];

    private static void MemoryPanel(Pen pen, params SKRect[] spots)
    {
        OrderBuildPictures.ShopList(pen, 8, 98);
        Box(pen, Left, 8, Right - Left, 188, PanelTone);
        // The dark ground behind the readings goes down first and ends at y 76, above the first
        // slot at 82.
        Box(pen, Left + 6, 12, Inner, 64, Ground);
        Reading(pen, 23, "32768", "65536 MB");
        Reading(pen, 36, "3533", "3533 MHz");
        Words(pen, Left + 12, 52, 26);
        Print(pen, "2x", Current + 20, 52, 8);
        Print(pen, "100%", Limit, 52, 8);
        Words(pen, Left + 12, 66, 30);
        Print(pen, "DDR4", Left + 62, 66, 7, Quiet);
        Print(pen, "(2)", Left + 90, 66, 7, Quiet);
        // The positions allow for two heights: filled slots of 22 at y 82 and 106, empty ones of
        // 20 at 130 and 152. Each leaves a gap of 2, and the last ends at 172, before the button
        // at 176.
        Module(pen, 82, true);
        Module(pen, 106, true);
        Module(pen, 130, false);
        Module(pen, 152, false);
        Box(pen, TypeButton.Left, TypeButton.Top, TypeButton.Width, TypeButton.Height, Raised);
        Sign(pen, "Refresh", TypeButton.MidX - 32, TypeButton.MidY, 9, Quiet);
        Words(pen, TypeButton.MidX - 22, TypeButton.MidY, 56, Quiet);
        Spotlight(pen, spots);
    }

    /// <summary>A figure as installed, against the most that the board takes.</summary>
    private static void Reading(Pen pen, float y, string installed, string limit)
    {
        Words(pen, Left + 12, y, 24);
        Print(pen, installed, Current, y, 8);
        // The midpoint of the columns is 301; the slash sits 4 to its left, at 297, because the
        // longer limit text reaches further towards the middle.
        Print(pen, "/", (Current + Limit) / 2 - 4, y, 8, Quiet);
        Print(pen, limit, Limit, y, 8);
    }

    /// <summary>A memory slot: a module with its name, or the way to choose one.</summary>
    private static void Module(Pen pen, float y, bool filled)
    {
        // Kept even, because the height is halved as a whole number below; an odd value would put
        // the contents half a unit off centre.
        var height = filled ? 22 : 20;
        if (filled)
            Box(pen, Left + 6, y, Inner, height, CardTone);
        else
            Box(pen, Left + 6, y, Inner, height, CardTone.Faded(0.6f));

        Stick(pen, Left + 12, y + height / 2 - 4, filled);
        // A filled slot holds two lines, so the first moves up by 3 and the second goes 5 below
        // the middle. An empty slot has one centred line.
        Words(pen, Left + 50, y + height / 2 - (filled ? 3 : 0), filled ? 110 : 60, Text.Faded(filled ? 0.8f : 0.5f));
        if (filled)
        {
            Words(pen, Left + 50, y + height / 2 + 5, 70);
            Sign(pen, "Trash", Right - 16, y + height / 2, 8, Quiet);
        }
    }

    private static void Stick(Pen pen, float x, float y, bool filled)
    {
        // An empty slot shows only the glyph, centred where the module would be, and must leave
        // before the module is painted.
        if (!filled)
        {
            Sign(pen, "Memory", x + 14, y + 4, 14, Quiet);
            return;
        }

        pen.Box(x, y, 30, 8, Inks.Gunmetal, 1);
        pen.Box(x, y, 30, 2, Ink.Rainbow, 1);
        // Starts one unit above the module's lower edge and ends half a unit below it, so the
        // contacts show as a thin rim.
        pen.Box(x + 2, y + 7, 26, 1.5f, Inks.Gold);
    }
}
