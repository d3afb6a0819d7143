namespace Rigsmith.Screens.Software;

/// <summary>A processor or a video card with its meters, which line up from row to row.</summary>
public sealed class ScoreRow : Row
{
    private const float PictureColumn = 96;
    private const float SmallPicture = 40;
    private const float LargePicture = 88;
    private const float MetersShare = 1.7f;

    /// <summary>A row of the list to compare with.</summary>
    public ScoreRow(Sprite? picture, string name, params Meter[] meters) : base(Space.Large)
    {
        (Background, Padding) = (Surface.Card, new Edges(Space.Medium, Space.Tiny));
        Picture = new Image(picture, PictureColumn, SmallPicture);
        PartName = new Label(TextStyle.Body, name) { MaxLines = 3 };
        Meters = meters;
        Children.AddRange([Picture, PartName.Growing()]);
        Children.AddRange(meters.Select(meter => meter.Growing(MetersShare / meters.Length)));
    }

    public Image Picture { get; }

    public Label PartName { get; }

    public IReadOnlyList<Meter> Meters { get; }

    /// <summary>The large row of the part under test.</summary>
    public static ScoreRow Headline(params Meter[] meters)
    {
        var row = new ScoreRow(null, "", meters).On(Surface.Well);
        row.Picture.On(Surface.Showcase, Space.Tiny);
        (row.Picture.Height, row.PartName.Style) = (LargePicture, TextStyle.Title);
        return row;
    }

    /// <summary>A part of a maker without a colour leaves the name's colour as it is.</summary>
    public void ShowPart(Sprite? picture, string name, SKColor? maker = null)
    {
        (Picture.Sprite, PartName.Text) = (picture, name);
        PartName.Color = maker?.Readable() ?? PartName.Color;
    }
}
