/*
 * Lays out the controls for the settings but neither reads nor stores any. GameSettings subscribes
 * to their events and pushes the current values in before the dialog opens.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The settings, the same in the menu and in a game.</summary>
public sealed class SettingsDialog : Dialog
{
    /// <summary>
    /// Keep this in ascending order: GameSettings searches it from the end for the nearest rate not
    /// above the current one, and turns a dropdown index back into a rate by position.
    /// </summary>
    public static readonly int[] FrameRates = [30, 60, 90, 120, 144];

    public SettingsDialog() : base(Texts.Caption("button_settings"), Sizes.Dialog) =>
        Content = new Column(Space.Medium)
        {
            new Grid(2, Space.Small) { MusicSlider.On(Surface.Card), GameScaleSlider.On(Surface.Card) },
            new Row(Space.Medium) { new Label(TextStyle.Body, Texts.Caption("shell_frame_rate")).Growing(), FrameRate },
            new Row(Space.Medium) { ToggleTutorialSettings.Growing(), ResetTutorials },
            ToggleCardMenuSettings,
            new Divider(),
            new Label(TextStyle.Heading, Texts.Caption("language_text")),
            Languages,
        };

    /// <summary>
    /// A share from 0 to 1, the same range that GameSettings accepts from the store.
    /// </summary>
    public SliderRow MusicSlider { get; } = new(Texts.Caption("volume_text"), 0, 1, 0.05f);

    public SliderRow GameScaleSlider { get; } = new(Texts.Caption("shell_scale"), 0, 1, 0.05f);

    /// <summary>
    /// The entries follow FrameRates one for one, so index 1 means 60.
    /// </summary>
    public Dropdown FrameRate { get; } =
        new(ButtonStyle.Plain, ControlStyle.Standard, [.. FrameRates.Select(rate => (Caption)$"{rate} FPS")])
        {
            Width = Sizes.Picture,
        };

    public Toggle ToggleTutorialSettings { get; } = new(ControlStyle.Standard, Texts.Caption("shell_tutorial_switch"));

    /// <summary>Lets every tutorial page open once more.</summary>
    public Button ResetTutorials { get; } =
        new(ButtonStyle.Plain, Texts.Caption("shell_tutorial_reset")) { Icon = Icons.Refresh };

    public Toggle ToggleCardMenuSettings { get; } = new(ControlStyle.Standard, Texts.Caption("shell_card_menu_switch"));

    public LanguageGrid Languages { get; } = new();
}
