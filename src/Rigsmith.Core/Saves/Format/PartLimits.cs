using System.Collections;
using System.Reflection;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// How far each number of a part may reach in a save: the catalogue's own lowest and highest value of that field,
/// widened by a generous margin. A part in a save is a copy of a catalogue record that play changes little, so a
/// count or size far past every real part (a hundred million plugs) or below zero where no part goes is damage,
/// and the game would choke on drawing or summing it.
/// </summary>
internal static class PartLimits
{
    /// <summary>How many times the catalogue's largest value a saved one may be, and a little more for small ones.</summary>
    private const double Margin = 4;

    private const double Slack = 16;

    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Software is listed by tables of its own, and set up by the player, so it has no part's limits.</summary>
    private static readonly Type[] NotParts = [typeof(Program), typeof(Game), typeof(OS)];

    /// <summary>
    /// Fields that play changes, with no upper limit or another field's. A larger reliability only makes a part
    /// break less often; a repair costs at most what the board did.
    /// </summary>
    private static readonly Dictionary<string, string?> Changed = new(StringComparer.Ordinal)
    {
        [$"{nameof(MB)}.{nameof(MB.RepairPrice)}"] = nameof(MB.Cost),
        [$"{nameof(GPU)}.{nameof(GPU.BreakChance)}"] = null,
        [$"{nameof(MB)}.{nameof(MB.BreakChance)}"] = null,
        [$"{nameof(DS)}.{nameof(DS.BreakChance)}"] = null,
        [$"{nameof(USB)}.{nameof(USB.BreakChance)}"] = null,
        [$"{nameof(PSU)}.{nameof(PSU.BreakdownChance)}"] = null,
    };

    private static readonly Lazy<Dictionary<Type, Limit[]>> Measured = new(Measure);

    /// <summary>The kinds of record that the catalogue's parts are made of, known without reading the catalogue.</summary>
    public static IReadOnlySet<Type> Types { get; } = PartTypes();

    /// <summary>Whether every number of the record lies within what the catalogue's parts of its kind hold.</summary>
    public static bool AreMet(object record)
    {
        if (!Measured.Value.TryGetValue(record.GetType(), out var limits))
            return true;

        foreach (var limit in limits)
        {
            if (!limit.Holds(limit.Field.GetValue(record)))
                return false;
        }

        return true;
    }

    /// <summary>The range that a part's number field must keep; null for a field without one.</summary>
    public static (double Low, double High)? RangeOf(FieldInfo field) =>
        Measured.Value.GetValueOrDefault(field.DeclaringType!)?.FirstOrDefault(limit => limit.Field == field) is { } limit
            ? (limit.Low, limit.High)
            : null;

    private static HashSet<Type> PartTypes()
    {
        var found = new HashSet<Type>();
        var waiting = new Stack<Type>(CatalogueLists().Select(list => list.PropertyType.GenericTypeArguments[0]));
        while (waiting.TryPop(out var type))
        {
            if (NotParts.Contains(type) || !found.Add(type))
                continue;

            foreach (var field in type.GetFields(Fields))
            {
                if (RecordIn(field.FieldType) is { } inner)
                    waiting.Push(inner);
            }
        }

        return found;
    }

    /// <summary>The saved class that a field holds, alone or in an array or list; null for numbers and texts.</summary>
    private static Type? RecordIn(Type type) => type switch
    {
        { IsArray: true } => RecordIn(type.GetElementType()!),
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) =>
            RecordIn(type.GenericTypeArguments[0]),
        { IsClass: true } when type.Assembly == typeof(PartLimits).Assembly => type,
        _ => null,
    };

    /// <summary>Walks every record of the catalogue, and an empty one of each kind, for the extremes of its fields.</summary>
    private static Dictionary<Type, Limit[]> Measure()
    {
        var kinds = Types.ToDictionary(type => type, type => new Extremes(type.GetFields(Fields)));
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>(Catalogued().Concat(Types.Select(Activator.CreateInstance))!);
        while (waiting.TryPop(out var record))
        {
            if (!kinds.TryGetValue(record.GetType(), out var kind) || !seen.Add(record))
                continue;

            for (var index = 0; index < kind.Fields.Length; index++)
            {
                switch (kind.Fields[index].GetValue(record))
                {
                    case int count:
                        kind.Widen(index, count);
                        break;
                    case float amount:
                        kind.Widen(index, amount);
                        break;
                    case int[] counts:
                        foreach (var count in counts)
                            kind.Widen(index, count);
                        break;
                    case float[] amounts:
                        foreach (var amount in amounts)
                            kind.Widen(index, amount);
                        break;
                    case IList items:
                        foreach (var item in items)
                        {
                            if (item is not null and not string)
                                waiting.Push(item);
                        }

                        break;
                    case { } inner when inner.GetType().Assembly == typeof(PartLimits).Assembly:
                        waiting.Push(inner);
                        break;
                }
            }
        }

        return kinds.ToDictionary(kind => kind.Key, kind => kind.Value.Limits());
    }

    /// <summary>The catalogue's lists of parts, each a property of its kind's class.</summary>
    private static IEnumerable<PropertyInfo> CatalogueLists() => typeof(Processors).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(Processors).Namespace)
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Where(property => property.PropertyType is { IsGenericType: true } list
            && list.GetGenericTypeDefinition() == typeof(YearGroups<>));

    private static IEnumerable<object> Catalogued() => CatalogueLists()
        .SelectMany(property => ((IEnumerable)property.GetValue(null)!).Cast<IEnumerable>())
        .SelectMany(group => group.Cast<object>());

    /// <summary>The lowest and highest value seen of each number field of one kind of record.</summary>
    private sealed class Extremes(FieldInfo[] fields)
    {
        private readonly double[] low = [.. fields.Select(_ => double.MaxValue)];
        private readonly double[] high = [.. fields.Select(_ => double.MinValue)];

        public FieldInfo[] Fields { get; } = fields;

        public void Widen(int index, double value)
        {
            low[index] = Math.Min(low[index], value);
            high[index] = Math.Max(high[index], value);
        }

        public Limit[] Limits() =>
        [
            .. Fields.Index().Where(field => low[field.Index] <= high[field.Index])
                .Select(field => LimitOf(field.Item, field.Index)),
        ];

        private Limit LimitOf(FieldInfo field, int index)
        {
            var (least, most) = (low[index], high[index]);
            if (Changed.TryGetValue($"{field.DeclaringType!.Name}.{field.Name}", out var like))
            {
                most = like is null ? double.MaxValue : high[Array.FindIndex(Fields, other => other.Name == like)];
                least = Math.Min(least, 0);
            }

            return new Limit(field, least < 0 ? least * Margin - Slack : 0, most * Margin + Slack);
        }
    }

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
    }
}
