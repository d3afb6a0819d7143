/*
 * Builds the contents screen as a heading row over a scrolling grid that starts empty.
 * EncyclopediaScript fills the grid with one UI_WikiButton per page, and replaces them all when
 * the language changes during a game.
 */
namespace Rigsmith.Screens.Reference;

/// <summary>The encyclopedia's contents: every page as a row, in reading order.</summary>
public sealed class EncyclopediaMenuView : Screen
{
    private const float LeastRowWidth = 300;

    public EncyclopediaMenuView()
    {
        var heading = new Row(Space.Medium)
        {
            new Image(Icons.Book, Sizes.Icon) { Tint = Palette.Accent },
            new Label(TextStyle.Title, Texts.Caption("guide_title")) { MaxLines = 1 }.Growing(),
            new Label(TextStyle.Quiet, Texts.Caption("guide_hint")) { MaxLines = 2, TextAlign = Align.End }.Growing(),
        };
        Add(new Column(Space.Medium)
        {
            heading.With(row => row.Padding = new Edges(Space.Small, 0)),
            new ScrollArea(ControlStyle.Standard, GuideButtonsList).Growing(),
        }.On(Surface.Panel));
    }

    /// <summary>Holds the page rows and nothing else.</summary>
    public Grid GuideButtonsList { get; } = new(3, Space.Small) { MinCellWidth = LeastRowWidth };

    /// <summary>
    /// Filtered from the grid's children on each read, so it follows a rebuild without a second
    /// list to keep in step.
    /// </summary>
    public IEnumerable<UI_WikiButton> Rows => GuideButtonsList.Children.OfType<UI_WikiButton>();
}
