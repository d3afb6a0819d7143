/*
 * Builds the one-line summary of a shop item by matching on the type of its record. A second-shop
 * item first tries the sellers' shorthand; where that gives null, and for items of the main shop,
 * the figures are listed, filtered and joined with commas. The small helpers below word single
 * figures, and they return null for a figure that should vanish from the line. Nothing is stored,
 * so a summary depends on the item alone.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Shopping;

/// <summary>The key figures under a part's name: units and trade words, the same in every language.</summary>
public static class PartSummaries
{
    /// <summary>
    /// The filter compares whole figures, so a bare "None" is dropped but one with a prefix or unit
    /// would stay. The shorthand of the second shop bypasses this filter.
    /// </summary>
    public static string Of(ShopItem item) =>
        (item.Shop == Shops.Aliexpress ? SecondShop(item.Record) : null)
        ?? string.Join(", ", Figures(item.Record).Where(figure => figure is not (null or "" or "None" or "No")));

    /// <summary>
    /// Order matters: optical drives and case fans must be matched before the general DS and FAN
    /// arms, which would otherwise take them. Discs are cut to their medium and made distinct, so
    /// "DVD-ROM" and "DVD+RW" give a single "DVD". An unknown record yields no figures and so an
    /// empty summary.
    /// </summary>
    private static string?[] Figures(object record) => record switch
    {
        CPU cpu =>
            [$"Socket: {cpu.Socket}", Cores(cpu), $"{cpu.Speed} MHz", $"{cpu.Watt} W", cpu.IGPU.IsEmpty ? null : "iGPU"],
        MB board => [$"Socket: {board.Socket}", board.Factor, MemorySlots(board), board.MBChipset.Name],
        GPU gpu => [$"{gpu.Megabytes} MB {gpu.VRAMType}", gpu.Slot, $"{gpu.Watt} W"],
        RAM module => [Size(module), $"{module.Freq} MHz", module.ECC ? "ECC" : null, module.RGB ? "RGB" : null],
        DS { Type: DiskTypes.ODD } drive => [drive.Interface, .. drive.DiscRead.Keys.Select(Medium).Distinct()],
        DS drive => [Capacity(drive), drive.Type, drive.Interface, Pace(drive)],
        PSU supply => [$"{supply.Watt} W", supply.Type, Certificate(supply)],
        Case housing => [housing.Factor, $"GPU ≤ {housing.GPUSize} cm", BundledSupply(housing.OriginalPSU)],
        FAN { Type: FanTypes.CaseFan } fan => [$"{fan.Watt} W", $"{fan.Size} mm", $"{fan.RPM} rpm", fan.Light],
        FAN cooler => [$"{cooler.Watt} W", cooler.Type, $"{cooler.Size} mm", cooler.Light],
        Radiator heatsink => [heatsink.Type, heatsink.CoolingType, $"{heatsink.Height} mm"],
        TG paste => [$"{paste.Weight.Text()} g", $"{paste.Conductivity.Text()} W/mK"],
        Card card => [card.Type, SlotOf(card), Payload(card.SSDCard, card.NICSlot, card.WIFISlot)],
        USB device => [device.Type, device.Interface, Payload(device.Drive, device.NICSlot, device.WIFISlot)],
        OS system => [$"{system.Bit}-bit", $"{system.RAMCount} MB RAM", $"{system.DSSize.Text()} GB {system.DSType}"],
        _ => [],
    };

    /// <summary>The second shop's listings, in the shorthand its sellers write, units and all.</summary>
    private static string? SecondShop(object record) => record switch
    {
        CPU cpu => $"({cpu.Socket}, {Threads(cpu)} cores, {Clocks(cpu)} MHz, {cpu.Cache.Text()} MB L3, {cpu.Watt}W)",
        GPU gpu => $"{gpu.Chip.Name}, {gpu.Megabytes} MB {gpu.VRAMType}",
        MB board => $"({board.Socket}, {MemorySlots(board)}, {DrivePorts(board)}, {board.Factor})",
        RAM module =>
            $"({module.Megabytes}MB {module.Type}, {module.Freq} MHz, {module.Timings}, ECC REG: {module.ECC})",
        DS drive => $"{drive.Interface}, {drive.ReadSpeed}/{drive.SLCSpeed}MB/s",
        Case housing => $"{housing.Factor}, {housing.Weight.Text()} kg",
        TG paste => $"({paste.UseRemaining.Text()} gr. {paste.Conductivity.Text()} W/mK)",
        FAN fan => $"{fan.Type}, {fan.Size}mm, {fan.Watt}W",
        Radiator heatsink => $"{heatsink.Type}, {heatsink.CoolingType}, {heatsink.Height}mm",
        USB device => device.Type,
        _ => null,
    };

    /// <summary>
    /// With hyper-threading two threads make a core, while each of the EThreads counts as a core of
    /// its own: 16 threads plus 8 EThreads give "16C/24T".
    /// </summary>
    private static string Cores(CPU cpu) =>
        $"{(cpu.HyperThreading ? cpu.Threads / 2 : cpu.Threads) + cpu.EThreads}C/{cpu.Threads + cpu.EThreads}T";

    /// <summary>
    /// Gives cores and threads as "4/8" with hyper-threading, and just the one number without it.
    /// </summary>
    private static string Threads(CPU cpu) =>
        cpu.HyperThreading ? $"{cpu.Threads / 2}/{cpu.Threads}" : cpu.Threads.Text();

    /// <summary>
    /// A turbo speed of 0 means there is none to show, so the base clock stands alone.
    /// </summary>
    private static string Clocks(CPU cpu) => cpu.SpeedTurbo > 0 ? $"{cpu.Speed}/{cpu.SpeedTurbo}" : cpu.Speed.Text();

    /// <summary>
    /// RAM_COUNT needs at least one entry, while RAM_VERSION may be null or empty.
    /// </summary>
    private static string MemorySlots(MB board) => $"{board.RAM_COUNT[0]}x {board.RAM_VERSION?.FirstOrDefault()}";

    /// <summary>
    /// The SATA version is taken from the first port and stands for the whole count.
    /// </summary>
    private static string DrivePorts(MB board) =>
        $"{board.SATA.Length}x SATA {board.SATA.FirstOrDefault()?.Version}, {board.M2.Length}x NVME";

    private static string Size(RAM module) => $"{module.Megabytes} MB {module.Type}";

    /// <summary>
    /// A drive with a rotation speed shows that; one with 0 shows its read speed instead.
    /// </summary>
    private static string Pace(DS drive) => drive.Speed > 0 ? $"{drive.Speed} rpm" : $"{drive.ReadSpeed} MB/s";

    private static string Capacity(DS drive) => drive.Capacity.Text() + " GB";

    /// <summary>"DVD" for "DVD-ROM" and "DVD+RW" alike.</summary>
    private static string Medium(string format) => format.Split('-', '+')[0];

    /// <summary>
    /// "None" must become null here, because "80 Plus None" would get past the filter in Of. "Gold"
    /// becomes "80 Plus Gold".
    /// </summary>
    private static string? Certificate(PSU supply) => supply.Certificate switch
    {
        null or "None" => null,
        "Plus" => "80 Plus",
        var metal => "80 Plus " + metal,
    };

    private static string? BundledSupply(PSU supply) => supply.IsEmpty ? null : $"PSU {supply.Watt} W";

    /// <summary>
    /// Only PCIE slots carry a lane count, such as "x4" after the type.
    /// </summary>
    private static string SlotOf(Card card) =>
        card.SlotType == CardSlotTypes.PCIE ? $"{card.SlotType} x{card.SlotLines}" : card.SlotType;

    /// <summary>
    /// The first match wins: a drive's capacity, then network speed, then the wireless standard. An
    /// optical drive is passed over, and null drops the figure.
    /// </summary>
    private static string? Payload(DS drive, NIC network, WIFI wireless) =>
        !drive.IsEmpty && drive.Type != DiskTypes.ODD ? Capacity(drive)
        : !network.IsEmpty ? $"{network.Speed} Mbit/s"
        : wireless.Standart.Length > 0 ? "802.11" + wireless.Standart
        : null;
}
