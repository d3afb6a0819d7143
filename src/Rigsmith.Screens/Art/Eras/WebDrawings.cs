/*
 * Builds a fixed set of small vector illustrations and keeps them in a dictionary, from which
 * WebPictures.Find takes one by name before it tries the general sprites. Each entry joins a key
 * and a size to a method that draws on a Pen in the coordinates of that size. Within a method the
 * order of calls is the stacking order, since later shapes cover earlier ones. Cat is the shared
 * piece: three entries recolour it and Unplugged sets it into a larger scene.
 */
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Eras;

/// <summary>The illustrations of the invented sites.</summary>
internal static class WebDrawings
{
    /// <summary>
    /// The sprite's own key becomes the dictionary key, so two entries with the same key would make
    /// ToDictionary throw while the class is being initialised, and every lookup would then fail.
    /// </summary>
    public static IReadOnlyDictionary<string, Sprite> ByName { get; } = new[]
    {
        Picture.Of("roadworks", 100, 100, Roadworks),
        Picture.Of("tins", 100, 100, Tins),
        Picture.Of("ginger-cat", 100, 100, pen => Cat(pen, Inks.Orange, Inks.Beige)),
        Picture.Of("grey-cat", 100, 100, pen => Cat(pen, Inks.Steel, Inks.Black)),
        Picture.Of("black-cat", 100, 100, pen => Cat(pen, Inks.Graphite, Inks.Silver)),
        Picture.Of("lost-photo", 100, 100, LostPhoto),
        Picture.Of("paste-patterns", 420, 110, PastePatterns),
        Picture.Of("player", 400, 230, Player),
        Picture.Of("toaster", 260, 170, Toaster),
        Picture.Of("rainbow-fans", 540, 180, RainbowFans),
        Picture.Of("moon-chart", 520, 220, MoonChart),
        Picture.Of("unplugged", 420, 200, Unplugged),
    }.ToDictionary(sprite => sprite.Key);

    private static void Roadworks(Pen pen)
    {
        pen.Polygon(Inks.Yellow, 50, 2, 98, 50, 50, 98, 2, 50);
        // The outline repeats the diamond 6 units further in at each corner, which leaves a yellow
        // rim outside it.
        pen.Stroke("M50 8 L92 50 L50 92 L8 50 z", Inks.Hole, 2.5f);
        pen.Disc(53, 31, 5.5f, Inks.Hole);
        pen.Stroke("M48 39 L39 52 L33 66 M39 52 L47 58 V68 M48 39 L54 52", Inks.Hole, 5.5f);
        pen.Stroke("M38 44 L66 60", Inks.Hole, 2);
        pen.Fill("M54 69 Q64 50 73 62 L66 69 z", Inks.Hole);
    }

    private static void Tins(Pen pen)
    {
        // Tins are 29 wide at a pitch of 32. The upper row is shifted by 16, half a pitch, and
        // ends at 12 + 41 = 53, just above the lower row at 54.
        foreach (var (x, y) in new[] { (4, 54), (36, 54), (68, 54), (20, 12), (52, 12) })
        {
            pen.Slab(x, y, 29, 41, Inks.Silver, 3);
            pen.Box(x, y + 6, 29, 29, Inks.Teal.Lit);
            pen.Oval(x + 14.5f, y + 20, 9, 6, Inks.Copper);
        }
    }

