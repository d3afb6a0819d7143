using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>How many orders a player can take, and from which level and in which years each type comes.</summary>
public static class OrderAvailability
{
    /// <summary>The level from which the player can keep computers of their own.</summary>
    public const int OwnComputersLevel = 3;

    /// <summary>The most orders that may be open at once, at the highest level.</summary>
    public static int MostOrders => OrdersLimitAt(SkillsTable.MaxLevel);

    /// <summary>The number of orders that may be open at once.</summary>
    public static int GetOrdersLimit(Player player) => OrdersLimitAt(player.Level);

    private static int OrdersLimitAt(int level) => level switch
    {
        <= 1 => 2,
        <= 3 => 3,
        <= 5 => 4,
        <= 8 => 5,
        _ => 6,
    };

    public static bool HasRoomForOrder(Player player) => player.OrdersList.Count < GetOrdersLimit(player);

    /// <summary>The level from which the button of an order type can be used.</summary>
    public static int RequiredLevel(string type) => type switch
    {
        OrderTypes.NAS => 6,
        OrderTypes.Workstation => 7,
        OrderTypes.VRGaming => 8,
        OrderTypes.Mining => 9,
        _ => 1,
    };

    public static bool IsUnlocked(Player player, string type) => player.Level >= RequiredLevel(type);

    /// <summary>Why nobody orders this type in that year, or null when somebody does.</summary>
    public static FinishMessage? Refusal(string type, int year) => (type, year) switch
    {
        (OrderTypes.VRGaming, < 2016) => WaitFor(2016),
        (OrderTypes.VRGaming, >= 2025) => FinishMessage.Nope("no_vr_2025"),
        (OrderTypes.Mining, < 2011) => WaitFor(2011),
        (OrderTypes.Mining, 2014 or 2015) => FinishMessage.Nope("mining_no_available"),
        (OrderTypes.Mining, >= 2023) => FinishMessage.Nope("mining_boom_end"),
        (OrderTypes.NAS, < 2009) => WaitFor(2009),
        _ => null,
    };

    private static FinishMessage WaitFor(int year) => FinishMessage.Nope("wait_for", $"{year}!");
}
