using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Motifs;

/// <summary>The shape of one kind of expansion slot and of the edge connector that goes into it, in millimetres.</summary>
/// <param name="Offset">The distance from the bracket.</param>
/// <param name="Length">The length of the slot.</param>
/// <param name="Key">Where its key is, as a share of the length; 0 for none.</param>
/// <param name="Ink">The colour that the slot always has; null when the board's maker chooses.</param>
internal sealed record Bus(float Offset, float Length, float Key, Ink? Ink)
{
    private static readonly Dictionary<string, Bus> Table = new()
    {
        ["PCI"] = new(40, 85, 0.78f, Inks.Ivory),
        ["PCI-X"] = new(40, 128, 0.52f, Inks.Ivory),
        ["ISA"] = new(22, 138, 0.61f, Inks.Graphite),
        ["AGP 1.5V"] = new(62, 74, 0.66f, Inks.Brown),
        ["AGP 3.3V"] = new(62, 74, 0.34f, Inks.Brown),
        ["AGP Universal"] = new(62, 74, 0, Inks.Brown),
        ["AGP Pro"] = new(46, 106, 0.16f, Inks.Violet),
        ["AMR"] = new(24, 38, 0.5f, Inks.Brown),
        ["CNR"] = new(24, 46, 0.6f, Inks.Brown),
        ["ACR"] = new(40, 85, 0.22f, Inks.Blue),
        ["WIFI-b"] = new(24, 42, 0.3f, Inks.Blue),
        ["OCuLink"] = new(40, 20, 0.85f, Inks.Silver),
    };

    /// <summary>The bus of a slot type. Any type not in the table is PCI Express with that many lanes.</summary>
    public static Bus Of(string type, int lanes)
    {
        var length = lanes switch
        {
            >= 16 => 89,
            >= 8 => 56,
            >= 4 => 39,
            >= 2 => 31,
            _ => 25,
        };
        return Table.GetValueOrDefault(type) ?? new Bus(44, length, 13f / length, null);
    }

    /// <summary>Draws the connector under a card whose bracket is at x = 0.</summary>
    public void DrawEdge(Pen pen, float y)
    {
        // A card for a slot without a key has a notch for each of the keyed kinds.
        ReadOnlySpan<float> keys = Key > 0 ? [Key] : [0.34f, 0.66f];
        Contacts.Edge(pen, Offset, y, Length, 9, keys);
    }
}
