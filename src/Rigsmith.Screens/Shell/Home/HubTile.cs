namespace Rigsmith.Screens.Shell;

/// <summary>One of the hub's large doors: a picture, a name, and a line on what is behind it.</summary>
public sealed class HubTile : Button
{
    public HubTile(Sprite picture, string titleKey, string descriptionKey) : base(ButtonStyle.Card)
    {
        (Grow, Padding) = (1, Space.Large);
        Description = new Label(TextStyle.Quiet, Texts.Caption(descriptionKey));
        Add(new Row(Space.Large)
        {
            new Image(picture) { Grow = 2 },
            new Column(Space.Tiny)
            {
                Grow = 3,
                Justify = Align.Center,
                Children = { new Label(TextStyle.Title, Texts.Caption(titleKey)), Description },
            },
            new Image(Icons.ChevronRight, Sizes.Icon) { Tint = Palette.Quiet },
        });
    }

    public Label Description { get; }
}
