namespace Rigsmith.Screens.Assembly;

/// <summary>One row of the left column: the kind of part over the name of the one installed.</summary>
public sealed class ComponentRowView : Button
{
    public const string Nothing = "...";

    /// <summary>Just the height of a caption over one line of name, to which a row gives way in a short column.</summary>
    private const float LeastHeight = 44;
    private const float PictureWidth = 58;

    private readonly RowKind kind;

    public ComponentRowView(RowKind kind) : base(ButtonStyle.Card)
    {
        this.kind = kind;
        (MinHeight, Padding) = (LeastHeight, Space.Tiny);
        var caption = new Label(TextStyle.Note, Texts.Caption(kind.CaptionKey)) { MaxLines = 1 };
        var lines = new Column
        {
            Grow = 1,
            Justify = Align.Center,
            Padding = new Edges(Space.Tiny, 0),
            Children = { new Row(Space.Small) { caption, Count }, PartName },
        };
        Add(new Row(Space.Tiny) { Picture, lines, Remove });
    }

    public Image Picture { get; } = new() { Width = PictureWidth };

    /// <summary>Takes all the height that the row is given, so that a row that gives way shrinks its name.</summary>
    public Label PartName { get; } = new(TextStyle.Body with { Bold = true }) { MaxLines = 2, Grow = 1 };

    /// <summary>How many parts there are, when the row stands for several.</summary>
    public Label Count { get; } = new(TextStyle.Note with { Bold = true }) { Color = Palette.Accent, MaxLines = 1 };

    public Button Remove { get; } = new RemoveButton();

    /// <summary>Shows the last of the installed parts, or the empty look.</summary>
    public void Show(IReadOnlyList<PartFace> parts)
    {
        var isEmpty = parts.Count == 0;
        PartName.Text = isEmpty ? Nothing : PartNames.Tied(parts[^1].Name);
        Picture.Sprite = isEmpty ? kind.EmptyPicture : parts[^1].Picture;
        Picture.Tint = kind.IsTool ? Palette.Quiet : null;
        Picture.Padding = kind.IsTool ? Space.Small : 0;
        Count.Text = parts.Count > 1 ? $"×{parts.Count}" : "";
    }
}
