/*
 * Builds external devices in two steps: Read makes the device from its own row, then
 * FitWorkingPart gives it the drive, adapter, headset or modem that its type calls for. That inner
 * part is a copy of an entry that the "Template" cell names in another table.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Catalogue;

/// <summary>The external devices of both shops: sticks, adapters, headsets and the like.</summary>
public static class USBDevices
{
    public static YearGroups<USB> USBList { get; } = new(26, DataTable.Load("usb-devices.tsv"), Read);

    public static YearGroups<USB> USBListAli { get; } = new(11, DataTable.Load("usb-devices-ali.tsv"), Read);

    private static USB Read(DataRow row)
    {
        var device = new USB(
            row.Text("Name"), row.Text("Type"), row.Text("Version"), row.Text("Connector"), row.Text("Size"),
            row.Int("Watt"), row.Int("Cost"), row.Float("Multiplier"), row.Int("ReleaseYear"), row.Text("Picture"));
        // An empty "Reliability" keeps the chance the constructor set, so the device must exist
        // first.
        device.BreakChance = row.Int("Reliability", whenEmpty: device.BreakChance);
        FitWorkingPart(device, row);
        return device;
    }

    /// <summary>
    /// Fills the one slot that matches the type. Types without a case here get no part, and their
    /// "Template" cell is not read.
    /// </summary>
    private static void FitWorkingPart(USB device, DataRow row)
    {
        switch (device.Type)
        {
            case USBTypes.Flash or USBTypes.ODD:
                // Copied because many devices may name the same template, and each needs a drive
                // of its own.
                device.Drive = DS.DeepCopy(row.Entry("Template", USBTable.Drives));
                break;
            case USBTypes.WIFI or USBTypes.Bluetooth:
                device.WIFISlot = WIFI.DeepCopy(row.Entry("Template", USBTable.WIFIs));
                break;
            case USBTypes.NIC:
                device.NICSlot = NIC.DeepCopy(row.Entry("Template", NICChips.Item));
                break;
            case USBTypes.VR:
                device.VRSlot = VR.DeepCopy(row.Entry("Template", USBTable.VRHeadsets));
                break;
            case USBTypes.Modem:
                device.ModemSlot = Modem.DeepCopy(row.Entry("Template", USBTable.Modems));
                break;
        }
    }
}
