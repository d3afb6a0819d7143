/*
 * Splits a table's text into lines and cells and hands out DataRows that share one map from column
 * name to cell index. The first line kept is the header; each later one must have as many cells as
 * it has.
 */
namespace Rigsmith.Core.Common;

/// <summary>
/// The strict reader of tab-separated tables: a header row, then one row a line.
/// Empty lines and lines that start with '#' are skipped.
/// </summary>
public static class DataTable
{
    /// <inheritdoc cref="DataFile.Read"/>
    public static IReadOnlyList<DataRow> Load(string name, Type? owner = null) =>
        Parse(name, DataFile.Read(name, owner));

    public static IReadOnlyList<DataRow> Parse(string name, string text)
    {
        var rows = new List<DataRow>();
        Dictionary<string, int>? columns = null;
        var lineNumber = 0;
        // Splits at the line feed alone, so a carriage return would stay in the last cell.
        foreach (var line in text.Split('\n'))
        {
            lineNumber++;
            if (line.Length == 0 || line[0] == '#')
                continue;

            var cells = line.Split('\t');
            if (columns is null)
                columns = ReadHeader(name, lineNumber, cells);
            else if (cells.Length == columns.Count)
                rows.Add(new DataRow(name, lineNumber, columns, cells));
            else
                throw new InvalidDataException(
                    $"{name}, line {lineNumber}: {cells.Length} cells for {columns.Count} columns.");
        }

        // A text without a header gives no rows and no error.
        return rows;
    }

    private static Dictionary<string, int> ReadHeader(string name, int lineNumber, string[] cells)
    {
        var columns = new Dictionary<string, int>(cells.Length);
        foreach (var cell in cells)
        {
            // The count before adding is the new column's index: 0 for the first, 1 for the
            // second.
            if (!columns.TryAdd(cell, columns.Count))
                throw new InvalidDataException($"{name}, line {lineNumber}: the column {cell} stands twice.");
        }

        return columns;
    }
}
