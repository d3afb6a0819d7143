using System.Collections.Concurrent;
using Rigsmith.Engine.Pictures;
using Rigsmith.Engine.Text;

namespace Rigsmith.Screens.Art.Drawing;

/// <summary>Draws simple shapes in a picture's own units, and knows how much detail the picture's size can show.</summary>
internal sealed class Pen(SKCanvas canvas) : IDisposable
{
    private static readonly ConcurrentDictionary<string, SKPath> Paths = new();
    private static readonly SKColor[] Hues = [0xFFFF4D6D, 0xFFFFC53D, 0xFF45E58A, 0xFF38BDFF, 0xFFC05CFF];

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The length of one screen pixel.</summary>
    public float Pixel { get; private set; } = PixelOf(canvas);

    /// <summary>Whether a detail of this size would be seen. Small pictures are quick because they skip the rest.</summary>
    public bool Shows(float size) => size >= Pixel * 1.4f;

    public void Box(float x, float y, float width, float height, Ink ink, float radius = 0) =>
        Rectangle(SKRect.Create(x, y, width, height), ink, radius, 0);

    public void Frame(float x, float y, float width, float height, Ink ink, float line, float radius = 0) =>
        Rectangle(SKRect.Create(x, y, width, height), ink, radius, line);

    /// <summary>A lit solid with a bright rim, which keeps dark hardware apart from a dark ground.</summary>
    public void Slab(float x, float y, float width, float height, Ink ink, float radius = 0)
    {
        Box(x, y, width, height, ink.Lit, radius);
        Frame(x + Pixel / 2, y + Pixel / 2, width - Pixel, height - Pixel, RimOf(ink), Pixel, radius);
    }

    /// <inheritdoc cref="Slab(float, float, float, float, Ink, float)"/>
    public void Slab(Ink ink, params ReadOnlySpan<float> corners)
    {
        using var path = PolygonOf(corners);
        canvas.DrawPath(path, Dip(ink.Lit, path.Bounds));
        canvas.DrawPath(path, Dip(RimOf(ink), path.Bounds, Pixel));
    }

    /// <inheritdoc cref="Slab(float, float, float, float, Ink, float)"/>
    public void Slab(string outline, Ink ink)
    {
        Fill(outline, ink.Lit);
        Stroke(outline, RimOf(ink), Pixel);
    }

    public void Disc(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Ring(float x, float y, float radius, Ink ink, float line) => Oval(x, y, radius, radius, ink, line);

    /// <summary>An ellipse: filled, or outlined when a line width is given.</summary>
    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink, float line = 0)
    {
        var bounds = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        canvas.DrawOval(bounds, Dip(ink, bounds, line));
    }

