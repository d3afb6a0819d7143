/*
 * Builds the sheet of a USB device, whose Type decides which sections it has. Of prepares the
 * common lines first, then one switch arm combines them with sections from DriveSheets,
 * NetworkSections or the helpers here.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;
using static Rigsmith.Core.Reference.SheetSection;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheet of a USB device, which differs by what the device is.</summary>
internal static class USBSheet
{
    public static SheetSection[] Of(USB device)
    {
        var slot = new SheetLine("Slot", $"USB {device.Version} {device.Interface}");
        // Adds the size to the slot line, for network adapters and optical drives, whose type line
        // does not give it. A slot value of "USB 3 A" and size "Mini" become "USB 3 A (Mini)".
        var slotAndSize = slot with { Value = $"{slot.Value} ({device.SizeType})" };
        var typeAndSize = new SheetLine("Type", $"{device.Type} ({device.SizeType})");
        var cost = ReleaseCost(device.Cost);
        var power = PowerAndPrice(Watts("Watt", device.Watt), cost);
        // Parts such as Drive, VRSlot or ModemSlot are read only in the arm of a matching type, so
        // keep such reads out of the shared lines above. Wi-Fi omits the power section because
        // Wireless includes the cost, and an SSD is priced by its drive's Cost rather than the
        // device's. Unlisted types get the general and power sections.
        return device.Type switch
        {
            USBTypes.Flash => [General(slot, typeAndSize, DriveSheets.Speed(device.Drive, device.Drive.WriteSpeed)), power],
            DiskTypes.SSD => DriveSheets.BuiltIn(device.Drive, device.Drive.Cost),
            USBTypes.WIFI =>
            [
                General(slot, NetworkSections.WirelessType(device.Type)),
                NetworkSections.Wireless(device.WIFISlot, device.Cost),
            ],
            USBTypes.Bluetooth => [General(slot, typeAndSize, NetworkSections.Bluetooth(device.WIFISlot)), power],
            USBTypes.VR => [General(slot, typeAndSize), Headset(device.VRSlot), power],
            USBTypes.NIC =>
            [
                General(slotAndSize, NetworkSections.WiredType(device.Type)),
                NetworkSections.Wired(device.NICSlot),
                PowerAndPrice(Watts("TDP", device.Watt), cost),
            ],
            USBTypes.Modem => [Modem(device)],
            USBTypes.ODD =>
            [
                General(new("Type", device.Type), slotAndSize),
                .. DriveSheets.Discs(device.Drive),
                new("sheet_section_price", [cost]),
            ],
            USBTypes.Destroyer => [General(Note("Hmm..."))],
            _ => [General(slot, typeAndSize), power],
        };
    }

    private static SheetSection Headset(VR headset) => new("sheet_section_headset",
    [
        new("Bluetooth", headset.Bluetooth),
        new("WIFI", headset.WIFI),
        new("Display", $"{headset.Length}x{headset.Width} ({headset.RefreshRate}Hz, {headset.Angles} angle)"),
        new("RAM Count", $"{headset.RAMCount} GB"),
        new("Storage Count", $"{headset.DSCount} GB"),
        new("Weight", $"{headset.Weight} g."),
    ]);

    /// <summary>
    /// This one section is the modem's entire sheet, and its slot line shows the interface without
    /// the USB version.
    /// </summary>
    private static SheetSection Modem(USB device) => General(
        new("Slot", $"{device.Interface} ({device.SizeType})"),
        new("Type", device.Type),
        new("Max Speed", $"{device.ModemSlot.MaxSpeed} bit/s"));
}
