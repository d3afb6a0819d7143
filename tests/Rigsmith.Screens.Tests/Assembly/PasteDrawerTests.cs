using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Assembly;

/// <summary>The drawer of paste as a game that filled it before it had a limit shows it.</summary>
public sealed class PasteDrawerTests : IDisposable
{
    private const int Tubes = 1_000;

    private readonly GameDriver game = new();

    public PasteDrawerTests()
    {
        game.StartGame(GameModes.Career, year: 2021);
        game.Player.CurrentComputer = Player.HomeComputer;
        game.Player.Money = 1_000_000;
        game.OpenEmptyBuild();
        game.Install<MB>(ComponentRow.Board, _ => true);
    }

    private PastePanel Paste => game.Main.Paste;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The screen redraws after every install, or refusal; remaking a row for each of thousands of tubes made every
    /// Buy click cost a fifth of a second, so the rows that still show the same tube stay.
    /// </summary>
    [Fact]
    public void ABuyKeepsTheRowsOfTheTubesThatStay()
    {
        Fill(Tubes);
        game.Click(game.Row(ComponentRow.Paste));
        var last = Paste.Rows[Tubes - 1];

        game.Install<TG>(_ => true);
        Assert.Equal("Your drawer is full: it holds 100 tubes of paste. Use or sell one before you buy another.",
            game.DismissMessage());

        Assert.Same(last, Paste.Rows[Tubes - 1]);
        Assert.Equal(Tubes, Paste.View.ThermalGreaseList.Children.Count);
    }

    [Fact]
    public void ABoughtTubeGetsARowAndAChangedDrawerIsShownAnew()
    {
        Fill(3);
        game.Click(game.Row(ComponentRow.Paste));
        var first = Paste.Rows[0];

        game.Install<TG>(tube => tube.Name != game.Player.TGInventory[0].Name);
        Assert.Same(first, Paste.Rows[0]);
        game.Click(Paste.Rows[3]);
        Assert.Equal(game.Player.TGInventory[3].Name, Paste.View.ThermalGreaseName.Text);

        game.Click(Paste.View.Use);
        Assert.Equal([-1, 0, 1, 2], Paste.Rows.Keys.Order());
        Assert.Equal(4, Paste.View.ThermalGreaseList.Children.Count);
        game.Click(Paste.Rows[2]);
        Assert.Equal(game.Player.TGInventory[2].Name, Paste.View.ThermalGreaseName.Text);
    }

    private void Fill(int count) => game.Player.TGInventory.AddRange(
        Enumerable.Range(0, count).Select(index => TG.DeepCopy(Cooling.TGList.All.ElementAt(index % 3))));
}
