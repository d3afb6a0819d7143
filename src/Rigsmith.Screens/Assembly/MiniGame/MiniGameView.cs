namespace Rigsmith.Screens.Assembly;

/// <summary>The screen of assembly by hand: what to put in next, over the table.</summary>
public sealed class MiniGameView : Screen
{
    public MiniGameView()
    {
        var prompt = new Column { Padding = new Edges(Space.Tiny, 0), Children = { MinigameText, Hint } };
        Add(new Column(Space.Medium)
        {
            new Row(Space.Small) { prompt.Growing(), StartButton, SkipButton },
            MinigamePanel.Growing(),
        });
    }

    public Label MinigameText { get; } = new(TextStyle.Title) { MaxLines = 1 };

    public Label Hint { get; } = new(TextStyle.Quiet, Texts.Caption("minigame_hint")) { MaxLines = 1 };

    public Button StartButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("minigame_restart")) { Icon = Icons.Refresh };

    /// <summary>Goes straight on to the hand-over.</summary>
    public Button SkipButton { get; } = new(ButtonStyle.Primary, Texts.Caption("minigame_skip"));

    /// <summary>Holds the table of the current run.</summary>
    public Panel MinigamePanel { get; } = new();
}
