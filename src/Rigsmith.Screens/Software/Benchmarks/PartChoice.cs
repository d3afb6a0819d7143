namespace Rigsmith.Screens.Software;

/// <summary>A drive or a graphics unit that can be put to the test, and where it sits.</summary>
public sealed class PartChoice : Button
{
    public PartChoice(Sprite? picture, string name, string place, Action chosen) : base(ButtonStyle.Card)
    {
        PartName = new Label(TextStyle.Figure, name) { MaxLines = 2 };
        var words = new Column { PartName, new Label(TextStyle.Note, place) };
        words.Justify = Align.Center;
        Add(new Row(Space.Small) { new Image(picture, Sizes.Thumbnail, Sizes.Badge), words.Growing() });
        Clicked += chosen;
    }

    public Label PartName { get; }
}
