using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Motifs;

/// <summary>A box seen from the front, a little from above and from the left. Its front's top left is the origin.</summary>
/// <param name="Width">The width of the front.</param>
/// <param name="Height">The height of the front.</param>
/// <param name="Depth">How far the box reaches back.</param>
/// <param name="Back">How far one unit of depth moves a point on the picture; both ways are negative.</param>
internal readonly record struct Solid(float Width, float Height, float Depth, SKPoint Back)
{
    /// <summary>The room that the picture needs to the left of the origin.</summary>
    public float Left => -Back.X * Depth;

    /// <summary>The room that the picture needs above the origin.</summary>
    public float Above => -Back.Y * Depth;

    public void Draw(Pen pen, Ink ink)
    {
        pen.Slab(ink.Lighter(0.12f), 0, 0, Width, 0, Width - Left, -Above, -Left, -Above);
        pen.Slab(ink.Darker(0.2f), 0, 0, 0, Height, -Left, Height - Above, -Left, -Above);
        pen.Slab(0, 0, Width, Height, ink, 1);
    }

    /// <summary>Draws on the top, whose back left corner is the origin.</summary>
    public Pen.Scope OnTop(Pen pen) => pen.OnFace(-Left, -Above, new SKPoint(1, 0), new SKPoint(-Back.X, -Back.Y));

    /// <summary>Draws on the left side, whose upper back corner is the origin.</summary>
    public Pen.Scope OnSide(Pen pen) => pen.OnFace(-Left, -Above, new SKPoint(-Back.X, -Back.Y), new SKPoint(0, 1));
}
