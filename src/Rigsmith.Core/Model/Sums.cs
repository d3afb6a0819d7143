namespace Rigsmith.Core.Model;

/// <summary>
/// Sums that never throw: the figures may come from a damaged save, and LINQ's sum fails on overflow.
/// </summary>
internal static class Sums
{
    public static int Total<T>(this IEnumerable<T> items, Func<T, int> figure) =>
        items.Aggregate(0, (sum, item) => sum + figure(item));

    /// <summary>Adds in single precision, where LINQ would use double.</summary>
    public static float Total<T>(this IEnumerable<T> items, Func<T, float> figure) =>
        items.Aggregate(0f, (sum, item) => sum + figure(item));
}
