namespace Rigsmith.Engine.Tests.Text;

public class LabelTests : SceneTest
{
    [Theory]
    [InlineData("Short", false)]
    [InlineData("Just a little wide", false)]
    [InlineData("Far too long a text to fit into so small a box", true)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true)]
    [InlineData("그래픽 카드가 너무 길어서 케이스에 들어가지 않습니다", true)]
    public void ATextNeverLeavesItsBox(string text, bool isCut)
    {
        var label = Show(new Label(TextStyle.Body, text), 100, 20);

        using var pixels = Driver.Render().PeekPixels();
        var inked = (from x in Enumerable.Range(0, 400)
                     from y in Enumerable.Range(0, 60)
                     where pixels.GetPixelColor(x, y).Alpha > 0
                     select (x, y)).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, point => Assert.True(point is { x: <= 100, y: <= 20 }));
        Assert.Equal(isCut, label.IsCut);
    }

    [Fact]
    public void TagsAreLiteralUnlessAskedForAndBlanksAndBreaksAreKept()
    {
        static SKSize SizeOf(string text, bool markup = false) =>
            new Label(TextStyle.Body, text) { Markup = markup }.Measure(float.PositiveInfinity);

        Assert.True(SizeOf("<b>PC</b>").Width > 2 * SizeOf("<b>PC</b>", markup: true).Width);
        Assert.True(SizeOf("Year:  ").Width > SizeOf("Year:").Width);
        Assert.Equal(3 * SizeOf("a").Height, SizeOf("a\n\nb").Height);
    }

    [Fact]
    public void EveryScriptOfTheGameHasAFace() => Assert.True(Typefaces.CanDraw("Русский Română Łódź 한국어 ∞"));
}
