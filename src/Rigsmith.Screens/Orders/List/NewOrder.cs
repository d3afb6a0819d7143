/*
 * Connects each card of the chooser to the order generator, and refreshes the cards against the
 * player's level at every opening, since the level can rise in between.
 */
using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>Opens the order-type chooser and brings in the customer chosen.</summary>
public sealed class NewOrder
{
    private readonly Main main;

    public NewOrder(Main main)
    {
        this.main = main;
        foreach (var (type, button) in View.PCTypeButtons)
            button.Clicked += () => CreateNewOrder(type);
        View.OwnComputers.Clicked += View.Close;
        View.OwnComputers.Clicked += () => main.PlayerComputers.OpenPlayerComputerPanel();
    }

    public OrderTypeDialog View { get; } = new();

    public void OpenNewOrderPanel()
    {
        UpdateAvailableOrdersTypes();
        main.UI.Open(View);
    }

    private void UpdateAvailableOrdersTypes()
    {
        foreach (var button in View.PCTypeButtons.Values.Append(View.OwnComputers))
            button.Show(main.Player.Level);
    }

    private void CreateNewOrder(string type)
    {
        var result = OrderGenerator.CreateNewOrder(main.Player, type);
        // A refusal leaves the chooser open, so that the player can pick another type.
        if (main.Report(result.Refusal))
            return;

        View.Close();
        // A result may hold neither a refusal nor an order; the chooser then just closes.
        if (result.Order is not null)
            main.Orders.DrawOrders();
    }
}
