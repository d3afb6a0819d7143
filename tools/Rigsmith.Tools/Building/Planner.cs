using Rigsmith.Tools.Building.Planning;

namespace Rigsmith.Tools.Building;

/// <summary>Works out how to meet an order from the parts on sale. It changes neither the player nor the order.</summary>
public static class Planner
{
    private const int LastQuarter = 4;

    /// <summary>An order stays open until the year ends, so one that does not pay yet may wait for new parts.</summary>
    public static PlanResult Plan(Player player, Order order)
    {
        var result = PlanIn(player.GetQR(), player, order);
        for (var quarter = player.GetQR() + 1; quarter <= LastQuarter && CostOf(result) > order.RewardUSD; quarter++)
        {
            var later = PlanIn(quarter, player, order);
            if (result.Plan is null || CostOf(later) < CostOf(result))
                result = later;
        }

        return result;
    }

    private static int CostOf(PlanResult result) => result.Plan?.Cost ?? int.MaxValue;

    private static PlanResult PlanIn(int quarter, Player player, Order order)
    {
        var needs = new Needs(order);
        var market = new Market(player, quarter, mainShopOnly: needs.Has(RequirementTypes.NoAliexpress));
        var search = new Search(market, needs);
        return search.FindCheapest() is { } draft
            ? new(new BuildPlan(quarter, market.PasteToBuy, draft.Steps, draft.Array, draft.Price + market.PastePrice))
            : new(null, search.Obstacle);
    }
}
