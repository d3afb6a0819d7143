using System.Collections.Concurrent;
using System.Reflection;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// How far each number of a part may reach in a save, as the table of part limits gives it. A part in a save is a
/// copy of a catalogue record that play changes little, so a count or size far past every real part (a hundred
/// million plugs) or below zero where no part goes is damage, and the game would choke on drawing or summing it.
/// The table is written out, rather than measured on the catalogue at the first load, so that loading reads no
/// part list and every limit can be seen in review; a test fails with the rows to write when the catalogue moves.
/// </summary>
internal static class PartLimits
{
    /// <summary>The table, kept beside the catalogue whose parts it bounds.</summary>
    public const string TableName = "part-limits.tsv";

    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The rows of each kind of record, by the kind's name, as the table names it.</summary>
    private static readonly Dictionary<string, List<DataRow>> Rows = ByKindName(DataTable.Load(TableName));

    // Each kind's rows meet its fields when a save first holds the kind: no type is looked up by its name, which
    // would cost the first load several milliseconds. Several saves may be read at once.
    private static readonly ConcurrentDictionary<Type, Limit[]> ByKind = new();

    /// <summary>Whether the table bounds any number of this kind of record.</summary>
    public static bool Cover(Type type) => LimitsOf(type).Length > 0;

    /// <summary>The first number of the record outside the limits of its kind; null when all lie within.</summary>
    public static Breach? FirstBreach(object record)
    {
        foreach (var limit in LimitsOf(record.GetType()))
        {
            var value = limit.Field.GetValue(record);
            if (!limit.Holds(value))
                return new Breach($"{limit.Field.DeclaringType!.Name}.{limit.Field.Name}", limit.Describe(value));
        }

        return null;
    }

    /// <summary>The range that a part's number field must keep; null for a field without one.</summary>
    public static (double Low, double High)? RangeOf(FieldInfo field) =>
        LimitsOf(field.DeclaringType!).FirstOrDefault(limit => limit.Field == field) is { } limit
            ? (limit.Low, limit.High)
            : null;

    private static Limit[] LimitsOf(Type type) => ByKind.GetOrAdd(type, Match);

    private static Limit[] Match(Type type) =>
        type.Namespace == typeof(PC).Namespace && Rows.TryGetValue(type.Name, out var rows)
            ? [.. rows.Select(row => LimitOf(type, row))]
            : [];

    /// <summary>A plain loop, since grouping by query costs the first load more to compile than to run.</summary>
    private static Dictionary<string, List<DataRow>> ByKindName(IReadOnlyList<DataRow> rows)
    {
        var kinds = new Dictionary<string, List<DataRow>>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            var kind = row.Text("Field").Split('.')[0];
            if (!kinds.TryGetValue(kind, out var ofKind))
                kinds[kind] = ofKind = [];
            ofKind.Add(row);
        }

        return kinds;
    }

    /// <summary>A row names its field as Kind.Field; an empty High leaves the field open above.</summary>
    private static Limit LimitOf(Type type, DataRow row)
    {
        var name = row.Text("Field").Split('.') is [_, var second] ? second : "";
        var field = type.GetField(name, Fields) is { } found && IsNumber(found.FieldType)
            ? found
            : throw row.Fault("Field", $"{type.Name} has no number field {name}");
        var low = row.Int("Low");
        var high = row.Has("High") ? row.Int("High") : double.PositiveInfinity;
        return low <= high ? new Limit(field, low, high) : throw row.Fault("High", "it lies below Low");
    }

    private static bool IsNumber(Type type) =>
        type == typeof(int) || type == typeof(float) || type == typeof(int[]) || type == typeof(float[]);

    /// <summary>The range of one field, or of each element of an array of numbers.</summary>
    private sealed record Limit(FieldInfo Field, double Low, double High)
    {
        public bool Holds(object? value) => value switch
        {
            int count => count >= Low && count <= High,
            float amount => float.IsFinite(amount) && amount >= Low && amount <= High,
            int[] counts => counts.All(count => count >= Low && count <= High),
            float[] amounts => amounts.All(amount => float.IsFinite(amount) && amount >= Low && amount <= High),
            _ => true,
        };

        /// <summary>The value, or an array's first element, that lies outside, with the range that it left.</summary>
        public string Describe(object? value)
        {
            var outside = value switch
            {
                int[] counts => counts.First(count => !Holds(count)),
                float[] amounts => amounts.First(amount => !Holds(amount)),
                _ => value,
            };
            return $"holds {SaveRefusal.Shown(outside)}, outside the {Low.Text()} to {High.Text()} that parts hold.";
        }
    }
}
