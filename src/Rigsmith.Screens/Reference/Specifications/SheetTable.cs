using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Reference;

/// <summary>The sections of a data sheet, in one column or, when they are long, in two of like height.</summary>
public sealed class SheetTable() : Row(Space.Huge)
{
    private const int MostRowsInOneColumn = 17;

    /// <summary>The button of a line that names a chip was clicked.</summary>
    public event Action<ChipSheet>? ChipChosen;

    public IEnumerable<SheetRow> Rows => VisibleNodes().OfType<SheetRow>();

    public void Show(Sheet sheet)
    {
        var split = FirstOfSecondColumn(sheet.Sections);
        Children.Replace([ColumnOf(sheet.Sections.Take(split))]);
        if (split < sheet.Sections.Count)
            Add(ColumnOf(sheet.Sections.Skip(split)));
    }

    private static int RowCount(IEnumerable<SheetSection> sections) => sections.Sum(section => section.Lines.Count + 1);

    private static int FirstOfSecondColumn(IReadOnlyList<SheetSection> sections) =>
        RowCount(sections) <= MostRowsInOneColumn
            ? sections.Count
            : Enumerable.Range(1, sections.Count)
                .MinBy(split => Math.Max(RowCount(sections.Take(split)), RowCount(sections.Skip(split))));

    private Column ColumnOf(IEnumerable<SheetSection> sections) =>
        new Column(Space.Small).Growing().Holding(sections.Select(Block));

    private Column Block(SheetSection section)
    {
        var padding = new Edges(Space.Small, Space.Tiny);
        var block = new Column { new Label(TextStyle.Section, Texts.Caption(section.HeadingKey)) { Padding = padding } };
        foreach (var (index, line) in section.Lines.Index())
            block.Add(new SheetRow(line, chip => ChipChosen?.Invoke(chip)) { Background = Surface.Stripe(index) });

        return block;
    }
}
