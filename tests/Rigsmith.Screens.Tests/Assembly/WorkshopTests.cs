/*
 * Follows larger jobs in the workshop from click to result: liquid cooling and case fans, a drive
 * array on a controller card, a socket adapter, firmware mods and an overclock. The constructor
 * starts a creative game of 2021 and takes an order, so the tests share an empty computer to build
 * on. Each test installs parts in the order the later steps need, then checks both the computer
 * and what the screen says. Refusals are checked through DismissMessage, which also clears the way
 * for the next click.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Tests.Assembly;

public sealed class WorkshopTests : IDisposable
{
    private readonly GameDriver game = new();

    public WorkshopTests()
    {
        game.StartGame(GameModes.Creative, year: 2021);
        game.StartOrder();
    }

    private PC Computer => game.Main.Computer;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALiquidCoolerTakesTheChosenSideAndFansGoIntoTheMountsLeft()
    {
        // Three mounts at the front and two at the top make the sides differ: a three-slot cooler
        // fits only the front, while a two-slot one can go on top.
        game.Install<Case>(housing => housing is { WaterblockSlot: true, FrontalFAN.Length: 3, TopFAN.Length: 2 });
        game.Install(ComponentRow.Board, "B450");
        game.Click(game.Row(ComponentRow.Cooler));
        var (sides, fans) = (game.Main.Build.ChooseWaterblockSidePanel, game.Main.CaseFans.View);

        game.Click(game.ShopRow(item => item.Record is FAN { WaterBlockSlots: 3 }).Install);
        Assert.Equal((true, false), (sides.FrontWaterblockButton.Enabled, sides.TopWaterblockButton.Enabled));
        // Leaving the choice of side gives up the installation, so the cooler must not be in the
        // computer yet.
        game.Escape();
        Assert.True(Computer.MB.Cooler[0].IsEmpty);

        game.Click(game.ShopRow(item => item.Record is FAN { WaterBlockSlots: 2 }).Install);
        game.Click(sides.TopWaterblockButton);
        Assert.Equal((2, "Top"), (Computer.MB.Cooler[0].WaterBlockSlots, Computer.MB.Cooler[0].WaterblockSide));
        Assert.Equal(RadiatorSides.Top, game.Main.Build.Selection.CurrentCaseFanSide);

        game.Click(game.Row(ComponentRow.Case));
        game.Click("Top\n(2/2)");
        // The cooler fills both top mounts, which the label 2/2 says, so neither row can take a
        // fan.
        Assert.Equal([false, false], fans.Rows.Select(row => row.Enabled));
        Assert.Equal(PartKinds.Case, game.Main.CurrentParts);

        game.Click(fans.Sides[0]);
        game.Click(fans.Rows[2]);
        game.Install();
        game.Click("HDD Temp:\n0.40x");
        // The fan's bonus is multiplied by the 0.4 on the drive temperature button.
        Assert.Contains($"HDD: {(Computer.Case.FrontalFAN[2].InstalledFAN.TempBonus * 0.4f).Text()} C", game.TextsIn(fans.Rows[2]));
        game.Click(fans.Rows[2].Remove);
        Assert.Equal(["Empty Slot", $"{Computer.Case.FrontalFAN[2].Size}mm Max"], game.TextsIn(fans.Rows[2]));

        game.Click(fans.CaseButton);
        // A case with two front mounts replaces the one with three, so the open list must be built
        // again and drop its third row.
        game.Install<Case>(housing => housing is { WaterblockSlot: true, FrontalFAN.Length: 2 });
        Assert.Equal(2, fans.Rows.Count);
    }

    [Fact]
    public void DrivesOnAControllerBecomeAnArrayAndAreMarked()
    {
        game.Install<Case>(housing => housing.Factor == "ATX");
        // The board offers no array types of its own, so the array can only come from the
        // controller card.
        game.Install<MB>(ComponentRow.Board, board => board is { Factor: "ATX", MBChipset.RAID: [] } && board.GetPCIESlotsCount() > 1);
        var slot = Array.FindLastIndex(Computer.MB.ExpansionSlots, each => each.PhysicalLines == 16);
        game.Click(game.Row(ComponentRow.Cards));
        game.Click(game.Row(new Place(PartKinds.GPU, slot)));
        game.Click(game.Main.CardSlots.Actions.Card);
        game.Install<Card>(card => card.RAIDTypes.Contains("5") && card.GetSATAPorts() >= 4);
        game.Click(game.Row(ComponentRow.Drives));
        // Port 1 is left empty on purpose: the page has to cope with drives whose port numbers are
        // not consecutive.
        Place[] ports = [.. new[] { 0, 2, 3 }.Select(port => new Place(PartKinds.SATAPort, port, slot))];
        foreach (var port in ports)
        {
            game.Click(game.Row(port));
            game.Install<DS>(drive => drive.Type == DiskTypes.HDD);
        }

        var page = game.Main.RAID.RAIDDrivesPanel;
        game.ChooseArray(RaidTypes.Raid5, 3, 0);
        Assert.Equal([false, false, false, true], page.Buses.Select(bus => bus.Enabled));
        Assert.Equal("Choose Drives for RAID 5 (2/3) (Controller)", page.DrivesCountText.Text);
        // Two of the three drives are chosen, as the count 2/3 says, so Finish is refused until
        // the missing one is clicked.
        game.Click("Finish");
        Assert.Equal("Install the required number of drives!", game.DismissMessage());
        game.Click("#2");
        game.Click("Finish");

        Assert.False(page.IsOpen);
        Assert.Equal(slot, Computer.CurrentRAID.Controller);
        Assert.All(ports, port => Assert.EndsWith(RaidTypes.Raid5, ((UI_SLOT)game.Row(port)).Mode.Sprite!.Key));
    }

    [Fact]
    public void AnAdapterLetsAForeignProcessorInAndTakesItAlongWhenItLeaves()
    {
        var mods = game.Main.Partsmodifyscript;
        // The board's chipset must accept the foreign processor family, because the adapter
        // changes only what the socket takes.
        game.Install<MB>(ComponentRow.Board, board => board.Socket == "LGA775" && board.CheckChipsetSupport("Harpertown", false));
        // Taken before the adapter goes in, so that its price of 5 shows up as a difference.
        var cost = Computer.GetTotalCost(game.Player.Year);
        game.Click(game.Row(ComponentRow.Mods));
        var entry = mods.View.AdapterButtons[ModTypes.LGA771];
        Assert.Equal([entry], mods.View.VisibleNodes().OfType<ModEntry>().Where(each => each.Enabled));

        game.Click(entry);
        game.Click("Install");
        game.Escape();
        Assert.Equal((true, cost + 5), (entry.IsInstalled, Computer.GetTotalCost(game.Player.Year)));
        Assert.Equal("LGA771 to LGA775 Adapter", game.Row(ComponentRow.Mods).PartName.Text);
        game.Install<CPU>(cpu => cpu.Socket == "LGA771");

        game.Click(entry);
        game.Click(mods.AdapterPanel.AdapterButton);
        // The processor depends on the adapter, so removing the adapter clears the mod and takes
        // the processor out too.
        Assert.Equal(("", false), (Computer.MB.ModType, Computer.HasCPU()));
        Assert.Equal("...", game.Row(ComponentRow.Processor).PartName.Text);
    }

    [Fact]
    public void FirmwareModsAreShuffledAndNamedOnlyOnceLearned()
    {
        var mods = game.Main.Partsmodifyscript;
        // Two mods are known, so two names show beside the fixed first entry, and the others read
        // ???.
        game.Player.LearnedModifyList.AddRange(["COFFEEMOD MSI", "WRONG COFFEEMOD 2"]);
        game.Install<MB>(ComponentRow.Board, board => board.Socket == "LGA1151");
        game.Click(game.Row(ComponentRow.Mods));
        var orders = new HashSet<string>();
        // Each pass opens the list anew and records its order. The set holds more than one entry
        // only if the order changed between openings.
        for (var opening = 0; opening < 5; opening++)
        {
            game.Click(mods.View.CoffeeModButton);
            var names = game.TextsIn(mods.CoffeemodPanel.CoffeemodList);
            // The known names are sorted before the comparison, since their position varies. Only
            // the first entry has a fixed place.
            Assert.Equal(["No mod", "MSI", "WRONG"], [names[0], .. names.Skip(1).Where(name => name != "???").Order()]);
            orders.Add(string.Concat(names));
            game.Click("MSI");
            game.Escape();
        }

        Assert.True(orders.Count > 1);
        Assert.Equal(("COFFEEMOD MSI", "Coffee Mod"), (Computer.MB.ModType, game.Row(ComponentRow.Mods).PartName.Text));

        game.Main.Build.CreateNewPC();
        Assert.False(game.Row(ComponentRow.Mods).Visible);
    }

    [Fact]
    public void AnOverclockIsTestedAndReopeningNeitherLosesNorChangesIt()
    {
        // The two refusals come in order: first with no board installed, then with a board but no
        // processor.
        game.OpenOverclock();
        Assert.Equal("This motherboard has no overclocking features!", game.DismissMessage());
        game.Install<Case>(housing => housing is { Factor: "ATX", WaterblockSlot: true });
        game.Install(ComponentRow.Board, "X570");
        game.OpenOverclock();
        Assert.Equal("This processor cannot be overclocked!", game.DismissMessage());
        game.Install(ComponentRow.Processor, "5600X");
        game.Install(ComponentRow.Cooler);
        game.Install(ComponentRow.Memory);
        game.Install<TG>(ComponentRow.Paste, paste => paste.Conductivity > 4);
        game.Click(game.Main.Paste.View.Use);
        game.Player.Level = 10;

        var view = game.OpenOverclock();
        game.Slide(view.Processor.Slider, 5);
        game.Click(view.Test);
        // The type is read first because tuple elements are evaluated from left to right, and the
        // second one dismisses the message.
        Assert.Equal((MessageTypes.Message, "The computer is working."), (game.Main.MessageBox.Type, game.DismissMessage()));
        // Memory at its maximum and the processor at 80 push the computer past what it can bear,
        // so the same test now fails.
        game.Slide(view.Memory.Slider, view.Memory.Slider.Max);
        game.Slide(view.Processor.Slider, 80);
        game.Click(view.Test);
        Assert.EndsWith("The computer does not turn on!", game.DismissMessage());
        game.Escape();
        Assert.Equal("Enabled", game.Main.Checklist.View.Figures.OverclockValue.Value.Text);

        game.Player.Level = 1;
        game.OpenOverclock();
        // At level 1 the dialog must keep the values set at level 10. An overclock of 80% is
        // stored as the factor 1 + 0.8 = 1.8.
        Assert.Equal(("80%", 1.8f, 800f), (view.Processor.Value.Text, Computer.OverclockCPU, Computer.OverclockRAM));
    }
}
