/*
 * Checks that the list of games and programs is worked out for the right computer, whether stored
 * at home or just built, and that closing it leads back to where it was opened.
 */
using Rigsmith.Core.Software;
using Rigsmith.Tools.Driving;

namespace Rigsmith.Screens.Tests.Software;

public sealed class CompatibilityListTests
{
    [Fact]
    public void AStoredComputerIsTestedInPlaceOfTheOneOnTheBench()
    {
        using var game = new GameDriver();
        game.StartGame(GameModes.Creative, year: 2015);
        var home = game.GiveRig(Player.HomeComputer, "GTX 960");
        // Puts an empty computer on the bench, so any game that runs can only be credited to the
        // stored one.
        game.Main.Build.CreateNewPC();
        var view = game.Main.Compatibility.View;
        game.OpenComputer(Player.HomeComputer);

        game.Click(game.Main.ComputerActions.View.GamesButton);
        Assert.False(view.Years.Buttons[2016].Enabled);
        game.Click(view.Years.Buttons[2012]);

        // The tables are indexed by years back from 2025, so 2012 is entry 13.
        var (games, rows) = (GamesTable.List[2025 - 2012], view.PlayerComputerGamesList.Rows);
        // Guards the comparison below, which would also pass if no game could run at all.
        Assert.Contains(rows, row => row.Met == true);
        Assert.Equal(
            games.Select(title => (title.Name, home.CheckGameCompatibility(title))),
            rows.Select(row => (row.Title.Text, row.Met == true)));
        Assert.Equal(
            ProgramsTable.Office[2025 - 2012].Select(program => program.Name),
            view.PlayerComputerProgramsList.Rows.Select(row => row.Title.Text));

        game.Click(rows.First().Information);
        Assert.True(game.Sees(GameTexts.Requirements(games[0])));
    }

    [Fact]
    public void ClosingTheListReturnsToTheSummaryOfANewComputer()
    {
        using var game = new GameDriver();
        game.StartGame(GameModes.Creative, year: 2015);
        game.OpenEmptyBuild();
        game.AssembleRig("GTX 960");
        game.Next();

        game.Click(game.Main.OwnHandOver.Summary.Games);
        Assert.Contains(game.Main.Compatibility.View.PlayerComputerProgramsList.Rows, row => row.Met == true);
        // Escape must close only the list and leave the summary beneath it on top.
        game.Escape();

        Assert.Same(game.Main.OwnHandOver.Summary, game.Scene.TopLayer);
    }
}
