/*
 * Pairs a bar with a label, and Show sets both from the same percentage so that they can't
 * disagree; the caller's format key decides the wording around the number.
 */
namespace Rigsmith.Screens.Software;

/// <summary>A progress bar with its percentage written under it.</summary>
public sealed class SetupProgress : Column
{
    private readonly string formatKey;

    public SetupProgress(WindowLook look, TextStyle text, string formatKey) : base(Space.Tiny)
    {
        this.formatKey = formatKey;
        Slider = new EraBar(look);
        Text = new Label(text) { TextAlign = Align.Center };
        Children.AddRange([Slider, Text]);
    }

    public EraBar Slider { get; }

    public Label Text { get; }

    public void Show(int percent) => (Slider.Value, Text.Text) = (percent, Texts.Format(formatKey, percent));
}
