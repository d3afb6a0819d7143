using System.Text;

namespace Rigsmith.Engine.Text;

/// <summary>One character as some face draws it.</summary>
/// <param name="Advance">Its width at a type size of 1.</param>
internal readonly record struct Glyph(int Character, SKTypeface Face, ushort Id, float Advance)
{
    private const float MeasuringSize = 256;
    private const string BoldOn = "<b>";
    private const string BoldOff = "</b>";

    private static readonly SharedCache<(int Character, bool Bold), Glyph> Known = new();

    /// <summary>Whether a line may break at it: a plain blank, or a tied one where its unit can't be kept whole.</summary>
    public bool IsBlank => Character is ' ' or Ties.Blank;

    /// <summary>Whether it is a blank between two words of one unit (see <see cref="Ties"/>).</summary>
    public bool IsTiedBlank => Character == Ties.Blank;

    public bool IsLineBreak => Character == '\n';

    /// <summary>Whether a line may break after it inside a word, as after the hyphen of a compound.</summary>
    public bool IsJoint => Character is '-' or '/';

    public static Glyph Of(int character, bool bold) =>
        Known.Get((character, bold), 0, static (key, _) => LookUp(key.Character, key.Bold));

    /// <summary>The glyphs of a text. With markup, bold tags switch the weight instead of being shown.</summary>
    public static Glyph[] Of(ReadOnlySpan<char> text, bool bold, bool markup = false)
    {
        var glyphs = new List<Glyph>(text.Length);
        var tagged = false;
        while (!text.IsEmpty)
        {
            var tag = tagged ? BoldOff : BoldOn;
            if (markup && text.StartsWith(tag))
            {
                tagged = !tagged;
                text = text[tag.Length..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            glyphs.Add(Of(rune.Value, bold || tagged));
            text = text[length..];
        }

        return [.. glyphs];
    }

    public static float Width(ReadOnlySpan<Glyph> glyphs)
    {
        var width = 0f;
        foreach (var glyph in glyphs)
            width += glyph.Advance;

        return width;
    }

    private static Glyph LookUp(int character, bool bold)
    {
        var drawn = character is < ' ' or Ties.Blank ? ' ' : character;
        var face = Typefaces.Find(drawn, bold) ?? Typefaces.Regular;
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(drawn);
        return new Glyph(character, face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
