using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Motifs;

/// <summary>Repeating patterns. Each grows coarser in a small picture, where a fine one would blur to grey.</summary>
internal static class Textures
{
    /// <summary>Upright stripes, each covering a share of the pitch.</summary>
    public static void Upright(
        Pen pen, float x, float y, float width, float height, float pitch, Ink ink, float share = 0.45f)
    {
        var (count, step) = Divide(width, pitch, pen.Pixel * 2.4f);
        for (var i = 0; i < count; i++)
            pen.Box(x + (i + (1 - share) / 2) * step, y, step * share, height, ink);
    }

    /// <summary>Level stripes, each covering a share of the pitch.</summary>
    public static void Level(
        Pen pen, float x, float y, float width, float height, float pitch, Ink ink, float share = 0.45f)
    {
        var (count, step) = Divide(height, pitch, pen.Pixel * 2.4f);
        for (var i = 0; i < count; i++)
            pen.Box(x, y + (i + (1 - share) / 2) * step, width, step * share, ink);
    }

    /// <summary>Wires crossing over whatever is already drawn: a mesh, or the gaps between pins.</summary>
    public static void Grid(
        Pen pen, float x, float y, float width, float height, float pitch, Ink ink, float share = 0.4f)
    {
        Upright(pen, x, y, width, height, pitch, ink, share);
        Level(pen, x, y, width, height, pitch, ink, share);
    }

    /// <summary>A punched air vent in a panel.</summary>
    public static void Vent(Pen pen, float x, float y, float width, float height, float pitch, Ink panel)
    {
        pen.Box(x, y, width, height, Inks.Hole, pitch / 2);
        Grid(pen, x, y, width, height, pitch, panel.IsPale ? panel.Darker(0.1f) : panel.Lighter(0.12f));
    }

    /// <summary>Fins that spread from a centre, as on a round heatsink.</summary>
    public static void Rays(Pen pen, float x, float y, float inner, float outer, int count, Ink ink)
    {
        var (rays, step) = Divide(MathF.Tau * outer, MathF.Tau * outer / count, pen.Pixel * 3.4f);
        for (var ray = 0; ray < rays; ray++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * ray / rays);
            pen.Line(x + inner * cos, y + inner * sin, x + outer * cos, y + outer * sin, ink, step * 0.29f);
        }
    }

    /// <summary>The streak of light on glass or polished metal.</summary>
    public static void Sheen(Pen pen, float x, float y, float width, float height, float opacity = 0.08f) => pen.Polygon(
        Inks.White.Faded(opacity),
        x + width * 0.4f, y, x + width * 0.72f, y, x + width * 0.32f, y + height, x, y + height);

    private static (int Count, float Step) Divide(float length, float pitch, float finest)
    {
        var count = Math.Max(1, (int)(length / Math.Max(pitch, finest)));
        return (count, length / count);
    }
}
