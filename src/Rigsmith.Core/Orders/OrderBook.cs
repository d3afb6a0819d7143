/*
 * Keeps the selection as a position in the player's list, so orders leave through Remove, which
 * selects afresh before a stale position can point to a different order.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>The player's open orders: which one is selected, and how one leaves the list.</summary>
public static class OrderBook
{
    public const int NoOrder = -1;

    private const int CancellationsForAchievement = 100;

    /// <summary>
    /// Null for NoOrder, as for any position outside the list.
    /// </summary>
    public static Order? Selected(Player player) => player.OrdersList.ElementAtOrDefault(player.CurrentOrder);

    public static void SelectFirst(Player player) => player.CurrentOrder = player.OrdersList.Count > 0 ? 0 : NoOrder;

    /// <summary>The experience that cancelling costs.</summary>
    public static int CancelPenalty(Order order) => order.RewardExp / 4;

    public static void Cancel(Player player, Order order)
    {
        Remove(player, order);
        // A reward of 90 costs 22; a player with 15 experience ends at 0.
        player.Experience = Math.Max(player.Experience - CancelPenalty(order), 0);
        player.DeletedOrders++;
        // Counted after the increment, so a count of 100 still adds progress and 101 doesn't.
        if (player.DeletedOrders <= CancellationsForAchievement)
            player.AddAchievement(AchievementIds.OrdersCancelled, 1, increment: true);
    }

    internal static void Remove(Player player, Order order)
    {
        player.OrdersList.Remove(order);
        SelectFirst(player);
    }
}
