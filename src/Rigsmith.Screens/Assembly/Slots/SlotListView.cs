namespace Rigsmith.Screens.Assembly;

/// <summary>The frame of every slot panel: figures, the scrolling list of places, and buttons under it.</summary>
public sealed class SlotListView : Column
{
    private readonly Column list = new(Space.Tiny);
    private readonly ScrollArea scroll;

    public SlotListView(Sprite? emptyIcon, string emptyKey) : base(Space.Small)
    {
        scroll = new ScrollArea(ControlStyle.Standard, list) { Grow = 1 };
        Empty = new EmptyNote(emptyIcon!, Texts.Caption(emptyKey)) { Grow = 1 };
        Children.AddRange([Header, scroll, Empty, Footer]);
    }

    public Panel Header { get; } = new();

    public Panel Footer { get; } = new();

    public EmptyNote Empty { get; }

    public IReadOnlyList<PlaceRow> Rows { get; private set; } = [];

    public void Show(IReadOnlyList<PlaceRow> rows)
    {
        Rows = rows;
        list.Children.Replace(rows);
        (scroll.Visible, Empty.Visible) = (rows.Count > 0, rows.Count == 0);
        (Header.Visible, Footer.Visible) = (Header.Children.Count > 0, Footer.Children.Count > 0);
    }

    /// <summary>Scrolls to the selected row, for a panel that has just opened.</summary>
    public void RevealSelected()
    {
        scroll.Position = 0;
        if (Rows.FirstOrDefault(row => row.Selected) is { } selected)
            scroll.Reveal(selected);
    }
}
