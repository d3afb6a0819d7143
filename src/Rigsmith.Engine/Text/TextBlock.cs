namespace Rigsmith.Engine.Text;

/// <summary>A text broken into lines for one width and type size.</summary>
internal sealed class TextBlock
{
    private const float LineSpacing = 1.32f;
    private const float CapitalHeight = 0.714f;
    private const float Tolerance = 0.1f;

    private static readonly float[] ShrinkSteps = [1, 0.93f, 0.86f, 0.8f];
    private static readonly SharedCache<(SKTypeface Face, float Size), SKFont> Fonts = new();

    private readonly List<ReadOnlyMemory<Glyph>> lines = [];
    private readonly float typeSize;
    private bool splitsWord;

    public TextBlock(Glyph[] glyphs, float typeSize, float width)
    {
        this.typeSize = typeSize;
        var room = (width + Tolerance) / typeSize;
        var rest = glyphs.AsMemory();
        do
            rest = rest[AddParagraph(rest, room)..];
        while (!rest.IsEmpty);

        KeepShortWordCompany(glyphs, room);
    }

    /// <summary>Whether the end of the text had to give way to an ellipsis.</summary>
    public bool IsCut { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The text of each line, as broken.</summary>
    internal IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(line.ToArray().Select(glyph => char.ConvertFromUtf32(glyph.Character))));

    public float LineHeight => MathF.Ceiling(typeSize * LineSpacing);

    public float Width => lines.Max(line => Glyph.Width(line.Span)) * typeSize;

    /// <summary>Fits a text into a box: wrapped, if need be a little smaller, and at last cut short.</summary>
    public static TextBlock Fit(Glyph[] glyphs, float typeSize, SKSize box, int maxLines)
    {
        TextBlock block = null!;
        foreach (var step in ShrinkSteps)
        {
            block = new TextBlock(glyphs, typeSize * step, box.Width);
            if (!block.splitsWord && block.LineCount <= block.LinesIn(box.Height, maxLines))
                return block;
        }

        if (block.LineCount <= block.LinesIn(box.Height, maxLines))
            return block;

        // Shrinking didn't save it, so it may as well stay the size of its neighbours.
        block = new TextBlock(glyphs, typeSize * ShrinkSteps[1], box.Width);
        block.Cut(glyphs, block.LinesIn(box.Height, maxLines), box.Width);
        return block;
    }

    /// <returns>The lines, placed in a box with its corner at (0, 0); null when there is nothing to draw.</returns>
    public SKTextBlob? Build(SKSize box, Align across, Align down, float scale)
    {
        using var builder = new SKTextBlobBuilder();
        var top = down.Lead(box.Height - LineCount * LineHeight);
        for (var i = 0; i < LineCount; i++)
        {
            var line = lines[i].Span;
            var baseline = top + (i + 0.5f) * LineHeight + typeSize * CapitalHeight / 2;
            var left = across.Lead(box.Width - Glyph.Width(line) * typeSize);
            AddLine(builder, line, left, MathF.Round(baseline * scale) / scale);
        }

        return builder.Build();
    }

    private int LinesIn(float height, int maxLines) => Math.Clamp((int)((height + 2) / LineHeight), 1, maxLines);

    /// <summary>The longest word that looks lost alone on a last line, as "X", "840" or "ME!)" do.</summary>
    private const int LoneWordLength = 4;

    /// <summary>
    /// The share of the width below which a longer word looks lost alone on a last line too, as "write" does under
    /// "Requires a disk drive with" or "games." under a long sentence, while "Kryonaut" under "Thermal Grizzly" doesn't.
    /// </summary>
    private const float LoneWordShare = 0.25f;

