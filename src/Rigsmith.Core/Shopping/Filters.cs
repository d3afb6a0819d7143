/*
 * Builds the table of filters that FilterSet hands to the panels and whose tests FilterState runs
 * against a shop item. A test answers null for a record of another type, which leaves that record
 * in the list; just false hides it. FilterState keys its active values by the filter itself, so
 * one instance placed in two lists carries its setting from one category to the other. Static
 * initializers run from top to bottom, so Socket, MemoryType and MemoryFrequency must stay above
 * the lists that hold them, or those lists would hold null.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Shopping;

/// <summary>Every filter of the shops with its chip and its test, each category in the order of its chips.</summary>
public static class Filters
{
    private const string NoLight = "None";

    /// <summary>Shared by processors and boards.</summary>
    public static Filter Socket { get; } = new("Socket", "Socket: {0}", (record, value, board) => record switch
    {
        CPU cpu => value.Text == FilterValue.Compatible ? board.CanInstallCPU(cpu.Socket) : cpu.Socket == value.Text,
        MB other => other.Socket == value.Text,
        _ => null,
    });

    /// <summary>Shared by modules and boards; of a board with two memory types only the first counts.</summary>
    public static Filter MemoryType { get; } = new("RAM_TYPE", "{0}", (record, value, _) => record switch
    {
        RAM module => module.Type == value.Text,
        MB board => board.RAM_VERSION?.FirstOrDefault() == value.Text,
        _ => null,
    });

    /// <summary>
    /// Stands apart from the memory list because FilterState sets it directly from the two
    /// frequency boxes. Both ends count: 3200 to 99999 keeps a module of 3200 and hides one of
    /// 3199.
    /// </summary>
    public static Filter MemoryFrequency { get; } =
        Filter.On<RAM>("RAM_FREQ", "Freq: {0}-{1}", (module, range) => range.Spans(module.Freq));

    /// <summary>
    /// The thread count must match exactly, so 8 hides a processor with 16. The last two tests
    /// ignore the value: being set at all demands the feature.
    /// </summary>
    public static IReadOnlyList<Filter> Processors { get; } =
    [
        Socket,
        Filter.On<CPU>("CPU_SERIES", "{0}", (cpu, series) => cpu.Name.Contains(series.Text)),
        Filter.On<CPU>("CPU_THREADS", "Cores: {0}", (cpu, exactly) => cpu.Threads == exactly.Number),
        Filter.On<CPU>("CPU_IGPU", "iGPU", (cpu, _) => !cpu.IGPU.IsEmpty),
        Filter.On<CPU>("CPU_OVERCLOCK", "Overclock", (cpu, _) => cpu.Overclock),
    ];

    /// <summary>
    /// Slot and port counts are minimums, but the memory slots must match exactly, by the first
    /// entry of RAM_COUNT. Network speed needs one chip that is fast enough by itself; speeds are
    /// not added up.
    /// </summary>
    public static IReadOnlyList<Filter> Boards { get; } =
    [
        Socket,
        Equal<MB>("MB_FACTOR", "Factor: {0}", board => board.Factor),
        MemoryType,
        Filter.On<MB>("MB_IGPU", "IGPU: {0}", (board, _) => !board.IGPU.IsEmpty || !board.MBChipset.IGPU.IsEmpty),
        Filter.On<MB>("MB_RAM_COUNT", "RAM Slots: {0}", (board, exactly) => board.RAM_COUNT[0] == exactly.Number),
        AtLeast<MB>("MB_PCIE_COUNT", "PCI-E: {0}x", board => board.GetPCIESlotsCount()),
        AtLeast<MB>("MB_IDE_COUNT", "IDE: {0}x", board => board.IDE.Length),
        AtLeast<MB>("MB_SATA_COUNT", "SATA: {0}x", board => board.SATA.Length),
        AtLeast<MB>("MB_M2_COUNT", "M.2 : {0}x", board => board.M2.Length),
        AtLeast<MB>("MB_M2_KEY_E", "M2 Key E", board => board.GetExpansionSlotsCount("M2_E")),
        AtLeast<MB>("MB_MPCIE", "mPCI-E", board => board.GetExpansionSlotsCount(CardSlotTypes.MiniPCIE)),
        AtLeast<MB>("MB_USB4_COUNT", "USB 4", board => board.GetUSBSlotsCount(USBKinds.USB4)),
        AtLeast<MB>("MB_THUNDERBOLT_COUNT", "Thunderbolt", board => board.GetUSBSlotsCount(USBKinds.Thunderbolt)),
        Filter.On<MB>("MB_WIFI", "WIFI: 802.11{0}", (board, standard) =>
            standard.Text == FilterValue.Any ? !board.WIFISlot.IsEmpty : board.WIFISlot.Standart == standard.Text),
        Filter.On<MB>("MB_NIC_SPEED", "NIC: {0}", (board, least) => board.NICs.Any(chip => chip.Speed >= least.Number)),
        Filter.On<MB>("MB_RAID", "RAID: {0}", (board, level) => board.MBChipset.RAID.Contains(level.Text)),
    ];

    public static IReadOnlyList<Filter> Videocards { get; } =
    [
        // A card's slot names its AGP voltage too, which the filter doesn't ask about.
        Equal<GPU>("GPU_SLOT", "GPU Slot: {0}", gpu => CardSlotTypes.IsAGP(gpu.Slot) ? "AGP" : gpu.Slot),
        AtLeast<GPU>("GPU_MEM", "Memory: {0}", gpu => gpu.Megabytes),
        AtLeast<GPU>("GPU_DX", "DirectX: {0}", gpu => gpu.Chip.DirectX),
        AtLeast<GPU>("GPU_MPEG2", "MPEG2: {0}", gpu => gpu.Chip.MPEG2_DEC),
        AtLeast<GPU>("GPU_H264", "H264: {0}", gpu => gpu.Chip.H264_DEC),
        AtLeast<GPU>("GPU_HEVC", "HEVC: {0}", gpu => gpu.Chip.HEVC_DEC),
    ];

    /// <summary>
    /// An optical drive passes whatever the size range, so narrowing by capacity doesn't hide it.
    /// One type filter takes words of two sorts, matching either the drive's type or its form
    /// factor.
    /// </summary>
    public static IReadOnlyList<Filter> Drives { get; } =
    [
        Filter.On<DS>("DS_TYPE", "Type: {0}", (drive, type) =>
            drive.Type == type.Text || drive.FormFactor == type.Text),
        Equal<DS>("DS_GEN", "Gen: {0}", drive => drive.InterfaceGen),
        Filter.On<DS>("DS_SIZE", "Size: {0}-{1}", (drive, range) =>
            drive.Type == DiskTypes.ODD || range.Spans(drive.Capacity)),
    ];

    /// <summary>
    /// Resetting this list also clears the memory type for boards, since both lists hold the same
    /// filter.
    /// </summary>
    public static IReadOnlyList<Filter> Memory { get; } =
    [
        MemoryType,
        Filter.On<RAM>("RAM_SIZE", "Size: {0}-{1}", (module, range) => range.Spans(module.Megabytes)),
        MemoryFrequency,
    ];

    public static IReadOnlyList<Filter> Supplies { get; } =
    [
        Equal<PSU>("PSU_FACTOR", "Factor: {0}", supply => supply.Type),
        Equal<PSU>("PSU_CERTIFICATE", "Certificate: {0}", supply => supply.Certificate),
        Filter.On<PSU>("PSU_POWER", "Power: {0} - {1}", (supply, range) => range.Spans(supply.Watt)),
        Filter.On<PSU>("PSU_SILENT", "Silent: {0} - {1}", (supply, range) => range.Spans(supply.Silent)),
        Filter.On<PSU>("PSU_MODULAR", "Modular", (supply, _) => supply.Module),
        Filter.On<PSU>("PSU_SILENT_MODE", "Silent Mode", (supply, _) => supply.SilentMode),
        Filter.On<PSU>("PSU_LIGHT", "Light", (supply, _) => supply.Light != NoLight),
    ];

    /// <summary>
    /// The noise test needs an upper end although its chip shows just the lower one: a value of 20
    /// without one runs from 20 to 0 and holds nothing.
    /// </summary>
    public static IReadOnlyList<Filter> Cases { get; } =
    [
        Equal<Case>("CASE_FACTOR", "Factor: {0}", housing => housing.Factor),
        Filter.On<Case>("CASE_WINDOW", "Window", (housing, _) => housing.Window),
        Filter.On<Case>("CASE_WATERBLOCK", "Waterblock", (housing, _) => housing.WaterblockSlot),
        Filter.On<Case>("CASE_LIGHT", "Light: {0}", (housing, light) =>
            light.Text == FilterValue.Any ? housing.Light != NoLight : housing.Light == light.Text),
        Filter.On<Case>("CASE_SILENT", "Silent: {0}", (housing, range) => range.Spans(housing.Silent)),
    ];

    public static IReadOnlyList<Filter> Cards { get; } = [Equal<Card>("CARD_TYPE", "Type: {0}", card => card.Type)];

    public static IReadOnlyList<Filter> USBDevices { get; } =
        [Equal<USB>("USB_TYPE", "Type: {0}", device => device.Type)];

    /// <summary>
    /// Compares exactly, case included; a part whose word is null fails any value that has a text.
    /// </summary>
    private static Filter Equal<T>(string name, string chip, Func<T, string?> word) =>
        Filter.On<T>(name, chip, (part, value) => word(part) == value.Text);

    /// <summary>
    /// A value of 2 passes 2 and 3 but not 1. A text that is no whole number counts as 0, so it
    /// lets through any figure that isn't negative.
    /// </summary>
    private static Filter AtLeast<T>(string name, string chip, Func<T, float> figure) =>
        Filter.On<T>(name, chip, (part, least) => figure(part) >= least.Number);
}
