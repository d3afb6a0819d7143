/*
 * Checks the mining screen, its coin chooser and the timer that drives them, using rigs placed
 * straight into a player's slots. Most tests start a creative game in a year that matters to the
 * coins, give it rigs with named cards and let ticks pass with WaitTicks or seconds with Wait. The
 * tests then compare what the screen shows with the rig's own state, including news that arrives
 * while another computer is on screen. StartMining opens a rig's screen and presses its button, so
 * the last rig started is the one on show.
 */
using Rigsmith.Core.Mining;
using Rigsmith.Screens.Mining;

namespace Rigsmith.Screens.Tests.Mining;

public sealed class MiningScreenTests : IDisposable
{
    private readonly GameDriver game = new();

    private MiningView View => game.Main.Mining.View;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2012, 0, "Current Price: 5$\nCurrent DAG: 1000 MB")]
    [InlineData(2012, 3, "Unavailable\nWill be released in 2017")]
    [InlineData(2018, 3, "Current Price: 396$\nCurrent DAG: Not used")]
    [InlineData(2023, 1, "Current Price: 1542$\nNo longer mined on graphics cards")]
    public void TheChooserOpensWithItsTextsAndRefusesACoinOutOfItsEra(int year, int coin, string text)
    {
        game.StartGame(GameModes.Creative, year);
        var rig = game.GiveRig(0, "");
        var card = game.Main.CoinChooser.View.Cards[Coins.All[coin]];

        game.OpenMining(0, Coins.All[coin]);

        Assert.Equal(text, card.Description.Text);
        // Only the text of a coin that can be mined mentions a DAG, so the expected text also
        // decides whether a refusal and no coin are expected.
        Assert.Equal(text.Contains("DAG"), game.Message is null);
        Assert.Equal(text.Contains("DAG") ? Coins.All[coin] : Coins.None, rig.MiningCoin);
    }

    [Fact]
    public void TheCoinButtonOpensTheChooserWithTheQuartersFigures()
    {
        game.StartGame(GameModes.Creative, 2018);
        game.GiveRig(0, "GTX 1070");
        game.OpenMining(0, Coins.ETH);

        // The year moves on after the coin was chosen, so the chooser has to work out its figures
        // when it opens and cannot show those from before.
        game.Player.YearProgress = 30;
        game.Click(View.CoinButton);

        var card = game.Main.CoinChooser.View.Cards[Coins.ETH];
        Assert.Equal(("Current Price: 613$\nCurrent DAG: 2350 MB", true), (card.Description.Text, card.Selected));
    }

    [Fact]
    public void TheExchangerOpensOnTheBitcoinsWhenTheirEraEndsOnScreen()
    {
        game.StartGame(GameModes.Creative, 2013);
        game.GiveRig(0, "GTX 780");
        StartMining(0, Coins.BTC);
        // The year changes while the screen is open, so it is the tick that finds the coin's era
        // over and stops the rig.
        game.Player.Year = 2014;
        game.WaitTicks();
        Assert.Equal(Texts.Get("mining_btc_end"), game.DismissMessage());

        game.Click(View.ExchangerButton);
        Assert.Equal((true, Coins.BTC), (game.Main.Exchanger.View.IsOpen, game.Main.Exchanger.WalletType.Word));
    }

    [Theory]
    [InlineData(2010, "mining_btc_early")]
    [InlineData(2014, "mining_no_available")]
    public void TheScreenStaysShutInYearsWithoutMining(int year, string key)
    {
        game.StartGame(GameModes.Creative, year);
        game.GiveRig(0, "");

        game.OpenMining(0);

        Assert.Equal(Texts.Get(key), game.DismissMessage());
        // The refusal leaves the player on the computer's own screen.
        Assert.IsType<ComputerActionsView>(game.Main.UI.Current);
    }

    [Fact]
    public void OneTimerRefreshesTheComputerOnShowAndEndsWithTheGame()
    {
        game.StartGame(GameModes.Creative, 2018, speed: 4);
        game.GiveRig(0, "GTX 1070", "RX 580", "GT 1030");
        game.GiveRig(1, "GTX 1060");
        StartMining(0);
        StartMining(1);
        // Rig 1 was started last, so its single card is the whole list although rig 0 mines on
        // behind it.
        Assert.Contains("GTX 1060", Assert.Single(View.Rows).Card.Videocard.Name);

        game.Wait(2);
        game.OpenMining(0);
        // Rig 0 is already mining, so this click stops it and the rates fall to 0. The next click
        // starts it again.
        game.Click(View.StartMiningButton);
        Assert.Equal(["0", "0"], View.Rows.Take(2).Select(row => row.Megahash.Text));
        Assert.True(game.Sees("Not enough video memory!"));
        game.Click(View.StartMiningButton);
        // The filter waits one second for each number, so the numbers kept are the seconds in
        // which the list changed. One timer gives only 4 and 8; a second one left over from the
        // earlier openings would add others.
        Assert.Equal([4, 8], Enumerable.Range(1, 8).Where(_ => ChangesInASecond()).ToList());

        game.Back();
        Assert.Equal(-1, game.Main.Mining.CurrentMiningPC);
        game.OpenComputer(Player.HomeComputer);
        // Time passes on another computer's screen before the game is left, and the timer must not
        // outlive the return to the main menu.
        game.Wait(8);
        game.Main.Flow.BackToMainMenu();
        Assert.False(game.Main.Timers.IsRunning(game.Main.Mining, "UpdateMiningInfo"));
    }

    [Theory]
    [InlineData("mining_broken", false)]
    [InlineData("mining_broken", true)]
    [InlineData("mining_zec_end", false)]
    [InlineData("mining_zec_end", true)]
    [InlineData("mining_out_of_money", false)]
    [InlineData("mining_out_of_money", true)]
    public void WhatStopsARigIsToldOnItsOwnScreenAndAtTheHomeComputer(string news, bool atHome)
    {
        game.StartGame(GameModes.Creative, 2018);
        game.GiveRig(Player.HomeComputer, "");
        var rig = game.GiveRig(0, "GTX 1070");
        StartMining(0, Coins.ZEC);
        if (atHome)
            game.OpenComputer(Player.HomeComputer);

        // Each cause is set up so that the coming ticks set it off: a supply certain to break, a
        // year about to turn past the era of ZEC, or too little money to go on.
        if (news == "mining_broken")
            rig.PSU.BreakdownChance = 1;
        else if (news == "mining_zec_end")
            game.Player.YearProgress = 99;
        else
            game.Player.Money = 1;
        game.WaitTicks();

        Assert.True(game.Sees(Texts.Get(news)));
        Assert.False(rig.Mining);
        game.Escape();
        if (atHome)
            Assert.True(game.Sees("Start the system"));
        else
            // A computer that lost a part keeps its button as it was; the others offer a start again.
            Assert.Equal(news == "mining_broken" ? "Stop" : "Start", View.StartMiningButton.Text);
    }

    [Fact]
    public void ABrokenCardLeavesTheListAndTheOthersKeepTheirOwnRows()
    {
        game.StartGame(GameModes.Creative, 2018);
        var rig = game.GiveRig(0, "GTX 1070", "RX 580");
        StartMining(0);

        View.Rows[0].Card.Videocard.BreakChance = 14;
        // A card breaks by chance, so ticks pass until the rig stops. The limit of 80 makes the
        // test fail rather than run forever if it does not.
        for (var tick = 0; tick < 80 && rig.Mining; tick++)
            game.WaitTicks();

        game.Click("Close");
        game.Click("Start");
        game.Wait(4);
        Assert.True(game.Sees("RX 580") && !game.Sees("GTX 1070"));
        // The one row left must show the working card's own rate, not the figures of the card that
        // broke.
        Assert.NotEqual("0", Assert.Single(View.Rows).Megahash.Text);
    }

    [Fact]
    public void ABreakdownAbortsAnUpgradeAndLeavesTheComputersScreen()
    {
        game.StartGame(GameModes.Creative, 2018);
        var idle = game.GiveRig(0, "GTX 1060");
        var frail = game.GiveRig(1, "GTX 1070");
        StartMining(1);
        game.Back();
        game.Click("Upgrade");
        Assert.Equal(Texts.Get("upgrade_turn_off_pc"), game.DismissMessage());

        game.OpenComputer(0);
        game.Click("Upgrade");
        // The supply is taken out in an upgrade that is never finished, which gives the abort
        // something to undo.
        game.Click(game.Row(Screens.Assembly.ComponentRow.Supply).Remove);
        // The name is kept before the breakdown, because the message has to tell which part was
        // lost.
        var supply = frail.PSU.Name;
        frail.PSU.BreakdownChance = 1;
        game.WaitTicks();

        Assert.Equal([Texts.Get("mining_broken"), "PC: Rig 2", supply, "Close"], game.TextsIn());
        game.Click("Close");
        // The aborted upgrade leaves the idle rig with its supply, and a new upgrade starts from
        // that state.
        Assert.Equal((BuildModes.Information, true), (game.Main.CurrentPCType, idle.HasPSU()));
        game.Click("Upgrade");
        Assert.True(game.Main.Computer.HasPSU());
    }

    [Fact]
    public void EveryCoinIsMinedThroughItsEraAndRetiredAfterIt()
    {
        game.StartGame(GameModes.Creative, 2018);
        // The GTX 780 mines BTC; the GTX 1070 mines the other three.
        var rigs = Coin.All.Select((coin, slot) => (coin, rig: game.GiveRig(slot, "GTX 1070", "GTX 780"))).ToList();
        for (var year = 2011; year <= 2025; year++)
        {
            (game.Player.Year, game.Player.YearProgress, game.Player.Money) = (year, 0, 100_000);
            // Balances are taken anew each year, so growth in an earlier year cannot hide a year
            // in which a coin was not mined.
            var before = Coin.All.Select(coin => coin.Balance(game.Player)).ToList();
            // A rig that has a coin keeps its state, as the first condition then skips Choose. One
            // without a coin tries its own and starts only if Choose returns an empty text.
            foreach (var (coin, rig) in rigs)
                rig.Mining |= rig.MiningCoin == Coins.None && new Rig(rig, game.Player).Choose(coin) == "";

            // The remainder changes which rig is on screen each year. With four coins, 2018 shows
            // slot 2 and 2019 slot 3.
            ShowMiningOf(year % Coin.All.Count);
            // An ended coin stops the tick at its computer, so the later ones mine from the third tick on.
            game.WaitTicks(3);
            // Several coins can end in the same year, so messages are dismissed until none is
            // left.
            while (game.Message is not null)
                game.DismissMessage();

            var grown = Coin.All.Select((coin, index) => coin.Balance(game.Player) > before[index]);
            Assert.Equal(Coin.All.Select(coin => coin.IsMined(year)), grown);
            Assert.All(rigs, each => Assert.Equal(each.coin.IsMined(year), each.rig.Mining));
        }
    }

    /// <summary>Where it can be opened; in the years without mining the screen stays as it was.</summary>
    private void ShowMiningOf(int slot)
    {
        // A text from CheckYear is the reason why the screen would refuse to open.
        if (Rig.CheckYear(game.Player.Year) != "")
            return;

        game.OpenMining(slot);
        // The chooser can open over the screen, and it is closed so that the list of cards is what
        // stays on show.
        if (game.Main.CoinChooser.View.IsOpen)
            game.Escape();
        Assert.Equal(2, View.Rows.Count);
    }

    private void StartMining(int slot, string coin = Coins.ETH)
    {
        game.OpenMining(slot, coin);
        game.Click(View.StartMiningButton);
    }

    /// <summary>
    /// Compares the texts of the whole list, so a change in a single figure of one card is enough.
    /// </summary>
    private bool ChangesInASecond()
    {
        var before = game.TextsIn(View.MiningGPUList);
        game.Wait(1);
        return !before.SequenceEqual(game.TextsIn(View.MiningGPUList));
    }
}
