/*
 * Builds the controls of the speed panel and leaves their behaviour to GameTimeScript, which
 * attaches the handlers and writes the values. The speed cards stand in one row, above a card that
 * holds the two custom sliders.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The speed panel: the four speeds, and two sliders for one of the player's own.</summary>
public sealed class GameSpeedDialog : Dialog
{
    private const int MostProgressPerOrder = 20;

    public GameSpeedDialog() : base(Texts.Caption("menu_speed_text"), Sizes.WideDialog)
    {
        // Property initializers run before this body, so the sliders and cards already exist.
        CustomGameSpeedPanel = new Column(Space.Small)
        {
            new Label(TextStyle.Heading, Texts.Caption("custom")),
            new Grid(2, Space.Huge) { GameSpeedSlider, YearProgressPerOrderSlider },
        }.On(Surface.Card, Space.Large);
        Content = new Column(Space.Medium)
        {
            new Grid(Speeds.Count, Space.Medium).Holding(Speeds.Values),
            CustomGameSpeedPanel,
        };
    }

    public IReadOnlyDictionary<int, ChoiceCard> Speeds { get; } = SpeedCards.Create();

    public Node CustomGameSpeedPanel { get; }

    /// <summary>
    /// Counts seconds to a step, so a higher value means a slower calendar.
    /// </summary>
    public SliderRow GameSpeedSlider { get; } =
        new(Texts.Caption("shell_seconds_per_step"), SpeedCards.FastestStep, SpeedCards.SlowestStep, 1);

    public SliderRow YearProgressPerOrderSlider { get; } =
        new(Texts.Caption("shell_progress_per_order"), 0, MostProgressPerOrder, 1);
}
