namespace Rigsmith.Screens.Reference;

/// <summary>One page of the encyclopedia: its picture beside its text, with arrows to the pages around it.</summary>
public sealed class EncyclopediaPageView : Dialog
{
    private const float PictureWidth = 300;
    private const float PictureHeight = 220;

    private readonly ScrollArea scroll;

    public EncyclopediaPageView() : base(default, Sizes.WideDialog)
    {
        Title.Style = TextStyle.Section;
        var picture = new Column { GuidePanelPicture }.On(Surface.Showcase, Space.Large).Wide(PictureWidth);
        var words = new Column(Space.Medium) { Padding = new Edges(0, 0, Space.Medium, 0) };
        words.Children.AddRange([GuidePanelLabel, GuidePanelText]);
        scroll = new ScrollArea(ControlStyle.Standard, words);
        TallContent = new Row(Space.Huge) { picture.With(column => column.AlignY = Align.Start), scroll.Growing() };
        Buttons = [PreviousButton, NextButton];
    }

    /// <summary>The chapter's title is the window's own.</summary>
    public Label GuidePanelChapter => Title;

    public Image GuidePanelPicture { get; } = new(null, PictureWidth - 2 * Space.Large, PictureHeight);

    /// <summary>The page's title, and under it the page's place in the encyclopedia.</summary>
    public Label GuidePanelLabel { get; } = new(TextStyle.Title);

    public Label GuidePanelText { get; } = new(TextStyle.Body) { Markup = true };

    public Button PreviousButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("guide_previous")) { Icon = Icons.ChevronLeft, Name = "Previous page" };

    /// <summary>Its arrow comes after its word, pointing the way it goes.</summary>
    public Button NextButton { get; } = new(ButtonStyle.Plain)
    {
        Name = "Next page",
        Children =
        {
            new Row(Space.Small)
            {
                AlignY = Align.Center,
                Children =
                {
                    new Label(TextStyle.Body with { Bold = true }, Texts.Caption("guide_next")) { MaxLines = 1 },
                    new Image(Icons.ChevronRight, Sizes.Mark - 2) { Tint = Palette.Text },
                },
            },
        },
    };

    /// <summary>A new page is read from its top.</summary>
    public void Rewind() => scroll.Position = 0;
}
