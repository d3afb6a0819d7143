using Rigsmith.Engine.Faults;
using Rigsmith.Engine.Pictures;

namespace Rigsmith.Engine.Drawing;

/// <summary>Draws one frame's boxes, texts and pictures, on whole device pixels and without allocating.</summary>
/// <remarks>What it does when a node fails to draw is in <c>Painter.Faults.cs</c>.</remarks>
public sealed partial class Painter : IDisposable
{
    private const float DimmedOpacity = 0.4f;

    /// <summary>How far past a whole pixel a length may stray by rounding and still count as that pixel.</summary>
    private const float RoundingSlack = 0.01f;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SpriteCache sprites;
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private State state;

    // While the pictures of a frame are gathered, nothing is drawn.
    private bool gathering;
    private SKSize frameSize;

    internal Painter(FaultGuard faults)
    {
        this.faults = faults;
        sprites = new SpriteCache(failed: faults.Hold);
    }

    /// <summary>The canvas, scaled to scene units, with its origin at the node being drawn.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Device pixels to a scene unit.</summary>
    public float Scale { get; private set; }

    public void Fill(SKRect box, Surface surface)
    {
        box = Snap(box);
        if (surface.FadeTo is { } end)
            FillFading(box, surface, end);
        else
            Fill(box, surface.Color, surface.Corner);

        Fill(box with { Bottom = box.MidY }, surface.Gloss, surface.Corner);
        if (surface.Border.Alpha > 0)
            Outline(box, surface.Border, surface.Corner, surface.BorderWidth);

        Fill(box with { Left = box.Right - surface.BorderWidth }, surface.Shade);
        Fill(box with { Top = box.Bottom - surface.BorderWidth }, surface.Shade);
    }

    public void Fill(SKRect box, SKColor color, float corner = 0)
    {
        if (color.Alpha == 0)
            return;

        box = Snap(box);
        corner = Math.Min(corner, Math.Min(box.Width, box.Height) / 2);
        if (corner > 0)
            Canvas.DrawRoundRect(box, corner, corner, Brush(color));
        else
            Canvas.DrawRect(box, Brush(color));
    }

    public void Outline(SKRect box, SKColor color, float corner, float width)
    {
        width = Math.Max(1, MathF.Round(width * Scale)) / Scale;
        box = SKRect.Inflate(Snap(box), -width / 2, -width / 2);
        corner = Math.Clamp(corner - width / 2, 0, Math.Max(0, Math.Min(box.Width, box.Height) / 2));
        Canvas.DrawRoundRect(box, corner, corner, Pen(color, width));
    }

    public void Draw(SKTextBlob text, SKPoint origin, SKColor color) =>
        Canvas.DrawText(text, origin.X, origin.Y, Brush(color));

    /// <summary>Draws a sprite from its cached rendering at this size; a tint multiplies its colours.</summary>
    public void Draw(Sprite sprite, SKRect box, SKColor? tint = null)
    {
        box = Snap(box);
        if (sprites.Get(sprite, Pixels(box.Width), Pixels(box.Height)) is not { } image)
            return;

        Brush(SKColors.White).ColorFilter = tint is { } color ? Tint(color) : null;
        Canvas.Save();
        Canvas.ResetMatrix();
        var corner = state.Origin + box.Location;
        Canvas.DrawImage(image, Pixels(corner.X), Pixels(corner.Y), SKSamplingOptions.Default, paint);
        Canvas.Restore();
        paint.ColorFilter = null;
    }

    /// <summary>The shared paint, set to fill. It is valid until the next call on the painter.</summary>
    public SKPaint Brush(SKColor color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color.WithAlpha((byte)(color.Alpha * state.Opacity * (state.Dimmed ? DimmedOpacity : 1)));
        return paint;
    }

