using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws the upper half of a motherboard: each processor socket with its banks of memory slots.</summary>
internal sealed class SocketArt(MB board, Livery livery)
{
    private const float BankPitch = 9.5f;
    private const float Gap = 7;

    private readonly int slotsPerSocket = board.RAM_COUNT.Sum() / Math.Max(1, board.CPU_COUNT);

    private bool IsCartridge => board.Socket.StartsWith("Slot", StringComparison.Ordinal);

    private bool IsLarge => board.Socket is "TR4" or "TRX4" or "SWRX8" or "sTR5" or "LGA3647";

    private int SlotsOnLeft => board.RAM_CHANNELS >= 4 ? slotsPerSocket / 2 : 0;

    /// <summary>The colour of the slots that a maker does not pick out.</summary>
    public static Ink PlainSlot(MB board, Livery livery) => board.ReleaseYear switch
    {
        _ when livery.Base == Inks.BlackBoard => Inks.Gunmetal,
        >= 2008 and < 2013 => Inks.Paper,
        _ => Inks.Black,
    };

    /// <summary>Draws into an area, squeezing everything together when a board has more than fits.</summary>
    public void Draw(Pen pen, SKRect area)
    {
        var share = area.Width / Math.Max(1, board.CPU_COUNT);
        var socket = Math.Min(IsLarge ? 66 : 58, share * 0.58f);
        var pitch = Math.Min(BankPitch, (share - socket - Gap * 2) / Math.Max(1, slotsPerSocket));
        for (var cpu = 0; cpu < board.CPU_COUNT; cpu++)
        {
            var left = area.Left + cpu * share;
            var right = left + share - (slotsPerSocket - SlotsOnLeft) * pitch - 2;
            Bank(pen, left, area.Top, SlotsOnLeft, pitch);
            Bank(pen, right, area.Top, slotsPerSocket - SlotsOnLeft, pitch);
            Surroundings(pen, (left + SlotsOnLeft * pitch + right) / 2, area.Top, socket);
        }
    }

    private void Bank(Pen pen, float x, float y, int count, float pitch)
    {
        var length = board.RAM_VERSION![0].Contains("SO-DIMM") ? 72 : board.Factor.Contains("ITX") ? 108 : 128;
        for (var slot = 0; slot < count; slot++)
        {
            var isPickedOut = board.ReleaseYear >= 2003 && slot % 2 == 0;
            var ink = isPickedOut ? livery.Accent : PlainSlot(board, livery);
            using var _ = pen.At(x + (slot + 0.85f) * pitch, y, 1, 90);
            Contacts.Slot(pen, 0, 0, length, pitch * 0.68f, ink, 0.45f);
            if (pen.Shows(2))
                pen.Box(-1, 0, 5, pitch * 0.68f, board.ReleaseYear < 2012 ? Inks.Paper : Inks.Steel, 1);
        }
    }

    private void Surroundings(Pen pen, float x, float top, float size)
    {
        if (IsCartridge)
        {
            using var turned = pen.At(x - 10, top, 1, 90);
            pen.Box(-3, -3, 134, 18, Inks.Black, 2);
            Contacts.Slot(pen, 2, 0, 124, 12, Inks.Brown.Lighter(0.1f), 0.6f);
            Electronics.Heatsink(pen, 52, -42, 32, 32, livery.Body);
            return;
        }

        var hasNorthbridge = board.ReleaseYear < 2010 && !IsLarge && !board.Socket.Contains("BGA");
        if (board.ReleaseYear >= 2008 && board.Cost >= 130)
            Electronics.Heatsink(pen, x - size / 2, top - 2, size, 15, livery.Body, 5);
        else
            Electronics.Capacitors(pen, x - size / 2 + 6, top + 6, (int)size / 10, 10, 0, Inks.Black);

        if (hasNorthbridge)
            Electronics.Heatsink(pen, x - 18, top + 96, 36, 36, livery.Body);
        if (pen.Shows(2))
            Textures.Upright(pen, x - size / 2, top + 16, size, 6, 9, Inks.Gunmetal, 0.75f);

        using var _ = pen.At(x, top + (hasNorthbridge ? 56 : 68), size / 60);
        Socket(pen);
    }

    private void Socket(Pen pen)
    {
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
        pen.Box(-22, -18, 44, 42, Inks.Ivory.Darker(pen.Shows(1.5f) ? 0.6f : 0.22f));
        if (pen.Shows(1.5f))
            Textures.Grid(pen, -23, -19, 46, 44, 2.3f, Inks.Ivory, 0.55f);

        pen.Box(-9, -6, 18, 18, board.ReleaseYear < 2004 ? livery.Base : Inks.Ivory);
        pen.Line(29, -24, 29, 28, Inks.Silver, 1.8f);
    }
}
