/*
 * Tests the browser of a Windows XP computer in 2003: its search, address field, page loading,
 * links and way back. The search finds only sites of the game's year, while a typed address opens
 * a site of any year. A freshly opened page lies under a cover that shrinks as game time passes,
 * so tests step the clock with Wait before they use what is on the page.
 */
using Rigsmith.Engine.Input;
using Rigsmith.Screens.Art.Eras;
using Rigsmith.Screens.Software;

namespace Rigsmith.Screens.Tests.Software;

public sealed class BrowserTests : IDisposable
{
    private const string Forum = "www.hacksaw-forum.net";
    private const string Museum = "www.beige-forever-museum.org";

    private readonly GameDriver game = new();

    public BrowserTests()
    {
        game.StartWithSystem("Windows XP", year: 2003, installed: true);
        game.OpenBrowser();
    }

    private SearchPage Search => game.Main.Internet.GoogleSearchPage;

    private Panel Cover => ((WebPage)game.Browser.Page).LoadingPanel;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("MODDING", "Hacksaw Modding Forum")]
    [InlineData(".net", "Dial-Up News", "Hacksaw Modding Forum")]
    [InlineData("beige", "Beige Box Shop")]
    [InlineData("reviews")]
    public void SearchListsTheSitesOfTheYearByNameOrAddress(string text, params string[] names)
    {
        // Fills the field first, so that the empty text is a real change as well and must clear
        // the results.
        game.Type(Search.SearchField, "www");
        game.Type(Search.SearchField, text);

        Assert.Equal(names, game.Reachable.OfType<SearchResultRow>().Select(row => row.Link.Text));
    }

    /// <summary>
    /// Letter case doesn't matter, but a missing www or a trailing space makes it another address.
    /// </summary>
    [Theory]
    [InlineData("WWW.Hacksaw-Forum.NET", Forum, "Hacksaw Modding Forum")]
    [InlineData(Museum, Museum, "Beige Forever")]
    [InlineData("hacksaw-forum.net", "about:blank", "Page not found")]
    [InlineData(Forum + " ", "about:blank", "Page not found")]
    public void AnAddressIsComparedWholeAndOpensInAnyYear(string typed, string shown, string name)
    {
        game.Type(game.Browser.WebsiteField, typed);
        game.Press(Key.Enter);

        Assert.Equal(shown, game.Browser.WebsiteField.Text);
        Assert.Equal(name + " - Internet Browser", game.Browser.Title.Text);
        // The page for an unknown address appears at once, without a cover.
        Assert.Equal(shown != "about:blank", Cover.Visible);
    }

    [Fact]
    public void APageIsUncoveredEightyUnitsAtATimeAndTheNextStartsAnew()
    {
        game.Visit(Museum);
        game.Wait(1);
        game.Visit(Forum);
        // The cover loses 80 units every 0.4 seconds and goes when 2 or fewer would... be left
        // short of a step: a page 800 high takes 10 ticks, with 80 still covered after 3.9 seconds
        // and nothing after 4.
        var ticks = Math.Floor((game.Browser.Page.Size.Height / 2 - 1) / 40) + 1;

        game.Wait(0.4 * ticks - 0.1);
        Assert.Equal(game.Browser.Page.Size.Height - 80 * (ticks - 1), Cover.Height!.Value, 0.01);
        Assert.True(Cover.Visible);
        game.Wait(0.1);
        Assert.False(Cover.Visible);
    }

    [Fact]
    public void ResultsAndLinksLeadOnAndBackLeadsToTheSearch()
    {
        game.Click("news");
        game.Click("Dial-Up News");
        // Long enough for the cover to go, so that the link under it can be clicked.
        game.Wait(10);
        game.Click(game.Browser.Page.VisibleNodes().OfType<Button>().Single());
        Assert.Equal((Museum, 0), (game.Browser.WebsiteField.Text, game.Browser.ScrollArea.Position));

        game.Click(game.Browser.Back);
        Assert.Equal("www.dialup-news.net", game.Browser.WebsiteField.Text);
        game.Click(game.Browser.Back);
        // The search still holds its text and its one result, and nothing lies further back.
        Assert.Single(game.Reachable.OfType<SearchResultRow>());
        Assert.False(game.Browser.Back.Enabled);
    }

    [Fact]
    public void EverySiteDrawsWithAllItsPicturesLinksAndTranslations()
    {
        Assert.All(Websites.WebsiteList, site =>
        {
            game.Visit(site.WebsiteAddress);
            game.Wait(10);
            game.Render();
            Assert.Contains(site, Websites.Search(site.Keyword, site.WebsiteReleaseYear, Languages.Russian));
            Assert.All(site.Blocks, block =>
            {
                // Blocks keep several pieces of text in one string parted by bars, so both
                // languages need the same number of pieces.
                Assert.Equal(block.Text.English.Split('|').Length, block.Text.Russian.Split('|').Length);
                Assert.True(block.Detail.Length == 0 || DetailIsKnown(block), block.Detail);
            });
        });
    }

    /// <summary>
    /// What Detail holds depends on the kind: the address of a known site, a whole number, or the
    /// name of a picture. The caller lets an empty one pass.
    /// </summary>
    private static bool DetailIsKnown(PageBlock block) => block.Kind switch
    {
        BlockKind.Link => Websites.At(block.Detail) is not null,
        BlockKind.Bar or BlockKind.Counter => Numbers.TryParseInt(block.Detail, out _),
        _ => WebPictures.Find(block.Detail) is not null,
    };
}
