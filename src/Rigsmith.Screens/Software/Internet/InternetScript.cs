/*
 * Drives the one browser window of a desktop. OpenBrowser creates the window and its search page
 * and must come before OpenWebsite, which writes to that window. Typed addresses, search results
 * and links within pages all go through OpenWebsite, which records the address, composes the page
 * and uncovers it step by step. Show is the shared last step for every page: it stops the previous
 * page's loading and sets title, address, Back button and content.
 */
namespace Rigsmith.Screens.Software;

/// <summary>Runs the desktop's browser: search, addresses, and pages that arrive from the top down.</summary>
public sealed class InternetScript(Main main)
{
    private const string BlankAddress = "about:blank";
    private const double LoadingSeconds = 0.4;
    private const float LoadingStep = 80;

    /// <summary>A strip thinner than this is not worth another wait.</summary>
    private const float LeastCover = 2;

    /// <summary>The addresses visited since the search page, with the one on show on top.</summary>
    private readonly Stack<string> history = [];

    public BrowserWindow View { get; private set; } = null!;

    public SearchPage GoogleSearchPage { get; private set; } = null!;

    /// <summary>Opens the window on its search page, unless it is open already.</summary>
    public void OpenBrowser(DesktopView desktop)
    {
        if (desktop.Window is not null)
            return;

        desktop.Window = View = new BrowserWindow(desktop.Style.Window);
        // Closing only detaches the window; the history stays until the next opening clears it by
        // way of the search page.
        View.Close.Clicked += () => desktop.Window = null;
        View.Back.Clicked += GoBack;
        View.Home.Clicked += OpenSearchPage;
        View.Go.Clicked += UseAddressInputField;
        View.WebsiteField.Submitted += UseAddressInputField;
        GoogleSearchPage = new SearchPage(main.Player.Year);
        GoogleSearchPage.Searched += UpdateSearchPanel;
        OpenSearchPage();
    }

    public void OpenWebsite(string address)
    {
        // GoBack reopens the address already on top, and without this check each step back would
        // push it again.
        if (!history.TryPeek(out var current) || current != address)
            history.Push(address);

        if (Websites.At(address) is not { } site)
        {
            // An unknown address stays in the history, so Back leads away from this page. It
            // appears at once, without the loading cover.
            Show(Compose("not-found", PageBlock.Load("not-found")), Texts.Get("browser_not_found"), BlankAddress);
            return;
        }

        var page = Compose(site.Id, site.Blocks);
        Show(page, site.WebsiteName.In(main.Language), site.WebsiteAddress);
        // Must follow Show, which cancels the timers and puts the page where it can be laid out.
        StartLoadingPage(page);
    }

    private void UseAddressInputField() => OpenWebsite(View.WebsiteField.Text);

    private void OpenSearchPage()
    {
        // Cleared before Show, which reads the count to disable Back on the search page.
        history.Clear();
        UpdateSearchPanel();
        Show(GoogleSearchPage, SearchPage.Engine, "");
    }

    private void GoBack()
    {
        // Drops the page on show; Back is enabled only with at least one entry, so there is one to
        // pop. From A then B, B goes and A is opened again; from A alone, the search page returns.
        history.Pop();
        if (history.TryPeek(out var address))
            OpenWebsite(address);
        else
            OpenSearchPage();
    }

    private void UpdateSearchPanel()
    {
        // Uses the player's year at the time of the search, so results can change while the window
        // stays open.
        var found = Websites.Search(GoogleSearchPage.SearchField.Text, main.Player.Year, main.Language);
        GoogleSearchPage.ShowResults(found.Select(CreateRow));
    }

    private SearchResultRow CreateRow(Website site) => new SearchResultRow(GoogleSearchPage.Look, site, main.Language)
        .With(row => row.Link.Clicked += () => OpenWebsite(site.WebsiteAddress));

    private WebPage Compose(string look, IReadOnlyList<PageBlock> blocks) =>
        new(new PageComposer(SiteLook.Named(look), main.Language, OpenWebsite), blocks);

    private void Show(Node page, string name, string address)
    {
        main.Timers.Cancel(this);
        View.Title.Text = Texts.Format("browser_title", name);
        View.WebsiteField.Text = address;
        View.Back.Enabled = history.Count > 0;
        View.Page = page;
    }

    private void StartLoadingPage(WebPage page)
    {
        // The page has just been added, and its height is known only after a layout; the cover
        // takes that height.
        main.Scene.UpdateLayout();
        (page.LoadingPanel.Visible, page.LoadingPanel.Height) = (true, page.Size.Height);
        main.Timers.Repeat(this, nameof(LoadingPage), LoadingSeconds, () => LoadingPage(page.LoadingPanel));
    }

    private void LoadingPage(Node loadingArea)
    {
        // A cover 200 high goes to 120, 40 and then -40, so the third tick removes it. One of 81
        // would leave a strip of 1, below LeastCover, and goes at the first.
        loadingArea.Height -= LoadingStep;
        if (loadingArea.Height >= LeastCover)
            return;

        main.Timers.Cancel(this);
        loadingArea.Visible = false;
    }
}
