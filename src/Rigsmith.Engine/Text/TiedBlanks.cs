namespace Rigsmith.Engine.Text;

/// <summary>
/// The blanks at which a line had better not break, since the words on either side read as one: the words of a unit
/// that the text ties (see <see cref="Ties"/>), a little word and the word that it leads into, a series with its index
/// and model number, and a short group in brackets.
/// </summary>
internal static class TiedBlanks
{
    /// <summary>
    /// The longest Cyrillic word that leads into the next, as the negation "не", the prepositions "в" and "со" or the
    /// conjunction "А" that opens a sentence do: Russian typesetting leaves none of them hanging at the end of a line.
    /// In other scripts only a small letter alone leads in, as "a", "w" or "y" do, since two letters often close a
    /// phrase there, as "is" or "on" do, and a capital alone is often part of a name, as in "Ripjaws V 16 GB".
    /// </summary>
    private const int LittleCyrillicWord = 2;

    /// <summary>The longest index of a series, as the "9" of "Ryzen 9" or the "i7" of "Core i7".</summary>
    private const int LongestIndex = 2;

    /// <summary>The longest index of capitals, as the "HD" of "Radeon HD 5870" or the "GTX" of "GeForce GTX".</summary>
    private const int LongestCapitalIndex = 3;

    /// <summary>The shortest name of a series, so that "Phenom II X4" isn't taken for "II" with its index.</summary>
    private const int ShortestSeries = 3;

    /// <summary>The share of the width up to which a group in brackets, as "(каналов: до 2)", is short.</summary>
    private const float GroupShare = 0.5f;

    /// <param name="text">The text, whose glyph at <paramref name="blank"/> is a blank.</param>
    /// <param name="room">The width of a line, at a type size of 1.</param>
    public static bool IsTied(ReadOnlySpan<Glyph> text, int blank, float room) =>
        IsInsideAUnit(text, blank, room) || LeadsIn(text, blank) || IsInsideAModelName(text, blank)
        || IsInsideAShortGroup(text, blank, room);

    /// <summary>
    /// Whether the glyph at <paramref name="at"/>, a tied blank or a glyph of one of the unit's words, lies inside a
    /// unit that a line can hold whole. A unit wider than a line breaks as any words do.
    /// </summary>
    public static bool IsInsideAUnit(ReadOnlySpan<Glyph> text, int at, float room)
    {
        if (!IsInUnit(text[at]))
            return false;

        var (start, end, isTied) = (at, at + 1, text[at].IsTiedBlank);
        for (; start > 0 && IsInUnit(text[start - 1]); start--)
            isTied |= text[start - 1].IsTiedBlank;
        for (; end < text.Length && IsInUnit(text[end]); end++)
            isTied |= text[end].IsTiedBlank;

        return isTied && Glyph.Width(text[start..end]) <= room;
    }

    private static bool IsInUnit(Glyph glyph) => glyph.IsTiedBlank || IsInWord(glyph);

    private static bool LeadsIn(ReadOnlySpan<Glyph> text, int blank) =>
        !WordAfter(text, blank).IsEmpty && IsLittleWord(WordBefore(text, blank));

    /// <summary>Whether a word leads into the next: a Cyrillic one of one or two letters, or a small letter.</summary>
    public static bool IsLittleWord(ReadOnlySpan<Glyph> word)
    {
        if (word.IsEmpty || !IsRune(word[0].Character, out var first) || !System.Text.Rune.IsLetter(first))
            return false;

        foreach (var glyph in word[1..])
        {
            if (!IsRune(glyph.Character, out var rune) || !System.Text.Rune.IsLower(rune))
                return false;
        }

        return IsCyrillic(word[0])
            ? word.Length <= LittleCyrillicWord
            : word.Length == 1 && System.Text.Rune.IsLower(first);
    }

    private static bool IsCyrillic(Glyph glyph) => glyph.Character is >= 0x400 and <= 0x4FF;

    /// <summary>
    /// Whether the blank lies inside a name such as "Ryzen 9 5950X", "Core i7 10700K", "Voodoo 3 2000" or "Radeon HD
    /// 5870": a series that begins with a capital, its short index and a model number that begins with a digit. The
    /// maker before it may stand on a line of its own, the rest of the name may not be parted. An index of capitals
    /// holds on to a model number that ends the phrase without a series too, as in "with an HD 5850.".
    /// </summary>
    private static bool IsInsideAModelName(ReadOnlySpan<Glyph> text, int blank)
    {
        var before = WordBefore(text, blank);
        var after = WordAfter(text, blank);
        if (IsIndex(before))
        {
            var hasSeries = IsSeries(WordBefore(text, blank - before.Length - 1));
            return (hasSeries || IsCapitals(before)) && IsModelAfter(text, blank, hasSeries);
        }

        return IsSeries(before) && IsIndex(after) && IsModelAfter(text, blank + after.Length + 1, hasSeries: true);
    }

