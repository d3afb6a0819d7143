/*
 * Renders a scene whose root has a fading background, draws the same fade with a gradient shader
 * onto a bitmap, and compares the two along one line.
 */
namespace Rigsmith.Engine.Tests.Drawing;

public class FadeTests : SceneTest
{
    /// <summary>A square fade is drawn in bands; it must come out as a gradient shader would draw it.</summary>
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 1000, 777)]
    [InlineData(true, 2560, 1080)]
    public void ASquareFadeHasTheColoursOfAGradient(bool sideways, int width, int height)
    {
        // The end colour is partly transparent, so alpha has to fade along with the colours.
        var (from, to) = (new SKColor(0x10, 0x18, 0x24), new SKColor(0xF0, 0x40, 0x90, 0xC0));
        Scene.PixelSize = new SKSizeI(width, height);
        Scene.Root.Background = new Surface(from) { FadeTo = to, FadesSideways = sideways };

        using var drawn = Driver.Render().PeekPixels();
        using var expected = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(expected))
        using (var shader = SKShader.CreateLinearGradient(
            default, sideways ? new SKPoint(width, 0) : new SKPoint(0, height), [from, to], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            canvas.DrawRect(0, 0, width, height, paint);

        var length = sideways ? width : height;
        // Colour changes only along the fade, so one line of pixels through the middle of the
        // frame covers each step of it.
        var worst = Enumerable.Range(0, length)
            .Select(step => sideways ? (X: step, Y: height / 2) : (X: width / 2, Y: step))
            .Max(at => Distance(drawn.GetPixelColor(at.X, at.Y), expected.GetPixel(at.X, at.Y)));
        // One level of difference per channel is allowed for rounding.
        Assert.InRange(worst, 0, 1);
    }

    /// <summary>
    /// Takes the largest channel difference, not the sum, so small errors in several channels don't
    /// add up.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) => new[]
    {
        Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha),
    }.Max();
}
