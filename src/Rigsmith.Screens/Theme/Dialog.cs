namespace Rigsmith.Screens.Theme;

/// <summary>A box over the screen that dims it and takes all input. Its content scrolls when it doesn't fit.</summary>
public abstract class Dialog : Overlay
{
    private readonly Column box;
    private readonly Row header;
    private readonly Panel body = new();
    private readonly Row footer = new(Space.Small) { Justify = Align.End, Visible = false };
    private readonly Row tools = new(Space.Tiny) { Visible = false };

    protected Dialog(Caption title = default, float width = Sizes.NarrowDialog)
    {
        Padding = Space.Large;
        Title = new Label(TextStyle.Title, title) { Grow = 1, MaxLines = 2 };
        CloseButton.Clicked += Close;
        header = new Row(Space.Small) { Title, tools, CloseButton };
        box = new Column(Space.Large) { header, body, footer }.On(Surface.Floating, Space.Huge - Space.Tiny);
        (box.Width, box.AlignY) = (width, Align.Center);
        Add(box);
    }

    public Label Title { get; }

    /// <summary>The cross in the corner. Escape presses it, unless a later button answers to Escape.</summary>
    public Button CloseButton { get; } =
        new(ButtonStyle.Ghost.Square) { Icon = Icons.Close, AnswersEscape = true, Name = "Close" };

    protected Node Content { init => body.Add(new ScrollArea(ControlStyle.Standard, value)); }

    /// <summary>
    /// In place of <see cref="Content"/>: as tall as the window allows, and scrolling only where it says so.
    /// </summary>
    protected Node TallContent
    {
        init
        {
            body.Add(value);
            (body.Grow, box.AlignY, box.MaxHeight) = (1, Align.Stretch, Scene.ReferenceHeight);
        }
    }

    /// <summary>
    /// In place of <see cref="Content"/>: as tall as it needs to be, and scrolling only where it says so.
    /// </summary>
    protected Node FittedContent { init => body.Add(value); }

    /// <summary>What stays in view under the content, at the right.</summary>
    protected Node[] Buttons
    {
        init
        {
            footer.Children.AddRange(value);
            footer.Visible = true;
        }
    }

    /// <summary>Small buttons beside the close button, such as a way into the encyclopedia.</summary>
    protected Node[] HeaderTools
    {
        init
        {
            tools.Children.AddRange(value);
            tools.Visible = true;
        }
    }

    protected bool HasHeader { init => header.Visible = value; }
}
