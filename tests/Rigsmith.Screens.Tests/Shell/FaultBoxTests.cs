using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Tests.Shell;

/// <summary>The box that tells of a fault takes no message's place, and one that can't be shown traps no one.</summary>
public sealed class FaultBoxTests : IDisposable
{
    private const string Fault = "This part of the screen has failed.";
    private const string MessageClose = "the message box's Close";
    private const string FaultClose = "the fault box's Close";
    private const string QuestionBox = "the box of the question whether to leave unsaved";
    private const string QuestionLeave = "the Leave button of that question";
    private const string LaysOutOnce = "fails its layout once";
    private const string NeverLaysOut = "fails its layout every time";
    private const string NeverDraws = "fails to draw every time";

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

    /// <summary>
    /// Where a part that tells the player fails, and how, tried with every save failing; and what then reaches the
    /// player, in order, in the game's own box or in the system's.
    /// </summary>
    public static TheoryData<string, string, string> Failures => new()
    {
        { MessageClose, LaysOutOnce, "system save, game oops, game new year, game save" },
        { MessageClose, NeverLaysOut, "system save, game oops, system new year, system save" },
        { MessageClose, NeverDraws, "system save, game oops, system new year, system save" },
        { FaultClose, LaysOutOnce, "game save, game oops, game oops, game oops, game new year" },
        { FaultClose, NeverLaysOut, "game save, system oops, system oops, system oops, game new year" },
        { FaultClose, NeverDraws, "game save, system oops, system oops, system oops, game new year" },
        { QuestionBox, LaysOutOnce, "system save, game oops, game save" },
        { QuestionBox, NeverLaysOut, "system save, game oops, system save" },
        { QuestionBox, NeverDraws, "system save, game oops, system save" },
        { QuestionLeave, NeverDraws, "system save, game oops, system save" },
    };

    /// <summary>
    /// Whichever way a part of what tells the player fails, what it has to tell reaches the player, each once and in
    /// the order that it comes: that the game could not be saved, that something went wrong, and every later message
    /// and fault. The game's own box shows it where it can, and opens afresh for what comes next; the system's box
    /// tells it where the game's can't. The question whether to leave unsaved is still asked, with all its answers, so
    /// that closing the window still ends the game once the player has chosen to leave.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void WhatTellsThePlayerReachesThemAlthoughItsOwnBoxFails(string where, string how, string reaches)
    {
        Node part = where switch
        {
            MessageClose => game.Main.MessageBox.View.Dismiss,
            FaultClose => game.Main.FaultBox.View.Dismiss,
            QuestionBox => game.Main.Flow.LeaveUnsaved.Children[0],
            _ => game.Main.Flow.LeaveUnsaved.Leave,
        };
        var times = how == LaysOutOnce ? 1 : int.MaxValue;
        part.Parent!.Add(new Failing(how != NeverDraws) { Times = times, Children = { part } });
        Directory.CreateDirectory(game.Main.Saves.GetPath(0) + ".tmp");

        var reached = where switch
        {
            MessageClose => Messages(),
            FaultClose => Faults(),
            _ => LeavesUnsaved(),
        };

        Assert.Equal(reaches.Split(", ").Select(Words), reached);
        string[] answers = [Texts.Get("back_button"), Texts.Get("shell_try_again"), Texts.Get("shell_leave_unsaved")];
        var questions = game.Platform.SystemBoxes.Where(box => box.Answers.Count > 1);
        Assert.All(questions, box => Assert.Equal(answers, box.Answers));
    }

    /// <summary>
    /// Where no box at all can ask whether to leave unsaved, closing the window ends the game, and the log says what is
    /// lost; a way back to the menu leaves the player in the game.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoBoxToAskTheWindowStillCloses(bool closing)
    {
        var box = game.Main.Flow.LeaveUnsaved.Children[0];
        box.Parent!.Add(new Failing(inLayout: true) { Children = { box } });
        Directory.CreateDirectory(game.Main.Saves.GetPath(0) + ".tmp");
        game.Platform.Answer = _ => null;

        if (closing)
            Assert.False(game.Main.OnQuitRequested());
        else
            game.Back();

        var lines = Log.Capture(() => Reached());

        Assert.Equal(closing, game.Main.OnQuitRequested());
        Assert.Equal(closing ? 1 : 0, game.Platform.QuitRequests);
        Assert.Equal(closing, lines.Any(line => line.StartsWith("ERROR: No box could ask", StringComparison.Ordinal)));
        Assert.True(game.Main.InGame);
    }

