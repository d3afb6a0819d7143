/*
 * Checks how a computer counts, rates and boots from its drives. Most tests hand one drive to
 * Holding, which adds a one-port card to the rig and puts the drive in the first port of the kind
 * asked for, then query the computer. The 3 passed along with a port kind is the expansion slot
 * where that card sits. Capacities depend on who asks, so the same drive is measured for several
 * order types.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public class StorageTests
{
    /// <summary>
    /// A workstation counts a SATA drive from 78,000 IOPS on, but one on a controller only above
    /// 80,000: exactly 80,000 gives 0 and 80,001 gives 1000. An office takes both, and neither
    /// counts the drive on IDE, however fast.
    /// </summary>
    [Theory]
    [InlineData(PortKinds.SATA, 77_999, 0, 1000)]
    [InlineData(PortKinds.SATA, 78_000, 1000, 1000)]
    [InlineData(PortKinds.M2, 80_000, 1000, 1000)]
    [InlineData(PortKinds.Controller, 80_000, 0, 1000)]
    [InlineData(PortKinds.Controller, 80_001, 1000, 1000)]
    [InlineData(PortKinds.IDE, 90_000, 0, 0)]
    public void SSDCapacity(string kind, int iops, float workstation, float office)
    {
        var drive = Drive(DiskTypes.SSD);
        drive.IOPS = iops;
        var computer = Holding(kind, drive);

        Assert.Equal(
            (workstation, office),
            (computer.GetSSDSize(OrderTypes.Workstation), computer.GetSSDSize(OrderTypes.Office)));
        // Storage servers get 0 from an SSD in each row, while the total counts its 1000 on any of
        // these ports, IDE included.
        Assert.Equal((0, 1000), (computer.GetSSDSize(OrderTypes.NAS), computer.GetTotalDataStorage()));
    }

    /// <summary>
    /// A hybrid drive gives a workstation nothing even at 7200 rpm, and a storage server counts it
    /// on SATA but not behind a controller. A plain hard disk counts for the server in both of its
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(PortKinds.IDE, DiskTypes.HDD, 5400, 0, 1000)]
    [InlineData(PortKinds.Controller, DiskTypes.HDD, 5900, 1000, 1000)]
    [InlineData(PortKinds.SATA, DiskTypes.SSHD, 7200, 0, 1000)]
    [InlineData(PortKinds.Controller, DiskTypes.SSHD, 7200, 0, 0)]
    public void HardDiskCapacity(string kind, string type, int rpm, float workstation, float nas)
    {
        var drive = Drive(type);
        drive.Speed = rpm;
        var computer = Holding(kind, drive);

        Assert.Equal(
            (workstation, nas),
            (computer.GetHDDSize(OrderTypes.Workstation), computer.GetHDDSize(OrderTypes.NAS)));
    }

    /// <summary>
    /// Three drives of 1000 make 3000 in Raid0, 1500 in Raid1 and 2000 in Raid5. Marking the first
    /// one as a system drive takes its 1000 out of the Raid0 figure, leaving 2000.
    /// </summary>
    [Theory]
    [InlineData(RaidTypes.Raid0, PortKinds.SATA, "", 3000)]
    [InlineData(RaidTypes.Raid0, PortKinds.SATA, "System", 2000)]
    [InlineData(RaidTypes.Raid1, PortKinds.SATA, "", 1500)]
    [InlineData(RaidTypes.Raid5, PortKinds.SATA, "", 2000)]
    [InlineData(RaidTypes.Raid0, PortKinds.Controller, "", 500)]
    [InlineData(RaidTypes.Raid0, PortKinds.IntegratedSATA, "", 0)]
    public void ArrayCapacity(string level, string kind, string system, float capacity)
    {
        // This lone 500 stays outside the SATA arrays and must not be added to them: Raid0 is
        // 3000, not 3500.
        var computer = Holding(PortKinds.Controller, Drive(DiskTypes.HDD, 500));
        foreach (var port in computer.MB.SATA)
            port.Device = Drive(DiskTypes.HDD);
        computer.MB.SATA[0].Device.SystemOS.Name = system;
        // Controller names the slot of the card, which matters when the array is on a controller.
        // The card has one port, so of the disks 0, 1 and 2 only the first exists, and the row
        // expects its 500 rather than an exception.
        computer.CurrentRAID = new RAID(level, 3) { DriveType = kind, Controller = 3, DiskList = [0, 1, 2] };

        Assert.Equal(capacity, computer.GetHDDSize(OrderTypes.NAS));
    }

    /// <summary>
    /// On SATA and M2 a newer SSD satisfies an older class: 3 passes where 2 is asked, and 5.0
    /// where 4.0 is. Behind a controller the 4.0 drive does not pass for 3.0. A hard disk fails
    /// even when its generation matches.
    /// </summary>
    [Theory]
    [InlineData("3", PortKinds.Controller, DiskTypes.SSD, "3", true)]
    [InlineData("3", PortKinds.Controller, DiskTypes.HDD, "3", false)]
    [InlineData("2", PortKinds.Controller, DiskTypes.HDD, "2", false)]
    [InlineData("2", PortKinds.SATA, DiskTypes.HDD, "2", false)]
    [InlineData("2", PortKinds.SATA, DiskTypes.SSD, "3", true)]
    [InlineData("3", PortKinds.SATA, DiskTypes.SSD, "2", false)]
    [InlineData("4.0", PortKinds.M2, DiskTypes.SSD, "5.0", true)]
    [InlineData("3.0", PortKinds.Controller, DiskTypes.SSD, "3.0", true)]
    [InlineData("3.0", PortKinds.Controller, DiskTypes.SSD, "4.0", false)]
    public void SSDsOfAClass(string asked, string kind, string type, string generation, bool met)
    {
        var computer = Holding(kind, Drive(type, 1000, generation));

        Assert.Equal(met, computer.CheckSSDSize(OrderTypes.Workstation, 2007, asked, 1000));
        // The same drive, class and size are refused to an office in each row, so the answer hangs
        // on the order type too.
        Assert.False(computer.CheckSSDSize(OrderTypes.Office, 2007, asked, 1000));
    }

    /// <summary>
    /// The slowest link decides. UDMA/33 holds a port of 133 down to 33. A 4.0 drive with 4 lanes
    /// behind a 3.0 card gets 3900, or 975 for each of its own 4 lanes, although the port allows
    /// 8000 and the card has 16 lanes. A drive with no lanes gets 0.
    /// </summary>
    [Theory]
    [InlineData("3", 1, 600, 1, "3.0", 4, 600)]
    [InlineData("UDMA/33", 1, 133, 1, "2.2", 1, 33)]
    [InlineData("UDMA/66", 1, 133, 1, "2.2", 1, 66)]
    [InlineData("4.0", 4, 8000, 4, "3.0", 16, 3900)]
    [InlineData("3", 0, 600, 1, "3.0", 4, 0)]
    public void CeilingBehindAController(
        string disk, int diskLanes, int port, int portLanes, string card, int cardLanes, int speed) =>
        Assert.Equal(speed, PC.GetMaxDriveSpeed(disk, diskLanes, port, portLanes, card, cardLanes));

    /// <summary>
    /// The lower bounds lie 5 to about 10 percent under the upper ones, which are the drive's own
    /// speed or the link's, whichever is less. The 2.0 drive rated 3500 is held to 1900 by its
    /// link, and on IDE a rating of 200 ends at 95 or less.
    /// </summary>
    [Theory]
    [InlineData(PortKinds.M2, DiskTypes.SSD, "4.0", 3500, 3325, 3500)]
    [InlineData(PortKinds.M2, DiskTypes.SSD, "2.0", 3500, 1725, 1900)]
    [InlineData(PortKinds.IDE, DiskTypes.HDD, "UDMA/133", 200, 85, 95)]
    [InlineData(PortKinds.IDE, DiskTypes.SSHD, "UDMA/133", 200, 85, 95)]
    [InlineData(PortKinds.Controller, DiskTypes.SSHD, "3", 200, 180, 200)]
    public void SequentialSpeedsStayJustUnderDriveAndLink(
        string kind, string type, string generation, int speed, float least, float most)
    {
        var drive = Drive(type, generation: generation);
        // Equal ratings let one range serve for both reading and writing.
        drive.ReadSpeed = drive.WriteSpeed = drive.SLCSpeed = speed;

        var report = Holding(kind, drive).GetDSInfoStruct(kind, 0, 3);

        Assert.InRange(report.SeqRead, least, most);
        Assert.InRange(report.SeqWrite, least, most);
    }

    [Fact]
    public void TheDriveReportNamesPortAndProtocol()
    {
        var computer = Holding(PortKinds.Controller, new DS { Interface = "SATA3", InterfaceGen = "3" });

        var report = computer.GetDSInfoStruct(PortKinds.Controller, 0, 3);

        // The space after the bracket belongs to the expected text. The second string is Interface
        // and InterfaceGen joined by a space.
        Assert.Equal(("SATA3.0 (PCI-E 3.0) ", "SATA3 3"), (report.SlotTransferMode, report.DiskTransferMode));
        // A port kind that is not known yields the empty report instead of an exception.
        Assert.Equal(DiamondDiskStruct.Empty, computer.GetDSInfoStruct("USB", 0));
    }

    /// <summary>
    /// The drive is always an SSD of 1000, so 1000 is met and 1001 is not. SATA-DOM is decided by
    /// the form factor: the 2.5 drive fails even when just 16 is asked.
    /// </summary>
    [Theory]
    [InlineData(PortKinds.SATA, "DOM", "SATA-DOM", 1000, true)]
    [InlineData(PortKinds.SATA, "2.5", "SATA-DOM", 16, false)]
    [InlineData(PortKinds.Controller, "2.5", "SSD", 1000, true)]
    [InlineData(PortKinds.M2, "M.2", "SSD", 1001, false)]
    [InlineData(PortKinds.IDE, "2.5", "HDD", 1, false)]
    [InlineData(CardTypes.SSD, "M.2", "SSD", 1000, true)]
    public void BootDrive(string kind, string formFactor, string asked, float size, bool met)
    {
        var drive = Drive(DiskTypes.SSD);
        (drive.FormFactor, drive.SystemOS.Name) = (formFactor, "System");
        var computer = Holding(kind, drive);
        var onACard = kind is PortKinds.Controller or CardTypes.SSD;

        Assert.Equal(met, computer.CheckBoot("System", asked, size));
        // These answers hold in rows where CheckBoot refuses the drive too, because CheckBootOS
        // looks for the system's name and enough memory, not for a drive type or size. The rig has
        // 8192, so asking for 8193 fails.
        Assert.True(computer.CheckBootOS(new OS { Name = "System", RAMCount = 8192 }));
        Assert.False(computer.CheckBootOS(new OS { Name = "System", RAMCount = 8193 }));
        Assert.False(computer.CheckBootOS(new OS { Name = "Other" }));
        // A drive behind a card can pass CheckBoot and still not be offered as the place to
        // install to.
        Assert.Equal(onACard ? null : drive, computer.GetInstallationDir()?.Device);
    }

    /// <summary>The drive goes to the first port of its kind, or of a card of that kind.</summary>
    private static PC Holding(string kind, DS drive)
    {
        var card = Controller(Port());
        // An SSD card is not a port kind of its own. The card is retyped, and its port is then
        // reached as a controller port.
        if (kind == CardTypes.SSD)
            (card.Type, kind) = (CardTypes.SSD, PortKinds.Controller);

        var computer = Working().With(card);
        // The card must already be fitted, since GetPorts looks it up in slot 3. Writing to the
        // port it returns is what puts the drive into the computer.
        computer.GetPorts(kind, 3)[0].Device = drive;
        return computer;
    }
}
