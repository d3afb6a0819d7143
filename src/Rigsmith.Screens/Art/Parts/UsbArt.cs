/*
 * Draws USB devices in four shapes chosen by device type: a stick, a cabled adapter, a desktop box
 * or a headset. Of wraps the drawing in a keyed picture of fixed size, and Draw picks the shape.
 * Plug is shared by sticks and adapters and Marking supplies the printed text, so a change to
 * either shows in several shapes. In each shape cables, plugs and straps are painted before the
 * body that covers their ends.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws what plugs in at the back: sticks, dongles, adapters, boxes on a cable and headsets.</summary>
internal sealed class UsbArt(USB device)
{
    private readonly Livery livery = Livery.Of("USB", device.Name, device.ReleaseYear, device.Picture);

    /// <summary>
    /// Reads the slot that belongs to the type, so Drive, WIFISlot or NICSlot must be filled for
    /// the types that use it. Types not listed show their product name.
    /// </summary>
    private string Marking => device.Type switch
    {
        USBTypes.Flash => Markings.Capacity(device.Name, device.Drive.Capacity),
        USBTypes.WIFI => Speeds.Wireless(device.WIFISlot),
        USBTypes.NIC => Speeds.Ethernet(device.NICSlot),
        USBTypes.Bluetooth => $"BT {device.WIFISlot.BluetoothVer.Text("0.0")}",
        USBTypes.Modem => "56K",
        _ => Markings.Product(device.Name),
    };

    public static Sprite Of(USB device) =>
        Picture.Of($"usb/{device.Name}/{device.Interface}", 150, 92, pen => new UsbArt(device).Draw(pen));

    /// <summary>A stick for a USB drive whose device is not at hand.</summary>
    public static Sprite Holding(DS drive) =>
        Of(new USB { Name = drive.Name, Type = USBTypes.Flash, Drive = drive, Picture = drive.Picture ?? "" });

    private void Draw(Pen pen)
    {
        switch (device.Type)
        {
            case USBTypes.VR:
                Headset(pen);
                break;
            case USBTypes.NIC:
                Adapter(pen);
                break;
            case USBTypes.ODD or USBTypes.Modem:
                Desktop(pen);
                break;
            default:
                // Flash drives, wireless dongles and any type without a shape of its own end here;
                // a Tiny one is less than half as long.
                Stick(pen, device.SizeType == "Tiny" ? 40 : 88);
                break;
        }
    }

    /// <summary>
    /// Points left from a body that starts at 0 and reaches 3 units into it. Callers must draw the
    /// body afterwards to hide the joint.
    /// </summary>
    private void Plug(Pen pen, bool isTypeC)
    {
        if (isTypeC)
        {
            pen.Slab(-17, -9, 20, 18, Inks.Silver, 4);
            return;
        }

        pen.Slab(-27, -13, 30, 26, Inks.Silver, 1.5f);
        // The tongue is blue when the version starts with 3, and dark otherwise. The Type-C plug
        // has returned by now and doesn't show its version.
        pen.Box(-27, -10, 2.5f, 20, device.Version.StartsWith('3') ? Inks.Blue : Inks.Hole);
        pen.Box(-19, -8, 5, 5, Inks.Graphite);
        pen.Box(-19, 3, 5, 5, Inks.Graphite);
    }

    private void Stick(Pen pen, float length)
    {
        // A plus sign in the interface means two plugs. The comparison with "Type-C" then fails,
        // so the left one is the wide kind and the one at the far end is Type-C.
        var hasTwoPlugs = device.Interface.Contains('+');
        // Tilts the stick around the middle of the 150 by 92 picture and enlarges the short one so
        // that its text stays readable.
        using var turned = pen.At(75, 46, length < 50 ? 1.25f : 1, -18);
        // Centres body and plugs together. With two plugs, 27 units stick out on the left and 17
        // on the right, hence 10 / 2: a length of 88 starts at -39 and the whole runs from -66 to
        // 66.
        using var _ = pen.At((hasTwoPlugs ? 10 : 26) / 2f - length / 2, 0);
        Plug(pen, device.Interface == "Type-C");
        if (hasTwoPlugs)
        {
            using var otherEnd = pen.At(length, 0, 1, 180);
            Plug(pen, true);
        }

        pen.Slab(0, -18, length, 36, livery.Body, 3 + livery.Variant(3) * 2);
        pen.Box(5, -17.5f, length < 50 ? 3 : 11, 35, livery.Accent);
        pen.Box(8, -14, length - 16, 3, Inks.White.Faded(0.18f), 1.5f);
        var sign = device.Type switch
        {
            USBTypes.Destroyer => "Bolt",
            USBTypes.WIFI or USBTypes.Bluetooth => "Wireless",
            _ => null,
        };
        // The middle and width of the space right of the accent stripe. A short stick has 28 units
        // from 9.5, just past its stripe, which ends at 8.
        var (centre, room) = length < 50 ? (23.5f, 28f) : (51f, 60f);
        if (sign is not null)
            Glyph.Named(sign).Draw(pen, centre, -6, 17, livery.Body.Print);

        // With a sign above it, the text moves down and shrinks from 17 to 11.
        pen.Text(Marking, centre, sign is null ? 1 : 9, sign is null ? 17 : 11, livery.Body.Print, room);
    }

    private void Adapter(Pen pen)
    {
        // Both ends of the cable lie under bodies drawn later: the adapter at 62, 58 and the
        // plug's grip at 84, 18.
        pen.Stroke("M62 58 C6 62 8 18 60 18 H84", Inks.Steel, 4.5f);
        // Half a turn makes the plug point right. At a scale of 0.7 the grip reaches back to about
        // 82, just over the end of the cable.
        using (pen.At(106, 18, 0.7f, 180))
        {
            Plug(pen, device.Interface == "Type-C");
            pen.Slab(0, -16, 34, 32, livery.Body, 6);
        }

        pen.Slab(50, 40, 92, 42, livery.Body, 7);
        pen.Box(118, 48, 22, 26, Inks.Silver, 1);
        pen.Fill("M122 51 H137 V71 H122 V66 H119.5 V56 H122 z", Inks.Hole);
        pen.Box(56, 44, 4, 34, livery.Accent, 2);
        pen.Text(Marking, 88, 61, 18, livery.Body.Print, 50);
    }

    private void Desktop(Pen pen)
    {
        var box = new Solid(108, 28, 110, new SKPoint(-0.26f, -0.42f));
        using var _ = pen.At(36, 56);
        // The cable leaves from behind, so it must be drawn before the box.
        pen.Stroke("M60 -44 Q100 -62 106 -24", Inks.Steel, 3.5f);
        box.Draw(pen, livery.Body);
        using (box.OnTop(pen))
            pen.Text(Marking, 54, 55, 36, livery.Body.Print.Faded(0.8f), 92);

        // A modem has a row of red lights and is then done; the disc drive goes on to get its
        // tray, button and lamp.
        if (device.Type == USBTypes.Modem)
        {
            Textures.Upright(pen, 10, 11, 88, 6, 11, Inks.Red.Lighter(0.15f));
            return;
        }

        pen.Box(10, 7, 88, 7, Inks.Hole, 2);
        pen.Box(82, 18, 16, 5, livery.Accent, 2);
        pen.Disc(14, 21, 2, Inks.Lime);
    }

    private void Headset(Pen pen)
    {
        // The straps go first, so that the body covers their lower ends.
        pen.Stroke("M20 46 C10 0 140 0 130 46", Inks.Gunmetal, 9);
        pen.Stroke("M75 30 V8", Inks.Steel, 13);
        pen.Slab(4, 42, 142, 24, livery.Accent, 9);
        pen.Slab(
            "M40 26 H110 Q138 26 138 54 Q138 86 110 86 H94 Q86 86 83 79 Q75 68 67 79 Q64 86 56 86 H40 Q12 86 12 54 "
            + "Q12 26 40 26 z",
            livery.Body);
        // The Visor style has a black front plate; others have one slightly darker than the body.
        // The text colour comes from the plate, so it suits both.
        var plate = livery.Style == "Visor" ? Inks.Black : livery.Body.Darker(0.12f);
        pen.Slab(20, 33, 110, 36, plate, 17);
        Textures.Sheen(pen, 34, 33, 90, 36, 0.1f);
        // A headset that works on its own shows its storage, which is all that tells its versions apart.
        var storage = device.VRSlot.DSCount;
        // Without storage the name sits at 51, the middle of the plate; with storage it moves up
        // to make room for the second line.
        pen.Text(Marking, 75, storage > 0 ? 46 : 51, 14, plate.Print, 84);
        if (storage > 0)
            pen.Text($"{storage} GB", 75, 61, 9.5f, plate.Print.Faded(0.75f), 84);

        foreach (var x in (float[])[30, 120])
            pen.Disc(x, 76, 2.6f, Inks.Hole);
    }
}
