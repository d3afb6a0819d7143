/*
 * Loads the slot, port and board tables once, when the class is first used, and keeps them in
 * dictionaries for the life of the program. Kind words in a board's cells are resolved against the
 * prototype dictionaries, so those must be filled before LoadLayouts runs. RAID chips and lane
 * sharing come from tables of their own and are attached to the finished layouts by board name.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Slots;

/// <summary>One shared prototype of every kind of slot and port, and the board layouts made of them.</summary>
public static class SlotsList
{
    /// <summary>
    /// Static initializers run from top to bottom, so moving this below Motherboards would leave it
    /// null while the layouts are read. A kind listed twice makes ToDictionary throw, and the class
    /// then cannot be used.
    /// </summary>
    public static IReadOnlyDictionary<string, CardSlot> CardSlots { get; } =
        DataTable.Load("card-slots.tsv").ToDictionary(row => row.Text("Kind"), ReadCardSlot);

    public static IReadOnlyDictionary<string, StorageSlot> DrivePorts { get; } =
        DataTable.Load("drive-ports.tsv").ToDictionary(row => row.Text("Kind"), ReadDrivePort);

    public static IReadOnlyDictionary<string, USBSlot> USBPorts { get; } =
        DataTable.Load("usb-ports.tsv").ToDictionary(row => row.Text("Kind"), ReadUSBPort);

    /// <summary>The layouts by board name. Declared last, since it is built from the prototypes above.</summary>
    public static IReadOnlyDictionary<string, MBSlotsController> Motherboards { get; } = LoadLayouts();

    private static CardSlot ReadCardSlot(DataRow row) => new(
        row.Text("Label"), row.Text("Type"), row.Text("Version"),
        row.Int("PhysicalLanes"), row.Int("WiredLanes"), row.Int("Speed"))
    {
        RiserOnly = row.Flag("RiserOnly"),
        SupportPCIe = row.Flag("TakesPCIe"),
        SupportCNVi = row.Flag("TakesCNVi"),
    };

    private static StorageSlot ReadDrivePort(DataRow row)
    {
        var port = new StorageSlot(
            row.Text("ShortName"), row.Text("Label"), row.Text("Type"), row.Text("Version"),
            row.Int("Lanes"), row.Int("Speed"), row.Text("Picture"));
        // The size set by the constructor is passed in here, so the port has to exist first; an
        // object initializer could not read it.
        port.DriveSize = row.Int("LongestModule", port.DriveSize);
        port.DOM = row.Flag("DOM");
        return port;
    }

    private static USBSlot ReadUSBPort(DataRow row) =>
        new(row.Text("Label"), row.Text("Plug"), row.Text("Version"), row.Int("Speed"), row.Text("Picture"));

    private static Dictionary<string, MBSlotsController> LoadLayouts()
    {
        // Layouts come first, since the two loops below look boards up in this dictionary and
        // change the objects it holds.
        var layouts = DataTable.Load("board-layouts.tsv").ToDictionary(row => row.Text("Board"), ReadLayout);
        foreach (var row in DataTable.Load("board-raid-chips.tsv"))
            row.Entry("Board", layouts).RAID = ReadRAIDChip(row);

        // Rows for the same board add up here, in table order, whereas a second RAID row would
        // replace the first.
        foreach (var row in DataTable.Load("board-lane-sharing.tsv"))
        {
            var layout = row.Entry("Board", layouts);
            layout.BlockedSlotsSchemes = [.. layout.BlockedSlotsSchemes, ReadScheme(row)];
        }

        return layouts;
    }

    /// <summary>
    /// A cell such as "SATA3*4" puts the same prototype into the array four times, not four
    /// separate ports. IDE, SATA and M2 cells all draw on DrivePorts, so a kind word has one
    /// meaning across them.
    /// </summary>
    private static MBSlotsController ReadLayout(DataRow row) => new()
    {
        FirstGPU = row.Int("FirstGPU"),
        Cards = row.Slots("Cards", CardSlots),
        MiniCards = row.Slots("MiniCards", CardSlots),
        IDE = row.Slots("IDE", DrivePorts),
        SATA = row.Slots("SATA", DrivePorts),
        M2 = row.Slots("M2", DrivePorts),
        USBPorts = row.Slots("USBPorts", USBPorts),
    };

    private static RAIDController ReadRAIDChip(DataRow row) => new()
    {
        Name = row.Text("Chip"),
        RAIDTypes = row.Texts("Levels"),
        ATAID = row.Ints("IDE"),
        SATAID = row.Ints("SATA"),
    };

    private static BlockedSlots ReadScheme(DataRow row) => new()
    {
        BlockedCards = row.Ints("Cards"),
        BlockedSATA = row.Ints("SATA"),
        BlockedM2 = row.Ints("M2"),
    };
}
