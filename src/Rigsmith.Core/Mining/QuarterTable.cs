using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>One figure of one coin, read as [year index][quarter 1 to 4]; years before the coin read as 0.</summary>
public sealed class QuarterTable
{
    private static readonly IReadOnlyList<DataRow> Rows = DataTable.Load("coins.tsv");
    private static readonly int[] NoCoin = [0, 0, 0, 0, 0];

    private readonly Dictionary<int, int[]> byYearIndex;

    internal QuarterTable(string coin, string column) =>
        byYearIndex = Rows.Where(row => row.Text("Coin") == coin).ToDictionary(
            row => GameDifficultTable.LastYear - row.Int("Year"),
            int[] (row) => [0, .. row.Ints(column)]);

    public IReadOnlyList<int> this[int yearIndex] => byYearIndex.GetValueOrDefault(yearIndex, NoCoin);
}
