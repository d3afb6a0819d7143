using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>The build screen's right column: status icons, what the customer asks for, and the figures.</summary>
public sealed class ChecklistView : Column
{
    public ChecklistView() : base(Space.Small)
    {
        Grow = 1;
        StatusRow.Children.AddRange(OrderCompletedRequirements);
        var lists = new Column(Space.Small) { InfoPanelText2, RequirementsList, InfoPanelText, ProgramsList };
        Scroll = new ScrollArea(ControlStyle.Standard, lists) { Grow = 1 };
        Children.AddRange([Header, StatusRow, Scroll, new Divider(), Figures]);
        Header.Children.AddRange([Title, Progress]);
    }

    public Row Header { get; } = new(Space.Small) { Padding = new Edges(Space.Tiny, 0), MinHeight = Sizes.Chip };

    public Label Title { get; } = new(TextStyle.Heading) { Grow = 1, MaxLines = 1 };

    /// <summary>How many rows are met, which tells of red ones that are scrolled out of sight.</summary>
    public Label Progress { get; } = new(TextStyle.Strong);

    public Row StatusRow { get; } = new(Space.Tiny);

    public IReadOnlyList<StatusIcon> OrderCompletedRequirements { get; } =
        [.. Enum.GetValues<ChecklistArea>().Select(area => new StatusIcon(area))];

    public ScrollArea Scroll { get; }

    /// <summary>The heading of the hardware list.</summary>
    public Label InfoPanelText2 { get; } = ListHeading();

    public Column RequirementsList { get; } = new(Space.Tiny);

    /// <summary>The heading of the software list.</summary>
    public Label InfoPanelText { get; } = ListHeading();

    public Column ProgramsList { get; } = new(Space.Tiny);

    public FigureTable Figures { get; } = new();

    public IEnumerable<GameClass> Rows => RequirementsList.Children.Concat(ProgramsList.Children).OfType<GameClass>();

    private static Label ListHeading() => new(TextStyle.Note with { Bold = true }) { Padding = new Edges(Space.Tiny, 0) };
}
