namespace Rigsmith.Screens.Shell;

/// <summary>Shows a short break that pays when it is watched to the end, and not when it is skipped.</summary>
public sealed class RewardedAds
{
    private const int BreakSeconds = 5;
    private const string Placement = "free-money";

    private readonly Main main;
    private readonly Action completed;
    private int secondsLeft;

    public RewardedAds(Main main, Action completed)
    {
        (this.main, this.completed) = (main, completed);
        View.Progress.Max = BreakSeconds;
        View.Closed += () => main.Timers.Cancel(this);
        Load();
    }

    public AdvertDialog View { get; } = new();

    public void Show()
    {
        secondsLeft = BreakSeconds;
        ShowCountdown();
        main.UI.Open(View);
        main.Timers.Repeat(this, nameof(CountDown), 1, CountDown);
    }

    /// <summary>The poster is the game's own, so it is ready as soon as it is asked for.</summary>
    private static void Load()
    {
        Log.Write($"Advert requested: {Placement}");
        Log.Write($"Advert ready: {Placement}");
    }

    private void CountDown()
    {
        secondsLeft--;
        ShowCountdown();
        if (secondsLeft > 0)
            return;

        View.Close();
        completed();
        Load();
    }

    private void ShowCountdown()
    {
        View.Progress.Value = BreakSeconds - secondsLeft;
        View.Countdown.Text = Texts.Format("shell_advert_countdown", secondsLeft);
    }
}
