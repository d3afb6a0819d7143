/*
 * Paints a memory module as a board with an edge connector, covered either by bare chips and a
 * paper label or by a shaped heat spreader. The static entry point sizes the canvas from the
 * module's length, centres the module and lets a new instance paint it. Board and contacts come
 * first, then the livery's style and the length decide which covering goes on top. The spreader
 * outlines are drawn for the long module, so a short one gets chips whatever its style.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws a memory module: its generation's key notch, its chips or heat spreader, and its lighting.</summary>
internal sealed class MemoryArt(RAM module)
{
    private const float Height = 31;

    // Heat spreaders for a module 133 wide, whose board reaches from y = 0 to 31.
    private static readonly Dictionary<string, string> Spreaders = new()
    {
        ["Flat"] = "M2 -1 H131 V26 H2 z",
        ["Comb"] = "M1 26 V-2 H6 V-10 H14 V-2 H19 V-10 H27 V-2 H32 V-10 H40 V-4 "
            + "H93 V-10 H101 V-2 H106 V-10 H114 V-2 H119 V-10 H127 V-2 H132 V26 z",
        ["Blade"] = "M0 26 V-7 H12 L15 -3 H18 L16 -7 H25 L28 -3 H31 L29 -7 H60 L66 -2 H122 L133 -7 V26 z",
        ["Wedge"] = "M1 26 V6 L8 -4 H48 L53 0 H80 L85 -4 H125 L132 6 V26 H88 L85 23 H48 L45 26 z",
    };

    /// <summary>
    /// These stay left of x = 42, where the capacity text in Spreader can begin (centre 66, at most
    /// 48 wide).
    /// </summary>
    private static readonly string[] Trims =
    [
        "M6 22 L18 4 H30 L18 22 z M23 22 L35 4 H39 L27 22 z",
        "M4 7 H34 L39 12 H4 z M4 15 H30 L35 20 H4 z",
        "M8 5 H16 L24 13 L16 21 H8 L16 13 z M21 5 H29 L37 13 L29 21 H21 L29 13 z",
    ];

    private readonly Livery livery = Livery.Of("RAM", module.Name, module.ReleaseYear, module.Picture);
    private readonly float width = WidthOf(module);

    /// <summary>
    /// The part of the type before its first space, so "DDR4 SO-DIMM" gives "DDR4".
    /// </summary>
    private string Generation => module.Type.Split(' ')[0];

    public static Sprite Of(RAM module)
    {
        // The canvas shrinks less than the module: 133 gives about 136 and 68 about 91, so a short
        // module still looks short beside a long one.
        var width = WidthOf(module) * 0.7f + 43;
        return Picture.Of($"memory/{module.Name}/{module.Type}/{module.Megabytes}", width, 52, pen =>
        {
            // The 15 units above leave room for the light bar, which rises to y = -14.
            using var _ = pen.At((width - WidthOf(module)) / 2, 15);
            new MemoryArt(module).Draw(pen);
        });
    }

    private static float WidthOf(RAM module) => module.Type.Contains("SO-DIMM") ? 68 : 133;

    private void Draw(Pen pen)
    {
        // Notch positions as fractions along the contact strip; a generation not listed gets a
        // single notch at 0.49.
        float[] keys = Generation switch
        {
            "SDRAM" => [0.14f, 0.49f],
            "RDRAM" => [0.45f, 0.55f],
            "DDR1" => [0.56f],
            "DDR2" => [0.53f],
            "DDR3" => [0.41f],
            "DDR4" => [0.55f],
            _ => [0.49f],
        };
        Electronics.Board(pen, 0, 0, width, Height - 3, livery.Base, livery.Seed);
        Contacts.Edge(pen, 2, Height - 4, width - 4, 5, keys);
        // The light bar is painted in Spreader, so a lit module styled "Bare" takes the flat
        // spreader in order to show it.
        var style = module.RGB && livery.Style == "Bare" ? "Flat" : livery.Style;
        if (width > 100 && Spreaders.TryGetValue(style, out var outline))
            Spreader(pen, outline);
        else
            Chips(pen);
    }

    private void Chips(Pen pen)
    {
        // A long module has eight chips, or nine with ECC: the pitch is then 125 / 8 = 15.6 or 125
        // / 9 = 13.9.
        var count = width < 100 ? 4 : module.ECC ? 9 : 8;
        var pitch = (width - 8) / count;
        var hasLegs = Generation is "SDRAM" or "DDR1";
        for (var i = 0; i < count; i++)
        {
            // Drawn before the chip and 1.4 wider on each side, so just the ends of the legs show.
            if (hasLegs)
                Textures.Level(pen, 4.6f + i * pitch, 4, pitch - 1.2f, 19, 1.4f, Inks.Silver, 0.55f);

            Electronics.Chip(pen, 6 + i * pitch, hasLegs ? 3 : 7, pitch - 4, hasLegs ? 21 : 14);
        }

        // The label is 50 wide on a long module and 68 - 26 = 42 on a short one. Its text sits one
        // unit right of centre to allow for the accent stripe.
        var label = Math.Min(50, width - 26);
        pen.Box(width - label - 12, 4, label, 19, Inks.Paper, 1);
        pen.Box(width - label - 12, 4, 3, 19, livery.Accent);
        pen.Text(Markings.Megabytes(module.Megabytes), width - label / 2 - 11, 10, 10.5f, Inks.Black, label - 8);
        pen.Text($"{Generation} {module.Freq}", width - label / 2 - 11, 19, 6, Inks.Graphite, label - 8);
    }

    private void Spreader(Pen pen, string outline)
    {
        // The light goes under the spreader, whose outline then hides the lower part and leaves a
        // glow along the top.
        if (module.RGB)
        {
            pen.Box(0, -14, 133, 16, Ink.Rainbow.Faded(0.25f), 6);
            pen.Box(3, -11, 127, 14, Ink.Rainbow, 3);
        }

        pen.Slab(outline, livery.Body);
        pen.Fill(Trims[livery.Variant(Trims.Length)], livery.Accent);
        pen.Fill("M44 21.5 H128 V23 H44 z", livery.Accent);
        Textures.Sheen(pen, 30, 1, 70, 22);
        pen.Text(Markings.Megabytes(module.Megabytes), 66, 12, 14, livery.Body.Print, 48);
        pen.Text(Generation, 112, 8, 8, livery.Body.Print.Faded(0.85f), 32);
        pen.Text(module.Freq.Text(), 112, 16.5f, 7, livery.Body.Print.Faded(0.7f));
    }
}
