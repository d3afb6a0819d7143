namespace Rigsmith.Engine;

// Layout has two passes: a node says how tall it is at a given width, then is given a rectangle to sit in.
public abstract partial class Node
{
    private (float Width, SKSize Size)? unbounded;
    private (float Width, SKSize Size)? bounded;
    private bool needsArranging = true;

    // Whether the node's layout threw, since it was last changed, in its layout or its look, or arranged, or its
    // layer opened.
    private bool unmeasurable;
    private bool unarranged;

    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Above 0, the node's length in a row or column is this share of what the others leave.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    public Edges Padding { get; set => SetLayout(ref field, value); }

    public Align AlignX { get; set => SetLayout(ref field, value); }

    public Align AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>Moves the node from where layout puts it, without moving anything else.</summary>
    public SKPoint Offset { get; set => SetLayout(ref field, value); }

    /// <summary>Where the last layout put the node, relative to its parent.</summary>
    public SKRect Bounds { get; private set; }

    public SKSize Size => Bounds.Size;

    public SKRect SceneBounds => SKRect.Create(Bounds.Location + (Parent?.SceneBounds.Location ?? default), Size);

    /// <summary>
    /// Whether the node's layout threw. It is then left out of drawing and input, with what it holds, and reported
    /// once the layout is done, as a node that fails to draw is, so that the rest of the screen is laid out and drawn.
    /// </summary>
    internal bool IsLeftOut => unmeasurable || unarranged;

    /// <summary>Whether the node can do with less height than it asks for, because something in it scrolls.</summary>
    internal virtual bool Scrolls
    {
        get
        {
            foreach (var child in Children)
            {
                if (Height is null && child.Visible && child.Scrolls)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The size that the node wants when it may be this wide.</summary>
    public SKSize Measure(float width)
    {
        if (!Visible || unmeasurable)
            return SKSize.Empty;

        ref var known = ref float.IsInfinity(width) ? ref unbounded : ref bounded;
        if (known is not null && known.Value.Width == width)
            return known.Value.Size;

        try
        {
            known = (width, MeasureAnew(width));
            return known.Value.Size;
        }
        catch (Exception fault) when (Scene is { } scene)
        {
            // It isn't asked again, at any width, until it changes or its layer opens again.
            unmeasurable = true;
            scene.LayoutFailed(fault);
            return SKSize.Empty;
        }
    }

    /// <summary>Seats the node in a rectangle of its parent, by its own size and alignment.</summary>
    public void Arrange(SKRect room)
    {
        if (!Visible)
            return;

        unarranged = false;
        try
        {
            Seat(room);
        }
        catch (Exception fault) when (Scene is { } scene)
        {
            // Its parent arranges it again when either of them changes.
            unarranged = true;
            scene.LayoutFailed(fault);
        }
    }

    private void Seat(SKRect room)
    {
        var width = Width ?? (AlignX == Align.Stretch ? room.Width : Measure(room.Width).Width);
        width = Math.Min(LimitWidth(width), room.Width);
        var height = Height ?? (AlignY == Align.Stretch ? room.Height : Measure(width).Height);
        height = Math.Min(LimitHeight(height), room.Height);
        if (unmeasurable)
            return;

        var resized = Math.Abs(width - Size.Width) + Math.Abs(height - Size.Height) > 0.01f;
        var x = room.Left + AlignX.Lead(room.Width - width) + Offset.X;
        var y = room.Top + AlignY.Lead(room.Height - height) + Offset.Y;
        Bounds = SKRect.Create(x, y, width, height);
        if (!resized && !needsArranging)
            return;

        ArrangeContent(Padding.Inside(new SKSize(width, height)));
        needsArranging = false;
    }

    /// <summary>The size of what is inside the padding. By default the children lie over each other.</summary>
    protected virtual SKSize MeasureContent(float width)
    {
        var size = SKSize.Empty;
        foreach (var child in Children)
        {
            var wanted = child.Measure(width);
            size = new SKSize(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
        }

        return size;
    }

    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in Children)
            child.Arrange(area);
    }

    protected internal void InvalidateLayout()
    {
        ForgetLayout();
        InvalidateLook();
    }

    protected void SetLayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        InvalidateLayout();
    }

    /// <summary>Has the node laid out again in the next layout, if its layout threw.</summary>
    private void RetryLayout()
    {
        if (IsLeftOut)
            ForgetLayout();
    }

    /// <summary>Has the node and its parents measured and arranged again in the next layout.</summary>
    private void ForgetLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.unbounded, node.bounded, node.needsArranging, node.unmeasurable) = (null, null, true, false);
    }

    private SKSize MeasureAnew(float room)
    {
        if (Width is { } fixedWidth && Height is { } fixedHeight)
            return new SKSize(fixedWidth, fixedHeight);

        var content = MeasureContent(Math.Max(0, Math.Min(room, Width ?? MaxWidth) - Padding.Horizontal));
        return new SKSize(
            LimitWidth(Width ?? content.Width + Padding.Horizontal),
            LimitHeight(Height ?? content.Height + Padding.Vertical));
    }

    private float LimitWidth(float width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    private float LimitHeight(float height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));
}
