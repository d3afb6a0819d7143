/*
 * Connects the speed panel to the player's settings. A click on a card goes through
 * GameCalendar.SetTimeSpeed, while a moved slider writes the custom values to the player directly
 * and restarts the timer. Both paths end in UpdateGameSpeedSliders, which redraws the whole panel
 * from the player, so the player's values decide what is shown.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>Changes the calendar's speed in the middle of a game.</summary>
public sealed class GameTimeScript
{
    private readonly Main main;

    public GameTimeScript(Main main)
    {
        this.main = main;
        foreach (var (speed, card) in View.Speeds)
        {
            card.Clicked += () => main.Calendar.SetTimeSpeed(speed);
            // Attached after the handler that sets the speed, so the sliders show the values just
            // applied.
            card.Clicked += UpdateGameSpeedSliders;
        }

        View.GameSpeedSlider.Slider.Changed += _ => SetCustomTimeSpeed();
        View.YearProgressPerOrderSlider.Slider.Changed += _ => SetCustomTimeSpeed();
    }

    public GameSpeedDialog View { get; } = new();

    public void OpenGameSpeedPanel()
    {
        UpdateGameSpeedSliders();
        main.UI.Open(View);
    }

    private void UpdateGameSpeedSliders()
    {
        var player = main.Player;
        // Set without the event, because Changed would call SetCustomTimeSpeed and turn a chosen
        // preset into a custom speed.
        View.GameSpeedSlider.Slider.SetWithoutEvent(player.TimeModifier);
        View.GameSpeedSlider.Value.Text = View.GameSpeedSlider.Slider.Value.Text() + Texts.Get("shell_seconds");
        View.YearProgressPerOrderSlider.Slider.SetWithoutEvent(player.TimeOrderModifier);
        View.YearProgressPerOrderSlider.Value.Text = player.TimeOrderModifier.Text() + "%";
        View.CustomGameSpeedPanel.Background = player.GameSpeed == GameSpeeds.Custom ? Surface.Chosen : Surface.Card;
        foreach (var (speed, card) in View.Speeds)
            card.Selected = speed == player.GameSpeed;
    }

    /// <summary>
    /// Takes both sliders whichever one moved. With the first at 10, the calendar then steps every
    /// 10 seconds.
    /// </summary>
    private void SetCustomTimeSpeed()
    {
        var player = main.Player;
        player.GameSpeed = GameSpeeds.Custom;
        player.TimeModifier = View.GameSpeedSlider.Slider.Value;
        player.TimeOrderModifier = View.YearProgressPerOrderSlider.Slider.Value;
        player.CustomGameDifficultSpeed = (int)player.TimeModifier;
        // The running timer keeps its old period until it is restarted, so this follows the new
        // TimeModifier.
        main.Calendar.RestartTimer();
        UpdateGameSpeedSliders();
    }
}
