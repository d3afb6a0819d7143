/*
 * Holds four side distances and turns a size into the area left within them.
 */
namespace Rigsmith.Engine.Layout;

/// <summary>A distance from each of the four sides.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all);

    /// <summary>
    /// Never turns inside out: 8 on each side of a width of 10 gives left 8 and right 8.
    /// </summary>
    public SKRect Inside(SKSize size) =>
        new(Left, Top, Math.Max(Left, size.Width - Right), Math.Max(Top, size.Height - Bottom));
}
