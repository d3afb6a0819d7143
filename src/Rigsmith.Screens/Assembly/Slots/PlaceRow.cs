using Rigsmith.Core.Assembly;

namespace Rigsmith.Screens.Assembly;

/// <summary>
/// The button of one slot or port: a picture, some lines of text, and a bin while something is in it.
/// </summary>
public abstract class PlaceRow : Button
{
    private const float PictureWidth = 52;
    private const float PictureHeight = 42;

    protected PlaceRow(Place place) : base(ButtonStyle.Card)
    {
        Place = place;
        Padding = Space.Tiny;
        Line = new Row(Space.Tiny) { Picture, Lines, Remove };
        Add(Line);
    }

    public Place Place { get; }

    public Image Picture { get; } = new(null, PictureWidth, PictureHeight);

    public Button Remove { get; } = new RemoveButton { Visible = false };

    protected Row Line { get; }

    protected Column Lines { get; } = new() { Grow = 1, Justify = Align.Center, Padding = new Edges(Space.Tiny, 0) };

    protected static Label NameLabel() => new(TextStyle.Body with { Bold = true }) { MaxLines = 2 };
}
