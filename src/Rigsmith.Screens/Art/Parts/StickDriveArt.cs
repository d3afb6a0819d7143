/*
 * Draws small drives that are bare boards, and the heatsinks sold for them, each through its own
 * overload of Of. A drive is either a short module (DOM or mSATA) or an M.2 stick, which is drawn
 * to its length and then covered when it has a heatsink. Each overload fixes the picture's size
 * and key first and leaves the painting to a callback, where the livery is also worked out. The
 * helpers paint from back to front, so their order decides what stays visible.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws the drives that are bare boards (M.2, mSATA, disk-on-module), and the heatsinks for them.</summary>
internal static class StickDriveArt
{
    private const float Width = 22;

    public static Sprite Of(DS drive)
    {
        var heatsink = drive.CoolingSystem;
        // Capacity and heatsink are part of the key because both change the drawing of drives that
        // share a name.
        var key = $"stick/{drive.Name}/{drive.Capacity.Text()}/{heatsink.Name}";
        // A local function, so the livery is worked out only inside the drawing callbacks.
        Livery Look() => Livery.Of("SSD", drive.Name, drive.ReleaseYear, drive.Picture);
        if (drive.FormFactor == "DOM" || drive.Interface == StorageSlotTypes.MSATA)
            return Picture.Of(key, 66, 40, pen => Module(pen, drive, Look()));

        // The last digits of the M.2 size are the length: 2280 % 100 = 80, while the five-digit
        // 22110 needs % 1000 to give 110. The clamp draws a 2230 stick at 42, since the label and
        // chip need that room.
        var length = Math.Clamp(drive.M2Length % (drive.M2Length > 9999 ? 1000 : 100), 42, 110);
        // Short sticks share a picture width of 76, and the offset below centres them: a length of
        // 42 starts at 17.
        var width = Math.Max(length, 70) + 6;
        return Picture.Of(key, width, 34, pen =>
        {
            using var _ = pen.At((width - length) / 2f, 6);
            Stick(pen, drive, Look(), length);
            // An empty name means no heatsink. One that has a price of its own takes its own
            // colours; one without takes those of the drive.
            if (heatsink.Name.Length > 0)
                Cover(pen, drive, heatsink.Cost > 0 ? LookOf(heatsink) : Look(), length);
        });
    }

    public static Sprite Of(Radiator heatsink)
    {
        // The clamp keeps very flat blocks visible and tall ones within bounds. The picture's
        // height follows the block, while its width is fixed.
        var block = new Solid(72, Math.Clamp(heatsink.Height, 5, 44), 23, new SKPoint(-0.4f, -0.55f));
        return Picture.Of($"heatsink/{heatsink.Name}", 90, block.Height + 24, pen =>
        {
            using var _ = pen.At(block.Left + 4, block.Above + 3);
            Heatsink(pen, heatsink, block);
        });
    }

    private static string CapacityOf(DS drive) => Markings.Capacity(drive.Name, drive.Capacity);

    private static Livery LookOf(Radiator heatsink) =>
        Livery.Of("Heatsink", heatsink.Name, heatsink.ReleaseYear, heatsink.Picture);

    private static void Stick(Pen pen, DS drive, Livery livery, float length)
    {
        Electronics.Board(pen, 0, 0, length - 3, Width, livery.Base, livery.Seed);
        // The contacts are drawn lying down at half size and turned upright: 40 units become 20,
        // which leaves 1 unit free at both sides of the 22 wide board. SATA sticks get two
        // notches, others one.
        using (pen.At(length, 1, 0.5f, 90))
            Contacts.Edge(pen, 0, 0, 40, 8, drive.Interface == StorageSlotTypes.M2SATA ? [0.2f, 0.78f] : [0.2f]);

        pen.Disc(2.4f, Width / 2, 2.4f, Inks.Gold);
        pen.Disc(2, Width / 2, 1.4f, Inks.Hole);
        Electronics.Chip(pen, length - 19, 4.5f, 13, 13);
        // Leaves room for the chip and contacts on the right: a length of 80 gives a label from 6
        // to 58, with the chip starting at 61.
        var label = length - 28;
        pen.Slab(6, 2, label, 18, livery.Body, 1);
        pen.Box(6.5f, 2.5f, 5, 17, livery.Accent);
        pen.Text(Markings.Product(drive.Name), 8.5f + label / 2, 6.3f, 4.6f, livery.Body.Print.Faded(0.85f), label - 9);
        pen.Text(CapacityOf(drive), 8.5f + label / 2, 14, 9.5f, livery.Body.Print, label - 9);
    }

    /// <summary>
    /// Drawn over the finished stick, whose label it hides, so the capacity is printed again on the
    /// plate.
    /// </summary>
    private static void Cover(Pen pen, DS drive, Livery livery, float length)
    {
        Electronics.Heatsink(pen, 4, -1.5f, length - 10, Width + 3, livery.Body.Lighter(0.08f), 3);
        pen.Polygon(livery.Accent, 10, 23, 17, -1, 21, -1, 14, 23);
        pen.Slab(length / 2 - 14, 4, 38, 14, livery.Body, 1.5f);
        pen.Text(CapacityOf(drive), length / 2 + 5, 11, 9.5f, livery.Body.Print, 34);
    }

    private static void Module(Pen pen, DS drive, Livery livery)
    {
        using var _ = pen.At(7, 5);
        Electronics.Board(pen, 0, 0, 48, 30, livery.Base, livery.Seed);
        if (drive.FormFactor == "DOM")
        {
            // A disk-on-module ends in a connector block; the mSATA board below gets edge contacts
            // instead, turned in the same way as in Stick.
            pen.Slab(44, 6, 11, 18, Inks.Graphite, 1);
        }
        else
        {
            using var turned = pen.At(51, 2, 0.5f, 90);
            Contacts.Edge(pen, 0, 0, 52, 8, 0.33f);
        }

        Electronics.Screw(pen, 3, 3, 1.7f);
        Electronics.Screw(pen, 3, 27, 1.7f);
        pen.Box(7, 4, 35, 22, Inks.Paper, 1);
        pen.Box(7, 4, 35, 7, livery.Accent);
        pen.Text(drive.FormFactor == "DOM" ? "DOM" : "mSATA", 24.5f, 7.5f, 5, livery.Accent.Print);
        pen.Text(CapacityOf(drive), 24.5f, 18.5f, 8.5f, Inks.Black, 32);
    }

    private static void Heatsink(Pen pen, Radiator heatsink, Solid block)
    {
        var livery = LookOf(heatsink);
        var fins = livery.Body.Darker(0.55f);
        block.Draw(pen, livery.Body);
        // The same spacing of 3 is used on the front and the top, so the fins seem to run on over
        // the edge.
        Textures.Upright(pen, 1, 0, block.Width - 2, block.Height - 2, 3, fins);
        using (block.OnTop(pen))
        {
            Textures.Upright(pen, 1, 0, block.Width - 2, block.Depth, 3, fins);
            pen.Box(0, 9, block.Width, 5, livery.Accent);
            if (heatsink.CoolingType == "Active")
                new Fan(Inks.Steel, null, 7).DrawFramed(pen, 25, 0, 23, Inks.Black);
        }

        // Only blocks taller than 16 have room for a pipe; its place follows the height, so a
        // block of 20 has it at 9.
        if (block.Height > 16)
            pen.Line(8, block.Height * 0.45f, 64, block.Height * 0.45f, Inks.Copper.Lit, 4);

        // The base goes last, since it overlaps the lower edge of the block by 1 unit.
        pen.Slab(2, block.Height - 1, block.Width - 4, 6, Inks.Graphite, 1);
        Electronics.Screw(pen, 12, block.Height + 2, 1.5f);
        Electronics.Screw(pen, 60, block.Height + 2, 1.5f);
    }
}
