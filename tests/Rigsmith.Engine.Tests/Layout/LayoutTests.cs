/*
 * Checks how rows, columns, scroll areas and the scene divide up space, and when a change asks for
 * a frame. Show wraps a node in a box of the given size and runs the layout, so results can be
 * read at once. After a later change, UpdateLayout has to run before positions are read again.
 */
namespace Rigsmith.Engine.Tests.Layout;

public class LayoutTests : SceneTest
{
    [Fact]
    public void GrowingChildrenShareWhatIsLeftWithinTheirLimits()
    {
        Panel rigid = new() { Width = 100 }, capped = new() { Grow = 1, MaxWidth = 50 }, free = new() { Grow = 1 };
        Show(new Row(10) { rigid, capped, free }, 420, 20);
        // Two gaps and the rigid panel leave 300 of 420, or 150 each; capped stops at 50 and free
        // takes the other 100.
        Assert.Equal([100, 50, 250], new[] { rigid, capped, free }.Select(node => node.Size.Width));

        rigid.Visible = false;
        Scene.UpdateLayout();
        // A hidden child gives up its gap too, so free starts after capped's 50 and one gap of 10.
        Assert.Equal((60, 420), (free.Bounds.Left, free.Bounds.Right));
    }

    [Fact]
    public void InATightRowTheWidestTextWrapsAndTheShortOneStaysWhole()
    {
        var name = new Label(TextStyle.Body, "A graphics card with a very long name indeed");
        var price = new Label(TextStyle.Body, "699$");
        var row = Show(new Row { name, price }, 200);

        Assert.Equal(price.Measure(float.PositiveInfinity).Width, price.Size.Width);
        Assert.InRange(price.Bounds.Right, 199, 200);
        Assert.True(row.Size.Height >= 2 * price.Measure(200).Height);
    }

    [Fact]
    public void InATightColumnOnlyWhatScrollsGivesWay()
    {
        var area = new ScrollArea(ControlStyle.Standard, new Panel { Height = 500 });
        var footer = new Panel { Height = 40 };
        Show(new Column { new Panel { area }, footer }, 100, 200);

        // The footer keeps its 40, which leaves the area 160 of the 200 to show its 500.
        Assert.Equal((200, 340), (MathF.Round(footer.Bounds.Bottom), MathF.Round(area.Overflow)));
    }

    [Fact]
    public void ContentThatWrapsBesideTheScrollBarScrollsToItsEnd()
    {
        var flow = new Flow();
        flow.Children.AddRange(Enumerable.Range(0, 8).Select(_ => new Panel { Width = 50, Height = 50 }));
        var area = Show(new ScrollArea(ControlStyle.Standard, flow), 100, 100);

        area.Position = area.Overflow;
        Scene.UpdateLayout();

        // Beside the bar only one panel fits on a line, not two: eight lines make 400, less the
        // 100 in view.
        Assert.Equal(300, MathF.Round(area.Position));
    }

    /// <summary>
    /// Beyond 4:3 and 21:9 the scene is laid out as at the nearest of them, so that a very wide or tall window
    /// stretches the interface instead of shrinking it.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 0.5f, 1280, 720)]
    [InlineData(1024, 768, 0, 1280, 960)]
    [InlineData(1024, 768, 1, 960, 720)]
    [InlineData(2520, 1080, 0, 1280, 549)]
    [InlineData(3432, 437, 0, 4308, 549)]
    [InlineData(640, 2160, 1, 960, 3240)]
    [InlineData(640, 360, 0, 1280, 720)]
    public void TheMatchChoosesWhichSideOfTheReferenceIsKept(int width, int height, float match, int across, int down)
    {
        (Scene.PixelSize, Scene.Match) = (new SKSizeI(width, height), match);

        // For 3432 by 437, width 1280 at 21:9 gives a height of 549, and the window's own shape
        // then stretches the width to 4308.
        Assert.Equal((across, down), (MathF.Round(Scene.Size.Width), MathF.Round(Scene.Size.Height)));
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForAFrame()
    {
        var shown = Show(new Label(TextStyle.Body, "a"));
        var hidden = Show(new Label(TextStyle.Body) { Visible = false });
        Driver.Render();

        (hidden.Text, shown.Text) = ("b", "a");
        // Neither counts: one label is hidden, and the other already has that text.
        Assert.False(Scene.NeedsFrame);

        shown.Text = "c";
        Assert.True(Scene.NeedsFrame);
    }
}
