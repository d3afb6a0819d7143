namespace Rigsmith.Screens.Theme;

/// <summary>Lies over the screen, dims it and takes all input until it is closed.</summary>
public abstract class Overlay : Panel
{
    protected Overlay() => (IsLayer, Background) = (true, new Surface(Palette.Scrim));

    /// <summary>How many frames in a row have failed to show the overlay; see <see cref="CountUnseen"/>.</summary>
    private int framesUnseen;

    /// <summary>The overlay has gone, by whatever way.</summary>
    public event Action? Closed;

    public bool IsOpen => Parent is not null;

    /// <summary>
    /// Whether the overlay asks a question that the game waits on, such as whether to leave unsaved, which nothing
    /// but a message may cover: the player must see what is asked before anything else.
    /// </summary>
    public bool WaitsForAnswer { get; init; }

    /// <summary>
    /// Whether a frame has tried to show the overlay since it opened, and failed to show what the player must see of
    /// it.
    /// </summary>
    public virtual bool IsUnseen => LeftOut();

    /// <summary>
    /// Tells the player another way, through the system's own message box, what the overlay failed to show, and
    /// closes it; null for one that has nothing that must reach the player. See <see cref="UIScript"/>.
    /// </summary>
    public Action<IPlatform>? TellElsewhere { get; set; }

    /// <summary>Counts the frame just drawn among those in a row that have failed to show the overlay.</summary>
    /// <returns>How many frames in a row have failed to show it.</returns>
    public int CountUnseen() => framesUnseen = IsUnseen ? framesUnseen + 1 : 0;

    /// <summary>
    /// Whether the frame last drawn tried to show the overlay since it opened, and left out of it the overlay itself or
    /// one of these parts that the player must see, by a fault in its layout or drawing.
    /// </summary>
    protected bool LeftOut(params ReadOnlySpan<Node> parts)
    {
        if (ShownInLastFrame is not { } shown)
            return false;

        foreach (var part in parts)
            shown &= !part.Visible || part.ShownInLastFrame == true;

        return !shown;
    }

    public void Close()
    {
        framesUnseen = 0;
        if (Parent is not { } layer)
            return;

        layer.Children.Remove(this);
        Closed?.Invoke();
    }
}
