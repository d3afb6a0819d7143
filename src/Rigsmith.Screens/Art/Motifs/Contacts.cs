using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Motifs;

/// <summary>Rows of pins, legs and gold fingers.</summary>
internal static class Contacts
{
    /// <summary>The legs that stick out from all four sides of a square chip.</summary>
    public static void Legs(Pen pen, float x, float y, float size, int perSide, float length, Ink ink)
    {
        var pitch = size / (perSide + 1);
        for (var leg = 1; leg <= perSide; leg++)
        {
            var along = pitch * (leg - 0.24f);
            pen.Box(x + along, y - length, pitch * 0.48f, size + length * 2, ink);
            pen.Box(x - length, y + along, size + length * 2, pitch * 0.48f, ink);
        }
    }

    /// <summary>The gold fingers of an edge connector, parted by key notches at the given shares of its length.</summary>
    public static void Edge(Pen pen, float x, float y, float length, float height, params ReadOnlySpan<float> keys)
    {
        var notch = Math.Max(2, pen.Pixel * 1.2f);
        var from = 0f;
        foreach (var key in (ReadOnlySpan<float>)[.. keys, 1])
        {
            var width = length * key - from - (key < 1 ? notch / 2 : 0);
            pen.Box(x + from, y, width, height, Ink.Blend(Inks.Gold.Lighter(0.25f), Inks.Gold.Darker(0.1f)));
            if (pen.Shows(1.6f))
                Textures.Upright(pen, x + from, y, width, height, 2, Inks.Brown.Faded(0.6f), 0.3f);

            from = length * key + notch / 2;
        }
    }

    /// <summary>A power socket with two rows of square holes.</summary>
    public static void Power(Pen pen, float x, float y, int pins, Ink ink)
    {
        const float Pitch = 4.2f;
        pen.Slab(x, y, pins / 2 * Pitch + 1, Pitch * 2 + 1, ink, 0.6f);
        for (var pin = 0; pin < pins && pen.Shows(2.2f); pin++)
            pen.Box(x + 1.1f + pin / 2 * Pitch, y + 1.1f + pin % 2 * Pitch, 3, 3, Inks.Hole, 0.6f);
    }

    /// <summary>The length of a <see cref="Power"/> socket.</summary>
    public static float PowerLength(int pins) => pins * 2.1f + 1;

    /// <summary>A slot for a card or a module, lying along the x axis, with a key at a share of its length.</summary>
    public static void Slot(Pen pen, float x, float y, float length, float width, Ink ink, float key = 0)
    {
        pen.Box(x, y, length, width, ink.IsPale ? ink : ink.Lighter(0.08f), 0.8f);
        if (!pen.Shows(width / 3))
            return;

        pen.Frame(x, y, length, width, ink.Lighter(0.3f), pen.Pixel * 0.7f, 0.8f);
        pen.Box(x + 2, y + width * 0.37f, length - 4, width * 0.26f, Inks.Hole);
        if (pen.Shows(1.4f))
            Textures.Upright(pen, x + 2, y + width * 0.37f, length - 4, width * 0.26f, 2, Inks.Gold.Faded(0.6f), 0.35f);
        if (key > 0)
            pen.Box(x + length * key - 1, y + width * 0.2f, 2, width * 0.6f, ink);
    }
}
