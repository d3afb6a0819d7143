using System.Runtime.InteropServices;
using System.Globalization;
using Rigsmith.Engine.Pictures;

namespace Rigsmith.Screens.Shell;

/// <summary>
/// Keeps the main menu's picture, as drawn, in the data folder. Loading and running the drawing code costs more at
/// start than the rest of the first frame together, while reading the finished pixels back costs a few milliseconds.
/// </summary>
/// <remarks>
/// A kept file is named for the build of the code that can change the picture and for its size in pixels, so a new
/// build or size never shows an old picture: it draws the art again, and the next start keeps that instead. Only one
/// file is kept. Anything unreadable counts as no file at all. The kept file is read as soon as the store is made,
/// on another thread, while the rest of the menu is built.
/// </remarks>
public sealed class MenuArtStore : IRenderingStore
{
    /// <summary>Matches the kept files of any build and size.</summary>
    public const string Files = Prefix + "*" + Extension;

    private const string Prefix = "menu-art-";
    private const string Extension = ".png";

    /// <summary>Changes with any build of the code that draws the art, and of the library that draws it.</summary>
    private static readonly string Build = HashOf(typeof(MenuArtStore), typeof(Sprite), typeof(Log), typeof(SKImage));

    private readonly string folder;
    private SKBitmap? fresh;
    private Task<SKImage?>? reading;

    public MenuArtStore(string folder, Sprite art)
    {
        this.folder = folder;
        Art = new Sprite(art.Key, art.Size.Width, art.Size.Height, canvas => art.Draw(canvas, SKRect.Create(art.Size)))
        {
            Store = this,
        };
        reading = OwnThread.Run(() => Read(Kept("*").FirstOrDefault()));
    }

    /// <summary>The picture to show: the kept pixels where they fit, otherwise the drawing.</summary>
    public Sprite Art { get; }

    /// <summary>
    /// Whether fresh drawings are held to be kept. Only the game in its window turns it on: the copy would only weigh
    /// on drivers that never keep it.
    /// </summary>
    public bool Holds { get; set; }

    /// <summary>Whether a picture of this build is kept, at whatever size.</summary>
    public static bool HasKept(string folder) => Kept(folder, "*").Any();

    public SKImage? Find(int width, int height)
    {
        var read = Interlocked.Exchange(ref reading, null)?.GetAwaiter().GetResult();
        if (read is not null && (read.Width, read.Height) == (width, height))
            return read;

        read?.Dispose();
        return Read(Kept($"{width}x{height}-*").FirstOrDefault());
    }

    /// <summary>
    /// Waits for the kept picture's reading to end, and lets it go: a game that leaves before its first frame must not
    /// leave while the reading still decodes, since the drawing library is torn down on the way out.
    /// </summary>
    public void Settle()
    {
        if (Interlocked.Exchange(ref reading, null) is not { } read)
            return;

        Task.WaitAny(read);
        if (read.IsCompletedSuccessfully)
            read.Result?.Dispose();
    }

    /// <returns>Null unless the file holds the very pixels that its name promises.</returns>
    private SKImage? Read(string? path)
    {
        try
        {
            using var codec = path is null ? null : SKCodec.Create(path);
            if (codec is null)
                return null;

            var (width, height) = (codec.Info.Width, codec.Info.Height);
            using var bitmap = new SKBitmap(AsWritten(width, height));
            return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
                && path == PathOf(bitmap)
                ? SKImage.FromPixelCopy(AsDrawn(width, height), bitmap.GetPixels(), bitmap.RowBytes)
                : null;
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            return null;
        }
    }

    public void Rendered(SKImage image)
    {
        if (!Holds)
            return;

        var bitmap = new SKBitmap(AsDrawn(image.Width, image.Height));
        if (image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
            Interlocked.Exchange(ref fresh, bitmap)?.Dispose();
        else
            bitmap.Dispose();
    }

    /// <summary>Writes the latest fresh drawing, if any, beside the saves, once the first frame is shown.</summary>
    public Task KeepAsync() => Interlocked.Exchange(ref fresh, null) is { } bitmap
        ? Task.Run(() => Write(bitmap))
        : Task.CompletedTask;

    private static SKImageInfo AsDrawn(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    // The premultiplied pixels are written as they are, under a claim of being straight: a file of this cache is only
    // ever read back here, so they come back bit for bit, which a true conversion there and back would not promise
    // for faint edges.
    private static SKImageInfo AsWritten(int width, int height) => AsDrawn(width, height) with
    {
        AlphaType = SKAlphaType.Unpremul,
    };

    private void Write(SKBitmap bitmap)
    {
        using (bitmap)
        {
            var path = PathOf(bitmap);
            var draft = $"{path}.{Guid.NewGuid():N}.part";
            try
            {
                using var pixels = new SKPixmap(AsWritten(bitmap.Width, bitmap.Height), bitmap.GetPixels());
                using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
                if (png is null)
                    return;

                Directory.CreateDirectory(folder);
                File.WriteAllBytes(draft, png.AsSpan());

                File.Move(draft, path, overwrite: true);
                foreach (var other in Directory.EnumerateFiles(folder, $"{Prefix}*").Where(other => other != path))
                    File.Delete(other);
            }
            catch (Exception fault) when (fault.IsFileFailure())
            {
                Log.Write($"The menu's picture could not be kept: {fault.Message}");
                File.Delete(draft);
            }
        }
    }

    private IEnumerable<string> Kept(string pattern) => Kept(folder, pattern);

    private static IEnumerable<string> Kept(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, $"{Prefix}{Build}-{pattern}{Extension}")
        : [];

    /// <summary>The file's name ends in a hash of its pixels, so that a damaged file is known as such.</summary>
    private string PathOf(SKBitmap bitmap)
    {
        var pixels = HashOf(bitmap.GetPixelSpan());
        return Path.Combine(folder, $"{Prefix}{Build}-{bitmap.Width}x{bitmap.Height}-{pixels}{Extension}");
    }

    private static string HashOf(ReadOnlySpan<byte> bytes) => Fnv(bytes).ToString("x16", CultureInfo.InvariantCulture);

    /// <summary>
    /// FNV-1a over 64-bit words: it notices any changed word, and unlike a cryptographic hash it loads no library on
    /// the way to the first frame.
    /// </summary>
    private static ulong Fnv(ReadOnlySpan<byte> bytes)
    {
        const ulong prime = 1099511628211;
        var hash = 14695981039346656037;
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes))
            hash = (hash ^ word) * prime;

        foreach (var rest in bytes[(bytes.Length & ~7)..])
            hash = (hash ^ rest) * prime;

        return hash;
    }

    private static string HashOf(params Type[] types)
    {
        const int GuidBytes = 16;
        var builds = new byte[types.Length * GuidBytes];
        for (var i = 0; i < types.Length; i++)
            types[i].Assembly.ManifestModule.ModuleVersionId.TryWriteBytes(builds.AsSpan(i * GuidBytes));

        return HashOf(builds);
    }
}
