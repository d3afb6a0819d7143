using System.Globalization;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class FaultTests : IDisposable
{
    private static readonly Dictionary<int, int> Empty = [];

    /// <summary>
    /// Pairs of faults, with the counts that the log gives when each has come twice. A fault is known by the type of
    /// its innermost cause and the place that threw that cause, and by the game's methods that led there; the frames
    /// of the runtime and other libraries, even those that lie beside the game's own, name no place of the game's, nor
    /// do the scene guard's, which optimisation folds into each other as the game runs.
    /// </summary>
    private static readonly Dictionary<string, Pair> Pairs = new()
    {
        ["one throw with two texts"] = new(
            () => Fault(Draws, 1), () => Fault(Draws, 2),
            "The InvalidOperationException in FaultTests.Draws has happened 4 times."),
        ["one throw at two depths of a method that calls itself"] = new(
            () => Fault(Deep(1, Draws), 0), () => Fault(Deep(3, Draws), 0),
            "The InvalidOperationException in FaultTests.Draws has happened 4 times."),
        ["a helper that fails for two callers"] = new(
            () => Fault(Here, 0), () => Fault(There, 0),
            "The FormatException in FaultTests.LaysOut has happened 2 times.",
            "The FormatException in FaultTests.LaysOut has happened 2 times."),
        ["causes of two types, wrapped at one place"] = new(
            () => Wrapped(Throwing(new FormatException())), () => Wrapped(Throwing(new ArgumentException())),
            "The InvalidOperationException (caused by FormatException) in FaultTests.Throws has happened 2 times.",
            "The InvalidOperationException (caused by ArgumentException) in FaultTests.Throws has happened 2 times."),
        ["causes from two places, wrapped at one place"] = new(
            () => Wrapped(() => LaysOut(0)), () => Wrapped(() => Measures(0)),
            "The InvalidOperationException (caused by FormatException) in FaultTests.LaysOut has happened 2 times.",
            "The InvalidOperationException (caused by ArgumentException) in FaultTests.Measures has happened 2 times."),
        ["a lookup in two methods"] = new(
            () => Fault(LooksUp, 0), () => Fault(LooksUpOtherwise, 0),
            "The KeyNotFoundException in FaultTests.LooksUp has happened 2 times.",
            "The KeyNotFoundException in FaultTests.LooksUpOtherwise has happened 2 times."),
        ["one method's parse through two of the runtime's ways"] = new(
            () => Fault(Parses, 0), () => Fault(Parses, 1),
            "The FormatException in FaultTests.Parses has happened 4 times."),
        ["one throw, in a timer of the scene's and where no frame of the game's leads to it"] = new(
            () => InATimer(Ticks), () => WithNoCaller(Ticks),
            "The InvalidOperationException in FaultTests.Ticks has happened 4 times."),
        ["a library's check in two methods"] = new(
            () => Fault(ReadsColour, 0), () => Fault(ReadsColourOtherwise, 0),
            "The ArgumentException in FaultTests.ReadsColour has happened 2 times.",
            "The ArgumentException in FaultTests.ReadsColourOtherwise has happened 2 times."),
    };

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Faults that take turns are each logged once, and counted at each tenfold and when the game ends. A fault is
    /// known again by its type and the place that threw it, whatever its text.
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
                told.Add(faults.Report(Caught(() => LaysOut(frame))));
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

    /// <summary>
    /// Past the kinds that the table holds, the rest are told and logged once together, and counted, to the last count
    /// when the game ends.
    /// </summary>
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

            faults.WriteCounts();
        });

        Assert.StartsWith("System.InvalidOperationException: drawing 0", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("System.FormatException: layout 0", lines[1], StringComparison.Ordinal);
        Assert.Equal(
            ["A fault past the first 1 kinds has happened 10 times.",
                "The InvalidOperationException in FaultTests.Draws has happened 10 times.",
                "A fault past the first 1 kinds has happened 20 times."],
            lines.Skip(2));
        Assert.Equal([0, 1], told.Index().Where(each => each.Item).Select(each => each.Index));
    }

    public static TheoryData<string> PairNames => [.. Pairs.Keys];

    [Theory]
    [MemberData(nameof(PairNames))]
    public void FaultsAreKnownByTheirCauseAndTheGamesPlaceThatMetIt(string pair)
    {
        var (first, second, counts) = Pairs[pair];
        var faults = new RepeatedFaults();

        var lines = Log.Capture(() =>
        {
            foreach (var fault in new[] { first, first, second, second })
                faults.Report(fault());

            faults.WriteCounts();
        });

        Assert.Equal(counts, lines.Skip(counts.Length));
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

    /// <summary>The fault that the scene's guard meets as a timer throws it.</summary>
    private static Exception InATimer(Action thrower)
    {
        using var driver = new SceneDriver();
        Exception? met = null;
        driver.Scene.Faulted += fault => met = fault;
        driver.Scene.Timers.Once(driver, nameof(InATimer), 1, thrower);
        driver.Wait(1);
        return met ?? throw new InvalidOperationException("Nothing was thrown.");
    }

    /// <summary>The fault of a thrower that the runtime calls, with no method of the game's on the way.</summary>
    private static Exception WithNoCaller(Action thrower)
    {
        using var task = new Task(thrower);
        task.RunSynchronously();
        return task.Exception?.InnerException ?? throw new InvalidOperationException("Nothing was thrown.");
    }

    private static void Ticks() => throw new InvalidOperationException("tick");

    private static void Draws(int frame) => throw new InvalidOperationException($"drawing {frame}");

    private static void LaysOut(int frame) => throw new FormatException($"layout {frame}");

    private static void Measures(int frame) => throw new ArgumentException($"measuring {frame}");

    private static Exception Fault(Action<int> thrower, int frame) => Caught(() => thrower(frame));

    /// <summary>Calls itself to this depth, and then the thrower.</summary>
    private static Action<int> Deep(int depth, Action<int> thrower) =>
        frame => Descend(depth, () => thrower(frame));

    private static void Descend(int depth, Action then)
    {
        if (depth == 0)
            then();
        else
            Descend(depth - 1, then);
    }

    private static void Here(int frame) => LaysOut(frame);

    private static void There(int frame) => LaysOut(frame);

    private static Exception Wrapped(Action cause) => Caught(() => Wraps(cause));

    private static void Wraps(Action cause)
    {
        try
        {
            cause();
        }
        catch (Exception inner)
        {
            throw new InvalidOperationException("wrapped", inner);
        }
    }

    private static Action Throwing(Exception cause) => () => Throws(cause);

    private static void Throws(Exception cause) => throw cause;

    private static void LooksUp(int frame) => _ = Empty[frame];

    private static void LooksUpOtherwise(int frame) => _ = Empty[frame];

    private static void Parses(int frame) =>
        _ = frame == 0
            ? int.Parse("none", CultureInfo.InvariantCulture)
            : int.Parse("none".AsSpan(), CultureInfo.InvariantCulture);

    private static void ReadsColour(int frame) => SKColor.Parse($"no colour {frame}");

    private static void ReadsColourOtherwise(int frame) => SKColor.Parse($"no colour {frame}");

    /// <summary>Two ways to a fault, and the counts that the log gives of them.</summary>
    private sealed record Pair(Func<Exception> First, Func<Exception> Second, params string[] Counts);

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
