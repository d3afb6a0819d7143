/*
 * Draws batches of orders that come out the same on each run, because Of first seeds Chance with
 * the player's year, and gives tests short ways to read an order's wishes.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Tests.Orders;

/// <summary>Generates repeatable batches of orders.</summary>
internal static class OrderSamples
{
    public static IEnumerable<int> Years => Enumerable.Range(2000, 26);

    public static List<Order> Of(string type, int year, int count = 300) => Of(type, new Player { Year = year }, count);

    public static List<Order> Of(string type, Player player, int count = 300)
    {
        Chance.Seed(player.Year);
        return [.. Enumerable.Range(0, count).Select(_ => Next())];

        Order Next()
        {
            // An emptied list keeps the limit on open orders from turning the next request away.
            player.OrdersList.Clear();
            return OrderGenerator.CreateNewOrder(player, type).Order!;
        }
    }

    public static List<string> Types(this Order order) => order.Requirements.ConvertAll(wish => wish.Type);

    public static OrderRequirement? Wish(this Order order, string type) =>
        order.Requirements.Find(wish => wish.Type == type);
}
