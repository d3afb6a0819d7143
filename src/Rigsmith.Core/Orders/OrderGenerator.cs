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

    /// <summary>
    /// Appends an order of the current year to the player's list and selects it. Only an order of one of the types,
    /// within its type's bound and while there is room, joins the list, since a save holds no other.
    /// </summary>
    public static OrderRequestResult CreateNewOrder(Player player, string type)
    {
        if (!OrderAvailability.HasRoomForOrder(player) || !Recipes.TryGetValue(type, out var fill))
            return new();
        if (OrderAvailability.Refusal(type, player.Year) is { } refusal)
            return new(Refusal: refusal);

        var draft = new OrderDraft(player, type);
        fill(draft);
        OrderRewards.Set(draft.Order, player);

        // A test holds the recipes to the bound; should one slip past it, the customer is sent away rather than kept,
        // or every later save would fail while the order stayed open.
        if (!OrderBounds.Holds(draft.Order))
        {
            Log.Write($"ERROR: A new {type} order names more than its customers may; it is not taken.");
            return new();
        }

        player.OrdersList.Add(draft.Order);
        player.CurrentOrder = player.OrdersList.Count - 1;
        return new(draft.Order);
    }
}
