/*
 * Moves the game's calendar on by a repeating timer and passes each step to the screens. The timer
 * calls IncreaseYearProgress with 1 percent; other callers may add a different amount.
 * Calendar.Advance changes the player first, and the step it returns decides whether a new year or
 * the end of the career is announced. The speed setters store the choice, and RestartTimer must
 * run before a changed period takes effect.
 */
using Rigsmith.Core.Career;

namespace Rigsmith.Screens.Shell;

/// <summary>Runs the calendar's timer and shows what each step brings.</summary>
public sealed class GameCalendar(Main main)
{
    public void SetDifficult(int diff)
    {
        main.Player.GameDifficult = diff;
        main.Store.Set(SettingKeys.GameDifficult, diff);
        main.Store.Commit();
    }

    public void SetTimeSpeed(int speed)
    {
        // The timer restarts only when Apply returns true, but the chosen speed is stored either
        // way.
        if (GameSpeed.Apply(main.Player, speed))
            RestartTimer();

        main.Store.Set(SettingKeys.GameSpeed, speed);
        main.Store.Commit();
    }

    public void RestartTimer()
    {
        // A damaged save could hold any period; none may stop or flood the timer.
        var seconds = main.Player.TimeModifier >= 1 ? main.Player.TimeModifier : 1;
        // A period below 1, such as 0 or 0.5, has become 1 second by now. The running timer is
        // cancelled so that the new period replaces it.
        main.Timers.Cancel(this, nameof(AddYearProgress));
        main.Timers.Repeat(this, nameof(AddYearProgress), seconds, AddYearProgress);
    }

    public void IncreaseYearProgress(float percent)
    {
        // Progress that arrives while the guide is open is dropped, not made up later.
        if (main.GuideIsOpened)
            return;

        var step = Calendar.Advance(main.Player, percent, buildingOrder: main.Orders.IsBuildOnShow);
        main.TopBar.UpdateYearTexts();
        main.Shop.Refresh();
        if (step == CalendarStep.NewYear)
            WelcomeNewYear();
        else if (step == CalendarStep.CareerEnded)
            Announce("game_end_label", Texts.Get("game_end_text"));

        // The end of the career brings no mining cycle.
        if (step is CalendarStep.Ordinary or CalendarStep.NewYear)
            main.MiningNews.MiningCycle();
    }

    private void AddYearProgress() => IncreaseYearProgress(1);

    private void WelcomeNewYear()
    {
        // The year has already moved on here, so with Year at 3 the text says 2.
        var passed = main.Player.Year - 1;
        var text = Texts.Get("game_new_year_text_1") + passed.Text() + Texts.Get("game_new_year_text_2");
        Announce("game_new_year_label", text);
        main.TopBar.UpdateMoneyTexts();
        main.Hub.UpdateHubPanel();
        main.Orders.DrawOrders();
        main.OwnHandOver.UpdateQuotes();
        if (main.UI.Current is Software.BenchmarksView)
            main.Benchmarks.FollowNewYear();
    }

    private void Announce(string headerKey, string text) =>
        main.MessageBox.ShowMessageBox(MessageTypes.Message, Texts.Get(headerKey), text);
}
