namespace Rigsmith.Screens.Assembly;

/// <summary>
/// The component rows from the top down. Where the column is too short for every name in full, the tallest rows give
/// way first, down to their least height, and their names shrink a little or end in an ellipsis; the chosen row keeps
/// its name whole.
/// </summary>
public sealed class RowStack(float gap) : Node
{
    private const int SearchSteps = 20;

    private Node? kept;

    /// <summary>The row whose name stays whole, since it is the one that the player is at.</summary>
    public void Keep(Node row)
    {
        if (row == kept)
            return;

        kept = row;
        InvalidateLayout();
    }

    /// <summary>Asks only for what the rows can't do without, so that a scroll area around scrolls only then.</summary>
    protected override SKSize MeasureContent(float width)
    {
        var size = new SKSize(0, Gaps());
        foreach (var row in Rows())
        {
            var wanted = row.Measure(width);
            size = new SKSize(Math.Max(size.Width, wanted.Width), size.Height + LeastOf(row, wanted.Height));
        }

        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var cap = Cap(area.Width, area.Height - Gaps());
        var top = area.Top;
        foreach (var row in Rows())
        {
            var height = HeightOf(row, area.Width, cap);
            row.Arrange(SKRect.Create(area.Left, top, area.Width, height));
            top += height + gap;
        }
    }

    private IEnumerable<Node> Rows() => Children.Where(child => child.Visible);

    private float Gaps() => gap * Math.Max(0, Rows().Count() - 1);

    private float LeastOf(Node row, float wanted) => row == kept ? wanted : Math.Min(wanted, row.MinHeight);

    private float HeightOf(Node row, float width, float cap)
    {
        var wanted = row.Measure(width).Height;
        return Math.Max(LeastOf(row, wanted), Math.Min(wanted, cap));
    }

    /// <returns>The greatest height that lets every row fit; at least nothing, when even that is too much.</returns>
    private float Cap(float width, float room)
    {
        if (Total(width, float.PositiveInfinity) <= room)
            return float.PositiveInfinity;

        float low = 0, high = room;
        for (var step = 0; step < SearchSteps; step++)
        {
            var cap = (low + high) / 2;
            (low, high) = Total(width, cap) > room ? (low, cap) : (cap, high);
        }

        return low;
    }

    private float Total(float width, float cap) => Rows().Sum(row => HeightOf(row, width, cap));
}
