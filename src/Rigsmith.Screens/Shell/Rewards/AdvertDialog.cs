/*
 * Lays out a poster above a progress bar, with the countdown text and a skip button in the button
 * row. The dialog itself only closes on Skip; RewardedAds sets the bar and the text.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The advertising break: a poster and a countdown.</summary>
public sealed class AdvertDialog : Dialog
{
    private const float PosterHeight = 320;

    public AdvertDialog() : base(Texts.Caption("shell_advert_title"), Sizes.Dialog)
    {
        Content = new Column(Space.Medium) { new Image(Icons.Advert) { Height = PosterHeight }, Progress };
        Buttons = [Countdown, Skip];
        Skip.Clicked += Close;
    }

    public Bar Progress { get; } = new(ControlStyle.Standard);

    public Label Countdown { get; } = new(TextStyle.Body) { Grow = 1 };

    public Button Skip { get; } = new(ButtonStyle.Plain, Texts.Caption("shell_advert_skip"));
}
