/*
 * Paints a motherboard in millimetres from its record. Of works out the size and a margin, then
 * gives Picture.Of a callback that moves the pen to the board's corner and runs Draw. Draw lays
 * the bare board first and each group of parts over it, so the order of its calls decides what
 * covers what. Size, Sockets, TopOfSlot and M2Corners expose the same places that Draw uses, so a
 * change to one of them also moves what is painted.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws a motherboard to scale, with every slot and port that its record lists.</summary>
internal sealed class BoardArt(MB board)
{
    /// <summary>
    /// The socket area ends at 142, so it stays clear of the slot rows that begin here.
    /// </summary>
    private const float FirstSlot = 156;
    /// <summary>
    /// Keeps rows from spreading on a board with few slots: a single slot on a 305 mm board would
    /// otherwise get a row of 145 mm.
    /// </summary>
    private const float WidestPitch = 27;

    /// <summary>
    /// Drawn in a space of 100 by 100, which Silkscreen stretches over the whole board.
    /// </summary>
    private static readonly string[] Bands =
    [
        "M1 86 L99 22 V34 L1 98 z M1 79 L99 15 V18 L1 82 z",
        "M22 1 H40 L99 72 V94 z M44 1 H47 L99 64 V67 z",
        "M1 52 H50 L72 99 H56 L40 64 H1 z M56 52 H60 L82 99 H78 z",
    ];

    private readonly Livery livery = Livery.Of("MB", board.Name, board.ReleaseYear, board.Name);
    private readonly SKSize size = SizeOf(board);

    /// <summary>In millimetres, like the places below, which are measured from its top left corner.</summary>
    public SKSize Size => size;

    /// <summary>
    /// Each read builds a new SocketArt. The left edge clears the heatsink of PowerStage, which
    /// ends at 28 + 14 = 42 on a small board and at 33 + 19 = 52 on others.
    /// </summary>
    public SocketArt Sockets =>
        new(board, livery, IsSmall ? new SKRect(46, 8, size.Width - 16, 142) : new SKRect(56, 8, size.Width - 28, 142));

    /// <summary>
    /// True for the two ITX factors only, at 170 mm; the next size up is 244 mm high.
    /// </summary>
    private bool IsSmall => size.Height < 200;

    private bool IsArmoured => board.ReleaseYear >= 2016 && board.Cost >= 140 && livery.Style != "Plain";

    private Ink PlugInk => board.ReleaseYear < 2013 ? Inks.Ivory : Inks.Gunmetal;

    /// <summary>
    /// Shares the height below the first row among the slots and keeps 4 mm free at the bottom.
    /// Seven slots on a 305 mm board get 145 / 7, about 20.7 mm each; one slot on a 170 mm board
    /// gets 10 mm.
    /// </summary>
    private float Pitch =>
        Math.Min(WidestPitch, (size.Height - FirstSlot - 4) / Math.Max(1, board.ExpansionSlots.Length));

    public static Sprite Of(MB board)
    {
        var size = SizeOf(board);
        var isLong = board.Factor == "Mining";
        // A shorter board gets a wider margin, so it looks small beside a full one: 7 at 305 mm or
        // more, but 7 + 135 * 0.16 = 28.6 at 170 mm.
        var margin = 7 + Math.Max(0, 305 - size.Height) * 0.16f;
        var (width, height) = (size.Width + margin * 2, size.Height + margin * 2);
        return Picture.Of($"board/{board.Name}", isLong ? height : width, isLong ? width : height, pen =>
        {
            // A mining board is turned a quarter to lie on its side. Its origin then belongs at
            // the right end of the picture, whose width and height are swapped to match.
            using var _ = isLong ? pen.At(height - margin, margin, 1, 90) : pen.At(margin, margin);
            new BoardArt(board).Draw(pen);
        });
    }

    /// <summary>
    /// The index counts spacers too, so it must be the position in ExpansionSlots and not a count
    /// of real slots.
    /// </summary>
    public float TopOfSlot(int index) => FirstSlot + index * Pitch;

    /// <summary>Lays the M.2 ports into the widest gaps: above the slots first, then beside the short ones.</summary>
    public IReadOnlyList<SKPoint> M2Corners()
    {
        // A spacer or a one-lane slot leaves the rest of its row free, so a port can share that
        // row.
        var besideShort = board.ExpansionSlots.Index()
            .Where(row => row.Item is { SlotType: CardSlotTypes.Spacer }
                or { SlotType: CardSlotTypes.PCIE, PhysicalLines: 1 })
            .Select(row => TopOfSlot(row.Index) - 2);
        // The last resort is the strip between two rows, half a pitch below the top of a slot.
        var between = board.ExpansionSlots.Select((_, row) => TopOfSlot(row) + Pitch / 2 - 1.5f);
        float[] above = IsSmall ? [141, 126] : [141];
        var taken = new List<SKPoint>();
        foreach (var y in above.Concat(besideShort).Concat(between))
        {
            // The candidates come in order of preference, and one within 12 mm of a port already
            // placed is passed over. With 141 taken, 154 fits but 150 would not. When the
            // candidates run out, the list is shorter than M2.
            if (taken.Count < board.M2.Length && taken.All(other => Math.Abs(other.Y - y) >= 12))
                taken.Add(new SKPoint(IsSmall ? 40 : 68, y));
        }

        return taken;
    }

    private static SKSize SizeOf(MB board) => board.Factor switch
    {
        "ITX" or "Thin-ITX" => new(170, 170),
        "mATX" => new(board.RAM_COUNT.Sum() > 2 ? 244 : 220, 244),
        "EATX" or "SSI-CEB" => new(board.CPU_COUNT > 1 ? 330 : 272, 305),
        "SSI-EEB" => new(330, 305),
        "HPTX" => new(380, 345),
        "Mining" => new(210, 440),
        _ => new(board.RAM_COUNT.Sum() > 3 || board.CPU_COUNT > 1 ? 244 : 228, 305),
    };

    public void Draw(Pen pen)
    {
        Electronics.Board(pen, 0, 0, size.Width, size.Height, livery.Base, livery.Seed);
        Electronics.Screws(pen, 0, 0, size.Width, size.Height, 7, 3.4f);
        if (board.ReleaseYear >= 2017 && livery.Style != "Plain")
            Silkscreen(pen);

        RearPorts(pen);
        PowerStage(pen);
        Sockets.Draw(pen);
        Chipset(pen);
        ExpansionSlots(pen);
        M2Ports(pen);
        DrivePorts(pen);
        if (!IsSmall)
            SmallParts(pen);
    }

    /// <summary>The slanting bands that makers took to printing across their boards.</summary>
    private void Silkscreen(Pen pen)
    {
        using var _ = pen.Over(0, 0, size.Width, size.Height);
        pen.Fill(Scatter.Pick(livery.Seed, 5, Bands), livery.Accent.Faded(0.16f));
    }

    private void RearPorts(Pen pen)
    {
        var depth = board.Factor == "Thin-ITX" ? 14 : 24;
        // One colour for each of the five ports, top to bottom; the length of this array also sets
        // how many are drawn.
        Ink[] faces = board.ReleaseYear < 2008
            ? [Inks.Violet, Inks.Pink.Darker(0.25f), Inks.Teal, Inks.Hole, Inks.Lime]
            : [Inks.Hole, Inks.Blue, board.ReleaseYear < 2016 ? Inks.Hole : Inks.Red, Inks.Blue, Inks.Lime];
        for (var i = 0; i < faces.Length; i++)
        {
            // The negative x lets the port stick out past the board's edge.
            pen.Box(-5, 18 + i * 25, 4, 17, faces[i]);
            pen.Slab(-2, 16 + i * 25, depth - i % 2 * 5, 21, Inks.Silver, 1);
        }

        if (!IsArmoured)
            return;

        // The cover goes on after the ports, so it hides their inner ends and leaves the outer
        // ones showing.
        pen.Slab(livery.Body, 0, 12, 32, 12, 32, 118, 20, 144, 0, 144);
        pen.Polygon(livery.Style == "Lit" ? Ink.Rainbow : livery.Accent, 8, 30, 15, 24, 22, 84, 15, 124, 11, 124, 15, 84);
    }

    private void PowerStage(Pen pen)
    {
        var x = IsSmall ? 28 : 33;
        Contacts.Power(pen, x, 3, board.ReleaseYear < 2008 ? 4 : 8, PlugInk);
        if (board.ReleaseYear >= 2006 && board.Cost >= 100)
        {
            Electronics.Heatsink(pen, x, 24, IsSmall ? 14 : 19, 88, livery.Body, 8);
            pen.Box(x + 3, 26, 4, 84, livery.Accent);
        }
        else
        {
            Electronics.Capacitors(pen, x + 5, 28, 8, 0, 11, Inks.Navy);
        }

        // The turned origin lasts until the method ends, so anything added below this line would
        // be drawn upright along the right edge.
        using var _ = pen.At(size.Width - 3, 42, 1, 90);
        Contacts.Power(pen, 0, 0, board.ReleaseYear < 2005 ? 20 : 24, PlugInk);
    }

    private void Chipset(Pen pen)
    {
        if (IsSmall)
            return;

        var side = IsArmoured && size.Height > 250 ? 56 : 40;
        var x = Math.Min(size.Width - side - 20, 190);
        // A third IDE port lies flat along the bottom edge, so the chip moves up to clear it: on a
        // 244 mm board from 190 to 244 - 40 - 36 = 168.
        var y = Math.Min(190, size.Height - side - (board.IDE.Length > 2 ? 36 : 12));
        if (board.ReleaseYear < 2005)
        {
            // The last word of the name is the marking; a name without spaces is used whole.
            Electronics.LeggedChip(pen, x + 4, y + 4, 30, board.MBChipset.Name.Split(' ')[^1]);
            return;
        }

        pen.Slab(x, y, side, side, livery.Body, 4);
        using var _ = pen.Over(x, y, side, side);
        pen.Polygon(livery.Accent, 2, 85, 98, 50, 98, 72, 24, 98, 2, 98);
        pen.Text(board.MBChipset.Name.Split(' ')[^1], 50, 30, 28, livery.Body.Print, 86);
    }

    private void ExpansionSlots(Pen pen)
    {
        // Slots become thinner once the pitch drops below about 12.9 mm, so that neighbours don't
        // touch: a pitch of 10 gives 7.
        var width = Math.Min(9, Pitch * 0.7f);
        var mainInk = IsArmoured ? Inks.Silver : livery.Accent;
        foreach (var (index, slot) in board.ExpansionSlots.Index())
        {
            // Nothing is drawn, but the spacer has used up its index, which keeps the later slots
            // in their own rows.
            if (slot.SlotType == CardSlotTypes.Spacer)
                continue;

            var bus = Bus.Of(slot.SlotType, slot.PhysicalLines);
            var isMain = slot.PhysicalLines == 16 && slot.ElectricLines >= 8;
            // A colour fixed by the bus wins; otherwise a full-length slot with at least 8 live
            // lanes stands out from the plain ones.
            var ink = bus.Ink ?? (isMain ? mainInk : SocketArt.PlainSlot(board, livery));
            Contacts.Slot(pen, bus.Offset - 6, TopOfSlot(index), bus.Length, width, ink, bus.Key);
        }
    }

    private void M2Ports(Pen pen)
    {
        foreach (var corner in M2Corners())
        {
            var (x, y) = (corner.X, corner.Y);
            if (IsArmoured)
            {
                pen.Slab(x, y, 78, 12, livery.Body, 1.5f);
                pen.Box(x + 8, y + 4.5f, 30, 3, livery.Accent);
            }
            else
            {
                pen.Frame(x, y, 74, 11, livery.Base.Print.Faded(0.45f), Math.Max(0.6f, pen.Pixel * 0.6f));
                pen.Box(x + 68, y, 6, 11, Inks.Steel);
            }

            Electronics.Screw(pen, x + 3, y + 6, 2);
        }
    }

    private void DrivePorts(Pen pen)
    {
        var ink = board.ReleaseYear < 2014 ? livery.Accent : Inks.Steel;
        var rows = IsSmall ? 3 : 5;
        for (var port = 0; port < board.SATA.Length; port++)
        {
            // Ports fill a column downwards before the next one starts further in. With five rows,
            // port 7 lands in column 1, row 2, at a height of 156 + 34 = 190.
            using var _ = pen.At(size.Width - 2 - port / rows * 9, (IsSmall ? 118 : 156) + port % rows * 17, 1, 90);
            Contacts.Slot(pen, 0, 0, 14, 7, ink);
        }

        for (var port = 0; port < board.IDE.Length; port++)
        {
            // The first two stand upright at the right edge; the others lie along the bottom, each
            // 11 mm above the one before.
            using var _ = port < 2
                ? pen.At(size.Width - 3 - port * 12, 98, 1, 90)
                : pen.At(size.Width - 62, size.Height - 22 - (port - 2) * 11);
            Contacts.Slot(pen, 0, 0, 55, 9, port % 2 == 0 ? Inks.Blue : Inks.Ivory);
        }
    }

    private void SmallParts(Pen pen)
    {
        Electronics.Chip(pen, 10, 160, 12, 12);
        Electronics.Capacitors(pen, 12, size.Height - 50, 3, 0, 10, board.ReleaseYear >= 2014 ? Inks.Gold : Inks.Navy);
        pen.Disc(size.Width - 52, 160, 11, Inks.Hole);
        pen.Disc(size.Width - 52, 160, 9, Inks.Silver.Lit);
        // What follows is skipped when the pen reports that details of this size don't show,
        // including the chip at the end.
        if (!pen.Shows(2.2f))
            return;

        for (var x = 24f; x < size.Width - 36; x += 32)
        {
            pen.Box(x, size.Height - 7, 20, 5, Inks.Hole);
            Textures.Upright(pen, x, size.Height - 5.5f, 20, 2, 2.5f, Inks.Gold);
        }

        if (size.Height > 250)
            Electronics.LeggedChip(pen, 8, 196, 16);
    }
}
