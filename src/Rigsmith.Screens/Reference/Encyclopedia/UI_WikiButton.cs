namespace Rigsmith.Screens.Reference;

/// <summary>One page in the encyclopedia's contents: its picture and title, and a badge when the page is new.</summary>
public sealed class UI_WikiButton : Button
{
    private const float PictureWidth = 84;
    private const float PictureHeight = 56;

    public UI_WikiButton(int id) : base(ButtonStyle.Card)
    {
        (ID, Padding) = (id, new Edges(Space.Small, Space.Small, Space.Medium, Space.Small));
        var words = new Column(Space.Tiny) { Grow = 1, Justify = Align.Center, Children = { Name, New } };
        Add(new Row(Space.Medium) { Picture.On(Surface.Showcase, Space.Tiny), words });
    }

    public Image Picture { get; } = new(null, PictureWidth, PictureHeight);

    /// <summary>The page's title. It hides the control's own name, which the rows don't use.</summary>
    public new Label Name { get; } = new(TextStyle.Strong) { MaxLines = 2 };

    public Badge New { get; } = new(Palette.Accent, Texts.Caption("guide_new")) { Visible = false };

    /// <summary>The index of the row's page in the page table.</summary>
    public int ID { get; }
}
