namespace Rigsmith.Engine.Tests.Input;

public class PointerTests : SceneTest
{
    private readonly List<string> fired = [];

    [Fact]
    public void TheInnermostButtonAloneFiresEvenInsideADisabledRow()
    {
        var inner = Recording("inner");
        var row = Show(new Button(ButtonStyle.Card) { new Row { new Spacer(), inner } }, 300, 60);
        row.Clicked += () => fired.Add("row");

        Driver.Click(inner);
        row.Enabled = false;
        Driver.Click(inner);
        Driver.ClickAt(new SKPoint(20, 20));

        Assert.Equal(["inner", "inner"], fired);
    }

    [Fact]
    public void AllHandlersRunInOrderAlthoughTheFirstRemovesTheButton()
    {
        var button = Show(Recording("first"));
        button.Clicked += button.Parent!.Children.Clear;
        button.Clicked += () => fired.Add("last");

        Driver.Click(button);
        Driver.ClickAt(new SKPoint(10, 10));

        Assert.Equal(["first", "last"], fired);
    }

    [Fact]
    public void ALayerTakesClicksAndEscapeFromWhatIsUnderIt()
    {
        var under = Show(Recording("under"));
        var over = Recording("over").Centered();
        under.AnswersEscape = over.AnswersEscape = true;
        var layer = new Panel { IsLayer = true, Children = { over } };
        Scene.Root.Add(layer);

        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => Driver.Click(under)).Message);
        Driver.Escape();
        layer.Visible = false;
        Driver.Escape();

        Assert.Equal(["over", "under"], fired);
    }

    /// <summary>
    /// A layer in which something fails to lay out, so that its way out is lost with the layer itself or the box on
    /// it, is not drawn at all: clicks, Escape and typing go to what is on show beneath it, and none reaches what it
    /// hides, not even a field that had the focus before. A layer that keeps its way out shows and answers the rest.
    /// </summary>
    [Theory]
    [InlineData("layer")]
    [InlineData("box")]
    [InlineData("part")]
    public void ALayerThatHasLostItsWayOutIsNotShownAndTakesNoInput(string failing)
    {
        Scene.Faulted += _ => { };
        var under = Show(Recording("under"));
        var over = Recording("over");
        under.AnswersEscape = over.AnswersEscape = true;
        var field = new TextField(ControlStyle.Standard) { Width = 200 };
        var breaking = new Breaks { IsLayer = failing == "layer" };
        var box = new Column { over, field };
        Node layer = failing switch
        {
            "layer" => breaking.With(node => node.Add(box.Centered())),
            "box" => new Panel { IsLayer = true, Children = { breaking.With(node => node.Add(box.Centered())) } },
            _ => new Panel { IsLayer = true, Children = { box.With(column => column.Add(breaking)).Centered() } },
        };
        layer.Background = new Surface(SKColors.Red);
        Scene.Root.Add(layer);
        Driver.Click(field);

        breaking.Broken = true;
        Driver.Render();
        Scene.Keyboard.Type("typed");
        var stays = failing == "part";
        if (stays)
            Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => Driver.Click(under)).Message);
        else
            Driver.Click(under);

        Driver.Escape();

        Assert.Equal(stays ? ["over"] : ["under", "under"], fired);
        Assert.Equal(stays ? "typed" : "", field.Text);
        using var pixels = Driver.Render().PeekPixels();
        Assert.Equal(stays, pixels.GetPixelColor(Scene.ReferenceWidth - 1, Scene.ReferenceHeight - 1) == SKColors.Red);
    }

    /// <summary>
    /// A layer left out because its way out failed to lay out once is laid out afresh when it opens again, whether it
    /// is put back into the tree or shown again, although nothing in it has changed: it is drawn, and answers clicks
    /// and Escape.
    /// </summary>
    [Theory]
    [InlineData(true, "put back")]
    [InlineData(false, "put back")]
    [InlineData(true, "shown again")]
    [InlineData(false, "shown again")]
    public void ALayerLeftOutForAFailedLayoutIsTriedAgainWhenItOpensAgain(bool measuring, string how)
    {
        Scene.Faulted += fault => fired.Add(fault.Message);
        var under = Show(Recording("under"));
        var over = Recording("over");
        under.AnswersEscape = over.AnswersEscape = true;
        var layer = new Panel
        {
            IsLayer = true,
            Background = new Surface(SKColors.Red),
            Children = { new FailsToLayOutOnce(measuring) { Children = { over } }.Centered() },
        };
        Scene.Root.Add(layer);
        Driver.Render();
        Driver.Escape();

        if (how == "put back")
        {
            Scene.Root.Children.Remove(layer);
            Scene.Root.Add(layer);
        }
        else
        {
            layer.Visible = false;
            Driver.Render();
            layer.Visible = true;
        }

        using (var pixels = Driver.Render().PeekPixels())
            Assert.Equal(SKColors.Red, pixels.GetPixelColor(Scene.ReferenceWidth - 1, Scene.ReferenceHeight - 1));

        Driver.Escape();
        Driver.Click(over);
        Assert.Equal([FailsToLayOutOnce.Fault, "under", "over", "over"], fired);
    }

    /// <summary>
    /// A layer whose only way out fails to draw is left out of the frame whole, in the frame that meets the fault,
    /// which is drawn again without it, and in those that follow, and takes no input: clicks and Escape go to what is
    /// on show beneath it. It is tried in every frame, and once its way out draws it shows and answers again. A layer
    /// that keeps another way out on show stays, and takes all input.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALayerWhoseWayOutFailsToDrawIsNotShownAndTakesNoInput(int waysOut)
    {
        Scene.Faulted += fault => fired.Add(fault.Message);
        var under = Show(Recording("under"));
        var failing = new FailsToDraw { Children = { Recording("over").With(button => button.AnswersEscape = true) } };
        var box = new Column { failing };
        if (waysOut == 2)
            box.Add(Recording("other").With(button => button.AnswersEscape = true));

        var layer = new Panel { IsLayer = true, Background = new Surface(SKColors.Red), Children = { box.Centered() } };
        Scene.Root.Add(layer);
        var stays = waysOut == 2;
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Assert.Equal(stays, CornerIsRed());
            Assert.False(Scene.NeedsFrame);
            if (stays)
                Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => Driver.Click(under)).Message);
            else
                Driver.Click(under);
        }

        failing.Fails = false;
        Assert.True(CornerIsRed());
        Driver.Escape();

        const string Fault = FailsToDraw.Fault;
        Assert.Equal(stays ? [Fault, Fault, "other"] : [Fault, "under", Fault, "under", "over"], fired);
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarWithoutClickingItsRows()
    {
        var rows = new Column()
            .With(column => column.Children.AddRange(Enumerable.Range(0, 50).Select(_ => Recording("row"))));
        var area = Show(new ScrollArea(ControlStyle.Standard, rows), 200, 200);

        Driver.Drag(new SKPoint(50, 150), new SKPoint(50, 50));
        Assert.Equal(100, area.Position);

        Scene.Pointer.Wheel(5);
        Assert.Equal(0, area.Position);

        Driver.Drag(new SKPoint(197, 5), new SKPoint(197, 400));
        Assert.Equal(area.Overflow, area.Position);
        Assert.Empty(fired);
    }

    [Fact]
    public void ADraggedThingReachesTheTargetUnderThePointerOrStaysWhereItIsLetGo()
    {
        var part = new Draggable { Width = 40, Height = 40, AlignX = Align.Start, AlignY = Align.Start };
        var target = new DropTarget { Width = 100, Height = 100 };
        target.Dropped += _ => fired.Add("dropped");
        Show(new Panel { target, part }, 400, 400);

        Driver.Drag(new SKPoint(20, 20), new SKPoint(20, 320));
        Scene.UpdateLayout();
        Assert.Equal((300, 0), (part.Bounds.Top, fired.Count));

        Driver.Drag(part, target);
        Assert.Equal(["dropped"], fired);
    }

    [Fact]
    public void AFaultInAHandlerIsReportedWhenSomebodyListensAndThrownOtherwise()
    {
        var button = Show(new Button(ButtonStyle.Plain, "x", () => throw new FormatException()));
        Assert.Throws<FormatException>(() => Driver.Click(button));

        Scene.Faulted += fault => fired.Add(fault.GetType().Name);
        Driver.Click(button);
        Assert.Equal([nameof(FormatException)], fired);
    }

    private Button Recording(string name) => new(ButtonStyle.Plain, name, () => fired.Add(name));

    private bool CornerIsRed()
    {
        using var pixels = Driver.Render().PeekPixels();
        return pixels.GetPixelColor(Scene.ReferenceWidth - 1, Scene.ReferenceHeight - 1) == SKColors.Red;
    }

    /// <summary>Lays out its children, and then throws once it is broken.</summary>
    private sealed class Breaks : Panel
    {
        public bool Broken
        {
            get;
            set
            {
                field = value;
                InvalidateLayout();
            }
        }

        protected override void ArrangeContent(SKRect area)
        {
            base.ArrangeContent(area);
            if (Broken)
                throw new InvalidOperationException("cannot lay out");
        }
    }

    /// <summary>Fails in its first layout: measuring, or arranging itself once it has arranged its children.</summary>
    private sealed class FailsToLayOutOnce(bool measuring) : Panel
    {
        public const string Fault = "cannot lay out this once";

        private bool failed;

        protected override SKSize MeasureContent(float width)
        {
            if (measuring)
                FailOnce();

            return base.MeasureContent(width);
        }

        protected override void ArrangeContent(SKRect area)
        {
            base.ArrangeContent(area);
            if (!measuring)
                FailOnce();
        }

        private void FailOnce()
        {
            if (!failed && (failed = true))
                throw new InvalidOperationException(Fault);
        }
    }

    /// <summary>Draws what it holds, and then throws while it fails.</summary>
    private sealed class FailsToDraw : Panel
    {
        public const string Fault = "cannot draw";

        public bool Fails { get; set => SetLook(ref field, value); } = true;

        protected override void DrawOverChildren(Painter painter)
        {
            if (Fails)
                throw new InvalidOperationException(Fault);
        }
    }
}
