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

    /// <summary>Throws in its layout, once it has laid out what it holds, or else in drawing.</summary>
    private sealed class Failing(bool inLayout) : Panel
    {
        protected override void ArrangeContent(SKRect area)
        {
            base.ArrangeContent(area);
            if (inLayout)
                throw new InvalidOperationException(Fault);
        }

        protected override void DrawContent(Painter painter)
        {
            if (!inLayout)
                throw new InvalidOperationException(Fault);
        }
    }
}
