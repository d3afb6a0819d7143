using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>The port of a drive under test. It outlives the computer, so it may lead nowhere.</summary>
/// <param name="Type">One of <see cref="PortKinds"/>.</param>
/// <param name="Controller">The expansion slot of the card that has the port; -1 for the board's own.</param>
public readonly record struct DriveAddress(string Type, int Disk, int Controller = -1)
{
    /// <summary>The drives that can be tested: IDE, SATA, M.2, then those behind controllers.</summary>
    public static IReadOnlyList<DriveAddress> AllIn(PC computer) =>
    [
        .. On(computer, PortKinds.IDE, drive => drive.Type is DiskTypes.SSD or DiskTypes.HDD),
        .. On(computer, PortKinds.SATA, drive => drive.Type is DiskTypes.SSD or DiskTypes.HDD or DiskTypes.SSHD),
        .. On(computer, PortKinds.M2, _ => true),
        .. from slot in computer.MB.ExpansionSlots.Index()
           where slot.Item.Card.Type == CardTypes.PortController
           from address in On(computer, PortKinds.Controller, _ => true, slot.Index)
           select address,
    ];

    /// <summary>Null when the computer has no such port, or no drive on it.</summary>
    public StorageSlot? PortIn(PC computer) =>
        computer.GetPorts(Type, Controller).ElementAtOrDefault(Disk) is { Device.IsEmpty: false } port ? port : null;

    private static IEnumerable<DriveAddress> On(PC computer, string type, Func<DS, bool> counts, int controller = -1) =>
        from port in computer.GetPorts(type, controller).Index()
        where !port.Item.Device.IsEmpty && counts(port.Item.Device)
        select new DriveAddress(type, port.Index, controller);
}
