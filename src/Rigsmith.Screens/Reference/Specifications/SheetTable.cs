using Rigsmith.Core.Reference;
using Split = (
    System.Collections.Generic.IReadOnlyList<Rigsmith.Core.Reference.SheetSection> First,
    System.Collections.Generic.IReadOnlyList<Rigsmith.Core.Reference.SheetSection> Second);

namespace Rigsmith.Screens.Reference;

/// <summary>The sections of a data sheet, in one column or, when they are long, in two of like height.</summary>
public sealed class SheetTable() : Row(Space.Huge)
{
    private const int MostRowsInOneColumn = 17;

    /// <summary>
    /// What a column holds without scrolling on the flattest screens. A sheet that whole sections can't share out
    /// so has one section broken over both columns, its heading above the first part only: the second column
    /// carries on from the foot of the first, as a page's columns do.
    /// </summary>
    private const int MostRowsInAColumn = 20;

    /// <summary>The button of a line that names a chip was clicked.</summary>
    public event Action<ChipSheet>? ChipChosen;

    public IEnumerable<SheetRow> Rows => VisibleNodes().OfType<SheetRow>();

    /// <summary>The rows of the taller column, headings counted.</summary>
    public int TallestColumn { get; private set; }

    public void Show(Sheet sheet)
    {
        var (first, second) = Columns(sheet.Sections);
        TallestColumn = Taller((first, second));
        Children.Replace([ColumnOf(first, continues: false)]);
        if (second.Count > 0)
            Add(ColumnOf(second, continues: first[^1].HeadingKey == second[0].HeadingKey));
    }

    private static int RowCount(IEnumerable<SheetSection> sections) => sections.Sum(section => section.Lines.Count + 1);

    private static int Taller(Split split) => Math.Max(RowCount(split.First), RowCount(split.Second));

    private static Split Columns(IReadOnlyList<SheetSection> sections)
    {
        if (RowCount(sections) <= MostRowsInOneColumn)
            return (sections, []);

        var ends = sections.Select((_, index) => sections.Take(index + 1).Sum(section => section.Lines.Count));
        var splits = Enumerable.Range(1, sections.Sum(section => section.Lines.Count) - 1)
            .Select(count => (Split: Cut(sections, count), AtEnd: ends.Contains(count)))
            .ToList();
        var whole = splits.Where(each => each.AtEnd).Select(each => each.Split).MinBy(Taller)!;
        return Taller(whole) <= MostRowsInAColumn ? whole : splits.Select(each => each.Split).MinBy(Taller)!;
    }

    /// <summary>The first <paramref name="count"/> lines in one column and the others in the second.</summary>
    private static Split Cut(IReadOnlyList<SheetSection> sections, int count)
    {
        List<SheetSection> first = [], second = [];
        foreach (var section in sections)
        {
            var taken = Math.Clamp(count, 0, section.Lines.Count);
            count -= taken;
            if (taken > 0)
                first.Add(section with { Lines = [.. section.Lines.Take(taken)] });
            if (taken < section.Lines.Count)
                second.Add(section with { Lines = [.. section.Lines.Skip(taken)] });
        }

        return (first, second);
    }

    /// <param name="sections">The sections of the column.</param>
    /// <param name="continues">The column opens with the rest of the section that ends the first column.</param>
    private Column ColumnOf(IReadOnlyList<SheetSection> sections, bool continues) =>
        new Column(Space.Small).Growing()
            .Holding(sections.Select((section, index) => Block(section, isContinued: continues && index == 0)));

    private Column Block(SheetSection section, bool isContinued)
    {
        var padding = new Edges(Space.Small, Space.Tiny);
        var block = new Column();
        if (!isContinued)
            block.Add(new Label(TextStyle.Section, Texts.Caption(section.HeadingKey)) { Padding = padding });
        foreach (var (index, line) in section.Lines.Index())
            block.Add(new SheetRow(line, chip => ChipChosen?.Invoke(chip)) { Background = Surface.Stripe(index) });

        return block;
    }
}
