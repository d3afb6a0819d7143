using Rigsmith.Core.Career;
using Rigsmith.Core.Orders;

namespace Rigsmith.Tools.Building;

/// <summary>
/// Plays a career with the wizard's default settings: takes one order at a time, of any type that is open to the
/// player, delivers it if it pays and cancels it if not.
/// </summary>
public sealed class AutomaticCareer
{
    // The calendar runs on while the player looks at an order and builds it.
    private const int StepsSpentOnAnOrder = 3;

    public AutomaticCareer(int startYear = 2010)
    {
        var choices = new NewGameChoices { Year = startYear };
        Player = choices.CreatePlayer();
        GameSpeed.Apply(Player, choices.Speed);
    }

    public Player Player { get; }

    public IReadOnlyList<CareerYear> Play(int seed)
    {
        Chance.Seed(seed);
        List<CareerYear> years = [];
        while (!Player.End)
            years.Add(PlayYear());

        return years;
    }

    private CareerYear PlayYear()
    {
        var (year, delivered, cancelled) = (Player.Year, Player.TotalComputersCreated, Player.DeletedOrders);
        while (Player.Year == year && !Player.End)
            TakeOrder();

        return new(year, Player.TotalComputersCreated - delivered, Player.DeletedOrders - cancelled, Player.Level, Player.Money);
    }

    private void TakeOrder()
    {
        var types = OrderTypes.All
            .Where(type => OrderAvailability.IsUnlocked(Player, type) && OrderAvailability.Refusal(type, Player.Year) is null);
        var order = OrderGenerator.CreateNewOrder(Player, Chance.Pick([.. types])).Order!;
        Calendar.Advance(Player, StepsSpentOnAnOrder, buildingOrder: true);
        if (Planner.Plan(Player, order).Plan is { } plan && plan.Cost <= order.RewardUSD)
        {
            new Workbench(Player).Deliver(order, plan);
            return;
        }

        OrderBook.Cancel(Player, order);
        Calendar.Advance(Player, 1, buildingOrder: false);
    }
}
