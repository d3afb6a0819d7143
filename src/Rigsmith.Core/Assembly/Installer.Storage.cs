/*
 * Stores copies of drives, heatsinks, operating systems and USB devices at the place given.
 * Heatsinks and systems are kept on the drive, not on its port, so they belong to whichever drive
 * is there. Only a system can be refused here, and WhyNot decides that before anything is written.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

// Drives with their heatsinks and operating systems, and USB devices.
public sealed partial class Installer
{
    private const int AllThreads = 999;

    private InstallOutcome InstallDrive(DS drive, Place place, string shop)
    {
        remover.RemoveComponentPC(place);
        var copy = place.DrivePortIn(computer)!.Device = DS.DeepCopy(drive);
        // In other kinds of place the copy's shop is not set here.
        if (place.Kind is PartKinds.SATA or PartKinds.SATAPort or PartKinds.M2)
            copy.Shop = shop;
        return InstallOutcome.Done;
    }

    private InstallOutcome InstallHeatsink(Radiator heatsink, Place place)
    {
        place.DriveIn(computer)!.CoolingSystem = Radiator.DeepCopy(heatsink);
        return InstallOutcome.Done;
    }

    private InstallOutcome InstallUSBDevice(USB device, Place place, string shop)
    {
        var copy = place.USBPortIn(computer)!.Device = USB.DeepCopy(device);
        copy.Shop = shop;
        return InstallOutcome.Done;
    }

    private InstallOutcome InstallSystem(OS system, Place place)
    {
        var drive = place.DriveIn(computer)!;
        if (WhyNot(system, drive, place) is { } reason)
            return InstallOutcome.Refused(reason);

        drive.SystemOS = OS.DeepCopy(system);
        return InstallOutcome.Done;
    }

    /// <summary>
    /// Gives the key of the first demand that isn't met, or null. A system that wants 4 cores at
    /// 100 each needs a total performance of 400, and exactly 400 is enough.
    /// </summary>
    private string? WhyNot(OS system, DS drive, Place place)
    {
        if (computer.GetTotalRAM() < system.RAMCount)
            return "os_bad_ram";
        if (computer.GetCPUPerfomance("", AllThreads) < system.CPUCores * system.SingleCore
            || Board.Processor[0].Bit < system.Bit)
            return "os_bad_cpu";

        // The system that is being replaced gives its space back.
        if (drive.Capacity < system.DSSize)
            return "os_bad_ds";
        // An SSD is insisted on only for the IDE and SATA buses; drives on other buses skip this
        // test.
        if (place.Bus is PortKinds.IDE or PortKinds.SATA && system.DSType == DiskTypes.SSD && drive.Type != DiskTypes.SSD)
            return "os_bad_ds_type_ssd";

        // A drive that belongs to the current RAID can't take a system of its own.
        return RaidMembers.IsMember(computer.CurrentRAID, place) ? "raid_boot_drive_install" : null;
    }
}
