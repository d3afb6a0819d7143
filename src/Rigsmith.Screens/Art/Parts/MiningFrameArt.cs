/*
 * Paints an open frame in simple oblique projection, with the back shifted 50 left and 44 up from
 * the front. Width follows the number of cards, and painting runs from the rear rails through the
 * floor, power supply and cards to the struts and front rails, so nearer parts cover farther ones.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws an open mining frame, which grows wider with the number of cards that it holds.</summary>
internal static class MiningFrameArt
{
    private const int SlotsPerCard = 3;
    private const float Pitch = 44;
    private const float Height = 250;

    public static Sprite Of(Case frame)
    {
        // Three slots make a card, within 4 to 12: 18 slots give 6 cards and a width of 6 * 44 +
        // 60 = 324.
        var cards = Math.Clamp(frame.GPUSlots / SlotsPerCard, 4, 12);
        var width = cards * Pitch + 60;
        return Picture.Of($"frame/{frame.Name}/{cards}", width + 70, Height + 66, pen =>
        {
            Rails(pen, 10, 8, width, Inks.Gunmetal);
            // The rear rails above were placed at (10, 8), which is this origin less the (50, 44)
            // shift; change them together.
            using var _ = pen.At(60, 52);
            pen.Slab(Inks.Graphite, 0, Height, width, Height, width - 50, Height - 44, -50, Height - 44);
            pen.Slab(Inks.GreenBoard, 20, Height - 8, 120, Height - 8, 90, Height - 36, -10, Height - 36);
            pen.Slab(width - 110, Height - 70, 86, 60, Inks.Black, 4);
            new Fan(Inks.Steel, null, 7).Draw(pen, width - 67, Height - 40, 24);
            // Left to right matters, since each card's side reaches 22 left and overlaps the
            // previous card's front by 2.
            for (var card = 0; card < cards; card++)
                Place(pen, 30 + card * Pitch);

            // The last strut, at y = 130, meets the middle of the crossbar that Rails draws from
            // 125 to 135.
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (width, 0), (0, Height), (0, 130)])
                pen.Line(x, y, x - 50, y - 44, Inks.Steel, 8);

            Rails(pen, 0, 0, width, Inks.Silver);
        });
    }

    private static void Place(Pen pen, float x)
    {
        pen.Line(x + 14, 128, x - 4, Height - 30, Inks.Blue, 3);
        pen.Slab(Inks.Black, x, 18, x - 22, -2, x - 22, 102, x, 122);
        pen.Slab(x, 18, 24, 104, Inks.Gunmetal, 3);
        pen.Box(x + 8, 32, 8, 60, Inks.Lime, 2);
    }

    private static void Rails(Pen pen, float x, float y, float width, Ink ink)
    {
        pen.Frame(x, y, width, Height, ink, 10);
        pen.Box(x, y + 125, width, 10, ink);
    }
}
