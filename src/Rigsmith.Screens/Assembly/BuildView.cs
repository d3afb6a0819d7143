namespace Rigsmith.Screens.Assembly;

/// <summary>The build screen: the component rows, the shop, and the checklist or a side panel over Next.</summary>
public sealed class BuildView : Screen
{
    // The outer columns keep their width on wide windows and give some of it to the shop on narrow ones.
    private const float RowsWidth = 304;
    private const float LeastRowsWidth = 240;
    private const float ShopWidth = 600;
    private const float SideWidth = 328;
    private const float LeastSideWidth = 296;

    public BuildView()
    {
        RowStack.Holding(Rows.Values);
        RowList = new ScrollArea(ControlStyle.Standard, RowStack) { MinWidth = LeastRowsWidth, MaxWidth = RowsWidth };
        Tabs = new Grid(2, Space.Tiny) { PrimaryTab, SideTab };
        var side = new Column(Space.Small)
        {
            Tabs,
            new Panel { PrimaryPartsPanel, SideArea }.Growing(),
            new Row(Space.Small) { ByHand, Next.Growing() },
        };
        (side.MinWidth, side.MaxWidth) = (LeastSideWidth, SideWidth);
        Add(new Row(Space.Medium)
        {
            RowList.On(Surface.Panel, Space.Small).Growing(RowsWidth),
            ShopArea.On(Surface.Panel, Space.Small).Growing(ShopWidth),
            side.On(Surface.Panel, Space.Small).Growing(SideWidth),
        });
    }

    public IReadOnlyDictionary<ComponentRow, ComponentRowView> Rows { get; } =
        Enum.GetValues<ComponentRow>().ToDictionary(row => row, row => new ComponentRowView(RowKind.Of(row)));

    /// <summary>Holds the rows. It scrolls only when even rows with one line of name don't fit.</summary>
    public ScrollArea RowList { get; }

    public RowStack RowStack { get; } = new(Space.Tiny);

    /// <summary>Holds the shop's list.</summary>
    public Panel ShopArea { get; } = new();

    /// <summary>Holds the order's checklist and the computer's figures.</summary>
    public Panel PrimaryPartsPanel { get; } = new();

    /// <summary>Holds the side panel in use.</summary>
    public Panel SideArea { get; } = new();

    /// <summary>Switches between the checklist and the side panel, while there is one.</summary>
    public Grid Tabs { get; }

    public Button PrimaryTab { get; } = new(ButtonStyle.Plain) { Icon = Icons.Clipboard, Padding = Space.Tiny };

    public Button SideTab { get; } = new(ButtonStyle.Plain) { Padding = Space.Tiny };

    /// <summary>The other way to finish an order: by dragging its parts into the case.</summary>
    public Button ByHand { get; } =
        new(ButtonStyle.Plain, Texts.Caption("minigame_open")) { Icon = Icons.Wrench, Height = Sizes.LargeControl };

    public Button Next { get; } = new(ButtonStyle.Confirm.Large, Texts.Caption("next_button"));
}
