namespace Rigsmith.Screens.Theme;

/// <summary>A view that fills the window under the top bar. One is on show at a time.</summary>
public abstract class Screen : Panel
{
    protected Screen() => (Padding, MaxWidth) = (Space.Medium, Sizes.WidestScreen);

    /// <summary>Another screen has taken this one's place.</summary>
    public event Action? Left;

    /// <summary>What the top bar's Back button and Escape do here; null hides the button.</summary>
    public Action? Back { get; set; }

    internal void OnLeft() => Left?.Invoke();
}
