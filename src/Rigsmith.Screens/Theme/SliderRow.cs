/*
 * Stacks a caption and value line over a slider; nothing here ties the two, so whoever builds the
 * row must set Value's text.
 */
namespace Rigsmith.Screens.Theme;

/// <summary>A slider under its caption and its value.</summary>
public sealed class SliderRow : Column
{
    private readonly Fact fact;

    public SliderRow(Caption caption, float min, float max, float step)
    {
        Slider = new Slider(ControlStyle.Standard, min, max) { Step = step, Height = Sizes.Chip };
        Children.AddRange([fact = new Fact(caption), Slider]);
    }

    public Slider Slider { get; }

    public Label Value => fact.Value;
}
