namespace Rigsmith.Engine.Layout;

/// <summary>What rows and columns have in common: children one after another, with a gap between them.</summary>
public abstract class Line(float gap) : Node
{
    /// <summary>Where the children sit when they leave room along the line.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Start;

    protected float Gap { get; } = gap;

    protected float Gaps => Gap * Math.Max(0, Children.VisibleCount - 1);
}
