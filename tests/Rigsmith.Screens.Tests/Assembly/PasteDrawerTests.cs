using Rigsmith.Core.Catalogue;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Assembly;

/// <summary>The drawer of paste as a game that filled it before it had a limit shows it.</summary>
public sealed class PasteDrawerTests : IDisposable
{
    private const int Tubes = 17_000;

    /// <summary>
    /// Far less than what one row for each tube would take: a row of its own for each of the tubes cost the Buy click
    /// of such a drawer about a second and a half.
    /// </summary>
    private const long MostBytesOfAClick = 4 << 20;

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

    private int RowsMade => Paste.View.ThermalGreaseList.Children.OfType<PasteRow>().Count();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Opening, selecting and buying make only the rows in view, however many tubes the drawer holds, and a row that
    /// scrolling reuses acts on the tube it shows. A Buy is refused with what the drawer holds.
    /// </summary>
    [Fact]
    public void ADrawerOfThousandsOpensSelectsAndBuysWithTheRowsInViewOnly()
    {
        Fill(Tubes);
        var opening = Allocated(() => game.Click(game.Row(ComponentRow.Paste)));
        var rows = RowsMade;

        var last = Paste.RowOf(Tubes - 1);
        var selecting = Allocated(() => game.Click(last));
        Assert.Equal((Tubes - 1, last.Id), (Paste.ThermalGreaseID, Tubes - 1));
        Assert.Equal(game.Player.TGInventory[^1].Name, Paste.View.ThermalGreaseName.Text);

        var buying = Allocated(() => game.Install<TG>(_ => true));
        Assert.Equal("Your drawer is full: it holds 17000 tubes of paste. Use or sell one before you buy another.",
            game.DismissMessage());

        Assert.InRange(rows, 1, 30);
        Assert.Equal(rows, RowsMade);
        Assert.All([opening, selecting, buying], bytes => Assert.InRange(bytes, 0, MostBytesOfAClick));
        Assert.Equal(Tubes, game.Player.TGInventory.Count);
    }

    [Fact]
    public void ABoughtTubeGetsARowAndAChangedDrawerIsShownAnew()
    {
        Fill(3);
        game.Click(game.Row(ComponentRow.Paste));

        game.Install<TG>(tube => tube.Name != game.Player.TGInventory[0].Name);
        game.Click(Paste.RowOf(3));
        Assert.Equal(game.Player.TGInventory[3].Name, Paste.View.ThermalGreaseName.Text);

        game.Click(Paste.View.Use);
        Assert.Equal((-1, game.Player.CurrentTG.Name), (Paste.ThermalGreaseID, Paste.View.ThermalGreaseName.Text));
        Assert.True(Paste.RowOf(-1).Selected);
        game.Click(Paste.RowOf(2));
        Assert.Equal(game.Player.TGInventory[2].Name, Paste.View.ThermalGreaseName.Text);
        Assert.False(Paste.RowOf(-1).Selected);
    }

    private long Allocated(Action click)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        click();
        game.Render();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void Fill(int count) => game.Player.TGInventory.AddRange(
        Enumerable.Range(0, count).Select(index => TG.DeepCopy(Cooling.TGList.All.ElementAt(index % 3))));
}
