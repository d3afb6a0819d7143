namespace Rigsmith.Engine.Widgets;

/// <summary>
/// Scrolls one node. It is as tall as that node where there is room, and gives way where there is not.
/// </summary>
public class ScrollArea : ScrollView
{
    public ScrollArea(ControlStyle style, Node content) : base(style) => Add(content);

    protected override void ArrangeContent(SKRect area)
    {
        var height = MeasureContent(area.Width).Height;
        if (OverflowOf(area, height) > 0)
            height = Math.Max(height, MeasureContent(WidthBesideBar(area)).Height);

        base.ArrangeContent(Track(area, height));
    }
}
