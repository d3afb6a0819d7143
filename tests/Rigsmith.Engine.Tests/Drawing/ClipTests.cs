namespace Rigsmith.Engine.Tests.Drawing;

public class ClipTests : SceneTest
{
    /// <summary>
    /// A card that ends where a clipping box ends, at a scale where neither edge falls on a whole pixel, keeps its
    /// border: the clip takes the pixels that the card's own rounding gives it. In each case the card's rounding
    /// ends it past the clipping box's exact edge.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 104.256f, 684)]
    [InlineData(1024, 768, 10.5f, 100.25f)]
    [InlineData(1600, 900, 33.3f, 12.4f)]
    public void ACardFlushWithAClippingEdgeKeepsItsBorder(int width, int height, float left, float inset)
    {
        var border = new SKColor(0x41, 0xA0, 0xCC);
        var card = new Panel
        {
            Width = 216,
            Height = 40,
            AlignX = Align.Start,
            Offset = new SKPoint(inset, 0),
            Background = new Surface(SKColors.Gray) { Border = border },
        };
        var box = new Panel { Clips = true, Width = inset + 216, Height = 60, Offset = new SKPoint(left, 0) };
        box.Add(card);
        Scene.PixelSize = new SKSizeI(width, height);
        Show(box);

        using var pixels = Driver.Render().PeekPixels();
        var drawn = Enumerable.Range(0, width).Last(x => pixels.GetPixelColor(x, 20).Alpha > 0);
        Assert.Equal(border, pixels.GetPixelColor(drawn, 20));
    }
}
