namespace Rigsmith.Screens.Theme;

/// <summary>Lies over the screen, dims it and takes all input until it is closed.</summary>
public abstract class Overlay : Panel
{
    protected Overlay() => (IsLayer, Background) = (true, new Surface(Palette.Scrim));

    /// <summary>The overlay has gone, by whatever way.</summary>
    public event Action? Closed;

    public bool IsOpen => Parent is not null;

    /// <summary>
    /// Whether the overlay asks a question that the game waits on, such as whether to leave unsaved, which nothing
    /// but a message may cover: the player must see what is asked before anything else.
    /// </summary>
    public bool WaitsForAnswer { get; init; }

    public void Close()
    {
        if (Parent is not { } layer)
            return;

        layer.Children.Remove(this);
        Closed?.Invoke();
    }
}
