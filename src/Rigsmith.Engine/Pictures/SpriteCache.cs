namespace Rigsmith.Engine.Pictures;

/// <summary>Renderings of sprites at the sizes shown. Beyond its budget it drops those longest unseen.</summary>
/// <remarks>
/// A picture whose drawing code throws is kept as a blank rendering, and the fault is told once, so that one bad
/// picture neither takes the frame with it nor fails again in every frame after.
/// </remarks>
/// <param name="failed">Told of each picture that could not be drawn, on the thread that asked for it.</param>
internal sealed class SpriteCache(long budgetBytes = 20 << 20, Action<Exception>? failed = null)
{
    /// <summary>In pixels: a glyph or a small icon is smaller.</summary>
    private const int SmallestWanted = 48 * 48;

    /// <summary>A few threads are enough for a list's pictures; each one more keeps memory of its own.</summary>
    private static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = 4 };

    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> entries = [];
    private readonly LinkedList<(Key Key, SKImage Image)> byLastUse = [];
    private readonly List<(Key Key, Sprite Sprite)> wanted = [];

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
            byLastUse.AddLast(entry);
            return entry.Value.Image;
        }

        return Add(key, Render(sprite, width, height));
    }

    /// <summary>
    /// Notes a picture that the coming frame will draw, unless it is already rendered. Small ones, such as glyphs,
    /// are drawn quicker than a thread takes to start on them, and are left to the frame.
    /// </summary>
    public void Want(Sprite sprite, int width, int height)
    {
        var key = new Key(sprite.Key, width, height);
        var small = width <= 0 || height <= 0 || width * height < SmallestWanted;
        if (small || sprite.Store is not null || entries.ContainsKey(key))
            return;

        foreach (var other in wanted)
        {
            if (other.Key == key)
                return;
        }

        wanted.Add((key, sprite));
    }

    /// <summary>
    /// Renders the wanted pictures side by side. A shop list that first comes into view wants about ten, of a
    /// millisecond or more each; one after the other they took longer than a frame. A single one is left to the
    /// frame. The pixels are allocated on this thread, where they are also freed, so that the threads' own heaps
    /// don't grow with the cache.
    /// </summary>
    public void RenderWanted()
    {
        if (wanted.Count < 2)
        {
            wanted.Clear();
            return;
        }

        var surfaces = wanted.Select(entry => NewSurface(entry.Key.Width, entry.Key.Height)).ToArray();
        var faults = new Exception?[wanted.Count];
        try
        {
            Parallel.For(0, wanted.Count, Sharing, index =>
            {
                var (key, sprite) = wanted[index];
                faults[index] = TryDraw(sprite, surfaces[index], key);
            });
            for (var index = 0; index < wanted.Count; index++)
            {
                Add(wanted[index].Key, surfaces[index].Snapshot());
                if (faults[index] is { } fault)
                    Fail(fault);
            }
        }
        finally
        {
            foreach (var surface in surfaces)
                surface.Dispose();
            wanted.Clear();
        }
    }

    public void Clear()
    {
        while (byLastUse.Count > 0)
            DropOldest();
    }

    private long LargestBytes(Key newest) =>
        Bytes <= budgetBytes ? 0 : Math.Max(newest.Bytes, entries.Keys.Max(key => key.Bytes));

    private SKImage Add(Key key, SKImage image)
    {
        var entry = entries[key] = new((key, image));
        Bytes += key.Bytes;

        // One wallpaper on a very large display can outweigh the budget; it must not push out all the rest.
        while (Bytes > Math.Max(budgetBytes, 2 * LargestBytes(key)) && byLastUse.Count > 0)
            DropOldest();

        byLastUse.AddLast(entry);
        return image;
    }

    private SKImage Render(Sprite sprite, int width, int height)
    {
        if (sprite.Store?.Find(width, height) is { } kept)
            return kept;

        using var surface = NewSurface(width, height);
        var fault = TryDraw(sprite, surface, new Key(sprite.Key, width, height));
        var image = surface.Snapshot();
        if (fault is null)
            sprite.Store?.Rendered(image);
        else
            Fail(fault);

        return image;
    }

    /// <returns>What the drawing code threw, if it did.</returns>
    private static Exception? TryDraw(Sprite sprite, SKSurface surface, Key key)
    {
        var depth = surface.Canvas.SaveCount;
        try
        {
            sprite.Draw(surface.Canvas, SKRect.Create(key.Width, key.Height));
            return null;
        }
        catch (Exception fault)
        {
            surface.Canvas.RestoreToCount(depth);
            surface.Canvas.Clear();
            return new InvalidOperationException($"The picture {sprite.Key} could not be drawn.", fault);
        }
    }

    private void Fail(Exception fault)
    {
        if (failed is null)
            throw fault;

        failed(fault);
    }

    private static SKSurface NewSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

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
