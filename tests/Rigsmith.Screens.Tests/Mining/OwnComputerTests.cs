/*
 * Drives a whole game through its screens to check the life of the player's own computers. One
 * test takes the rig in a bought slot through five helper steps: buying and building, mining,
 * breaking and repairing, upgrading, then saving, loading and selling. The steps share one running
 * game, and each begins with the money, screen and rig that the step before it left, so their
 * order can't change. The other test covers the home computer, which has its own button and no
 * mining. xUnit makes a new instance for each test, so the two don't share a game.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Mining;

namespace Rigsmith.Screens.Tests.Mining;

public sealed class OwnComputerTests : IDisposable
{
    /// <summary>
    /// Counts from zero, so index 1 is the button that the screen labels "Slot 2".
    /// </summary>
    private const int Slot = 1;

    private readonly GameDriver game = new();

    private ComputerClass SlotButton => game.Main.PlayerComputers.View.ComputerSlotsButtons[Slot];

    private ComputerActionsView Actions => game.Main.ComputerActions.View;

    /// <summary>
    /// Looked up again at each use, so after an upgrade or a load it gives the computer that the
    /// player holds now, not an earlier object.
    /// </summary>
    private PC Rig => game.Player.Computers[Slot];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARigLivesFromItsSlotsPurchaseToItsSale()
    {
        game.StartGame(year: 2018);
        (game.Player.Level, game.Player.Money) = (4, 10000);
        game.Main.Hub.UpdateHubPanel();

        BuySlotAndBuild();
        MineAndExchange();
        BreakAndRepair();
        UpgradeKeepingTheArray();
        SaveLoadAndSell();
    }

    [Fact]
    public void TheHomeComputerIsRenamedAndSoldButNeverMines()
    {
        game.StartGame(GameModes.Creative, 2018);
        game.GiveRig(Player.HomeComputer, "");
        game.OpenComputer(Player.HomeComputer);
        Assert.Equal((false, true), (Actions.MiningButton.IsShown, Actions.OSButton.IsShown));

        // The name looks like a markup tag on purpose: the list has to show it letter for letter.
        game.Type(Actions.ChangeComputerName, "<b>Den");
        game.WaitTicks();
        game.Click(Actions.Rename);
        game.Back();
        // The count stays at 0 of 1 although the home computer exists, because only slot computers
        // are counted.
        Assert.True(game.Sees("<b>Den") && game.Sees("Your Computers List (0/1)"));

        game.Click("<b>Den");
        game.Click(Actions.SellPlayerComputerButton);
        game.Click(game.Main.ComputerActions.SellConfirmation.Confirm);
        Assert.Equal(["Create New PC"], game.TextsIn(game.Main.PlayerComputers.View.HomeButton));
    }

    private void BuySlotAndBuild()
    {
        game.Click(game.Main.Hub.View.PlayerComputersButton);
        // The caption carries the price and the level needed. The test starts at level 4 with
        // 10000$, so the purchase is just allowed and leaves 10000 - 250 = 9750$.
        game.Click("Slot 2\n250$, Level 4");
        Assert.Equal(9750, game.Player.Money);

        game.Click(SlotButton);
        game.AssembleRig("GTX 1070 Ti");
        BuildArray();
        game.Next();
        game.Type(game.Main.OwnHandOver.Summary.ComputerName, "Digger");
        game.Click(game.Main.OwnHandOver.Summary.Finish);
        Assert.Equal((null, "Digger"), (game.Message, SlotButton.ComputerName.Text));
        Assert.True(game.Sees("Your Computers List (1/2)"));
        OwnComputerSteps.StopWear(Rig);
    }

    /// <summary>
    /// Needs the assembled rig, because it reads the model of the drive on SATA port 0 and installs
    /// a second one on port 1. The array then names both ports by index.
    /// </summary>
    private void BuildArray()
    {
        var first = game.Main.Computer.MB.SATA[0].Device.Name;
        game.Click(game.Row(ComponentRow.Drives));
        game.Click(game.Row(new Place(PartKinds.SATA, 1)));
        game.Install(first);

        // The build screen joins drives into arrays for customers only, so an own computer is given its array.
        game.Main.Computer.CurrentRAID = new RAID(RaidTypes.Raid1, 2) { DriveType = PortKinds.SATA, DiskList = [0, 1] };
    }

    private void MineAndExchange()
    {
        var money = game.Player.Money;
        game.OpenMining(Slot, Coins.ETH);
        game.Click("Start");
        game.WaitTicks(5);

        // 31 MH/s at a difficulty of 3900, and between 200 and 300 W at 10$ a kilowatt.
        Assert.Equal("ETH 0.04", game.Main.TopBar.View.CoinButtons[Coins.ETH].Text);
        // The draw of 200 to 300 W costs between 2$ and 3$ a tick and is charged as 3$, so five
        // ticks take 15$.
        Assert.Equal(money - 5 * 3, game.Player.Money);

        // The mining screen's exchanger opens on the coin that the computer mines.
        game.Click(game.Main.Mining.View.ExchangerButton);
        game.Click("Exchange all");
        game.Escape();
        // The exchange empties the coin balance and pays 38$, on top of the 15$ already lost to
        // power.
        Assert.Equal((0, money - 15 + 38), (game.Player.Ethereum, game.Player.Money));
    }

    private void BreakAndRepair()
    {
        // StopWear was called on the rig after it was built, so the board is given a chance to
        // break only here, once the mining sums have been checked.
        Rig.MB.BreakChance = 14;
        // Mining stops when the board breaks, which ends the loop early. The limit of 80 ticks
        // makes a rig that never breaks fail at the next assertion instead of hanging the run.
        for (var tick = 0; tick < 80 && Rig.Mining; tick++)
            game.WaitTicks();

        Assert.True(game.Sees("PC: Digger") && game.Sees(Rig.MB.Name));
        game.Click("Close");
        game.Click("Start");
        Assert.Equal("Your PC is broken!", game.DismissMessage());

        // Its parts page marks the broken board as it marks a missing part.
        game.Back();
        Assert.True(Actions.PlayerComputerPartsList.IsShown && game.Sees("Motherboard is broken!"));

        game.OpenComputer(Slot);
        // One dollar short must be refused and the exact price accepted, which leaves the player
        // with 0$.
        game.Player.Money = Rig.MB.RepairPrice - 1;
        game.Click("Repair");
        Assert.Equal("Not enough money!", game.DismissMessage());
        game.Player.Money++;
        game.Click("Repair");
        Assert.Equal((0, false, true), (game.Player.Money, Rig.MB.isBreaked, SlotButton.ComputerName.IsShown));
    }

    private void UpgradeKeepingTheArray()
    {
        // Taken before the upgrade, to compare money and computer value together afterwards. If
        // the new processor raises the value by 120$, the player must hold 880$.
        var value = Rig.GetTotalCost(2018);
        game.Player.Money = 1000;
        game.Click(SlotButton);
        game.Click(Actions.UpgradeButton);
        game.Install<CPU>(ComponentRow.Processor, cpu => cpu.Name != Rig.MB.Processor[0].Name && cpu.Watt <= 65);
        game.Next();
        game.Click(game.Main.OwnHandOver.PlayerComputerUpgradeConfirmation.Confirm);

        Assert.Null(game.Message);
        // Without this check, an upgrade that changed nothing would also satisfy the sum below.
        Assert.NotEqual(1000, game.Player.Money);
        Assert.Equal(1000 + value, game.Player.Money + Rig.GetTotalCost(2018));
    }

    private void SaveLoadAndSell()
    {
        game.Restart();
        game.ChooseSlot();
        // The array was set before the upgrade, so finding it here shows that it outlived both the
        // upgrade and the load.
        Assert.Equal(("Digger", Coins.ETH, RaidTypes.Raid1), (Rig.Name, Rig.MiningCoin, Rig.CurrentRAID.RaidType));
        Assert.Equal([0, 1], Rig.CurrentRAID.DiskList);

        // A sale pays seven tenths of the current value: a rig worth 1000$ brings 700$. Both
        // figures are read before the sale, since the slot is empty afterwards.
        var (money, price) = (game.Player.Money, Rig.GetTotalCost(2018) * 7 / 10);
        game.OpenComputer(Slot);
        game.Click($"Sell: {price}$");
        Assert.True(game.Sees($"You will receive ${price}"));
        game.Click(game.Main.ComputerActions.SellConfirmation.Confirm);
        Assert.Equal((money + price, "Create New PC"), (game.Player.Money, game.TextsIn(SlotButton).Single()));
    }
}
