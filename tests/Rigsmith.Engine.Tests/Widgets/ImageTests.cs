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
}
