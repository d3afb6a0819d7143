using System.Reflection;
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Software;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art;
using Rigsmith.Screens.Art.Eras;
using Rigsmith.Screens.Art.OpenCase;
using Rigsmith.Screens.Art.Parts;
using Rigsmith.Screens.Shell;
using Rigsmith.Screens.Tests.Assembly;
using SkiaSharp;

namespace Rigsmith.Screens.Tests.Art;

/// <summary>
/// Before a frame, the pictures that it newly shows are drawn side by side on a few threads. Whatever the drawing
/// code shares must come out the same as when one thread draws everything.
/// </summary>
public class DrawingOnManyThreadsTests
{
    /// <summary>In pixels: about a shop row's picture. The catalogue has thousands of them.</summary>
    private const int PartSize = 160;

    /// <summary>In pixels: large enough that the scenes and symbols draw their small print and details.</summary>
    private const int SceneSize = 320;

    private const int Threads = 8;

    [Fact]
    public void EveryPictureDrawnOnManyThreadsAtOnceLooksAsItDoesOnOne()
    {
        var parts = Shelf.All.SelectMany(shelf => shelf.Entries).Select(entry => (entry.Sprite, Size: PartSize));
        var pictures = parts.Concat(Scenes().Select(sprite => (Sprite: sprite, Size: SceneSize)))
            .DistinctBy(picture => picture.Sprite.Key)
            .ToArray();

        // The threads go first, so that they share whatever the drawing code makes at its first use.
        var together = new uint[pictures.Length][];
        Parallel.For(0, pictures.Length, new ParallelOptions { MaxDegreeOfParallelism = Threads }, index =>
            together[index] = Render(pictures[index].Sprite, pictures[index].Size));
        var unlike = pictures
            .Where((picture, index) => !Render(picture.Sprite, picture.Size).AsSpan().SequenceEqual(together[index]));

        Assert.True(pictures.Length > 3000, $"only {pictures.Length} pictures");
        Assert.Empty(unlike.Select(picture => picture.Sprite.Key));
    }

    /// <summary>Every picture that is not a part of the catalogue.</summary>
    private static IEnumerable<Sprite> Scenes() =>
        Sprites.Symbols.Values.Concat(Declared()).Concat(Families()).Concat(OpenCases());

    /// <summary>Every picture that the art's classes keep in a field or property of their own.</summary>
    private static IEnumerable<Sprite> Declared()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var art = typeof(Icons).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith(typeof(Icons).Namespace!, StringComparison.Ordinal) == true)
            .Where(type => !type.ContainsGenericParameters);
        var values = art.SelectMany(type => type.GetProperties(Static)
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(property => property.GetValue(null))
            .Concat(type.GetFields(Static).Select(field => field.GetValue(null))));
        return values.SelectMany(value => value switch
        {
            Sprite sprite => [sprite],
            IEnumerable<Sprite> sprites => sprites,
            IReadOnlyDictionary<string, Sprite> named => named.Values,
            _ => [],
        });
    }

    /// <summary>The pictures that are made for a year, a name or a frame.</summary>
    private static IEnumerable<Sprite> Families()
    {
        var years = Enumerable.Range(2000, 26).ToArray();
        Func<int, Sprite>[] signs =
        [
            BusySigns.Stripe, BusySigns.BlueBlocks, BusySigns.GreenBlocks, BusySigns.Sparks, BusySigns.Dots,
            BusySigns.Arc,
        ];
        return
        [
            .. years.Select(Icons.Era),
            .. years.Select(year => WebPictures.SearchLogo("Seeker", year)),
            .. signs.SelectMany(sign => Enumerable.Range(0, 15).Select(sign)),
            .. Coins.All.Select(Icons.Coin),
            .. OrderTypes.All.Select(Icons.OrderType),
            .. BenchmarkPrograms.All.Select(Icons.Benchmark),
            .. BenchmarkPrograms.All.Select(Icons.MeasuredPart),
            .. Achievement.All.Select(each => Icons.Achievement(each.Id)),
            .. Languages.All.Select(language => Icons.Flag(language.Code)),
        ];
    }

    /// <summary>A case of each year, open, with a board of that year and all that the board takes fitted.</summary>
    private static IEnumerable<Sprite> OpenCases() => Motherboards.MBList.Zip(Cases.CaseList)
        .Where(year => year.First.Count > 0 && year.Second.Count > 0)
        .Select(year => OpenCase(year.First[0], year.Second[^1]));

    private static Sprite OpenCase(MB board, Case tower)
    {
        var computer = CrowdedComputer.On(board);
        computer.Case = tower;
        var run = new AssemblyRun(computer);

        // The parts are laid out in the order in which they are asked for.
        foreach (var part in run.Parts)
            Assert.True(run.TryFit(part));

        return new OpenCaseArt(computer, run).Snapshot();
    }

    private static uint[] Render(Sprite sprite, int longSide)
    {
        var scale = longSide / Math.Max(sprite.Size.Width, sprite.Size.Height);
        var (width, height) =
            ((int)MathF.Ceiling(sprite.Size.Width * scale), (int)MathF.Ceiling(sprite.Size.Height * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            sprite.Draw(canvas, SKRect.Create(width, height));
        }

        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }
}
