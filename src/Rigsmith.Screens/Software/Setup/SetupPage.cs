namespace Rigsmith.Screens.Software;

/// <summary>One window of a setup program: the system's box beside a text, some controls and a button.</summary>
public sealed class SetupPage : EraWindow
{
    private const float PageWidth = 700;
    private const float PageHeight = 372;
    private const float BoxSize = 150;
    private const float ButtonWidth = 120;

    /// <param name="topic">Names the version's heading and text for this page.</param>
    /// <param name="buttonKey">Null for a page that is left when a timer says so.</param>
    public SetupPage(DesktopStyle style, string topic, string? buttonKey, params Node[] controls)
        : base(style.Window, Texts.Format("setup_title", style.Version))
    {
        var look = style.Window;
        (MaxWidth, MaxHeight) = (PageWidth, PageHeight);
        Next = new Button(look.MainButton)
        {
            AlignX = Align.End,
            MinWidth = ButtonWidth,
            Visible = buttonKey is not null,
        };
        if (buttonKey is not null)
            Next.Caption = Texts.Caption(buttonKey);

        var words = new Column(Space.Medium)
        {
            new Label(look.Heading, style.Text(topic)),
            new Label(look.Text, style.Text($"{topic}_text")),
        };
        words.Children.AddRange(controls);
        var box = new Image(Art.Parts.SystemBoxArt.Of(style.Version, bits: null), BoxSize) { AlignY = Align.Start };
        var content = new Column(Space.Medium) { new ScrollArea(look.Field, words).Growing(), Next };
        Body.Add(new Row(Space.Huge) { Padding = Space.Huge, Children = { box, content.Growing() } });
    }

    public Button Next { get; }
}
