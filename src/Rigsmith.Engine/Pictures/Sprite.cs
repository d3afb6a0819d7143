namespace Rigsmith.Engine.Pictures;

/// <summary>A vector picture. It is cheap to make: nothing is drawn until it comes into view.</summary>
/// <param name="key">Names what the picture shows: sprites with equal keys share one cached rendering.</param>
/// <param name="width">The width of the drawing, in its own units.</param>
/// <param name="height">The height of the drawing, in its own units.</param>
/// <param name="draw">Draws onto a clear canvas, from (0, 0) to (width, height).</param>
public sealed class Sprite(string key, float width, float height, Action<SKCanvas> draw)
{
    public string Key { get; } = key;

    public SKSize Size { get; } = new(width, height);

    /// <summary>Where renderings of the picture are kept between runs, if anywhere.</summary>
    public IRenderingStore? Store { get; init; }

    /// <summary>Draws the picture stretched over a rectangle, past any cache.</summary>
    public void Draw(SKCanvas canvas, SKRect target)
    {
        var depth = canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.Width, target.Height / Size.Height);
        draw(canvas);
        canvas.RestoreToCount(depth);
    }
}
