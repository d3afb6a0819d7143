using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Motifs;

/// <summary>Circuit boards and the small things that are soldered onto them.</summary>
internal static class Electronics
{
    /// <summary>A bare board; close up it has tracks and tiny components, laid out the same for the same seed.</summary>
    public static void Board(Pen pen, float x, float y, float width, float height, Ink ink, int seed)
    {
        pen.Slab(x, y, width, height, ink, 2);
        if (!pen.Shows(2.2f))
            return;

        // Coarser in a picture of middling size, where the true pitch would vanish.
        var grain = Math.Max(1, pen.Pixel * 1.3f);
        var track = ink.IsPale ? ink.Darker(0.22f) : ink.Lighter(0.13f);
        var reach = Math.Min(12 * grain, height / 4);
        for (var i = 0; i < width * height / (220 * grain * grain); i++)
        {
            var left = x + 3 + Scatter.Share(seed, i * 2) * (width - 6 - reach * 2);
            var top = y + 3 + Scatter.Share(seed, i * 2 + 1) * (height - 6 - reach);
            if (i % 3 == 0)
                Tracks(pen, left, top, reach, track);
            else
                Resistors(pen, left + reach * (i % 2), top, 1 + i % 4, grain);
        }
    }

    /// <summary>A black chip, with its marking when there is room for one.</summary>
    public static void Chip(Pen pen, float x, float y, float width, float height, string marking = "")
    {
        pen.Box(x, y, width, height, 0x15171C, 0.5f);
        if (!pen.Shows(Math.Min(width, height) / 6))
            return;

        pen.Frame(x, y, width, height, Inks.Gunmetal, pen.Pixel * 0.8f, 0.5f);
        using var _ = pen.Over(x, y, width, height);
        if (marking.Length > 0)
            pen.Text(marking, 50, 50, 28, Inks.Silver, 85);
        else
            Textures.Level(pen, 20, 30, 55, 36, 17, Inks.Gunmetal, 0.3f);
    }

    /// <summary>A square chip with legs on all sides.</summary>
    public static void LeggedChip(Pen pen, float x, float y, float size, string marking = "")
    {
        Contacts.Legs(pen, x, y, size, pen.Shows(size / 18) ? 12 : 4, size / 10, Inks.Silver);
        Chip(pen, x, y, size, size, marking);
    }

    /// <summary>A row of round capacitors, seen from above.</summary>
    public static void Capacitors(Pen pen, float x, float y, int count, float stepX, float stepY, Ink sleeve)
    {
        for (var i = 0; i < count; i++)
        {
            if (pen.Shows(2))
                pen.Disc(x + i * stepX, y + i * stepY, 3.8f, sleeve);

            pen.Disc(x + i * stepX, y + i * stepY, 2.8f, Inks.Silver);
            if (pen.Shows(1.2f))
                pen.Line(x + i * stepX - 1.8f, y + i * stepY, x + i * stepX + 1.8f, y + i * stepY, Inks.Gunmetal, 0.5f);
        }
    }

    /// <summary>An extruded heatsink, seen from above.</summary>
    public static void Heatsink(Pen pen, float x, float y, float width, float height, Ink ink, float pitch = 4)
    {
        pen.Slab(x, y, width, height, ink, 1);
        Textures.Level(pen, x + 1, y + 1, width - 2, height - 2, pitch, ink.Darker(0.55f), 0.4f);
    }

    public static void Screw(Pen pen, float x, float y, float radius)
    {
        if (!pen.Shows(radius))
            return;

        pen.Disc(x, y, radius, Inks.Silver);
        pen.Disc(x, y, radius * 0.5f, Inks.Graphite);
    }

    /// <summary>A screw near each corner of a box.</summary>
    public static void Screws(Pen pen, float x, float y, float width, float height, float inset, float radius)
    {
        var (across, down) = (width - inset * 2, height - inset * 2);
        for (var corner = 0; corner < 4; corner++)
            Screw(pen, x + inset + corner % 2 * across, y + inset + corner / 2 * down, radius);
    }

    public static void Barcode(Pen pen, float x, float y, float width, float height, Ink ink)
    {
        const int Bars = 22;
        for (var bar = 0; bar < Bars && pen.Shows(width / Bars); bar++)
            pen.Box(x + width * bar / Bars, y, width / Bars * (0.25f + Scatter.Share(7, bar) * 0.6f), height, ink);
    }

    private static void Tracks(Pen pen, float x, float y, float reach, Ink ink)
    {
        using var _ = pen.At(x, y, reach / 12);
        pen.Stroke("M0 0 h10 l6 6 h8 M0 1.8 h9.2 l6 6 h8.8 M0 3.6 h8.4 l6 6 h9.6", ink, 0.55f);
    }

    private static void Resistors(Pen pen, float x, float y, int count, float scale)
    {
        using var _ = pen.At(x, y, scale);
        for (var i = 0; i < count; i++)
        {
            pen.Box(i * 1.6f, 0, 0.9f, 2.2f, Inks.Silver.Faded(0.6f));
            pen.Box(i * 1.6f, 0.5f, 0.9f, 1.2f, count % 2 == 0 ? Inks.Brown : Inks.Hole);
        }
    }
}
