/*
 * Draws single frames of looping boot signs. A caller passes a running frame number; Of wraps it
 * to one of 15 and hands the drawing callback a phase from 0 to 14/15. Each sign computes its
 * positions and brightness from that phase alone, so no state is kept between frames.
 */
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Eras;

/// <summary>The signs that move while a system boots, frame by frame.</summary>
internal static class BusySigns
{
    public const float Width = 220;
    public const float Height = 56;

    private const int Frames = 15;

    public static Sprite Stripe(int frame) => Of("stripe", frame, (pen, phase) =>
    {
        const int Cells = 22;
        for (var cell = 0; cell < Cells; cell++)
        {
            // Shine is 1 where the cell's share of the strip equals the phase and 0 half a strip
            // away. The cosine repeats over the whole strip, so the light runs off one end and
            // onto the other without a jump.
            var shine = (1 + MathF.Cos(MathF.Tau * ((float)cell / Cells - phase))) / 2;
            // The extra half unit overlaps the next cell and hides seams.
            pen.Box(cell * 10, 20, 10.5f, 16, Inks.Navy.Toward(Inks.White, shine));
        }

        pen.Frame(1, 20, Width - 2, 16, Inks.Navy, 2);
    });

    public static Sprite BlueBlocks(int frame) => Blocks(frame, Inks.Blue);

    public static Sprite GreenBlocks(int frame) => Blocks(frame, Inks.Lime);

    public static Sprite Sparks(int frame) => Of("sparks", frame, (pen, phase) =>
    {
        for (var spark = 0; spark < 5; spark++)
        {
            // Dividing by 6 for five sparks leaves a pause before the first one peaks again; at
            // frame 5 the third spark is brightest, with radius 17.
            var shine = (1 + MathF.Cos(MathF.Tau * (spark / 6f - phase))) / 2;
            pen.Glow(50 + spark * 30, Height / 2, 8 + 9 * shine, Inks.Sky.Toward(Inks.White, shine));
        }
    });

    public static Sprite Dots(int frame) => Circling("dots", frame, 5, 36);

    public static Sprite Arc(int frame) => Circling("arc", frame, 40, 4);

    private static Sprite Blocks(int frame, Ink ink) => Of($"blocks {ink.From}", frame, (pen, phase) =>
    {
        pen.Frame(10, 17, 200, 22, Inks.Silver, 1.5f, 6);
        using var _ = pen.Inside(14, 21, 192, 14);
        // One frame moves the blocks 225 / 15 = 15 units, exactly their spacing. The clip hides
        // them as they enter and leave.
        for (var block = 0; block < 3; block++)
            pen.Wash(-20 + phase * 225 + block * 15, 21, 12, 14, ink.Lighter(0.6f), ink, ink.Darker(0.3f));
    });

    private static Sprite Circling(string name, int frame, int dots, float degreesApart) =>
        Of(name, frame, (pen, phase) =>
        {
            for (var dot = 0; dot < dots; dot++)
            {
                // Turning the origin carries a disc drawn 20 above it clockwise round the centre.
                // Steps of 36 degrees leave separate dots, while steps of 4 overlap into an arc.
                using var _ = pen.At(Width / 2, Height / 2, 1, phase * 360 + dot * degreesApart);
                pen.Disc(0, -20, 2.8f, Inks.White);
            }
        });

    private static Sprite Of(string name, int frame, Action<Pen, float> draw) =>
        Picture.Of($"busy/{name}/{frame % Frames}", Width, Height, pen => draw(pen, (float)(frame % Frames) / Frames));
}
