/*
 * Stacks its visible children by giving each a Share of the height, which Share.Divide settles
 * before any child is arranged. Measuring only adds up the wanted heights and takes the widest
 * child.
 */
namespace Rigsmith.Engine.Layout;

/// <summary>Lays its children out from top to bottom. When they don't fit, those that scroll give way.</summary>
public class Column(float gap = 0) : Line(gap)
{
    protected override SKSize MeasureContent(float width)
    {
        var size = new SKSize(0, Gaps);
        foreach (var child in Children)
        {
            var wanted = child.Measure(width);
            size = new SKSize(Math.Max(size.Width, wanted.Width), size.Height + wanted.Height);
        }

        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        Span<Share> shares = stackalloc Share[Children.Count];
        for (var i = 0; i < shares.Length; i++)
            shares[i] = Children[i].Visible ? Claim(Children[i], area.Width) : default;

        Share.Divide(shares, area.Height - Gaps);

        // With 100 of height, a gap of 10 and children of 20 and 30, 40 is spare: End starts at
        // 40, Center at 20. Children that overflow start at the top.
        var y = area.Top + Justify.Lead(Math.Max(0, area.Height - Gaps - Share.Total(shares)));
        for (var i = 0; i < shares.Length; i++)
        {
            if (!Children[i].Visible)
                continue;

            Children[i].Arrange(SKRect.Create(area.Left, y, area.Width, shares[i].Length));
            y += shares[i].Length + Gap;
        }
    }

    /// <summary>
    /// A growing child isn't measured, as Divide starts it from its least height anyway.
    /// </summary>
    private static Share Claim(Node child, float width) =>
        new(
            child.Grow > 0 ? 0 : child.Measure(width).Height,
            child.MinHeight,
            child.MaxHeight,
            child.Grow,
            child.Scrolls);
}
