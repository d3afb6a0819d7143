/*
 * Describes each component row by its caption, its picture when empty and a function that lists
 * the records in its places. The sprites are looked up once, when the table is built, but the
 * functions run on each call and so follow the computer as it changes. ComponentRows drops the
 * empty records and ComponentRowView shows the last one left, which makes the order within each
 * list matter. Rows with a single place are made through One, and that place is what their bin
 * empties and the shop lists for.
 */
using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>What one component row stands for.</summary>
/// <param name="Parts">The records in its places, empty ones included. The row shows the last that is installed.</param>
/// <param name="Place">Its one place; null for a row with several or none.</param>
public sealed record RowKind(
    string CaptionKey, Sprite? EmptyPicture, Func<PC, IEnumerable<object>> Parts, Place? Place = null)
{
    public const string VideocardIcon = "ItemsIcons/png/029-video-card";
    public const string MemoryIcon = "ItemsIcons/png/034-ram-memory";
    public const string DriveIcon = "ItemsIcons/png/031-harddisk";
    public const string USBIcon = "ItemsIcons/png/040-usb";
    public const string CoolerIcon = "ItemsIcons/png/030-fan";
    public const string PasteIcon = "ItemsIcons/Thermal";

    private const string CaseIcon = "ItemsIcons/png/025-computer";
    private const string BoardIcon = "ItemsIcons/png/006-motherboard";
    private const string ProcessorIcon = "ItemsIcons/png/024-cpu";
    private const string SupplyIcon = "ItemsIcons/png/023-power";
    private const string SystemIcon = "ItemsIcons/png/004-operating-system";

    /// <summary>
    /// With processors A and B the first row takes A and the second B; with one alone, Skip leaves
    /// the second row nothing.
    /// </summary>
    private static readonly Dictionary<ComponentRow, RowKind> Table = new()
    {
        [ComponentRow.Case] = One("assembly_case", CaseIcon, PartKinds.Case, pc => [pc.Case]),
        [ComponentRow.Board] = One("assembly_board", BoardIcon, PartKinds.MB, pc => [pc.MB]),
        [ComponentRow.Processor] = One("assembly_processor", ProcessorIcon, PartKinds.CPU, pc => pc.MB.Processor.Take(1)),
        [ComponentRow.Cooler] = One("assembly_cooler", CoolerIcon, PartKinds.FAN, pc => pc.MB.Cooler.Take(1)),
        [ComponentRow.SecondProcessor] =
            One("assembly_processor_2", ProcessorIcon, PartKinds.CPU, pc => pc.MB.Processor.Skip(1), slot: 1),
        [ComponentRow.SecondCooler] =
            One("assembly_cooler_2", CoolerIcon, PartKinds.FAN, pc => pc.MB.Cooler.Skip(1), slot: 1),
        [ComponentRow.Cards] = new("assembly_cards", Sprites.Find(VideocardIcon), CardsOf),
        [ComponentRow.Memory] = new("assembly_memory", Sprites.Find(MemoryIcon), pc => pc.UsableMemory),
        [ComponentRow.Drives] = new("assembly_drives", Sprites.Find(DriveIcon), DrivesOf),
        [ComponentRow.Supply] = One("assembly_supply", SupplyIcon, PartKinds.PSU, pc => [pc.PSU]),
        [ComponentRow.SecondSupply] = One("assembly_supply_2", SupplyIcon, PartKinds.PSU, pc => [pc.PSU2], slot: 1),
        [ComponentRow.Paste] = One("assembly_paste", PasteIcon, PartKinds.TG, pc => [pc.ThermalGrease]),
        [ComponentRow.System] = new("assembly_system", Sprites.Find(SystemIcon), SystemsOf),
        [ComponentRow.USB] = new("assembly_usb", Sprites.Find(USBIcon), USBDevicesOf),
        [ComponentRow.Benchmarks] = new("assembly_tests", Icons.Gauge, _ => []) { IsTool = true },
        [ComponentRow.Mods] = new("assembly_mods", Icons.Wrench, _ => []) { IsTool = true },
    };

    /// <summary>The row holds no part: it leads to something that is done with the computer.</summary>
    public bool IsTool { get; private init; }

    /// <summary>
    /// Throws for a row that the table lacks, so a new ComponentRow needs an entry there.
    /// </summary>
    public static RowKind Of(ComponentRow row) => Table[row];

    /// <summary>
    /// The slot counts from zero, so the second processor, cooler and supply pass 1.
    /// </summary>
    private static RowKind One(string key, string icon, string kind, Func<PC, IEnumerable<object>> parts, int slot = 0) =>
        new(key, Sprites.Find(icon), parts, new Place(kind, slot));

    /// <summary>Video cards come last, so that the row shows one whenever there is one.</summary>
    private static IEnumerable<object> CardsOf(PC computer) =>
    [
        .. computer.MB.MiniExpansions.Concat(computer.MB.ExpansionSlots).Select(slot => slot.Card),
        .. computer.MB.ExpansionSlots.Select(slot => slot.MountedVideocard),
    ];

    /// <summary>
    /// The last filled port gives the row its name: with one drive on SATA and one on M.2, the row
    /// shows the M.2 drive and counts two.
    /// </summary>
    private static IEnumerable<object> DrivesOf(PC computer) =>
        computer.ControllerPorts.Concat(computer.MB.SATA).Concat(computer.MB.IDE).Concat(computer.MB.M2)
            .Select(port => port.Device);

    /// <summary>
    /// Relies on Places.ForSystems giving only places that have a drive. A drive without a system
    /// yields an empty record, which ComponentRows drops.
    /// </summary>
    private static IEnumerable<object> SystemsOf(PC computer) =>
        Places.ForSystems(computer).Select(place => place.DriveIn(computer)!.SystemOS);

    private static IEnumerable<object> USBDevicesOf(PC computer) =>
        Places.USBPorts(computer).Select(place => place.USBPortIn(computer)!.Device);
}
