using System.Collections.Concurrent;
using Rigsmith.Engine.Pictures;

namespace Rigsmith.Engine.Tests.Widgets;

public class ImageTests : SceneTest
{
    /// <summary>A white border, 2 wide, around a clear middle.</summary>
    private static readonly Sprite Border = new("border", 10, 10, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 2 };
        canvas.DrawRect(1, 1, 8, 8, paint);
    });

    [Theory]
    [InlineData(ImageFit.Contain, 0, 25, 35)]
    [InlineData(ImageFit.Stretch, 0, 0, 20)]
    [InlineData(ImageFit.Stretch, 2, 0, 2)]
    public void APictureIsFittedAndTinted(ImageFit fit, float frameCorner, int borderFrom, int borderTo)
    {
        Show(new Image(Border, 100, 50) { Fit = fit, FrameCorner = frameCorner, Tint = SKColors.Red });
        Show(new Image(null, 100, 50));

        using var pixels = Driver.Render().PeekPixels();
        var red = Enumerable.Range(0, 50).Where(x => pixels.GetPixelColor(x, 25) == SKColors.Red);
        Assert.Equal(Enumerable.Range(borderFrom, borderTo - borderFrom), red);
    }

    [Fact]
    public void PicturesNewToAFrameAreDrawnOnceEachAndInPlace()
    {
        var drawn = new ConcurrentBag<string>();
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow];
        var row = new Row();
        foreach (var color in colors)
        {
            row.Add(new Image(new Sprite(color.ToString(), 10, 10, canvas =>
            {
                drawn.Add(color.ToString());
                canvas.DrawColor(color);
            }), 50, 50));
        }

        Show(row);
        Driver.Render();
        using var pixels = Driver.Render().PeekPixels();

        Assert.Equal(colors.Select(color => color.ToString()).Order(), drawn.Order());
        Assert.Equal(colors, colors.Select((_, index) => pixels.GetPixelColor(50 * index + 25, 25)));
    }

    /// <summary>A list that comes into view draws its pictures side by side; here each waits for the others.</summary>
    [Fact]
    public void PicturesNewToAFrameAreDrawnSideBySide()
    {
        const int Count = 3;

        // Drawn one after another, the first picture waits for ever, which the run's hang bound ends naming this
        // test: a busy machine may be slow to start the threads that draw them side by side, so no clock can tell.
        using var started = new CountdownEvent(Count);
        var metTheOthers = 0;
        var row = new Row();
        for (var index = 0; index < Count; index++)
        {
            row.Add(new Image(new Sprite($"{index}", 10, 10, _ =>
            {
                started.Signal();
                started.Wait();
                Interlocked.Increment(ref metTheOthers);
            }), 50, 50));
        }

        Show(row);
        Driver.Render();

        Assert.Equal(Count, metTheOthers);
    }

    /// <summary>
    /// A picture that fails to draw is left out, whether the frame draws it itself or beside others, and the rest of
    /// the screen is drawn. The fault is reported once the frame is whole, and the picture is not drawn again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void APictureThatFailsIsLeftOutOnceAndTheRestIsDrawn(int others)
    {
        var (failures, reported) = (0, new List<string>());
        Scene.Faulted += fault => reported.Add(fault.InnerException!.Message);
        var row = Show(new Row
        {
            new Image(new Sprite("fails", 10, 10, canvas =>
            {
                canvas.DrawColor(SKColors.Blue);
                canvas.Save();
                throw new InvalidOperationException($"{++failures}");
            }), 50, 50),
        });
        foreach (var index in Enumerable.Range(0, others))
            row.Add(new Image(new Sprite($"{index}", 10, 10, canvas => canvas.DrawColor(SKColors.Red)), 50, 50));
        row.Add(new Panel { Width = 50, Height = 50, Background = new Surface(SKColors.Red) });

        Driver.Render();
        using var pixels = Driver.Render().PeekPixels();

        Assert.Equal(1, failures);
        Assert.Equal(["1"], reported);
        Assert.Equal(SKColors.Empty, pixels.GetPixelColor(25, 25));
        Assert.All(Enumerable.Range(1, others + 1), at => Assert.Equal(SKColors.Red, pixels.GetPixelColor(50 * at + 25, 25)));
    }
}