    /// <summary>
    /// Works in a square of 100 by 100, so a caller that wants the cat elsewhere moves the pen
    /// first. All shades of the coat are derived from the one fur ink, which lets a new cat be made
    /// from two colours.
    /// </summary>
    private static void Cat(Pen pen, Ink fur, Ink tower)
    {
        pen.Slab(6, 62, 88, 36, tower, 3);
        pen.Box(14, 80, 40, 6, tower.Darker(0.3f), 1);
        pen.Disc(68, 84, 2.5f, Inks.Green);
        // The tail starts at (80, 52), inside the body's oval, and is drawn before the body so
        // that its root is hidden.
        pen.Stroke("M80 52 Q96 60 86 84", fur.Darker(0.12f), 7);
        pen.Oval(56, 46, 32, 18, fur.Lit);
        pen.Stroke("M56 30 V38 M65 31 V39 M74 34 V41", fur.Darker(0.25f), 3);
        pen.Fill("M12 38 L13 16 L27 27 z M46 38 L45 16 L31 27 z", fur.Darker(0.1f));
        // The head comes after the body and the ears, and covers the lower edge of both ears.
        pen.Oval(29, 42, 19, 17, fur.Lighter(0.1f));
        pen.Oval(24, 61, 9, 4.5f, Inks.Paper);
        pen.Stroke("M18 41 Q22 45 26 41 M32 41 Q36 45 40 41 M17 49 H5 M41 49 H52", fur.Print, 1.3f);
        pen.Polygon(Inks.Pink, 26.5f, 47, 31.5f, 47, 29, 50.5f);
    }

    private static void LostPhoto(Pen pen)
    {
        pen.Box(4, 14, 92, 72, Inks.Paper);
        pen.Frame(4, 14, 92, 72, Inks.Steel, 2);
        pen.Stroke("M38 38 L62 62 M62 38 L38 62", Inks.Red, 7);
    }

    private static void PastePatterns(Pen pen)
    {
        (string Path, float Width)[] patterns =
        [
            ("M50 50 H50.1", 20),
            ("M50 28 V72", 9),
            ("M30 30 L70 70 M70 30 L30 70", 8),
            ("M37 36 V40 M63 36 V40 M30 56 Q50 80 70 56", 8),
        ];
        foreach (var (index, (path, width)) in patterns.Index())
        {
            // The offset is disposed at the end of each round, so it is counted from the picture's
            // corner and does not add up. Tiles of 100 stand 106 apart: the last starts at 319 and
            // ends at 419 of 420.
            using var _ = pen.At(index * 106 + 1, 5);
            pen.Slab(0, 0, 100, 100, Inks.GreenBoard, 4);
            pen.Slab(11, 11, 78, 78, Inks.Silver.Lighter(0.3f), 6);
            pen.Stroke(path, Inks.Gunmetal, width);
        }
    }

    private static void Player(Pen pen)
    {
        // Serves both as the side of a block and as the number of columns, which works only
        // because the picture is 400 = 20 × 20 wide. Another value needs the two uses parted.
        const int Block = 20;
        // 200 cells make 20 columns by 10 rows, which fill the 400 by 200 above the control bar.
        // Cell 47, for example, is column 7 of row 2.
        for (var cell = 0; cell < 200; cell++)
        {
            var (column, row) = (cell % Block, cell / Block);
            // The plume narrows downwards around column 13: row 0 spans columns 9 to 17 and row 3
            // columns 10 to 16. From row 4 on it is no wider than the tower, which hides it.
            var isSmoke = Math.Abs(column - 13) < 5 - row * 0.6f;
            var isTower = row > 3 && column is > 10 and < 16;
            // The order of the tests decides what is in front: ground, then tower, then smoke,
            // then sky.
            var ink = row > 7 ? Inks.Brown : isTower ? Inks.Beige : isSmoke ? Inks.Steel : Inks.Navy;
            var noise = 0.15f + Scatter.Share(61, cell) * 0.2f;
            // Each block is one unit larger than its cell, so that no seams show between
            // neighbours. The spill below the last row is covered by the control bar.
            pen.Box(column * Block, row * Block, Block + 1, Block + 1, ink.Darker(noise));
        }

        for (var dot = 0; dot < 8; dot++)
        {
            // Turns the pen about the middle of the video, so one dot drawn 20 above the centre
            // lands on eight places 45 degrees apart. The values given to Faded run from 0.2 to
            // 0.9 around the ring.
            using var _ = pen.At(200, 100, 1, dot * 45);
            pen.Disc(0, -20, 4.5f, Inks.White.Faded(0.2f + dot * 0.1f));
        }

        pen.Wash(0, 200, 400, 30, Inks.White, Inks.Silver);
        pen.Polygon(Inks.Graphite, 12, 207, 26, 215, 12, 223);
        pen.Box(38, 211, 270, 8, Inks.Steel, 4);
        // The played part is 64 of 270 units, about 24 percent, in keeping with 41 of 178 seconds
        // in the text. Change the two together.
        pen.Box(38, 211, 64, 8, Inks.Orange, 4);
        pen.Text("0:41 / 2:58", 354, 215, 12, Inks.Graphite);
    }

