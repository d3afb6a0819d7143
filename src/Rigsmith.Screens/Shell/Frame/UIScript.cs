namespace Rigsmith.Screens.Shell;

/// <summary>
/// The window's layers, from the bottom up: top bar and screen, dialogs, the fault box, questions, the message box,
/// notices.
/// </summary>
/// <remarks>
/// What the three layers above the dialogs hold must reach the player. A box of theirs that two frames in a row have
/// tried to show, and could not show whole for a fault in its own layout or drawing, is closed, and its words go to
/// the system's own message box, which draws without the game's toolkit. That box holds the game until the player
/// closes it, so each opening of a box is told that way once at most; one that no frame has tried yet is not, nor one
/// whose fault passes by the next frame, which then shows it.
/// </remarks>
public sealed class UIScript
{
    private readonly TopBarView topBar;
    private readonly Panel screens = new() { Grow = 1 };
    private readonly Panel dialogs = new();
    private readonly Panel faults = new();
    private readonly Panel questions = new();
    private readonly Panel alerts = new();
    private readonly Panel[] mustReach;

    public UIScript(Scene scene, TopBarView topBar)
    {
        this.topBar = topBar;
        topBar.Back.Clicked += () => Current?.Back?.Invoke();
        scene.Root.Background = new Surface(Palette.Ground);
        scene.Root.Children.AddRange([new Column { topBar, screens }, dialogs, faults, questions, alerts, Notices]);
        mustReach = [alerts, questions, faults];
        scene.FrameDrawn += () => TellUnseen(scene);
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

    /// <summary>
    /// Tells what two frames in a row failed to show, from the top down, in the order that the player reads them, and
    /// has a frame drawn again where one has failed to show a box.
    /// </summary>
    private void TellUnseen(Scene scene)
    {
        foreach (var layer in mustReach)
        {
            // Telling closes the box, and an answer may open another, which no frame has tried yet.
            for (var i = layer.Children.Count - 1; i >= 0; i--)
            {
                if (i >= layer.Children.Count || layer.Children[i] is not Overlay { TellElsewhere: { } tell } box)
                    continue;

                var unseen = box.CountUnseen();
                if (unseen == 1)
                    scene.NeedsFrame = true;
                else if (unseen > 1)
                    tell(scene.Platform);
            }
        }
    }

    private static void Attach(Node view, Panel layer)
    {
        layer.Add(view);

        // A closed dialog is out of the tree, so it may have missed a change of language.
        view.Relabel();
    }
}
