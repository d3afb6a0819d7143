/*
 * Builds the lines of filter buttons for one category, either for the main panel or for the second
 * shop. The two static methods are the only way to make a list; both create their buttons through
 * ButtonOf, which also records each one with its option. A click only passes the option to the
 * choose callback. The look of the buttons changes in Mark, which FiltersSystem calls after
 * showing the list, with the current filters and year.
 */
using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Shop;

/// <summary>The option buttons of one category, a line to each filter.</summary>
public sealed class OptionList : Column
{
    private const float HeadingWidth = 96;

    /// <summary>By filter, a text key or a trade word. Filters without one are switches, and share a line.</summary>
    private static readonly Dictionary<string, string> Headings =
        DataTable.Load("filter-headings.tsv", typeof(OptionList))
            .ToDictionary(row => row.Text("Filter"), row => row.Text("Heading"));

    private static readonly FilterOption Compatible =
        new(FilterValue.Compatible, Filters.Socket, new FilterValue(FilterValue.Compatible), "shop_compatible");

    /// <summary>
    /// A null value stands for no filter. The label can stay empty because ButtonOf words such
    /// options as "all".
    /// </summary>
    private static readonly FilterOption AnySocket = new("SOCKET_ALL", Filters.Socket, null, "");

    private readonly List<(FilterOption Option, Button Button)> buttons = [];
    private readonly Action<FilterOption> choose;

    private OptionList(Action<FilterOption> choose) : base(Space.Small) => this.choose = choose;

    /// <summary>
    /// Lines come in a fixed order: a board's sockets, the switches, the filters with headings,
    /// then a processor's sockets. Sockets are left out of the loop because AddSockets gives them
    /// several lines.
    /// </summary>
    public static OptionList PanelOf(FilterSet set, Node frequencyBoxes, Action<FilterOption> choose)
    {
        var list = new OptionList(choose);
        if (set == FilterSet.MB)
            list.AddSockets(AnySocket);

        list.AddSwitches(set);
        foreach (var filter in set.Filters.Where(filter => filter != Filters.Socket && !IsSwitch(filter)))
        {
            // The typed range shares a line with the memory frequency buttons.
            Node[] boxes = filter == Filters.MemoryFrequency ? [frequencyBoxes] : [];
            list.AddLine(Headings[filter.Name], [.. OptionsOf(set, filter).Select(list.ButtonOf), .. boxes]);
        }

        // A board is chosen by its socket; a processor's socket mostly follows from the board.
        if (set == FilterSet.CPU)
            list.AddSockets(AnySocket, Compatible);

        return list;
    }

    /// <summary>In the second shop all the buttons of a category set one and the same filter.</summary>
    public static OptionList AliexpressBlockOf(FilterSet set, Action<FilterOption> choose)
    {
        var list = new OptionList(choose);
        // The "all" button borrows the filter of the first button. Three buttons thus give four,
        // and a set with none gets only the heading.
        var all = set.AliexpressButtons.Take(1).Select(first => new FilterOption("ALL", first.Filter, null, ""));
        var heading = new Label(TextStyle.Note, new Caption(() => Texts.Get("filters") + ":")) { Height = Sizes.Chip };
        list.Add(Line([heading, .. all.Concat(set.AliexpressButtons).Select(list.ButtonOf)]));
        return list;
    }

    /// <summary>Marks the chosen options and locks those whose year has not come.</summary>
    public void Mark(FilterState state, int year)
    {
        // A button for "all" is marked while its filter has no value. An option with FirstYear 4
        // is locked in year 3 and opens in year 4.
        foreach (var (option, button) in buttons)
            (button.Selected, button.Enabled) = (state[option.Filter] == option.Value, year >= option.FirstYear);
    }

    /// <summary>
    /// A filter is a switch when the headings table has no row for it, so adding a row moves it to
    /// a line of its own.
    /// </summary>
    private static bool IsSwitch(Filter filter) => !Headings.ContainsKey(filter.Name);

    /// <summary>"All" comes first.</summary>
    private static IEnumerable<FilterOption> OptionsOf(FilterSet set, Filter filter) =>
        set.Commands.Where(option => option.Filter == filter).OrderBy(option => option.Value is not null);

    /// <summary>
    /// A known key becomes a translated heading; other text is shown as it stands.
    /// </summary>
    private static Caption Worded(string keyOrText) =>
        LocalizationTable.List.Has(keyOrText) ? Texts.Heading(keyOrText) : keyOrText;

    private static Flow Line(IEnumerable<Node> controls) => new Flow(Space.Tiny).Holding(controls);

    private void AddSwitches(FilterSet set)
    {
        // Switches get no "all" button, since a second click on a chosen option already clears its
        // filter.
        var switches = set.Commands.Where(option => option.Value is not null && IsSwitch(option.Filter)).ToList();
        if (switches.Count > 0)
            AddLine("shop_features", switches.Select(ButtonOf));
    }

    private void AddSockets(params FilterOption[] general)
    {
        // The general choices share the line with the socket heading, and each maker's sockets
        // follow on a line under the maker's name.
        AddLine(Headings[Filters.Socket.Name], general.Select(ButtonOf));
        foreach (var maker in FilterSet.SocketButtonsByMaker)
            AddLine(maker.Key, maker.Select(ButtonOf));
    }

    /// <summary>
    /// The controls may be a lazy query over ButtonOf, which makes and records buttons as it is
    /// read. Reading it twice would record buttons that are not on screen.
    /// </summary>
    private void AddLine(string heading, IEnumerable<Node> controls)
    {
        var label = new Label(TextStyle.Note, Worded(heading)) { Height = Sizes.Chip, AlignY = Align.Start };
        Add(new Row(Space.Tiny) { label.Wide(HeadingWidth), Line(controls).Growing() });
    }

    private Button ButtonOf(FilterOption option)
    {
        var caption = Worded(option.Value is null ? "all_button" : option.Label);
        var button = new Button(ButtonStyle.Chip, caption, () => choose(option)) { Name = option.Command };
        buttons.Add((option, button));
        return button;
    }
}
