/*
 * Lays out the overclocking dialog and exposes its controls; it holds no rules and reads no
 * computer. OverclockPanel owns one instance, listens to the two sliders and the test button, and
 * fills the pictures, names and figures before each opening and after each slider move. The
 * property initialisers run before the constructor body, so the grid can be put together from
 * finished controls.
 */
using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Assembly;

/// <summary>The processor and the memory side by side, each with its slider and the figures that follow it.</summary>
public sealed class OverclockDialog : Dialog
{
    public OverclockDialog() : base(Texts.Caption("tuning_title"), Sizes.Dialog)
    {
        Content = new Grid(2, Space.Medium)
        {
            new Column(Space.Small)
            {
                CPUOverclockImage, CPUOverclockName, Processor,
                LevelLimit, CPUFrequencyText, CPUWattText, CPUOverclockTemp,
            }.On(Surface.Card, Space.Large),
            new Column(Space.Small)
            {
                MemoryImage, MemoryName, Memory,
                MemoryLimit, RAMFrequencyText, MemoryLocked,
            }.On(Surface.Card, Space.Large),
        };
        // The warning shares the button row with the test and takes the spare width;
        // OverclockPanel shows it while the tuned processor overloads the board.
        Buttons = [VRMOverheatText, Test];
        HeaderTools = [new GuideButton("overclock")];
    }

    public Image CPUOverclockImage { get; } = new() { Height = Sizes.Portrait };

    public Label CPUOverclockName { get; } = NameLabel();

    /// <summary>
    /// Starts with both bounds at 0; OverclockPanel sets the upper one from the computer before it
    /// opens the dialog. The step of 1 stands for a whole percent.
    /// </summary>
    public SliderRow Processor { get; } = new(Texts.Caption("tuning_processor"), 0, 0, step: 1);

    public Fact LevelLimit { get; } = new(Texts.Caption("tuning_level_limit"));

    public Fact CPUFrequencyText { get; } = new(Texts.Caption("tuning_clock"));

    public Fact CPUWattText { get; } = new(Texts.Caption("tuning_power"));

    public Fact CPUOverclockTemp { get; } = new(Texts.Heading("cpu_temp"));

    /// <summary>It stands beside the button, so that the sliders stay where they are when it appears.</summary>
    public Row VRMOverheatText { get; } = new Row(Space.Small)
    {
        new Image(Sprites.Find("warning"), Sizes.Icon),
        new Label(TextStyle.Figure, Texts.Caption("tuning_vrm")) { Color = Palette.Bad, Grow = 1 },
    }.Growing();

    public Image MemoryImage { get; } = new() { Height = Sizes.Portrait };

    public Label MemoryName { get; } = NameLabel();

    /// <summary>
    /// Counts in whole megahertz above the normal clock, again with its upper bound set at opening.
    /// </summary>
    public SliderRow Memory { get; } = new(Texts.Caption("tuning_memory"), 0, 0, step: 1);

    public Fact MemoryLimit { get; } = new(Texts.Caption("tuning_board_limit"));

    public Fact RAMFrequencyText { get; } = new(Texts.Caption("tuning_clock"));

    /// <summary>
    /// Visible only while the board's chipset doesn't allow memory overclocking.
    /// </summary>
    public Label MemoryLocked { get; } = new(TextStyle.Body, Texts.Caption("tuning_memory_locked")) { Color = Palette.Caution };

    public Button Test { get; } = new(ButtonStyle.Confirm, Texts.Caption("tuning_test")) { Icon = Icons.Power };

    private static Label NameLabel() => new(TextStyle.Strong) { TextAlign = Align.Center, MaxLines = 1 };
}
