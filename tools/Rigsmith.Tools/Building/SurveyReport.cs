/*
 * Turns finished trials into lines of text, and computes nothing until it is asked. Failures gives
 * each unmet order its reason, its wishes and the best plan found, if there was one. Table sets
 * years against order types, with Line building a row out of Cells.
 */
using Rigsmith.Core.Orders;

namespace Rigsmith.Tools.Building;

/// <summary>Words the outcome of a survey: each failure with its reason, and the table of type by year.</summary>
public sealed class SurveyReport(IReadOnlyList<Trial> trials)
{
    private const int ColumnWidth = 14;

    /// <summary>The share of all orders that were met, rounded down.</summary>
    public int MetPercent => PercentMet(trials);

    public IEnumerable<string> Failures() => trials.Where(trial => !trial.IsMet).SelectMany(Describe);

    public IEnumerable<string> Table()
    {
        yield return "Orders handed over for no more than their reward, and the median profit of all that could be built";
        // Four characters, like a year and the padded heading of the last row, so that the columns
        // line up.
        yield return "Year" + string.Concat(OrderTypes.All.Select(type => type.PadLeft(ColumnWidth)));
        foreach (var year in trials.GroupBy(trial => trial.Year))
            yield return Line(year.Key.Text(), year);

        yield return Line("All ", trials);
    }

    /// <summary>
    /// Multiplied before dividing, since whole numbers would otherwise give 0: two of three make
    /// 66. The list must not be empty, which Cell checks first.
    /// </summary>
    private static int PercentMet(IReadOnlyList<Trial> some) => 100 * some.Count(trial => trial.IsMet) / some.Count;

    private static string Line(string heading, IEnumerable<Trial> some) => heading + string.Concat(
        OrderTypes.All.Select(type => Cell([.. some.Where(trial => trial.Order.Type == type)]).PadLeft(ColumnWidth)));

    private static string Cell(IReadOnlyList<Trial> some)
    {
        // Trials without a plan have a null profit and drop out here, though they still count in
        // the percentage. Of four profits the third is taken as the median.
        var profits = some.Select(trial => trial.Profit).OfType<int>().Order().ToList();
        var median = profits.Count > 0 ? $"{profits[profits.Count / 2]}$" : "-";
        return some.Count > 0 ? $"{PercentMet(some)}% {median,6}" : "";
    }

    private static IEnumerable<string> Describe(Trial trial)
    {
        var (order, plan) = (trial.Order, trial.Result.Plan);
        // An unmet trial that has a plan can only have cost more than its reward.
        var reason = plan is null ? trial.Result.Obstacle : $"costs {plan.Cost}$ and pays {order.RewardUSD}$";
        var software = OrderSheet.Software(Languages.English, order).Select(title => title.Name);
        var wishes = OrderSheet.Hardware(Languages.English, order).Select(wish => wish.ReplaceLineEndings(" "));
        yield return $"{trial.Year} {order.Type} #{trial.Number}: {reason}";
        yield return "    asks: " + string.Join("; ", software.Concat(wishes));
        if (plan is not null)
            yield return "    best: " + string.Join("; ", Parts(plan, trial.Year));
    }

    /// <summary>
    /// Equal items are counted together, and the price shown is for one piece.
    /// </summary>
    private static IEnumerable<string> Parts(BuildPlan plan, int year) => plan.Steps.CountBy(step => step.Item)
        .Select(part => $"{(part.Value > 1 ? $"{part.Value} x " : "")}{part.Key.Name} {part.Key.PriceIn(year)}$");
}
