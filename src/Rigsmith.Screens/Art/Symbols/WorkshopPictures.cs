/*
 * Draws the RAID badges, the hardware mod parts and the two radiator positions as sprites, each
 * keyed by its path in All. Variants share a method and differ by arguments: a level and an ink, a
 * board with or without a regulator, a radiator's corner and angle. Shapes are layered, so the
 * order of calls decides what stays visible, and several parts are drawn oversized and then partly
 * covered. The front radiator picture is also looked up by its path in the case tutorial, so that
 * path must keep matching.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>The marks of the RAID levels, the things that hardware mods use, and the places of a radiator.</summary>
internal static class WorkshopPictures
{
    /// <summary>Every picture, with its path as its key.</summary>
    public static IEnumerable<Sprite> All =>
    [
        Raid("0", Inks.Orange),
        Raid("1", Inks.Green),
        Raid("5", Inks.Blue),
        Raid("10", Inks.Violet),
        Picture.Of("PartsMods/Slot 1 to PGA370", 140, 96, pen => SlotAdapter(pen, Inks.GreenBoard, false)),
        Picture.Of("PartsMods/PL-IP3-T", 140, 96, pen => SlotAdapter(pen, Inks.BlueBoard, true)),
        Picture.Of("PartsMods/771 To 775", 140, 96, PinSwap),
        Picture.Of("PartsMods/AMD K7 Goldfinger", 140, 96, Goldfinger),
        Picture.Of("PartsMods/Coffee Mod", 140, 96, FirmwareChip),
        Picture.Of("Radiator/Front", 100, 100, pen => RadiatorIn(pen, 86, 16, 90)),
        Picture.Of("Radiator/Top", 100, 100, pen => RadiatorIn(pen, 17, 7, 0)),
    ];

    private static Sprite Raid(string level, Ink ink) => Picture.Of($"ItemsIcons/RAID/RAID {level}", 64, 64, pen =>
    {
        // Three disks, at y 46, 30 and 14. The lowest comes first, so the bottom of each higher
        // disk overlaps the lid of the one beneath.
        for (var y = 46; y > 10; y -= 16)
        {
            pen.Oval(28, y + 7, 25, 8, ink.Darker(0.25f));
            pen.Box(3, y - 3, 50, 10, ink.Darker(0.25f));
            pen.Oval(28, y - 3, 25, 8, ink.Lighter(0.2f));
        }

        // The badge comes after the stack so that it covers the lower right corner; it ends at 63,
        // just inside the 64 of the canvas.
        pen.Disc(45, 45, 18, Inks.Paper);
        pen.Text(level, 45, 45, 26, Inks.Black, 27);
    });

    private static void SlotAdapter(Pen pen, Ink board, bool hasRegulator)
    {
        // Drawn before the board, which ends at y 82 and so covers the first unit of the contacts.
        Contacts.Edge(pen, 8, 81, 124, 10, 0.6f);
        Electronics.Board(pen, 4, 6, 132, 76, board, 3);
        pen.Slab(42, 13, 58, 62, Inks.Ivory, 2);
        pen.Box(46, 23, 50, 48, Inks.Brown);
        // The ivory grid over solid brown leaves small brown squares, the pin holes. It starts one
        // unit outside the brown so that the edge is closed too.
        Textures.Grid(pen, 45, 22, 52, 50, 3, Inks.Ivory, 0.55f);
        // Painted in the board's own ink, this reads as the open middle of the socket.
        pen.Box(59, 35, 24, 24, board);
        pen.Line(103, 16, 103, 76, Inks.Silver, 2);
        Textures.Level(pen, 114, 16, 12, 40, 10, Inks.Yellow, 0.55f);
        // The strip left of the socket, up to x 42, stays bare on the simple adapter and holds the
        // regulator's parts on the other.
        if (!hasRegulator)
            return;

        Electronics.Capacitors(pen, 32, 20, 5, 0, 12, Inks.Black);
        pen.Ring(16, 28, 6, Inks.Copper, 4.5f);
        pen.Slab(4, 48, 12, 24, Inks.Ivory, 1);
    }

    private static void FirmwareChip(Pen pen)
    {
        // The stripes span x 20 to 120 and the body covers 32 to 108, so twelve units stick out on
        // each side as legs.
        Textures.Level(pen, 20, 12, 100, 72, 18, Inks.Silver, 0.5f);
        pen.Slab(32, 6, 76, 84, Inks.Black, 5);
        // The cup's handle is a full ring, and the cup filled next hides its left part.
        pen.Ring(86, 52, 7, Inks.Ivory, 3.5f);
        pen.Fill("M52 42 H84 V56 Q84 70 68 70 Q52 70 52 56 z", Inks.Ivory);
        pen.Line(50, 75, 86, 75, Inks.Ivory, 3);
        pen.Stroke("M62 36 Q57 30 62 26 Q66 22 62 17 M74 36 Q69 30 74 26 Q78 22 74 17", Inks.Copper, 3);
    }

    /// <summary>A case from the side, with a radiator along one of its walls.</summary>
    private static void RadiatorIn(Pen pen, float x, float y, float degrees)
    {
        pen.Slab(9, 2, 82, 94, Inks.Graphite, 5);
        pen.Box(13, 6, 74, 86, Inks.Hole, 3);
        pen.Box(18, 26, 44, 46, Inks.Graphite, 2);
        pen.Box(17, 77, 34, 12, Inks.Gunmetal, 2);
        // The hose must end under the radiator, which is drawn later and hides the end: (76, 18)
        // for the top, (74, 24) for the front. The exact comparison holds because the callers pass
        // a literal 0 or 90.
        pen.Stroke(degrees == 0 ? "M40 42 Q70 46 76 18" : "M40 42 Q62 44 74 24", Inks.Steel, 3.5f);
        pen.Disc(40, 42, 9, Inks.Sky.Lit);
        // Turned by 90 degrees from (86, 16), the 66 by 14 bar covers x 72 to 86 and y 16 to 82,
        // along the right wall. Unturned from (17, 7) it lies under the top.
        using var _ = pen.At(x, y, 1, degrees);
        pen.Box(0, 0, 66, 14, Inks.Sky.Lit, 2);
        Textures.Upright(pen, 3, 2, 60, 10, 4, Inks.Navy);
    }

    private static void PinSwap(Pen pen)
    {
        pen.Slab(28, 6, 84, 84, Inks.GreenBoard, 3);
        pen.Box(33, 11, 74, 74, Inks.Gold);
        // Lines in the board's colour cut the gold sheet into separate pads.
        Textures.Grid(pen, 31, 9, 78, 78, 5, Inks.GreenBoard);
        pen.Box(56, 32, 28, 30, Inks.GreenBoard.Darker(0.2f));
        pen.Slab("M42 68 H100 V88 H86 V80 H56 V88 H42 z", Inks.Black);
        // Two crossing lines, each leading from one side to the other, show the swapped pair.
        pen.Stroke("M64 72 L78 77 M78 72 L64 77", Inks.Orange, 2.4f);
    }

    private static void Goldfinger(Pen pen)
    {
        Electronics.Board(pen, 16, 10, 108, 62, Inks.RedBoard, 5);
        Contacts.Slot(pen, 30, 68, 80, 16, Inks.Graphite);
        foreach (var x in (float[])[24, 72])
        {
            pen.Slab(x, 22, 42, 26, Inks.Blue, 2);
            Textures.Upright(pen, x + 3, 26, 36, 18, 9, Inks.Navy, 0.6f);
            // The pale stripes lie high in the left block and low in the right, so the two switch
            // rows appear set in opposite positions.
            Textures.Upright(pen, x + 3, x < 50 ? 26 : 36, 36, 8, 9, Inks.Paper, 0.6f);
        }
    }
}
