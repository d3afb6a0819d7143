namespace Rigsmith.Core.Common;

/// <summary>One line of a <see cref="DataTable"/>. A wrong cell fails with its file, line and column.</summary>
public sealed class DataRow
{
    private readonly string file;
    private readonly int line;
    private readonly Dictionary<string, int> columns;
    private readonly string[] cells;

    internal DataRow(string file, int line, Dictionary<string, int> columns, string[] cells)
    {
        this.file = file;
        this.line = line;
        this.columns = columns;
        this.cells = cells;
    }

    /// <summary>Whether the table has the column, for files in which it is optional.</summary>
    public bool HasColumn(string column) => columns.ContainsKey(column);

    /// <summary>Whether the cell holds anything.</summary>
    public bool Has(string column) => Text(column).Length > 0;

    /// <summary>The cell exactly as written.</summary>
    public string Text(string column) =>
        columns.TryGetValue(column, out var index) ? cells[index] : throw Fault(column, "there is no such column");

    /// <summary>The cell with each "\n" turned into a line break.</summary>
    public string Prose(string column) => Text(column).Replace("\\n", "\n");

    public int Int(string column) => ParseInt(column, Text(column));

    public int Int(string column, int whenEmpty) => Has(column) ? Int(column) : whenEmpty;

    public float Float(string column) => ParseFloat(column, Text(column));

    public float Float(string column, float whenEmpty) => Has(column) ? Float(column) : whenEmpty;

    /// <summary>Reads "yes" or "no"; an empty cell is "no".</summary>
    public bool Flag(string column) => Text(column) switch
    {
        "yes" => true,
        "no" or "" => false,
        var other => throw Fault(column, $"\"{other}\" is neither yes nor no"),
    };

    /// <summary>The items of a cell that lists them between '|'; an empty cell has none.</summary>
    public string[] Texts(string column) => Has(column) ? Text(column).Split('|') : [];

    /// <inheritdoc cref="Texts"/>
    public int[] Ints(string column) => Array.ConvertAll(Texts(column), item => ParseInt(column, item));

    /// <inheritdoc cref="Texts"/>
    public float[] Floats(string column) => Array.ConvertAll(Texts(column), item => ParseFloat(column, item));

    /// <summary>The entry of another table that the cell names.</summary>
    public T Entry<T>(string column, IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(Text(column), out var entry) ? entry : throw Fault(column, $"\"{Text(column)}\" is unknown");

    /// <summary>The error to throw for a cell that a loader finds wrong.</summary>
    public InvalidDataException Fault(string column, string problem) =>
        new($"{file}, line {line}, column {column}: {problem}.");

    private int ParseInt(string column, string text) =>
        Numbers.TryParseInt(text, out var value) ? value : throw Fault(column, $"\"{text}\" is not a whole number");

    private float ParseFloat(string column, string text) =>
        Numbers.TryParseFloat(text, out var value) ? value : throw Fault(column, $"\"{text}\" is not a number");
}
