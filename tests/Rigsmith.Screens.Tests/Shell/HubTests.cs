/*
 * Drives a whole game to check the hub's panel, the notice of a new achievement and the buttons
 * for web links, and asks LanguageGrid directly how it names a language. xUnit makes a new
 * instance of the class for each test, so every test starts with its own GameDriver and disposes
 * of it. The tests change the player or the links directly, then read the views.
 */
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class HubTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHubShowsTheLevelItsBarAndTheCareerSoFar()
    {
        game.StartGame();
        game.Player.AddExperience(4200);
        game.Player.Year = 2015;
        // Year is set straight on the player, so the panel is refreshed by hand before its texts
        // are read.
        game.Main.Hub.UpdateHubPanel();

        var hub = game.Main.Hub.View;
        // The bar counts within the level: of the 4200 added, 1200 are left at level 3, so the two
        // levels below took 3000.
        Assert.Equal(("Level 3", "1200/3200"), (hub.PlayerLevelText.Text, hub.PlayerLevelValue.Text));
        Assert.Equal("2015/2025", hub.PlayerGameProgressValue.Text);
        Assert.Equal(Enumerable.Range(1, 10).Select(level => level <= 3), hub.Levels.Select(row => row.IsReached));
    }

    [Fact]
    public void TheListOfAchievementsTakesThePlaceOfTheNoticeOfANewOne()
    {
        game.StartGame();
        game.Player.AddAchievement(AchievementIds.FirstComputer);
        Assert.True(game.Sees("Achievement unlocked"));

        game.Click(game.Main.Hub.View.AchievementsButton);
        Assert.True(game.Sees("Achievements 1/24"));
        Assert.Empty(game.Main.UI.Notices.Children);
    }

    [Fact]
    public void OnlyALinkWithAnAddressGetsAButton()
    {
        var links = game.Main.Links;
        Assert.Empty(game.Main.MainMenu.View.LinkButtons.Children);

        links.Community = WebAddress.From("https://example.org/chat");
        var button = Assert.Single(links.CreateButtons());
        // The menu was built while no link had an address, so the new button is added by hand to
        // be clicked.
        game.Main.MainMenu.View.LinkButtons.Add(button);
        game.Click(button);

        Assert.Equal(["https://example.org/chat"], game.Platform.OpenedLinks);
    }

    /// <summary>A language that no installed face draws is named in English, says so, and can't be chosen.</summary>
    [Fact]
    public void ALanguageWithoutAFontIsNamedInEnglishSaysSoAndCantBeChosen()
    {
        var korean = Languages.All.Single(language => language.Code == Languages.Korean);
        // The name is a private use character, which no ordinary font draws, so the copy acts as a
        // language without a font.
        var unreadable = korean with { OwnName = "\U000F0041" };

        Assert.Equal(("한국어", true), (LanguageGrid.NameOf(korean), LanguageGrid.Choice(korean).Enabled));
        Assert.Equal(
            ("Korean (no font installed)", false), (LanguageGrid.NameOf(unreadable), LanguageGrid.Choice(unreadable).Enabled));
    }
}
