/*
 * Holds the encyclopedia's pictures in two kinds: signs, a white glyph on a square tile of 64, and
 * scenes, drawn by a method of their own on a field of 160 by 112. All ties each path to its sign
 * or scene, and Sprites adds the results to its table by key. A path that repeats there, even in
 * another case, makes that Add throw. The scene methods share no state; each paints from back to
 * front with the pen it is given.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Illustrations;
using Rigsmith.Screens.Art.Motifs;
using Rigsmith.Screens.Art.Tutorial;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>The pictures of the encyclopedia's pages that show no single part: signs and small scenes.</summary>
internal static class GuidePictures
{
    /// <summary>Goes before a page's path for a picture that the encyclopedia draws in its own way.</summary>
    public const string PagePrefix = "Encyclopedia/page/";

    /// <summary>
    /// The size of each scene. Most coordinates in the scene methods are plain numbers chosen for
    /// this field, so another size would mean redrawing them.
    /// </summary>
    private const float Wide = 160;
    private const float High = 112;

    /// <summary>Every picture, with its path as its key.</summary>
    public static IEnumerable<Sprite> All =>
    [
        Sign("Icons/icon_activity_70", "Clipboard", Inks.Blue),
        Sign("Icons/icon_app_163", "Clock", Inks.Teal),
        Sign("Icons/icon_tool_52", "Trash", Inks.Red),
        Sign("Icons/icon_media_12", "Mute", Inks.Violet),
        Sign("Icons/icon_activity_51", "Thermometer", Inks.Orange),
        Sign("Icons/icon_tool_9", "Wrench", Inks.Green),
        Sign("Icons/icon_device_82", "Gamepad", Inks.Pink),
        Sign("Icons/icon_shopping_55", "Cart", Inks.Gold.Darker(0.2f)),
        Sign("Icons/icon_device_20", "Gauge", Inks.Navy.Lighter(0.2f)),
        Scene(PagePrefix + "question", Business),
        Scene("Encyclopedia/Assembly Menu", BuildScreen),
        Scene("Encyclopedia/Intel Z97", Chipset),
        Scene("Encyclopedia/Reward", Reward),
        Scene("Encyclopedia/SLI", LinkedCards),
        Scene("Encyclopedia/Arrow Up", Upgrade),
        Scene("Encyclopedia/DAG", DagFile),
        Scene("Encyclopedia/GPU", GraphicsTest),
        Scene("Encyclopedia/Disk", DiskTest),
        Scene("Encyclopedia/SLC", CacheChart),
    ];

    /// <summary>A white sign on a tile of its colour, lit from the top.</summary>
    private static Sprite Sign(string path, string glyph, Ink ink) => Picture.Of(path, 64, 64, pen =>
    {
        pen.Box(0, 0, 64, 64, Ink.Blend(ink.Lighter(0.12f), ink.Darker(0.35f)), 14);
        // A faint white sheet over the upper half gives the shine; it comes before the glyph so
        // that it does not lie on it.
        pen.Box(3, 3, 58, 29, Inks.White.Faded(0.08f), 12);
        Glyph.Named(glyph).Draw(pen, 32, 33, 40, Inks.White, 2.2f);
    });

    /// <summary>
    /// The method passed in receives the pen alone, so it must keep to a field of Wide by High by
    /// itself.
    /// </summary>
    private static Sprite Scene(string path, Action<Pen> draw) => Picture.Of(path, Wide, High, draw);

    /// <summary>The build screen in small: component rows, the shop, and the checklist over Next.</summary>
    private static void BuildScreen(Pen pen)
    {
        pen.Box(0, 0, Wide, High, Mockup.Ground, 8);
        pen.Box(6, 6, 38, 100, Mockup.PanelTone, 4);
        pen.Box(48, 6, 64, 100, Mockup.PanelTone, 4);
        pen.Box(116, 6, 38, 100, Mockup.PanelTone, 4);
        // These are glyph names, and Glyph.Named throws for one that its table lacks. Eight rows
        // of 12 end at 103, inside the panel's 106; a ninth would run out of it.
        string[] rows = ["Case", "Board", "Processor", "Fan", "Memory", "VideoCard", "Drive", "Supply"];
        for (var row = 0; row < rows.Length; row++)
        {
            // Row 2, the processor, is the chosen one, which matches the processors offered in the
            // middle panel.
            pen.Box(9, 9 + row * 12, 32, 10, row == 2 ? Mockup.Chosen : Mockup.CardTone, 2);
            Glyph.Named(rows[row]).Draw(pen, 15, 14 + row * 12, 8, Inks.Silver, 2.4f);
            pen.Box(21, 12.5f + row * 12, 16, 3, Inks.Steel, 1.5f);
        }

        for (var row = 0; row < 5; row++)
        {
            pen.Box(51, 9 + row * 19, 58, 16, Mockup.CardTone, 3);
            // Five processors that differ in their third value, from 3600 up to 4400; each is
            // centred on its card, which starts 8 higher.
            pen.Place(Props.Processor("Core", "1700", 3600 + row * 200, 2022), 60, 17 + row * 19, 13);
            pen.Box(70, 12 + row * 19, 24, 3, Inks.Paper.Faded(0.8f), 1.5f);
            pen.Box(70, 18 + row * 19, 16, 2.5f, Inks.Steel, 1.25f);
            pen.Box(97, 12 + row * 19, 9, 10, Inks.Blue, 2);
        }

        for (var row = 0; row < 5; row++)
        {
            // Four checks and a final cross, so the list reads as not quite finished.
            pen.Place(Badges.Mark(row < 4 ? "Check" : "Cross", row < 4 ? Inks.Green : Inks.Red), 123, 14 + row * 12, 8);
            // The remainder is taken before the multiplication, so the bars are 20, 17, 14, 20 and
            // 17 long and look like uneven text.
            pen.Box(130, 12 + row * 12, 20 - row % 3 * 3, 3, Inks.Steel, 1.5f);
        }

        pen.Box(119, 88, 32, 14, Inks.Green.Darker(0.25f), 3);
        Glyph.Named("ChevronRight").Draw(pen, 135, 95, 11, Inks.White, 3);
    }

    /// <summary>A platform hub on its stretch of board, with its heatsink lifted off beside it.</summary>
    private static void Chipset(Pen pen)
    {
        Electronics.Board(pen, 4, 8, 152, 96, Inks.BlackBoard.Lighter(0.1f), 7);
        Electronics.Capacitors(pen, 16, 18, 4, 0, 18, Inks.Black);
        // The green square, the grid and both silver plates share the centre 80, 56 and shrink
        // from 72 to 46. The grid is drawn before the plates, so it shows only as a border around
        // them.
        pen.Slab(44, 20, 72, 72, Inks.GreenBoard, 3);
        Textures.Grid(pen, 46, 22, 68, 68, 4, Inks.Gold, 0.25f);
        pen.Slab(54, 30, 52, 52, Inks.Silver, 2);
        pen.Box(57, 33, 46, 46, Ink.Blend(Inks.Paper, Inks.Steel), 1);
        pen.Text("Z97", 80, 52, 16, Inks.Graphite, 40);
        pen.Box(64, 62, 32, 3, Inks.Gunmetal, 1.5f);
        pen.Box(68, 68, 24, 3, Inks.Gunmetal, 1.5f);
        Electronics.Chip(pen, 126, 28, 20, 14);
        Electronics.Chip(pen, 126, 52, 20, 14);
        Electronics.Heatsink(pen, 124, 76, 24, 22, Inks.Steel);
    }

    /// <summary>What the game is about: a customer's order becomes a computer, and the computer becomes money.</summary>
    private static void Business(Pen pen)
    {
        pen.Slab(6, 22, 40, 54, Inks.Paper, 4);
        pen.Box(18, 18, 16, 8, Inks.Steel, 2);
        // The row's y, at 38, 50 and 62, is the middle of both check and bar, hence the 1.5 taken
        // off for a bar 3 high.
        for (var line = 0; line < 3; line++)
        {
            var y = 38 + line * 12;
            Glyph.Named("Check").Draw(pen, 14, y, 8, Inks.Green, 3);
            pen.Box(21, y - 1.5f, 19, 3, Inks.Steel, 1.5f);
        }

        // The scene reads from left to right, with one arrow between order and computer and
        // another between computer and coin.
        Glyph.Named("ChevronRight").Draw(pen, 54, 50, 14, Inks.Steel, 3);
        pen.Place(Props.Tower(2012), 84, 54, 44);
        Glyph.Named("ChevronRight").Draw(pen, 114, 50, 14, Inks.Steel, 3);
        pen.Disc(138, 50, 17, Ink.Blend(Inks.Gold.Lighter(0.3f), Inks.Gold.Darker(0.2f)));
        pen.Ring(138, 50, 13, Inks.Gold.Darker(0.3f), 2);
        pen.Text("$", 138, 50, 22, Inks.Gold.Darker(0.45f));
    }

    /// <summary>Money and experience: a stack of coins beside a star.</summary>
    private static void Reward(Pen pen)
    {
        // Built from the bottom up, 9 at a time, so that each coin lies on the last. Within a coin
        // the lower oval comes first, then the side, then the top face that covers the side's
        // upper edge.
        for (var coin = 0; coin < 5; coin++)
        {
            var y = 86 - coin * 9;
            pen.Oval(54, y + 4, 30, 9, Inks.Gold.Darker(0.35f));
            pen.Box(24, y - 1, 60, 5, Inks.Gold.Darker(0.2f));
            pen.Oval(54, y - 1, 30, 9, Ink.Blend(Inks.Gold.Lighter(0.25f), Inks.Gold));
        }

        // This upright coin reaches down to 60 and so hides the middle of the stack's top face.
        pen.Disc(54, 38, 22, Ink.Blend(Inks.Gold.Lighter(0.3f), Inks.Gold.Darker(0.2f)));
        pen.Ring(54, 38, 17, Inks.Gold.Darker(0.3f), 2);
        pen.Text("$", 54, 38, 30, Inks.Gold.Darker(0.45f));
        pen.Disc(116, 54, 30, Ink.Blend(Inks.Sky, Inks.Blue.Darker(0.2f)));
        Glyph.Named("Star").Draw(pen, 116, 48, 34, Inks.White, 2.4f);
        pen.Text("EXP", 116, 72, 13, Inks.White, 40);
    }

    /// <summary>Two video cards side by side in their slots, joined by a bridge over their tops.</summary>
    private static void LinkedCards(Pen pen)
    {
        pen.Box(0, 0, Wide, High, Inks.GreenBoard, 8);
        Electronics.Board(pen, 0, 0, Wide, High, Inks.GreenBoard, 11);
        // The cards start at 22 and 66. Each slot is drawn before its card, so the card seems to
        // stand in it.
        for (var card = 0; card < 2; card++)
        {
            var y = 22 + card * 44;
            Contacts.Slot(pen, 18, y + 26, 126, 7, Inks.Black);
            pen.Place(Props.NewVideoCard, 82, y + 8, 136);
        }

        // Drawn after both cards, since it has to lie over them: it runs from 20 to 82, past their
        // centres at 30 and 74.
        pen.Slab(102, 20, 16, 62, Inks.Black, 3);
        pen.Box(105, 24, 10, 54, Inks.Graphite, 2);
        pen.Line(110, 28, 110, 74, Inks.Lime, 2.5f);
    }

    /// <summary>A green arrow rising from a computer.</summary>
    private static void Upgrade(Pen pen)
    {
        pen.Place(Props.Tower(2015), 44, 60, 64);
        pen.Disc(118, 52, 32, Ink.Blend(Inks.Green.Lighter(0.15f), Inks.Green.Darker(0.3f)));
        pen.Fill("M118 26 L140 52 H127 V76 H109 V52 H96 z", Inks.White);
    }

    /// <summary>A data file that grows over the years, beside the video memory that must hold it.</summary>
    private static void DagFile(Pen pen)
    {
        pen.Fill("M18 6 H66 L84 24 V106 H18 z", Inks.Paper);
        // Fills the corner that the page's outline cuts off with a darker triangle, which reads as
        // a fold.
        pen.Fill("M66 6 V24 H84 z", Inks.Silver);
        float[][] nodes = [[34, 34], [56, 40], [30, 60], [52, 66], [70, 58], [42, 88], [66, 86]];
        // Each pair holds two indices into nodes: [4, 6] joins the point 70, 58 to 66, 86.
        // Removing or reordering nodes means renumbering these.
        int[][] links = [[0, 1], [0, 2], [1, 3], [1, 4], [2, 3], [3, 5], [4, 6], [3, 6], [2, 5]];
        foreach (var link in links)
            pen.Line(nodes[link[0]][0], nodes[link[0]][1], nodes[link[1]][0], nodes[link[1]][1], Inks.Steel, 2);
        // The dots follow the lines so that they cover the line ends.
        foreach (var node in nodes)
            pen.Disc(node[0], node[1], 5, Inks.Violet);

        pen.Text("DAG", 50, 20, 12, Inks.Gunmetal, 32);
        // The bars climb by 14 and widen by 12, from 20 to 56. The last, in red, ends at 152, just
        // short of the frame's right side at 156.
        for (var year = 0; year < 4; year++)
            pen.Box(96, 94 - year * 14, 20 + year * 12, 10, year == 3 ? Inks.Red : Inks.Sky, 2);

        pen.Frame(94, 36, 62, 70, Inks.Steel, 1.5f, 3);
        pen.Text("VRAM", 125, 30, 11, Inks.Silver, 50);
    }

    /// <summary>A video card under a speed gauge whose needle stands high.</summary>
    private static void GraphicsTest(Pen pen)
    {
        pen.Place(Props.NewVideoCard, 80, 80, 150);
        // Comes after the card because the dial reaches down to 72 and overlaps it.
        Gauge(pen, 80, 40, 32, 0.8f, Inks.Green);
    }

    /// <summary>A hard disk beside the bars of its sequential and random speeds.</summary>
    private static void DiskTest(Pen pen)
    {
        pen.Place(Props.HardDisk, 44, 58, 72);
        // Shares of a full bar of 60, so the fills are 54, 45, 18 and 10.8 long. The first two are
        // the sequential speeds, in blue, and the last two the random ones.
        float[] bars = [0.9f, 0.75f, 0.3f, 0.18f];
        for (var bar = 0; bar < bars.Length; bar++)
        {
            pen.Box(92, 20 + bar * 20, 60, 12, Mockup.CardTone, 3);
            pen.Box(92, 20 + bar * 20, 60 * bars[bar], 12, bar < 2 ? Inks.Sky : Inks.Violet, 3);
        }
    }

    /// <summary>A write that runs fast while the cache lasts, then falls to the speed of the flash behind it.</summary>
    private static void CacheChart(Pen pen)
    {
        pen.Box(0, 0, Wide, High, Mockup.PanelTone, 8);
        // The green area marks the cache and ends at 72, where the curve below starts to fall; the
        // two must move together.
        pen.Box(18, 14, 54, 80, Inks.Green.Faded(0.16f));
        for (var line = 0; line < 4; line++)
            pen.Line(18, 14 + line * 20, 150, 14 + line * 20, Inks.Steel.Faded(0.25f), 1);

        pen.Line(18, 94, 150, 94, Inks.Steel, 2);
        pen.Line(18, 94, 18, 10, Inks.Steel, 2);
        // Smaller y is faster: the line wavers around 24 up to x 72, drops to 70 by x 76 and stays
        // near there.
        pen.Stroke("M18 26 L30 22 L44 25 L58 21 L72 24 L76 70 L90 66 L104 72 L118 67 L132 71 L148 68", Inks.Sky, 3);
        pen.Text("SLC", 45, 104, 11, Inks.Green, 40);
        pen.Text("TLC", 112, 104, 11, Inks.Silver, 40);
    }

    /// <summary>
    /// Draws a dial whose needle shows a share from 0 to 1; the share is not clamped, so a value
    /// outside that range turns the needle past the scale.
    /// </summary>
    private static void Gauge(Pen pen, float x, float y, float radius, float share, Ink ink)
    {
        pen.Disc(x, y, radius, Inks.Graphite);
        pen.Ring(x, y, radius - 4, Inks.Steel.Faded(0.5f), 4);
        // The scale sweeps 240 degrees, from -210 to 30, and since y grows downwards -90 points
        // straight up. A share of 0.5 stands upright; 0.8 gives -18 degrees, to the right and a
        // little above level.
        var turn = (-210 + 240 * share) * MathF.PI / 180;
        pen.Line(x, y, x + MathF.Cos(turn) * (radius - 8), y + MathF.Sin(turn) * (radius - 8), ink, 3.5f);
        pen.Disc(x, y, 4, Inks.Silver);
        // Nine ticks 30 degrees apart cover the same sweep as the needle, so tick 6 stands at a
        // share of 0.75. The last two are red, and a needle at 0.8 stays just below them.
        for (var tick = 0; tick <= 8; tick++)
        {
            var angle = (-210 + 30 * tick) * MathF.PI / 180;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            pen.Line(x + cos * (radius - 10), y + sin * (radius - 10), x + cos * (radius - 4), y + sin * (radius - 4),
                tick > 6 ? Inks.Red : Inks.Silver, 2);
        }
    }
}
