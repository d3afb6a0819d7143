using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>A sign in one colour on a grid of 24 by 24: SVG path data for its lines and for its filled areas.</summary>
internal sealed record Glyph(string Name, string Lines, string Areas)
{
    public const float Size = 24;

    private static readonly Dictionary<string, Glyph> Table = DataTable.Load("glyphs.tsv", typeof(Glyph))
        .Select(row => new Glyph(row.Text("Name"), row.Text("Lines"), row.Text("Areas")))
        .ToDictionary(glyph => glyph.Name);

    public static Glyph Named(string name) => Table[name];

    public Sprite ToSprite(Ink ink) =>
        Picture.Of($"glyph/{Name}/{ink.From}", Size, Size, pen => Draw(pen, Size / 2, Size / 2, Size, ink));

    /// <summary>Draws the sign centred on a point.</summary>
    public void Draw(Pen pen, float x, float y, float size, Ink ink, float line = 2)
    {
        using var _ = pen.At(x - size / 2, y - size / 2, size / Size);
        if (Areas.Length > 0)
            pen.Fill(Areas, ink);
        if (Lines.Length > 0)
            pen.Stroke(Lines, ink, line);
    }
}
