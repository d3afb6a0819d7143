namespace Rigsmith.Engine.Widgets;

/// <summary>Scrolls one node. It is as tall as that node where there is room, and gives way where there is not.</summary>
public class ScrollArea : ScrollView
{
    public ScrollArea(ControlStyle style, Node content) : base(style) => Add(content);

    protected override void ArrangeContent(SKRect area)
    {
        var height = MeasureContent(area.Width).Height;
        var content = Track(area, height);
        if (content.Width < area.Width)
            content = Track(area, Math.Max(height, MeasureContent(content.Width).Height));

        base.ArrangeContent(content);
    }
}
