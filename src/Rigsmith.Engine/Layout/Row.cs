/*
 * Claims a width for each visible child, lets Share.Divide fit the claims to the room, and then
 * places the children by the settled widths. Both passes claim afresh, so arranging doesn't rely
 * on what measuring found.
 */
namespace Rigsmith.Engine.Layout;

/// <summary>Lays its children out from left to right. When they don't fit, the widest are narrowed.</summary>
public class Row(float gap = 0) : Line(gap)
{
    protected override SKSize MeasureContent(float width)
    {
        Span<Share> shares = stackalloc Share[Children.Count];
        var natural = Claim(shares) + Gaps;
        width = Math.Min(width, natural);
        // Widths are settled before heights are asked for, since a child's height may depend on
        // its width. Wanted widths of 100, 60 and 30 in a room of 150 become about 60, 60 and 30,
        // if no minimum or fixed width forbids it.
        Share.Divide(shares, width - Gaps);

        var height = 0f;
        for (var i = 0; i < shares.Length; i++)
            height = Math.Max(height, Children[i].Measure(shares[i].Length).Height);

        return new SKSize(width, height);
    }

    protected override void ArrangeContent(SKRect area)
    {
        Span<Share> shares = stackalloc Share[Children.Count];
        Claim(shares);
        Share.Divide(shares, area.Width - Gaps);

        var x = area.Left + Justify.Lead(Math.Max(0, area.Width - Gaps - Share.Total(shares)));
        for (var i = 0; i < shares.Length; i++)
        {
            if (!Children[i].Visible)
                continue;

            Children[i].Arrange(SKRect.Create(x, area.Top, shares[i].Length, area.Height));
            x += shares[i].Length + Gap;
        }
    }

    /// <returns>The width at which every child, growing or not, gets all that it wants.</returns>
    private float Claim(Span<Share> shares)
    {
        float rigid = 0, weight = 0, perWeight = 0;
        for (var i = 0; i < shares.Length; i++)
        {
            var child = Children[i];
            if (!child.Visible)
                continue;

            var wanted = child.Measure(float.PositiveInfinity).Width;
            shares[i] = new Share(wanted, child.MinWidth, child.MaxWidth, child.Grow, child.Width is null);
            weight += child.Grow;
            if (child.Grow > 0)
                perWeight = Math.Max(perWeight, wanted / child.Grow);
            else
                rigid += wanted;
        }

        // Growing children share by weight, so the neediest sets the scale: wants of 30 at weight
        // 1 and 80 at weight 2 need 40 per weight, 120 in all.
        return rigid + weight * perWeight;
    }
}
