using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws a chip that is built into something else: graphics, network, wireless, chipset or RAID.</summary>
internal static class ChipArt
{
    /// <summary>A flip chip with a bare die, as graphics and chipsets are.</summary>
    public static Sprite Die(string name) => Picture.Of($"die/{name}", 100, 100, pen =>
    {
        var livery = Livery.Of("Chip", name, 0, name);
        pen.Slab(4, 4, 92, 92, Inks.GreenBoard.Darker(0.15f), 3);
        Textures.Upright(pen, 14, 9, 72, 3, 5, Inks.Ivory);
        pen.Slab(24, 17, 52, 44, livery.Accent.Darker(0.25f), 2);
        Textures.Grid(pen, 27, 20, 46, 38, 9, livery.Accent.Lighter(0.45f).Faded(0.6f), 0.14f);
        Textures.Sheen(pen, 24, 17, 52, 44, 0.2f);
        pen.Box(9, 68, 82, 21, Inks.Hole.Faded(0.85f), 2);
        pen.Text(name, 50, 78.5f, 13, Inks.Paper, 76);
    });

    /// <summary>A black package with legs, as controllers are.</summary>
    public static Sprite Package(string name, string feature) => Picture.Of($"chip/{name}/{feature}", 100, 100, pen =>
    {
        Contacts.Legs(pen, 12, 12, 76, 10, 8, Inks.Silver);
        pen.Slab(12, 12, 76, 76, Inks.Black, 4);
        pen.Disc(20, 20, 2.5f, Inks.Gunmetal);
        pen.Text(feature, 50, 42, 19, Livery.Of("Chip", name, 0, name).Accent.Lighter(0.35f), 64);
        pen.Text(Markings.Product(name), 50, 64, 11, Inks.Silver, 66);
    });
}
