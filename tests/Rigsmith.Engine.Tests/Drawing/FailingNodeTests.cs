using Rigsmith.Engine.Pictures;

namespace Rigsmith.Engine.Tests.Drawing;

/// <summary>A node that throws, in its layout, in gathering its pictures or in drawing, takes no other down.</summary>
public class FailingNodeTests : SceneTest
{
    private static readonly Surface Red = new(SKColors.Red);
    private static readonly Surface Lime = new(SKColors.Lime);

    private readonly List<string> reported = [];

    public FailingNodeTests() => Scene.Faulted += fault => reported.Add(fault.Message);

    /// <summary>
    /// A node whose own drawing throws partway is left out with what it holds: what it drew before the fault is not on
    /// show, in the frame that meets the fault first or in those that follow, and whatever it did to the canvas is
    /// undone, so that its neighbours still draw in their places. Each frame tells the fault once.
    /// </summary>
    [Fact]
    public void ANodeThatFailsToDrawIsLeftOutWithWhatItDrewAndToldAfterTheFrame()
    {
        ShowBetweenTwoRed(new FailsToDraw { Width = 50, Height = 50, Children = { new Panel { Background = Lime } } });

        foreach (var frame in Enumerable.Range(1, 3))
        {
            Assert.Equal([SKColors.Red, SKColors.Empty, SKColors.Red], Colors());
            Assert.Equal(Enumerable.Repeat(FailsToDraw.Fault, frame), reported);
        }
    }

    /// <summary>
    /// A node that throws while the frame's pictures are gathered is reported once the frame is whole, and the rest
    /// of the frame, pictures and all, is drawn.
    /// </summary>
    [Fact]
    public void ANodeThatFailsToGatherItsPicturesLeavesTheRestDrawn()
    {
        var red = new Sprite("red", 10, 10, canvas => canvas.DrawColor(SKColors.Red));
        Show(new Row
        {
            new Image(red, 50, 50),
            new FailsToGather { Width = 50, Height = 50 },
            new Image(red, 50, 50),
        });

        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Red], Colors());
        Assert.Equal([FailsToGather.Fault], reported);
    }

    /// <summary>
    /// A node that throws in its layout, whether it measures or arranges itself, is left out with what it holds, and
    /// the rest of the screen is laid out and drawn; the fault is reported once the frame is whole. One that can't say
    /// its size takes no room.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANodeThatFailsToLayOutIsLeftOutAndTheRestIsLaidOutAndDrawn(bool measuring)
    {
        var failing = new FailsToLayOut(measuring) { IsLayer = true, Children = { new Panel { Background = Lime } } };
        Driver.Render();
        reported.Clear();
        ShowBetweenTwoRed(failing);

        var third = measuring ? SKColors.Empty : SKColors.Red;
        Assert.Equal([SKColors.Red, measuring ? SKColors.Red : SKColors.Empty, third], Colors());
        Assert.Equal([FailsToLayOut.Fault], reported);
        Assert.Null(Scene.Pointer.HitTest(new SKPoint(75, 25)));
    }

    private void ShowBetweenTwoRed(Node node)
    {
        var row = new Row { new Panel { Width = 50, Height = 50, Background = Red }, node };
        row.Add(new Panel { Width = 50, Height = 50, Background = Red });
        Scene.Root.Add(new Panel { AlignX = Align.Start, AlignY = Align.Start, Children = { row } });
    }

    private SKColor[] Colors()
    {
        using var pixels = Driver.Render().PeekPixels();
        return [pixels.GetPixelColor(25, 25), pixels.GetPixelColor(75, 25), pixels.GetPixelColor(125, 25)];
    }

    private sealed class FailsToDraw : Panel
    {
        public const string Fault = "cannot draw";

        protected override void DrawOverChildren(Painter painter)
        {
            painter.Fill(SKRect.Create(Size), Lime);
            painter.Canvas.Save();
            painter.Canvas.Translate(0, 1000);
            throw new InvalidOperationException(Fault);
        }
    }

    private sealed class FailsToGather : Panel
    {
        public const string Fault = "cannot gather";

        public FailsToGather() => Background = Lime;

        internal override void WantPictures(Painter painter) => throw new InvalidOperationException(Fault);
    }

    private sealed class FailsToLayOut(bool measuring) : Panel
    {
        public const string Fault = "cannot lay out";

        protected override SKSize MeasureContent(float width) =>
            measuring ? throw new InvalidOperationException(Fault) : new SKSize(50, 50);

        protected override void ArrangeContent(SKRect area)
        {
            base.ArrangeContent(area);
            throw new InvalidOperationException(Fault);
        }
    }
}
