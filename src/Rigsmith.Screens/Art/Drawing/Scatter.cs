namespace Rigsmith.Screens.Art.Drawing;

/// <summary>Variety that is the same on every run. Pictures must not draw from the game's chance, which a seed replays.</summary>
internal static class Scatter
{
    public static int SeedOf(string text)
    {
        var hash = 2166136261;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;

        return (int)(hash >> 1);
    }

    /// <summary>The number at an index of a seed's sequence, from 0 up to 1.</summary>
    public static float Share(int seed, int index)
    {
        var mixed = (uint)seed + (uint)index * 2654435761;
        mixed = (mixed ^ (mixed >> 16)) * 2246822507;
        mixed = (mixed ^ (mixed >> 13)) * 3266489909;
        return (mixed >> 8) / (float)(1 << 24);
    }

    public static T Pick<T>(int seed, int index, IReadOnlyList<T> choices) =>
        choices[(int)(Share(seed, index) * choices.Count)];
}
