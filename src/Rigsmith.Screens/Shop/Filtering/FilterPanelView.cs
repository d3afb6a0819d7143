namespace Rigsmith.Screens.Shop;

/// <summary>The filter panel. It unfolds over the list, which stays in view and follows every click.</summary>
public sealed class FilterPanelView : Column
{
    public FilterPanelView() : base(Space.Small)
    {
        (Background, Padding, Visible) = (Surface.Well, Space.Small, false);
        Scroll = new ScrollArea(ControlStyle.Standard, Options);
        Children.AddRange([Scroll, new Divider(), new Row(Space.Tiny) { Count.Growing(), ResetFilters, Close }]);
    }

    /// <summary>Holds the option list of the current category.</summary>
    public Panel Options { get; } = new();

    public ScrollArea Scroll { get; }

    public Label Count { get; } = new(TextStyle.Quiet) { MaxLines = 1 };

    public Button ResetFilters { get; } = new(ButtonStyle.Chip, Texts.Caption("reset_all_filters"));

    public Button Close { get; } = new(ButtonStyle.Chip, Texts.Caption("close")) { Icon = Icons.ChevronUp };
}
