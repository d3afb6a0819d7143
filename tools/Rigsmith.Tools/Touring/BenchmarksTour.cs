using Rigsmith.Core.Assembly;
using Rigsmith.Core.Software;
using Rigsmith.Screens.Assembly;
namespace Rigsmith.Tools.Touring;

/// <summary>The own computers, the mining screen and the exchanger.</summary>
internal sealed class MiningTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(year: 2018);
        (game.Player.Level, game.Player.Money) = (6, 2400);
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
        frail.PSU.BreakdownChance = 1;
        game.WaitTicks();
        camera.Shoot(game, "mining-breakdown");
        game.Escape();
        game.Back();
        camera.Shoot(game, "mining-computer-broken");

        (frail.MB.isBreaked, frail.MB.RepairPrice) = (true, 45);
        game.Back();
        camera.Shoot(game, "mining-computers");
        camera.Peek(game, game.Main.PlayerComputers.View.ComputerSlotsButtons[1], "mining-repair");
    }
}

/// <summary>The benchmark menu with its four programs, and the list of games and programs.</summary>
internal sealed class BenchmarksTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2021);
        game.OpenEmptyBuild();
        game.AssembleRig("RTX 2060");
        AddDrive(game, new Place(PartKinds.SATA, 1), drive => drive.Type == DiskTypes.HDD);
        AddDrive(game, new Place(PartKinds.M2), drive => drive.SLC is > 10 and < 50);
        game.OpenBenchmarks();
        camera.Shoot(game, "benchmarks-menu");

        WalkScores(camera, game);
        WalkDrives(camera, game);
        camera.Peek(game, game.Main.Benchmarks.View.Games, "benchmarks-compatibility");

        game.Back();
        game.Next();
        camera.Shoot(game, "benchmarks-own-summary");
    }

    private static void AddDrive(GameDriver game, Place place, Func<DS, bool> wanted)
    {
        game.Click(game.Row(ComponentRow.Drives));
        game.Click(game.Row(place));
        game.Install(wanted);
    }

    private static void WalkScores(Camera camera, GameDriver game)
    {
        var menu = game.Main.Benchmarks;
        game.RunBenchmark(BenchmarkPrograms.CPU);
        game.Click(menu.CPU.View.References.Years.Buttons[2019]);
        game.Wait(1);
        camera.Shoot(game, "benchmarks-processor");

        game.RunBenchmark(BenchmarkPrograms.GPU);
        camera.Shoot(game, "benchmarks-graphics");
        camera.Peek(game, menu.GPU.View.Choose, "benchmarks-graphics-chooser");
    }

    private static void WalkDrives(Camera camera, GameDriver game)
    {
        game.RunBenchmark(BenchmarkPrograms.Diamond);
        game.Click(game.Main.Benchmarks.Drives.Rows[new DriveAddress(PortKinds.M2, 0)]);
        game.Wait(1);
        camera.Shoot(game, "benchmarks-drive");

        game.RunBenchmark(BenchmarkPrograms.LinearWrite);
        camera.Shoot(game, "benchmarks-write");
    }
}
