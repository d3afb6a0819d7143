using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>Where in a computer a part goes.</summary>
/// <param name="Kind">One of the <see cref="PartKinds"/>.</param>
/// <param name="Slot">The socket, slot, port or fan mount; for a power supply 0 is the main one.</param>
/// <param name="Controller">The expansion slot of the card that carries the port.</param>
public readonly record struct Place(string Kind, int Slot = 0, int Controller = Place.OnBoard)
{
    public const int OnBoard = -1;

    /// <summary>For a case fan the side of the case, for a cooler one of the <see cref="RadiatorSides"/>.</summary>
    public int Side { get; init; }

    /// <summary>For an operating system, which of the <see cref="DriveGroups"/> its drive is in.</summary>
    public string DriveGroup { get; init; } = DriveGroups.SATA;

    /// <summary>Which of the <see cref="PortKinds"/> the drive of this place hangs on; "" for other places.</summary>
    public string Bus => (Kind == PartKinds.OS ? DriveGroup : Kind) switch
    {
        PartKinds.IDE => PortKinds.IDE,
        PartKinds.SATA => PortKinds.SATA,
        PartKinds.M2 or PartKinds.M2Radiator => PortKinds.M2,
        PartKinds.IDEPort or PartKinds.SATAPort or PartKinds.M2Port or DriveGroups.PortController => PortKinds.Controller,
        _ => "",
    };

    public bool ExistsIn(PC computer) => Kind switch
    {
        PartKinds.MB or PartKinds.Case or PartKinds.PSU or PartKinds.TG => true,
        PartKinds.CPU or PartKinds.FAN => Slot >= 0 && Slot < computer.MB.CPU_COUNT,
        PartKinds.RAM => Slot >= 0 && Slot < computer.MB.MemorySlotCount,
        PartKinds.GPU or PartKinds.Card or PartKinds.MiniCard => CardSlotIn(computer) is not null,
        PartKinds.RiserGPU => CardSlotIn(computer)?.Card.Type == CardTypes.Riser,
        PartKinds.USB => USBPortIn(computer) is not null,
        PartKinds.CaseFAN => FanMountIn(computer) is not null,
        PartKinds.OS or PartKinds.M2Radiator => DriveIn(computer) is { IsEmpty: false },
        _ => DrivePortIn(computer) is not null,
    };

    public CardSlot? CardSlotIn(PC computer) =>
        (Kind == PartKinds.MiniCard ? computer.MB.MiniExpansions : computer.MB.ExpansionSlots).ElementAtOrDefault(Slot);

    public StorageSlot? DrivePortIn(PC computer) => computer.GetPorts(Bus, Controller).ElementAtOrDefault(Slot);

    /// <summary>The drive on the port, or for a system on a flash drive the one inside the USB device.</summary>
    public DS? DriveIn(PC computer) =>
        Kind == PartKinds.OS && DriveGroup == DriveGroups.USB
            ? computer.MB.USBs.ElementAtOrDefault(Slot)?.Device.Drive
            : DrivePortIn(computer)?.Device;

    public USBSlot? USBPortIn(PC computer)
    {
        var ports = Controller == OnBoard
            ? computer.MB.USBs
            : computer.MB.ExpansionSlots.ElementAtOrDefault(Controller)?.Card.USBSlots;
        return ports?.ElementAtOrDefault(Slot);
    }

    public FANSlot? FanMountIn(PC computer) => computer.Case.GetSide(Side).ElementAtOrDefault(Slot);
}
