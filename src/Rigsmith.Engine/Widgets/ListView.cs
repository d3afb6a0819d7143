namespace Rigsmith.Engine.Widgets;

/// <summary>A long list of equally tall rows, of which only those in view exist.</summary>
/// <param name="create">Makes an empty row. Rows are reused, so wire their clicks here, to what they then show.</param>
/// <param name="fill">
/// Makes a row show an item. A row whose fill throws is hidden and the fault reported, as a node that fails to lay out
/// is, until the list is filled anew; the other rows are shown.
/// </param>
public class ListView<TItem, TRow>(
    ControlStyle style, float rowHeight, float gap, Func<TRow> create, Action<TRow, TItem> fill)
    : ScrollView(style)
    where TRow : Node
{
    private const int Unfilled = -1;

    // Which item each row shows, and whether filling it with that item threw.
    private readonly List<(TRow Row, int Index, bool Failed)> pool = [];

    /// <summary>Setting the items fills the rows anew and keeps the scroll position as far as it can.</summary>
    public IReadOnlyList<TItem> Items
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = [];

    private float Pitch => rowHeight + gap;

    private float ContentHeight => Math.Max(0, Items.Count * Pitch - gap);

    /// <summary>Fills the rows in view again, after something that they show has changed.</summary>
    public void Refresh()
    {
        for (var i = 0; i < pool.Count; i++)
            pool[i] = (pool[i].Row, Unfilled, false);

        InvalidateLayout();
    }

    /// <summary>Scrolls to an item and returns the row that now shows it.</summary>
    public TRow RevealItem(int index)
    {
        Scene?.UpdateLayout();
        Reveal(Padding.Top + index * Pitch, rowHeight);
        Scene?.UpdateLayout();
        return pool.Single(entry => entry.Index == index).Row;
    }

    public override void Relabel()
    {
        base.Relabel();
        Refresh();
    }

    protected override SKSize MeasureContent(float width) => new(0, ContentHeight);

    protected override void ArrangeContent(SKRect area)
    {
        var content = Track(area, ContentHeight);
        GrowPool(Math.Min(Items.Count, (int)(Size.Height / Pitch) + 2));
        var first = Math.Max(0, (int)(-content.Top / Pitch));

        // An item always takes the same row of the pool, so scrolling fills only the rows that come into view.
        for (var index = first; index < first + pool.Count; index++)
        {
            var slot = index % pool.Count;
            var (row, shown, failed) = pool[slot];
            if (index >= Items.Count)
                (shown, failed) = (Unfilled, false);
            else if (shown != index)
                (shown, failed) = (index, !TryFill(row, Items[index]));

            pool[slot] = (row, shown, failed);
            row.Visible = shown != Unfilled && !failed;
            row.Arrange(SKRect.Create(content.Left, content.Top + index * Pitch, content.Width, rowHeight));
        }
    }

    /// <summary>
    /// Fills a row, or tells why it can't be. Such a row may still hold another item, or half of this one, so it must
    /// not be shown; it is tried again when the list is filled anew, or when it scrolls out of view and back.
    /// </summary>
    private bool TryFill(TRow row, TItem item)
    {
        try
        {
            fill(row, item);
            return true;
        }
        catch (Exception fault) when (Scene is { } scene)
        {
            scene.LayoutFailed(fault);
            return false;
        }
    }

    private void GrowPool(int count)
    {
        while (pool.Count < count)
        {
            pool.Add((create(), Unfilled, false));
            Add(pool[^1].Row);
        }
    }
}
