namespace Rigsmith.Screens.Assembly;

/// <summary>One tube in the list of the player's thermal paste. It is reused as the list scrolls.</summary>
public sealed class PasteRow : Button
{
    /// <summary>A picture with a little room above and below, and room for a name of two lines beside it.</summary>
    public const float RowHeight = Sizes.Badge + 2 * Space.Tiny;

    private readonly Image picture = new(null, Sizes.Badge);
    private readonly Label name = new(TextStyle.Body) { Grow = 1, MaxLines = 2 };
    private readonly Mark open = new(isGood: true);

    public PasteRow() : base(ButtonStyle.Card)
    {
        Padding = new Edges(Space.Small, Space.Tiny);
        Add(new Row(Space.Small) { picture, name, open });
    }

    /// <summary>The tube that the row shows, as the panel numbers it.</summary>
    public int Id { get; private set; }

    /// <summary>Shows a tube; the open one is washed in green and ticked.</summary>
    public void Show(int id, TG paste, bool isOpen, bool selected)
    {
        Id = id;
        picture.Sprite = PartArt.Of(paste);
        name.Text = paste.Name;
        (Color, open.Visible, Selected) = (isOpen ? Palette.Good.Wash() : null, isOpen, selected);
    }
}
