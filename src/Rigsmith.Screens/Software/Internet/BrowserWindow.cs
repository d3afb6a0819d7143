namespace Rigsmith.Screens.Software;

/// <summary>The browser's window in the look of the running system: a tool row over one page.</summary>
public sealed class BrowserWindow : EraWindow
{
    private readonly Panel sheet = new();

    public BrowserWindow(WindowLook look) : base(look, default)
    {
        Close = new Button(look.Close) { Icon = Icons.Close, AnswersEscape = true };
        Back = new Button(look.Button, Texts.Caption("browser_back")) { Icon = Icons.ChevronLeft };
        Home = new Button(look.Button, Texts.Caption("browser_home")) { Icon = Icons.Home };
        WebsiteField = new TextField(look.Field, Texts.Caption("browser_address_hint")) { Grow = 1 };
        Go = new Button(look.MainButton, Texts.Caption("browser_go"));
        ScrollArea = new ScrollArea(look.Field, sheet) { Grow = 1 };
        var tools = new Row(Space.Tiny) { Padding = Space.Tiny, Children = { Back, Home, WebsiteField, Go } };
        TitleBar.Add(Close);
        Body.Add(new Column { tools, ScrollArea });
    }

    public Button Close { get; }

    public Button Back { get; }

    public Button Home { get; }

    public TextField WebsiteField { get; }

    public Button Go { get; }

    public ScrollArea ScrollArea { get; }

    /// <summary>The page on show. A new one is seen from its top.</summary>
    public Node Page
    {
        get => sheet.Children[0];
        set
        {
            sheet.Children.Replace([value]);
            ScrollArea.Position = 0;
        }
    }
}
