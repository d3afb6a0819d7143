/*
 * Draws one 100 by 76 picture for each kind of expansion slot or port, keyed by a path under
 * "Slots/". All lists them, and its entries reach Port either directly or through Expansion, which
 * adds a board and sizes the slot from its Bus. Port writes the caption, moves the origin to the
 * middle of the upper area and runs the connector's own drawing method there. The drawing methods
 * therefore work in coordinates around zero and can be reused with another ink, length or pin
 * count.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>The pictures of empty slots and ports: the connector, with its name underneath.</summary>
internal static class SlotPictures
{
    private static readonly int[] Lanes = [1, 2, 4, 8, 16];

    /// <summary>
    /// The names serve twice, as the end of the picture's path and as the key given to Bus.Of. Only
    /// the caption is shortened: "AGP Universal" is shown as "AGP". The plain "AGP" entry in the
    /// list below draws the same bus under a second path.
    /// </summary>
    private static readonly string[] OlderBuses =
        ["PCI", "PCI-X", "ISA", "AMR", "CNR", "ACR", "WIFI-b", "AGP 1.5V", "AGP 3.3V", "AGP Universal", "AGP Pro"];

    /// <summary>Every picture, with its path as its key.</summary>
    public static IEnumerable<Sprite> All =>
    [
        .. Lanes.Select(lanes => Expansion($"PCI-Ex{lanes}", $"PCIe x{lanes}", Bus.Of("PCI-E", lanes))),
        .. OlderBuses.Select(type => Expansion(type, type.Replace(" Universal", ""), Bus.Of(type, 1))),
        Expansion("AGP", "AGP", Bus.Of("AGP Universal", 1)),
        Port("IDE", "IDE", Ide),
        Port("SATA", "SATA", pen => Sata(pen, Inks.Red)),
        Port("SATA DOM", "DOM", pen => Sata(pen, Inks.Orange)),
        Port("M2", "M.2", pen => CardSocket(pen, 80, 0.2f)),
        Port("M2_E", "Key E", pen => CardSocket(pen, 44, 0.62f)),
        Port("mPCIE", "mPCIe", pen => CardSocket(pen, 58, 0.33f)),
        Port("OCuLink", "OCuLink", OcuLink),
        Port("PCIE 8-pin", "8-pin", PowerPlug),
        Port("USB 1.0 Type A", "USB 1", pen => TypeA(pen, Inks.Paper)),
        Port("USB 2.0 Type A", "USB 2", pen => TypeA(pen, Inks.Gunmetal)),
        Port("USB 2.0 Type A Red", "USB 2", pen => TypeA(pen, Inks.Red)),
        Port("USB 2.0 Type A Yellow", "USB 2", pen => TypeA(pen, Inks.Yellow)),
        Port("USB 3.0 Type A Blue", "USB 3", pen => TypeA(pen, Inks.Blue)),
        Port("USB 3.0 Type A Cyan", "USB 3", pen => TypeA(pen, Inks.Teal)),
        Port("USB 3.0 Type A Red", "USB 3", pen => TypeA(pen, Inks.Red)),
        Port("USB Type C", "USB-C", pen => TypeC(pen, Inks.Steel)),
        Port("USB 4.0", "USB4", pen => TypeC(pen, Inks.Sky)),
        Port("USB Thunderbolt", "TB", pen => TypeC(pen, Inks.Yellow)),
        Port("FireWire400", "1394", FireWire),
        Port("COM", "COM", pen => DSub(pen, 5, Inks.Teal)),
        Port("GamePort", "Game", pen => DSub(pen, 8, Inks.Gold)),
        Port("LPT", "LPT", pen => DSub(pen, 12, Inks.Pink.Darker(0.15f))),
    ];

    /// <summary>A picture whose connector is drawn around the origin, at most 96 wide and 44 high.</summary>
    private static Sprite Port(string id, string caption, Action<Pen> draw) => Picture.Of($"Slots/{id}", 100, 76, pen =>
    {
        // Written before the origin moves, so its position counts from the picture's corner. After
        // the move, y 63 would land at 88, below the 76 of the canvas.
        pen.Text(caption, 50, 63, 19, 0xA9B8CC, 96);
        // With the centre at y 25, a connector of the full 44 height spans y 3 to 47 and stays
        // clear of the caption.
        using var _ = pen.At(50, 25);
        draw(pen);
    });

    private static Sprite Expansion(string name, string caption, Bus bus) => Port(name, caption, pen =>
    {
        // The cap keeps three units of board free at either end of the longest slots. A bus length
        // of 40 gives 42, while 100 would give 93 and is cut to 90.
        var length = Math.Min(90, bus.Length * 0.85f + 8);
        pen.Slab(-48, -17, 96, 34, Inks.GreenBoard.Darker(0.35f), 4);
        // Enlarges the slot but not the board, which is already drawn.
        using var _ = pen.At(0, 0, 1.5f);
        // Dividing by 3 and by 1.5 undoes the enlargement and centres the slot. For a length of 42
        // it starts at -14 and is 28 wide, which appears as -21 to 21. A bus without an ink of its
        // own gets blue.
        Contacts.Slot(pen, -length / 3, -5, length / 1.5f, 10, bus.Ink ?? Inks.Blue, bus.Key);
    });

    private static void Ide(Pen pen)
    {
        pen.Slab(-47, -14, 94, 28, Inks.Blue, 2);
        pen.Box(-43, -9, 86, 18, Inks.Hole);
        // The keying notch: it starts one unit inside the opening and runs to the outer edge, so
        // the lower rim is broken without a seam.
        pen.Box(-6, 8, 12, 6, Inks.Hole);
        Textures.Upright(pen, -41, -6, 82, 3.5f, 5, Inks.Gold, 0.55f);
        Textures.Upright(pen, -41, 2, 82, 3.5f, 5, Inks.Gold, 0.55f);
    }

    private static void Sata(Pen pen, Ink ink)
    {
        pen.Slab(-38, -17, 76, 34, ink, 3);
        pen.Box(-32, -11, 64, 22, Inks.Hole, 1);
        // An L-shaped tongue, a bar with a leg at its right end from x 20 to 26. The contacts
        // below stop at x 18, short of the leg.
        pen.Fill("M-26 -5 H26 V7 H20 V1 H-26 z", ink.Lighter(0.2f));
        Textures.Upright(pen, -24, 0, 42, 2.5f, 6, Inks.Gold, 0.6f);
    }

    /// <summary>
    /// The board is 14 wider than the given length, so a length above 82 would break Port's limit
    /// of 96; 80 gives 94.
    /// </summary>
    private static void CardSocket(Pen pen, float length, float key)
    {
        pen.Slab(-length / 2 - 7, -20, length + 14, 40, Inks.GreenBoard.Darker(0.35f), 4);
        pen.Frame(-length / 2 + 3, -13, length - 8, 26, Inks.Paper.Faded(0.55f), 1.4f);
        pen.Slab(length / 2 - 11, -16, 13, 32, Inks.Graphite, 1.5f);
        Electronics.Screw(pen, -length / 2 + 3, 0, 5);
        // A quarter turn makes the contact edge run downwards from y -13. Its 26 units then match
        // the height of the card outline drawn above.
        using var _ = pen.At(length / 2 - 7, -13, 1, 90);
        Contacts.Edge(pen, 0, 0, 26, 5, key);
    }

    /// <summary>The small cabled PCI Express socket: a dark shell with a keyed tongue.</summary>
    private static void OcuLink(Pen pen)
    {
        pen.Slab(-36, -14, 72, 28, Inks.Graphite, 3);
        pen.Box(-31, -9, 62, 18, Inks.Hole, 2);
        pen.Box(-26, -3, 52, 6, Inks.Gunmetal, 1);
        Textures.Upright(pen, -24, -2, 48, 4, 14, Inks.Gold);
        // Sits in the upper rim and right of the centre, so the shell cannot be mistaken for a
        // symmetrical one.
        pen.Box(22, -14, 8, 4, Inks.Hole);
    }

    private static void PowerPlug(Pen pen)
    {
        // The plug is drawn from its own corner at a fourfold scale, so this offset is what brings
        // it around the origin.
        using var _ = pen.At(-35, -18, 4);
        Contacts.Power(pen, 0, 0, 8, Inks.Gunmetal);
    }

    private static void TypeA(Pen pen, Ink tongue)
    {
        pen.Slab(-38, -18, 76, 36, Inks.Silver, 4);
        pen.Box(-33, -13, 66, 26, Inks.Hole, 2);
        // The tongue fills the upper part of the opening only, and the contacts start one unit
        // above its lower edge so that they seem to hang from it.
        pen.Box(-28, -9, 56, 11, tongue, 1);
        Textures.Upright(pen, -24, 1, 48, 3, 12, Inks.Gold);
    }

    private static void TypeC(Pen pen, Ink tongue)
    {
        // The corner radius is half the height, here and in the opening, which makes both ends
        // full half circles.
        pen.Slab(-35, -14, 70, 28, Inks.Silver, 14);
        pen.Box(-30.5f, -9.5f, 61, 19, Inks.Hole, 9.5f);
        pen.Box(-21, -3, 42, 6, tongue, 2);
    }

    private static void FireWire(Pen pen)
    {
        pen.Slab("M-34 -18 H20 L34 -7 V7 L20 18 H-34 z", Inks.Silver);
        pen.Fill("M-29 -13 H18 L29 -5 V5 L18 13 H-29 z", Inks.Hole);
        pen.Box(-21, -4, 38, 8, Inks.Steel, 1);
    }

    /// <summary>
    /// The pin count is that of the upper row; the lower row has one fewer. It must be at least 2,
    /// because the pitch divides by the count less one.
    /// </summary>
    private static void DSub(Pen pen, int pins, Ink ink)
    {
        var half = 11 + pins * 2.2f;
        pen.Slab(-half - 11, -17, half * 2 + 22, 34, Inks.Steel, 5);
        // Five units narrower at each lower corner, in keeping with the shorter lower row.
        pen.Slab(ink, -half, -12, half, -12, half - 5, 12, -half + 5, 12);
        Electronics.Screw(pen, -half - 5, 0, 3.6f);
        Electronics.Screw(pen, half + 5, 0, 3.6f);
        // Five pins give a half width of 22 and a pitch of (44 - 12) / 4 = 8.
        var pitch = (half * 2 - 12) / (pins - 1);
        // Steps by half a pitch and alternates the rows. With five pins, nine holes run from x -16
        // to 16: the even ones are the five above, the odd ones the four between them below.
        for (var pin = 0; pin < pins * 2 - 1; pin++)
            pen.Disc(-half + 6 + pin * pitch / 2, pin % 2 == 0 ? -4.5f : 4.5f, 1.8f, Inks.Hole);
    }
}
