namespace Rigsmith.Core.Common;

/// <summary>The game's one source of chance. Each thread has its own, so seeded runs can go side by side.</summary>
public static class Chance
{
    [ThreadStatic]
    private static Random? source;

#pragma warning disable RS0030 // This is the one home of Random.
    private static Random Source => source ??= new Random();

    /// <summary>Makes all later draws on this thread repeatable.</summary>
    public static void Seed(int seed) => source = new Random(seed);
#pragma warning restore RS0030

    /// <summary>Replaces this thread's source, for a test that needs particular rolls.</summary>
    public static void Use(Random random) => source = random;

    /// <summary>A whole number from min up to, not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number from min to max.</summary>
    public static float Range(float min, float max) => (float)(min + (max - (double)min) * Source.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
