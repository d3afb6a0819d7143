namespace Rigsmith.Screens.Shell;

/// <summary>The message box's view: an icon, a header and a text.</summary>
public class MessageBoxClass : Dialog
{
    public MessageBoxClass()
    {
        HasHeader = false;
        Dismiss.Clicked += Close;
        Content = Lines = new Column(Space.Medium) { Icon, Header, Description };
        Buttons = [Dismiss];
        TellElsewhere = GiveToSystem;
    }

    public Image Icon { get; } = new(null, Sizes.Thumbnail);

    public Label Header { get; } = new(TextStyle.Title) { TextAlign = Align.Center };

    public Label Description { get; } = new(TextStyle.Body) { TextAlign = Align.Center };

    public Button Dismiss { get; } =
        new(ButtonStyle.Primary, Texts.Caption("close")) { AnswersEscape = true, Grow = 1 };

    /// <summary>What the icon says, for the system's message box should it have to tell the words.</summary>
    public BoxKind Kind { get; set; } = BoxKind.Information;

    public override bool IsUnseen => LeftOut(Header, Description, Dismiss);

    protected Column Lines { get; }

    /// <summary>
    /// Closes the box and gives its words to the system's own message box: the header as its title, and every line
    /// beneath the header.
    /// </summary>
    private void GiveToSystem(IPlatform platform)
    {
        var text = string.Join("\n", LinesOf(Lines).Select(Plain));
        var words = new SystemBox(Kind, Plain(Header), text, [Plain(Dismiss)]);
        Close();
        Log.Write($"The game's box could not show \"{words.Title}\"; the system's message box tells it.");
        platform.Tell(words);
    }

    private IEnumerable<Label> LinesOf(Node node) => node.Children
        .Where(child => child.Visible && child != Header)
        .SelectMany(child => child is Label label ? [label] : LinesOf(child));

    private static string Plain(Label label) => Ties.Plain(label.Text);

    private static string Plain(Button button) => Ties.Plain(button.Text);
}
