/*
 * Works out the columns from the width, chunks the visible children into rows, and makes each row
 * as high as its highest cell. Measuring and arranging share these steps, so they agree when the
 * width is the same.
 */
namespace Rigsmith.Engine.Layout;

/// <summary>Lays its children out in equally wide cells, row by row. Spare height is shared among the rows.</summary>
public class Grid(int columns, float gap = 0) : Node
{
    /// <summary>Fewer columns are used where the cells would be narrower than this.</summary>
    public float MinCellWidth { get; init; }

    protected override SKSize MeasureContent(float width)
    {
        // An unbounded width can't be divided, so one is built from the cells: 3 columns of 50
        // with a gap of 10 make 170.
        if (float.IsInfinity(width))
            width = columns * (Math.Max(MinCellWidth, base.MeasureContent(width).Width) + gap) - gap;

        return new SKSize(width, TotalHeight(Rows(width), CellWidth(width)));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var rows = Rows(area.Width);
        var cellWidth = CellWidth(area.Width);
        // Negative when a growing grid gets too little height, which then lowers each row equally,
        // down to zero.
        var extra = Grow > 0 ? (area.Height - TotalHeight(rows, cellWidth)) / Math.Max(1, rows.Count) : 0;
        var y = area.Top;
        foreach (var row in rows)
        {
            var height = Math.Max(0, RowHeight(row, cellWidth) + extra);
            for (var i = 0; i < row.Length; i++)
                row[i].Arrange(SKRect.Create(area.Left + i * (cellWidth + gap), y, cellWidth, height));

            y += height + gap;
        }
    }

    private static float RowHeight(Node[] row, float cellWidth) => row.Max(cell => cell.Measure(cellWidth).Height);

    /// <summary>
    /// At least one column, and the half unit forgives rounding: 319.6 wide with cells of 100 and a
    /// gap of 10 still gives 3.
    /// </summary>
    private int ColumnsAt(float width) =>
        MinCellWidth > 0 ? Math.Clamp((int)((width + gap + 0.5f) / (MinCellWidth + gap)), 1, columns) : columns;

    private float CellWidth(float width) => Math.Max(0, (width + gap) / ColumnsAt(width) - gap);

    private List<Node[]> Rows(float width) => [.. Children.Where(child => child.Visible).Chunk(ColumnsAt(width))];

    private float TotalHeight(List<Node[]> rows, float cellWidth) =>
        Math.Max(0, rows.Sum(row => RowHeight(row, cellWidth) + gap) - gap);
}
