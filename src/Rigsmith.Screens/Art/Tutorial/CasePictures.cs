/*
 * Draws four tutorial scenes of the case side panel as simplified mock screens. Each scene calls
 * SidePanel, which fills the left column, draws the case, its figures and its sides, then adds
 * either the cooling view or the fan mounts. Spotlight comes last, over the finished picture, with
 * the areas that the scene wants to point out. Most of those areas are the same rectangles that
 * the drawing methods lay themselves out by, so moving one moves the drawing and its highlight
 * together.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using static Rigsmith.Screens.Art.Tutorial.Mockup;

namespace Rigsmith.Screens.Art.Tutorial;

/// <summary>The case side panel: the case, its figures, its six sides, the cooling of each side, the fan mounts.</summary>
internal static class CasePictures
{
    private const float Left = 100;
    private const float Right = 352;
    /// <summary>
    /// The panel is 252 wide; taking off 12 leaves 240, a margin of 6 on each side for content that
    /// starts at Left + 6.
    /// </summary>
    private const float Inner = Right - Left - 12;

    private static readonly SKRect CaseCard = Area(Left + 6, 10, Inner, 34);
    private static readonly SKRect Figures = Area(Left + 6, 48, Inner, 30);
    /// <summary>
    /// Two rows of 20 with a gap of 4, as SideButtons lays them out.
    /// </summary>
    private static readonly SKRect Sides = Area(Left + 6, 82, Inner, 44);
    private static readonly SKRect Cooling = Area(Left + 6, 132, Inner, 22);
    /// <summary>
    /// Starts at the same height as Cooling. The two never meet, because SidePanel draws only one
    /// of them in a scene.
    /// </summary>
    private static readonly SKRect Mounts = Area(Left + 6, 132, Inner, 60);

    /// <summary>
    /// Filled and usable mounts for each side, in button order. "0/0" is compared as text in
    /// SideButtons to grey out a side, so its spelling matters.
    /// </summary>
    private static readonly string[] Counts = ["2/3", "1/1", "0/0", "2/2", "0/0", "0/0"];

    /// <summary>
    /// The last scene's second area is written out by hand: it surrounds the radiator picture,
    /// which WaterCooler centres on (50, 152), and has to follow it if that moves.
    /// </summary>
    public static IEnumerable<Sprite> All =>
    [
        Scene("Encyclopedia/Tutorial/Case Menu 1", pen => SidePanel(pen, withWater: false, Sides)),
        Scene("Encyclopedia/Tutorial/Case Menu 2", pen => SidePanel(pen, withWater: false, Sides, Cooling)),
        Scene("Encyclopedia/Tutorial/Case Menu 3", pen => SidePanel(pen, withWater: false, CaseCard, Figures)),
        Scene("Encyclopedia/Tutorial/Case Menu 4", pen => SidePanel(pen, withWater: true, Mounts, Area(8, 112, 84, 80))),
    ];

    private static void SidePanel(Pen pen, bool withWater, params SKRect[] spots)
    {
        // Both versions fill the same column, x 8 to 92, and leave a gap of 8 before the panel.
        if (withWater)
            WaterCooler(pen);
        else
            OrderBuildPictures.ShopList(pen, 8, 84);

        Box(pen, Left, 4, Right - Left, 192, PanelTone);
        CaseRow(pen);
        SideButtons(pen);
        if (withWater)
            FanMounts(pen);
        else
            CoolingChips(pen);

        Spotlight(pen, spots);
    }

    /// <summary>The case's picture and name, and its figures below: bays, heat, noise and the processor's heat.</summary>
    private static void CaseRow(Pen pen)
    {
        Box(pen, CaseCard.Left, CaseCard.Top, CaseCard.Width, CaseCard.Height, CardTone);
        // The little case is 28 high, so an offset of 3 centres it in the card's 34.
        SmallCase(pen, CaseCard.Left + 6, CaseCard.Top + 3);
        Name(pen, CaseCard.Left + 34, CaseCard.MidY - 5, 90);
        Words(pen, CaseCard.Left + 34, CaseCard.MidY + 6, 60);
        Box(pen, Figures.Left, Figures.Top, Figures.Width, Figures.Height, Ground);
        Figure(pen, Figures.Left + 6, Figures.Top + 9, "0/2");
        Figure(pen, Figures.Left + 6, Figures.Top + 21, "0/2");
        Words(pen, Figures.Right - 72, Figures.Top + 9, 30);
        Print(pen, "32.5 C", Figures.Right - 20, Figures.Top + 9, 8);
        Words(pen, Figures.Right - 72, Figures.Top + 21, 30);
        Print(pen, "7/10", Figures.Right - 20, Figures.Top + 21, 8);
    }

    /// <summary>
    /// A grey bar stands for the label and only the value is real text. The value's place is fixed
    /// at 46 from the left, so values in one column line up.
    /// </summary>
    private static void Figure(Pen pen, float x, float y, string value)
    {
        Words(pen, x, y, 34);
        Print(pen, value, x + 46, y, 8);
    }

    /// <summary>A tall case with a window and three lit fans, as the case pictures show them.</summary>
    private static void SmallCase(Pen pen, float x, float y)
    {
        pen.Slab(x, y, 22, 28, Inks.Paper, 2);
        pen.Box(x + 3, y + 3, 12, 22, Inks.Hole, 1);
        for (var i = 0; i < 3; i++)
            pen.Ring(x + 18.5f, y + 6 + i * 8, 2.6f, Ink.Rainbow, 1.4f);
    }

    /// <summary>The six sides, three to a row; the front is chosen. Each shows its fans against its mounts.</summary>
    private static void SideButtons(Pen pen)
    {
        // Two gaps of 4 come off before the division: (240 - 8) / 3 is about 77.3.
        var width = (Sides.Width - 8) / 3;
        for (var i = 0; i < 6; i++)
        {
            var x = Sides.Left + i % 3 * (width + 4);
            // The whole-number division gives the row. Button 4 has remainder 1 and quotient 1, so
            // it is the middle one of the second row, at y 106.
            var y = Sides.Top + i / 3 * 24;
            var usable = Counts[i] != "0/0";
            // The chosen look wins over the usable check, so the front is highlighted whatever its
            // count says.
            if (i == 0)
                Selected(pen, x, y, width, 20);
            else
                Box(pen, x, y, width, 20, usable ? Raised : CardTone);

            Words(pen, x + width / 2 - 12, y + 6, 24, (usable ? Text : Quiet).Faded(0.7f), 4);
            Print(pen, $"({Counts[i]})", x + width / 2, y + 14, 7, usable ? Text : Quiet);
        }
    }

    /// <summary>How much the chosen side cools each kind of part.</summary>
    private static void CoolingChips(Pen pen)
    {
        string[] factors = ["0.50x", "0.50x", "0.40x", "0.10x"];
        // Four chips and three gaps of 4 fill the 240 exactly, with chips 57 wide starting at x
        // 106, 167, 228 and 289.
        var width = (Cooling.Width - 12) / 4;
        foreach (var (i, factor) in factors.Index())
        {
            var x = Cooling.Left + i * (width + 4);
            Box(pen, x, Cooling.Top, width, Cooling.Height, i == 0 ? Confirm : Raised);
            Words(pen, x + width / 2 - 13, Cooling.Top + 6, 26, Text.Faded(0.75f), 4);
            Print(pen, factor, x + width / 2, Cooling.Top + 15, 7);
        }

        // The rows lie below the Cooling rectangle, which ends at y 154, so a highlight on the
        // chips leaves them out.
        FanRow(pen, 160, "1200", true);
        FanRow(pen, 180, "1700", false);
    }

    private static void FanRow(Pen pen, float y, string speed, bool lit)
    {
        Box(pen, Cooling.Left, y, Cooling.Width, 16, CardTone);
        pen.Ring(Cooling.Left + 10, y + 8, 5, lit ? Ink.Rainbow : Inks.Steel, 2);
        Words(pen, Cooling.Left + 22, y + 8, 70, Text.Faded(0.7f));
        Print(pen, speed, Cooling.Right - 40, y + 8, 7, Quiet);
    }

    /// <summary>The front's mounts with a radiator in them: two are blocked and one is still free.</summary>
    private static void FanMounts(Pen pen)
    {
        for (var i = 0; i < 3; i++)
        {
            // Rows 17 high at steps of 20 begin at y 132, 152 and 172, which fits the 60 of the
            // Mounts rectangle.
            var y = Mounts.Top + i * 20;
            var blocked = i < 2;
            // A blocked row mixes the warning colour most of the way towards the panel, so the
            // text bar on it stays readable.
            Box(pen, Mounts.Left, y, Mounts.Width, 17, blocked ? Bad.Toward(PanelTone, 0.7f) : CardTone);
            Sign(pen, blocked ? "Lock" : "Fan", Mounts.Left + 10, y + 8.5f, 10, blocked ? Bad : Quiet);
            Words(pen, Mounts.Left + 22, y + 8.5f, blocked ? 56 : 44, Text.Faded(0.7f));
            Print(pen, "120", Mounts.Right - 24, y + 8.5f, 7, Quiet);
        }
    }

    /// <summary>The component row of the cooler, a water cooler, and the case with its radiator at the front.</summary>
    private static void WaterCooler(Pen pen)
    {
        Box(pen, 8, 8, 84, 186, PanelTone);
        // Three rows end at y 100, which leaves the lower part of the column for the case picture.
        for (var row = 0; row < 3; row++)
        {
            Box(pen, 12, 14 + row * 30, 76, 26, CardTone);
            pen.Box(16, 18 + row * 30, 18, 18, Raised, 3);
            Words(pen, 40, 27 + row * 30, 40, Text.Faded(0.6f));
        }

        // Looked up by the path that WorkshopPictures gives it; at 74 wide it spans x 13 to 87,
        // inside the column.
        Place(pen, Sprites.Find("Radiator/Front"), 50, 152, 74);
    }
}
