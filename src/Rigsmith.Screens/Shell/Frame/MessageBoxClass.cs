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
    }

    public Image Icon { get; } = new(null, Sizes.Thumbnail);

    public Label Header { get; } = new(TextStyle.Title) { TextAlign = Align.Center };

    public Label Description { get; } = new(TextStyle.Body) { TextAlign = Align.Center };

    public Button Dismiss { get; } =
        new(ButtonStyle.Primary, Texts.Caption("close")) { AnswersEscape = true, Grow = 1 };

    protected Column Lines { get; }
}
