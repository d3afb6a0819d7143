namespace Rigsmith.Screens.Software;

/// <summary>The menu over the taskbar, headed by the name and description that setup gave the computer.</summary>
public sealed class StartMenu : Panel
{
    private const float MenuWidth = 300;
    private const float LineHeight = 48;
    private const float TileHeight = 116;

    public StartMenu(DesktopStyle style, PC home)
    {
        var look = style.Toolbar;
        Button Entry(Sprite icon, string key) => new IconButton(look.MenuItem, icon, Texts.Caption(key), look.HasTiles)
        {
            Height = look.HasTiles ? TileHeight : LineHeight,
        };
        Browser = Entry(style.Icons.Browser, "desktop_browser");
        Logoff = Entry(style.Icons.Logoff, "desktop_log_off");
        var entries = new Grid(look.HasTiles ? 2 : 1, Space.Tiny) { Browser, Logoff };
        var box = new Column(Space.Tiny) { Header(style, home), entries }.On(look.Menu, Space.Small).Wide(MenuWidth);
        (box.AlignX, box.AlignY) = (look.Place, Align.End);
        Children.AddRange([Outside, box]);
    }

    /// <summary>Unseen, and as large as the desktop: a click beside the menu closes it.</summary>
    public Button Outside { get; } = new(new ButtonStyle(EraParts.Clear, EraText.Plain)) { AnswersEscape = true };

    public Button Browser { get; }

    public Button Logoff { get; }

    private static Row Header(DesktopStyle style, PC home)
    {
        // The later wizards ask for no description, and leave three dots in its place.
        var description = home.Description.Trim('.').Length > 0 ? home.Description : style.Version;
        var picture = new Image(PartArt.Of(home.Case) ?? style.Icons.Start, Sizes.Badge);
        var names = new Column
        {
            new Label(EraText.Strong, home.Name.Length > 0 ? home.Name : style.Version) { MaxLines = 1 },
            new Label(EraText.Plain, description) { MaxLines = 2 },
        };
        return new Row(Space.Medium) { picture, names.Growing() }.On(style.Toolbar.MenuHeader);
    }
}
