using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Shell;

/// <summary>
/// Two games in one process, each on a thread of its own, share the text caches and never each other's state. A
/// test process builds windowless games side by side, and the game itself builds on one thread what it plays on
/// another.
/// </summary>
public sealed class TwoGamesAtOnceTests
{
    /// <summary>
    /// Two languages make two sets of texts to shape and measure at the same moment, and show at once which game the
    /// shared state followed.
    /// </summary>
    [Fact]
    public async Task TwoGamesPlayedAtOnceEachKeepTheirOwnTextsAndScreens()
    {
        string[] languages = [Languages.English, Languages.Russian];
        using var start = new Barrier(languages.Length);
        var games = languages.Select(language => OwnThread.Run(() => Play(language, start))).ToArray();

        var seen = await Task.WhenAll(games);
        foreach (var (language, (next, guideOpened)) in languages.Zip(seen))
        {
            Assert.Equal(LocalizationTable.GetString(language, "next_button"), next);
            Assert.True(guideOpened, $"The guide button of the game in {language} opened another game's guide.");
        }
    }

    /// <summary>Walks from the menu to a built computer, drawing each screen, and opens the guide on paste.</summary>
    private static (string Next, bool GuideOpened) Play(string language, Barrier start)
    {
        start.SignalAndWait();
        using var game = new GameDriver(language: language);
        game.Render();
        game.StartGame();
        game.Render();
        game.StartOrder();
        game.Render();
        game.AssembleModestComputer();
        game.Render();
        game.Click(game.Row(ComponentRow.Paste));
        game.Click("Guide");
        game.Render();
        return (game.Main.Build.View.Next.Text, game.Guide.PageView.IsShown);
    }
}
