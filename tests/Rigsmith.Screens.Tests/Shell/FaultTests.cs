using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class FaultTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Faults that take turns are each logged once, and counted at each tenfold and when the game ends. A fault is
    /// known again by its type and the place that threw it, whatever its text and however it was reached.
    /// </summary>
    [Fact]
    public void FaultsThatTakeTurnsAreEachLoggedOnceWithTheirCounts()
    {
        var faults = new RepeatedFaults();
        const string Drawing = "The InvalidOperationException in FaultTests.Draws";
        const string Layout = "The FormatException in FaultTests.LaysOut";

        var told = new List<bool>();
        var lines = Log.Capture(() =>
        {
            foreach (var frame in Enumerable.Range(0, 25))
            {
                told.Add(faults.Report(Caught(() => Draws(frame))));
                Action layout = frame % 2 == 0 ? () => LaysOut(frame) : () => Through(() => LaysOut(frame));
                told.Add(faults.Report(Caught(layout)));
            }

            faults.WriteCounts();
            faults.WriteCounts();
        });

        Assert.Equal(6, lines.Count);
        Assert.StartsWith("System.InvalidOperationException: drawing 0", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("System.FormatException: layout 0", lines[1], StringComparison.Ordinal);
        Assert.Equal(
            [$"{Drawing} has happened 10 times.", $"{Layout} has happened 10 times.",
                $"{Drawing} has happened 25 times.", $"{Layout} has happened 25 times."],
            lines.Skip(2));
        Assert.Equal([0, 1], told.Index().Where(each => each.Item).Select(each => each.Index));
    }

    /// <summary>Past the kinds that the table holds, the rest are told and logged once together, and counted.</summary>
    [Fact]
    public void TheTableOfFaultsStaysSmall()
    {
        var faults = new RepeatedFaults(kinds: 1);

        var told = new List<bool>();
        var lines = Log.Capture(() =>
        {
            foreach (var frame in Enumerable.Range(0, 10))
            {
                told.Add(faults.Report(Caught(() => Draws(frame))));
                told.Add(faults.Report(Caught(() => LaysOut(frame))));
                told.Add(faults.Report(Caught(() => Measures(frame))));
            }
        });

        Assert.StartsWith("System.InvalidOperationException: drawing 0", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("System.FormatException: layout 0", lines[1], StringComparison.Ordinal);
        Assert.Equal(
            ["A fault past the first 1 kinds has happened 10 times.",
                "The InvalidOperationException in FaultTests.Draws has happened 10 times."],
            lines.Skip(2));
        Assert.Equal([0, 1], told.Index().Where(each => each.Item).Select(each => each.Index));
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

    /// <summary>
    /// Parts of the screen that fail in every frame, two of them differently or one in its layout, leave the rest
    /// drawn and answering: each fault is told to the player once, and logged once.
    /// </summary>
    [Theory]
    [InlineData("two nodes", 2)]
    [InlineData("layout", 1)]
    public void FaultsInEveryFrameAreEachToldOnce(string where, int kinds)
    {
        game.Scene.Faulted += game.Main.ReportFault;
        game.StartGame(GameModes.Creative, 2018);
        var screen = game.Main.UI.Current!;
        Node[] broken = where switch
        {
            "two nodes" => [new Broken(), new BrokenOtherwise()],
            _ => [new Unplaceable()],
        };
        foreach (var node in broken)
            screen.Add(node);

        var lines = Log.Capture(() =>
        {
            game.Render();
            game.DismissMessage();
            foreach (var _ in Enumerable.Range(0, 5))
            {
                game.Wait(0.1);
                game.Render();
                (broken[0] as Unplaceable)?.Change();
            }
        });

        Assert.Null(game.Message);
        Assert.Equal(kinds, lines.Count(line => line.Contains(Broken.Fault, StringComparison.Ordinal)));
        game.Click("Settings");
        Assert.True(game.Main.Settings.View.IsOpen);
    }

    private static Exception Caught(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            return fault;
        }

        throw new InvalidOperationException("Nothing was thrown.");
    }

    private static void Draws(int frame) => throw new InvalidOperationException($"drawing {frame}");

    private static void LaysOut(int frame) => throw new FormatException($"layout {frame}");

    private static void Measures(int frame) => throw new ArgumentException($"measuring {frame}");

    private static void Through(Action action) => action();

    private sealed class Broken : Node
    {
        public const string Fault = "This part of the screen can't be drawn.";

        protected override void DrawContent(Painter painter) => throw new InvalidOperationException(Fault);
    }

    private sealed class BrokenOtherwise : Node
    {
        protected override void DrawOverChildren(Painter painter) => throw new FormatException(Broken.Fault);
    }

    /// <summary>Fails in its layout, which it asks for in every frame, as a node that always changes does.</summary>
    private sealed class Unplaceable : Node
    {
        public void Change() => InvalidateLayout();

        protected override void ArrangeContent(SKRect area) => throw new InvalidOperationException(Broken.Fault);
    }
}
