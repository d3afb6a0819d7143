/*
 * Runs a loop of waiting, offering and paying. StartCountdown ticks once a minute and shows the
 * minutes left on two disabled buttons, one in the top bar and one in the hub. When the wait
 * reaches zero the timer stops and both buttons are enabled. An advert watched to its end pays out
 * and starts the next countdown.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The reward that an advert pays every few minutes, and the countdown to the next.</summary>
public sealed class FreeMoney(Main main)
{
    private const int Money = 200;
    private const int Experience = 400;
    private const int MinutesBetween = 5;
    private const double Minute = 60;

    /// <summary>
    /// Built on first use, because a property initializer could not pass an instance method as the
    /// callback.
    /// </summary>
    public RewardedAds Advert => field ??= new RewardedAds(main, GetAdvertisementReward);

    public void StartCountdown()
    {
        main.Timers.Repeat(this, nameof(FreeMoneyTimerUpdate), Minute, FreeMoneyTimerUpdate);
        RefreshFreeMoneyTimerButton();
    }

    public void ShowAdvert() => Advert.Show();

    private void RefreshFreeMoneyTimerButton()
    {
        var minutes = main.Player.FreeMoneyTimer;
        // The number is fixed at this tick, while the words are looked up each time the caption is
        // evaluated.
        var wait = new Caption(() => minutes.Text() + Texts.Get("shell_minutes"));
        ShowButtons(wait, wait, usable: false);
    }

    private void FreeMoneyTimerUpdate()
    {
        // From 5, four ticks show 4, 3, 2 and 1; the fifth reaches 0 and offers the advert.
        if (--main.Player.FreeMoneyTimer > 0)
        {
            RefreshFreeMoneyTimerButton();
            return;
        }

        // A reward left untaken is saved as a full wait, and counts down again after a load.
        main.Player.FreeMoneyTimer = MinutesBetween;
        main.Timers.Cancel(this);
        ShowButtons(Texts.Caption("shell_watch"), Texts.Caption("shell_watch_ads"), usable: true);
    }

    private void GetAdvertisementReward()
    {
        main.Player.ChangeMoney(Money);
        main.Player.AddExperience(Experience);
        main.Hub.UpdateHubPanel();
        main.TopBar.UpdateMoneyTexts();
        StartCountdown();
    }

    private void ShowButtons(Caption inTopBar, Caption inHub, bool usable)
    {
        var (small, large) = (main.TopBar.View.FreeMoneyButton, main.Hub.View.FreeMoneyButton2);
        small.Caption = inTopBar;
        small.Color = usable ? ColorsLibrary.GreenProgramsColor : null;
        large.Caption = new Caption(() => $"{Texts.Get("shell_free_money")}\n({inHub})");
        small.Enabled = large.Enabled = usable;
    }
}