    /// <summary>Where a title that reached the player was shown, and the title, as the table writes them.</summary>
    private static string Words(string shown)
    {
        var (box, words) = (shown[..shown.IndexOf(' ')], shown[(shown.IndexOf(' ') + 1)..]);
        var key = words switch
        {
            "save" => "shell_save_failed",
            "oops" => "mining_oops",
            _ => "game_new_year_label",
        };
        return $"{box} {Texts.Get(key)}";
    }

    /// <summary>A failed save, a new year and a failed autosave, in a message box whose Close fails.</summary>
    private List<string> Messages()
    {
        game.Main.OnApplicationPause();
        var reached = Reached();
        game.Main.Calendar.IncreaseYearProgress(100);
        reached.AddRange(Reached());
        game.Main.OnApplicationPause();
        reached.AddRange(Reached());
        return reached;
    }

    /// <summary>Faults of three kinds, with a failed save and a new year, while the fault box's Close fails.</summary>
    private List<string> Faults()
    {
        game.Main.UI.Current!.Add(new Broken(() => throw new InvalidOperationException(Fault)));
        game.Main.OnApplicationPause();
        var reached = Reached();
        game.Main.UI.Current!.Add(new Broken(() => throw new FormatException(Fault)));
        reached.AddRange(Reached());
        game.Main.UI.Current!.Add(new Broken(() => throw new ArgumentException(Fault)));
        reached.AddRange(Reached());
        game.Main.Calendar.IncreaseYearProgress(100);
        reached.AddRange(Reached());
        return reached;
    }

    /// <summary>
    /// Closing the window twice while saves fail: the player tries again the first time and leaves the second, in
    /// whichever box asks.
    /// </summary>
    private List<string> LeavesUnsaved()
    {
        var answers = new Queue<string>([Texts.Get("shell_try_again"), Texts.Get("shell_leave_unsaved")]);
        game.Platform.Answer = box => box.Answers.ToList().IndexOf(answers.Dequeue());

        Assert.False(game.Main.OnQuitRequested());
        var reached = Reached();
        Assert.Equal(1, game.Platform.QuitRequests);
        Assert.False(game.Main.OnQuitRequested());
        var lines = Log.Capture(() => reached.AddRange(Reached()));

        Assert.Equal(2, game.Platform.QuitRequests);
        Assert.True(game.Main.OnQuitRequested());
        Assert.Contains("The player leaves without saving slot 0.", lines);
        return reached;
    }

    /// <summary>
    /// Draws frames, and reads what reaches the player in them as the player would: the system's boxes as they come,
    /// and the game's box on top when the frame drew its words and its way on, which is then closed, or a question to
    /// leave, which is then left.
    /// </summary>
    /// <returns>Where each title that reached the player was shown, and the title.</returns>
    private List<string> Reached()
    {
        const int Frames = 6;
        var reached = new List<string>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var told = game.Platform.SystemBoxes.Count;
            Log.Capture(() => game.Render());
            reached.AddRange(game.Platform.SystemBoxes.Skip(told).Select(box => $"system {box.Title}"));
            if (game.Scene.TopLayer is MessageBoxClass box && Drew(box.Description, box.Dismiss))
            {
                reached.Add($"game {box.Header.Text}");
                game.Click(box.Dismiss);
            }
            else if (game.Scene.TopLayer is SaveFailedDialog question && Drew(question.Question, question.Leave))
            {
                reached.Add($"game {question.Title.Text}");
                game.Click(question.Leave);
            }
        }

        return reached;
    }

    /// <summary>Whether the last frame drew a text and the button that answers it, in the top layer.</summary>
    private bool Drew(Label text, Button answer) =>
        text.ShownInLastFrame == true && answer.ShownInLastFrame == true && game.Sees(Ties.Plain(text.Text));

    /// <summary>Wraps the message box's Close in a node that fails so many times, to lay out or to draw.</summary>
    private void FailClose(bool inLayout, int times)
    {
        var dismiss = game.Main.MessageBox.View.Dismiss;
        dismiss.Parent!.Add(new Failing(inLayout) { Times = times, Children = { dismiss } });
    }

    /// <summary>A part of the screen that fails to draw in every frame, in its own way.</summary>
    private sealed class Broken(Action fail) : Node
    {
        protected override void DrawContent(Painter painter) => fail();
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
