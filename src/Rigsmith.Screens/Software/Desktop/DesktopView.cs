/*
 * Builds the desktop in one style and turns its clicks into two events, BrowserChosen and
 * LogoffChosen, which leave the work to the subscriber. The icon, the taskbar button and the menu
 * entry for the browser share one handler, which closes the menu before it raises the event.
 * Opening a window is up to the subscriber, which sets Window; the taskbar button then follows.
 */
namespace Rigsmith.Screens.Software;

/// <summary>A running system: wallpaper, icons, room for the browser's window, the taskbar and its menu.</summary>
public sealed class DesktopView : Panel
{
    private const float IconWidth = 108;

    private readonly Column icons = new(Space.Tiny) { Width = IconWidth, AlignX = Align.Start };
    /// <summary>
    /// The left padding keeps a window clear of the icon column.
    /// </summary>
    private readonly Panel windows =
        new() { Padding = new Edges(IconWidth + Space.Tiny, 0, Space.Large, Space.Tiny) };

    public DesktopView(DesktopStyle style, PC home, Func<int> year)
    {
        Style = style;
        Background = new Surface(style.WallpaperColor);
        Toolbar = new Taskbar(style, year);
        Menu = new StartMenu(style, home) { Visible = false };
        BrowserIcon = AddIcon(style.Icons.Browser, Texts.Caption("desktop_browser"));
        // The menu comes last so that it lies over icons and windows. It sits in the work area,
        // beside the taskbar and not over it, so its Outside button leaves Start free to close the
        // menu again.
        var workArea = new Panel { Grow = 1, Padding = Space.Tiny, Clips = true, Children = { icons, windows, Menu } };
        Add(new Image(style.Wallpaper) { Fit = ImageFit.Cover });
        Add(new Column { workArea, Toolbar });

        Toolbar.Start.Clicked += () => ShowMenu(!Menu.Visible);
        Menu.Outside.Clicked += () => ShowMenu(false);
        Menu.Logoff.Clicked += () => LogoffChosen?.Invoke();
        foreach (var button in new[] { BrowserIcon, Toolbar.Browser, Menu.Browser })
            button.Clicked += ChooseBrowser;
    }

    public event Action? BrowserChosen;

    public event Action? LogoffChosen;

    public DesktopStyle Style { get; }

    public Button BrowserIcon { get; }

    public Taskbar Toolbar { get; }

    public StartMenu Menu { get; }

    /// <summary>The one window on the desktop, if any is open.</summary>
    public Node? Window
    {
        get => windows.Children.FirstOrDefault();
        set
        {
            // Replacing all children holds the desktop to one window; null leaves none.
            windows.Children.Replace(value is null ? [] : [value]);
            Toolbar.Browser.Selected = value is not null;
        }
    }

    public Button AddShortcut(string name) => AddIcon(Style.Icons.Shortcut, name);

    private Button AddIcon(Sprite picture, Caption name)
    {
        var icon = new IconButton(Style.Shortcut, picture, name, isTile: true);
        icons.Add(icon);
        return icon;
    }

    /// <summary>
    /// The menu and the pressed look of Start change only together here, so the toggle can rely on
    /// Menu.Visible.
    /// </summary>
    private void ShowMenu(bool shown) => Menu.Visible = Toolbar.Start.Selected = shown;

    private void ChooseBrowser()
    {
        ShowMenu(false);
        BrowserChosen?.Invoke();
    }
}