    /// <summary>The shared paint, set to stroke. It is valid until the next call on the painter.</summary>
    public SKPaint Pen(SKColor color, float width)
    {
        Brush(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        sprites.Clear();
        foreach (var tint in tints.Values)
            tint.Dispose();
    }

    /// <summary>
    /// Walks the tree as drawing it would, noting the pictures that it shows and that are not rendered yet, and
    /// renders those side by side before the frame is drawn.
    /// </summary>
    internal void Prepare(Node root, float scale, SKSize size)
    {
        (Scale, state, gathering) = (scale, new State(SKPoint.Empty, SKRect.Create(size), 1, false, 0), true);
        try
        {
            root.Gather(this);
        }
        finally
        {
            gathering = false;
        }

        sprites.RenderWanted();
    }

    /// <summary>Notes that a picture will be drawn over this box; see <see cref="Prepare"/>.</summary>
    internal void Want(Sprite sprite, SKRect box)
    {
        box = Snap(box);
        sprites.Want(sprite, Pixels(box.Width), Pixels(box.Height));
    }

    internal void Begin(SKCanvas canvas, float scale, SKSize size)
    {
        (Canvas, Scale, frameSize) = (canvas, scale, size);
        Frame++;
        Start();
    }

    internal bool IsOutOfView(SKRect bounds)
    {
        bounds.Offset(state.Origin);
        return !bounds.IntersectsWithInclusive(state.View);
    }

    /// <param name="apart">
    /// Whether the node draws into a layer of its own, which costs a buffer but can be thrown away when it fails.
    /// </param>
    /// <returns>What <see cref="Leave"/> needs to return to the parent.</returns>
    internal State Enter(SKRect bounds, float opacity, bool clips, bool? dimmed, bool apart = false)
    {
        var outer = state;
        var origin = new SKPoint(Snap(outer.Origin.X + bounds.Left), Snap(outer.Origin.Y + bounds.Top));
        var view = clips ? SKRect.Intersect(outer.View, SKRect.Create(origin, bounds.Size)) : outer.View;
        state = new State(origin, view, outer.Opacity * opacity, dimmed ?? outer.Dimmed, 0);
        if (gathering)
            return outer;

        Canvas.Save();
        Canvas.Translate(origin - outer.Origin);
        if (clips)
            Canvas.ClipRect(SKRect.Create(Cover(bounds.Width), Cover(bounds.Height)));
        if (apart)
        {
            // The node draws a level above its layer, so that what it does to the clip or the matrix is undone
            // before the layer is cleared.
            Canvas.SaveLayer();
            Canvas.Save();
        }

        state = state with { Depth = Canvas.SaveCount };
        return outer;
    }

    internal void Leave(State outer)
    {
        if (!gathering)
            Canvas.RestoreToCount(outer.Depth);
        state = outer;
    }

    private int Pixels(float length) => (int)MathF.Round(length * Scale);

    private float Snap(float length) => Pixels(length) / Scale;

    /// <summary>
    /// A clip takes every pixel that its box touches, since what lies flush with its edge is rounded to whole pixels
    /// on its own and may end on the pixel that the box only touches.
    /// </summary>
    private float Cover(float length) => MathF.Ceiling(length * Scale - RoundingSlack) / Scale;

    private SKRect Snap(SKRect box) => new(Snap(box.Left), Snap(box.Top), Snap(box.Right), Snap(box.Bottom));

    private void FillFading(SKRect box, Surface surface, SKColor end)
    {
        var corner = Math.Min(surface.Corner, box.Height / 2);
        if (corner <= 0)
        {
            FillInBands(box, surface.Color, end, surface.FadesSideways);
            return;
        }

        var far = surface.FadesSideways ? new SKPoint(box.Right, box.Top) : new SKPoint(box.Left, box.Bottom);
        using var shader =
            SKShader.CreateLinearGradient(box.Location, far, [surface.Color, end], SKShaderTileMode.Clamp);
        Brush(SKColors.White).Shader = shader;
        Canvas.DrawRoundRect(box, corner, corner, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// A square fade, as runs of pixel rows or columns that share one colour. A shader would work out every pixel
    /// apart, which on a whole screen costs several milliseconds; the bands come out in the same colours.
    /// </summary>
    private void FillInBands(SKRect box, SKColor start, SKColor end, bool sideways)
    {
        var length = Pixels(sideways ? box.Width : box.Height);
        var (from, color) = (0, Between(start, end, 0.5f / length));
        for (var pixel = 1; pixel <= length; pixel++)
        {
            var next = pixel < length ? Between(start, end, (pixel + 0.5f) / length) : default;
            if (pixel < length && next == color)
                continue;

            var (near, far) = (from / Scale, pixel / Scale);
            Fill(
                sideways
                    ? box with { Left = box.Left + near, Right = box.Left + far }
                    : box with { Top = box.Top + near, Bottom = box.Top + far },
                color);
            (from, color) = (pixel, next);
        }
    }

    private static SKColor Between(SKColor start, SKColor end, float share)
    {
        static byte Channel(byte from, byte to, float share) => (byte)MathF.Round(from + (to - from) * share);

        return new SKColor(
            Channel(start.Red, end.Red, share),
            Channel(start.Green, end.Green, share),
            Channel(start.Blue, end.Blue, share),
            Channel(start.Alpha, end.Alpha, share));
    }

    private SKColorFilter Tint(SKColor color)
    {
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);

        return filter;
    }

    /// <param name="Depth">The depth of the canvas's saved states while the node is drawn.</param>
    internal readonly record struct State(SKPoint Origin, SKRect View, float Opacity, bool Dimmed, int Depth);
}
