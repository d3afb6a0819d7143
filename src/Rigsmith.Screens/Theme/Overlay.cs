namespace Rigsmith.Screens.Theme;

/// <summary>Lies over the screen, dims it and takes all input until it is closed.</summary>
public abstract class Overlay : Panel
{
    protected Overlay() => (IsLayer, Background) = (true, new Surface(Palette.Scrim));

    /// <summary>The overlay has gone, by whatever way.</summary>
    public event Action? Closed;

    public bool IsOpen => Parent is not null;

    public void Close()
    {
        if (Parent is not { } layer)
            return;

        layer.Children.Remove(this);
        Closed?.Invoke();
    }
}
