using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Tests.Shell;

/// <summary>The box that tells of a fault takes no message's place, and one that can't be shown traps no one.</summary>
public sealed class FaultBoxTests : IDisposable
{
    private const string Fault = "This part of the screen has failed.";

    private readonly GameDriver game = new();

    public FaultBoxTests()
    {
        game.Scene.Faulted += game.Main.ReportFault;
        game.StartGame();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A fault while a message that the player must read is on show leaves that message on top, whole; the fault is
    /// told once the player has closed it.
    /// </summary>
    [Theory]
    [InlineData("a failed save")]
    [InlineData("a new year")]
    public void AFaultDuringAMessageLeavesItOnShowAndIsToldAfterIt(string message)
    {
        if (message == "a failed save")
        {
            Directory.CreateDirectory(game.Main.Saves.GetPath(0) + ".tmp");
            game.Main.OnApplicationPause();
        }
        else
        {
            game.Main.Calendar.IncreaseYearProgress(100);
        }

        var shown = game.Message!;
        game.Main.UI.Current!.Add(new Failing(inLayout: false));
        Log.Capture(() => game.Render());

        Assert.True(game.Sees(shown));
        Assert.Equal(shown, game.DismissMessage());
        Assert.StartsWith("Something went wrong", game.Message);
        Assert.True(game.Sees(game.Message!));
    }

    /// <summary>
    /// A fault while the game waits for the answer to a question, whether to leave without saving or another, leaves
    /// the question in front, whole and answering; the fault is told once the player has answered.
    /// </summary>
    [Theory]
    [InlineData("leave unsaved")]
    [InlineData("rate the game")]
    public void AFaultDuringAQuestionLeavesItInFrontAndIsToldAfterIt(string question)
    {
        Dialog asked = question == "leave unsaved" ? game.Main.Flow.LeaveUnsaved : game.Main.Links.RateGamePanel;
        if (asked == game.Main.Flow.LeaveUnsaved)
        {
            Directory.CreateDirectory(game.Main.Saves.GetPath(0) + ".tmp");
            Assert.False(game.Main.OnQuitRequested());
        }
        else
        {
            game.Main.UI.Open(asked);
        }

        game.Main.UI.Current!.Add(new Failing(inLayout: false));
        Log.Capture(() => game.Render());

        Assert.Same(asked, game.Scene.TopLayer);
        Assert.True(game.Sees(Ties.Plain(asked.Title.Text)));
        game.Escape();
        Assert.StartsWith("Something went wrong", game.Message);
        Assert.True(game.Sees(game.Message!));
    }

    /// <summary>
    /// A fault box whose way out can't be laid out is not shown, and the screen beneath it answers the player.
    /// </summary>
    [Fact]
    public void AFaultBoxThatCannotBeLeftIsNotShown()
    {
        var dismiss = game.Main.FaultBox.View.Dismiss;
        dismiss.Parent!.Add(new Failing(inLayout: true) { dismiss });
        game.Main.UI.Current!.Add(new Failing(inLayout: false));
        Log.Capture(() => game.Render());

        Assert.True(game.Main.FaultBox.View.IsOpen);
        game.Click("Settings");
        Assert.True(game.Main.Settings.View.IsOpen);
    }

    /// <summary>
    /// The message box, whose Close fails to lay out once, is left out with its message, and the fault box tells of
    /// the fault. The next message, a failed save among them, opens it afresh: it shows, whole, and the player closes
    /// it, although nothing in the way out has changed.
    /// </summary>
    [Theory]
    [InlineData("a new year")]
    [InlineData("a failed save")]
    public void AMessageBoxWhoseWayOutFailedToLayOutOnceShowsTheNextMessage(string next)
    {
        FailClose(inLayout: true, times: 1);
        game.Main.MessageBox.ShowMessageBox(MessageTypes.Message, "First", "The first message.");
        Log.Capture(() => game.Render());
        Assert.False(game.Sees("The first message."));
        game.Click(game.Main.FaultBox.View.Dismiss);

        if (next == "a new year")
        {
            game.Main.Calendar.IncreaseYearProgress(100);
        }
        else
        {
            Directory.CreateDirectory(game.Main.Saves.GetPath(0) + ".tmp");
            game.Main.OnApplicationPause();
        }

        var shown = game.Message!;
        game.Render();
        Assert.True(game.Sees(shown));
        Assert.Equal(shown, game.DismissMessage());
        Assert.Null(game.Message);
    }

    /// <summary>
    /// A message box whose Close fails to draw shows no box that the player can't see how to leave: it is left out of
    /// the frame whole, and the fault box is on show. One whose Close drew in the next frame shows its message again;
    /// one whose Close never draws leaves the screen answering once the fault box is closed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void AMessageBoxWhoseWayOutFailsToDrawIsNotShownWithoutIt(int times)
    {
        FailClose(inLayout: false, times);
        game.Main.MessageBox.ShowMessageBox(MessageTypes.Message, "First", "The first message.");

        Log.Capture(() =>
        {
            game.Render();
            Assert.Same(game.Main.FaultBox.View, game.Scene.TopLayer);
            game.Render();
        });

        if (times == 1)
        {
            Assert.True(game.Sees("The first message."));
            game.DismissMessage();
        }

        game.Click(game.Main.FaultBox.View.Dismiss);
        game.Click("Settings");
        Assert.True(game.Main.Settings.View.IsOpen);
    }

    /// <summary>Wraps the message box's Close in a node that fails so many times, to lay out or to draw.</summary>
    private void FailClose(bool inLayout, int times)
    {
        var dismiss = game.Main.MessageBox.View.Dismiss;
        dismiss.Parent!.Add(new Failing(inLayout) { Times = times, Children = { dismiss } });
    }

    /// <summary>Throws in its layout, once it has laid out what it holds, or else in drawing, so many times.</summary>
    private sealed class Failing(bool inLayout) : Panel
    {
        public int Times { get; init; } = int.MaxValue;

        private int Failed { get; set; }

        protected override void ArrangeContent(SKRect area)
        {
            base.ArrangeContent(area);
            if (inLayout)
                Fail();
        }

        protected override void DrawContent(Painter painter)
        {
            if (!inLayout)
                Fail();
        }

        private void Fail()
        {
            if (Failed++ < Times)
                throw new InvalidOperationException(Fault);
        }
    }
}
