namespace Rigsmith.Tools.Driving;

/// <summary>Steps on the orders screen.</summary>
public static class OrderSteps
{
    extension(GameDriver game)
    {
        /// <summary>Clicks from the hub or the orders screen to a new order, which ends up selected.</summary>
        public Order TakeOrder(string type = OrderTypes.Office)
        {
            var main = game.Main;
            if (main.UI.Current != main.Orders.View)
                game.Click(main.Hub.View.OrdersButton);

            game.Click(main.Orders.View.NewOrderButton);
            game.Click(main.NewOrder.View.PCTypeButtons[type]);
            return game.Player.OrdersList[^1];
        }

        /// <summary>Takes an order and goes on to the build screen with it.</summary>
        public Order StartOrder(string type = OrderTypes.Office)
        {
            var order = game.TakeOrder(type);
            game.Click(game.Main.Orders.View.StartOrderButton);
            return order;
        }

        public void Next() => game.Click(game.Main.Build.View.Next);
    }
}
