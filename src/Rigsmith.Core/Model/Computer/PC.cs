namespace Rigsmith.Core.Model;

/// <summary>
/// One computer, on the workbench or owned by the player. Every figure is worked out afresh from its parts, and a
/// free place always holds an empty record.
/// </summary>
[Serializable]
public sealed partial class PC
{
    public string Name = "";
    public string Description = "";
    public MB MB = new();
    public PSU PSU = new();
    public PSU PSU2 = new();
    public Case Case = new();
    public TG ThermalGrease = new();
    public int SystemDisk;
    public int SelectedSlot; // the slot or port to fill next
    public int SelectedController; // the expansion slot whose drive ports are being filled
    public bool Overclock;
    public float OverclockCPU = 1; // clock factor
    public float OverclockRAM; // MHz added
    public string OrderType = "";
    public bool Server;
    public bool Mining;
    public bool Working = true;
    public string MiningCoin = Coins.None;
    public bool CurrencyExchange;
    public string StartCPUName = ""; // the processor it had when its upgrade began
    public RAID CurrentRAID = new();

    /// <summary>The modules in the slots of the memory type in use, empty ones included.</summary>
    public IEnumerable<RAM> UsableMemory => MB.MEMORY.Take(MB.MemorySlotCount);

    /// <summary>The drive ports of all port controllers, in slot order.</summary>
    public IEnumerable<StorageSlot> ControllerPorts =>
        CardsOfType(CardTypes.PortController).SelectMany(card => card.DiskSlots);

    /// <summary>The drive ports of every card, whatever its kind, in slot order.</summary>
    private IEnumerable<StorageSlot> CardPorts => Cards.SelectMany(card => card.DiskSlots);

    private CPU FirstCPU => MB.Processor[0];

    private IEnumerable<Card> Cards => MB.ExpansionSlots.Select(slot => slot.Card);

    private IEnumerable<Card> MiniCards => MB.MiniExpansions.Select(slot => slot.Card);

    /// <summary>The video cards that sit directly in a slot.</summary>
    private IEnumerable<GPU> SlotVideocards =>
        MB.ExpansionSlots.Select(slot => slot.Videocard).Where(gpu => !gpu.IsEmpty);

    /// <summary>The video cards in slots and those that any card carries, which only a riser can.</summary>
    private IEnumerable<GPU> AllVideocards =>
        SlotVideocards.Concat(Cards.Select(card => card.Videocard).Where(gpu => !gpu.IsEmpty));

    /// <summary>The video cards in slots and on risers: those that give the computer a picture.</summary>
    private IEnumerable<GPU> SlotAndRiserVideocards =>
        SlotVideocards.Concat(CardsOfType(CardTypes.Riser).Select(card => card.Videocard).Where(gpu => !gpu.IsEmpty));

    private IEnumerable<USB> USBDevices => MB.USBs.Select(port => port.Device);

    private IEnumerable<FAN> CaseFans => Case.FanSlots.Select(slot => slot.InstalledFAN);

    /// <summary>The computer to keep: its own copy of every part, without the workbench's passing state.</summary>
    public static PC DeepCopy(PC computer)
    {
        var copy = (PC)computer.MemberwiseClone();
        copy.MB = MB.DeepCopySave(computer.MB);
        copy.PSU = PSU.DeepCopy(computer.PSU);
        copy.PSU2 = PSU.DeepCopy(computer.PSU2);
        copy.Case = Case.DeepCopy(computer.Case);
        copy.ThermalGrease = TG.DeepCopy(computer.ThermalGrease);
        copy.CurrentRAID = RAID.DeepCopy(computer.CurrentRAID);
        copy.CurrentRAID.DiskList = [.. computer.CurrentRAID.DiskList];
        copy.SystemDisk = 0;
        copy.SelectedController = 0;
        copy.OrderType = "";
        copy.Server = false;
        copy.StartCPUName = "";
        return copy;
    }

    /// <summary>The ports of one of the <see cref="PortKinds"/>; a controller is named by its expansion slot.</summary>
    public StorageSlot[] GetPorts(string kind, int controller = -1) => kind switch
    {
        PortKinds.IDE => MB.IDE,
        PortKinds.SATA => MB.SATA,
        PortKinds.M2 => MB.M2,
        PortKinds.Controller => MB.ExpansionSlots.ElementAtOrDefault(controller)?.Card.DiskSlots ?? [],
        PortKinds.IntegratedIDE when MB.RAIDChip.ATAID.Length > 0 => MB.IDE,
        PortKinds.IntegratedSATA when MB.RAIDChip.SATAID.Length > 0 => MB.SATA,
        _ => [],
    };

    private static IEnumerable<DS> DrivesOn(params IEnumerable<StorageSlot>[] ports) =>
        ports.SelectMany(group => group).Select(port => port.Device);

    private IEnumerable<Card> CardsOfType(string type) => Cards.Where(card => card.Type == type);

    private IEnumerable<USB> USBDevicesOfType(string type) => USBDevices.Where(device => device.Type == type);
}
