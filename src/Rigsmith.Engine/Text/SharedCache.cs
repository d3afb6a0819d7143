using System.Collections.Concurrent;

namespace Rigsmith.Engine.Text;

/// <summary>Values that any thread of the process finds and adds, such as the shape of a text or a glyph.</summary>
/// <remarks>
/// The game builds its first screen on another thread than it plays on, and tests run windowless games side by side
/// in one process, so no cache of the toolkit belongs to one thread. Finding a value takes no lock and allocates
/// nothing, which every frame does; making one, which is rare, holds a lock, so that each value is made once and the
/// bound is never passed, not even for a moment.
/// </remarks>
/// <param name="most">How many values it keeps; past it, it starts afresh.</param>
internal sealed class SharedCache<TKey, TValue>(int most = int.MaxValue)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, TValue> values = new();
    private readonly Lock making = new();

    public int Count => values.Count;

    /// <summary>The value of a key; one that is missing is made from the key and a state.</summary>
    /// <param name="make">Static, so that finding costs no delegate. It may use other caches, never this one.</param>
    public TValue Get<TState>(TKey key, TState state, Func<TKey, TState, TValue> make)
    {
        if (values.TryGetValue(key, out var found))
            return found;

        lock (making)
        {
            if (values.TryGetValue(key, out found))
                return found;

            var made = make(key, state);
            if (values.Count >= most)
                values.Clear();
            values[key] = made;
            return made;
        }
    }
}
