namespace Rigsmith.Core.Shopping;

/// <summary>The filters that a category offers, with the buttons of its panel in each shop.</summary>
/// <param name="name">What the data files call the panel.</param>
public sealed class FilterSet(string name, IReadOnlyList<Filter> filters)
{
    public static FilterSet None { get; } = new("", []);

    public static FilterSet CPU { get; } = new(nameof(CPU), Shopping.Filters.Processors);

    public static FilterSet MB { get; } = new(nameof(MB), Shopping.Filters.Boards);

    public static FilterSet GPU { get; } = new(nameof(GPU), Shopping.Filters.Videocards);

    public static FilterSet DS { get; } = new(nameof(DS), Shopping.Filters.Drives);

    public static FilterSet RAM { get; } = new(nameof(RAM), Shopping.Filters.Memory);

    public static FilterSet PSU { get; } = new(nameof(PSU), Shopping.Filters.Supplies);

    public static FilterSet Case { get; } = new(nameof(Case), Shopping.Filters.Cases);

    public static FilterSet Card { get; } = new(nameof(Card), Shopping.Filters.Cards);

    public static FilterSet USB { get; } = new(nameof(USB), Shopping.Filters.USBDevices);

    /// <summary>The socket buttons that processors and boards share, in their fixed order.</summary>
    public static IReadOnlyList<FilterOption> SocketButtons => field ??= [.. SocketRows.Select(row => row.Button)];

    /// <summary>The same buttons by maker, oldest first, as the panels show them.</summary>
    public static ILookup<string, FilterOption> SocketButtonsByMaker => field ??=
        SocketRows.OrderBy(row => row.Button.FirstYear).ToLookup(row => row.Maker, row => row.Button);

    public IReadOnlyList<Filter> Filters => filters;

    public IReadOnlyList<FilterOption> Commands => field ??= [.. RowsOf("filter-commands.tsv").Select(ReadCommand)];

    /// <summary>
    /// The second shop's buttons of this panel, oldest first; the file keeps all of them in their fixed order.
    /// </summary>
    public IReadOnlyList<FilterOption> AliexpressButtons => field ??=
    [
        .. RowsOf("aliexpress-buttons.tsv")
            .Select(row => Dated(row, FilterOf(row), row.Text("Value"), LabelOf(row)))
            .OrderBy(button => button.FirstYear),
    ];

    private static IReadOnlyList<(string Maker, FilterOption Button)> SocketRows => field ??=
    [
        .. DataTable.Load("socket-buttons.tsv").Select(row =>
            (row.Text("Maker"), Dated(row, Shopping.Filters.Socket, row.Text("Socket"), row.Text("Socket")))),
    ];

    private static FilterOption Dated(DataRow row, Filter filter, string value, string label) =>
        new(value, filter, new FilterValue(value), label, row.Int("Year"));

    private static string LabelOf(DataRow row) => row.Text(row.Has("Label") ? "Label" : "Value");

    private IEnumerable<DataRow> RowsOf(string file) => DataTable.Load(file).Where(row => row.Text("Panel") == name);

    private Filter FilterOf(DataRow row) =>
        filters.FirstOrDefault(filter => filter.Name == row.Text("Filter"))
        ?? throw row.Fault("Filter", "the panel has no such filter");

    private FilterOption ReadCommand(DataRow row)
    {
        var value = row.Has("Value") ? new FilterValue(row.Text("Value"), row.Int("Up to", whenEmpty: 0)) : null;
        return new FilterOption(row.Text("Command"), FilterOf(row), value, LabelOf(row));
    }
}
