using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Shop;

/// <summary>The option buttons of one category, a line to each filter.</summary>
public sealed class OptionList : Column
{
    private const float HeadingWidth = 96;

    /// <summary>By filter, a text key or a trade word. Filters without a heading are switches, and share one line.</summary>
    private static readonly Dictionary<string, string> Headings = DataTable.Load("filter-headings.tsv", typeof(OptionList))
        .ToDictionary(row => row.Text("Filter"), row => row.Text("Heading"));

    private static readonly FilterOption Compatible =
        new(FilterValue.Compatible, Filters.Socket, new FilterValue(FilterValue.Compatible), "shop_compatible");

    private static readonly FilterOption AnySocket = new("SOCKET_ALL", Filters.Socket, null, "");

    private readonly List<(FilterOption Option, Button Button)> buttons = [];
    private readonly Action<FilterOption> choose;

    private OptionList(Action<FilterOption> choose) : base(Space.Small) => this.choose = choose;

    public static OptionList PanelOf(FilterSet set, Node frequencyBoxes, Action<FilterOption> choose)
    {
        var list = new OptionList(choose);
        var switches = set.Commands.Where(option => option.Value is not null && !Headings.ContainsKey(option.Filter.Name)).ToList();
        if (switches.Count > 0)
            list.AddLine("shop_features", switches.Select(list.ButtonOf));

        // The sockets are so many that they would push all else out of view.
        foreach (var filter in set.Filters.Where(filter => Headings.ContainsKey(filter.Name)).OrderBy(filter => filter == Filters.Socket))
        {
            var options = set.Commands.Where(option => option.Filter == filter).OrderBy(option => option.Value is not null);
            if (filter == Filters.Socket)
                list.AddSockets(set == FilterSet.CPU ? [AnySocket, Compatible] : [AnySocket]);
            else if (filter == Filters.MemoryFrequency)
                list.AddLine(Headings[filter.Name], [.. options.Select(list.ButtonOf), frequencyBoxes]);
            else
                list.AddLine(Headings[filter.Name], options.Select(list.ButtonOf));
        }

        return list;
    }

    /// <summary>In the second shop all the buttons of a category set one and the same filter.</summary>
    public static OptionList AliexpressBlockOf(FilterSet set, Action<FilterOption> choose)
    {
        var list = new OptionList(choose);
        var all = set.AliexpressButtons.Take(1).Select(first => new FilterOption("ALL", first.Filter, null, ""));
        list.Add(Line(all.Concat(set.AliexpressButtons).Select(list.ButtonOf)));
        return list;
    }

    /// <summary>Marks the chosen options and locks those whose year has not come.</summary>
    public void Mark(FilterState state, int year)
    {
        foreach (var (option, button) in buttons)
            (button.Selected, button.Enabled) = (state[option.Filter] == option.Value, year >= option.FirstYear);
    }

    private static Caption Worded(string keyOrText) => LocalizationTable.List.Has(keyOrText) ? Texts.Heading(keyOrText) : keyOrText;

    private static Flow Line(IEnumerable<Node> controls) => new Flow(Space.Tiny).With(flow => flow.Children.AddRange(controls));

    private void AddSockets(FilterOption[] general)
    {
        AddLine(Headings[Filters.Socket.Name], general.Select(ButtonOf));
        foreach (var maker in FilterSet.SocketButtons)
            AddLine(maker.Key, maker.Select(ButtonOf));
    }

    private void AddLine(string heading, IEnumerable<Node> controls)
    {
        var label = new Label(TextStyle.Note, Worded(heading)) { Width = HeadingWidth, Height = Sizes.Chip, AlignY = Align.Start };
        Add(new Row(Space.Tiny) { label, Line(controls).Growing() });
    }

    private Button ButtonOf(FilterOption option)
    {
        var caption = Worded(option.Value is null ? "all_button" : option.Label);
        var button = new Button(ButtonStyle.Chip, caption, () => choose(option)) { Name = option.Command };
        buttons.Add((option, button));
        return button;
    }
}
