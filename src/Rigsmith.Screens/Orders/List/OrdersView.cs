/*
 * Lays out two panels side by side: the list of orders with its button and notes, and the details
 * of one order with its actions. The constructor only places the controls, which are exposed as
 * properties. No click is handled here, the list starts empty, and nothing switches between the
 * card and the empty note, so all of that falls to the code that holds the view.
 */
namespace Rigsmith.Screens.Orders;

/// <summary>The orders screen: the list of customers at the left, the selected order at the right.</summary>
public sealed class OrdersView : Screen
{
    private const float StartWidth = 220;

    public OrdersView()
    {
        // The heading grows to take the row's spare width, which pushes the limit text to the far
        // end.
        var heading = new Label(TextStyle.Heading, Texts.Caption("orders_text")) { Grow = 1 };
        var list = new Column(Space.Small)
        {
            new Row(Space.Small) { heading, OrderLimitText },
            new ScrollArea(ControlStyle.Standard, OrdersList),
            NewOrderButton,
            ListFullNote,
        };
        // The card and the empty note both grow in this one column, so they would compete for its
        // height if both were visible.
        var details = new Column(Space.Medium)
        {
            Card.Growing(),
            NoOrderNote.Growing(),
            new Row(Space.Medium) { DeleteOrderButton, BuildNote.Growing(), StartOrderButton },
        };
        Add(new Row(Space.Medium)
        {
            list.On(Surface.Panel).Wide(Sizes.SideColumn),
            details.On(Surface.Panel, Space.Large).Growing(),
        });
    }

    public Label OrderLimitText { get; } = new(TextStyle.Quiet);

    public Column OrdersList { get; } = new(Space.Small);

    public Button NewOrderButton { get; } =
        new(ButtonStyle.Primary.Large, Texts.Caption("new_order_button")) { Icon = Icons.Plus };

    public Label ListFullNote { get; } =
        new(TextStyle.Note, Texts.Caption("orders_list_full")) { TextAlign = Align.Center };

    public OrderCard Card { get; } = new();

    public EmptyNote NoOrderNote { get; } = new(Icons.Clipboard, Texts.Caption("orders_none"));

    public Label BuildNote { get; } = new(TextStyle.Note) { TextAlign = Align.End };

    public Button DeleteOrderButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("orders_cancel")) { Icon = Icons.Trash, Height = Sizes.LargeControl };

    /// <summary>
    /// Starts without a caption, so its user must set the text; the minimum width keeps a short one
    /// from shrinking the button.
    /// </summary>
    public Button StartOrderButton { get; } =
        new(ButtonStyle.Confirm.Large) { Icon = Icons.Wrench, MinWidth = StartWidth };
}
