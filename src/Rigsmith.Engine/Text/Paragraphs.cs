namespace Rigsmith.Engine.Text;

/// <summary>Breaks a paragraph into lines, each as long as it can be: broken at a blank, else after a hyphen.</summary>
internal static class Paragraphs
{
    /// <summary>
    /// The shortest piece on either side of a hyphen or a slash at which a line may break, so that a long compound
    /// gives way but a short word such as "PCI-E" or "3.0/3.1" stays whole.
    /// </summary>
    private const int ShortestPiece = 4;

    /// <summary>Adds the lines of the paragraph that begins the text.</summary>
    /// <param name="room">The width of a line, at a type size of 1.</param>
    /// <param name="keepTies">Whether to leave out the breaks at tied blanks (see <see cref="TiedBlanks"/>).</param>
    /// <returns>
    /// How many glyphs the paragraph takes with the line break that ends it, whether a line had to be cut where it had
    /// no place to break, and whether any line broke elsewhere than it would have with the tied blanks let go.
    /// </returns>
    public static (int Length, bool SplitsWord, bool KeptATie) Break(
        ReadOnlyMemory<Glyph> text, float room, bool keepTies, List<ReadOnlyMemory<Glyph>> lines)
    {
        var (at, splitsWord, keptATie) = (0, false, false);
        while (true)
        {
            var rest = text[at..];
            var (length, skipped, splits, kept) = NextBreak(rest.Span, room, keepTies);
            lines.Add(rest[..length]);
            (splitsWord, keptATie) = (splitsWord | splits, keptATie | kept);
            at += length + skipped;
            if (at >= text.Length || HasLineBreak(rest.Span.Slice(length, skipped)))
                return (at, splitsWord, keptATie);
        }
    }

    /// <returns>
    /// The length of the next line, how many glyphs the break itself swallows, whether it cuts a word, and whether it
    /// falls elsewhere than at the tied blank where it would have fallen.
    /// </returns>
    private static (int Length, int Skipped, bool Splits, bool KeptATie) NextBreak(
        ReadOnlySpan<Glyph> glyphs, float room, bool keepTies)
    {
        (int Length, int Skipped) lastChance = default;
        var (left, wordStart, lastTie) = (room, 0, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].IsLineBreak)
                return (i, 1, false, false);

            if (glyphs[i].IsBlank)
            {
                wordStart = i + 1;
                if (keepTies && i > 0 && TiedBlanks.IsTied(glyphs, i, room))
                    lastTie = i;
                else if (i > 0)
                    lastChance = (i, 1);
            }

            left -= glyphs[i].Advance;
            if (left < 0 && i > 0)
            {
                var (length, skipped) = lastChance.Length > 0 ? WithBlankEnd(glyphs, lastChance) : (i, 0);
                return (length, skipped, lastChance.Length == 0, lastTie > lastChance.Length);
            }

            if (glyphs[i].IsJoint && i - wordStart >= ShortestPiece && PieceAfter(glyphs, i) >= ShortestPiece)
                lastChance = (i + 1, 0);
        }

        return (glyphs.Length, 0, false, false);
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
    private static (int Length, int Skipped) WithBlankEnd(ReadOnlySpan<Glyph> glyphs, (int Length, int Skipped) wrap)
    {
        if (wrap.Skipped == 0)
            return wrap;

        var next = wrap.Length + wrap.Skipped;
        while (next < glyphs.Length && glyphs[next].IsBlank)
            next++;
        if (next < glyphs.Length && glyphs[next].IsLineBreak)
            next++;

        return (wrap.Length, next - wrap.Length);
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
