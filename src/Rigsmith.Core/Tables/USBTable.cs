/*
 * Loads the parts of USB devices from one table per kind, except the modem, which is written out
 * here. Load pairs each row's Key with a reader for its kind, and the readers fill in fixed values
 * for what their table does not supply. The dictionaries are built once, when the type is
 * initialised, so one bad row or repeated key fails them all.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The working parts inside USB devices, by key. The device around a part carries its price and power.</summary>
public static class USBTable
{
    private const string StickFormFactor = "USB";

    /// <summary>
    /// Three files share one set of keys: a key in both usb-ssds.tsv and usb-flash-drives.tsv makes
    /// the final ToDictionary throw.
    /// </summary>
    public static IReadOnlyDictionary<string, DS> Drives { get; } =
        Load("usb-ssds.tsv", ReadSSD)
            .Concat(Load("usb-flash-drives.tsv", ReadFlashDrive))
            .Concat(Load("usb-disc-drives.tsv", ReadDiscDrive))
            .ToDictionary();

    /// <summary>
    /// ReadRadio alone is used, so CNVI is not set and the picture is passed as empty.
    /// </summary>
    public static IReadOnlyDictionary<string, WIFI> WIFIs { get; } = Load("usb-wireless.tsv", WIFIChips.ReadRadio);

    public static IReadOnlyDictionary<string, VR> VRHeadsets { get; } = Load("usb-headsets.tsv", ReadHeadset);

    public static IReadOnlyDictionary<string, Modem> Modems { get; } = new Dictionary<string, Modem>
    {
        ["Acorp M-56 EMS"] = new() { Name = "Acorp M-56 EMS", MaxSpeed = 55600, Picture = "Modem/Acorp M-56EMS" },
    };

    private static Dictionary<string, T> Load<T>(string file, Func<DataRow, T> read) =>
        DataTable.Load(file).ToDictionary(row => row.Text("Key"), read);

    private static DS ReadSSD(DataRow row) =>
        SSDReader.Read(row, StickFormFactor, connection: "USB NVME", cost: 0, row.Int("ReleaseYear"));

    /// <summary>
    /// Flash drives get a break chance of 0 and no picture, whatever the row says.
    /// </summary>
    private static DS ReadFlashDrive(DataRow row) => new(
        row.Text("Name"), StickFormFactor, DiskTypes.Flash, breakchance: 0, row.Float("Capacity"),
        row.Int("Read"), row.Int("Write"), row.Float("Read4K"), row.Float("Write4K"),
        row.Int("ReleaseYear"), picture: "");

    /// <summary>
    /// A Reads cell of "CD-ROM:48|DVD-ROM:16" becomes two entries, 48 and 16; a malformed entry
    /// throws and stops the load.
    /// </summary>
    private static DS ReadDiscDrive(DataRow row) => new(
        row.Text("Name"), "External", DiskTypes.ODD, row.Text("Interface"), watt: 0, cost: 0, mult: 1,
        row.Int("ReleaseYear"), row.Text("Picture"))
    {
        DiscRead = DiscSpeeds.Read(row, "Reads"),
        DiscWrite = DiscSpeeds.Read(row, "Writes"),
    };

    private static VR ReadHeadset(DataRow row) => new(
        row.Text("Name"), row.Text("Connection"), row.Flag("Bluetooth"), row.Flag("WIFI"),
        row.Int("Horizontal"), row.Int("Vertical"), row.Int("RefreshRate"), row.Int("FieldOfView"), row.Int("Weight"))
    {
        RAMCount = row.Int("Memory"),
        DSCount = row.Int("Storage"),
    };
}
