/*
 * Makes square tiles by running a small drawing function twelve times, with the step number as its
 * only input for position and size. The dictionary first maps names to these functions, then Tile
 * wraps each into a sprite.
 */
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Eras;

/// <summary>The tiles that pages repeat behind their content. Each lets the page's own colour through.</summary>
internal static class WebPatterns
{
    private const int Size = 120;

    /// <summary>
    /// Line spacings of 40, 20 and 10 all divide the tile's 120, so the stripes join across its
    /// edges. In "Dots", step 7 is column 1 of row 2, at (50, 75); odd rows shift by 20.
    /// </summary>
    public static IReadOnlyDictionary<string, Sprite> ByName { get; } = new Dictionary<string, Action<Pen, int>>
    {
        ["Stars"] = (pen, step) => pen.Disc(
            2 + Scatter.Share(51, step) * 116,
            2 + Scatter.Share(52, step) * 116,
            0.5f + step % 3 * 0.35f,
            Inks.White.Faded(0.6f)),
        ["Hazard"] = (pen, step) => pen.Line(step * 40 - 100, 140, step * 40 + 60, -20, Inks.Yellow, 14),
        ["Weave"] = (pen, step) => pen.Line(step * 20 - 120, 0, step * 20, Size, Inks.Steel.Faded(0.25f), 1),
        ["Pinstripe"] = (pen, step) => pen.Box(step * 10, 0, 5, Size, Inks.White.Faded(0.2f)),
        ["Dots"] = (pen, step) =>
            pen.Disc(step % 3 * 40 + 10 + step / 3 % 2 * 20, step / 3 * 30 + 15, 5, Inks.White.Faded(0.5f)),
    }.ToDictionary(pattern => pattern.Key, pattern => Tile(pattern.Key, pattern.Value));

    private static Sprite Tile(string name, Action<Pen, int> drawStep) =>
        Picture.Of($"pattern/{name}", Size, Size, pen =>
        {
            // The patterns count on twelve steps: twelve stripes 10 apart fill 120, and the dots
            // need 3 × 4.
            for (var step = 0; step < 12; step++)
                drawStep(pen, step);
        });
}
