/*
 * Builds a clickable row from an order's picture, name, description, reward and type. The values
 * are read once, in the constructor, so a changed order needs a new entry; OrderDesk recreates the
 * entries at each redraw.
 */
using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>One customer in the order list.</summary>
public sealed class OrderClass : Button
{
    public OrderClass(Order order) : base(ButtonStyle.Card) => Add(new Row(Space.Medium)
    {
        new Image(Sprites.Find("people/" + order.Picture), Sizes.Thumbnail),
        new Column
        {
            new Label(TextStyle.Strong, order.Name) { MaxLines = 1 },
            new Label(TextStyle.Note, OrderSheet.Description(order)) { MaxLines = 1 },
            new Label(TextStyle.Small, $"{order.RewardExp} XP / {order.RewardUSD}$") { Color = Palette.Good },
        }.Growing().With(lines => lines.Justify = Align.Center),
        new Image(Icons.OrderType(order.Type), Sizes.Badge),
    });
}
