namespace Rigsmith.Engine.Text;

/// <summary>The lines of one paragraph, each as long as it can be: broken at a blank, else after a hyphen.</summary>
/// <param name="Length">How many glyphs the paragraph takes, with the line break that ends it.</param>
/// <param name="SplitsWord">Whether a line had to be cut where it had no place to break.</param>
internal sealed record Paragraph(List<ReadOnlyMemory<Glyph>> Lines, int Length, bool SplitsWord)
{
    /// <summary>
    /// The shortest piece on either side of a hyphen or a slash at which a line may break, so that a long compound
    /// gives way but a short word such as "PCI-E" or "3.0/3.1" stays whole.
    /// </summary>
    private const int ShortestPiece = 4;

    /// <summary>Breaks the paragraph that begins the text.</summary>
    /// <param name="room">The width of a line, at a type size of 1.</param>
    /// <param name="keepTies">Whether to leave out the breaks at tied blanks (see <see cref="TiedBlanks"/>).</param>
    public static Paragraph Break(ReadOnlyMemory<Glyph> text, float room, bool keepTies)
    {
        var (lines, at, splitsWord) = (new List<ReadOnlyMemory<Glyph>>(), 0, false);
        while (true)
        {
            var rest = text[at..];
            var (length, skipped, splits) = NextBreak(rest.Span, room, keepTies);
            lines.Add(rest[..length]);
            splitsWord |= splits;
            at += length + skipped;
            if (at >= text.Length || HasLineBreak(rest.Span.Slice(length, skipped)))
                return new Paragraph(lines, at, splitsWord);
        }
    }

    /// <returns>
    /// The length of the next line, how many glyphs the break itself swallows, and whether it cuts a word.
    /// </returns>
    private static (int Length, int Skipped, bool Splits) NextBreak(
        ReadOnlySpan<Glyph> glyphs, float room, bool keepTies)
    {
        (int Length, int Skipped) lastChance = default;
        var (left, wordStart) = (room, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].IsLineBreak)
                return (i, 1, false);

            if (glyphs[i].IsBlank)
            {
                wordStart = i + 1;
                if (i > 0 && !(keepTies && TiedBlanks.IsTied(glyphs, i, room)))
                    lastChance = (i, 1);
            }

            left -= glyphs[i].Advance;
            if (left < 0 && i > 0)
                return lastChance.Length > 0 ? WithBlankEnd(glyphs, lastChance) : (i, 0, true);

            if (glyphs[i].IsJoint && i - wordStart >= ShortestPiece && PieceAfter(glyphs, i) >= ShortestPiece)
                lastChance = (i + 1, 0);
        }

        return (glyphs.Length, 0, false);
    }

    private static int PieceAfter(ReadOnlySpan<Glyph> glyphs, int joint)
    {
        var end = joint + 1;
        while (end < glyphs.Length && !glyphs[end].IsBlank && !glyphs[end].IsLineBreak && !glyphs[end].IsJoint)
            end++;

        return end - joint - 1;
    }

    /// <summary>
    /// A line that wraps at a blank ends there, so blanks and a line break that follow would only leave an empty line
    /// behind: the break swallows them too.
    /// </summary>
    private static (int Length, int Skipped, bool Splits) WithBlankEnd(
        ReadOnlySpan<Glyph> glyphs, (int Length, int Skipped) wrap)
    {
        if (wrap.Skipped == 0)
            return (wrap.Length, 0, false);

        var next = wrap.Length + wrap.Skipped;
        while (next < glyphs.Length && glyphs[next].IsBlank)
            next++;
        if (next < glyphs.Length && glyphs[next].IsLineBreak)
            next++;

        return (wrap.Length, next - wrap.Length, false);
    }

    private static bool HasLineBreak(ReadOnlySpan<Glyph> glyphs)
    {
        foreach (var glyph in glyphs)
        {
            if (glyph.IsLineBreak)
                return true;
        }

        return false;
    }
}
