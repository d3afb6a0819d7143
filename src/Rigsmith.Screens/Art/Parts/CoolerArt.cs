/*
 * Paints case fans and processor coolers. Of picks the canvas and one of four drawings by the
 * cooler's type, and anything that is not a case fan, radiator fan, liquid cooler or tower is
 * drawn as a low cooler with its fan on top. Within a drawing, the livery's style chooses the
 * metal and the shape, such as a round flower of fins or a block without a fan. The drawings share
 * Rotor, Metal and Flower, and paint from back to front, so the fan comes after the fins it sits
 * on.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws a case fan or a processor cooler: stock, tower, or liquid with its radiator.</summary>
internal sealed class CoolerArt(FAN cooler)
{
    /// <summary>
    /// LargeMount looks for exact matches here, so the spelling and case must be those of the
    /// cooler records.
    /// </summary>
    private static readonly string[] LargeSockets =
        ["TR4", "TRX4", "SWRX8", "sTR5", "SP3", "SP6", "LGA3647", "LGA4189", "LGA4677"];

    private readonly Livery livery = Livery.Of("FAN", cooler.Name, cooler.ReleaseYear, cooler.Picture);

    /// <summary>
    /// Builds a new Fan on each read; nothing is kept between draws.
    /// </summary>
    private Fan Rotor => new(livery.Base, Livery.Light(cooler.Light), cooler.ReleaseYear < 2012 ? 7 : 9, livery.Accent);

    private Ink Metal => livery.Style switch
    {
        "Copper" or "CopperFlower" => Inks.Copper,
        "Dark" => Inks.Gunmetal,
        _ => Inks.Silver,
    };

    public static Sprite Of(FAN cooler)
    {
        // Coolers that share a name but differ in size, light, noise or year get keys of their
        // own.
        var key = $"fan/{cooler.Name}/{cooler.Type}/{cooler.Size}/{cooler.Light}/"
            + $"{cooler.Silent}/{cooler.ReleaseYear}/{cooler.Picture}";
        // Keeps the radiator between one and three fans, whatever the record says; the canvas and
        // Liquid must use the same number.
        var fans = Math.Clamp(cooler.WaterBlockSlots, 1, 3);
        return cooler.Type switch
        {
            FanTypes.CaseFan or FanTypes.LiquidRadiator =>
                Picture.Of(key, 110, 110, pen => new CoolerArt(cooler).CaseFan(pen)),
            FanTypes.Water =>
                Picture.Of(key, Math.Max(190, fans * 100 + 36), 186, pen => new CoolerArt(cooler).Liquid(pen, fans)),
            "Tower" => Picture.Of(key, 172, 170, pen => new CoolerArt(cooler).Tower(pen)),
            _ => Picture.Of(key, 130, 130, pen => new CoolerArt(cooler).TopFlow(pen)),
        };
    }

    private void CaseFan(Pen pen)
    {
        // Grows more slowly than the real fan and stays on the canvas of 110: size 120 gives 95.2,
        // while 200 would give 132 and is cut to 106. A radiator fan is always 96.
        var size = cooler.Type == FanTypes.CaseFan ? Math.Clamp(40 + cooler.Size * 0.46f, 66, 106) : 96;
        var corner = (110 - size) / 2;
        Rotor.DrawFramed(pen, corner, corner, size, livery.Body, cooler.Silent >= 8 ? livery.Accent : null);
    }

    private void Liquid(Pen pen, int fans)
    {
        var length = fans * 100 + 28;
        // A single-fan radiator is narrower than the 190 canvas, so it is set further in.
        using var _ = pen.At(fans == 1 ? 30 : 4, 3);
        pen.Slab(0, 2, length, 100, livery.Body, 8);
        Textures.Level(pen, 3, 10, length - 6, 84, 5, Inks.Steel.Faded(0.5f));
        for (var fan = 0; fan < fans; fan++)
            Rotor.DrawFramed(pen, 12 + fan * 100, 2, 100, livery.Body);

        // Moves the origin to the radiator's right end, so hoses and tank keep their places there
        // for any number of fans.
        using var atTank = pen.At(length, 0);
        const string Hoses = "M-6 100 C0 150 -20 164 -70 158 M-17 102 C-14 134 -30 142 -70 138";
        // The wider stroke below the narrower one leaves an outline of 1.5 on both sides.
        pen.Stroke(Hoses, Inks.Steel, 9);
        pen.Stroke(Hoses, livery.Body.Lighter(0.08f), 6);
        var isRound = livery.Variant(2) == 0;
        pen.Slab(-128, 114, 66, 66, livery.Body.Lighter(0.06f), isRound ? 33 : 12);
        pen.Ring(-95, 147, 23, Livery.Light(cooler.Light) ?? livery.Accent, 5);
        // The label is the total length of the fans: two of 140 read 280.
        pen.Text((fans * cooler.FANSize).Text(), -95, 147, 18, livery.Body.Print);
    }

    private void Tower(Pen pen)
    {
        var isDouble = livery.Style == "Double" || (livery.Style == "Dark" && cooler.Watt >= 220);
        var stack = new Solid(124, 112, isDouble ? 110 : 56, new SKPoint(-0.32f, -0.15f));
        var scale = Math.Clamp(0.35f + cooler.Size / 250f, 0.75f, 1);
        // Centres the front and the slanted side together on x = 86. The foot at 148 always lands
        // on 168, since 168 - 148 * scale + 148 * scale = 168, so coolers of any size stand on one
        // line.
        using var _ = pen.At(86 + (stack.Left - 124) * scale / 2, 168 - 148 * scale, scale);
        // One pipe for each full 36 W, so 150 W gives four. They go first, so that the fins hide
        // their upper ends.
        HeatPipes(pen, Math.Clamp(cooler.Watt / 36, 2, 6), LargeMount());
        if (livery.Style is "Flower" or "CopperFlower")
        {
            Flower(pen, 62, 54, 68);
            return;
        }

        stack.Draw(pen, Metal);
        Textures.Level(pen, 0, 2, 124, 108, 4, Metal.Darker(0.6f));
        using (stack.OnSide(pen))
        {
            Textures.Level(pen, 0, 2, stack.Depth, 108, 4, Metal.Darker(0.7f));
            if (isDouble)
                pen.Box(42, -3, 26, 118, livery.Body);
        }

        using (stack.OnTop(pen))
            Textures.Upright(pen, 16, stack.Depth * 0.3f, 92, 26, 18, Inks.Copper);

        if (livery.Style != "Fanless")
            Rotor.DrawFramed(pen, 11, 1, 114, livery.Body, cooler.Silent >= 8 ? livery.Accent : null);
    }

    /// <summary>
    /// The socket of a cooler made only for the large server and workstation packages, whose wide cold plate is
    /// marked with it; null for any other.
    /// </summary>
    private string? LargeMount() =>
        cooler.Sockets is [var first, ..] sockets && sockets.All(LargeSockets.Contains) ? first : null;

    private static void HeatPipes(Pen pen, int count, string? largeMount)
    {
        var spread = largeMount is null ? 22 : 32;
        for (var pipe = 0; pipe < count; pipe++)
        {
            // Spreads the pipes evenly between -1 and 1: four of them sit at -0.75, -0.25, 0.25
            // and 0.75.
            var side = (pipe + 0.5f) / count * 2 - 1;
            pen.Line(58 + side * 48, 104, 58 + side * 44, 122, Inks.Copper, 6);
            pen.Line(58 + side * 44, 122, 58 + side * spread, 138, Inks.Copper.Darker(0.15f), 6);
        }

        if (largeMount is null)
        {
            pen.Slab(28, 132, 60, 12, Inks.Silver, 2);
            pen.Box(33, 144, 50, 3, Inks.Copper);
            return;
        }

        pen.Slab(14, 130, 88, 17, Inks.Silver, 2);
        pen.Box(20, 147, 76, 3, Inks.Copper);
        pen.Text(largeMount, 58, 138.5f, 12, Inks.Silver.Print, 80);
    }

    private void TopFlow(Pen pen)
    {
        if (livery.Style is "Flower" or "CopperFlower" or "Round")
        {
            if (livery.Style == "Round")
                PushPins(pen);

            // A round stock cooler grows with the heat that it is made for.
            Flower(pen, 65, 65, livery.Style == "Round" ? Math.Clamp(36 + cooler.Watt / 5f, 46, 58) : 62);
            return;
        }

        var block = new Solid(96, 96, Math.Clamp(cooler.Size, 25, 80), new SKPoint(-0.26f, -0.26f));
        // Centres the front and its slanted faces together on the canvas of 130, since 96 + 2 * 17
        // = 130.
        using var _ = pen.At(17 + block.Left / 2, 17 + block.Above / 2);
        block.Draw(pen, Metal);
        using (block.OnTop(pen))
            Textures.Upright(pen, 2, 0, 92, block.Depth * 0.8f, 5, Metal.Darker(0.65f));
        using (block.OnSide(pen))
            Textures.Level(pen, 0, 2, block.Depth * 0.8f, 92, 5, Metal.Darker(0.7f));

        if (livery.Style == "Fanless")
        {
            Textures.Upright(pen, 2, 0, 92, 96, 5, Metal.Darker(0.65f));
            return;
        }

        Rotor.DrawFramed(pen, 0, 0, 97, livery.Body);
        if (cooler.ReleaseYear < 2003)
            Fan.Guard(pen, 48.5f, 48.5f, 43, Inks.Silver);
    }

    private static void PushPins(Pen pen)
    {
        pen.Stroke("M18 18 L112 112 M112 18 L18 112", Inks.Gunmetal, 11);
        Electronics.Screws(pen, 0, 0, 130, 130, 17, 6.5f);
    }

    /// <summary>
    /// The discs go from large to small. The inner one hides the rays up to 0.76 of the radius, so
    /// only the outer ring of fins shows, and the rotor at 0.72 fits inside it.
    /// </summary>
    private void Flower(Pen pen, float x, float y, float radius)
    {
        pen.Disc(x, y, radius - 2, Metal.Darker(0.55f));
        Textures.Rays(pen, x, y, radius * 0.6f, radius, 80, Metal.Lighter(0.15f));
        pen.Disc(x, y, radius * 0.76f, livery.Body);
        Rotor.Draw(pen, x, y, radius * 0.72f);
    }
}
