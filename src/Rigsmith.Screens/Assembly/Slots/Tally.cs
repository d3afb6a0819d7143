namespace Rigsmith.Screens.Assembly;

/// <summary>One line of a slot panel's figures, which gets a warning mark when something is short.</summary>
public sealed class Tally : Row
{
    private const float MarkSize = 14;

    private readonly Image mark = new(null, MarkSize);
    private readonly Label label = new(TextStyle.Small) { MaxLines = 1 };

    public Tally() : base(Space.Tiny) => Children.AddRange([label, mark]);

    public string Text => label.Text;

    /// <summary>Null while there is enough.</summary>
    public SKColor? Warning { get; private set; }

    public void Show(string text, SKColor? warning = null)
    {
        Warning = warning;
        (label.Text, label.Color) = (text, warning?.Readable());
        mark.Visible = warning is not null;
        mark.Sprite = Sprites.Find(warning == ColorsLibrary.TextRedColor ? "False Icon" : "Warning");
    }

    /// <summary>Shows a count in red when it is over its limit.</summary>
    public void Show(string text, int count, int limit) =>
        Show(text, count > limit ? ColorsLibrary.TextRedColor : null);
}
