namespace Rigsmith.Screens.Shell;

/// <summary>
/// The window's layers, from the bottom up: top bar and screen, dialogs, the fault box, questions, the message box,
/// notices.
/// </summary>
public sealed class UIScript
{
    private readonly TopBarView topBar;
    private readonly Panel screens = new() { Grow = 1 };
    private readonly Panel dialogs = new();
    private readonly Panel faults = new();
    private readonly Panel questions = new();
    private readonly Panel alerts = new();

    public UIScript(Scene scene, TopBarView topBar)
    {
        this.topBar = topBar;
        topBar.Back.Clicked += () => Current?.Back?.Invoke();
        scene.Root.Background = new Surface(Palette.Ground);
        scene.Root.Children.AddRange([new Column { topBar, screens }, dialogs, faults, questions, alerts, Notices]);
    }

    public Screen? Current { get; private set; }

    /// <summary>What shows for a moment over everything and takes no input.</summary>
    public Column Notices { get; } =
        new(Space.Small) { AlignX = Align.Start, AlignY = Align.End, Padding = Space.Huge };

    /// <summary>Makes a screen the one on show. Dialogs stay as they are.</summary>
    public void Show(Screen screen)
    {
        var previous = Current;
        Current = screen;
        topBar.Back.Visible = screen.Back is not null;
        if (previous == screen)
            return;

        Attach(screen, screens);
        screen.Visible = true;
        previous?.Visible = false;
        previous?.OnLeft();
    }

    /// <summary>
    /// Puts a dialog over the screen and over the other dialogs; one that waits for an answer goes over the fault box
    /// too, so that a fault, which may come while the game waits, never hides the question.
    /// </summary>
    public void Open(Overlay dialog) => Attach(dialog, dialog.WaitsForAnswer ? questions : dialogs);

    /// <summary>Puts a dialog over all ordinary dialogs, also those opened later.</summary>
    public void Alert(Dialog dialog) => Attach(dialog, alerts);

    /// <summary>
    /// Puts a dialog over all ordinary dialogs, but beneath the questions and the messages, which it must not hide.
    /// </summary>
    public void AlertBeneath(Dialog dialog) => Attach(dialog, faults);

    /// <summary>Closes every ordinary dialog and question, from the top down.</summary>
    public void CloseDialogs()
    {
        foreach (var dialog in dialogs.Children.Concat(questions.Children).OfType<Overlay>().Reverse().ToList())
            dialog.Close();
    }

    private static void Attach(Node view, Panel layer)
    {
        layer.Add(view);

        // A closed dialog is out of the tree, so it may have missed a change of language.
        view.Relabel();
    }
}
