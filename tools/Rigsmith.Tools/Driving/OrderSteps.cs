using Rigsmith.Screens.Assembly;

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

        /// <summary>Fills the build screen with a modest computer of 2010 that starts; it has no system.</summary>
        public void AssembleModestComputer()
        {
            game.Install<Case>(ComponentRow.Case, housing => housing is { Factor: "ATX", Cost: < 60 });
            game.Install<MB>(ComponentRow.Board, board => board is { Socket: "LGA1156", Cost: < 120 });
            game.Install(ComponentRow.Processor, "i3");
            game.Install<FAN>(ComponentRow.Cooler, cooler => cooler.Cost < 25);
            game.Install<RAM>(ComponentRow.Memory, module => module.Cost < 60);
            game.Install<RAM>(ComponentRow.Memory, module => module.Cost < 60);
            game.Install<DS>(ComponentRow.Drives, disk => disk is { Type: DiskTypes.HDD, Capacity: > 400, Cost: < 80 });
            game.Install<PSU>(ComponentRow.Supply, supply => supply is { Watt: >= 450, Cost: < 70 });
            game.Install<TG>(ComponentRow.Paste, paste => paste.Type != TG.Toothpaste);
            game.Click(game.Main.Paste.View.Use);
        }

        public void Next() => game.Click(game.Main.Build.View.Next);
    }
}
