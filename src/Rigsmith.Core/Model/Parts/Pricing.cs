using System.Collections.Concurrent;

namespace Rigsmith.Core.Model;

/// <summary>The steps that the year prices of all parts have in common.</summary>
internal static class Pricing
{
    /// <summary>From this year on, recent video cards, memory and drives sell at their listed prices.</summary>
    public const int FirstListedYear = 2023;

    /// <summary>The names already logged as missing: a price is asked for many times a minute.</summary>
    private static readonly ConcurrentDictionary<string, bool> Unlisted = new(StringComparer.Ordinal);

    /// <summary>The launch price divided by the multiplier once for each year of age.</summary>
    public static int Depreciate(int cost, float multiplier, int age) =>
        age < 1 ? cost : (int)(cost / (float)Math.Pow(multiplier, age));

    public static int Listed(Dictionary<int, Dictionary<string, int>> list, int year, string name, int fallback)
    {
        if (list.TryGetValue(year, out var prices) && prices.TryGetValue(name, out var price))
            return price;

        if (Unlisted.TryAdd(name, true))
            Log.Write($"ERROR: No Price ({name.Quoted()})");
        return fallback;
    }
}
