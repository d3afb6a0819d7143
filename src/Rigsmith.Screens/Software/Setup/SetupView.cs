namespace Rigsmith.Screens.Software;

/// <summary>What every setup program has: a backdrop, one page at a time, a field for the computer's name.</summary>
public abstract class SetupView : Panel
{
    private const int LongestName = 30;

    private readonly Panel pages = new() { Grow = 1, Padding = Space.Large };

    protected SetupView(DesktopStyle style)
    {
        Style = style;
        ComputerName = new TextField(style.Window.Field) { MaxLength = LongestName };
        Columns = new Row { pages };
        Children.AddRange([new Image(style.SetupScreen) { Fit = ImageFit.Cover }, Columns]);
    }

    public TextField ComputerName { get; }

    public Node Page => pages.Children[0];

    protected DesktopStyle Style { get; }

    /// <summary>Holds the pages, and whatever stands beside them.</summary>
    protected Row Columns { get; }

    public void Turn(Node page) => pages.Children.Replace([page]);

    protected Label Line(string key) => new(Style.Window.Text, Texts.Caption(key));

    protected Column Captioned(string key, TextField field) => new(Space.Tiny) { Line(key), field };
}
