/*
 * Builds the bar from the style's toolbar look: Start and Browser at the place the look gives, and
 * a tray at the end with two signs and the year. The buttons only exist here; the desktop gives
 * them their clicks.
 */
namespace Rigsmith.Screens.Software;

/// <summary>The bar along the foot of a desktop: two buttons, and a tray that shows the year.</summary>
public sealed class Taskbar : Panel
{
    public Taskbar(DesktopStyle style, Func<int> year)
    {
        var look = style.Toolbar;
        (Background, Height, Padding) = (look.Bar, look.Height, look.Padding);
        // Null, not an empty caption, makes IconButton leave out the label altogether.
        Caption? Named(string key) => look.HasCaptions ? Texts.Caption(key) : default(Caption?);
        Start = new IconButton(look.Start, style.Icons.Start, Named("desktop_start"));
        Browser = new IconButton(look.Task, style.Icons.Browser, Named("desktop_browser"));
        // The year's caption is a function, so relabelling the bar reads the current year again.
        var tray = new Row(Space.Small)
        {
            new Image(Icons.Speaker, Space.Large) { Tint = look.Clock.Color },
            new Image(Icons.Monitor, Space.Large) { Tint = look.Clock.Color },
            new Label(look.Clock, new Caption(() => year().Text())),
        };
        (tray.Background, tray.AlignX, tray.Padding) = (look.Tray, Align.End, new Edges(Space.Medium, 0));
        Children.AddRange([new Row(Space.Small) { AlignX = look.Place, Children = { Start, Browser } }, tray]);
    }

    public Button Start { get; }

    public Button Browser { get; }
}
