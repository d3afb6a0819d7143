namespace Rigsmith.Screens.Shop;

/// <summary>The middle column of the build screen: shop tabs, search and sorting, years, chips, filters and the list.</summary>
public sealed class ShopView : Column
{
    private const float SortWidth = 116;
    private const float LeastSearchWidth = 110;
    private const float RoomyWidth = 590;

    // The order is that of SortOrder.
    private static readonly string[] SortKeys = ["shop_sort_catalogue", "shop_sort_cheap", "shop_sort_dear", "shop_sort_name"];

    private readonly Row tools;
    private readonly Row firstLine;

    public ShopView(ShopList list, FilterPanelView filters, Node chips) : base(Space.Small)
    {
        var search = new Panel { SearchPanel, ClearSearch };
        (search.Grow, search.MinWidth) = (1, LeastSearchWidth);
        tools = new Row(Space.Small) { search, Dropdown.Wide(SortWidth), FiltersButton };
        var tabs = new Row(Space.Tiny) { MainTab, AliexpressTab };
        firstLine = new Row(Space.Small) { tabs, tools.Growing() };
        Children.AddRange([new Column(Space.Small) { firstLine, SecondLine }, Years, AliexpressButtons, chips, filters, list]);
    }

    public Button MainTab { get; } = new(ButtonStyle.Plain, Texts.Caption("shop_main")) { Padding = Tight };

    public Button AliexpressTab { get; } = new(ButtonStyle.Plain, Shops.Aliexpress) { Padding = Tight };

    public TextField SearchPanel { get; } = new(ControlStyle.Standard, Texts.Caption("shop_search"));

    public Button ClearSearch { get; } = new(ButtonStyle.Ghost.Square) { Icon = Icons.Close, AlignX = Align.End, Visible = false };

    public Dropdown Dropdown { get; } = new(
        ButtonStyle.Plain with { Padding = new Edges(Space.Small, 0) },
        ControlStyle.Standard,
        [.. SortKeys.Select(Texts.Caption)]);

    public Button FiltersButton { get; } = new(ButtonStyle.Plain, Texts.Caption("filters")) { Icon = Icons.Filter, Padding = Tight };

    public YearStrip Years { get; } = new();

    /// <summary>Stands in the years' place in the second shop.</summary>
    public Panel AliexpressButtons { get; } = new();

    private static Edges Tight => new(Space.Medium, 0);

    private Row SecondLine { get; } = new() { Visible = false };

    protected override void ArrangeContent(SKRect area)
    {
        // In a narrow column the search would have no room beside the tabs.
        SecondLine.Visible = area.Width < RoomyWidth;
        var line = SecondLine.Visible ? SecondLine : firstLine;
        if (tools.Parent != line)
            line.Add(tools);

        base.ArrangeContent(area);
    }
}
