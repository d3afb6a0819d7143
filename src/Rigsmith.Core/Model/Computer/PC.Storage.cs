namespace Rigsmith.Core.Model;

// Storage capacity in GB, as each kind of customer counts it, and where the system boots from.
public sealed partial class PC
{
    private IEnumerable<DS> SSDCardDrives => CardsOfType(CardTypes.SSD).Select(card => card.SSDCard);

    /// <summary>Workstations count only fast SSDs, and only they count SSD cards.</summary>
    public float GetSSDSize(string ordertype) => ordertype switch
    {
        OrderTypes.Workstation => CapacityOf(
        [
            .. SSDsOn(MB.SATA).Where(drive => drive.IOPS >= 78_000),
            .. SSDsOn(MB.M2).Concat(SSDCardDrives).Where(drive => drive.IOPS >= 80_000),
            .. SSDsOn(ControllerPorts).Where(drive => drive.IOPS > 80_000),
        ]),
        OrderTypes.NAS => 0,
        _ => CapacityOf(SSDsOn(MB.SATA, MB.M2, ControllerPorts)),
    };

    /// <summary>Workstations count only fast disks, and a NAS with an array only what the array can hold.</summary>
    public float GetHDDSize(string ordertype) => ordertype switch
    {
        OrderTypes.Workstation => CapacityOf(HDDsOn(MB.SATA, MB.IDE, ControllerPorts).Where(disk => disk.Speed > 5898)),
        OrderTypes.NAS when CurrentRAID.RaidType != RaidTypes.None => ArrayCapacity(),
        _ => CapacityOf(DrivesOn(MB.SATA, MB.IDE).Where(Spins).Concat(HDDsOn(ControllerPorts))),
    };

    /// <summary>Room for games and programs; USB drives do not count.</summary>
    public float GetTotalDataStorage() =>
        CapacityOf(DrivesOn(MB.SATA, MB.M2, MB.IDE, ControllerPorts).Concat(SSDCardDrives));

    /// <summary>
    /// Whether a workstation has so many GB of SSDs of a class: a SATA or PCIe generation, "PCIE" or "Optane".
    /// </summary>
    public bool CheckSSDSize(string ordertype, int year, string type, float size) =>
        ordertype == OrderTypes.Workstation && SSDsOfClass(type, year) is { } drives && CapacityOf(drives) >= size;

    /// <summary>Whether a drive on the board, on a stick or on any card carries the system that it can run.</summary>
    public bool CheckBootOS(OS os) =>
        DrivesOn(MB.IDE, MB.SATA, MB.M2, CardPorts).Concat(USBDevices.Select(device => device.Drive))
            .Any(drive => drive.SystemOS.Name == os.Name)
        && GetCPUPerfomance(OrderTypes.Office, 999) >= os.CPUCores * os.SingleCore
        && GetTotalRAM() >= os.RAMCount;

    /// <summary>Whether the system is on a large enough drive of one of the <see cref="BootKinds"/>.</summary>
    public bool CheckBoot(string osname, string drivetype, float drivesize)
    {
        var drives = drivetype switch
        {
            BootKinds.SataDom => DrivesOn(MB.SATA).Where(drive => drive.FormFactor == "DOM"),
            BootKinds.SSD => SSDsOn(MB.SATA, MB.M2, MB.IDE, CardPorts),
            BootKinds.HDD => HDDsOn(MB.SATA, MB.IDE, CardPorts),
            BootKinds.USB => USBDevices.Select(device => device.Drive),
            _ => [],
        };
        return drives.Any(drive => drive.SystemOS.Name == osname && drive.Capacity >= drivesize);
    }

    /// <summary>
    /// The board port that the computer boots from; null when no drive on the board carries a system.
    /// </summary>
    public StorageSlot? GetInstallationDir() =>
        MB.IDE.Concat(MB.SATA).Concat(MB.M2).FirstOrDefault(port => !port.Device.SystemOS.IsEmpty);

    private static float CapacityOf(IEnumerable<DS> drives) => drives.Total(drive => drive.Capacity);

    private static bool Spins(DS drive) => drive.Type is DiskTypes.HDD or DiskTypes.SSHD;

    private static IEnumerable<DS> SSDsOn(params IEnumerable<StorageSlot>[] ports) =>
        DrivesOn(ports).Where(drive => drive.Type == DiskTypes.SSD);

    private static IEnumerable<DS> HDDsOn(params IEnumerable<StorageSlot>[] ports) =>
        DrivesOn(ports).Where(drive => drive.Type == DiskTypes.HDD);

    private float ArrayCapacity()
    {
        var members = GetPorts(CurrentRAID.DriveType, CurrentRAID.Controller)
            .Where((_, index) => CurrentRAID.DiskList.Contains(index));
        var raw = CapacityOf(DrivesOn(members).Where(disk => Spins(disk) && disk.SystemOS.IsEmpty));
        return CurrentRAID.RaidType switch
        {
            RaidTypes.Raid1 or RaidTypes.Raid10 => raw / 2,
            RaidTypes.Raid5 => (int)(raw / 1.5f),
            _ => raw,
        };
    }

    private IEnumerable<DS>? SSDsOfClass(string type, int year) => type switch
    {
        "3" => BoardSATASSDs(["3"], 600, year)
            .Concat(ControllerSSDs(slot => slot.MaxSpeed >= 600).Where(drive => drive.InterfaceGen == type)),
        "2" => BoardSATASSDs(["2", "3"], 300, year).Concat(ControllerSSDs(slot => slot.MaxSpeed >= 300)),
        "PCIE" => SSDCardDrives,
        "Optane" => DrivesOn(MB.M2).Where(drive => drive.Name.Contains(type))
            .Concat(Cards.Where(card => card.Name.Contains(type)).Select(card => card.SSDCard)),
        "3.0" => NVMeSSDs(["3.0", "4.0", "5.0"]),
        "4.0" => NVMeSSDs(["4.0", "5.0"]),
        "5.0" => NVMeSSDs(["5.0"]),
        _ => null,
    };

    private IEnumerable<DS> BoardSATASSDs(string[] generations, int portSpeed, int year)
    {
        var iops = GameDifficultTable.RequirementsWorkstationIopsSATA.GetValueOrDefault(year);
        return SSDsOn(MB.SATA.Concat(MB.M2).Where(port => port.MaxSpeed >= portSpeed))
            .Where(drive => generations.Contains(drive.InterfaceGen) && drive.IOPS >= iops);
    }

    /// <summary>
    /// On the board any of the generations counts; on a controller, drive and slot must be exactly the first.
    /// </summary>
    private IEnumerable<DS> NVMeSSDs(string[] generations) =>
        DrivesOn(MB.M2).Where(drive => generations.Contains(drive.InterfaceGen))
            .Concat(ControllerSSDs(slot => slot.Version == generations[0])
                .Where(drive => drive.InterfaceGen == generations[0]));

    private IEnumerable<DS> ControllerSSDs(Func<CardSlot, bool> slotWillDo) =>
        SSDsOn(MB.ExpansionSlots.Where(slotWillDo).SelectMany(slot => slot.Card.DiskSlots));
}
