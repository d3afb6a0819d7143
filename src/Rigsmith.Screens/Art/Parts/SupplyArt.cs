/*
 * Draws a power supply as a box seen at an angle, with size and details taken from its type,
 * wattage, year and style. Of picks the box and the picture size, then hands both to an instance
 * that paints in order: cables, box, top, side and label. The cables come first, so that the box
 * covers their inner ends. Measures on the faces are mostly fractions of the face's size, because
 * the same code serves several formats.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws a power supply: its size, fan, rating, certificate, and either its sockets or its fixed cables.</summary>
internal sealed class SupplyArt(PSU supply)
{
    /// <summary>
    /// Looked up by exact, case-sensitive text; a certificate that isn't listed simply gets no
    /// badge.
    /// </summary>
    private static readonly Dictionary<string, Ink> Certificates = new()
    {
        ["Plus"] = Inks.White,
        ["Bronze"] = Inks.Copper,
        ["Silver"] = Inks.Silver,
        ["Gold"] = Inks.Gold,
        ["Platinum"] = 0xD5E4F2,
        ["Titanium"] = 0x9FA8C8,
    };

    private readonly Livery livery = Livery.Of("PSU", supply.Name, supply.ReleaseYear, supply.Picture);

    public static Sprite Of(PSU supply)
    {
        var back = new SKPoint(-0.24f, -0.42f);
        // Only the default format grows with wattage: 550 W gives 120 + 25 = 145 wide. Up to 440 W
        // it stays at 140, and from 1870 W at 205.
        var box = supply.Type switch
        {
            "SFX" or "SFX-L" => new Solid(supply.Type == "SFX" ? 110 : 130, 64, 125, back),
            "Flex-ATX" => new Solid(150, 44, 82, back),
            "External" => new Solid(135, 40, 64, back),
            _ => new Solid(Math.Clamp(120 + supply.Watt / 22f, 140, 205), 86, 150, back),
        };
        // The 36 extra units on the right are for cables or sockets. The minimum of 135 keeps flat
        // formats from giving a very low picture.
        var (width, height) = (box.Width + box.Left + 36, Math.Max(135, box.Height + box.Above + 6));
        return Picture.Of($"supply/{supply.Name}/{supply.Watt}", width, height, pen =>
        {
            // Centres the box together with the part of its top that rises above the front: half
            // of the spare height is left above and half below.
            using var _ = pen.At(box.Left + 8, (height + box.Above - box.Height) / 2);
            new SupplyArt(supply).Draw(pen, box);
        });
    }

    private void Draw(Pen pen, Solid box)
    {
        Cables(pen, box);
        box.Draw(pen, livery.Body);
        // An external brick has neither a fan nor a mains panel, so its top and side stay plain.
        if (supply.Type != "External")
        {
            using (box.OnTop(pen))
                Top(pen, box.Width, box.Depth);
            using (box.OnSide(pen))
                Rear(pen, box.Depth, box.Height);
        }

        Label(pen, box.Width, box.Height);
    }

    private void Cables(Pen pen, Solid box)
    {
        // The origin is the middle of the right edge, and the numbers below suit a box 86 high:
        // one of 64 scales them by about 0.74.
        using var _ = pen.At(box.Width, box.Height / 2, box.Height / 86);
        // A modular supply shows three sockets, the middle one in the accent colour, and returns
        // before any fixed cable is drawn.
        if (supply.Module)
        {
            for (var socket = 0; socket < 3; socket++)
                pen.Slab(-2, -34 + socket * 24, 9, 18, socket == 1 ? livery.Accent : Inks.Gunmetal, 1);

            return;
        }

        // The type is tested before the year, so an external supply has one lead at any age.
        // Coloured wires stand for supplies from before 2016.
        Ink[] wires = supply.Type == "External" ? [Inks.Steel]
            : supply.ReleaseYear < 2016 ? [Inks.Yellow, Inks.Red, Inks.Gunmetal, Inks.Orange]
            : [Inks.Gunmetal, Inks.Steel, Inks.Gunmetal];
        foreach (var (index, wire) in wires.Index())
        {
            // Each wire sits 3.4 units further right and higher than the one before, so that the
            // bundle fans out instead of overlapping.
            using var moved = pen.At(index * 3.4f - 10, -index * 3.4f);
            pen.Stroke("M-4 -8 Q20 -10 20 12 V28", wire, 3.2f);
        }

        pen.Slab(6, 20, 18, 16, supply.ReleaseYear < 2012 ? Inks.Ivory : Inks.Gunmetal, 1);
    }

    private void Top(Pen pen, float width, float depth)
    {
        // The cases run from special to general: no fan at all, then a fan that isn't on top, then
        // the usual large one. Both early returns keep the fan from being drawn.
        if (livery.Style == "Fanless")
        {
            Textures.Vent(pen, 10, 10, width - 20, depth - 20, 9, livery.Body);
            return;
        }

        if (supply.Type == "Flex-ATX" || livery.Style == "RearFan")
        {
            Textures.Upright(pen, width * 0.5f, depth * 0.2f, width * 0.4f, depth * 0.6f, 9, Inks.Hole);
            return;
        }

        // Taken from the shorter side, so the fan fits either way: a top of 145 by 150 gives a
        // radius of 63.8.
        var radius = Math.Min(width, depth) * 0.44f;
        new Fan(livery.Base, Livery.Light(supply.Light), 7, livery.Accent).Draw(pen, width / 2, depth / 2, radius);
        if (livery.Style == "Slats")
            Textures.Upright(pen, width / 2 - radius, depth / 2 - radius, radius * 2, radius * 2, 8, Inks.Steel, 0.25f);
        else
            Fan.Guard(pen, width / 2, depth / 2, radius, Inks.Silver.Faded(0.75f));
    }

    /// <summary>
    /// The face is seen from the side, so the box's depth is its width here. The fan or vent fills
    /// the left part, and the mains socket and switch keep to the right.
    /// </summary>
    private void Rear(Pen pen, float depth, float height)
    {
        if (livery.Style == "RearFan")
            new Fan(Inks.Gunmetal, null, 7).Draw(pen, depth * 0.32f, height / 2, height * 0.42f);
        else
            Textures.Vent(pen, 8, 7, depth * 0.55f, height - 14, 8, livery.Body);

        pen.Box(depth * 0.68f, height * 0.14f, depth * 0.24f, height * 0.42f, Inks.Hole, 3);
        pen.Box(depth * 0.72f, height * 0.66f, depth * 0.16f, height * 0.2f, Inks.Red, 2);
    }

    private void Label(Pen pen, float width, float height)
    {
        // A pale supply from before 2012 gets a paper sticker; others get a panel in a darker tone
        // of the body, with a smaller step on pale bodies.
        var isSticker = livery.Body.IsPale && supply.ReleaseYear < 2012;
        var paper = isSticker ? Inks.Paper : livery.Body.Darker(livery.Body.IsPale ? 0.04f : 0.25f);
        // Without a match the metal is only a default value, so the return below must come before
        // its use.
        var hasBadge = Certificates.TryGetValue(supply.Certificate ?? "", out var metal);
        var badge = height * 0.36f;
        // The wattage is centred in what the badge leaves: 145 by 86 with a badge gives about 92
        // units, without one 127.
        var room = width - 18 - (hasBadge ? badge + 4 : 0);
        pen.Box(6, height * 0.1f, width - 12, height * 0.8f, paper, 2);
        pen.Box(6, height * 0.1f, width - 12, height * 0.24f, livery.Accent.Lit, 2);
        var model = Markings.Product(supply.Name);
        pen.Text(model, width / 2, height * 0.22f, height * 0.15f, livery.Accent.Print, width - 20);
        pen.Text($"{supply.Watt} W", 9 + room / 2, height * 0.62f, height * 0.36f, paper.Print, room - 4);
        if (!hasBadge)
            return;

        pen.Box(width - 10 - badge, height * 0.42f, badge, height * 0.4f, metal.Lit, 2);
        pen.Text("80+", width - 10 - badge / 2, height * 0.62f, badge * 0.48f, Inks.Hole);
    }
}
