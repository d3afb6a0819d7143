/*
 * Tests the tutorial pages that open by themselves as the player first reaches a screen. The
 * driver is started with tutorials on, and DismissTutorial closes the open page and returns its
 * title, or null when none is open, so most tests read a run of play as a list of titles. What has
 * been shown is kept in the game's store under the page's name, where it outlasts a restart and
 * counts for all slots. Pages asked for while another is open wait their turn.
 */
using Rigsmith.Core.Reference;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Tests.Reference;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The page that opens on starting a game. It is also the title expected in Spanish and Korean,
    /// where the pages are in English.
    /// </summary>
    private const string HubTitle = "Tutorial: Game Hub";

    private readonly GameDriver game = new(tutorial: true);

    public void Dispose() => game.Dispose();

    private TutorialPanel Panel => game.Main.Tutorial.TutorialPanel;

    /// <summary>
    /// Steps and expected titles pair by position, so a step added or moved needs the same change
    /// in the list. A null is a step that opens no page, either because it reaches nothing new or
    /// because its page has been seen: the RAID button is clicked twice and gives its title, then
    /// null.
    /// </summary>
    [Fact]
    public void EachScreenOpensItsPageTheFirstTimeItIsReachedAndNeverAgain()
    {
        var seen = new List<string?>();
        void Step(Action step)
        {
            step();
            seen.Add(game.DismissTutorial());
        }

        Step(() => game.StartGame(GameModes.Creative, year: 2018));
        game.Player.Level = 10;
        Step(() => game.StartOrder(OrderTypes.Gaming));
        Step(() => game.Install<Case>(ComponentRow.Case, housing => housing.Factor == "ATX"));
        Step(() => game.Click(game.Row(ComponentRow.Case)));
        // The board must support RAID, and two hard disks follow, so that the button clicked later
        // has an array to offer.
        Step(() => game.Install<MB>(ComponentRow.Board, board => board is { Factor: "ATX", MBChipset.RAID.Length: > 0 }));
        Step(() => game.Click(game.Row(ComponentRow.Memory)));
        Step(() => game.Install<DS>(ComponentRow.Drives, drive => drive.Type == DiskTypes.HDD));
        Step(() => game.Install<DS>(ComponentRow.Drives, drive => drive.Type == DiskTypes.HDD));
        Step(() => game.Click(game.Main.DriveSlots.CreateRAIDButton));
        game.Escape();
        Step(() => game.Click(game.Main.DriveSlots.CreateRAIDButton));
        game.Escape();
        Step(() => game.Click(game.Row(ComponentRow.Case)));
        Step(() => game.Click(game.Row(ComponentRow.Memory)));
        game.Back();
        Step(() => game.StartOrder());
        Step(() => game.GiveRig(0, "GTX 1070"));
        Step(() => game.OpenMining(0));
        game.Escape();
        Step(() => game.OpenMining(0));

        Assert.Equal(
        [
            HubTitle, "Tutorial: Building a PC for Customers", null, "Tutorial: Case Fans", null,
            "Tutorial: Memory (RAM)", null, null, "Tutorial: Basics of Working with RAID Arrays.", null, null, null,
            null, null, "Tutorial: Cryptocurrency mining", null,
        ],
        seen);
        // The walk has to pass every page that exists, so a new page fails here until a step
        // reaches it.
        Assert.All(TutorialPages.All, page => Assert.Equal(1, game.Main.Store.GetInt(page.Name)));
    }

    /// <summary>
    /// The same wait is made twice: with the page open the year doesn't move at all, and after
    /// closing it must gain at least one point.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("cross")]
    [InlineData("Escape")]
    public void TheCalendarStandsStillWhileAPageIsOpenAndRunsAgainHoweverItIsClosed(string way)
    {
        game.StartGame(speed: GameSpeeds.Faster);
        game.Wait(40);
        Assert.Equal((true, 0f), (Panel.IsOpen, game.Player.YearProgress));

        if (way == "Escape")
            game.Escape();
        else
            game.Click(way == "button" ? Panel.Done : Panel.CloseButton);
        game.Wait(40);

        Assert.False(Panel.IsOpen);
        Assert.InRange(game.Player.YearProgress, 1, 100);
    }

    /// <summary>
    /// The hub page is already open when the three requests come. RAID is asked for twice but shown
    /// once, in the place of its first request, and the fourth round finds nothing left.
    /// </summary>
    [Fact]
    public void PagesAskedForWhileOneIsOpenFollowItInTheirOrderOnce()
    {
        game.StartGame();
        game.Main.Tutorial.OpenTutorialPanel(TutorialPages.RAID);
        game.Main.Tutorial.OpenTutorialPanel(TutorialPages.Memory);
        game.Main.Tutorial.OpenTutorialPanel(TutorialPages.RAID);

        var seen = new List<string?>();
        for (var page = 0; page < 4; page++)
        {
            seen.Add(game.DismissTutorial());
            // Lets the game run on, so that the next waiting page can open before it is dismissed.
            game.Wait(1);
        }

        Assert.Equal([HubTitle, "Tutorial: Basics of Working with RAID Arrays.", "Tutorial: Memory (RAM)", null], seen);
        Assert.False(game.Main.GuideIsOpened);
    }

    [Fact]
    public void APageShownOnceStaysShownForEverySlotAndAfterQuittingOverIt()
    {
        game.StartGame();
        game.Main.Tutorial.OpenTutorialPanel(TutorialPages.RAID);
        Assert.Equal((true, HubTitle), (Panel.IsOpen, Panel.TutorialLabel.Text));
        // A page that only waits is not yet counted as shown, unlike the hub page that is open
        // now.
        Assert.Equal(0, game.Main.Store.GetInt(TutorialPages.RAID));

        // The game ends here with the hub page still open. It must not return, and neither must
        // the RAID page that was waiting, since the queue isn't saved.
        game.Restart();
        game.ChooseSlot();
        Assert.Null(game.DismissTutorial());

        game.Back();
        game.StartGame(slot: 1);
        Assert.Null(game.DismissTutorial());

        game.Back();
        game.Click(game.Main.MainMenu.View.Settings);
        game.Click(game.Main.Settings.View.ResetTutorials);
        // The button turns itself off once the record is cleared, and then the slot that was
        // played before shows the hub page again.
        Assert.False(game.Main.Settings.View.ResetTutorials.Enabled);
        game.Escape();
        game.ChooseSlot();
        Assert.Equal(HubTitle, game.DismissTutorial());
        Assert.False(game.Main.GuideIsOpened);
    }

    /// <summary>
    /// The switch in the settings and the one in the new game wizard are two views of one setting,
    /// so each is changed once and read from the other. As nothing was recorded while it was off,
    /// the hub page still opens when it is turned on for the second slot.
    /// </summary>
    [Fact]
    public void WithTheSwitchOffNoPageOpensOrCountsAsShownAndTheTwoSwitchesAgree()
    {
        var settings = game.Main.Settings.View;
        var wizard = game.Main.NewGame.View;
        game.Click(game.Main.MainMenu.View.Settings);
        game.Click(settings.ToggleTutorialSettings);
        game.Escape();
        WalkWizardTo(slot: 0);
        Assert.False(wizard.ToggleTutorialNewGame.IsOn);

        game.Click(wizard.Start);
        Assert.Null(game.DismissTutorial());
        Assert.Equal(0, game.Main.Store.GetInt(TutorialPages.Hub));

        game.Back();
        WalkWizardTo(slot: 1);
        game.Click(wizard.ToggleTutorialNewGame);
        Assert.True(settings.ToggleTutorialSettings.IsOn);

        game.Click(wizard.Start);
        Assert.Equal(HubTitle, game.DismissTutorial());
    }

    [Theory]
    [InlineData(Languages.Russian, "Обучение: игровой хаб", "Выберите нужный тип RAID-массива")]
    [InlineData(Languages.Spanish, HubTitle, "Install the drives")]
    [InlineData(Languages.Korean, HubTitle, "Install the drives")]
    public void PagesSpeakRussianOrEnglishAndFollowTheLanguageThatIsChosen(string lang, string title, string raid)
    {
        game.Click(game.Main.MainMenu.View.Settings);
        game.Click(Languages.All.Single(language => language.Code == lang).OwnName);
        game.Escape();
        game.StartGame();
        Assert.Equal(title, game.DismissTutorial());

        // Fills the panel with the page's content directly, so the wording can be read without
        // playing up to the RAID screen.
        game.Main.Tutorial.UpdateTutorialInfo(TutorialPages.RAID);
        Assert.StartsWith(raid, Panel.TutorialText[1].Text);
    }

    [Fact]
    public void EveryPageFillsTheWholePanelWithPicturesAndCaptionsOfItsOwn()
    {
        // The panel is one and the same for all pages, so its pictures and captions are copied
        // into lists before the next page overwrites them.
        var shown = TutorialPages.All.Select(page =>
        {
            game.Main.Tutorial.UpdateTutorialInfo(page.Name);
            var pictures = Panel.TutorialImage.Select(image => image.Sprite).ToList();
            var captions = Panel.TutorialText.Select(text => text.Text).ToList();
            return (Title: Panel.TutorialLabel.Text, Pictures: pictures, Captions: captions);
        }).ToList();

        Assert.All(shown, page =>
        {
            Assert.StartsWith("Tutorial: ", page.Title);
            Assert.All(page.Pictures, Assert.NotNull);
            Assert.All(page.Captions, caption => Assert.True(caption.Length > 40, caption));
        });
        // Counted over all pages together, so a picture or caption that two pages share brings the
        // number below 24.
        Assert.Equal(24, shown.SelectMany(page => page.Pictures).Distinct().Count());
        Assert.Equal(24, shown.SelectMany(page => page.Captions).Distinct().Count());
    }

    /// <summary>
    /// Goes through the wizard's choices but stops short of Start, so that the caller can still
    /// read or flip the tutorial switch.
    /// </summary>
    private void WalkWizardTo(int slot)
    {
        var wizard = game.Main.NewGame.View;
        game.ChooseSlot(slot);
        game.Click(wizard.Modes[GameModes.Career]);
        game.Click(wizard.Years[2010]);
        game.Click(wizard.DifficultyCards[1]);
        game.Click(wizard.Speeds[1]);
    }
}
