using System.Collections;
using System.Reflection;

namespace Rigsmith.Core.Tests.Model;

/// <summary>
/// Compares two graphs of records field by field: equal values everywhere, and the same objects shared in both.
/// The random player links this file, so that its saves are held to the same measure as the tests'.
/// </summary>
internal static class GraphComparison
{
    /// <summary>Where the graphs first part, and how; null when they are the same.</summary>
    public static string? FirstDifference(object expected, object actual)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var taken = new HashSet<object>(ReferenceEqualityComparer.Instance);
        return Compare(expected, actual, "root");

        string? Compare(object? left, object? right, string path)
        {
            if (left is null or string or ValueType || right is null)
                return Equals(left, right) ? null : $"{path}: {left} became {right}";
            if (!twins.TryAdd(left, right))
                return ReferenceEquals(twins[left], right) ? null : $"{path} is no longer shared";
            if (!taken.Add(right))
                return $"{path} has become shared";
            if (left.GetType() != right.GetType())
                return $"{path}: a {left.GetType().Name} became a {right.GetType().Name}";

            var (before, after) = (Children(left), Children(right));
            if (before.Count != after.Count)
                return $"{path}: {before.Count} entries became {after.Count}";

            return before.Zip(after)
                .Select(pair => Compare(pair.First.Value, pair.Second.Value, $"{path}.{pair.First.Name}"))
                .FirstOrDefault(difference => difference is not null);
        }
    }

    private static List<(string Name, object? Value)> Children(object value) => value is IEnumerable items
        ? [.. items.Cast<object?>().Select((item, index) => (index.Text(), item))]
        : [.. value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (field.Name, field.GetValue(value)))];
}
