/*
 * Checks that MenuArtStore gives back a kept picture pixel for pixel, and gives null when the file
 * is damaged, holds another picture or belongs to another build. Keep draws and writes through one
 * store, while Store makes a new one for each lookup, so nothing held by the first store's
 * instance can answer for the file. Each test has a temporary folder of its own, deleted with all
 * it holds at the end.
 */
using Rigsmith.Screens.Art;
using Rigsmith.Screens.Shell;
using SkiaSharp;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class MenuArtStoreTests : IDisposable
{
    private const int Width = 675;
    private const int Height = 600;

    private readonly string folder = Directory.CreateTempSubdirectory("menu-art-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task AKeptPictureHasThePixelsOfTheDrawingAndOnlyTheLatestSizeIsKept()
    {
        Assert.False(MenuArtStore.HasKept(folder));
        // Half of 675 rounds down to 337; the lookup below halves in the same way, so it asks for
        // exactly this size.
        await Keep(Width / 2, Height / 2);
        using var drawn = await Keep(Width, Height);

        using var kept = Store().Find(Width, Height);
        Assert.NotNull(kept);
        Assert.Equal(Pixels(drawn), Pixels(kept));
        Assert.True(MenuArtStore.HasKept(folder));
        Assert.Null(Store().Find(Width / 2, Height / 2));
        // One pixel more is already another size: a kept picture is not stretched to fit.
        Assert.Null(Store().Find(Width + 1, Height));
        Assert.Single(Directory.GetFiles(folder));
    }

    public static TheoryData<string> Damages => ["empty", "cut short", "one byte changed", "other pixels"];

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task ADamagedOrForeignFileIsNotShown(string damage)
    {
        using var drawn = await Keep(Width, Height);
        var path = Directory.GetFiles(folder).Single();
        var bytes = File.ReadAllBytes(path);
        // Inverting a byte is sure to change it and keeps the file's length, so the length alone
        // can't give the damage away. "other pixels" falls to the last arm.
        File.WriteAllBytes(path, damage switch
        {
            "empty" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "one byte changed" => [.. bytes[..Middle(bytes)], (byte)~bytes[Middle(bytes)], .. bytes[(Middle(bytes) + 1)..]],
            _ => OtherPicture(),
        });

        Assert.Null(Store().Find(Width, Height));
    }

    [Fact]
    public async Task APictureOfAnotherBuildIsNotShown()
    {
        using var drawn = await Keep(Width, Height);
        var path = Directory.GetFiles(folder).Single();
        var name = Path.GetFileName(path).Split('-');
        // The third part of the name, between dashes, tells the build. As many zeros take its
        // place, so the name keeps its shape and the content stays untouched.
        name[2] = new string('0', name[2].Length);
        File.Move(path, Path.Combine(folder, string.Join('-', name)));

        Assert.False(MenuArtStore.HasKept(folder));
        Assert.Null(Store().Find(Width, Height));
    }

    /// <summary>The picture is kept on a pool thread, which the log's capture sees as well.</summary>
    [Fact]
    public async Task APictureThatCannotBeKeptIsLoggedAndLeavesNoDraft()
    {
        (await Keep(Width, Height)).Dispose();
        var path = Directory.GetFiles(folder).Single();
        File.Delete(path);
        // A folder under the picture's own name keeps the file from being put there.
        Directory.CreateDirectory(path);

        // The capture takes a plain delegate, so the work is waited for inside it; lines logged
        // after it returned would be missed.
        var lines = Log.Capture(() => Keep(Width, Height).GetAwaiter().GetResult().Dispose());

        Assert.StartsWith("The menu's picture could not be kept", Assert.Single(lines));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder));
    }

    private static int Middle(byte[] bytes) => bytes.Length / 2;

    private MenuArtStore Store() => new(folder, Icons.MenuArt);

    /// <summary>Draws the art as the screen would, and keeps it.</summary>
    private async Task<SKImage> Keep(int width, int height)
    {
        var store = new MenuArtStore(folder, Icons.MenuArt) { Holds = true };
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        store.Art.Draw(surface.Canvas, SKRect.Create(width, height));
        var image = surface.Snapshot();
        // The store needs the image before KeepAsync can write it. The image is returned open, and
        // the caller disposes of it.
        store.Rendered(image);
        await store.KeepAsync();
        return image;
    }

    private static byte[] Pixels(SKImage image)
    {
        using var pixels = image.PeekPixels();
        // Equal bytes mean equal pixels only when both images share one layout, so the layout is
        // checked first.
        Assert.Equal((SKColorType.Bgra8888, SKAlphaType.Premul), (pixels.ColorType, pixels.AlphaType));
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// A sound PNG of the right size but plain red: being readable is not enough for a file to be
    /// shown.
    /// </summary>
    private static byte[] OtherPicture()
    {
        using var bitmap = new SKBitmap(Width, Height);
        bitmap.Erase(SKColors.Red);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
