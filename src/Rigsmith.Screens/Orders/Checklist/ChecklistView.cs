using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>The build screen's right column: status icons, what the customer asks for, and the figures.</summary>
public sealed class ChecklistView : Column
{
    public ChecklistView() : base(Space.Small)
    {
        (Grow, Padding) = (1, new Edges(0, 0, 0, Space.Tiny));
        Header.Children.AddRange([Title, Progress]);
        StatusRow.Children.AddRange(OrderCompletedRequirements);
        Children.AddRange([Header, StatusRow, Pages, NoRequirements.Growing(), new Divider(), Figures]);
    }

    public Row Header { get; } = new(Space.Small) { Padding = new Edges(Space.Tiny, 0), MinHeight = Sizes.Chip };

    public Label Title { get; } = new(TextStyle.Heading) { Grow = 1, MaxLines = 1 };

    /// <summary>How many rows of both pages are met.</summary>
    public Label Progress { get; } = new(TextStyle.Strong);

    public Row StatusRow { get; } = new(Space.Tiny);

    public IReadOnlyList<StatusIcon> OrderCompletedRequirements { get; } =
        [.. Enum.GetValues<ChecklistArea>().Select(area => new StatusIcon(area))];

    public RequirementPages Pages { get; } = new();

    /// <summary>Stands in the pages' place while the player builds for themselves.</summary>
    public EmptyNote NoRequirements { get; } = new(Icons.Clipboard, Texts.Caption("orders_no_requirements"));

    public FigureTable Figures { get; } = new();
}
