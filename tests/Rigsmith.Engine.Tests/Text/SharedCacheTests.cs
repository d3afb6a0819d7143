using Rigsmith.Engine.Text;

namespace Rigsmith.Engine.Tests.Text;

/// <summary>What threads that share a cache may expect of one another.</summary>
public class SharedCacheTests
{
    /// <summary>
    /// A thread that misses waits for no other thread's making: here another thread makes and adds the same key while
    /// this one is still making it, and both are then given the value that was added first. Were values made under the
    /// cache's lock, the two would wait on each other until the run's bound on hangs ended them.
    /// </summary>
    [Fact]
    public void AValueIsMadeWhileAnotherThreadMakesOneAndTheFirstAddedIsKept()
    {
        var cache = new SharedCache<int, string>();
        string? other = null;

        var made = cache.Get(1, cache, (key, shared) =>
        {
            var thread = new Thread(() => other = shared.Get(key, 0, static (_, _) => "other thread's"));
            thread.Start();
            thread.Join();
            return "this thread's";
        });

        Assert.Equal(("other thread's", "other thread's"), (made, other));
        Assert.Equal("other thread's", cache.Get(1, 0, static (_, _) => "made again"));
    }
}
