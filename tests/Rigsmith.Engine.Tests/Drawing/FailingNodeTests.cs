using Rigsmith.Engine.Pictures;

namespace Rigsmith.Engine.Tests.Drawing;

/// <summary>A node that throws, in its layout, in gathering its pictures or in drawing, takes no other down.</summary>
public class FailingNodeTests : SceneTest
{
    private static readonly Surface Red = new(SKColors.Red);
    private static readonly Surface Lime = new(SKColors.Lime);

    /// <summary>Under the whole frame, as a screen is, so that each frame covers the last.</summary>
    private static readonly Surface Ground = new(SKColors.DarkSlateGray);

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

    /// <summary>
    /// A node whose layout failed is tried again once it changes, in its layout or its look or in a child, and one that
    /// failed to arrange itself once its parent arranges it again; when it no longer throws it is laid out, drawn and
    /// reached again.
    /// </summary>
    [Theory]
    [InlineData(true, "its layout")]
    [InlineData(false, "its layout")]
    [InlineData(true, "its look")]
    [InlineData(false, "its look")]
    [InlineData(true, "a child")]
    [InlineData(false, "a child")]
    [InlineData(false, "its parent")]
    public void ANodeWhoseLayoutFailedIsLaidOutAgainOnceItChanges(bool measuring, string change)
    {
        var child = new Panel { Background = Lime };
        var failing = new FailsToLayOut(measuring) { IsLayer = true, Children = { child } };
        ShowBetweenTwoRed(failing);
        Driver.Render();

        failing.Fails = false;
        Action changing = change switch
        {
            "its layout" => () => failing.MinWidth = 1,
            "its look" => () => failing.Background = Lime,
            "a child" => () => child.MinHeight = 1,
            _ => () => failing.Parent!.MinHeight = 1,
        };
        changing();

        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Red], Colors());
        Assert.Same(failing, Scene.Pointer.HitTest(new SKPoint(75, 25)));
        Assert.Equal([FailsToLayOut.Fault], reported);
    }

    /// <summary>
    /// A node that changes what it shares with the rest of the frame and then throws leaves that frame, and those that
    /// follow, as they are without it: the painter's paint, the canvas's saved states with their places and clips,
    /// and what it drew or cleared. Nor does it ask for frame after frame.
    /// </summary>
    [Theory]
    [InlineData(Spoils.Shader)]
    [InlineData(Spoils.Blend)]
    [InlineData(Spoils.Restore)]
    [InlineData(Spoils.Clear)]
    [InlineData(Spoils.RestoreAndClear)]
    [InlineData(Spoils.Clip)]
    [InlineData(Spoils.Matrix)]
    public void ANodeThatSpoilsWhatItSharesAndThrowsLeavesTheFrameAsWithoutIt(string how)
    {
        var spoiler = new Spoils(how);
        Scene.Root.Add(FrameAround(spoiler));
        var without = Pixels();

        spoiler.Throws = true;
        foreach (var _ in Enumerable.Range(1, 3))
        {
            Assert.Equal(without, Pixels());
            Assert.False(Scene.NeedsFrame);
        }

        Assert.Equal(Enumerable.Repeat(Spoils.Fault, 3), reported);
    }

    /// <summary>
    /// A node that failed draws apart, in a layer of its own, only for a while: once it has drawn cleanly for long
    /// enough it draws straight onto the canvas again, and a fault that comes back sooner starts the while over. A
    /// node that draws straight and fails has the frame drawn again, as its neighbour's count of draws shows.
    /// </summary>
    [Fact]
    public void ANodeThatFailedDrawsStraightAgainOnceItHasDrawnCleanlyForAWhile()
    {
        var neighbour = new CountsDraws();
        var failing = new FailsInFrames(1, 50, 100, 170);
        Scene.Root.Add(new Panel { Background = Ground });
        ShowBetweenTwoRed(new Row { failing, neighbour });

        var drawsWhenFailing = new List<int>();
        foreach (var frame in Enumerable.Range(1, 170))
        {
            var before = neighbour.Draws;
            var colors = Colors();
            Assert.Equal([SKColors.Red, failing.Failed ? Ground.Color : SKColors.Lime, SKColors.Red], colors);
            if (failing.Failed)
                drawsWhenFailing.Add(neighbour.Draws - before);
        }

        Assert.Equal([2, 1, 1, 2], drawsWhenFailing);
    }

    /// <summary>
    /// A node that fails for the first time while the frame is drawn again, after another's fault, asks for a further
    /// frame, which takes off what it drew; its fault is told with the first.
    /// </summary>
    [Fact]
    public void ASecondFaultWhileTheFrameIsDrawnAgainAsksForAnotherFrame()
    {
        var second = new FailsInDraws(2);
        ShowBetweenTwoRed(new Row { new FailsToDraw { Width = 50, Height = 50 }, second });

        Driver.Render();
        Assert.True(Scene.NeedsFrame);
        Assert.Equal([FailsToDraw.Fault, FailsInDraws.Fault], reported);

        using var pixels = Driver.Render().PeekPixels();
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(125, 25));
        Assert.False(Scene.NeedsFrame);
    }

    /// <summary>
    /// Once a frame is drawn, a node tells whether it showed whole: false in a frame where what holds it failed to
    /// draw, true in one that drew it, and nothing known before a frame has drawn its layer since the layer opened.
    /// </summary>
    [Fact]
    public void ANodeTellsWhetherTheLastFrameShowedItWhole()
    {
        var inside = new Panel { Width = 10, Height = 10 };
        var wayOut = new Button(ButtonStyle.Plain, "way out") { AnswersEscape = true };
        var box = new Column { new FailsInFrames(1, 3) { inside }, wayOut };
        var layer = new Panel { IsLayer = true, Children = { box } };
        Scene.Root.Add(layer);

        var shown = new List<(bool?, bool?)> { (inside.ShownInLastFrame, wayOut.ShownInLastFrame) };
        foreach (var _ in Enumerable.Range(1, 3))
        {
            Driver.Render();
            shown.Add((inside.ShownInLastFrame, wayOut.ShownInLastFrame));
        }

        Scene.Root.Add(layer);
        shown.Add((inside.ShownInLastFrame, wayOut.ShownInLastFrame));
        Assert.Equal([(null, null), (false, true), (true, true), (false, true), (null, null)], shown);
    }

    private void ShowBetweenTwoRed(Node node)
    {
        var row = new Row { new Panel { Width = 50, Height = 50, Background = Red }, node };
        row.Add(new Panel { Width = 50, Height = 50, Background = Red });
        Scene.Root.Add(new Panel { AlignX = Align.Start, AlignY = Align.Start, Children = { row } });
    }

    /// <summary>
    /// Boxes, a fade, a picture and a text around a node, some drawn after it within its parents, which place and
    /// clip it.
    /// </summary>
    private static Panel FrameAround(Node node)
    {
        var picture = new Sprite("ring", 10, 10, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.Red };
            canvas.DrawCircle(5, 5, 4, ink);
        });
        var fade = new Surface(SKColors.Navy, 8) { FadeTo = SKColors.Teal, Border = SKColors.Yellow };
        var row = new Row
        {
            new Panel { Width = 50, Height = 50, Background = Red },
            new Panel
            {
                Clips = true,
                Padding = 6,
                Offset = new SKPoint(3, 5),
                Background = new Surface(SKColors.Gray),
                Children = { new Column { node, new Panel { Width = 50, Height = 30, Background = Lime } } },
            },
            new Panel { Width = 60, Height = 60, Background = fade },
            new Image(picture, 40, 40) { Tint = SKColors.Orange },
            new Label(TextStyle.Body, "after"),
        };
        var corner = new Panel { AlignX = Align.Start, AlignY = Align.Start, Children = { row } };
        return new Panel { Background = Ground, Children = { corner } };
    }

    private byte[] Pixels()
    {
        using var pixels = Driver.Render().PeekPixels();
        return pixels.GetPixelSpan().ToArray();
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

    /// <summary>Changes what it shares with the frame in one way, then throws if it is told to.</summary>
    private sealed class Spoils(string how) : Node
    {
        public const string Fault = "spoils and throws";
        public const string Shader = "a shader on the brush";
        public const string Blend = "a blend mode on the brush";
        public const string Restore = "the canvas restored to its base";
        public const string Clear = "the canvas cleared";
        public const string RestoreAndClear = "the canvas restored to its base and cleared";
        public const string Clip = "a clip";
        public const string Matrix = "a matrix";

        private static readonly SKShader Stripes = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(4, 0), [SKColors.Magenta, SKColors.Cyan], SKShaderTileMode.Mirror);

        public bool Throws { get; set => SetLook(ref field, value); }

        protected override SKSize MeasureContent(float width) => new(50, 50);

        protected override void DrawContent(Painter painter)
        {
            if (!Throws)
                return;

            painter.Fill(SKRect.Create(Size), SKColors.Magenta);
            var canvas = painter.Canvas;
            switch (how)
            {
                case Shader:
                    painter.Brush(SKColors.White).Shader = Stripes;
                    break;
                case Blend:
                    painter.Brush(SKColors.White).BlendMode = SKBlendMode.Clear;
                    break;
                case Restore:
                    canvas.RestoreToCount(1);
                    break;
                case Clear:
                    canvas.Clear(SKColors.Magenta);
                    break;
                case RestoreAndClear:
                    canvas.RestoreToCount(1);
                    canvas.Clear(SKColors.Black);
                    break;
                case Clip:
                    canvas.ClipRect(SKRect.Create(1, 1));
                    break;
                case Matrix:
                    canvas.SetMatrix(SKMatrix.CreateScale(7, 7));
                    break;
            }

            painter.Fill(SKRect.Create(500, 500), SKColors.Magenta);
            throw new InvalidOperationException(Fault);
        }
    }

    /// <summary>Draws lime, and in the frames given throws once it has.</summary>
    private sealed class FailsInFrames(params int[] frames) : Node
    {
        private int frame;

        public bool Failed { get; private set; }

        protected override SKSize MeasureContent(float width) => new(50, 50);

        internal override void WantPictures(Painter painter)
        {
            frame++;
            Failed = false;
        }

        protected override void DrawContent(Painter painter)
        {
            painter.Fill(SKRect.Create(Size), Lime);
            if (frames.Contains(frame))
            {
                Failed = true;
                throw new InvalidOperationException("fails now and then");
            }
        }
    }

    /// <summary>Draws blue, but in the draw given lime, and throws.</summary>
    private sealed class FailsInDraws(int failing) : Node
    {
        public const string Fault = "fails in one draw";

        private int draws;

        protected override SKSize MeasureContent(float width) => new(50, 50);

        protected override void DrawContent(Painter painter)
        {
            if (++draws != failing)
            {
                painter.Fill(SKRect.Create(Size), SKColors.Blue);
                return;
            }

            painter.Fill(SKRect.Create(Size), Lime);
            throw new InvalidOperationException(Fault);
        }
    }

    private sealed class CountsDraws : Node
    {
        public int Draws { get; private set; }

        protected override SKSize MeasureContent(float width) => new(10, 10);

        protected override void DrawContent(Painter painter) => Draws++;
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

        public bool Fails { get; set; } = true;

        protected override SKSize MeasureContent(float width) =>
            measuring && Fails ? throw new InvalidOperationException(Fault) : new SKSize(50, 50);

        protected override void ArrangeContent(SKRect area)
        {
            if (Fails)
                throw new InvalidOperationException(Fault);

            base.ArrangeContent(area);
        }
    }
}
