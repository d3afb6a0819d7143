namespace Rigsmith.Engine.Pictures;

/// <summary>Renderings of sprites at the sizes shown. Beyond its budget it drops those longest unseen.</summary>
internal sealed class SpriteCache(long budgetBytes = 20 << 20)
{
    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> entries = [];
    private readonly LinkedList<(Key Key, SKImage Image)> byLastUse = [];

    public long Bytes { get; private set; }

    /// <returns>Null for a size without any pixel.</returns>
    public SKImage? Get(Sprite sprite, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return null;

        var key = new Key(sprite.Key, width, height);
        if (entries.TryGetValue(key, out var entry))
        {
            byLastUse.Remove(entry);
        }
        else
        {
            entries[key] = entry = new((key, Render(sprite, width, height)));
            Bytes += key.Bytes;
        }

        // One wallpaper on a very large display can outweigh the budget; it must not push out all the rest.
        while (Bytes > Math.Max(budgetBytes, 2 * LargestBytes(key)) && byLastUse.Count > 0)
            DropOldest();

        byLastUse.AddLast(entry);
        return entry.Value.Image;
    }

    public void Clear()
    {
        while (byLastUse.Count > 0)
            DropOldest();
    }

    private long LargestBytes(Key newest) =>
        Bytes <= budgetBytes ? 0 : Math.Max(newest.Bytes, entries.Keys.Max(key => key.Bytes));

    private static SKImage Render(Sprite sprite, int width, int height)
    {
        if (sprite.Store?.Find(width, height) is { } kept)
            return kept;

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        sprite.Draw(surface.Canvas, SKRect.Create(width, height));
        var image = surface.Snapshot();
        sprite.Store?.Rendered(image);
        return image;
    }

    private void DropOldest()
    {
        var (key, image) = byLastUse.First!.Value;
        byLastUse.RemoveFirst();
        entries.Remove(key);
        Bytes -= key.Bytes;
        image.Dispose();
    }

    private readonly record struct Key(string Sprite, int Width, int Height)
    {
        public long Bytes => 4L * Width * Height;
    }
}
