using Rigsmith.Engine.Text;

namespace Rigsmith.Engine.Widgets;

/// <summary>A text that never leaves its box: it wraps, shrinks a little, or ends in an ellipsis.</summary>
public class Label : Node
{
    /// <summary>How many texts and measures the labels keep between them; past it, they start afresh.</summary>
    private const int MostShared = 1024;

    /// <summary>
    /// Labels that show one text share its glyphs and its measures, so that a list in which a thousand rows show the
    /// same text shapes it once, and lays it out once at each width, instead of once a row.
    /// </summary>
    private static readonly Dictionary<(string Text, bool Bold, bool Markup), Glyph[]> Shaped = [];

    private static readonly Dictionary<(Glyph[] Glyphs, float Size, float Width, int MaxLines), SKSize> Measured = [];

    private Glyph[]? glyphs;
    private (SKSize Box, float Scale, SKTextBlob? Blob)? drawn;
    private string text = "";

    public Label(TextStyle style, Caption caption = default)
    {
        Style = style;
        Caption = caption;
    }

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Reshape();
        }
    }

    /// <summary>The text with its source. Set this for a text that must follow the language.</summary>
    public Caption Caption
    {
        get;
        set
        {
            field = value;
            Show(value.ToString());
        }
    }

    public string Text { get => text; set => Caption = value; }

    /// <summary>Replaces the style's colour.</summary>
    public SKColor? Color { get; set => SetLook(ref field, value); }

    public Align TextAlign { get; init; } = Align.Start;

    public Align VerticalAlign { get; init; } = Align.Center;

    public int MaxLines { get; init; } = int.MaxValue;

    /// <summary>Reads &lt;b&gt; tags. Off by default, so that what a player types stays literal.</summary>
    public bool Markup { get; init; }

    /// <summary>Whether the text, as last drawn, ended in an ellipsis.</summary>
    public bool IsCut { get; private set; }

    private Glyph[] Glyphs => glyphs ??= Shape(text, Style.Bold, Markup);

    public override void Relabel() => Show(Caption.ToString());

    protected override SKSize MeasureContent(float width)
    {
        var key = (Glyphs, Style.Size, width, MaxLines);
        if (Measured.TryGetValue(key, out var known))
            return known;

        var block = new TextBlock(Glyphs, Style.Size, width);
        var wanted = block.LineCount > MaxLines ? new TextBlock(Glyphs, Style.Size, float.PositiveInfinity) : block;
        var size = new SKSize(
            Math.Min(width, MathF.Ceiling(wanted.Width)),
            Math.Min(block.LineCount, MaxLines) * block.LineHeight);
        Keep(Measured, key, size);
        return size;
    }

    protected override void DrawContent(Painter painter)
    {
        var area = Padding.Inside(Size);
        if (drawn is not { } last || last.Scale != painter.Scale || !IsAbout(last.Box, area.Size))
        {
            drawn?.Blob?.Dispose();
            var block = TextBlock.Fit(Glyphs, Style.Size, area.Size, MaxLines);
            IsCut = block.IsCut;
            drawn = (area.Size, painter.Scale, block.Build(area.Size, TextAlign, VerticalAlign, painter.Scale));
        }

        if (drawn.Value.Blob is { } blob)
            painter.Draw(blob, area.Location, Color ?? Style.Color);
    }

    private static Glyph[] Shape(string text, bool bold, bool markup)
    {
        if (!Shaped.TryGetValue((text, bold, markup), out var shaped))
            Keep(Shaped, (text, bold, markup), shaped = Glyph.Of(text, bold, markup));

        return shaped;
    }

    private static void Keep<TKey, TValue>(Dictionary<TKey, TValue> shared, TKey key, TValue value)
        where TKey : notnull
    {
        if (shared.Count >= MostShared)
            shared.Clear();
        shared[key] = value;
    }

    private static bool IsAbout(SKSize a, SKSize b) =>
        Math.Abs(a.Width - b.Width) + Math.Abs(a.Height - b.Height) < 0.02f;

    private void Show(string fresh)
    {
        if (text == fresh)
            return;

        text = fresh;
        Reshape();
    }

    private void Reshape()
    {
        drawn?.Blob?.Dispose();
        (glyphs, drawn) = (null, null);
        InvalidateLayout();
    }
}
