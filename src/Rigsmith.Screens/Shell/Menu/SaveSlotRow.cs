namespace Rigsmith.Screens.Shell;

/// <summary>One save slot: its career at a glance, or a word that it is empty or can't be opened.</summary>
public sealed class SaveSlotRow : Button
{
    private const float RowHeight = 84;

    public SaveSlotRow() : base(ButtonStyle.Card)
    {
        (MinHeight, Padding) = (RowHeight, new Edges(Space.Large, Space.Small));
        Add(new Row(Space.Large)
        {
            Picture,
            new Column(Space.Tiny) { Grow = 1, Justify = Align.Center, Children = { Title, Details } },
            Money,
            Delete,
        });
    }

    public Image Picture { get; } = new(null, Sizes.Badge);

    public Label Title { get; } = new(TextStyle.Heading);

    public Label Details { get; } = new(TextStyle.Quiet);

    public Label Money { get; } = new(TextStyle.Heading) { Color = Palette.Good, MaxLines = 1 };

    public Button Delete { get; } = new(ButtonStyle.Danger.Square) { Icon = Icons.Trash, Visible = false };
}
