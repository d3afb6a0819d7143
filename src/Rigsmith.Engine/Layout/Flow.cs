/*
 * Measures and arranges through the same walk, so that both break lines alike at the same width.
 */
namespace Rigsmith.Engine.Layout;

/// <summary>Lays its children out like words: from left to right, on as many lines as they need.</summary>
public class Flow(float gap = 0) : Node
{
    private const float Tolerance = 0.05f;

    protected override SKSize MeasureContent(float width) => Walk(SKPoint.Empty, width, arrange: false);

    protected override void ArrangeContent(SKRect area) => Walk(area.Location, area.Width, arrange: true);

    private SKSize Walk(SKPoint origin, float width, bool arrange)
    {
        float x = 0, y = 0, right = 0, bottom = 0;
        foreach (var child in Children)
        {
            if (!child.Visible)
                continue;

            var size = child.Measure(width);
            // With a width of 100 and a gap of 10, children of 40 and 50 just fit, and a third
            // goes below the tallest so far. The first on a line stays, however wide, and the
            // tolerance keeps rounding from breaking a line.
            if (x > 0 && x + size.Width > width + Tolerance)
                (x, y) = (0, bottom + gap);

            if (arrange)
                child.Arrange(SKRect.Create(origin + new SKPoint(x, y), size));

            right = Math.Max(right, x + size.Width);
            bottom = Math.Max(bottom, y + size.Height);
            x += size.Width + gap;
        }

        return new SKSize(right, bottom);
    }
}
