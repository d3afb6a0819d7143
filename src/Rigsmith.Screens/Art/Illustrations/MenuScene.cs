/*
 * Paints one large scene: a computer in the middle with loose parts of several periods around it.
 * Create sets the order and places the parts from Props; Computer draws the case with its top and
 * side, and calls Inside for what is seen through the glass. Computer and Inside share coordinates
 * whose origin is the front's upper left corner, so Create has to move the pen before calling
 * them.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Illustrations;

/// <summary>The main menu's picture: a lit, glass-sided computer among parts from twenty-five years.</summary>
internal static class MenuScene
{
    private const float Width = 330;
    private const float Height = 390;

    private static readonly Fan LitFan = new(Inks.Paper, Ink.Rainbow);

    public static Sprite Create() => Picture.Of("menu", 720, 640, pen =>
    {
        pen.Ring(360, 320, 300, Inks.Sky.Faded(0.12f), 1.5f);
        pen.Place(Props.Board(isOld: true), 122, 190, 180, -14);
        pen.Place(Props.OldVideoCard, 588, 92, 240, 13);
        // The block ends the offset here, so the parts that follow are placed in the picture's own
        // coordinates. The front covers 168 to 498 across and 128 to 518 down.
        using (pen.At(168, 128))
            Computer(pen);

        pen.Place(Props.Memory("Sample", "SDRAM", 133, 128, 2000), 340, 48, 170, -5);
        pen.Place(Props.Processor("Duron 800", "462", 800, 2000), 74, 408, 98, -12);
        pen.Place(Props.Processor("Rigsmith 2025", "LGA1851", 5700, 2025), 654, 412, 100, 12);
        pen.Place(Props.Memory("Trident White", "DDR5", 8000, 32768, 2024), 136, 560, 210, 13);
        pen.Place(Props.HardDisk, 570, 556, 176, -10);
    });

    private static void Computer(Pen pen)
    {
        pen.Oval(Width / 2 + 30, Height + 10, 230, 16, Inks.Hole.Faded(0.5f));
        pen.Box(22, Height - 2, 50, 14, Inks.Gunmetal, 4);
        pen.Box(Width - 66, Height - 2, 50, 14, Inks.Gunmetal, 4);
        // The top runs 82 to the right and 26 up towards the back. The side face below must end at
        // the same corner.
        pen.Slab(Inks.Graphite, 0, 0, Width, 0, Width + 82, -26, 82, -26);
        // Lays a flat drawing on the slanted side. Its 130 units of depth come to 130 × 0.63 =
        // 81.9 across and 130 × -0.2 = -26 up, which meets the back corner of the top.
        using (pen.OnFace(Width, 0, new SKPoint(0.63f, -0.2f), new SKPoint(0, 1)))
        {
            pen.Slab(0, 0, 130, Height, Inks.Black);
            for (var fan = 0; fan < 3; fan++)
                LitFan.Draw(pen, 65, 76 + fan * 118, 54);
        }

        pen.Slab(0, 0, Width, Height, Inks.Black, 3);
        // The backdrop goes in before the contents, and the sheen and frame after them, so that
        // everything inside seems to be behind glass.
        pen.Box(9, 9, Width - 18, Height - 18, Ink.Blend(0x35205E, 0x0F2F52), 3);
        Inside(pen);
        Textures.Sheen(pen, 9, 9, Width - 18, Height - 18, 0.06f);
        pen.Frame(9, 9, Width - 18, Height - 18, Ink.Rainbow, 2.5f, 3);
    }

    /// <summary>
    /// Builds up from the board at the back to the cover at the bottom, which hides the lower end
    /// of what is behind it.
    /// </summary>
    private static void Inside(Pen pen)
    {
        const string Hoses = "M160 110 C230 130 290 110 288 36 M158 124 C240 152 306 120 302 36";
        pen.Place(Props.Board(isOld: false), 140, 180, 222);
        Textures.Upright(pen, 190, 54, 34, 110, 8.5f, Ink.Rainbow, 0.6f);
        pen.Stroke(Hoses, Inks.Steel, 9);
        // The same path again, thinner, leaves a steel rim of 1.25 on either side of each black
        // hose.
        pen.Stroke(Hoses, Inks.Black, 6.5f);
        pen.Slab(30, 14, 282, 22, Inks.Graphite, 3);
        Textures.Upright(pen, 34, 36, 250, 5, 83, Ink.Rainbow, 0.9f);
        // A corner radius of half the side turns the square into a disc around (138, 114). It
        // hides the ends of the hoses, so it has to come after them.
        pen.Slab(104, 80, 68, 68, Inks.Black, 34);
        pen.Ring(138, 114, 26, Ink.Rainbow, 5);
        pen.Text("38°", 139, 114, 18, Inks.Paper);
        pen.Place(Props.NewVideoCard, 156, 250, 282);
        pen.Slab(11, 314, Width - 22, 65, Inks.Black, 2);
        pen.Text("RIGSMITH", 96, 347, 24, Inks.Silver);
        Textures.Vent(pen, 190, 328, 112, 38, 7, Inks.Black);
    }
}
