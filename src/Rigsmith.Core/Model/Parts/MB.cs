namespace Rigsmith.Core.Model;

/// <summary>A motherboard and everything mounted on it.</summary>
[Serializable]
public sealed partial class MB
{
    public string Name = "";
    public string Shop = "";
    public string Socket = "";
    public string Factor = "";
    public Chipset MBChipset = new();
    public WIFI WIFISlot = new();
    public string[]? RAM_VERSION; // memory types, two on a combination board
    public int RAM_MAX_CLOCK;
    public int RAM_MAX_SIZE; // MB
    public int RAM_CHANNELS = 2;
    public int RamType; // index of the memory type in use
    public int[] RAM_COUNT = [0]; // slots for each memory type
    public bool ECC;
    public int CPU_COUNT = 1;
    public GPU IGPU = new();
    public CPU[] Processor = [new()]; // null entries on a catalogue board, unless soldered
    public FAN[] Cooler = [new()];
    public RAM[] MEMORY = [new()]; // only the first RAM_COUNT[RamType] are usable
    public int FirstGPU; // index of the primary graphics slot
    public CardSlot[] ExpansionSlots = [];
    public CardSlot[] MiniExpansions = [];
    public StorageSlot[] IDE = [];
    public StorageSlot[] SATA = [];
    public StorageSlot[] M2 = [];
    public USBSlot[] USBs = [];
    public NIC[] NICs = [];
    public RAIDController RAIDChip = new();
    public BlockedSlots[] BlockedSlotsSchemes = [];
    public int CurrentBlockSlotsScheme = -1;
    public bool BrokenTempDisplay;
    public int BreakChance = 400; // larger is more reliable
    public bool isBreaked;
    public int RepairPrice;
    public float CPUPerfMult = 1;
    public float CpuOC;
    public float MemOC;
    public int TDPMax; // watts that the voltage regulators can supply
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseYear = 2010;
    public int ReleaseQR = 1;
    public int EndYear = 2025;
    public string Picture = "";
    public string ModType = "";

    public bool IsEmpty => Name.Length == 0;

    /// <summary>The memory type in use; "" without a board.</summary>
    public string MemoryType => RAM_VERSION?[RamType] ?? "";

    /// <summary>How many memory slots the type in use has.</summary>
    public int MemorySlotCount => RAM_COUNT[RamType];

    public int GetCurrentCost(int year)
    {
        if (IsEmpty)
            return 0;

        var price = Pricing.Depreciate(Cost, Multiplier, year - ReleaseYear);
        if (year >= 2023 && Socket == "AM4" && ReleaseYear <= 2021)
            price = (int)(price * 1.18f);
        return Math.Max(price, 20);
    }

    /// <summary>A Slot 1 board with an adapter takes socket-370 processors, and their coolers.</summary>
    public bool HasSocket370Adapter => ModType is ModTypes.Slot1Adapter or ModTypes.TualatinAdapter;

    public bool CanInstallCPU(string socket) => IsEmpty || socket == Socket || (Socket, socket) switch
    {
        (_, "370") => HasSocket370Adapter,
        ("LGA1151", "LGA1151-2") => ModTypes.IsCoffeeMod(ModType),
        ("LGA775", "LGA771") => ModType == ModTypes.LGA771,
        ("AM2", "AM2+" or "AM3") or ("AM2+", "AM2" or "AM3") or ("AM3+", "AM3") => true,
        _ => false,
    };

    /// <summary>
    /// What forbids overclocking the processor: "Chipset", "Dual CPU" or "CPU"; "" when nothing does.
    /// </summary>
    public string CanOverclockCPU()
    {
        if (!MBChipset.AllowsOverclockCPU)
            return "Chipset";
        if (CPU_COUNT > 1)
            return "Dual CPU";

        return Processor[0].Overclock || (Socket == "Slot A" && ModType == ModTypes.GoldFinger) ? "" : "CPU";
    }

    public bool CheckChipsetSupport(string cpugen, bool ht)
    {
        var takesOnlyMendocino = (Socket == "370" && CPU_COUNT > 1) || ModType == ModTypes.Slot1Adapter;
        if ((takesOnlyMendocino && cpugen != "Mendocino") || (ht && !MBChipset.HTSupport))
            return false;

        return MBChipset.CPUGen is [Chipset.AllGenerations, ..]
            || ModType == ModTypes.TualatinAdapter
            || MBChipset.CPUGen.Contains(cpugen);
    }

    public bool CanChangeCPU() => !Socket.Contains(CPU.SolderedSocket);

    public string GetSATAVersion() => SATA.Length > 0 ? SATA[0].Version : "";

    public int GetTotalVRMPower() => TDPMax + Cooler[0].VRMBonus;

    public int GetExpansionSlotsCount(string type) => type switch
    {
        "PCIEX16" => CountPCIESlots(lines: 16),
        "PCIEX8" => CountPCIESlots(lines: 8),
        "PCIEX4" => CountPCIESlots(lines: 4),
        "PCIEX1" => CountPCIESlots(lines: 1),
        "PCI" => ExpansionSlots.Count(slot => slot.SlotType == CardSlotTypes.PCI),
        "AGP" => ExpansionSlots.Count(slot => CardSlotTypes.IsAGP(slot.SlotType)),
        "mPCI-E" => MiniExpansions.Count(slot => slot.SlotType == CardSlotTypes.MiniPCIE),
        "M2_E" => MiniExpansions.Count(slot => slot.SlotType == CardSlotTypes.M2KeyE),
        _ => 0,
    };

    /// <summary>The ports of one of the <see cref="USBKinds"/>.</summary>
    public int GetUSBSlotsCount(string type) => USBs.Count(port => port.IsOfKind(type));

    public int GetPCIESlotsCount() => ExpansionSlots.Count(slot => slot.SlotType == CardSlotTypes.PCIE);

    private int CountPCIESlots(int lines) =>
        ExpansionSlots.Count(slot => slot.SlotType == CardSlotTypes.PCIE && slot.PhysicalLines == lines);
}
