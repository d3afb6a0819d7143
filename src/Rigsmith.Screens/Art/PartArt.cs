using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Parts;

namespace Rigsmith.Screens.Art;

/// <summary>The picture of a part, drawn from its record. An empty record has none.</summary>
public static class PartArt
{
    /// <summary>About the size at which the shop lists its parts.</summary>
    private const int SketchSize = 96;

    public static Sprite? Of(CPU cpu) => cpu.IsEmpty ? null : ProcessorArt.Of(cpu);

    public static Sprite? Of(GPU gpu) => gpu switch
    {
        { IsEmpty: true } => null,
        { Slot: "IGPU" } => ChipArt.Die(gpu.Name),
        _ => VideoCardArt.Of(gpu),
    };

    public static Sprite? Of(MB board) => board.IsEmpty ? null : BoardArt.Of(board);

    public static Sprite? Of(RAM module) => module.IsEmpty ? null : MemoryArt.Of(module);

    public static Sprite? Of(DS drive) => drive switch
    {
        { IsEmpty: true } => null,
        { FormFactor: "USB", Type: not DiskTypes.ODD } => UsbArt.Holding(drive),
        { FormFactor: "PCIE" } => CardArt.Holding(drive),
        { FormFactor: "M.2" or "DOM" } or { Interface: StorageSlotTypes.MSATA } => StickDriveArt.Of(drive),
        _ => DriveArt.Of(drive),
    };

    public static Sprite? Of(PSU supply) => supply.IsEmpty ? null : SupplyArt.Of(supply);

    /// <summary>The case from the left.</summary>
    public static Sprite? Of(Case tower) => View(tower, CaseArt.Left);

    /// <summary>The case from the front, as the shop shows it.</summary>
    public static Sprite? Front(Case tower) => View(tower, CaseArt.Front);

    public static Sprite? Of(FAN cooler) => cooler.IsEmpty ? null : CoolerArt.Of(cooler);

    public static Sprite? Of(Radiator heatsink) => heatsink.IsEmpty ? null : StickDriveArt.Of(heatsink);

    public static Sprite? Of(TG paste) => paste.IsEmpty ? null : PasteArt.Of(paste);

    public static Sprite? Of(Card card) => card.IsEmpty ? null : CardArt.Of(card);

    public static Sprite? Of(USB device) => device.IsEmpty ? null : UsbArt.Of(device);

    public static Sprite? Of(OS system) => system.IsEmpty ? null : SystemBoxArt.Of(system.Name, system.Bit);

    public static Sprite? Of(GPU_CHIP chip) => chip.IsEmpty ? null : ChipArt.Die(chip.Name);

    public static Sprite? Of(Chipset chip) => chip.IsEmpty ? null : ChipArt.Die(chip.Name);

    public static Sprite? Of(NIC chip) => chip.IsEmpty ? null : ChipArt.Package(chip.Name, Speeds.Ethernet(chip));

    public static Sprite? Of(WIFI chip) => chip.IsEmpty ? null : ChipArt.Package(chip.Name, Speeds.Wireless(chip));

    public static Sprite? Of(Modem chip) => chip.IsEmpty ? null : ChipArt.Package(chip.Name, "56K");

    public static Sprite? Of(RAIDController chip) => chip.IsEmpty ? null : ChipArt.Package(chip.Name, "RAID");

    /// <summary>The picture of any of the records above; null for anything else.</summary>
    public static Sprite? Of(object? record) => record switch
    {
        CPU cpu => Of(cpu),
        GPU gpu => Of(gpu),
        MB board => Of(board),
        RAM module => Of(module),
        DS drive => Of(drive),
        PSU supply => Of(supply),
        Case tower => Of(tower),
        FAN cooler => Of(cooler),
        Radiator heatsink => Of(heatsink),
        TG paste => Of(paste),
        Card card => Of(card),
        USB device => Of(device),
        OS system => Of(system),
        GPU_CHIP chip => Of(chip),
        Chipset chip => Of(chip),
        NIC chip => Of(chip),
        WIFI chip => Of(chip),
        Modem chip => Of(chip),
        RAIDController chip => Of(chip),
        _ => null,
    };

    /// <summary>
    /// Draws the oldest and the newest part of each kind once, off screen. The first picture of a kind reads its
    /// tables and loads its drawing code, a few milliseconds that would otherwise fall on the frame that first opens
    /// that kind's shop list.
    /// </summary>
    public static void Sketch()
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(SketchSize, SketchSize, SKColorType.Bgra8888, SKAlphaType.Premul));
        object[][] kinds =
        [
            [.. Cases.CaseList.All], [.. Motherboards.MBList.All], [.. Processors.CPUList.All],
            [.. Cooling.FANList.All], [.. Cooling.CaseFANList.All], [.. Cooling.M2RadiatorList.All],
            [.. Cooling.TGList.All], [.. VideoCards.GPUList.All], [.. MemoryModules.RAMList.All],
            [.. Drives.DSList.All], [.. Drives.M2List.All], [.. PowerSupplies.PSUList.All],
            [.. Cards.ExpansionCardList.All], [.. USBDevices.USBList.All], [.. OperatingSystems.OSList.All],
        ];
        foreach (var part in kinds.Where(parts => parts.Length > 0).SelectMany(parts => new[] { parts[0], parts[^1] }))
        {
            var views = part is Case tower ? [Front(tower), Of(tower)] : new[] { Of(part) };
            foreach (var view in views)
                view?.Draw(surface.Canvas, SKRect.Create(SketchSize, SketchSize));
        }
    }

    private static Sprite? View(Case tower, Func<Case, Sprite> view) =>
        tower.IsEmpty ? null : tower.Factor == "Mining" ? MiningFrameArt.Of(tower) : view(tower);
}
