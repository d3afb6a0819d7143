using PricesByYear = System.Collections.Generic.Dictionary<int, System.Collections.Generic.Dictionary<string, int>>;

namespace Rigsmith.Core.Tables;

/// <summary>The market prices of video cards, memory and drives from 2023 on, by year and then by part name.</summary>
public static class PriceList
{
    private static readonly int[] Years = [2023, 2024, 2025];

    public static PricesByYear GPUs { get; } = Load("price-gpu.csv", "videocard");

    public static PricesByYear RAMs { get; } = Load("price-ram.csv", "ram");

    public static PricesByYear DSs { get; } = Load("price-ds.csv", "ds");

    /// <summary>
    /// Reads up to the first faulty row, which is logged: the parts after it take their fallback price.
    /// </summary>
    internal static PricesByYear Parse(string file, string text, string nameColumn)
    {
        var list = Years.ToDictionary(year => year, _ => new Dictionary<string, int>());
        foreach (var row in CSVReader.Parse(text))
        {
            var name = row.TryGetValue(nameColumn, out var cell) ? CSVReader.Text(cell) : null;
            foreach (var year in Years)
            {
                var listed = row.GetValueOrDefault(year.Text());
                if (name is not null && listed is int price && list[year].TryAdd(name, price))
                    continue;

                Log.Write($"ERROR: {file} has a repeated name or no whole price for {year.Text()} ({name})");
                return list;
            }
        }

        return list;
    }

    private static PricesByYear Load(string file, string nameColumn) => Parse(file, DataFile.Read(file), nameColumn);
}
