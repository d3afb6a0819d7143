/*
 * Checks what an existing array forbids and what ends it. Each case starts from a board with two
 * controllers and a mirror over ports 0 and 1, written straight into CurrentRAID, then removes or
 * replaces something and reads the level again. RaidTypes.None means that the array is gone, and
 * Raid1 that the change did not concern it.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Assembly.Bench;

namespace Rigsmith.Core.Tests.Assembly;

public class RaidMembersTests
{
    private const int ArrayCard = 1;
    private const int OtherCard = 3;

    /// <summary>
    /// A port belongs to the array only if bus, index and card all match: SATA 2 and IDE 1 are
    /// outside, and so is port 0 of the other controller.
    /// </summary>
    [Theory]
    [InlineData(PortKinds.SATA, PartKinds.SATA, 1, true)]
    [InlineData(PortKinds.SATA, PartKinds.SATA, 2, false)]
    [InlineData(PortKinds.SATA, PartKinds.IDE, 1, false)]
    [InlineData(PortKinds.M2, PartKinds.M2, 0, true)]
    [InlineData(PortKinds.IntegratedSATA, PartKinds.SATA, 0, true)]
    [InlineData(PortKinds.IntegratedIDE, PartKinds.IDE, 0, true)]
    [InlineData(PortKinds.Controller, PartKinds.SATAPort, 0, true)]
    [InlineData(PortKinds.Controller, PartKinds.SATAPort, 0, false, OtherCard)]
    public void AMemberTakesNoSystemAndItsLossEndsTheArray(
        string bus, string kind, int slot, bool member, int card = ArrayCard)
    {
        var port = new Place(kind, slot, card);
        // A drive on a controller is addressed by its own group name when a system is installed;
        // elsewhere the kind of port serves as the group.
        var group = kind == PartKinds.SATAPort ? DriveGroups.PortController : kind;
        var system = port with { Kind = PartKinds.OS, DriveGroup = group };
        // Putting an identical disk in the port also ends the array, since the member's data went
        // with the old one.
        Action<Bench>[] losses = [bench => bench.Remove(port), bench => bench.With(port, Disk())];

        Assert.All(losses, lose =>
        {
            // Each loss gets a fresh bench, because the one before may already have ended the
            // array.
            var bench = WithControllers().With(port, Disk());
            bench.PC.CurrentRAID = Mirror(bus);
            Assert.Equal(member ? "raid_boot_drive_install" : "", bench.Install(system, new OS()).MessageKey);

            lose(bench);

            Assert.Equal(member ? RaidTypes.None : RaidTypes.Raid1, bench.PC.CurrentRAID.RaidType);
        });
    }

    /// <summary>
    /// Removing the other controller changes nothing. The video card in slot 0 is two wide and
    /// pushes the array's controller out of slot 1, which ends the array just as removing that card
    /// does.
    /// </summary>
    [Fact]
    public void AnArrayEndsWithItsControllerOrBoard()
    {
        (Action<Bench> Change, string Level)[] cases =
        [
            (bench => bench.Remove(new Place(PartKinds.Card, OtherCard)), RaidTypes.Raid1),
            (bench => bench.Remove(new Place(PartKinds.Card, ArrayCard)), RaidTypes.None),
            (bench => bench.With(PartKinds.Card, Controller(), ArrayCard), RaidTypes.None),
            (bench => bench.With(PartKinds.GPU, Videocard(), ArrayCard - 1), RaidTypes.None),
            (bench => bench.With(PartKinds.MB, Board()), RaidTypes.None),
        ];

        Assert.All(cases, row =>
        {
            var bench = WithControllers();
            bench.PC.CurrentRAID = Mirror(PortKinds.Controller);
            row.Change(bench);
            Assert.Equal(row.Level, bench.PC.CurrentRAID.RaidType);
        });
    }

    private static Bench WithControllers() =>
        WithBoard().With(PartKinds.Card, Controller(), ArrayCard).With(PartKinds.Card, Controller(), OtherCard);

    /// <summary>
    /// Skips RaidDraft, so a test needs no second disk in place. The controller number is set for
    /// every bus, even those without a card.
    /// </summary>
    private static RAID Mirror(string bus) =>
        new(RaidTypes.Raid1, 2) { DriveType = bus, Controller = ArrayCard, DiskList = [0, 1] };
}