    /// <summary>
    /// Breaks the lines of the paragraph that begins the text, with tied words kept together (see
    /// <see cref="TiedBlanks"/>) unless that costs a line or cuts a word that a break at any blank would keep whole.
    /// Where keeping all of them costs, each line keeps its own tie only where that costs nothing.
    /// </summary>
    /// <returns>How many glyphs the paragraph and the line break after it take.</returns>
    private int AddParagraph(ReadOnlyMemory<Glyph> text, float room)
    {
        var first = lines.Count;
        var (length, cuts, keptATie) = Paragraphs.Break(text, room, lines);
        if (keptATie)
        {
            var loose = Paragraphs.CountLoose(text.Span, room);
            if (lines.Count - first > loose.Lines || cuts > loose.Cuts)
            {
                lines.RemoveRange(first, lines.Count - first);
                (length, cuts) = Paragraphs.BreakWhereTiesCostNothing(text, room, lines);
            }
        }

        splitsWord |= cuts > 0;
        return length;
    }

    /// <summary>
    /// A short word alone on the last line of a paragraph, such as the "X" of a model name or the "3333" of
    /// "DDR4-3333", reads as if it had fallen off: the word before it comes down too, where the two fit. A text with
    /// line breaks gets this in each of its paragraphs, since the last line of each can stand alone as well. So does a
    /// number at the end of any line whose next line begins with the word that it counts, as "8" and "seconds" do, and
    /// the words before a tied blank at which a paragraph broke only because keeping them together cost a line.
    /// </summary>
    private void KeepShortWordCompany(Glyph[] glyphs, float room)
    {
        for (var next = 1; next < lines.Count; next++)
        {
            if (EndsParagraph(glyphs, next - 1))
                continue;

            if (EndsParagraph(glyphs, next) && IsAloneAtTheEnd(next, room))
                BringWordBefore(glyphs, next, room);

            // Asked again, since the word that came down may have left a number at the end of the line before.
            if (SplitsACount(next))
                BringWordBefore(glyphs, next, room);

            if (BreaksATie(glyphs, next, room))
                BringWordBefore(glyphs, next, room);
        }
    }

    private bool BreaksATie(Glyph[] glyphs, int next, float room)
    {
        var blank = End(lines[next - 1]);
        return blank < StartOf(lines[next]) && glyphs[blank].IsBlank && TiedBlanks.IsTied(glyphs, blank, room);
    }

    private bool EndsParagraph(Glyph[] glyphs, int line)
    {
        if (line == lines.Count - 1)
            return true;

        var next = StartOf(lines[line + 1]);
        for (var at = End(lines[line]); at < next; at++)
        {
            if (glyphs[at].IsLineBreak)
                return true;
        }

        return false;
    }

    private bool IsAloneAtTheEnd(int last, float room)
    {
        var word = WithoutBlankEnd(lines[last].Span);
        return IsOneWord(word) && (word.Length <= LoneWordLength || Glyph.Width(word) < room * LoneWordShare);
    }

    /// <summary>
    /// Whether a line ends in a number and the next begins with the word that it counts, as "8 seconds" or "16 cores":
    /// one amount, which a break tears apart. A name after a number, as in "9 5950X" or "55 V3", is a name of its own,
    /// and a little word, as in "USB 3.0 не менее", leads into what follows it.
    /// </summary>
    private bool SplitsACount(int next)
    {
        var before = lines[next - 1].Span;
        var after = lines[next].Span;
        if (End(lines[next - 1]) == StartOf(lines[next]) || !IsWordOfLetters(after) || StartsWithLittleWord(after))
            return false;

        var digits = 0;
        foreach (var glyph in before[(LastBlank(before) + 1)..])
        {
            if (glyph.Character is >= '0' and <= '9')
                digits++;
            else if (glyph.Character is not ('.' or ',' or '%'))
                return false;
        }

        return digits > 0;
    }

    /// <summary>
    /// Moves the last word of a line down to the next, with the words tied to it. That line broke at a blank or, inside
    /// a name such as "DDR4-3333", after a hyphen or slash; a word cut where it had no place to break stays as it is,
    /// and so do words that would leave their line empty or make the next one too wide.
    /// </summary>
    private void BringWordBefore(Glyph[] glyphs, int next, float room)
    {
        var before = lines[next - 1];
        var brokeInsideWord = End(before) == StartOf(lines[next]);
        var blank = LastBlank(before.Span);
        while (blank > 0 && TiedBlanks.IsTied(glyphs, StartOf(before) + blank, room))
            blank = LastBlank(before.Span[..blank]);

        if (blank <= 0 || (brokeInsideWord && !before.Span[^1].IsJoint))
            return;

        var movedAt = StartOf(before) + blank + 1;
        var moved = glyphs.AsMemory(movedAt, End(lines[next]) - movedAt);
        if (Glyph.Width(WithoutBlankEnd(moved.Span)) > room)
            return;

        while (blank > 0 && before.Span[blank - 1].IsBlank)
            blank--;

        (lines[next - 1], lines[next]) = (before[..blank], moved);
    }

