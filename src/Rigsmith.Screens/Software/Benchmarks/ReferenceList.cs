namespace Rigsmith.Screens.Software;

/// <summary>The parts of a chosen year to compare with, under the buttons that choose the year.</summary>
public sealed class ReferenceList : Column
{
    private readonly Column rows = new(Space.Tiny);
    private readonly ScrollArea area;
    private readonly EmptyNote nothing;

    /// <param name="emptyKey">What to say when there is no part under test.</param>
    public ReferenceList(string emptyKey) : base(Space.Small)
    {
        area = new ScrollArea(ControlStyle.Standard, rows);
        nothing = new EmptyNote(Icons.Gauge, Texts.Caption(emptyKey));
        Children.AddRange([Years, Heading, area.Growing(), nothing.Growing()]);
    }

    public YearGrid Years { get; } = new();

    public Label Heading { get; } = new(TextStyle.Section);

    public IEnumerable<ScoreRow> Rows => rows.Children.Cast<ScoreRow>();

    public void Show(string heading, IEnumerable<ScoreRow> references)
    {
        if (heading != Heading.Text)
            area.Position = 0;

        Heading.Text = heading;
        rows.Children.Replace(references);
        (area.Visible, nothing.Visible) = (rows.Children.Count > 0, rows.Children.Count == 0);
    }

    public void Clear() => Show("", []);
}
