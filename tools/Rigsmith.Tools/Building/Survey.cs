using Rigsmith.Core.Orders;

namespace Rigsmith.Tools.Building;

/// <summary>Runs the automatic builder on seeded orders of every type and year that has customers.</summary>
public sealed record Survey(int OrdersEach = 20)
{
    public string? OnlyType { get; init; }

    public int? OnlyYear { get; init; }

    /// <summary>Plays with the custom setting by which parts leave the shops after their last year.</summary>
    public bool OutOfStock { get; init; }

    public int Threads { get; init; } = Environment.ProcessorCount;

    public IReadOnlyList<Trial> Run()
    {
        var orders = (
            from year in Enumerable.Range(GameDifficultTable.FirstYear, GameDifficultTable.LastYear - GameDifficultTable.FirstYear + 1)
            from type in OrderTypes.All
            where year == (OnlyYear ?? year) && type == (OnlyType ?? type) && OrderAvailability.Refusal(type, year) is null
            from number in Enumerable.Range(0, OrdersEach)
            select (Type: type, Year: year, Number: number)).ToList();
        var trials = new Trial[orders.Count];
        Parallel.ForEach(
            orders,
            new ParallelOptions { MaxDegreeOfParallelism = Threads },
            (order, _, index) => trials[index] = Trial.Run(order.Type, order.Year, order.Number, OutOfStock));
        return trials;
    }
}
