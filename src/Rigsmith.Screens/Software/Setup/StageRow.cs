namespace Rigsmith.Screens.Software;

/// <summary>One stage of an installation, with the mark that says whether it is done.</summary>
public sealed class StageRow : Row
{
    /// <summary>An open stage's cross is faint, so that it doesn't read as a failure.</summary>
    private const float OpenOpacity = 0.25f;

    public StageRow(Label text) : base(Space.Small)
    {
        Text = text;
        Children.AddRange([Picture, Text]);
    }

    public Image Picture { get; } = new(null, Sizes.Mark);

    public Label Text { get; }

    public void Show(bool isDone, bool isCurrent)
    {
        Picture.Sprite = Sprites.Find(isDone ? "True Icon" : "False Icon");
        Picture.Opacity = isDone ? 1 : OpenOpacity;
        Text.Style = Text.Style with { Bold = isCurrent };
    }
}
