/*
 * Places two short text fields side by side with a dash between them, for the lower and upper end
 * of a range. FiltersSystem listens to their changes and does the filtering.
 */
namespace Rigsmith.Screens.Shop;

/// <summary>The two boxes of the memory frequency range.</summary>
public sealed class FrequencyBoxes : Row
{
    private const float BoxWidth = 88;
    private const int LongestText = 7;

    public FrequencyBoxes() : base(Space.Small)
    {
        Children.AddRange([RAM_FREQ_MIN_IF, new Label(TextStyle.Quiet, "–"), RAM_FREQ_MAX_IF]);
        ResetFrequencyFilter();
    }

    public TextField RAM_FREQ_MIN_IF { get; } = Box();

    public TextField RAM_FREQ_MAX_IF { get; } = Box();

    /// <summary>
    /// The open range is 1 to 9999. The constructor sets it before FiltersSystem subscribes, so
    /// that first fill filters nothing.
    /// </summary>
    public void ResetFrequencyFilter() => (RAM_FREQ_MIN_IF.Text, RAM_FREQ_MAX_IF.Text) = ("1", "9999");

    private static TextField Box() => new(ControlStyle.Standard with { Well = Surface.Card, Height = Sizes.Chip })
    {
        Width = BoxWidth,
        MaxLength = LongestText,
    };
}
