/*
 * Lays out the bar as one row and holds the controls that others fill and listen to. `TopBar`
 * writes the texts and handles most clicks, while `UIScript` handles `Back` and hides it on
 * screens that have no way back. The bar starts hidden; `GameFlow` shows it when a game starts and
 * hides it on leaving.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The strip over every screen of a game: the way back, the calendar, the coins and the money.</summary>
public sealed class TopBarView : Row
{
    private const float LongestYearBar = 180;
    private const float CoinWidth = 92;

    public TopBarView() : base(Space.Medium)
    {
        (Height, Padding, Background) = (Sizes.TopBar, new Edges(Space.Medium, 0), new Surface(Palette.Panel));
        Visible = false;
        // Walks the list of coins rather than the dictionary, whose order is not guaranteed.
        var coins = new Row(Space.Small);
        coins.Children.AddRange(Coins.All.Select(coin => CoinButtons[coin]));
        Children.AddRange(
        [
            Back,
            YearHubText,
            new Row(Space.Small) { YearHubSlider, YearHubSliderText, Speed }.Growing(),
            coins,
            FreeMoneyButton,
            USDText,
        ]);
    }

    public Button Back { get; } =
        new(ButtonStyle.Plain, Texts.Caption("back_button")) { AnswersEscape = true, Name = "Back" };

    public Label YearHubText { get; } = new(TextStyle.Heading) { MaxLines = 1 };

    public Bar YearHubSlider { get; } = new(ControlStyle.Standard, 100) { Grow = 1, MaxWidth = LongestYearBar };

    public Label YearHubSliderText { get; } = new(TextStyle.Quiet) { MaxLines = 1 };

    public Button Speed { get; } = new(ButtonStyle.Ghost.Square) { Icon = Icons.Clock };

    /// <summary>
    /// Keyed by the coin's word, by which `TopBar` looks buttons up; a word missing here would
    /// throw there.
    /// </summary>
    public IReadOnlyDictionary<string, Button> CoinButtons { get; } = Coins.All.ToDictionary(
        coin => coin,
        coin => new Button(ButtonStyle.Chip with { IconSize = Sizes.Mark, Padding = new Edges(Space.Small, 0) })
        {
            Icon = Icons.Coin(coin),
            MinWidth = CoinWidth,
            Name = coin,
        });

    public Button FreeMoneyButton { get; } = new(ButtonStyle.Chip) { Icon = Icons.Gift };

    public Label USDText { get; } = new(TextStyle.Title)
    {
        Color = Palette.Good,
        TextAlign = Align.End,
        MaxLines = 1,
        MinWidth = CoinWidth,
    };

    /// <summary>
    /// A line one unit high along the bottom edge: at a height of 50 it covers 49 to 50.
    /// </summary>
    protected override void DrawContent(Painter painter) =>
        painter.Fill(SKRect.Create(0, Size.Height - 1, Size.Width, 1), Palette.Line);
}
