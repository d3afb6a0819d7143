using System.Collections.Concurrent;

namespace Rigsmith.Engine.Text;

/// <summary>Values that any thread of the process finds and adds, such as the shape of a text or a glyph.</summary>
/// <remarks>
/// The game builds its first screen on another thread than it plays on, and tests run windowless games side by side
/// in one process, so no cache of the toolkit belongs to one thread. Finding a value takes no lock and allocates
/// nothing, which every frame does. Making one, which shapes or lays out a text, takes no lock either: were it made
/// under the lock, every thread that missed any key would wait for the slowest text that another thread lays out.
/// Only adding the made value holds the lock, so that the bound is never passed, not even for a moment.
/// </remarks>
/// <param name="most">How many values it keeps; past it, it starts afresh.</param>
internal sealed class SharedCache<TKey, TValue>(int most = int.MaxValue)
    where TKey : notnull
{
    /// <summary>
    /// Written only under <see cref="adding"/>, so one lock of its own will do. Left to itself it grows to as many as a
    /// thousand, all of which its count and its clearing take, which made every miss cost tens of microseconds.
    /// </summary>
    private readonly ConcurrentDictionary<TKey, TValue> values = new(concurrencyLevel: 1, capacity: 31);
    private readonly Lock adding = new();

    public int Count => values.Count;

    /// <summary>The value of a key; one that is missing is made from the key and a state.</summary>
    /// <param name="make">
    /// Static, so that finding costs no delegate. Two threads that miss one key at once may both make its value: the
    /// first to add it wins, both are given that one, and the other is left to the collector. That is harmless because
    /// the value made from a key depends on the key alone, as a text's shape or a glyph's face does.
    /// </param>
    public TValue Get<TState>(TKey key, TState state, Func<TKey, TState, TValue> make)
    {
        if (values.TryGetValue(key, out var found))
            return found;

        var made = make(key, state);
        lock (adding)
        {
            if (values.TryGetValue(key, out found))
                return found;

            if (values.Count >= most)
                values.Clear();
            values[key] = made;
            return made;
        }
    }
}