    private static void Toaster(Pen pen)
    {
        pen.Oval(130, 160, 120, 8, Inks.Hole.Faded(0.12f));
        // The slices reach down to y = 78 but the body, drawn next, begins at 52, so they seem to
        // stand in its slots.
        foreach (var x in new[] { 52, 136 })
        {
            pen.Box(x, 8, 72, 70, Inks.Copper, 18);
            pen.Box(x + 6, 14, 60, 64, Inks.Gold.Lighter(0.4f), 13);
        }

        pen.Slab(24, 52, 212, 106, Inks.Silver.Lighter(0.3f), 26);
        pen.Box(236, 78, 16, 9, Inks.Black, 3);
        new Fan(Inks.Graphite, Inks.Orange).Draw(pen, 84, 106, 38);
        for (var port = 0; port < 3; port++)
            pen.Box(150, 82 + port * 18, 52, 9, port == 0 ? Inks.Blue : Inks.Black, 2);
    }

    private static void RainbowFans(Pen pen)
    {
        // Frames of 172 at a pitch of 178 leave gaps of 6, and the last ends at 534, which gives
        // the same margin of 6 on the right.
        for (var fan = 0; fan < 3; fan++)
            new Fan(Inks.Paper, Ink.Rainbow).DrawFramed(pen, 6 + fan * 178, 4, 172, Inks.Black);
    }

    private static void MoonChart(Pen pen)
    {
        for (var y = 40; y <= 200; y += 40)
            pen.Line(10, y, 510, y, Inks.White.Faded(0.12f), 1);

        pen.Glow(460, 48, 48, Inks.Ivory.Faded(0.6f));
        pen.Disc(460, 48, 26, Inks.Ivory.Lit);
        pen.Disc(452, 42, 6, Inks.Beige.Darker(0.15f));
        pen.Disc(470, 56, 4, Inks.Beige.Darker(0.15f));
        pen.Stroke("M10 190 L60 182 L95 192 L140 160 L175 176 L225 128 L250 150 L280 140 L300 184", Inks.Green, 4);
        // Starts at (300, 184), where the green curve ends, so the two read as one line. The
        // second part of the path is the arrowhead at its tip (424, 70).
        pen.Stroke("M300 184 Q330 120 362 128 T424 70 M404 72 L424 70 L422 90", Inks.Yellow, 4);
    }

    private static void Unplugged(Pen pen)
    {
        pen.Text("404", 210, 62, 110, Inks.Silver);
        // The cable runs to x = 160, under the plug that is drawn over it from x = 156.
        pen.Stroke("M0 170 Q60 120 100 160 T160 158", Inks.Blue, 7);
        pen.Slab(156, 144, 40, 28, Inks.Sky, 4);
        pen.Stroke("M196 151 H206 M196 158 H206 M196 165 H206", Inks.Gold, 3);
        // At this scale the cat's lowest edge, 98, comes to 104 + 93.1 = 197.1, within the height
        // of 200; at full size it would be cut off at 202.
        using var _ = pen.At(270, 104, 0.95f);
        Cat(pen, Inks.Orange, Inks.Beige);
    }
}
