using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Motifs;

/// <summary>A fan seen from the front.</summary>
/// <param name="Blades">The colour of the rotor.</param>
/// <param name="Light">The colour of its lighting, if it has any.</param>
/// <param name="BladeCount">Few broad blades look old, many narrow ones modern.</param>
/// <param name="Sticker">The colour of the label on the hub.</param>
internal readonly record struct Fan(Ink Blades, Ink? Light = null, int BladeCount = 9, Ink? Sticker = null)
{
    // Rotors have a radius of 100 and are filled as one path, which is far quicker than a blade at a time.
    private static readonly string[] Rotors = [.. Enumerable.Range(0, 24).Select(RotorOutline)];

    /// <summary>Draws the rotor in its round opening.</summary>
    public void Draw(Pen pen, float x, float y, float radius)
    {
        using var _ = pen.At(x, y, radius / 100);
        pen.Disc(0, 0, 100, Light?.Darker(0.75f) ?? Inks.Hole);
        pen.Fill(Rotors[BladeCount], Light is { } glow ? LitBlades(glow) : Blades.Lighter(0.08f).Lit);
        if (pen.Shows(4))
            Shade(pen);
        if (Light is { } ring)
            pen.Ring(0, 0, 95, ring, 10);
        else
            pen.Ring(0, 0, 99, Inks.Silver.Faded(0.4f), pen.Pixel);

        pen.Disc(0, 0, 33, Light is null ? Blades.Darker(0.3f) : Inks.Black);
        pen.Disc(0, 0, 21, (Sticker ?? Inks.Steel).Lit);
        if (pen.Shows(4))
            pen.Ring(0, 0, 27, Inks.White.Faded(0.25f), 2);
    }

    /// <summary>Draws the fan in a square frame with its four mounting holes.</summary>
    public void DrawFramed(Pen pen, float x, float y, float size, Ink frame, Ink? pads = null)
    {
        using var _ = pen.At(x, y, size / 100);
        pen.Slab(0, 0, 100, 100, frame, 9);
        for (var corner = 0; corner < 4 && pen.Shows(4); corner++)
        {
            using var turned = pen.At(50, 50, 1, corner * 90);
            if (pads is { } pad)
                pen.Fill("M-50 -28 V-41 Q-50 -50 -41 -50 H-28 Q-33 -33 -50 -28 z", pad);

            pen.Disc(-41.5f, -41.5f, 3, Inks.Hole);
        }

        Draw(pen, 50, 50, 46);
    }

    /// <summary>Draws a wire finger guard over a fan.</summary>
    public static void Guard(Pen pen, float x, float y, float radius, Ink wire)
    {
        using var _ = pen.At(x, y, radius / 100);
        var line = Math.Max(2.4f, pen.Pixel * 0.7f);
        for (var ring = 100; ring > 30; ring -= pen.Shows(5) ? 15 : 28)
            pen.Ring(0, 0, ring, wire, line);

        pen.Stroke("M-80 -80 L-22 -22 M80 -80 L22 -22 M-80 80 L-22 22 M80 80 L22 22", wire, line * 1.3f);
    }

    /// <summary>Darkens the blades towards the hub, where they lie deeper in the frame.</summary>
    private static void Shade(Pen pen)
    {
        for (var radius = 44; radius <= 68; radius += 8)
            pen.Disc(0, 0, radius, Inks.Hole.Faded(0.08f));
    }

    private static Ink LitBlades(Ink light) =>
        light.IsRainbow ? light.Faded(0.8f) : light.Lighter(0.15f).Lit.Faded(0.85f);

    private static string RotorOutline(int blades) => string.Concat(Enumerable.Range(0, blades).Select(blade =>
    {
        var pitch = MathF.Tau / blades;
        string Point(float radius, float sweep, float share)
        {
            var (sin, cos) = MathF.SinCos((blade + share) * pitch + sweep);
            return $"{(radius * cos).Text("F1")} {(radius * sin).Text("F1")}";
        }

        return $"M{Point(30, 0, 0)} Q{Point(68, 0.02f, 0)} {Point(93, 0.5f, 0)} "
            + $"Q{Point(97, 0.5f, 0.33f)} {Point(91, 0.42f, 0.7f)} Q{Point(64, 0.02f, 0.66f)} {Point(30, 0, 0.7f)} z ";
    }));
}
