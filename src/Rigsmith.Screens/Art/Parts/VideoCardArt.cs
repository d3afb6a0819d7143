/*
 * Draws a graphics card from its measurements, power needs, year and maker's style. The static
 * helpers turn raw data into clamped sizes, which both Of, for the size of the picture, and the
 * instance fields use, so the frame and the card agree. Draw then paints the edge connector,
 * board, fin stack, cooler, power plugs and bracket in that order. The cooler's name ties these
 * steps together: it decides whether the card has a thick upper edge, and with it where the plugs
 * and bracket start.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws a graphics card to scale: its length, thickness, cooler, edge connector and power plugs.</summary>
internal sealed class VideoCardArt(GPU gpu)
{
    /// <summary>
    /// Only the reference for padding, not a limit: a card may be drawn up to 380 long.
    /// </summary>
    private const float LongestCard = 330;
    private const float TopPerSlot = 8;

    private static readonly Ink Vga = Inks.Blue, Dvi = Inks.Paper, Digital = Inks.Black;

    private readonly Livery livery = Livery.Of("GPU", gpu.Name, gpu.ReleaseYear, gpu.Name);
    private readonly string model = Markings.Graphics(gpu.Name);
    private readonly float length = LengthOf(gpu);
    private readonly int slots = SlotsOf(gpu);
    private readonly float height = HeightOf(gpu);

    public static Sprite Of(GPU gpu)
    {
        // Short cards get some empty room, so that they look shorter in a list without becoming tiny.
        var drawn = LengthOf(gpu) + SlotsOf(gpu) * Bracket.SlotWidth + 8;
        // Adds 40% of what is missing to the reference length: 230 drawn units give 230 + 40 + 4 =
        // 274, while 330 or more get just the 4.
        var width = drawn + Math.Max(0, LongestCard - drawn) * 0.4f + 4;
        // Room for the thickness of the card plus 10, because the power plugs stand 8 above the
        // upper edge.
        var above = SlotsOf(gpu) * TopPerSlot + 10;
        var key = $"gpu/{gpu.Name}/{gpu.Slot}/{gpu.ReleaseYear}/{gpu.Size}";
        return Picture.Of(key, width, above + HeightOf(gpu) + 22, pen =>
        {
            // The card's left edge is the origin. The bracket's share of the drawn width stays to
            // its left, and the whole is centred in the picture.
            using var _ = pen.At((width + drawn) / 2 - LengthOf(gpu), above);
            new VideoCardArt(gpu).Draw(pen);
        });
    }

    private static float LengthOf(GPU gpu) => Math.Clamp(gpu.Size * 10, 150, 380);

    private static int SlotsOf(GPU gpu) => Math.Clamp(gpu.SizeWidth, 1, 4);

    /// <summary>
    /// Thickness is tested first, so thick cards are tall at any wattage. The low height is for
    /// thin cards of up to 50 W from 2008 on.
    /// </summary>
    private static float HeightOf(GPU gpu) => gpu switch
    {
        { SizeWidth: >= 3 } => 118,
        { SizeWidth: <= 1, Watt: <= 50, ReleaseYear: >= 2008 } => 68,
        _ => 98,
    };

    private void Draw(Pen pen)
    {
        Bus.Of(gpu.Slot, gpu.SlotPhysical).DrawEdge(pen, height + 4);
        Electronics.Board(pen, 0, 0, length - 2, height + 5, livery.Base, livery.Seed);
        var cooler = Cooler();
        // These coolers lie flat on the board, so the upper edge has no depth. Any other style
        // rises 8 units per slot: two slots give -16.
        var top = cooler is "Bare" or "Twin" or "Passive" or "Slim" ? 0 : -slots * TopPerSlot;
        // FinStack uses -top as a height, so it is called only when top is negative.
        if (top < 0)
            FinStack(pen, top);

        new VideoCoolerArt(livery, model, length, height).Draw(pen, cooler, gpu.ReleaseYear);
        Plugs(pen, top);
        ReadOnlySpan<Ink> ports = gpu.ReleaseYear switch
        {
            < 2002 => [Vga],
            < 2007 => [Vga, Digital, Dvi],
            < 2016 => [slots > 1 ? Dvi : Vga, Digital, Dvi],
            _ => [Digital, Digital, Digital, Digital],
        };
        Bracket.Draw(pen, top, height, slots, ports);
    }

    /// <summary>
    /// The first match wins. A style named by the livery overrides the data, unless it is
    /// Reference, which acts only on strong, long cards after 2009: one with 250 W and size 27 is a
    /// Blower, and without that style it would be Open if thicker than one slot.
    /// </summary>
    private string Cooler() => gpu switch
    {
        _ when livery.Style.Length > 0 && livery.Style != "Reference" => livery.Style,
        { SizeWidth: <= 1, Watt: <= 20 } => "Passive",
        { SizeWidth: <= 1, Watt: < 55 } or { ReleaseYear: <= 2002 } => "Bare",
        { SizeWidth: <= 1 } => "Slim",
        { ReleaseYear: <= 2009 } => "Blower",
        { Watt: >= 150, Size: >= 23 } when livery.Style == "Reference" => "Blower",
        _ => "Open",
    };

    /// <summary>The card's upper edge, as deep as the card is thick, with the model's name on it.</summary>
    private void FinStack(Pen pen, float top)
    {
        pen.Slab(0, top, length - 4, -top + 4, Inks.Steel.Darker(0.15f), 2);
        Textures.Upright(pen, 2, top + 1, length - 8, -top, 3, Inks.Hole.Faded(0.75f));
        if (gpu.ReleaseYear >= 2018 && gpu.Watt >= 200)
            pen.Box(length * 0.5f, -6, length * 0.46f, 5, livery.Accent.Lighter(0.2f), 2);

        // About half of the card, but never more than 120: a length of 200 gives 104.
        var plate = Math.Min(120, length * 0.52f);
        pen.Slab(8, top, plate, -top + 3, livery.Body, 1);
        // The letters follow the depth of the edge: 7.2 for one slot, 14.4 for two, and at most
        // 17.
        pen.Text(model, 8 + plate / 2, top / 2, Math.Min(17, -top * 0.9f), livery.Body.Print, plate - 8);
    }

    private void Plugs(Pen pen, float top)
    {
        // Listed in the order they are placed, from the right: 12 pins first, then 8, then 6.
        // EPS12V plugs are drawn as 8-pin ones.
        int[] plugs =
        [
            .. Enumerable.Repeat(12, gpu.PCIE_12),
            .. Enumerable.Repeat(8, gpu.PCIE_8 + gpu.EPS12V),
            .. Enumerable.Repeat(6, gpu.PCIE_6),
        ];
        var x = length - 10;
        foreach (var pins in plugs)
        {
            // Moves left by the plug's own length and a gap of 3 before drawing, since x is the
            // plug's left edge.
            x -= Contacts.PowerLength(pins) + 3;
            Contacts.Power(pen, x, top - 8, pins, Inks.Gunmetal);
        }

        // Molex plugs stack down the right end of the card instead, 23 tall at steps of 26.
        for (var molex = 0; molex < gpu.Molex; molex++)
            pen.Slab(length - 12, 6 + molex * 26, 12, 23, Inks.Ivory, 1);
    }
}
