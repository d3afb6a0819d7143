using Rigsmith.Core.Assembly;
using Rigsmith.Core.Career;
using Rigsmith.Core.Orders;

namespace Rigsmith.Tools.Building;

/// <summary>Carries plans out in a real game, through the same rules and checks as the screens.</summary>
public sealed class Workbench(Player player)
{
    /// <summary>Builds the computer, hands it over and takes the pay. A plan that the game refuses is a fault.</summary>
    public Receipt Deliver(Order order, BuildPlan plan)
    {
        while (player.GetQR() < plan.Quarter)
            Calendar.Advance(player, 1, buildingOrder: false);

        var computer = Assemble(plan);
        var refusal = new HandOverChecks(computer, player, order).FirstFailure()
            ?? new StartAttempt(computer, player).TryStartPC(order).Message;
        Require(refusal is null, $"the computer ({refusal?.TextKey})");

        var payout = new OrderPayout(computer, player, order);
        var receipt = payout.Pay();
        Calendar.Advance(player, player.TimeOrderModifier, buildingOrder: false);
        Require(payout.ApplyConsequences() is null, "the computer after it was paid for");
        return receipt;
    }

    private static void Require(bool accepted, string what)
    {
        if (!accepted)
            throw new InvalidOperationException($"The game refused {what}.");
    }

    private PC Assemble(BuildPlan plan)
    {
        if (plan.Paste is { Record: TG tube })
        {
            var stock = new PasteStock(player);
            Require(stock.Buy(tube).Installed, tube.Name);
            stock.Open(player.TGInventory.Count - 1);
        }

        var computer = new PC();
        foreach (var step in plan.Steps)
            Require(step.IsAllowed(computer, player) && step.Install(computer, player), step.Item.Name);

        Require(plan.Array?.Create(computer, player) ?? true, "the disk array");
        return computer;
    }
}