    private static ReadOnlySpan<Glyph> WithoutBlankEnd(ReadOnlySpan<Glyph> line)
    {
        while (!line.IsEmpty && line[^1].IsBlank)
            line = line[..^1];

        return line;
    }

    private static bool IsOneWord(ReadOnlySpan<Glyph> line)
    {
        foreach (var glyph in line)
        {
            if (glyph.IsBlank || glyph.IsLineBreak)
                return false;
        }

        return line.Length > 0;
    }

    /// <summary>Whether the first word of a line is made of letters, as a unit is ("GbE", "seconds,"), not "V3".</summary>
    private static bool IsWordOfLetters(ReadOnlySpan<Glyph> line)
    {
        var letters = 0;
        foreach (var glyph in line)
        {
            if (glyph.IsBlank || glyph.IsLineBreak)
                break;

            if (IsLetter(glyph.Character))
                letters++;
            else if (letters == 0 || glyph.Character is not ('.' or ',' or ':' or ')'))
                return false;
        }

        return letters > 0;
    }

    private static bool StartsWithLittleWord(ReadOnlySpan<Glyph> line)
    {
        var end = 0;
        while (end < line.Length && !line[end].IsBlank && !line[end].IsLineBreak)
            end++;

        return end < line.Length && TiedBlanks.IsLittleWord(line[..end]);
    }

    private static bool IsLetter(int character) =>
        System.Text.Rune.IsValid(character) && System.Text.Rune.IsLetter(new System.Text.Rune(character));

    private static int LastBlank(ReadOnlySpan<Glyph> line)
    {
        var at = line.Length - 1;
        while (at >= 0 && !line[at].IsBlank)
            at--;

        return at;
    }

    private static int StartOf(ReadOnlyMemory<Glyph> line) =>
        System.Runtime.InteropServices.MemoryMarshal.TryGetArray(line, out var segment) ? segment.Offset : 0;

    private static int End(ReadOnlyMemory<Glyph> line) => StartOf(line) + line.Length;

    private void Cut(Glyph[] glyphs, int lineCount, float width)
    {
        if (LineCount <= lineCount)
            return;

        System.Runtime.InteropServices.MemoryMarshal.TryGetArray(lines[lineCount - 1], out var lastLine);
        var ellipsis = Glyph.Of('…', false);
        var room = width / typeSize - ellipsis.Advance;
        var kept = glyphs.Skip(lastLine.Offset).TakeWhile(glyph => !glyph.IsLineBreak && (room -= glyph.Advance) >= 0);
        lines.RemoveRange(lineCount - 1, LineCount - lineCount + 1);
        lines.Add(kept.Append(ellipsis).ToArray());
        IsCut = true;
    }

    private void AddLine(SKTextBlobBuilder builder, ReadOnlySpan<Glyph> line, float x, float baseline)
    {
        while (!line.IsEmpty)
        {
            var length = 1;
            while (length < line.Length && line[length].Face == line[0].Face)
                length++;

            var run = builder.AllocateRawHorizontalRun(Font(line[0].Face), length, baseline);
            for (var i = 0; i < length; i++)
            {
                (run.Glyphs[i], run.Positions[i]) = (line[i].Id, x);
                x += line[i].Advance * typeSize;
            }

            line = line[length..];
        }
    }

    private SKFont Font(SKTypeface face) => Fonts.Get((face, typeSize), 0, static (key, _) => NewFont(key));

    private static SKFont NewFont((SKTypeface Face, float Size) key) =>
        new(key.Face, key.Size) { Subpixel = true, Hinting = SKFontHinting.Slight };
}