    private static bool IsSeries(ReadOnlySpan<Glyph> word) =>
        word.Length >= ShortestSeries && IsRune(word[0].Character, out var first) && System.Text.Rune.IsUpper(first)
        && IsLettersAndDigits(word);

    private static bool IsIndex(ReadOnlySpan<Glyph> word) =>
        (word.Length is > 0 and <= LongestIndex && IsDigit(word[^1]) && IsLettersAndDigits(word)) || IsCapitals(word);

    private static bool IsCapitals(ReadOnlySpan<Glyph> word)
    {
        if (word.Length is < 2 or > LongestCapitalIndex)
            return false;

        foreach (var glyph in word)
        {
            if (!IsRune(glyph.Character, out var rune) || !System.Text.Rune.IsUpper(rune))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the word after the blank is a model number, as "5950X" or "2000" are, also where a mark closes it, as in
    /// "HD 5850.". A bare number before a word of letters, as in "Agility 4 128 GB", "Phenom X4 9600 BE" or "IDE 2000
    /// года", is an amount or a number of its own, unless a series leads the name and the word is a small one, where
    /// the sentence goes on, as in "Radeon HD 5870 with".
    /// </summary>
    private static bool IsModelAfter(ReadOnlySpan<Glyph> text, int blank, bool hasSeries)
    {
        var word = WordAfter(text, blank);
        var isClosed = !word.IsEmpty && word[^1].Character is '.' or ',' or ';' or ':' or '!' or '?' or ')';
        var model = isClosed ? word[..^1] : word;
        if (model.IsEmpty || !IsDigit(model[0]) || !IsLettersAndDigits(model))
            return false;

        foreach (var glyph in model)
        {
            if (!IsDigit(glyph))
                return true;
        }

        var next = WordAfter(text, blank + word.Length + 1);
        if (isClosed || next.IsEmpty || !IsRune(next[0].Character, out var first))
            return true;

        return !System.Text.Rune.IsLetter(first) || (hasSeries && System.Text.Rune.IsLower(first));
    }

    /// <summary>
    /// Whether the blank lies inside brackets that open and close within a short stretch around it, as in "(256 GB)":
    /// such a group reads as one word, so the line breaks before it or after it.
    /// </summary>
    private static bool IsInsideAShortGroup(ReadOnlySpan<Glyph> text, int blank, float room)
    {
        var reach = room * GroupShare;
        var open = blank - 1;
        for (; open >= 0 && text[open].Character != '('; open--)
        {
            reach -= text[open].Advance;
            if (reach < 0 || text[open].IsLineBreak || text[open].Character == ')')
                return false;
        }

        if (open < 0 || (open > 0 && IsInWord(text[open - 1])))
            return false;

        for (var close = blank; close < text.Length; close++)
        {
            reach -= text[close].Advance;
            if (reach < 0 || text[close].IsLineBreak || text[close].Character == '(')
                return false;
            if (text[close].Character == ')')
                return true;
        }

        return false;
    }

    /// <returns>The word that ends just before the blank; empty when there is no blank or no word there.</returns>
    private static ReadOnlySpan<Glyph> WordBefore(ReadOnlySpan<Glyph> text, int blank)
    {
        if (blank < 0 || blank >= text.Length || !text[blank].IsBlank)
            return [];

        var start = blank;
        while (start > 0 && IsInWord(text[start - 1]))
            start--;

        return text[start..blank];
    }

    private static ReadOnlySpan<Glyph> WordAfter(ReadOnlySpan<Glyph> text, int blank)
    {
        if (blank < 0 || blank >= text.Length || !text[blank].IsBlank)
            return [];

        var end = blank + 1;
        while (end < text.Length && IsInWord(text[end]))
            end++;

        return text[(blank + 1)..end];
    }

    private static bool IsInWord(Glyph glyph) => !glyph.IsBlank && !glyph.IsLineBreak;

    private static bool IsLettersAndDigits(ReadOnlySpan<Glyph> word)
    {
        foreach (var glyph in word)
        {
            if (!IsRune(glyph.Character, out var rune) || !System.Text.Rune.IsLetterOrDigit(rune))
                return false;
        }

        return true;
    }

    private static bool IsDigit(Glyph glyph) => glyph.Character is >= '0' and <= '9';

    private static bool IsRune(int character, out System.Text.Rune rune) =>
        System.Text.Rune.TryCreate(character, out rune);
}
