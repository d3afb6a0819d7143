using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>Brings in a new customer when the player asks for an order.</summary>
public static class OrderGenerator
{
    private static readonly Dictionary<string, Action<OrderDraft>> Recipes = new()
    {
        [OrderTypes.Office] = SoftwareRecipes.Office,
        [OrderTypes.Gaming] = SoftwareRecipes.Gaming,
        [OrderTypes.VRGaming] = SoftwareRecipes.VRGaming,
        [OrderTypes.Workstation] = WorkstationRecipe.Fill,
        [OrderTypes.Mining] = MiningRecipe.Fill,
        [OrderTypes.NAS] = NASRecipe.Fill,
    };

    /// <summary>Appends an order of the current year to the player's list and selects it.</summary>
    public static OrderRequestResult CreateNewOrder(Player player, string type)
    {
        if (!OrderAvailability.HasRoomForOrder(player) || !Recipes.TryGetValue(type, out var fill))
            return new();
        if (OrderAvailability.Refusal(type, player.Year) is { } refusal)
            return new(Refusal: refusal);

        var draft = new OrderDraft(player, type);
        fill(draft);
        OrderRewards.Set(draft.Order, player);

        player.OrdersList.Add(draft.Order);
        player.CurrentOrder = player.OrdersList.Count - 1;
        return new(draft.Order);
    }
}
