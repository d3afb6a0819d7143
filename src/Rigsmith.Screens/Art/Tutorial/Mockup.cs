using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Art.Tutorial;

/// <summary>
/// Draws a part of the game's own screens in simple shapes, in the interface's colours, and rings what a tutorial
/// caption speaks of. Words are grey bars, so that one picture serves every language; figures stay figures.
/// </summary>
internal static class Mockup
{
    public const float Width = 360;
    public const float Height = 200;

    public static readonly Ink Ground = Of(Palette.Ground);
    public static readonly Ink PanelTone = Of(Palette.Panel);
    public static readonly Ink CardTone = Of(Palette.Card);
    public static readonly Ink Raised = Of(Palette.Raised);
    public static readonly Ink Chosen = Of(Palette.Chosen);
    public static readonly Ink LineTone = Of(Palette.Line);
    public static readonly Ink Text = Of(Palette.Text);
    public static readonly Ink Quiet = Of(Palette.Quiet);
    public static readonly Ink Accent = Of(Palette.Accent);
    public static readonly Ink Good = Of(Palette.Good);
    public static readonly Ink Bad = Of(Palette.Bad);
    public static readonly Ink Caution = Of(Palette.Caution);
    public static readonly Ink Primary = Of(ColorsLibrary.DefaultBlueButton);
    public static readonly Ink Confirm = Of(ColorsLibrary.GreenProgramsColor);

    /// <summary>The ring and the arrows: warm, so that they stand out from the blue interface.</summary>
    public static readonly Ink Highlight = Inks.Yellow;

    private const float Corner = 5;
    private const float RingGap = 3;

    /// <summary>A picture of a piece of a screen, on the game's ground, in a thin frame.</summary>
    public static Sprite Scene(string key, Action<Pen> draw) => Picture.Of(key, Width, Height, pen =>
    {
        using (pen.Inside(0, 0, Width, Height, 10))
        {
            pen.Box(0, 0, Width, Height, Ground);
            draw(pen);
        }

        pen.Frame(0.5f, 0.5f, Width - 1, Height - 1, LineTone, 1, 10);
    });

    public static void Box(Pen pen, float x, float y, float width, float height, Ink ink) =>
        pen.Box(x, y, width, height, ink, Corner);

    /// <summary>A box with a bright edge: the one selected.</summary>
    public static void Selected(Pen pen, float x, float y, float width, float height)
    {
        pen.Box(x, y, width, height, Chosen, Corner);
        pen.Frame(x, y, width, height, Accent, 1.5f, Corner);
    }

    /// <summary>A line of words, drawn as a bar.</summary>
    public static void Words(Pen pen, float x, float y, float width, Ink? ink = null, float thickness = 5) =>
        pen.Box(x, y - thickness / 2, width, thickness, ink ?? Quiet.Faded(0.55f), thickness / 2);

    /// <summary>A heading or a name: a brighter, thicker bar.</summary>
    public static void Name(Pen pen, float x, float y, float width) => Words(pen, x, y, width, Text.Faded(0.85f), 7);

    /// <summary>Print centred on a point: figures and units only, which read the same in every language.</summary>
    public static void Print(Pen pen, string text, float x, float y, float size, Ink? ink = null) =>
        pen.Text(text, x, y, size, ink ?? Text);

    /// <summary>A button with a line of words, or a sign, on it.</summary>
    public static void Button(Pen pen, float x, float y, float width, float height, Ink ink, string? glyph = null)
    {
        pen.Box(x, y, width, height, ink, Corner);
        if (glyph is null)
            Words(pen, x + width * 0.25f, y + height / 2, width * 0.5f, Text.Faded(0.8f));
        else
            Sign(pen, glyph, x + width / 2, y + height / 2, Math.Min(height * 0.6f, 16), Text);
    }

    /// <summary>One of the interface's signs, such as "Gear" or "ChevronLeft".</summary>
    public static void Sign(Pen pen, string glyph, float x, float y, float size, Ink ink) =>
        Glyph.Named(glyph).Draw(pen, x, y, size, ink);

    /// <summary>The round mark of a met or a missed requirement.</summary>
    public static void Mark(Pen pen, float x, float y, bool good, float radius = 5)
    {
        pen.Disc(x, y, radius, good ? Good : Bad);
        Sign(pen, good ? "Check" : "Cross", x, y, radius * 1.5f, Inks.White);
    }

    /// <summary>The small round "?" at the end of a row.</summary>
    public static void Question(Pen pen, float x, float y, float radius = 6)
    {
        pen.Disc(x, y, radius, Raised.Lighter(0.15f));
        Sign(pen, "Question", x, y, radius * 1.6f, Text);
    }

    /// <summary>A picture of the game's own, such as a part or an icon, centred on a point.</summary>
    public static void Place(Pen pen, Sprite? sprite, float x, float y, float width)
    {
        if (sprite is not null)
            pen.Place(sprite, x, y, width);
    }

    /// <summary>A horizontal bar, filled to a share, as the level and year bars are.</summary>
    public static void Gauge(Pen pen, float x, float y, float width, float share, Ink ink)
    {
        pen.Box(x, y, width, 4, Raised, 2);
        pen.Box(x, y, width * share, 4, ink, 2);
    }

    /// <summary>Dims everything but the boxes that the caption speaks of, and rings each of them.</summary>
    public static void Spotlight(Pen pen, params ReadOnlySpan<SKRect> boxes)
    {
        Span<SKRect> rings = stackalloc SKRect[boxes.Length];
        for (var i = 0; i < boxes.Length; i++)
            rings[i] = SKRect.Inflate(boxes[i], RingGap, RingGap);

        pen.Veil(SKRect.Create(Width, Height), Ground.Faded(0.6f), Corner + RingGap, rings);
        foreach (var ring in rings)
            pen.Frame(ring.Left, ring.Top, ring.Width, ring.Height, Highlight, 2.5f, Corner + RingGap);
    }

    /// <summary>An arrow that points at something from the side.</summary>
    public static void Arrow(Pen pen, float fromX, float fromY, float toX, float toY)
    {
        const float Head = 8;
        var angle = MathF.Atan2(toY - fromY, toX - fromX);
        pen.Line(fromX, fromY, toX - MathF.Cos(angle) * Head * 0.6f, toY - MathF.Sin(angle) * Head * 0.6f, Highlight, 3);
        var (back, side) = (angle + MathF.PI, Head * 0.55f);
        pen.Polygon(
            Highlight,
            toX,
            toY,
            toX + MathF.Cos(back) * Head - MathF.Sin(back) * side,
            toY + MathF.Sin(back) * Head + MathF.Cos(back) * side,
            toX + MathF.Cos(back) * Head + MathF.Sin(back) * side,
            toY + MathF.Sin(back) * Head - MathF.Cos(back) * side);
    }

    public static SKRect Area(float x, float y, float width, float height) => SKRect.Create(x, y, width, height);

    private static Ink Of(SKColor color) => new(color, color);
}
