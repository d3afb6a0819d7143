/*
 * Follows a player with several computers through one game: the empty list, mining on computer 0,
 * the exchanger, and a breakdown on computer 1. The rigs are handed over directly instead of being
 * built by clicks, and the one returned as frail is passed on so that WalkBreakdown can make it
 * fail.
 */
namespace Rigsmith.Tools.Touring;

/// <summary>The own computers, the mining screen and the exchanger.</summary>
internal sealed class MiningTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(year: 2018);
        (game.Player.Level, game.Player.Money) = (6, 2400);
        // The level and money were written straight to the player, so the hub is refreshed by hand
        // before it is used.
        game.Main.Hub.UpdateHubPanel();
        game.Click(game.Main.Hub.View.PlayerComputersButton);
        camera.Shoot(game, "mining-computers-empty");

        game.GiveRig(Player.HomeComputer, "GTX 1080");
        game.GiveRig(0, "GTX 1070", "RX 580", "RX 580", "GT 1030");
        var frail = game.GiveRig(1, "GTX 1060");
        game.WaitTicks();
        WalkMining(camera, game);
        WalkBreakdown(camera, game, frail);
        game.OpenComputer(Player.HomeComputer);
        camera.Shoot(game, "mining-home-computer");
        camera.Peek(game, game.Main.ComputerActions.View.SellPlayerComputerButton, "mining-sell");
    }

    private static void WalkMining(Camera camera, GameDriver game)
    {
        game.OpenComputer(0);
        camera.Shoot(game, "mining-computer");
        game.Click(game.Main.ComputerActions.View.MiningButton);
        camera.Shoot(game, "mining-coins");
        // Mining is started on ETH, and the exchanger is later opened through the button of the
        // same coin, after twelve ticks have run.
        game.Click(game.Main.CoinChooser.View.Cards[Coins.ETH]);
        game.Click(game.Main.Mining.View.StartMiningButton);
        game.WaitTicks(12);
        camera.Shoot(game, "mining-running");
        game.Click(game.Main.TopBar.View.CoinButtons[Coins.ETH]);
        game.Type(game.Main.Exchanger.View.WalletCount, "0.15");
        camera.Shoot(game, "mining-exchanger");
        game.Escape();
    }

    private static void WalkBreakdown(Camera camera, GameDriver game, PC frail)
    {
        game.OpenMining(1, Coins.ZEC);
        game.Click(game.Main.Mining.View.StartMiningButton);
        // Set after mining has started and just before the ticks run, so that the breakdown
        // doesn't depend on a lucky roll.
        frail.PSU.BreakdownChance = 1;
        game.WaitTicks();
        camera.Shoot(game, "mining-breakdown");
        game.Escape();
        game.Back();
        camera.Shoot(game, "mining-computer-broken");

        (frail.MB.isBreaked, frail.MB.RepairPrice) = (true, 45);
        // The board was marked broken, with a repair price of 45, while its computer was still
        // open; going back then shows it in the list, where button 1 belongs to the same rig.
        game.Back();
        camera.Shoot(game, "mining-computers");
        camera.Peek(game, game.Main.PlayerComputers.View.ComputerSlotsButtons[1], "mining-repair");
    }
}
