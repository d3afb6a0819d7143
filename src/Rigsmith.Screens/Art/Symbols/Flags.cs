/*
 * Draws a flag for a language code on a field of 36 by 24 with rounded corners. Of finds the
 * drawing method in Table and runs it inside the clipped field; most flags lay a ground with Bands
 * and then paint over it, so later shapes must come after earlier ones.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>Simplified flags for the language chooser.</summary>
internal static class Flags
{
    /// <summary>
    /// Many paths and centres below, such as 18 and 12, are written out for 36 by 24 and do not
    /// follow these constants.
    /// </summary>
    private const float Width = 36;
    private const float Height = 24;

    private static readonly Ink Red = 0xD62B35;
    private static readonly Ink Blue = 0x1F4AA8;

    /// <summary>
    /// The codes are matched with their case. Giving Bands the same ink twice makes a double
    /// stripe, as in "sp", whose yellow is 12 high between reds of 6.
    /// </summary>
    private static readonly Dictionary<string, Action<Pen>> Table = new()
    {
        ["en"] = British,
        ["ru"] = pen => Bands(pen, Inks.White, Blue, Red),
        ["ro"] = Romanian,
        ["pl"] = pen => Bands(pen, Inks.White, Red),
        ["ph"] = Philippine,
        ["sp"] = pen => Bands(pen, Red, Inks.Yellow, Inks.Yellow, Red),
        ["id"] = pen => Bands(pen, Red, Inks.White),
        ["ko"] = Korean,
        ["br"] = Brazilian,
    };

    public static Sprite Of(string language) => Picture.Of($"flag/{language}", Width, Height, pen =>
    {
        using var _ = pen.Inside(0, 0, Width, Height, 3);
        // A code that is not in the table gets the British flag.
        Table.GetValueOrDefault(language, British)(pen);
    });

    private static void Bands(Pen pen, params Ink[] inks)
    {
        // Each box is a full flag high and the next covers its lower part, so no seam opens
        // between stripes; the clip in Of cuts off the rest. Three inks start at 0, 8 and 16.
        for (var i = 0; i < inks.Length; i++)
            pen.Box(0, Height * i / inks.Length, Width, Height, inks[i]);
    }

    private static void British(Pen pen)
    {
        const string Saltire = "M0 0 L36 24 M36 0 L0 24";
        const string Cross = "M18 0 V24 M0 12 H36";
        Bands(pen, Inks.Navy);
        // Each white stroke goes under a narrower red one and survives as its border; the cross
        // comes after the saltire so that it lies unbroken on top.
        pen.Stroke(Saltire, Inks.White, 4.5f);
        pen.Stroke(Saltire, Red, 1.6f);
        pen.Stroke(Cross, Inks.White, 7.5f);
        pen.Stroke(Cross, Red, 4.4f);
    }

    private static void Romanian(Pen pen)
    {
        Bands(pen, Inks.Yellow);
        pen.Box(0, 0, 12, Height, Blue);
        pen.Box(24, 0, 12, Height, Red);
    }

    private static void Philippine(Pen pen)
    {
        Bands(pen, Blue, Red);
        pen.Polygon(Inks.White, 0, 0, 19, 12, 0, 24);
        pen.Disc(6.5f, 12, 3, Inks.Yellow);
        // Strokes only 0.1 long but 2 wide show as dots, which stand for the stars.
        pen.Stroke("M2.2 4 h0.1 M2.2 20 h0.1 M14.5 12 h0.1", Inks.Yellow, 2);
    }

    private static void Korean(Pen pen)
    {
        Bands(pen, Inks.White);
        pen.Disc(18, 12, 6, Blue);
        // Red takes the upper half of the blue disc, then dips below the middle on the left and
        // gives way to blue on the right.
        pen.Fill("M12 12 a6 6 0 0 1 12 0 a3 3 0 0 0 -6 0 a3 3 0 0 1 -6 0 z", Red);
        foreach (var degrees in (int[])[34, 146, 214, 326])
        {
            // Turns the axes about the flag's centre, so one set of bars, 9 to 13.2 out from it,
            // serves all four corners.
            using var _ = pen.At(18, 12, 1, degrees);
            for (var bar = 0; bar < 3; bar++)
                pen.Box(9 + bar * 1.6f, -3, 1, 6, Inks.Black);
        }
    }

    private static void Brazilian(Pen pen)
    {
        Bands(pen, 0x1E9C4A);
        pen.Polygon(Inks.Yellow, 18, 2.5f, 33, 12, 18, 21.5f, 3, 12);
        pen.Disc(18, 12, 5.6f, Inks.Navy);
        pen.Stroke("M13 10.6 Q18.5 10 23 13.6", Inks.White, 1.1f);
    }
}
