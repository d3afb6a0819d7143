/*
 * Builds its whole content in the constructor: a two-column grid with one card per order type, and
 * under it the card for the player's own computers.
 */
using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>Lets the player choose what kind of customer comes in next.</summary>
public sealed class OrderTypeDialog : Dialog
{
    public OrderTypeDialog() : base(Texts.Caption("choose_type_text"), Sizes.WideDialog) =>
        Content = new Column(Space.Small)
        {
            new Grid(2, Space.Small).Holding(PCTypeButtons.Values),
            OwnComputers,
        };

    /// <summary>
    /// The sort comes before ToDictionary because the grid takes its cards in the order of Values.
    /// A type listed twice would throw here.
    /// </summary>
    public IReadOnlyDictionary<string, OrderTypeCard> PCTypeButtons { get; } =
        OrderTypes.All.OrderBy(OrderAvailability.RequiredLevel).ToDictionary(type => type, OrderTypeCard.For);

    public OrderTypeCard OwnComputers { get; } = new(
        Icons.HubComputers,
        Texts.Caption("player_computers"),
        Texts.Caption("shell_hub_computers"),
        OrderAvailability.OwnComputersLevel);
}
