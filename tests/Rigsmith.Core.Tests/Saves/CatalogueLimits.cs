using System.Reflection;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>
/// The rows that the table of part limits should hold, measured on the catalogue: from the lowest and the highest
/// value of each number field, in every record of both shops and in an empty record of each kind.
/// </summary>
internal static class CatalogueLimits
{
    /// <summary>How many times as far as the catalogue reaches a saved number may go, and a little further.</summary>
    private const double Margin = 4;

    private const double Slack = 16;

    /// <summary>The limits of each field, named as Kind.Field, kinds in the order of their names.</summary>
    public static Dictionary<string, (double Low, double High)> Measure()
    {
        var parts = CatalogueRecords.Within(CatalogueRecords.Parts());
        var empty = parts.Select(part => part.GetType()).Distinct().Select(kind => Activator.CreateInstance(kind)!);
        return CatalogueRecords.Within(parts.Concat(empty))
            .GroupBy(record => record.GetType())
            .OrderBy(kind => kind.Key.Name, StringComparer.Ordinal)
            .SelectMany(kind => Records.FieldsOf(kind.Key)
                .Where(field => IsNumber(field.FieldType))
                .Select(field => (Name: $"{kind.Key.Name}.{field.Name}", Values: ValuesOf(field, kind))))
            .ToDictionary(field => field.Name, field => Widened(field.Values));
    }

    /// <summary>
    /// The line to write for a field: the measured limits, or for a row that says why, the least change to it.
    /// </summary>
    public static string Line(string field, (double Low, double High) measured, DataRow? written) =>
        written is not null && written.Has("Why")
            ? Line(
                field,
                Math.Min(written.Int("Low"), measured.Low).Text(),
                written.Has("High") ? Math.Max(written.Int("High"), measured.High).Text() : "",
                written.Text("Why"))
            : Line(field, measured.Low.Text(), measured.High.Text(), "");

    public static string Line(DataRow row) =>
        Line(row.Text("Field"), row.Text("Low"), row.Text("High"), row.Text("Why"));

    private static string Line(params string[] cells) => string.Join('\t', cells);

    private static (double Low, double High) Widened(double[] values)
    {
        var lowest = Math.Min(0, values.DefaultIfEmpty().Min());
        var highest = Math.Max(0, values.DefaultIfEmpty().Max());
        return (lowest < 0 ? Math.Floor(lowest * Margin - Slack) : 0, Math.Ceiling(highest * Margin + Slack));
    }

    private static double[] ValuesOf(FieldInfo field, IEnumerable<object> records) =>
        [.. records.SelectMany(record => Numbers(field.GetValue(record)))];

    private static IEnumerable<double> Numbers(object? value) => value switch
    {
        int count => [count],
        float amount => [amount],
        int[] counts => counts.Select(count => (double)count),
        float[] amounts => amounts.Select(amount => (double)amount),
        _ => [],
    };

    private static bool IsNumber(Type type) =>
        type == typeof(int) || type == typeof(float) || type == typeof(int[]) || type == typeof(float[]);
}
