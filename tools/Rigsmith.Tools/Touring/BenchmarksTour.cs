/*
 * Builds one rig with two extra drives and photographs the benchmark programs run on it. The
 * drives go in before the menu opens, because WalkDrives later picks the M.2 one by its address.
 * The compatibility list is peeked at from the same menu, and the walk ends on the summary of the
 * build.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Software;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Touring;

/// <summary>The benchmark menu with its four programs, and the list of games and programs.</summary>
internal sealed class BenchmarksTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2018);
        game.OpenEmptyBuild();
        game.AssembleRig("GTX 1070");
        AddDrive(game, new Place(PartKinds.SATA, 1), drive => drive.Type == DiskTypes.HDD);
        // Picks a drive whose TLC speed is under 70% of its SLC speed: with an SLC speed of 3000,
        // a TLC speed of 2000 passes and 2100 does not. Such a drive has a clear gap between its
        // two speeds.
        AddDrive(game, new Place(PartKinds.M2), drive => drive.TLCSpeed < drive.SLCSpeed * 0.7);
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
        // The drives row is clicked first each time, since the row of the place is looked up only
        // after that click.
        game.Click(game.Row(ComponentRow.Drives));
        game.Click(game.Row(place));
        game.Install(wanted);
    }

    private static void WalkScores(Camera camera, GameDriver game)
    {
        var menu = game.Main.Benchmarks;
        game.RunBenchmark(BenchmarkPrograms.CPU);
        // Looks the year up by key, so 2017 must be among the years offered in a game set in 2018.
        game.Click(menu.CPU.View.References.Years.Buttons[2017]);
        game.Wait(1);
        camera.Shoot(game, "benchmarks-processor");

        game.RunBenchmark(BenchmarkPrograms.GPU);
        camera.Shoot(game, "benchmarks-graphics");
        camera.Peek(game, menu.GPU.View.Choose, "benchmarks-graphics-chooser");
    }

    private static void WalkDrives(Camera camera, GameDriver game)
    {
        game.RunBenchmark(BenchmarkPrograms.Diamond);
        // Selects M.2 drive 0 through its address rather than its position in the list, so the
        // SATA drive's place in the order doesn't matter.
        game.Click(game.Main.Benchmarks.Drives.Rows[new DriveAddress(PortKinds.M2, 0)]);
        game.Wait(1);
        camera.Shoot(game, "benchmarks-drive");

        game.RunBenchmark(BenchmarkPrograms.LinearWrite);
        camera.Shoot(game, "benchmarks-write");
    }
}
