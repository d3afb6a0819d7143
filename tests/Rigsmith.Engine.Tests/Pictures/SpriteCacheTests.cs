/*
 * Checks that SpriteCache draws a picture again only after its byte budget pushed it out.
 */
using Rigsmith.Engine.Pictures;

namespace Rigsmith.Engine.Tests.Pictures;

public class SpriteCacheTests
{
    [Fact]
    public void APictureIsDrawnOnceUntilTheBudgetPushesItOut()
    {
        var drawn = new List<string>();
        var cache = new SpriteCache(budgetBytes: 3 * 4 * 10 * 10);

        foreach (var key in "a b c a d a b".Split(' '))
            cache.Get(new Sprite(key, 1, 1, _ => drawn.Add(key)), 10, 10);

        // Three fit; reusing a leaves b the oldest, so d evicts b.
        Assert.Equal(["a", "b", "c", "d", "b"], drawn);
        Assert.Equal(1200, cache.Bytes);
    }
}
