namespace Rigsmith.Engine.Text;

/// <summary>Breaks a paragraph into lines, each as long as it can be: broken at a blank, else after a hyphen.</summary>
internal static class Paragraphs
{
    /// <summary>
    /// The shortest piece on either side of a hyphen or a slash at which a line may break, so that a long compound
    /// gives way but a short word such as "PCI-E" or "3.0/3.1" stays whole.
    /// </summary>
    private const int ShortestPiece = 4;

    /// <summary>Adds the lines of the paragraph that begins the text, with its tied words kept together.</summary>
    /// <param name="room">The width of a line, at a type size of 1.</param>
    /// <returns>
    /// How many glyphs the paragraph takes with the line break that ends it, how many lines had to be cut where they
    /// had no place to break, and whether any line broke elsewhere than it would have with the tied blanks let go.
    /// </returns>
    public static (int Length, int Cuts, bool KeptATie) Break(
        ReadOnlyMemory<Glyph> text, float room, List<ReadOnlyMemory<Glyph>> lines) =>
        Break(text, room, lines, weighTies: false);

    /// <summary>
    /// Adds the lines of the paragraph that begins the text, with each line's tied words kept together only where that
    /// costs the paragraph no line and cuts no word that breaking at any blank would keep whole. So a tie that can't
    /// be kept lets go of that one line alone, and the names further on stay whole.
    /// </summary>
    public static (int Length, int Cuts) BreakWhereTiesCostNothing(
        ReadOnlyMemory<Glyph> text, float room, List<ReadOnlyMemory<Glyph>> lines)
    {
        var (length, cuts, _) = Break(text, room, lines, weighTies: true);
        return (length, cuts);
    }

    /// <returns>
    /// How many lines the paragraph that begins the text takes with every blank free to break, the fewest that it can
    /// take, and how many of them had to be cut where they had no place to break.
    /// </returns>
    public static (int Lines, int Cuts) CountLoose(ReadOnlySpan<Glyph> text, float room)
    {
        var (count, cuts, at) = (0, 0, 0);
        do
        {
            var (length, skipped, splits, _) = NextBreak(text[at..], room, keepTies: false);
            (count, cuts) = (count + 1, cuts + (splits ? 1 : 0));
            at += length + skipped;
            if (HasLineBreak(text.Slice(at - skipped, skipped)))
                break;
        }
        while (at < text.Length);

        return (count, cuts);
    }

    private static (int Length, int Cuts, bool KeptATie) Break(
        ReadOnlyMemory<Glyph> text, float room, List<ReadOnlyMemory<Glyph>> lines, bool weighTies)
    {
        var (at, cuts, keptATie) = (0, 0, false);
        while (true)
        {
            var rest = text[at..];
            var next = NextBreak(rest.Span, room, keepTies: true);
            if (weighTies && next.KeptATie && Costs(rest.Span, room, next))
                next = NextBreak(rest.Span, room, keepTies: false);

            lines.Add(rest[..next.Length]);
            (cuts, keptATie) = (cuts + (next.Splits ? 1 : 0), keptATie | next.KeptATie);
            at += next.Length + next.Skipped;
            if (at >= text.Length || HasLineBreak(rest.Span.Slice(next.Length, next.Skipped)))
                return (at, cuts, keptATie);
        }
    }

    /// <summary>
    /// Whether breaking the line before its tied words costs the paragraph a line, or a cut word, that breaking it at
    /// the last blank would spare it. Breaking the rest at every blank takes the fewest lines that it can take, so the
    /// two breaks are weighed by what follows each.
    /// </summary>
    private static bool Costs(
        ReadOnlySpan<Glyph> rest, float room, (int Length, int Skipped, bool Splits, bool KeptATie) tied)
    {
        var loose = NextBreak(rest, room, keepTies: false);
        var afterTied = CountRest(rest, room, tied.Length, tied.Skipped);
        var afterLoose = CountRest(rest, room, loose.Length, loose.Skipped);
        return afterTied.Lines > afterLoose.Lines
            || afterTied.Cuts + (tied.Splits ? 1 : 0) > afterLoose.Cuts + (loose.Splits ? 1 : 0);
    }

    /// <returns>How many more lines the paragraph takes after a break, with every blank free to break.</returns>
    private static (int Lines, int Cuts) CountRest(ReadOnlySpan<Glyph> text, float room, int length, int skipped)
    {
        var at = length + skipped;
        var isEnd = at >= text.Length || HasLineBreak(text.Slice(length, skipped));
        return isEnd ? (0, 0) : CountLoose(text[at..], room);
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
            {
                // A hyphen inside a unit that the line can hold, as in "TUF B760-PLUS WIFI", holds as its blanks do.
                if (keepTies && TiedBlanks.IsInsideAUnit(glyphs, i, room))
                    lastTie = i + 1;
                else
                    lastChance = (i + 1, 0);
            }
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
