/*
 * Draws a series of points as a line with a shaded area under it, over an evenly divided grid with
 * figures along both axes. Show stores the points and the view and words the figures,
 * ArrangeContent works out the plot rectangle and sets the figures round it, and DrawContent
 * paints into that rectangle, so drawing relies on layout having run. At maps fractions of the
 * view to places in the plot for grid, figures and points alike, which keeps the three in line.
 */
namespace Rigsmith.Engine.Widgets;

/// <summary>A line through points, over a grid with figures along both axes.</summary>
public sealed class LineChart : Node, IUnfolding
{
    /// <summary>
    /// Four divisions need five marks, 0 to 4, because both ends of an axis carry a figure; hence
    /// the arrays of Divisions + 1 and the loops that include Divisions.
    /// </summary>
    private const int Divisions = 4;
    private const float FigureWidth = 84;
    private const float FigureHeight = 24;
    private const float DotRadius = 3.5f;

    private readonly ControlStyle style;
    private readonly Label[] across = new Label[Divisions + 1];
    private readonly Label[] up = new Label[Divisions + 1];
    /// <summary>
    /// The far corner of the view, by which points are divided. It is empty until Show and after
    /// Clear, and then no line is drawn.
    /// </summary>
    private SKSize extent;
    private SKRect plot;

    public LineChart(ControlStyle style)
    {
        (this.style, Background, Padding) = (style, style.Well, FigureHeight / 2);
        for (var i = 0; i <= Divisions; i++)
        {
            Add(across[i] = new Label(style.Hint) { TextAlign = Align.Center, MaxLines = 1 });
            Add(up[i] = new Label(style.Hint) { TextAlign = Align.End, MaxLines = 1, Padding = new Edges(0, 0, 8, 0) });
        }
    }

    public IReadOnlyList<SKPoint> Points { get; private set; } = [];

    public float Unfolded { get; set => SetLook(ref field, value); } = 1;

    /// <summary>
    /// Shows points in a view from (0, 0) to <paramref name="view"/>, and words the figures of the axes.
    /// </summary>
    public void Show(IReadOnlyList<SKPoint> points, SKSize view, Func<float, string> xText, Func<float, string> yText)
    {
        (Points, extent) = (points, view);
        for (var i = 0; i <= Divisions; i++)
            (across[i].Text, up[i].Text) = (xText(view.Width * i / Divisions), yText(view.Height * i / Divisions));

        InvalidateLook();
    }

    public void Clear() => Show([], SKSize.Empty, _ => "", _ => "");

    protected override void ArrangeContent(SKRect area)
    {
        // The right side gives up half a figure's width because the last figure is centred on the
        // plot's edge. An area of 400 by 200 at the origin gives a plot from (84, 4) to (358,
        // 176).
        plot =
            new SKRect(area.Left + FigureWidth, area.Top + 4, area.Right - FigureWidth / 2, area.Bottom - FigureHeight);
        for (var i = 0; i <= Divisions; i++)
        {
            var mark = Mark(i);
            across[i].Arrange(SKRect.Create(mark.X - FigureWidth / 2, plot.Bottom + 4, FigureWidth, FigureHeight));
            up[i].Arrange(SKRect.Create(area.Left, mark.Y - FigureHeight / 2, FigureWidth, FigureHeight));
        }
    }

    protected override void DrawContent(Painter painter)
    {
        for (var i = 0; i <= Divisions; i++)
        {
            painter.Fill(SKRect.Create(plot.Left, Mark(i).Y, plot.Width, 1), style.Track);
            painter.Fill(SKRect.Create(Mark(i).X, plot.Top, 1, plot.Height), style.Track);
        }

        // The grid stays even when there is no line. An empty extent must stop here, since
        // DrawLine divides by it.
        if (Points.Count < 2 || extent.Width <= 0 || extent.Height <= 0)
            return;

        painter.Canvas.Save();
        // At 1 the clip ends a dot's radius past the plot, so that a dot on the right edge is
        // drawn whole.
        painter.Canvas.ClipRect(SKRect.Create(plot.Left + (plot.Width + DotRadius) * Unfolded, Size.Height));
        DrawLine(painter);
        painter.Canvas.Restore();
    }

    private void DrawLine(Painter painter)
    {
        SKPoint[] line = [.. Points.Select(point => At(point.X / extent.Width, point.Y / extent.Height))];
        using var outline = new SKPathBuilder();
        // Runs down to the plot's bottom below the first and last points, so the closed shape is
        // the area under the line.
        outline.AddPoly([new(line[0].X, plot.Bottom), .. line, new(line[^1].X, plot.Bottom)], true);
        using var under = outline.Detach();
        painter.Canvas.DrawPath(under, painter.Brush(style.Accent.WithAlpha(50)));
        painter.Canvas.DrawPoints(SKPointMode.Polygon, line, painter.Pen(style.Accent, 2));
        foreach (var point in line)
            painter.Canvas.DrawCircle(point, DotRadius, painter.Brush(style.Accent));
    }

    private SKPoint Mark(int division) => At(division / (float)Divisions, division / (float)Divisions);

    /// <summary>
    /// Fractions outside 0 to 1 are held at the plot's edge. Y is taken from the bottom because the
    /// canvas counts downwards: in a plot from (84, 4) to (358, 176), At(0.5, 0.25) is (221, 133).
    /// </summary>
    private SKPoint At(float x, float y) =>
        new(plot.Left + Math.Clamp(x, 0, 1) * plot.Width, plot.Bottom - Math.Clamp(y, 0, 1) * plot.Height);
}
