using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>
/// Lists the slots and ports of a computer, those on its cards included, in the order that they are shown.
/// </summary>
public static class Places
{
    /// <summary>
    /// Every expansion position as a place for a video card, each followed by its riser; then the mini slots.
    /// </summary>
    public static IEnumerable<Place> CardSlots(PC computer) =>
        Each(PartKinds.GPU, computer.MB.ExpansionSlots)
            .SelectMany(slot => new[] { slot, slot with { Kind = PartKinds.RiserGPU } })
            .Where(place => place.ExistsIn(computer))
            .Concat(Each(PartKinds.MiniCard, computer.MB.MiniExpansions));

    public static IEnumerable<Place> DrivePorts(PC computer) =>
    [
        .. Each(PartKinds.IDE, computer.MB.IDE),
        .. Each(PartKinds.SATA, computer.MB.SATA),
        .. Each(PartKinds.M2, computer.MB.M2),
        .. OnCards(computer, card => card.DiskSlots.Select(KindFor)),
    ];

    public static IEnumerable<Place> USBPorts(PC computer) =>
        Each(PartKinds.USB, computer.MB.USBs).Concat(OnCards(computer, card => card.USBSlots.Select(_ => PartKinds.USB)));

    /// <summary>
    /// The drives that can be given an operating system. Of USB devices only the board's flash drives can.
    /// </summary>
    public static IEnumerable<Place> ForSystems(PC computer)
    {
        var taken = DrivePorts(computer).Where(port => !port.DriveIn(computer)!.IsEmpty).ToList();
        var disks = taken.Where(port => port.Controller == Place.OnBoard && port.DriveIn(computer)!.Type != DiskTypes.ODD);
        var sticks = Each(PartKinds.USB, computer.MB.USBs)
            .Where(port => port.USBPortIn(computer)!.Device.Type == USBTypes.Flash);
        return disks.Concat(sticks).Concat(taken.Where(port => port.Controller != Place.OnBoard)).Select(SystemOn);
    }

    private static Place SystemOn(Place port) => port with
    {
        Kind = PartKinds.OS,
        DriveGroup = port.Controller == Place.OnBoard ? port.Kind : DriveGroups.PortController,
    };

    private static IEnumerable<Place> Each(string kind, Array places) =>
        Enumerable.Range(0, places.Length).Select(slot => new Place(kind, slot));

    private static IEnumerable<Place> OnCards(PC computer, Func<Card, IEnumerable<string>> kindsOfPorts) =>
        computer.MB.ExpansionSlots.SelectMany((slot, position) =>
            slot.Card.Type is CardTypes.PortController or CardTypes.USBController
                ? kindsOfPorts(slot.Card).Select((kind, port) => new Place(kind, port, position))
                : []);

    private static string KindFor(StorageSlot controllerPort) => controllerPort.SlotType switch
    {
        StorageSlotTypes.IDE => PartKinds.IDEPort,
        StorageSlotTypes.SATA => PartKinds.SATAPort,
        _ => PartKinds.M2Port,
    };
}
