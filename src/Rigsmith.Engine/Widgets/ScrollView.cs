using Rigsmith.Engine.Input;

namespace Rigsmith.Engine.Widgets;

/// <summary>A window onto something taller, moved by the wheel, by dragging and by its scroll bar.</summary>
public abstract class ScrollView : Control
{
    /// <summary>The room kept for the scroll bar while there is something to scroll.</summary>
    protected const float Gutter = 12;

    private const float WheelStep = 64;
    private const float ThumbWidth = 5;
    private const float LeastThumbLength = 32;

    private readonly ControlStyle style;
    private float position;
    private float? thumbGrip;

    protected ScrollView(ControlStyle style) => (this.style, Clips) = (style, true);

    /// <summary>How much of the content lies above the view.</summary>
    public float Position { get => position; set => SetLayout(ref position, Math.Max(0, value)); }

    /// <summary>The greatest position, as of the last layout.</summary>
    public float Overflow { get; private set; }

    internal override bool Scrolls => Height is null;

    protected internal override bool TakesDrags => Overflow > 0;

    protected override bool? DimsContent => null;

    private float ThumbLength => Math.Max(LeastThumbLength, Size.Height * Size.Height / (Size.Height + Overflow));

    private float ThumbTravel => Math.Max(1, Size.Height - ThumbLength);

    private float ThumbTop => position / Overflow * ThumbTravel;

    /// <summary>Scrolls just far enough to show a descendant.</summary>
    public void Reveal(Node node)
    {
        Scene?.UpdateLayout();
        Reveal(node.SceneBounds.Top - SceneBounds.Top + position, node.Size.Height);
    }

    protected void Reveal(float top, float height) =>
        Position = Math.Min(top, Math.Max(position, top + height - Size.Height));

    /// <summary>
    /// Takes the content's height from layout and returns the rectangle in which the content now lies.
    /// </summary>
    protected SKRect Track(SKRect area, float contentHeight)
    {
        Overflow = OverflowOf(area, contentHeight);
        position = Math.Min(position, Overflow);
        var width = Overflow > 0 ? WidthBesideBar(area) : area.Width;
        return SKRect.Create(area.Left, area.Top - position, width, Math.Max(area.Height, contentHeight));
    }

    protected static float OverflowOf(SKRect area, float contentHeight) =>
        contentHeight - area.Height > 0.5f ? contentHeight - area.Height : 0;

    protected float WidthBesideBar(SKRect area) => Math.Max(0, Math.Min(area.Width, Size.Width - Gutter - area.Left));

    protected internal override bool OnWheel(float notches)
    {
        ScrollTo(position - notches * WheelStep);
        return Overflow > 0;
    }

    protected internal override void OnPress(SKPoint point)
    {
        thumbGrip = null;
        if (Overflow == 0 || point.X < Size.Width - Gutter)
            return;

        var along = point.Y - ThumbTop;
        thumbGrip = along >= 0 && along <= ThumbLength ? along : ThumbLength / 2;
        OnDrag(point, default);
    }

    protected internal override void OnDrag(SKPoint point, SKPoint movement) =>
        ScrollTo(thumbGrip is { } grip ? (point.Y - grip) / ThumbTravel * Overflow : position - movement.Y);

    protected internal override void OnDragEnd(SKPoint point) => thumbGrip = null;

    protected internal override void OnClick() => thumbGrip = null;

    protected override void DrawOverChildren(Painter painter)
    {
        if (Overflow == 0)
            return;

        var color = IsPressed ? style.Accent : IsHovered ? style.Hint.Color : style.Track;
        painter.Fill(SKRect.Create(Size.Width - ThumbWidth - 1, ThumbTop, ThumbWidth, ThumbLength), color, ThumbWidth);
    }

    private void ScrollTo(float target) => Position = Math.Min(target, Overflow);
}
