namespace Rigsmith.Screens.Shell;

/// <summary>One of the hub's large doors: a picture, a name, and a line on what is behind it.</summary>
public sealed class HubTile : Button
{
    private readonly Image way = new(Icons.ChevronRight, Sizes.Icon) { Tint = Palette.Quiet };
    private readonly Label levelLine = new(TextStyle.Strong) { Color = Palette.Caution, Visible = false };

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
                Children = { new Label(TextStyle.Title, Texts.Caption(titleKey)), Description, levelLine },
            },
            way,
        });
    }

    public Label Description { get; }

    /// <summary>Keeps the door locked below a level, and says which.</summary>
    public void OpenFrom(int level, int playerLevel)
    {
        Enabled = playerLevel >= level;
        way.Sprite = Enabled ? Icons.ChevronRight : Icons.Lock;
        levelLine.Visible = !Enabled;
        levelLine.Caption = Texts.RequiredLevel(level);
    }
}
