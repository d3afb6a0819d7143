/*
 * Plays the slot pages of the workshop (cards, memory, drives, USB and system) by clicking rows
 * and buying from the shop, then compares the rows and tallies with the computer's state. The
 * constructor opens an empty build of the home computer in a creative game of 2021, and each test
 * installs its own board before it touches a slot. Parts are mostly picked by a predicate, so a
 * test names the property it depends on rather than one catalogue entry. Where a test writes to
 * the computer directly, it redraws the parts before it reads the screen.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Assembly;

public sealed class SlotPanelTests : IDisposable
{
    /// <summary>
    /// The tests rely on how this board deals out its lanes: card slot 4 is x16 in size but runs at
    /// x4, and drive ports 2 and 3 are locked when the drives page opens.
    /// </summary>
    private const string LaneSharingBoard = "ASRock B450 Pro4";

    private readonly GameDriver game = new();

    public SlotPanelTests()
    {
        game.StartGame(GameModes.Creative, year: 2021);
        game.Player.CurrentComputer = Player.HomeComputer;
        game.OpenEmptyBuild();
    }

    private PC Computer => game.Main.Computer;

    private CardSlots Cards => game.Main.CardSlots;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWideCardLocksTheSlotUnderItAndAsksForPlugs()
    {
        // The wide card needs a PCIE slot right after the first video slot. The null check passes
        // over boards whose first video slot is also their last.
        game.Install<MB>(ComponentRow.Board, board =>
            board.ExpansionSlots.Skip(board.FirstGPU + 1).FirstOrDefault()?.SlotType == CardSlotTypes.PCIE);
        var slot = new Place(PartKinds.GPU, Computer.MB.FirstGPU);
        var under = slot with { Slot = slot.Slot + 1 };
        game.Install<GPU>(ComponentRow.Cards, gpu => gpu is { SizeWidth: 2, PCIE_6: 1, PCIE_8: 0 });
        Assert.False(game.Row(under).Enabled);
        Assert.Equal(("6-pin: 1 of 0", ColorsLibrary.TextRedColor), Read(Cards.Plugs.Count_6PinText));

        // The tally still reads 1 of 0, because this supply has no 6-pin plug either. Only the
        // tint changes, from red to yellow-orange, now that there are 8-pin plugs.
        game.Install<PSU>(ComponentRow.Supply, supply => supply is { PCIE6: 0, PCIE8: > 0 });
        game.Click(game.Row(ComponentRow.Cards));
        Assert.Equal(("6-pin: 1 of 0", ColorsLibrary.YellowOrange), Read(Cards.Plugs.Count_6PinText));

        game.Click(game.Row(slot));
        game.Click(Cards.Actions.Remove);
        // The lock belongs to the card, not to the board: taking the card out frees the slot under
        // it.
        Assert.True(game.Row(under).Enabled);
    }

    [Fact]
    public void EmptySlotsReadTheirLanesAndACoolZero()
    {
        game.Install(ComponentRow.Board, LaneSharingBoard);
        game.Click(game.Row(ComponentRow.Cards));
        (Place Place, string Version, SKColor? Tint)[] cards =
        [
            (new Place(PartKinds.GPU, 1), "PCI-E 3.0 x16 (x16)", Palette.Good),
            (new Place(PartKinds.GPU, 4), "PCI-E 2.0 x16 (x4)", ColorsLibrary.DefaultBlueButton.Readable()),
        ];
        foreach (var (place, version, tint) in cards)
            AssertRow((UI_SLOT)game.Row(place), version, tint);

        game.Click(game.Row(ComponentRow.Memory));
        AssertRow((UI_SLOT)game.Row(new Place(PartKinds.RAM, 0)), "", null);

        // A null tint means that the colour is not checked, as for memory, whose version text is
        // empty as well.
        static void AssertRow(UI_SLOT row, string version, SKColor? tint)
        {
            Assert.Equal((version, "0.0 C", true), (row.Version.Text, row.Temp.Text, row.Temp.IsShown));
            if (tint is not null)
                Assert.Equal(tint, row.Version.Color);
        }
    }

    [Fact]
    public void ARiserGetsARowForItsVideoCardAndTakesItAlong()
    {
        game.Install(ComponentRow.Board, LaneSharingBoard);
        game.Click(game.Row(ComponentRow.Cards));
        game.Click(game.Row(new Place(PartKinds.GPU)));
        // After this toggle, a click on the slot no longer opens the actions, which the second
        // click on the same row shows.
        game.Click(Cards.Actions.ToggleCardMenuInPanel);
        game.Escape();
        game.Click(game.Row(new Place(PartKinds.GPU)));
        Assert.False(Cards.Actions.IsOpen);

        game.Click(Cards.CardsTab);
        game.Install("Riser");
        // The riser has a place of its own kind for the video card it carries, so the card is
        // bought from that row and not from the slot's.
        game.Click(game.Row(new Place(PartKinds.RiserGPU)));
        game.Install("RTX");
        Assert.True(game.Sees($"{Computer.MB.ExpansionSlots[0].Card.Videocard.Name} (Riser #1)"));

        game.Click(game.Row(new Place(PartKinds.GPU)).Remove);
        // Removing the riser empties the slot of both parts. The page goes back to the GPU kind,
        // since the riser's own row is gone.
        Assert.Equal((0, PartKinds.GPU), (Computer.GetExpansionSlotsUsed(), game.Main.CurrentParts));
    }

    [Fact]
    public void AControllerInTheLastOfManySlotsOffersItsPorts()
    {
        // More than twelve slots, with the card in the last one, shows that neither the rows nor
        // the port's place depend on a small slot number.
        game.Install<MB>(ComponentRow.Board, board => board.ExpansionSlots.Length > 12);
        var position = Computer.MB.ExpansionSlots.Length - 1;
        // The second number is the port on the card, and the third is the expansion slot that
        // holds the card.
        var port = new Place(PartKinds.SATAPort, 1, position);
        game.Click(game.Row(ComponentRow.Cards));
        game.Click(game.Row(new Place(PartKinds.GPU, position)));
        game.Click(Cards.Actions.Card);
        game.Click(game.ShopRow(item => item.Name == "RocketRAID 2300").Install);

        game.Click(game.Row(ComponentRow.Drives));
        game.Click(game.Row(port));
        game.Install();
        Assert.Equal(port.DriveIn(Computer)!.Name, Ties.Plain(game.Row(ComponentRow.Drives).PartName.Text));
        Assert.False(game.Main.DriveSlots.CreateRAIDButton.Enabled);

        // The array is written straight into the computer, so the parts must be drawn again before
        // the row can show its mode. It lists ports 0 and 1 of the controller, and only port 1
        // holds a drive.
        Computer.CurrentRAID =
            new RAID(RaidTypes.Raid1, 2) { DriveType = PortKinds.Controller, Controller = position, DiskList = [0, 1] };
        game.Main.Build.DrawComputerParts();
        Assert.True(((UI_SLOT)game.Row(port)).Mode.IsShown);
        game.Click(game.Row(port).Remove);
        // Removing a drive that the array lists dissolves the array.
        Assert.Equal(RaidTypes.None, Computer.CurrentRAID.RaidType);
    }

    [Fact]
    public void ADiskOnAControllerAsksForAPlugThatOnlyTheMainSupplyGives()
    {
        var port = new Place(PartKinds.SATAPort, 0, 0);
        game.Install(ComponentRow.Board, LaneSharingBoard);
        game.Click(game.Row(ComponentRow.Cards));
        game.Click(game.Row(new Place(PartKinds.GPU, 0)));
        game.Click(Cards.Actions.Card);
        game.Click(game.ShopRow(item => item.Name == "RocketRAID 2300").Install);
        game.Click(game.Row(ComponentRow.Drives));
        game.Click(game.Row(port));
        game.Install<DS>(drive => drive.Type == DiskTypes.HDD);

        // The second supply offers four plugs of each kind, yet both totals stay at 0. The disk
        // asks for one SATA plug, hence the red 1 of 0, while MOLEX has no demand and so no
        // warning.
        Computer.PSU2 = new PSU { Name = "Second", SATA = 4, MOLEX = 4 };
        game.Main.Build.DrawComputerParts();
        var plugs = game.Main.DriveSlots.Plugs;
        Assert.Equal(("SATA: 1 of 0", ColorsLibrary.TextRedColor), Read(plugs.Count_SataText));
        Assert.Equal(("MOLEX: 0 of 0", null), Read(plugs.Count_MolexText));
    }

    [Fact]
    public void PortsWithoutLanesAreLockedAndSmallDrivesShareTheLargeBays()
    {
        var drives = game.Main.DriveSlots;
        // A case without 2.5 bays forces the small drive into a 3.5 bay. It is therefore counted
        // there, and the 2.5 tally stays at 0/0.
        game.Install<Case>(housing => housing is { Factor: "ATX", SSDCount: 0 });
        game.Install(ComponentRow.Board, LaneSharingBoard);
        game.Click(game.Row(ComponentRow.Drives));
        Assert.Equal([2, 3], drives.View.Rows.Where(row => !row.Enabled).Select(row => row.Place.Slot));

        game.Install<DS>(drive => drive.FormFactor == "2.5");

        Assert.Equal(($"3.5 Slots:1/{Computer.Case.HDDCount}", null), Read(drives.SlotsHDDText));
        Assert.Equal(("2.5 Slots: 0/0", null), Read(drives.SlotsSSDText));
    }

    [Fact]
    public void AnM2DriveIsGivenAHeatsinkFromItsMenu()
    {
        var (port, actions) = (new Place(PartKinds.M2), game.Main.DriveSlots.Actions);
        game.Install(ComponentRow.Board, LaneSharingBoard);
        game.Click(game.Row(ComponentRow.Drives));
        game.Click(game.Row(port));
        game.Install<DS>(drive => drive.CoolingSystem.IsEmpty);
        // Read before the heatsink goes on, as the figure that the cooled drive must beat and that
        // its removal must bring back.
        var bareTemp = Computer.GetDSTemp(PortKinds.M2, 0);

        game.Click(game.Row(port));
        Assert.True(game.Sees("Empty Radiator Slot"));
        game.Click(actions.Heatsink.Choose);
        game.Install();
        Assert.True(Computer.GetDSTemp(PortKinds.M2, 0) < bareTemp);

        game.Click(game.Row(port));
        game.Click(actions.Heatsink.Remove);
        Assert.Equal($"{bareTemp.Text("0.0")} C", ((UI_SLOT)game.Row(port)).Temp.Text);
    }

    [Fact]
    public void ACombinationBoardSwitchesItsMemoryType()
    {
        var memory = game.Main.MemorySlots;
        // The board must list at least two memory types, because index 1 is read below as the type
        // after the switch.
        game.Install<MB>(ComponentRow.Board, board => board.RAM_VERSION!.Length > 1);
        game.Install(ComponentRow.Memory);
        Assert.Equal("1-Channel (50% MHz)", memory.Channels.Value.Text);

        game.Click(memory.RAMTypeButton);

        // Switching drops the memory already installed and lays out as many rows as the second
        // type has slots.
        Assert.Equal((0, Computer.MB.RAM_COUNT[1]), (Computer.GetMemoryCount(), memory.View.Rows.Count));
        Assert.StartsWith($"Current RAM type: {Computer.MB.RAM_VERSION![1]} (", memory.RAMTypeText.Text);
    }

    [Fact]
    public void ASystemGoesOntoTheChosenFlashDrive()
    {
        // Both places carry slot 1: the port is where the flash drive goes, and the stick is that
        // same drive seen as a target for a system, told apart by its drive group.
        var (port, stick) = (new Place(PartKinds.USB, 1), new Place(PartKinds.OS, 1) { DriveGroup = DriveGroups.USB });
        game.Install(ComponentRow.Board, LaneSharingBoard);
        game.Install(ComponentRow.Processor);
        game.Install(ComponentRow.Memory);
        // A drive of type ODD does not count as a target, so the chooser still reports itself
        // empty until the flash drive is in.
        game.Install<DS>(ComponentRow.Drives, drive => drive.Type == DiskTypes.ODD);
        game.Click(game.Row(ComponentRow.System));
        Assert.True(game.Main.DriveChooser.View.Empty.IsShown);

        game.Click(game.Row(ComponentRow.USB));
        game.Click(game.Row(port));
        game.Install<USB>(device => device.Drive.Capacity > 30);
        game.Click(game.Row(ComponentRow.System));
        game.Click(game.Row(stick));
        game.Install("Windows XP");
        Assert.True(game.Sees("OS: Windows XP"));

        game.Click(game.Row(stick).Remove);
        // Only the system leaves. The flash drive stays in its port.
        Assert.True(Computer.MB.USBs[1].Device is { IsEmpty: false, Drive.SystemOS.IsEmpty: true });
    }

    /// <summary>
    /// Pairs the text with the warning colour so that one assertion covers both; null stands for no
    /// warning.
    /// </summary>
    private static (string, SKColor?) Read(Tally line) => (line.Text, line.Warning);
}
