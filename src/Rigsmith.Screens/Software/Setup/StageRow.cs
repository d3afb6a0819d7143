namespace Rigsmith.Screens.Software;

/// <summary>
/// One stage of an installation, with the mark that says whether it is done, under way or still to come; a stage
/// can't fail, so none of them wears a cross.
/// </summary>
public sealed class StageRow : Row
{
    public StageRow(Label text) : base(Space.Small)
    {
        Text = text;
        Children.AddRange([Picture, Text]);
    }

    public Image Picture { get; } = new(null, Sizes.Mark);

    public Label Text { get; }

    public void Show(bool isDone, bool isCurrent)
    {
        Picture.Sprite = Sprites.Find(isDone ? "True Icon" : isCurrent ? "Step Running" : "Step Waiting");
        Text.Style = Text.Style with { Bold = isCurrent };
    }
}
