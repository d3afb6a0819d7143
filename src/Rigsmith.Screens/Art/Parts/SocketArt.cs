/*
 * Lays out and draws the processor sockets and memory slots of a motherboard inside a given area.
 * The width is split into equal shares, one per processor, and each share holds an optional left
 * block of slots, the socket, and a right block of slots. Size and position are computed from the
 * board's data on each request, so Socket and MemorySlot give callers the same rectangles that the
 * drawing is based on. Draw paints the memory slots first and then each socket with its
 * surroundings, choosing shapes by socket name, year and cost.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws the upper half of a motherboard: each processor socket with its banks of memory slots.</summary>
/// <param name="area">Everything is squeezed together when a board has more than fits here.</param>
internal sealed class SocketArt(MB board, Livery livery, SKRect area)
{
    private const float BankPitch = 9.5f;
    private const float Gap = 7;

    /// <summary>
    /// Whole-number division, so 16 slots on 2 processors give 8 each. The Max guards against a
    /// board that lists no processor.
    /// </summary>
    private readonly int slotsPerSocket = board.RAM_COUNT.Sum() / Math.Max(1, board.CPU_COUNT);

    private bool IsCartridge => board.Socket.StartsWith("Slot", StringComparison.Ordinal);

    private bool IsLarge => board.Socket is "TR4" or "TRX4" or "SWRX8" or "sTR5" or "LGA3647";

    /// <summary>
    /// Boards with four or more channels have slots on both sides of the socket; others have them
    /// all on the right. An odd slot goes to the right, since the half is rounded down.
    /// </summary>
    private int SlotsOnLeft => board.RAM_CHANNELS >= 4 ? slotsPerSocket / 2 : 0;

    /// <summary>
    /// Also moves the socket up, in Socket, to make room for the heatsink that Surroundings draws
    /// below it.
    /// </summary>
    private bool HasNorthbridge => board.ReleaseYear < 2010 && !IsLarge && !board.Socket.Contains("BGA");

    private float Share => area.Width / Math.Max(1, board.CPU_COUNT);

    /// <summary>
    /// At most 58% of the share, so sockets shrink on crowded boards: a share of 75 gives 43.5
    /// instead of 58.
    /// </summary>
    private float SocketSize => Math.Min(IsLarge ? 66 : 58, Share * 0.58f);

    /// <summary>
    /// Spreads the slots over what the socket and two gaps leave, but never wider than BankPitch. A
    /// share of 150 with a large socket and 8 slots gives (150 - 66 - 14) / 8 = 8.75; with 4 slots
    /// it would be 17.5, so 9.5 is used.
    /// </summary>
    private float Pitch => Math.Min(BankPitch, (Share - SocketSize - Gap * 2) / Math.Max(1, slotsPerSocket));

    /// <summary>The colour of the slots that a maker does not pick out.</summary>
    public static Ink PlainSlot(MB board, Livery livery) => board.ReleaseYear switch
    {
        _ when livery.Base == Inks.BlackBoard => Inks.Gunmetal,
        >= 2008 and < 2013 => Inks.Paper,
        _ => Inks.Black,
    };

    /// <summary>Where a processor sits; for a cartridge, the slot that it stands in.</summary>
    public SKRect Socket(int cpu)
    {
        // The middle of the space between the two blocks of slots, not of the share.
        var x = MiddleOf(cpu);
        // With a northbridge, a socket of 58 centred at 56 ends at 85, clear of the heatsink that
        // starts at 96. Centred at 68 it would end at 97 and touch it.
        var y = area.Top + (HasNorthbridge ? 56 : 68);
        return IsCartridge
            ? SKRect.Create(x - 40, area.Top - 3, 48, 134)
            : SKRect.Create(x - SocketSize / 2, y - SocketSize / 2, SocketSize, SocketSize);
    }

    /// <summary>A memory slot, counted from the left across all sockets.</summary>
    public SKRect MemorySlot(int index)
    {
        // With 4 slots per socket, index 5 is slot 1 of processor 1. Slots below SlotsOnLeft count
        // from the left edge of the share, the rest from the start of the right block.
        var (cpu, slot) = Math.DivRem(index, Math.Max(1, slotsPerSocket));
        var x = slot < SlotsOnLeft ? LeftOf(cpu) + slot * Pitch : RightOf(cpu) + (slot - SlotsOnLeft) * Pitch;
        // The SO-DIMM test comes first, so a small board with short modules gets 72, not 108.
        // RAM_VERSION must hold at least one item.
        var length = board.RAM_VERSION![0].Contains("SO-DIMM") ? 72 : board.Factor.Contains("ITX") ? 108 : 128;
        return SKRect.Create(x + Pitch * 0.17f, area.Top, Pitch * 0.68f, length);
    }

    public void Draw(Pen pen)
    {
        // Slots go first, so that heatsinks and sockets lie over them where they meet.
        for (var index = 0; index < slotsPerSocket * board.CPU_COUNT; index++)
            DrawMemorySlot(pen, index);
        for (var cpu = 0; cpu < board.CPU_COUNT; cpu++)
            Surroundings(pen, cpu);
    }

    private float LeftOf(int cpu) => area.Left + cpu * Share;

    /// <summary>
    /// Where the right block starts, worked back from the right edge of the share so that the block
    /// ends 2 units before it.
    /// </summary>
    private float RightOf(int cpu) => LeftOf(cpu) + Share - (slotsPerSocket - SlotsOnLeft) * Pitch - 2;

    private float MiddleOf(int cpu) => (LeftOf(cpu) + SlotsOnLeft * Pitch + RightOf(cpu)) / 2;

    private void DrawMemorySlot(Pen pen, int index)
    {
        var slot = MemorySlot(index);
        // From 2003 on, every second slot takes the maker's accent, starting with slot 0. The
        // index runs on across sockets.
        var isPickedOut = board.ReleaseYear >= 2003 && index % 2 == 0;
        // Turned about the slot's top right corner: the length, passed as a width, then runs down
        // the board and the thickness runs left, filling the rectangle from MemorySlot.
        using var _ = pen.At(slot.Right, slot.Top, 1, 90);
        Contacts.Slot(pen, 0, 0, slot.Height, slot.Width, isPickedOut ? livery.Accent : PlainSlot(board, livery), 0.45f);
        if (pen.Shows(2))
            pen.Box(-1, 0, 5, slot.Width, board.ReleaseYear < 2012 ? Inks.Paper : Inks.Steel, 1);
    }

    private void Surroundings(Pen pen, int cpu)
    {
        var (x, top, size) = (MiddleOf(cpu), area.Top, SocketSize);
        if (IsCartridge)
        {
            // A cartridge slot stands upright, so it is drawn lying down under a quarter turn. The
            // early return skips the capacitors, northbridge and flat socket.
            using var turned = pen.At(x - 10, top, 1, 90);
            pen.Box(-3, -3, 134, 18, Inks.Black, 2);
            Contacts.Slot(pen, 2, 0, 124, 12, Inks.Brown.Lighter(0.1f), 0.6f);
            Electronics.Heatsink(pen, 52, -42, 32, 32, livery.Body);
            return;
        }

        // Newer and dearer boards get a heatsink above the socket, others a row of capacitors, one
        // per 10 units of width: a size of 58 gives 5.
        if (board.ReleaseYear >= 2008 && board.Cost >= 130)
            Electronics.Heatsink(pen, x - size / 2, top - 2, size, 15, livery.Body, 5);
        else
            Electronics.Capacitors(pen, x - size / 2 + 6, top + 6, (int)size / 10, 10, 0, Inks.Black);

        if (HasNorthbridge)
            Electronics.Heatsink(pen, x - 18, top + 96, 36, 36, livery.Body);
        if (pen.Shows(2))
            Textures.Upright(pen, x - size / 2, top + 16, size, 6, 9, Inks.Gunmetal, 0.75f);

        // DrawSocket works around a centre of 0, 0 at a nominal size of 60, so the scale adapts
        // its fixed numbers: a size of 43.5 gives 0.725.
        using var _ = pen.At(x, Socket(cpu).MidY, size / 60);
        DrawSocket(pen);
    }

    private void DrawSocket(Pen pen)
    {
        // Order matters: a BGA board shows only a heatsink, whatever else its socket name
        // contains, and large sockets are caught before the tests for their names.
        if (board.Socket.Contains("BGA"))
            Electronics.Heatsink(pen, -34, -34, 68, 68, livery.Body.Lighter(0.1f), 6);
        else if (IsLarge || board.Socket.Contains("LGA") || board.Socket is "AM5" or "Socket F")
            LandGrid(pen, IsLarge ? 44 : board.Socket is "LGA1700" or "LGA1851" ? 36 : 30);
        else
            PinGrid(pen);
    }

    private static void LandGrid(Pen pen, float half)
    {
        pen.Slab(-27, -half, 54, half * 2, Inks.Silver, 4);
        pen.Box(-19, -half + 9, 38, half * 2 - 18, Inks.Gold.Darker(0.2f).Lit, 1);
        if (pen.Shows(1.5f))
            Textures.Grid(pen, -19, -half + 9, 38, half * 2 - 18, 2, Inks.Hole.Faded(0.5f));

        pen.Box(-6, -8, 12, 16, Inks.Black);
        pen.Line(30, -half + 2, 30, half + 5, Inks.Paper, 1.8f);
    }

    private void PinGrid(Pen pen)
    {
        if (board.ReleaseYear >= 2004)
        {
            pen.Slab(-30, -38, 60, 9, Inks.Graphite, 2);
            pen.Slab(-30, 29, 60, 9, Inks.Graphite, 2);
        }

        pen.Slab(-26, -27, 52, 54, Inks.Ivory, 2);
        // The ground is darker when the ivory grid will be laid over it, and a lighter flat tone
        // when the grid is left out.
        pen.Box(-22, -18, 44, 42, Inks.Ivory.Darker(pen.Shows(1.5f) ? 0.6f : 0.22f));
        if (pen.Shows(1.5f))
            Textures.Grid(pen, -23, -19, 46, 44, 2.3f, Inks.Ivory, 0.55f);

        // Before 2004 the centre shows the board's own colour, as an opening in the socket would.
        pen.Box(-9, -6, 18, 18, board.ReleaseYear < 2004 ? livery.Base : Inks.Ivory);
        pen.Line(29, -24, 29, 28, Inks.Silver, 1.8f);
    }
}
