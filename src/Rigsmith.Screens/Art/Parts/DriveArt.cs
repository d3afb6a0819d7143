/*
 * Paints a drive on a fixed-size canvas with one of three routines, chosen by the drive's type.
 * The static entry point hands a paint callback to the picture factory, and the callback builds a
 * new instance, so the livery is looked up when painting starts. Shapes are laid down back to
 * front, later ones covering earlier ones, so the order of pen calls is part of each drawing. The
 * magnetic and solid-state routines share the connector code, while the optical one takes both its
 * disc and its logo from a ranking of media names.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws a hard disk, a solid-state drive in a housing, or an optical drive.</summary>
internal sealed class DriveArt(DS drive)
{
    /// <summary>
    /// The order is the ranking: BestMedium takes the first entry that any format contains, so
    /// moving an entry changes both the logo and the disc.
    /// </summary>
    private static readonly string[] Media = ["ZIP", "BD", "DVD"];

    /// <summary>
    /// Outlines for the 100 by 70 housing in SolidState. A new one must stay inside that area, as
    /// nothing here clips it.
    /// </summary>
    private static readonly string[] SolidStateTrims =
    [
        "M1 53 H99 V62 H1 z",
        "M1 62 L99 46 V65 Q99 69 95 69 H5 Q1 69 1 65 z",
        "M7 1 H15 V69 H7 z M70 56 H92 V60 H70 z",
        "M1 5 Q1 1 5 1 H34 L1 34 z M99 65 Q99 69 95 69 H72 L99 42 z",
    ];

    /// <summary>
    /// A hybrid drive borrows the rules for hard disks, so it needs none of its own kind.
    /// </summary>
    private readonly Livery livery = Livery.Of(
        drive.Type == DiskTypes.SSHD ? DiskTypes.HDD : drive.Type, drive.Name, drive.ReleaseYear, drive.Picture);

    public static Sprite Of(DS drive)
    {
        var key = $"drive/{drive.Name}/{drive.Interface}/{drive.Capacity.Text()}";
        // A type that is neither optical, hard disk nor hybrid falls through to the solid-state
        // housing.
        return drive.Type switch
        {
            DiskTypes.ODD => Picture.Of(key, 180, 112, pen => new DriveArt(drive).Optical(pen)),
            DiskTypes.HDD or DiskTypes.SSHD => Picture.Of(key, 160, 110, pen => new DriveArt(drive).HardDisk(pen)),
            _ => Picture.Of(key, 120, 82, pen => new DriveArt(drive).SolidState(pen)),
        };
    }

    private void HardDisk(Pen pen)
    {
        // The using holds the offset and scale until the method returns. At 0.78 the 147 by 101
        // case becomes about 115 by 79, which the larger offsets bring near the middle of the 160
        // by 110 canvas.
        using var _ = drive.FormFactor == "2.5" ? pen.At(20, 16, 0.78f) : pen.At(3, 4);
        // Starts at 146 and comes first, so the 147-wide case covers its inner edge and the rest
        // sticks out.
        Connector(pen, 146, 101);
        pen.Slab(0, 0, 147, 101, Inks.Black, 5);
        pen.Slab(2.5f, 2.5f, 142, 96, livery.Body, 4);
        // The platter reaches x = 94 and the label starts at 74, so the label must follow to cover
        // its right side.
        Platter(pen);
        pen.Box(74, 11, 64, 79, Inks.Paper, 2);
        pen.Box(74, 11, 64, 26, livery.Accent.Lit, 2);
        pen.Text(Markings.Product(drive.Name), 106, 24, 11, livery.Accent.Print, 58);
        pen.Text(Markings.Capacity(drive.Name, drive.Capacity), 106, 53, 21, Inks.Black, 59);
        pen.Text($"{drive.Speed} RPM · {drive.Interface}", 106, 70, 6, Inks.Gunmetal, 56);
        Electronics.Barcode(pen, 80, 77, 52, 8, Inks.Black);
        Electronics.Screws(pen, 0, 0, 147, 101, 7, 2.6f);
    }

    /// <summary>The lid is cut away over the platter, which says "hard disk" at any size.</summary>
    private static void Platter(Pen pen)
    {
        pen.Disc(50, 50, 44, Inks.Black);
        pen.Disc(50, 50, 41.5f, Ink.Blend(0xF4F7FB, 0x7F8A9A));
        pen.Fill("M50 50 L16 27 A41 41 0 0 1 32 13 z M50 50 L84 73 A41 41 0 0 1 68 87 z", Inks.White.Faded(0.5f));
        pen.Fill("M50 50 L14 70 A41 41 0 0 0 34 88 z", Inks.Navy.Faded(0.18f));
        pen.Disc(50, 50, 12, Inks.Gunmetal);
        pen.Disc(50, 50, 9.5f, Inks.Silver.Lit);
        pen.Disc(50, 50, 3, Inks.Gunmetal);
        pen.Polygon(Inks.Gunmetal, 34, 72, 35, 69.5f, 78, 74, 78, 88);
    }

    /// <summary>
    /// Sizes are fractions of the housing's height, which lets the 101-high and 70-high cases share
    /// the code; x is where the contacts begin.
    /// </summary>
    private void Connector(Pen pen, float x, float height)
    {
        if (drive.Interface == StorageSlotTypes.IDE)
        {
            Textures.Level(pen, x, height * 0.08f, 7, height * 0.58f, 3, Inks.Gold);
            pen.Box(x, height * 0.72f, 7, height * 0.2f, Inks.Ivory, 1);
            return;
        }

        pen.Box(x, height * 0.42f, 5, height * 0.15f, Inks.Gold);
        pen.Box(x, height * 0.61f, 5, height * 0.26f, Inks.Gold);
    }

    private void SolidState(Pen pen)
    {
        using var _ = pen.At(8, 6);
        Connector(pen, 99, 70);
        pen.Slab(0, 0, 100, 70, livery.Body, 5);
        // Lighting replaces the trim. Index 5 keeps this pick apart from indexes 0 to 4, which
        // Livery uses with the same seed.
        if (Livery.Light(drive.Light) is { } light)
            pen.Frame(5, 5, 90, 60, light, 5, 3);
        else
            pen.Fill(Scatter.Pick(livery.Seed, 5, SolidStateTrims), livery.Accent.Lit);

        Textures.Sheen(pen, 4, 0, 96, 70, 0.05f);
        pen.Text(Markings.Product(drive.Name), 52, 22, 10, livery.Body.Print.Faded(0.85f), 68);
        pen.Text(Markings.Capacity(drive.Name, drive.Capacity), 52, 39, 18, livery.Body.Print, 70);
        Electronics.Screws(pen, 0, 0, 100, 70, 4.5f, 1.3f);
    }

    private void Optical(Pen pen)
    {
        var box = new Solid(146, 42, 170, new SKPoint(-0.16f, -0.36f));
        using var _ = pen.At(box.Left + 3, box.Above + 3);
        box.Draw(pen, Inks.Steel.Lighter(0.2f));
        var medium = Medium();
        // This using ends with the disc, so the faceplate below is placed in the front's own
        // coordinates again.
        using (box.OnTop(pen))
            Disc(pen, medium);

        // One unit wider than the 146 by 42 front on either side and one taller, so it hides the
        // box's front edges.
        pen.Slab(-1, 0, 148, 43, livery.Body, 2);
        pen.Frame(8, 6, 130, 19, livery.Body.Print.Faded(0.35f), Math.Max(1, pen.Pixel), 2);
        pen.Text(FaceplateText(drive), 73, 15.5f, 14, livery.Body.Print, 124);
        pen.Box(114, 31, 22, 6, livery.Body.Print.Faded(0.4f), 3);
        pen.Box(100, 32.5f, 7, 3, Inks.Lime, 1);
        if (drive.ReleaseYear < 2004)
            pen.Disc(14, 34, 2.6f, Inks.Hole);
    }

    /// <summary>
    /// Both shapes are centred on (73, 85), the middle of the 146 by 170 top.
    /// </summary>
    private static void Disc(Pen pen, string medium)
    {
        if (medium == "ZIP")
        {
            pen.Slab(26, 30, 94, 110, Inks.Navy, 6);
            pen.Box(38, 80, 70, 50, Inks.Paper, 3);
            return;
        }

        var dye = medium == "BD" ? Inks.Sky : medium == "DVD" ? Inks.Violet : Inks.Paper;
        pen.Disc(73, 85, 64, dye.Lighter(0.4f));
        pen.Disc(73, 85, 62, Ink.Rainbow.Faded(0.35f));
        pen.Disc(73, 85, 20, Inks.Paper);
        pen.Disc(73, 85, 9, Inks.Gunmetal);
    }

    /// <summary>
    /// The faceplate's logo: the best medium the drive reads and, when it writes, the best medium it writes, so a
    /// drive that reads DVD but burns only CD says "DVD · CD-RW" and never promises a DVD burner.
    /// </summary>
    internal static string FaceplateText(DS drive)
    {
        var read = BestMedium(drive.DiscRead.Keys);
        // With nothing to write, or with ZIP, the logo is the read medium alone. Otherwise equal
        // media give "DVD · RW" and different ones name both.
        if (read == "ZIP" || drive.DiscWrite.Count == 0)
            return read;

        var written = BestMedium(drive.DiscWrite.Keys);
        return written == read ? $"{read} · RW" : $"{read} · {written}-RW";
    }

    private string Medium() => BestMedium(drive.DiscRead.Keys);

    /// <summary>
    /// Matching is by case-sensitive substring, so "DVD-R" counts as DVD. The order of the formats
    /// is irrelevant, and an empty list gives "CD".
    /// </summary>
    private static string BestMedium(IEnumerable<string> formats) => Media.FirstOrDefault(
        medium => formats.Any(format => format.Contains(medium, StringComparison.Ordinal)), "CD");
}
