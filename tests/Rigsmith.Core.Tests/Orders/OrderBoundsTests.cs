using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Tests.Orders;

/// <summary>
/// The bounds of each order type are the most that the generator makes, so that a save never refuses an order of
/// play and takes no more than play makes.
/// </summary>
public sealed class OrderBoundsTests : IDisposable
{
    public void Dispose() => Chance.Seed(0);

    /// <summary>
    /// A chance that always draws the most reaches each bound in some year; a seeded run of every year never passes
    /// one. When a table or a recipe asks for more, this fails with the figures to write.
    /// </summary>
    [Fact]
    public void EachTypeNamesAtMostItsBoundsAndReachesThem()
    {
        var bounds = OrderTypes.All.ToDictionary(type => type, type => OrderBounds.Of(type)!);

        var most = OrderTypes.All.ToDictionary(type => type, type => Most(Orders(type, new GreatestChance(), 1)));
        var seeded = OrderTypes.All.ToDictionary(type => type, type => Most(Orders(type, new Random(3), 60)));

        Assert.Equal(bounds, most);
        Assert.All(OrderTypes.All, type => Assert.True(Holds(bounds[type], seeded[type]), $"{type}: {seeded[type]}"));
        Assert.Equal(new OrderBounds.Bound(Programs: 2, Games: 3, Requirements: 11), OrderBounds.OfAny);
        Assert.Null(OrderBounds.Of("Server"));
    }

    private static bool Holds(OrderBounds.Bound bound, OrderBounds.Bound made) =>
        made.Programs <= bound.Programs && made.Games <= bound.Games && made.Requirements <= bound.Requirements;

    private static OrderBounds.Bound Most(IEnumerable<Order> orders)
    {
        var list = orders.ToList();
        return new(
            list.Max(order => order.ProgramsList.Count),
            list.Max(order => order.GamesList.Count),
            list.Max(order => order.Requirements.Count));
    }

    /// <summary>Orders of one type in every year that has them, at the level that unlocks them all.</summary>
    private static IEnumerable<Order> Orders(string type, Random chance, int perYear)
    {
        Chance.Use(chance);
        foreach (var year in OrderSamples.Years)
        {
            var player = new Player { Year = year, Level = SkillsTable.MaxLevel };
            for (var attempt = 0; attempt < perYear; attempt++)
            {
                player.OrdersList.Clear();
                if (OrderGenerator.CreateNewOrder(player, type).Order is { } order)
                    yield return order;
            }
        }
    }
}
