namespace Rigsmith.Engine.Widgets;

/// <summary>A long list of equally tall rows, of which only those in view exist.</summary>
/// <param name="create">Makes an empty row. Rows are reused, so wire their clicks here, to what they then show.</param>
/// <param name="fill">Makes a row show an item.</param>
public class ListView<TItem, TRow>(
    ControlStyle style, float rowHeight, float gap, Func<TRow> create, Action<TRow, TItem> fill)
    : ScrollView(style)
    where TRow : Node
{
    private const int Unfilled = -1;

    private readonly List<(TRow Row, int Index)> pool = [];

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
            pool[i] = (pool[i].Row, Unfilled);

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
            var (row, shown) = pool[index % pool.Count];
            row.Visible = index < Items.Count;
            pool[index % pool.Count] = (row, row.Visible ? index : Unfilled);
            if (row.Visible && shown != index)
                fill(row, Items[index]);

            row.Arrange(SKRect.Create(content.Left, content.Top + index * Pitch, content.Width, rowHeight));
        }
    }

    private void GrowPool(int count)
    {
        while (pool.Count < count)
        {
            pool.Add((create(), Unfilled));
            Add(pool[^1].Row);
        }
    }
}
