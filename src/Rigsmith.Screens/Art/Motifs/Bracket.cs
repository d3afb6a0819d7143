using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Motifs;

/// <summary>The steel bracket of an expansion card, turned a little towards the eye so that its ports show.</summary>
internal static class Bracket
{
    /// <summary>How wide the bracket of each slot looks.</summary>
    public const float SlotWidth = 10;

    /// <summary>Draws it to the left of x = 0, with a port of each colour.</summary>
    public static void Draw(Pen pen, float top, float bottom, int slots, params ReadOnlySpan<Ink> ports)
    {
        var width = slots * SlotWidth;
        pen.Box(-width - 7, top - 6, width + 7, 3, Inks.Silver, 1);
        pen.Box(-SlotWidth + 2, bottom, SlotWidth - 4, 14, Inks.Steel, 1.5f);
        pen.Slab(-width, top - 5, width, bottom - top + 9, Inks.Silver, 1);
        if (slots > 1)
            Textures.Level(pen, -width + 2.5f, top + 4, width - SlotWidth - 3, bottom - top - 10, 7, Inks.Graphite);

        var pitch = Math.Min(30, (bottom - top - 8) / Math.Max(1, ports.Length));
        for (var i = 0; i < ports.Length; i++)
            Port(pen, top + 6 + i * pitch, pitch * 0.72f, ports[i]);
    }

    /// <summary>Draws one more port on a bracket.</summary>
    public static void Port(Pen pen, float y, float length, Ink ink)
    {
        pen.Box(-SlotWidth + 2, y, SlotWidth - 4, length, ink, 1.5f);
        if (pen.Shows(1.5f))
            pen.Box(-SlotWidth / 2 - 0.8f, y + length * 0.2f, 1.6f, length * 0.6f, ink.Print.Faded(0.45f));
    }
}
