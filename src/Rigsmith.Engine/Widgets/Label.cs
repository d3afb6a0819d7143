using Rigsmith.Engine.Text;

namespace Rigsmith.Engine.Widgets;

/// <summary>A text that never leaves its box: it wraps, shrinks a little, or ends in an ellipsis.</summary>
public class Label : Node
{
    /// <summary>How many texts and measures the labels keep between them; past it, they start afresh.</summary>
    internal const int MostShared = 1024;

    /// <summary>
    /// Labels that show one text share its glyphs and its measures, so that a list in which a thousand rows show the
    /// same text shapes it once, and lays it out once at each width, instead of once a row.
    /// </summary>
    private static readonly SharedCache<(string Text, bool Bold, bool Markup), Glyph[]> Shaped = new(MostShared);

    /// <summary>
    /// Keyed by the text rather than by its glyphs, so that a measure stays found when the shapes start afresh and
    /// a label shapes its text again.
    /// </summary>
    private static readonly SharedCache<(string Text, bool Bold, bool Markup, float Size, float Width, int MaxLines),
        SKSize> Measured = new(MostShared);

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

    /// <summary>How many texts and measures the labels keep between them now.</summary>
    internal static (int Shaped, int Measured) Kept => (Shaped.Count, Measured.Count);

    private Glyph[] Glyphs => glyphs ??= Shape(text, Style.Bold, Markup);

    public override void Relabel() => Show(Caption.ToString());

    protected override SKSize MeasureContent(float width)
    {
        var key = (text, Style.Bold, Markup, Style.Size, width, MaxLines);
        return Measured.Get(key, this, static (entry, label) => label.MeasureText(entry.Width));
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

    private static Glyph[] Shape(string text, bool bold, bool markup) =>
        Shaped.Get((text, bold, markup), 0, static (key, _) => Glyph.Of(key.Text, key.Bold, key.Markup));

    private static bool IsAbout(SKSize a, SKSize b) =>
        Math.Abs(a.Width - b.Width) + Math.Abs(a.Height - b.Height) < 0.02f;

    private SKSize MeasureText(float width)
    {
        var block = new TextBlock(Glyphs, Style.Size, width);
        var wanted = block.LineCount > MaxLines ? new TextBlock(Glyphs, Style.Size, float.PositiveInfinity) : block;
        return new SKSize(
            Math.Min(width, MathF.Ceiling(wanted.Width)),
            Math.Min(block.LineCount, MaxLines) * block.LineHeight);
    }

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
