/*
 * Puts a part's picture beside its data sheet, and the block of price and buttons on whichever
 * side has room for it. The constructor builds both sides but leaves that block unplaced; Show
 * fills in the texts and the table, then places the block by the table's size. Specifications
 * handles the clicks, sets the picture and the buttons' states, and calls Show before it opens the
 * window.
 */
using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Reference;

/// <summary>The specifications window: a part's picture, price and buttons beside its data sheet.</summary>
public sealed class SpecificationsView : Dialog
{
    private const float WindowWidth = 1160;
    private const float LeastHeight = 400;
    private const float PictureShare = 1.2f;

    /// <summary>A column of more rows than this leaves no room under it for the buttons on the flattest screens.</summary>
    private const int MostRowsAboveButtons = 13;

    private readonly Column pictureSide = new(Space.Medium) { Grow = 1, MinHeight = LeastHeight };
    private readonly Column factsSide = new(Space.Large);
    private readonly Column actions;
    private readonly ScrollArea scroll;

    public SpecificationsView() : base(width: WindowWidth)
    {
        actions = new Column(Space.Medium)
        {
            new Row(Space.Small) { CurrentPrice.Growing(), Reliability },
            new Row(Space.Small) { PartWebsiteButton.Growing(), GPUHashrateButton.Growing(), CoolerMountsButton.Growing() },
            InstallPartButton,
        };
        pictureSide.Add(new Panel { SpecificationsImage, TurnCase }.On(Surface.Showcase, 0).Growing());
        // The scroll area is kept in a field because Show has to rewind it.
        factsSide.Add(scroll = new ScrollArea(ControlStyle.Standard, Facts) { Grow = 1 });
        FittedContent = new Row(Space.Huge) { pictureSide, factsSide };
    }

    public Image SpecificationsImage { get; } = new() { Padding = Space.Huge };

    /// <summary>Lies over the picture of a case.</summary>
    public Button TurnCase { get; } = new(ButtonStyle.Ghost with { Height = null, Padding = Space.Small })
    {
        new Row(Space.Tiny)
        {
            AlignX = Align.End,
            AlignY = Align.End,
            Children =
            {
                new Image(Icons.Refresh, Space.Medium) { Tint = Palette.Quiet },
                new Label(TextStyle.Note, Texts.Caption("sheet_turn_case")),
            },
        },
    };

    public SheetTable Facts { get; } = new();

    public Label CurrentPrice { get; } = new(TextStyle.Title) { MaxLines = 1 };

    public ReliabilityBadge Reliability { get; } = new();

    public Button PartWebsiteButton { get; } = new(ButtonStyle.Plain, Texts.Caption("sheet_website")) { Icon = Icons.Link };

    public Button GPUHashrateButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("sheet_hash_rates")) { Icon = Icons.Pickaxe };

    public Button CoolerMountsButton { get; } =
        new(ButtonStyle.Plain, Texts.Caption("sheet_mounts")) { Icon = Icons.Wrench };

    public Button InstallPartButton { get; } = new(ButtonStyle.Primary.Large);

    /// <summary>
    /// One column of 13 rows, headings counted, puts the buttons under the facts and widens the
    /// picture's share to 1.2 against 1. With 14 rows they go under the picture at 1 to 1, and with
    /// two columns at 1 to 2. The view is reused, so a change of side relies on Add taking the
    /// block out of its former parent.
    /// </summary>
    public void Show(Sheet sheet)
    {
        Title.Text = sheet.Title;
        CurrentPrice.Text = Texts.Format("sheet_price", sheet.Price);
        Reliability.Show(sheet.Reliability);
        // Must run before the layout below, which reads the table's column count and
        // TallestColumn.
        Facts.Show(sheet);
        // Without this, a new part's sheet would open where the last one was left scrolled.
        scroll.Position = 0;

        // A short sheet leaves room for the buttons under it, and so for a larger picture.
        var isShort = Facts.Children.Count == 1 && Facts.TallestColumn <= MostRowsAboveButtons;
        (pictureSide.Grow, factsSide.Grow) = (isShort ? PictureShare : 1, Facts.Children.Count);
        (isShort ? factsSide : pictureSide).Add(actions);
    }
}
