/*
 * Checks that settings take hold at once and last through a restart, and that the start tidies
 * what is stored. Tests of the start write raw values into game.Main.Store, call Restart and read
 * the outcome from game.Main again. The others cover what the shell does on its own: the rating
 * prompt, the change of music and the report of a fault.
 */
using Rigsmith.Core.Reference;
using Rigsmith.Screens.Reference;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SettingsApplyAtOnceAndSurviveARestart()
    {
        game.StartGame();
        var view = game.Main.Settings.View;
        game.Click("Settings");
        game.Slide(view.MusicSlider.Slider, 0.25f);
        game.Slide(view.GameScaleSlider.Slider, 1);
        game.Click(view.FrameRate);
        game.Click("30 FPS");
        game.Click(view.ToggleCardMenuSettings);
        game.Click("Русский");
        game.Escape();
        // Both texts belong to the game in progress, so the new language must reach it without a
        // restart.
        Assert.True(game.Sees("Уровень 1: Начало.") && game.Sees("Год: 2010"));

        game.Restart();
        var settings = game.Main.Settings;
        Assert.Equal(
            (0.25f, 1f, 30, false),
            (settings.Volume, game.Scene.Match, game.Platform.TargetFrameRate, settings.EnableCardMenu));
        Assert.Equal(Languages.Russian, game.Main.Language);
    }

    /// <summary>
    /// A stored value that the game can't use gives way at start to the one that it runs with, so that it doesn't
    /// outlive the run, while the values that it can use stay as they were.
    /// </summary>
    [Fact]
    public void StoredValuesThatCantBeUsedGiveWayToTheOnesInUse()
    {
        (string Key, string Stored, string Kept)[] settings =
        [
            (SettingKeys.FPS, "-5", "60"), (SettingKeys.GameScale, "NaN", "0.5"), (SettingKeys.Volume, "7", "1"),
            (SettingKeys.EnableCardMenu, "on", "1"), (TutorialSystem.TutorialEnabled, "", "1"),
            (TutorialPages.All[0].Name, "x", "x"),
        ];
        // The values go straight into the store, past the settings' own controls, so only the next
        // start can judge them.
        foreach (var (key, stored, _) in settings)
            game.Main.Store.Set(key, stored);

        game.Restart();

        Assert.Equal(settings.Select(each => each.Kept), settings.Select(each => game.Main.Store.GetString(each.Key)));
    }

    /// <summary>A tutorial page's and an achievement's settings are kept with the shell's; other lines go.</summary>
    [Fact]
    public void TheSettingsFileKeepsTheGamesSettingsOnly()
    {
        string[] settings =
        [
            SettingKeys.Volume, TutorialSystem.TutorialEnabled, TutorialPages.All[^1].Name,
            Achievements.SettingKey(Achievement.All[^1].Id),
        ];
        string[] others = ["Achievement", "Stray"];
        foreach (var key in settings.Concat(others))
            game.Main.Store.Set(key, "0");

        game.Restart();

        // "none" is the fallback that GetString returns for a missing key, so it tells a line that
        // was removed from one that holds "0".
        var kept = settings.Concat(others).Select(key => game.Main.Store.GetString(key, "none"));
        Assert.Equal(["0", "0", "0", "0", "none", "none"], kept);
    }

    /// <summary>
    /// An empty chosenBefore means a first run: the system's language wins over the stored one, or
    /// English if the game lacks it. After that the stored language counts, and an unknown one
    /// gives English, even on a Portuguese system.
    /// </summary>
    [Theory]
    [InlineData("", "en", "pt", Languages.Portuguese)]
    [InlineData("", "en", "fil", Languages.English)]
    [InlineData("yes", "ko", "pt", Languages.Korean)]
    [InlineData("yes", "klingon", "pt", Languages.English)]
    public void TheSystemChoosesTheLanguageOnTheFirstRunOnly(
        string chosenBefore, string stored, string system, string expected)
    {
        game.Main.Store.Set(SettingKeys.SetDefaultLanguage, chosenBefore);
        game.Main.Store.Set(SettingKeys.Language, stored);
        game.Platform.SystemLanguage = system;
        game.Restart();

        Assert.Equal(expected, game.Main.Language);
        // Opening the changelog must log nothing, whichever language was chosen.
        Assert.Empty(Log.Capture(() => game.Click(game.Main.MainMenu.View.Changelog)));
    }

    /// <summary>
    /// An address alone is not enough: with the system in Russian the prompt stays away.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/", "en", true)]
    [InlineData("https://example.org/", "ru", false)]
    [InlineData("", "en", false)]
    public void TheRatingPromptNeedsAStoreAddressAndComesOnce(string store, string system, bool shown)
    {
        var links = game.Main.Links;
        (links.Store, game.Platform.SystemLanguage) = (WebAddress.From(store), system);
        game.StartGame(speed: GameSpeeds.Slower);
        game.Wait(3600);
        Assert.Equal(shown, links.RateGamePanel.IsOpen);
        if (shown)
            game.Click(links.RateGamePanel.Confirm);

        game.Back();
        game.ChooseSlot();
        // The second game runs as long as the first, long enough for the prompt to come again if
        // it were going to.
        game.Wait(3600);
        Assert.False(links.RateGamePanel.IsOpen);
        Assert.Equal(shown ? [store] : [], game.Platform.OpenedLinks);
    }

    [Fact]
    public void MusicGoesOnAndNeverPlaysATrackTwiceInARow()
    {
        var music = game.Main.Audio.Music;
        // Waiting out the first clip puts the loop at the start of a track, and each round then
        // waits exactly one track's length.
        game.Wait(music.Clip!.Seconds);
        // A single change proves little; thirty in a row give a repeat many chances to show.
        for (var played = 0; played < 30; played++)
        {
            var track = music.Clip;
            game.Wait(track.Seconds);
            Assert.NotSame(track, music.Clip);
        }
    }

    [Fact]
    public void AFaultIsLoggedAndToldAndTheGameGoesOn()
    {
        // This handler turns a fault in the running scene into the message that the player sees.
        game.Scene.Faulted += game.Main.ReportFault;
        game.StartGame();
        game.Main.Timers.Once(this, "faulty", 1, () => throw new FormatException("oh dear"));

        Assert.Contains("oh dear", Assert.Single(Log.Capture(() => game.Wait(16))));
        Assert.StartsWith("Something went wrong", game.Message);
        // The 16 seconds waited make one step of YearProgress, so the clock ran on although the
        // timer threw on the way.
        Assert.Equal(1, game.Player.YearProgress);
    }
}
