/*
 * Supplies the shared frame and ornaments of the full-screen pictures. Of paints the ground first
 * and then runs the caller's callback, which may call Clouds, Ribbons or Bubbles on the same pen.
 * Their variety comes from Scatter with fixed seeds, so a picture looks the same each time it is
 * drawn.
 */
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Eras;

/// <summary>What the full-screen pictures of the simulated systems are composed of.</summary>
internal static class Scenery
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>A picture on a ground that blends from top to bottom. Screens of other shapes crop its edges.</summary>
    public static Sprite Of(string key, Ink[] ground, Action<Pen>? draw = null) =>
        Picture.Of($"scenery/{key}", Width, Height, pen =>
        {
            // Wash reads only the From colour of each ink. A single colour is doubled to give a
            // plain ground; an empty array fails at the first index.
            pen.Wash(0, 0, Width, Height, ground.Length > 1 ? ground : [ground[0], ground[0]]);
            draw?.Invoke(pen);
        });

    public static void Clouds(Pen pen, int count, float lowest, float size)
    {
        const int Puffs = 14;
        for (var cloud = 0; cloud < count; cloud++)
        {
            // Each cloud gets its own equal column and a random place within it, which prevents
            // bunching: with 7 clouds a column is about 183 wide.
            var x = (cloud + Scatter.Share(1, cloud)) / count * Width;
            var y = 30 + Scatter.Share(7, cloud) * lowest;
            using var _ = pen.At(x, y, size * (0.6f + Scatter.Share(3, cloud) * 0.7f));
            for (var puff = 0; puff < Puffs; puff++)
            {
                var across = 2f * puff / Puffs - 1;
                // Radius is 30 at the first puff and up to 70 in the middle. Lifting each by half
                // its radius makes big puffs grow mostly upward.
                var radius = 30 + (1 - across * across) * 40 * Scatter.Share(cloud, puff);
                pen.Glow(across * 110, -radius * 0.5f, radius, Inks.White.Faded(0.75f));
            }
        }
    }

    /// <summary>Strands of light that sweep across the picture and fan out to the right.</summary>
    public static void Ribbons(Pen pen, Ink ink, float y, float degrees)
    {
        const string Strand = "M0 0 C420 130 800 60 1600 -230";
        for (var strand = 0; strand < 7; strand++)
        {
            // Strands start 80 units outside the left edge, and each turns 2.2 degrees further
            // anticlockwise than the last, which opens the fan.
            using var _ = pen.At(-80, y + strand * 5, 1, degrees - strand * 2.2f);
            pen.Stroke(Strand, Ink.Blend(ink.Faded(0.02f), ink.Faded(0.16f)), 14 + 50 * Scatter.Share(5, strand));
            if (strand % 2 == 0)
                pen.Stroke(Strand, Ink.Blend(Inks.White.Faded(0.1f), Inks.White.Faded(0.6f)), 1.5f);
        }
    }

    public static void Bubbles(Pen pen, int count)
    {
        for (var bubble = 0; bubble < count; bubble++)
        {
            var (x, y) = (Scatter.Share(11, bubble) * Width, Scatter.Share(12, bubble) * Height);
            // Cubing favours small bubbles: a share of 0.5 gives 7.75, while the largest stay
            // under 34.
            var radius = 4 + 30 * MathF.Pow(Scatter.Share(13, bubble), 3);
            pen.Disc(x, y, radius, Ink.Blend(Inks.White.Faded(0.22f), Inks.White.Faded(0.02f)));
            pen.Ring(x, y, radius, Inks.White.Faded(0.2f), 1);
        }
    }
}
