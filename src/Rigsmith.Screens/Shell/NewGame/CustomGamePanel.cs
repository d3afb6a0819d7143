/*
 * Offers a custom game's settings as six sliders and an out-of-stock toggle. It stores nothing
 * beyond its controls: NewGameModule listens to them, copies their values into the choices and
 * writes the text beside each slider.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The wizard's step in which a custom game's six values are set.</summary>
public sealed class CustomGamePanel : Column
{
    public CustomGamePanel() : base(Space.Small)
    {
        Add(new Grid(2, Space.Small)
        {
            CustomRewardSlider,
            CustomEXPSlider,
            CustomSpeedSlider,
            CustomMoneySlider,
            CustomBTCSlider,
            CustomETHSlider,
        });
        Add(OutOfStock);
    }

    public SliderRow CustomRewardSlider { get; } = Setting("shell_custom_reward", 0, 500, 5, 50);

    public SliderRow CustomEXPSlider { get; } = Setting("shell_custom_exp", 0.1f, 5, 0.1f, 1);

    public SliderRow CustomSpeedSlider { get; } =
        Setting("shell_seconds_per_step", SpeedCards.FastestStep, SpeedCards.SlowestStep, 1, 32);

    public SliderRow CustomMoneySlider { get; } = Setting("shell_custom_money", 500, 20000, 100, 500);

    public SliderRow CustomBTCSlider { get; } = Setting("shell_custom_btc", 0, 10, 0.1f, 0);

    public SliderRow CustomETHSlider { get; } = Setting("shell_custom_eth", 0, 50, 0.1f, 0);

    public Toggle OutOfStock { get; } = new(ControlStyle.Standard, Texts.Caption("shell_custom_out_of_stock"));

    /// <summary>
    /// The numbers are least, greatest, step and start, in that order: the experience slider runs
    /// from 0.1 to 5 in steps of 0.1 and starts at 1. A start value should lie within its own
    /// range.
    /// </summary>
    private static SliderRow Setting(string key, float min, float max, float step, float start) =>
        new SliderRow(Texts.Caption(key), min, max, step) { Slider = { Value = start } }.On(Surface.Card);
}
