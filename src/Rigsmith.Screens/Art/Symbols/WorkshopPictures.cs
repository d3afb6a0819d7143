using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>The marks of the RAID levels and the adapters that hardware mods use.</summary>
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
    ];

    private static Sprite Raid(string level, Ink ink) => Picture.Of($"ItemsIcons/RAID/RAID {level}", 64, 64, pen =>
    {
        for (var y = 46; y > 10; y -= 16)
        {
            pen.Oval(28, y + 7, 25, 8, ink.Darker(0.25f));
            pen.Box(3, y - 3, 50, 10, ink.Darker(0.25f));
            pen.Oval(28, y - 3, 25, 8, ink.Lighter(0.2f));
        }

        pen.Disc(45, 45, 18, Inks.Paper);
        pen.Text(level, 45, 45, 26, Inks.Black, 27);
    });

    private static void SlotAdapter(Pen pen, Ink board, bool hasRegulator)
    {
        Contacts.Edge(pen, 8, 81, 124, 10, 0.6f);
        Electronics.Board(pen, 4, 6, 132, 76, board, 3);
        pen.Slab(42, 13, 58, 62, Inks.Ivory, 2);
        pen.Box(46, 23, 50, 48, Inks.Brown);
        Textures.Grid(pen, 45, 22, 52, 50, 3, Inks.Ivory, 0.55f);
        pen.Box(59, 35, 24, 24, board);
        pen.Line(103, 16, 103, 76, Inks.Silver, 2);
        Textures.Level(pen, 114, 16, 12, 40, 10, Inks.Yellow, 0.55f);
        if (!hasRegulator)
            return;

        Electronics.Capacitors(pen, 32, 20, 5, 0, 12, Inks.Black);
        pen.Ring(16, 28, 6, Inks.Copper, 4.5f);
        pen.Slab(4, 48, 12, 24, Inks.Ivory, 1);
    }

    private static void PinSwap(Pen pen)
    {
        pen.Slab(28, 6, 84, 84, Inks.GreenBoard, 3);
        pen.Box(33, 11, 74, 74, Inks.Gold);
        Textures.Grid(pen, 31, 9, 78, 78, 5, Inks.GreenBoard);
        pen.Box(56, 32, 28, 30, Inks.GreenBoard.Darker(0.2f));
        pen.Slab("M42 68 H100 V88 H86 V80 H56 V88 H42 z", Inks.Black);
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
            Textures.Upright(pen, x + 3, x < 50 ? 26 : 36, 36, 8, 9, Inks.Paper, 0.6f);
        }
    }
}
