/*
 * Tests what passing time does in a game: the year's progress and turn, the end of the career, the
 * speed settings and the advert that pays. Wait moves the game's clock on, and the tests count in
 * whole periods of it. At the Faster speed the year gains a point every 8 units, so 800 make up a
 * full year.
 */
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class CalendarTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A guide stops the calendar outright, while an order on the build screen lets it run to 100
    /// and holds only the turn of the year. Once the player has left, a single period of 8 is
    /// enough to turn it. The bonus takes the money from 1000 to 1050, and the turn clears the
    /// orders and the build.
    /// </summary>
    [Fact]
    public void AYearTurnsWithItsBonusUnlessAGuideOrAnOrderOnTheBuildScreenHoldsIt()
    {
        game.StartGame(speed: GameSpeeds.Faster);
        game.Main.GuideIsOpened = true;
        game.Wait(80);
        Assert.Equal(0, game.Player.YearProgress);

        game.Main.GuideIsOpened = false;
        game.StartOrder();
        game.Install<Case>(ComponentRow.Case, _ => true);
        game.Wait(1000);
        Assert.Equal((2010, 100f), (game.Player.Year, game.Player.YearProgress));

        // Work left on the bench holds nothing once the player has gone elsewhere.
        game.Back();
        game.Back();
        Assert.Equal(BuildModes.Order, game.Main.CurrentPCType);
        game.Wait(8);
        Assert.Equal("You Passed 2010 year! You get a bonus 50$!", game.DismissMessage());
        Assert.Empty(game.Player.OrdersList);
        Assert.Equal(BuildModes.None, game.Main.CurrentPCType);
        Assert.Superset(new HashSet<string> { "Year: 2011 Q1", "1050$", "2011/2025" }, game.TextsIn().ToHashSet());
    }

    [Fact]
    public void TheCareerEndsOnceWithAnAchievementThatOutlivesTheRun()
    {
        game.StartGame(year: 2025, difficulty: Difficulties.Hard, speed: GameSpeeds.Faster);
        game.Wait(800);
        Assert.Contains("You completed the game", game.DismissMessage());
        Assert.True(game.Sees("Achievement unlocked"));

        // More than another year's worth of time: no second message comes, the year stays and no
        // bonus is paid.
        game.Wait(1000);
        Assert.Equal((null, 2025, 1000), (game.Message, game.Player.Year, game.Player.Money));

        game.Restart();
        game.Click("Achievements");
        Assert.True(game.Sees("Achievements 1/24"));
    }

    /// <summary>
    /// Slower gives one point in 64. After the period is set to 12, a wait of 24 adds two more and
    /// makes 3, which also shows that both the slider values and the progress came through the
    /// restart.
    /// </summary>
    [Fact]
    public void TheSpeedPanelChangesThePeriodAndACustomOneIsSaved()
    {
        var panel = game.Main.Gametimescript.View;
        game.StartGame(speed: GameSpeeds.Faster);
        game.Click(game.Main.TopBar.View.Speed);
        game.Click("Slower");
        game.Wait(64);
        Assert.Equal((1f, 4f), (game.Player.YearProgress, game.Player.TimeOrderModifier));

        game.Slide(panel.GameSpeedSlider.Slider, 12);
        game.Slide(panel.YearProgressPerOrderSlider.Slider, 3);
        game.Restart();
        game.ChooseSlot();
        game.Wait(24);
        Assert.Equal((3f, 3f), (game.Player.YearProgress, game.Player.TimeOrderModifier));
    }

    /// <summary>
    /// The offer opens at 240, not at 239. Leaving the advert after 4 pays nothing, however long
    /// one waits afterwards; watching for 5 pays once, and the button is then disabled with a
    /// longer wait.
    /// </summary>
    [Fact]
    public void TheAdvertPaysOnlyWhenWatchedToTheEnd()
    {
        game.StartGame();
        var button = game.Main.Hub.View.FreeMoneyButton2;
        game.Wait(239);
        Assert.Equal((false, "Get 200$ + 400 EXP\n(1 min)"), (button.Enabled, button.Text));

        game.Wait(1);
        game.Click(button);
        game.Wait(4);
        game.Escape();
        game.Wait(10);
        Assert.Equal(1000, game.Player.Money);

        game.Click("Watch");
        game.Wait(5);
        Assert.Equal((1200, 400), (game.Player.Money, game.Player.Experience));
        Assert.Equal((false, "Get 200$ + 400 EXP\n(5 min)"), (button.Enabled, button.Text));
    }
}
