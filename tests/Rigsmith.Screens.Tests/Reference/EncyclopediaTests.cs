/*
 * Checks the in-game encyclopedia: its contents list, its pages, the question marks and hints that
 * lead into it, and its languages. Tests open the contents from the hub or a page from another
 * panel, then read the shared page view through Page. Closing has to return to whatever lay
 * beneath, and the calendar must stand still until the guide is closed. Page indexes count from
 * zero, while the label on screen counts from one.
 */
using Rigsmith.Core.Reference;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Tests.Reference;

public sealed class EncyclopediaTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private EncyclopediaPageView Page => game.Guide.PageView;

    [Fact]
    public void TheHubOpensTheContentsAndARowOpensItsPage()
    {
        game.StartGame();
        var rows = game.OpenContents();
        Assert.Equal(65, rows.Count);
        Assert.Equal(9, rows.Count(row => row.New.Visible));
        Assert.All(rows, row => Assert.NotNull(row.Picture.Sprite));
        // Index 12 is the thirteenth page, which is why its label below reads 13/65.
        Assert.Equal("The motherboard", rows[12].Name.Text);

        game.OpenGuidePage(12);
        Assert.Same(Page, game.Scene.TopLayer);
        Assert.Equal("Building a PC", Page.GuidePanelChapter.Text);
        Assert.Equal("The motherboard\n13/65", Page.GuidePanelLabel.Text);
        Assert.StartsWith("The motherboard connects every part", Page.GuidePanelText.Text);
        Assert.NotNull(Page.GuidePanelPicture.Sprite);
    }

    [Fact]
    public void TheArrowsStepThroughThePagesAndStopAtBothEnds()
    {
        game.StartGame();
        game.OpenContents();
        game.OpenGuidePage(1);
        game.Click(Page.PreviousButton);
        Assert.Equal(("What the game is about\n1/65", false), (Page.GuidePanelLabel.Text, Page.PreviousButton.Enabled));
        // Called directly because the button is disabled on the first page: the method itself must
        // also stop at index 0.
        game.Guide.PreviousGuidePage();
        Assert.Equal(0, game.Guide.CurrentGuidePage);

        game.Escape();
        // Index 63 is the last page but one, so a single step reaches 65/65.
        game.OpenGuidePage(63);
        game.Click(Page.NextButton);
        Assert.EndsWith("\n65/65", Page.GuidePanelLabel.Text);
        Assert.False(Page.NextButton.Enabled);
        game.Guide.NextGuidePage();
        Assert.Equal(64, game.Guide.CurrentGuidePage);

        // An unknown name must not throw or keep the next call from opening its page.
        game.Guide.OpenPage("no_such_page");
        game.Guide.OpenPage("agp");
        Assert.Equal("AGP\n17/65", Page.GuidePanelLabel.Text);
    }

    [Fact]
    public void TheCalendarStandsStillWhileTheContentsOrAPageIsOpenAndRunsAfterwards()
    {
        game.StartGame(speed: GameSpeeds.Faster);
        game.OpenContents();
        game.OpenGuidePage(0);
        // At this speed 8 units of waiting make one point of the year, so a running calendar would
        // have reached 10 here.
        game.Wait(80);
        // Closes only the page. The contents are still open, so the second wait must not count
        // either.
        game.Escape();
        game.Wait(80);
        Assert.Equal(0, game.Player.YearProgress);

        game.Back();
        // With the guide closed, 16 units give exactly 2 points, so none of the earlier waiting
        // was saved up.
        game.Wait(16);
        Assert.Equal((false, 2f), (game.Main.GuideIsOpened, game.Player.YearProgress));
    }

    [Fact]
    public void AQuestionMarkOpensItsPageOverItsPanelAndClosingLetsTimeRun()
    {
        game.StartGame(speed: GameSpeeds.Faster);
        game.OpenEmptyBuild();
        game.Install(ComponentRow.Case);
        game.Install(ComponentRow.Board);
        game.Click(game.Row(ComponentRow.Memory));
        game.Click("Guide");
        Assert.Equal("Memory (RAM)", Page.GuidePanelLabel.Text.Split('\n')[0]);
        game.Wait(80);
        Assert.Equal(0, game.Player.YearProgress);

        game.Click(Page.CloseButton);
        game.Wait(8);
        Assert.Equal((false, 1f), (game.Main.GuideIsOpened, game.Player.YearProgress));
        // The memory panel from which the guide was opened is still in place.
        Assert.IsType<MemorySlots>(game.Main.Build.SidePanel);
    }

    [Fact]
    public void AChecklistHintReadsOnInTheEncyclopedia()
    {
        game.StartGame();
        var order = game.StartOrder();
        var checklist = game.Main.Checklist.View.Pages;
        // The first row of the checklist stands for the order's first requirement, so its hint
        // must lead to that requirement's topic.
        var wish = order.Requirements[0];
        game.Click(checklist.Rows.First().Information);
        game.Click(game.Main.Orders.Requirement.ReadMore);

        var page = EncyclopediaPages.EncyclopediaList[game.Guide.CurrentGuidePage];
        Assert.Equal(RequirementTopics.Of(wish.Type), page.PageID);
        Assert.Same(Page, game.Scene.TopLayer);
        // The page was laid over the hint, so closing it brings the hint back rather than the
        // checklist.
        game.Escape();
        Assert.Same(game.Main.Orders.Requirement, game.Scene.TopLayer);
    }

    [Fact]
    public void EveryQuestionMarkNamesItsOwnPageOfTheTable()
    {
        // No game is started, since the panels and their buttons exist before one.
        var main = game.Main;
        Node[] views =
            [main.RAID.RAIDTypePanel, main.Overclock.View, main.Paste.View, main.MemorySlots.View, main.Mining.View];

        var pages = views.SelectMany(view => view.VisibleNodes().OfType<GuideButton>()).Select(button => button.Page);

        // The order follows the list of views above. The exact match also shows that each view has
        // one visible question mark.
        Assert.Equal(["raid", "overclock", "thermal_grease", "memory", "mining_basics"], pages);
        Assert.All(pages, page => Assert.True(EncyclopediaPages.IndexOf(page) >= 0, page));
    }

    [Theory]
    [InlineData("Русский", "Материнская плата", "Сборка ПК")]
    [InlineData("Español", "La placa base", "Montaje del PC")]
    [InlineData("Polski", "The motherboard", "Building a PC")]
    public void TheTextsFollowTheLanguageWithEnglishForTheOthers(string language, string title, string chapter)
    {
        game.StartGame();
        game.Click(game.Main.Hub.View.SettingsButton);
        game.Click(language);
        game.Escape();

        // The contents are opened after the language is changed, so the rows are read in the new
        // one.
        var rows = game.OpenContents();
        game.OpenGuidePage(12);
        Assert.Equal((title, chapter), (rows[12].Name.Text, Page.GuidePanelChapter.Text));
    }

    [Fact]
    public void TextsReadOnlyOnFirstUseAreInTheLanguageChosenBeforeTheGame()
    {
        // Covers a language given at start-up; the second half covers one picked in the main menu.
        // In both cases the encyclopedia is first opened after the choice.
        using var russian = new GameDriver(language: Languages.Russian);
        russian.StartGame();
        Assert.Equal("Материнская плата", russian.OpenContents()[12].Name.Text);

        game.Click(game.Main.MainMenu.View.Language);
        game.Click("Español");
        game.Escape();
        game.StartGame();
        Assert.Equal(("La placa base", Languages.Spanish), (game.OpenContents()[12].Name.Text, game.Guide.Language));
    }

    [Fact]
    public void RebuildingTheContentsLeavesOneRowForEachPage()
    {
        game.StartGame();
        // Rebuilding must replace the rows. If it added to them, two calls and a second game would
        // leave far more than 65.
        game.Guide.UpdateEncyclopediaButtons();
        game.Guide.UpdateEncyclopediaButtons();
        game.Back();
        game.StartGame(slot: 1);

        Assert.Equal(65, game.OpenContents().Count);
        Assert.Equal(65, game.Guide.MenuView.GuideButtonsList.Children.Count);
    }
}
