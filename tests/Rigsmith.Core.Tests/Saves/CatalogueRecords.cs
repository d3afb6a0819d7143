using System.Collections;
using System.Reflection;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>The records that the parts of both shops are made of, at any depth.</summary>
internal static class CatalogueRecords
{
    /// <summary>Software is listed by tables of its own and set up by the player, so it has no part's limits.</summary>
    private static readonly Type[] Software = [typeof(Program), typeof(Game), typeof(OS)];

    /// <summary>Every part of every list of both shops.</summary>
    public static IEnumerable<object> Parts() => typeof(Processors).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(Processors).Namespace)
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Where(property => property.PropertyType is { IsGenericType: true } list
            && list.GetGenericTypeDefinition() == typeof(YearGroups<>))
        .SelectMany(property => ((IEnumerable)property.GetValue(null)!).Cast<IEnumerable>())
        .SelectMany(year => year.Cast<object>());

    /// <summary>The records and all that they hold, each object once, leaving software out.</summary>
    public static List<object> Within(IEnumerable<object> records)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>(records);
        while (waiting.TryPop(out var record))
        {
            if (Software.Contains(record.GetType()) || !seen.Add(record))
                continue;

            foreach (var field in Records.FieldsOf(record.GetType()))
            {
                foreach (var inner in Inner(field.GetValue(record)))
                    waiting.Push(inner);
            }
        }

        return [.. seen];
    }

    private static IEnumerable<object> Inner(object? value) => value switch
    {
        string => [],
        IList items => items.OfType<object>().Where(IsRecord),
        { } inner when IsRecord(inner) => [inner],
        _ => [],
    };

    private static bool IsRecord(object value) =>
        value.GetType() is { IsClass: true } type && type.Assembly == typeof(Player).Assembly;
}
