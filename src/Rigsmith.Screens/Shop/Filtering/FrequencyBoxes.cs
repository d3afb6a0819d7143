namespace Rigsmith.Screens.Shop;

/// <summary>The two boxes of the memory frequency range.</summary>
public sealed class FrequencyBoxes : Row
{
    private const float BoxWidth = 88;
    private const int LongestText = 7;

    public FrequencyBoxes() : base(Space.Small)
    {
        Children.AddRange([Minimum, new Label(TextStyle.Quiet, "–"), Maximum]);
        ResetFrequencyFilter();
    }

    public TextField Minimum { get; } = Box();

    public TextField Maximum { get; } = Box();

    public void ResetFrequencyFilter() => (Minimum.Text, Maximum.Text) = ("1", "9999");

    private static TextField Box() => new(ControlStyle.Standard with { Well = Surface.Card, Height = Sizes.Chip })
    {
        Width = BoxWidth,
        MaxLength = LongestText,
    };
}
