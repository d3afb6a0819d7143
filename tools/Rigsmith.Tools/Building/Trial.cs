using Rigsmith.Core.Career;
using Rigsmith.Core.Orders;

namespace Rigsmith.Tools.Building;

/// <summary>One seeded order on medium difficulty, and what the automatic builder made of it.</summary>
public sealed record Trial(int Year, int Number, Order Order, PlanResult Result)
{
    private const int StepsPerYear = 100;
    private const int StepsPerQuarter = 25;

    /// <summary>Null when no computer was found at any price.</summary>
    public int? Profit => Order.RewardUSD - Result.Plan?.Cost;

    /// <summary>Whether the computer was handed over for no more than the reward.</summary>
    public bool IsMet => Profit >= 0;

    /// <summary>Draws the order with this number, which also sets the quarter, and delivers it if it pays.</summary>
    public static Trial Run(string type, int year, int number, bool outOfStock = false)
    {
        var player = new NewGameChoices { Year = year }.CreatePlayer();
        player.Level = OrderAvailability.RequiredLevel(type);
        player.YearProgress = number * StepsPerQuarter % StepsPerYear;
        player.OutOfStock = outOfStock;
        Chance.Seed(SeedOf(type, year, number));
        var order = OrderGenerator.CreateNewOrder(player, type).Order!;
        var trial = new Trial(year, number, order, Planner.Plan(player, order));
        if (trial.IsMet)
            new Workbench(player).Deliver(order, trial.Result.Plan!);

        return trial;
    }

    /// <summary>Neighbouring seeds give related draws, so the three numbers are scattered first.</summary>
    private static int SeedOf(string type, int year, int number)
    {
        var seed = $"{type} {year} {number}".Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);
        return (int)(seed ^ (seed >> 15));
    }
}
