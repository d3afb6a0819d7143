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
}
