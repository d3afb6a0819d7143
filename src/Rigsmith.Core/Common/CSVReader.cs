using System.Text.RegularExpressions;

namespace Rigsmith.Core.Common;

/// <summary>Reads semicolon-separated text into rows of named values, each an int, a float or a string.</summary>
public static partial class CSVReader
{
    private const char Quote = '"';

    /// <summary>Reads an embedded file, such as "price-gpu.csv".</summary>
    public static List<Dictionary<string, object>> Read(string file, Type? owner = null) =>
        Parse(DataFile.Read(file, owner));

    public static List<Dictionary<string, object>> Parse(string text)
    {
        var lines = LineBreak().Split(text);
        var columns = SplitCells(lines[0]);
        var rows = new List<Dictionary<string, object>>(lines.Length);
        foreach (var cells in lines.Skip(1).Select(SplitCells).Where(cells => cells[0].Length > 0))
        {
            var row = new Dictionary<string, object>();
            foreach (var (column, cell) in columns.Zip(cells))
                row[column] = ToValue(cell.Trim(Quote).Replace("\\n", "\n"));
            rows.Add(row);
        }

        return rows;
    }

    /// <summary>A value of a row as text, whichever kind it is.</summary>
    public static string Text(object value) => value switch
    {
        int whole => whole.Text(),
        float number => number.Text(),
        _ => (string)value,
    };

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();

    /// <summary>A semicolon separates cells when an even number of quotes follows it on the line.</summary>
    private static List<string> SplitCells(string line)
    {
        var cells = new List<string>();
        var quotesAhead = line.AsSpan().Count(Quote);
        var start = 0;
        for (var at = 0; at < line.Length; at++)
        {
            if (line[at] == Quote)
                quotesAhead--;
            if (line[at] != ';' || quotesAhead % 2 != 0)
                continue;

            cells.Add(line[start..at]);
            start = at + 1;
        }

        cells.Add(line[start..]);
        return cells;
    }

    private static object ToValue(string cell)
    {
        if (Numbers.TryParseInt(cell, out var whole))
            return whole;

        return Numbers.TryParseFloat(cell, out var number) ? number : cell;
    }
}
