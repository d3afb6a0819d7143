namespace Rigsmith.Screens.Shop;

/// <summary>The text lines of a row of fixed height. One of them gives way when the others need its room.</summary>
public sealed class RowLines : Column
{
    private readonly Node optional;

    public RowLines(Node optional) : base(1) => (this.optional, Justify) = (optional, Align.Center);

    protected override void ArrangeContent(SKRect area)
    {
        optional.Visible = true;
        optional.Visible = MeasureContent(area.Width).Height <= area.Height;
        base.ArrangeContent(area);
    }
}
