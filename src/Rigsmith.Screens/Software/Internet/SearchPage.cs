/*
 * Lays out the search engine's page for one year and shows the results it is given. It doesn't
 * search by itself: typing, a suggestion or the button for everything raises Searched, and the
 * listener is expected to read SearchField and hand its rows to ShowResults.
 */
using Rigsmith.Screens.Art.Eras;

namespace Rigsmith.Screens.Software;

/// <summary>The search engine's page, which changes its looks with the years.</summary>
public sealed class SearchPage : Panel
{
    public const string Engine = "Rummage";

    /// <summary>
    /// Sent as an ordinary search text, because Websites.Search finds nothing for an empty one; it
    /// lists the sites whose address or name contains it.
    /// </summary>
    private const string InEveryAddress = "www";
    private const int Suggestions = 6;
    private const float LogoHeight = 84;

    private readonly Label verdict;

    public SearchPage(int year)
    {
        Look = SiteLook.OfSearch(year);
        (Background, Padding) = (Look.Ground, Space.Large);
        SearchField = new TextField(Look.Field, Texts.Caption("browser_search_hint")) { Grow = 1 };
        SearchField.Changed += _ => Searched?.Invoke();
        verdict = new Label(Look.Small);
        var popular = new Flow(Space.Small) { new Label(Look.Small, Texts.Format("browser_popular", year)) };
        // Newest site first; early years may yield fewer suggestions than the limit.
        popular.Children.AddRange(Websites.NewestIn(year, Suggestions).Select(site => Suggestion(site.Keyword)));
        var everything = new Button(Look.Button, Texts.Caption("browser_everything"), () => Search(InEveryAddress));
        Add(new Column(Space.Medium)
        {
            new Image(WebPictures.SearchLogo(Engine, year)) { Height = LogoHeight },
            new Row(Space.Small) { SearchField, everything },
            popular,
            verdict,
            SearchLinksList,
        }.With(column => column.MaxWidth = Look.Width));
    }

    /// <summary>The search text has changed.</summary>
    public event Action? Searched;

    public SiteLook Look { get; }

    public TextField SearchField { get; }

    public Column SearchLinksList { get; } = new(Space.Medium);

    public void ShowResults(IEnumerable<SearchResultRow> rows)
    {
        SearchLinksList.Children.Replace(rows);
        var count = SearchLinksList.Children.Count;
        // The field is checked before the count, so an empty field shows the idle text and not
        // that nothing was found.
        verdict.Text = SearchField.Text.Length == 0 ? Texts.Get("browser_search_idle")
            : count == 0 ? Texts.Get("browser_search_nothing")
            : Texts.Format("browser_search_found", count);
    }

    private Button Suggestion(string word) => new(Look.SmallLink, word, () => Search(word));

    private void Search(string text)
    {
        // The text must be in the field before the event, since listeners and ShowResults read it
        // there.
        SearchField.Text = text;
        Searched?.Invoke();
    }
}
