/*
 * Each timer callback appends its own letter to one shared string while the driver waits, so the
 * final string shows both how often and in which order the timers fired.
 */
using Rigsmith.Engine.Timing;

namespace Rigsmith.Engine.Tests.Timing;

public class TimersTests : SceneTest
{
    private string calls = "";

    [Fact]
    public void TimersFireAfterEachPeriodWithTiesInStartOrder()
    {
        Scene.Timers.Repeat(this, "slow", 1.2, () => calls += "S");
        Scene.Timers.Repeat(this, "fast", 0.4, () => calls += "f");
        Scene.Timers.Once(this, "once", 1.2, () => calls += "1");

        Driver.Wait(2.4);

        // At 1.2 all three are due and fire as started: S, f, 1.
        Assert.Equal("ffSf1ffSf", calls);
    }

    [Fact]
    public void CancellingFromInsideEndsEveryTimerOfThatNameAndNoOther()
    {
        var game = new Timers(Scene.Clock);
        void Tick()
        {
            // The third t falls at 2, from the first timer; its cancel stops the second before its
            // turn.
            if ((calls += "t").Length == 3)
                game.Cancel(this, "tick");
        }

        game.Repeat(this, "tick", 1, Tick);
        game.Repeat(this, "tick", 1, Tick);
        game.Repeat(Scene, "tick", 4, () => calls += "o");
        Scene.Timers.Repeat(this, "tick", 5, () => calls += "s");
        Driver.Wait(5);
        Assert.False(game.IsRunning(this, "tick"));

        game.CancelAll();
        Driver.Wait(5);
        Assert.Equal("tttoss", calls);
    }
}
