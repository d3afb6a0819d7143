namespace Rigsmith.Screens.Software;

/// <summary>A figure over a bar that shows how large it is.</summary>
public sealed class Meter : Column
{
    private const float ThickBar = 14;

    /// <summary>A small one, for a row of a list.</summary>
    public Meter() : base(Space.Tiny)
    {
        Justify = Align.Center;
        Children.AddRange([new Row(Space.Small) { Figure.Growing(), Note }, Bar]);
    }

    /// <summary>A large one under a caption, for the part under test.</summary>
    public Meter(Caption caption) : this()
    {
        (Figure.Style, Bar.Height) = (TextStyle.Score, ThickBar);
        Children.Replace([new Label(TextStyle.Quiet, caption), .. Children]);
    }

    public Label Figure { get; } = new(TextStyle.Figure) { MaxLines = 1 };

    /// <summary>At the bar's far end: its range, or the share that is filled.</summary>
    public Label Note { get; } = new(TextStyle.Quiet) { MaxLines = 1 };

    public Bar Bar { get; } = new(ControlStyle.Standard);

    public void Show(string figure, float value, float max, string note = "")
    {
        (Figure.Text, Note.Text) = (figure, note);

        // A bar without a range would draw itself full.
        (Bar.Max, Bar.Value) = (Math.Max(max, 1), value);
    }
}
