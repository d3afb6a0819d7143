using Rigsmith.Tools.Monkey;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class RandomPlayTests
{
    private const int Actions = 1000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARandomPlayerBreaksNoRule(int seed)
    {
        using var player = new RandomPlayer(seed);

        var (played, failure) = player.Play(Actions);

        Assert.True(failure is null, failure?.Report());
        Assert.Equal(Actions, played);
    }

    /// <summary>
    /// An action that does more work than play ever needs fails its own run, with what replays it, at the same action
    /// however busy the machine is; here the bound is made so small that the first action passes it.
    /// </summary>
    [Fact]
    public void AnActionThatRunsAwayFailsItsRunWithTheReplay()
    {
        using var player = new RandomPlayer(1) { MostBytesPerAction = 1 };

        var (played, failure) = player.Play(Actions);

        Assert.Equal(1, played);
        Assert.StartsWith("runaway action: ", failure?.Kind);
        Assert.Contains("replay: scripts/monkey --seed 1 --actions 1", failure?.Report());
    }

    /// <summary>
    /// Inside the test process, an action that hangs is told once, with what replays it, and the process lives on:
    /// the other tests in it still run and are counted, and a true hang is left to the run's own bound.
    /// </summary>
    [Fact]
    public void AHungActionIsToldOnceAndEndsNothing()
    {
        var told = new StringWriter();
        var hang = new BrokenRule("hang", "an action ran too long");
        using var watchdog = new Watchdog(TimeSpan.Zero, endsProcess: false, told, at => new Failure(4, at, hang, []));

        watchdog.Start(7);
        watchdog.Bark();
        watchdog.Bark();

        var report = told.ToString();
        Assert.Single(report.Split("FAILED at action 7 of seed 4").Skip(1));
        Assert.Contains("replay: scripts/monkey --seed 4 --actions 8", report);
    }
}
