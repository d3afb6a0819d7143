using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class FaultTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A fault that comes back is counted at each tenfold, and its last count told when another follows.</summary>
    [Fact]
    public void ARepeatedFaultIsLoggedOnceWithItsCount()
    {
        var faults = new RepeatedFaults();
        var (again, other) = (new InvalidOperationException("again"), new InvalidOperationException("other"));

        var told = new List<bool>();
        var lines = Log.Capture(() =>
        {
            told.AddRange(Enumerable.Range(0, 25).Select(_ => faults.Report(again)));
            told.Add(faults.Report(other));
        });

        Assert.Equal(
            [$"{again}", "The fault above has happened 10 times.", "The fault above has happened 25 times.", $"{other}"],
            lines);
        Assert.Equal([0, 25], told.Index().Where(each => each.Item).Select(each => each.Index));
    }

    /// <summary>
    /// A video card whose picture can't be drawn leaves the rest of its computer's screen drawing: the fault is told
    /// once, however many frames follow, and the player can still leave.
    /// </summary>
    [Fact]
    public void APictureThatCannotBeDrawnLeavesTheScreenWorking()
    {
        game.Scene.Faulted += game.Main.ReportFault;
        game.StartGame(GameModes.Creative, 2018);
        var rig = game.GiveRig(Player.HomeComputer, "");
        rig.MB.ExpansionSlots.First(slot => !slot.Videocard.IsEmpty).Videocard.PCIE_8 = -1;

        var lines = Log.Capture(() =>
        {
            game.OpenComputer(Player.HomeComputer);
            foreach (var _ in Enumerable.Range(0, 5))
            {
                game.Wait(0.1);
                game.Render();
            }
        });

        Assert.Single(lines, line => line.Contains("could not be drawn", StringComparison.Ordinal));
        game.DismissMessage();
        game.Back();
        game.Render();
        Assert.Equal(game.Main.PlayerComputers.View, game.Main.UI.Current);
    }

    /// <summary>A part of the screen that fails in every frame is told to the player once, and logged once.</summary>
    [Fact]
    public void AFaultInEveryFrameIsToldOnce()
    {
        game.Scene.Faulted += game.Main.ReportFault;
        game.StartGame(GameModes.Creative, 2018);
        game.Main.UI.Current!.Add(new Broken());

        var lines = Log.Capture(() =>
        {
            game.Render();
            game.DismissMessage();
            foreach (var _ in Enumerable.Range(0, 5))
            {
                game.Wait(0.1);
                game.Render();
            }
        });

        Assert.Null(game.Message);
        Assert.Single(lines, line => line.Contains(Broken.Fault, StringComparison.Ordinal));
    }

    private sealed class Broken : Node
    {
        public const string Fault = "This part of the screen can't be drawn.";

        protected override void DrawContent(Painter painter) => throw new InvalidOperationException(Fault);
    }
}
