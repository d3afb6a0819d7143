namespace Rigsmith.Screens.Shop;

/// <summary>The build screen's middle column: shop tabs, search, sorting, years, chips, filters and the list.</summary>
public sealed class ShopView : Column
{
    private const float SortWidth = 116;
    private const float LeastSearchWidth = 110;
    private const float RoomyWidth = 540;

    // The order is that of SortOrder.
    private static readonly string[] SortKeys =
        ["shop_sort_catalogue", "shop_sort_cheap", "shop_sort_dear", "shop_sort_name"];

    private readonly Node chips;
    private readonly Row tools;
    private readonly Row tabsLine;
    private readonly Row toolsLine = new();
    private readonly Row yearsLine;
    private readonly Panel chipsLine = new();

    public ShopView(ShopList list, FilterPanelView filters, Node chips) : base(Space.Small)
    {
        var search = new Panel { SearchPanel, ClearSearch };
        (search.Grow, search.MinWidth) = (1, LeastSearchWidth);
        tools = new Row(Space.Small) { search, Dropdown.Wide(SortWidth), FiltersButton };
        var tabs = new Row(Space.Tiny) { MainTab, AliexpressTab };
        tabsLine = new Row(Space.Small) { tabs, tools.Growing() };
        yearsLine = new Row(Space.Small) { new Panel { Years, AliexpressButtons }.Growing() };
        this.chips = chips;

        // The chips come after the panel, so that a new one doesn't move the options from under the pointer.
        Children.AddRange([tabsLine, toolsLine, yearsLine, filters, chipsLine, list]);
    }

    public Button MainTab { get; } = new(ButtonStyle.Plain, Texts.Caption("shop_main")) { Padding = Tight };

    public Button AliexpressTab { get; } = new(ButtonStyle.Plain, Shops.Aliexpress) { Padding = Tight };

    public TextField SearchPanel { get; } = new(ControlStyle.Standard, Texts.Caption("shop_search"));

    public Button ClearSearch { get; } =
        new(ButtonStyle.Ghost.Square) { Icon = Icons.Close, AlignX = Align.End, Visible = false };

    public Dropdown Dropdown { get; } = new(
        ButtonStyle.Plain with { Padding = new Edges(Space.Small, 0) },
        ControlStyle.Standard,
        [.. SortKeys.Select(Texts.Caption)]);

    public Button FiltersButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("filters")) { Icon = Icons.Filter, Padding = Tight };

    public YearStrip Years { get; } = new();

    /// <summary>Stands in the years' place in the second shop.</summary>
    public Panel AliexpressButtons { get; } = new();

    private static Edges Tight => new(Space.Medium, 0);

    /// <summary>
    /// The tools and the chips take lines of their own only where there is no room beside others. The search text
    /// stops before the clear button that lies over the field's end.
    /// </summary>
    protected override void ArrangeContent(SKRect area)
    {
        var chipsWidth = chips.Measure(float.PositiveInfinity).Width;
        toolsLine.Visible = area.Width < RoomyWidth;
        yearsLine.Visible = Years.Visible || AliexpressButtons.Visible;
        chipsLine.Visible = chips.Visible && (!Years.Visible || chipsWidth > area.Width / 3);
        Seat(tools, toolsLine.Visible ? toolsLine : tabsLine);
        Seat(chips, chipsLine.Visible ? chipsLine : yearsLine);
        SearchPanel.EndRoom = ClearSearch.Visible ? ClearSearch.Measure(float.PositiveInfinity).Width : 0;
        base.ArrangeContent(area);
    }

    private static void Seat(Node node, Node line)
    {
        if (node.Parent != line)
            line.Add(node);
    }
}
