/*
 * Covers how a RAID array is put together: which buses offer a level, which drives a bus reaches,
 * which drives may join, and when the array is stored. RaidLevel and RaidBus answer the first two
 * from the board and its drives. RaidDraft collects chosen ports in DiskList, and FinishRAID
 * copies them to the computer's CurrentRAID once there are enough.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Model;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Assembly;

public class RaidDraftTests
{
    private static readonly RaidLevel Mirror = RaidLevel.Of(RaidTypes.Raid1);

    /// <summary>
    /// The chipset's level 0 serves SATA, IDE and M2. The chip adds 0 and 1, but for IDE port 0
    /// alone, so no integrated SATA bus appears. The card brings 1 and 5.
    /// </summary>
    [Theory]
    [InlineData(RaidTypes.Raid0, "SATA IDE M2 Integrated (IDE)")]
    [InlineData(RaidTypes.Raid1, "Integrated (IDE) Controller")]
    [InlineData(RaidTypes.Raid5, "Controller")]
    [InlineData(RaidTypes.Raid10, "")]
    public void EachBusOffersOnlyTheLevelsOfItsOwnChip(string type, string buses)
    {
        var card = Bench.Controller();
        card.RAIDTypes = ["1", "5", "JBOD"];
        var bench = Bench.WithBoard(board =>
        {
            board.MBChipset.RAID = ["0"];
            board.RAIDChip = new RAIDController { Name = "Chip", RAIDTypes = ["0", "1"], ATAID = [0] };
        });
        bench.PC.MB.ExpansionSlots[2].Card = card;

        Assert.Equal(buses, string.Join(' ', RaidLevel.Of(type).BusesOn(bench.PC.MB).Select(bus => bus.DriveType)));
    }

    [Theory]
    [InlineData(PortKinds.SATA, new[] { 0, 2 })]
    [InlineData(PortKinds.IntegratedSATA, new[] { 0 })]
    [InlineData(PortKinds.IntegratedIDE, new int[0])]
    public void DrivesKeepTheirPortIndexesAndAChipReachesOnlyItsOwnPorts(string kind, int[] ports)
    {
        // Disks sit in SATA 0 and 2 and in IDE 0, while the chip reaches SATA 0 and 1. Port 1 is
        // empty, which leaves 0, and with no IDE port assigned the chip finds nothing there.
        var bench = Bench.WithBoard(board => board.RAIDChip.SATAID = [0, 1])
            .With(PartKinds.SATA, Bench.Disk()).With(PartKinds.SATA, Bench.Disk(), 2).With(PartKinds.IDE, Bench.Disk());

        Assert.Equal(ports, new RaidBus(kind).DrivesIn(bench.PC).Keys);
    }

    /// <summary>
    /// Choosing a drive again takes it out: clicks 0, 1, 0, 2 leave 1 and 2. Without that, a third
    /// drive finds the mirror of two full.
    /// </summary>
    [Theory]
    [InlineData("= = =", new[] { 0, 1, 2 }, "raid_drives_full", new[] { 0, 1 })]
    [InlineData("= = =", new[] { 0, 1, 0, 2 }, "", new[] { 1, 2 })]
    [InlineData("= other =", new[] { 0, 1 }, "raid_drives_identical", new[] { 0 })]
    [InlineData("= boot =", new[] { 0, 1 }, "raid_boot_drive_create", new[] { 0 })]
    [InlineData("boot = =", new[] { 0 }, "raid_boot_drive_create", new int[0])]
    public void OnlyIdenticalDrivesWithoutASystemJoin(string drives, int[] clicks, string lastAnswer, int[] members)
    {
        var draft = new RaidDraft(With(drives).PC, Mirror, new RaidBus(PortKinds.SATA));

        // ToList carries out every click in order before the last answer is read and the members
        // are compared.
        Assert.Equal(lastAnswer, clicks.Select(draft.ChooseDriveID).ToList()[^1]);
        Assert.Equal(members, draft.DiskList);
    }

    [Fact]
    public void OnlyAFullArrayIsStoredAndLaterChoicesLeaveItAlone()
    {
        using var achievements = new RecordedAchievements();
        var bench = With("= = =");
        var draft = new RaidDraft(bench.PC, Mirror, new RaidBus(PortKinds.SATA));
        draft.ChooseDriveID(2);
        Assert.Equal("raid_not_enough_drives", draft.FinishRAID(bench.Player));
        Assert.Equal(RaidTypes.None, bench.PC.CurrentRAID.RaidType);

        draft.ChooseDriveID(0);
        Assert.Equal("", draft.FinishRAID(bench.Player));
        // This takes drive 2 out of the draft. The stored list still reads 2, 0, so it is separate
        // from the draft's and keeps the order of choosing.
        draft.ChooseDriveID(2);

        Assert.Equal([2, 0], bench.PC.CurrentRAID.DiskList);
        Assert.Equal([AchievementIds.FirstRaid], achievements.Reports);
    }

    /// <summary>
    /// Each word describes the drive at its own port: "other" gives it a different name, "boot" a
    /// system, and "=" leaves it plain.
    /// </summary>
    private static Bench With(string drives)
    {
        var bench = Bench.WithBoard();
        foreach (var (port, word) in drives.Split(' ').Index())
        {
            var drive = bench.PC.MB.SATA[port].Device = Bench.Disk();
            drive.Name = word == "other" ? word : drive.Name;
            drive.SystemOS = new OS { Name = word == "boot" ? "System" : "" };
        }

        return bench;
    }
}
