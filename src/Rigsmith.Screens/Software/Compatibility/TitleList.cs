/*
 * Shows one row for each title under a tally and a bar, which both come from the same count. Show
 * replaces the whole content, so it can be called again for another year or computer; the explain
 * callback receives the title whose row asks for it.
 */
using Rigsmith.Core.Software;
using Rigsmith.Screens.Orders;

namespace Rigsmith.Screens.Software;

/// <summary>Titles that a computer runs or doesn't, under a count of those that it does.</summary>
public sealed class TitleList : Column
{
    private readonly Bar share = new(ControlStyle.Standard) { Color = Palette.Good };
    private readonly Column rows = new(Space.Tiny);
    private readonly ScrollArea area;

    public TitleList(Caption heading) : base(Space.Small)
    {
        area = new ScrollArea(ControlStyle.Standard, rows);
        var header = new Row(Space.Small) { new Label(TextStyle.Heading, heading).Growing(), Tally };
        Children.AddRange([header, share, area.Growing()]);
    }

    public Label Tally { get; } = new(TextStyle.Quiet);

    public IEnumerable<GameClass> Rows => rows.Children.Cast<GameClass>();

    public void Show(IReadOnlyList<TestedTitle> titles, Action<TestedTitle> explain)
    {
        var running = titles.Count(title => title.Runs);
        Tally.Text = Texts.Format("bench_titles_run", running, titles.Count);
        (share.Max, share.Value) = (titles.Count, running);
        rows.Children.Replace(titles.Select(title => new GameClass(title.Name, title.Runs, () => explain(title))));
        // The rows are new, so an old scroll position would start the reader partway down.
        area.Position = 0;
    }
}