    /// <summary>Fills a box with colours that blend from its top to its bottom.</summary>
    public void Wash(float x, float y, float width, float height, params Ink[] inks)
    {
        var colours = Array.ConvertAll(inks, ink => ink.From);
        using var shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + height), colours, SKShaderTileMode.Clamp);
        Spread(shader, SKRect.Create(x, y, width, height));
    }

    /// <summary>A patch of light that fades away from its middle.</summary>
    public void Glow(float x, float y, float radius, Ink ink)
    {
        SKColor[] colours = [ink.From, ink.Faded(0.35f).From, ink.Faded(0).From];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp);
        Spread(shader, new SKRect(x - radius, y - radius, x + radius, y + radius));
    }

    public void Line(float x1, float y1, float x2, float y2, Ink ink, float line) =>
        canvas.DrawLine(x1, y1, x2, y2, Dip(ink, new SKRect(x1, y1, x2, y2), line));

    /// <summary>Fills the shape whose corners are given as x and y in turn.</summary>
    public void Polygon(Ink ink, params ReadOnlySpan<float> corners)
    {
        using var path = PolygonOf(corners);
        canvas.DrawPath(path, Dip(ink, path.Bounds));
    }

    /// <summary>Fills SVG path data. The parsed path is kept, so pass constants and move the pen instead.</summary>
    public void Fill(string outline, Ink ink) => Stroke(outline, ink, 0);

    /// <summary>Draws a line along SVG path data, which is kept as by <see cref="Fill"/>.</summary>
    public void Stroke(string outline, Ink ink, float line)
    {
        var path = Paths.GetOrAdd(outline, Parse);
        canvas.DrawPath(path, Dip(ink, path.Bounds, line));
    }

    /// <summary>Prints a line centred on a point, shrunk to fit a width. Print too small to read becomes a bar.</summary>
    public void Text(string text, float x, float y, float size, Ink ink, float maxWidth = float.MaxValue)
    {
        const float MeasuredAt = 32;
        using var font = new SKFont(Typefaces.Bold, MeasuredAt)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        var widthPerSize = font.MeasureText(text) / MeasuredAt;
        size = Math.Min(size, maxWidth / widthPerSize);
        var bounds = SKRect.Create(x - widthPerSize * size / 2, y - size / 4, widthPerSize * size, size / 2);
        if (size < Pixel * 3)
        {
            Rectangle(bounds, ink.Faded(0.5f), 0, 0);
            return;
        }

        font.Size = size;
        canvas.DrawText(text, bounds.Left, y + size * 0.36f, SKTextAlign.Left, font, Dip(ink, bounds));
    }

    /// <summary>Lays a colour over a box except over some rounded holes, to lead the eye to what is in them.</summary>
    public void Veil(SKRect area, Ink ink, float radius, params ReadOnlySpan<SKRect> holes)
    {
        var depth = canvas.Save();
        foreach (var hole in holes)
        {
            using var shape = new SKRoundRect(hole, radius);
            canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }

        Rectangle(area, ink, 0, 0);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Moves the origin, turns clockwise and scales, until the result is disposed.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new Scope(this, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        Pixel = PixelOf(canvas);
        return scope;
    }

    /// <summary>Moves the origin and slants the axes, to draw on the side of a solid, until the result is disposed.</summary>
    public Scope OnFace(float x, float y, SKPoint across, SKPoint down)
    {
        var scope = new Scope(this, canvas.Save());
        canvas.Concat(new SKMatrix(across.X, down.X, x, across.Y, down.Y, y, 0, 0, 1));
        Pixel = PixelOf(canvas);
        return scope;
    }

    /// <summary>Makes a square of 100 by 100 cover a box, until the result is disposed.</summary>
    public Scope Over(float x, float y, float width, float height) =>
        OnFace(x, y, new SKPoint(width / 100, 0), new SKPoint(0, height / 100));

    /// <summary>Keeps all drawing inside a rounded box, until the result is disposed.</summary>
    public Scope Inside(float x, float y, float width, float height, float radius = 0)
    {
        var scope = new Scope(this, canvas.Save());
        using var shape = new SKRoundRect(SKRect.Create(x, y, width, height), radius);
        canvas.ClipRoundRect(shape, antialias: radius > 0);
        return scope;
    }

    /// <summary>Draws a whole sprite centred on a point, turned clockwise.</summary>
    public void Place(Sprite sprite, float x, float y, float width, float degrees = 0)
    {
        using var _ = At(x, y, width / sprite.Size.Width, degrees);
        sprite.Draw(canvas, SKRect.Create(new SKPoint(-sprite.Size.Width / 2, -sprite.Size.Height / 2), sprite.Size));
    }

    /// <summary>Draws a whole sprite over a box of any shape, as when it is seen at a slant.</summary>
    public void Stretch(Sprite sprite, SKRect box) => sprite.Draw(canvas, box);

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// A path is worked out in full before it is shared: its bounds are otherwise computed at the first use, which
    /// would change it while pictures are drawn side by side.
    /// </summary>
    private static SKPath Parse(string outline)
    {
        var path = SKPath.ParseSvgPathData(outline);
        _ = path.Bounds;
        return path;
    }

    private static float PixelOf(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return 1 / MathF.Sqrt(Math.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
    }

    private static Ink RimOf(Ink ink) => ink.IsPale
        ? Ink.Blend(ink.Lighter(0.6f), ink.Darker(0.25f))
        : ink.Toward(0xD5E2F5, 0.38f);

    private static SKPath PolygonOf(ReadOnlySpan<float> corners)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0], corners[1]);
        for (var i = 2; i < corners.Length; i += 2)
            builder.LineTo(corners[i], corners[i + 1]);

        builder.Close();
        return builder.Detach();
    }

    private void Rectangle(SKRect bounds, Ink ink, float radius, float line)
    {
        if (radius < Pixel * 0.7f)
            canvas.DrawRect(bounds, Dip(ink, bounds, line));
        else
            canvas.DrawRoundRect(bounds, radius, radius, Dip(ink, bounds, line));
    }

    private void Spread(SKShader shader, SKRect bounds)
    {
        Dip(Inks.White, bounds).Shader = shader;
        canvas.DrawRect(bounds, paint);
    }

    private SKPaint Dip(Ink ink, SKRect bounds, float line = 0)
    {
        using var shader = ShaderOf(ink, bounds);
        paint.Shader = shader;
        paint.Color = shader is null ? ink.Toward(new Ink(ink.To, ink.From), 0.5f).From : SKColors.White;
        paint.IsStroke = line > 0;
        paint.StrokeWidth = line;
        paint.StrokeCap = line > Pixel ? SKStrokeCap.Round : SKStrokeCap.Butt;
        return paint;
    }

    private SKShader? ShaderOf(Ink ink, SKRect bounds)
    {
        var tooSmallToBlend = Math.Abs(bounds.Width) + Math.Abs(bounds.Height) < Pixel * 24;
        if (!ink.IsRainbow && (ink.From == ink.To || tooSmallToBlend))
            return null;

        var end = new SKPoint(bounds.Right, bounds.Bottom);
        var colours = ink.IsRainbow ? Array.ConvertAll(Hues, hue => hue.WithAlpha(ink.From.Alpha)) : [ink.From, ink.To];
        return SKShader.CreateLinearGradient(bounds.Location, end, colours, SKShaderTileMode.Clamp);
    }

    private void Restore(int depth)
    {
        canvas.RestoreToCount(depth);
        Pixel = PixelOf(canvas);
    }

    /// <summary>Undoes a move or a clip when disposed.</summary>
    public readonly struct Scope(Pen pen, int depth) : IDisposable
    {
        public void Dispose() => pen.Restore(depth);
    }
}
