/*
 * Paints a processor seen from above, in a package chosen from its socket, its generation and its
 * livery's style. The static entry point maps the socket to a canvas size, and that width later
 * helps to choose the package, so the two switches must agree. Every package is 100 high. The
 * lidded packages lay down their own base and then share one routine for the bright lid and its
 * printing, while the cartridge uses the printing alone and the bare die writes its own label.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws a processor in the package of its socket, with its name on the lid.</summary>
internal sealed class ProcessorArt(CPU cpu)
{
    private static readonly Ink Lid = Ink.Blend(0xE4E8EE, 0xB4BBC7);

    private readonly Livery livery = Livery.Of("CPU", cpu.Name, cpu.ReleaseYear, cpu.Picture);
    private readonly (string Family, string Model) marking = Markings.Processor(cpu.Name);

    public static Sprite Of(CPU cpu)
    {
        // The widths also steer Draw: above 120 means a carrier, and above 100 gives WingedLid a
        // taller lid.
        var (width, height) = cpu.Socket switch
        {
            "Slot 1" or "Slot A" => (180, 100),
            "TR4" or "TRX4" or "SWRX8" or "sTR5" or "LGA3647" => (132, 100),
            "LGA1700" or "LGA1851" => (84, 100),
            "LGA2011" or "LGA2011-3" or "LGA2066" => (112, 100),
            _ => (100, 100),
        };
        return Picture.Of($"cpu/{cpu.Name}/{cpu.Socket}/{cpu.Speed}/{cpu.ReleaseYear}", width + 8, height + 8, pen =>
        {
            using var _ = pen.At(4, 4);
            new ProcessorArt(cpu).Draw(pen, width);
        });
    }

    private void Draw(Pen pen, float width)
    {
        var socket = cpu.Socket;
        // The order of tests matters. A slot cartridge is 180 wide and would pass the carrier's
        // width test, and LGA3647 must meet that test before the one for "LGA".
        if (socket.StartsWith("Slot", StringComparison.Ordinal))
            Cartridge(pen);
        else if (livery.Style == "Bare" || socket is "462" or "479" || socket.Contains("BGA") || IsEarly370)
            BareDie(pen, width);
        else if (socket == "AM5")
            NotchedLid(pen);
        else if (width > 120)
            InCarrier(pen, width);
        else if (socket.StartsWith("LGA", StringComparison.Ordinal))
            WingedLid(pen, width);
        else
            SquareLid(pen, socket is "370" or "423" ? 17 : socket == "478" ? 9 : 4);
    }

    /// <summary>
    /// On socket 370 the "Tualatin" generation gets a lid with a margin of 17; the others show the
    /// die.
    /// </summary>
    private bool IsEarly370 => cpu.Socket == "370" && cpu.CPUGen != "Tualatin";

    /// <summary>
    /// The base for all packages but the cartridge and the carrier, with a gold triangle in the
    /// lower left corner.
    /// </summary>
    private void Substrate(Pen pen, float width, Ink ink)
    {
        pen.Slab(0, 0, width, 100, ink, 3);
        pen.Polygon(Inks.Gold, 2, 98, 2, 91, 9, 98);
    }

    private void Cartridge(Pen pen)
    {
        pen.Box(10, 76, 160, 12, Inks.GreenBoard);
        // The contacts hang below the shell, which ends at y = 80. The key notch sits at a
        // different place for each of the two slots.
        Contacts.Edge(pen, 14, 85, 152, 11, cpu.Socket == "Slot 1" ? 0.6f : 0.4f);
        pen.Slab(0, 6, 180, 74, Inks.Black, 5);
        Textures.Level(pen, 6, 14, 16, 58, 6, Inks.Gunmetal);
        pen.Box(140, 20, 30, 42, Ink.Rainbow.Faded(0.55f), 2);
        Textures.Sheen(pen, 140, 20, 30, 42, 0.35f);
        Print(pen, 80, 41, 104, Inks.Paper);
    }

    private void BareDie(Pen pen, float width)
    {
        Substrate(pen, width, livery.Base);
        // Rows of fine parts are left out when the pen reports that a detail of this size would
        // not show.
        if (pen.Shows(2))
        {
            Textures.Upright(pen, 28, 10, width - 56, 3, 5, Inks.Ivory);
            Textures.Upright(pen, 28, 52, width - 56, 3, 5, Inks.Ivory);
        }

        pen.Box(width / 2 - 20, 17, 40, 31, livery.Base.Darker(0.45f), 4);
        pen.Slab(width / 2 - 16, 20, 32, 25, Ink.Blend(0x6C8FD6, 0x4A2F78), 1);
        Textures.Sheen(pen, width / 2 - 16, 20, 32, 25, 0.25f);
        // The socket test in the loop condition gives other sockets no pads. On 462 the remainder
        // picks the column and the quotient the row: pad 3 lands at (86, 49).
        for (var pad = 0; pad < 4 && cpu.Socket == "462"; pad++)
            pen.Disc(14 + pad % 2 * 72, 14 + pad / 2 * 35, 5.5f, Inks.Graphite);

        pen.Box(9, 60, width - 18, 32, Inks.Hole.Faded(0.85f), 1.5f);
        pen.Text(marking.Family, width / 2, 68, 11, livery.Accent.Lighter(0.5f), width - 24);
        pen.Text(marking.Model, width / 2, 82, 16, Inks.Paper, width - 24);
    }

    /// <summary>
    /// The small parts go down first and show through the notches, which cut in to 15 from each
    /// edge; the printed lid fills the 70 by 70 square between them.
    /// </summary>
    private void NotchedLid(Pen pen)
    {
        Substrate(pen, 100, livery.Base);
        Textures.Upright(pen, 22, 7, 56, 5, 4, Inks.Beige);
        Textures.Upright(pen, 22, 88, 56, 5, 4, Inks.Beige);
        Textures.Level(pen, 7, 22, 5, 56, 4, Inks.Beige);
        Textures.Level(pen, 88, 22, 5, 56, 4, Inks.Beige);
        pen.Slab(
            "M4 4 H22 V15 H38 V4 H62 V15 H78 V4 H96 V22 H85 V38 H96 V62 H85 V78 H96 V96 H78 V85 H62 V96 H38 V85 H22 V96 "
            + "H4 V78 H15 V62 H4 V38 H15 V22 H4 z",
            Inks.Silver.Darker(0.08f));
        Top(pen, 15, 15, 70, 70);
    }

    private void InCarrier(Pen pen, float width)
    {
        pen.Slab(0, 0, width, 100, livery.Body, 6);
        pen.Box(7, 7, width - 14, 86, livery.Base, 2);
        Top(pen, 11, 11, width - 22, 78);
    }

    private void WingedLid(Pen pen, float width)
    {
        Substrate(pen, width, livery.Base);
        if (pen.Shows(1.5f))
        {
            Textures.Upright(pen, 14, 2.2f, width - 28, 2, 4, Inks.Gold);
            Textures.Upright(pen, 14, 95.8f, width - 28, 2, 4, Inks.Gold);
        }

        // These four sockets get a plate nearly as large as the board. The others get a band 36
        // high, of which 7 units stick out on each side of the lid as wings.
        if (cpu.Socket is "LGA775" or "LGA771" or "LGA1366" or "LGA1356")
            pen.Slab(6, 7, width - 12, 86, Inks.Steel.Lighter(0.2f), 4);
        else
            pen.Slab(3, 32, width - 6, 36, Inks.Steel.Lighter(0.2f), 3);

        Top(pen, 10, width > 100 ? 7 : 11, width - 20, width > 100 ? 86 : 78);
    }

    /// <summary>
    /// The steel rim shows 3 units around the lid: a margin of 4 gives a rim of 92 and a lid of 86.
    /// </summary>
    private void SquareLid(Pen pen, float margin)
    {
        Substrate(pen, 100, livery.Base);
        pen.Slab(margin, margin, 100 - margin * 2, 100 - margin * 2, Inks.Steel.Lighter(0.2f), 6);
        Top(pen, margin + 3, margin + 3, 94 - margin * 2, 94 - margin * 2);
    }

    /// <summary>
    /// Expects the base to be in place already. The name is centred 3 above the middle to leave
    /// room for the line of speed and socket, which is dropped when too small to show.
    /// </summary>
    private void Top(Pen pen, float x, float y, float width, float height)
    {
        pen.Slab(x, y, width, height, Lid, 4);
        Textures.Sheen(pen, x + 2, y, width - 2, height, 0.18f);
        Print(pen, x + width / 2, y + height / 2 - 3, width - 9, Inks.Black);
        if (pen.Shows(1))
            pen.Text($"{cpu.Speed} MHz · {cpu.Socket}", x + width / 2, y + height - 7, 4.5f, Inks.Gunmetal, width - 12);
    }

    /// <summary>
    /// Here x and y are the centre of the whole marking, not a corner. The accent bar spans 84% of
    /// the width, and both texts are given the full width as their limit.
    /// </summary>
    private void Print(Pen pen, float x, float y, float width, Ink ink)
    {
        pen.Text(marking.Family, x, y - 15, 14, ink, width);
        pen.Box(x - width * 0.42f, y - 4, width * 0.84f, 4, livery.Accent, 2);
        pen.Text(marking.Model, x, y + 13, 21, ink, width);
    }
}
