using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>What an order pays: the computer's value, the difficulty's margin, the wishes and a little luck.</summary>
internal static class OrderRewards
{
    /// <summary>The sums are made in single precision and cut off towards zero.</summary>
    public static void Set(Order order, Player player)
    {
        order.RewardExp = (int)Experience(order, player.Level);
        order.RewardUSD = (int)Money(order, player);
    }

    private static float Experience(Order order, int level)
    {
        var value = order.GetComputerReward();
        return order.Type switch
        {
            OrderTypes.Office => 0.5f * value + 125 + Chance.Range(-25, 25) + order.SystemOS.Cost,
            OrderTypes.Workstation => order.GetTotalRequirementsBonus() / 9 + 90 * level + Chance.Range(-50, 50),
            OrderTypes.Mining => value / 6 + 175 + 5 * level + Chance.Range(-25, 25),
            OrderTypes.NAS => value / 3 + 250 + 6 * level + Chance.Range(-25, 25),
            _ => value / 3 + 300 + 10 * level + Chance.Range(-25, 25),
        };
    }

    private static float Money(Order order, Player player)
    {
        var value = order.GetComputerReward();
        var margin = player.GetDefaultReward(order.Type == OrderTypes.VRGaming ? OrderTypes.Gaming : order.Type);
        var wishes = order.GetTotalRequirementsBonus();
        return order.Type switch
        {
            OrderTypes.Office => value + margin + wishes + Chance.Range(-5, 25),
            OrderTypes.Workstation => value * margin + wishes + Chance.Range(0, 300),
            OrderTypes.Mining => value * margin + wishes + Chance.Range(-25, 25),
            OrderTypes.NAS => value + margin + Chance.Range(-15, 30), // its value already counts the wishes
            _ => value + margin + wishes + Chance.Range(-5, 15),
        };
    }
}
