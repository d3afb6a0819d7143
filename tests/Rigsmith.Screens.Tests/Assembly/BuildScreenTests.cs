/*
 * Drives the build screen as a player would, through clicks and purchases on a GameDriver, and
 * checks which rows can be used, what they show and where the selection goes. Each test starts
 * from the empty career build set up in the constructor. Most then install a board first, because
 * the places for other parts depend on it. NameOn and UsableRows read the rows back, and an empty
 * row shows "...".
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Screens.Tests.Assembly;

public sealed class BuildScreenTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets its own game and an empty build
    /// on the home computer.
    /// </summary>
    public BuildScreenTests()
    {
        game.StartGame(GameModes.Career, year: 2021);
        game.Player.CurrentComputer = Player.HomeComputer;
        game.OpenEmptyBuild();
    }

    /// <summary>
    /// Read from the game on each use, so it follows a board that is swapped during a test.
    /// </summary>
    private MB Board => game.Main.Computer.MB;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RowsOpenUpAsTheCaseAndTheBoardGoIn()
    {
        Assert.Equal([ComponentRow.Case, ComponentRow.Board, ComponentRow.Processor], UsableRows());
        game.Click(game.Main.Build.View.Next);
        Assert.Equal("Install motherboard!", game.DismissMessage());

        game.Install(ComponentRow.Case, "Mining Farm");
        // Six rows are usable now. Rows come in enum order, so skipping three leaves those that
        // the case has opened up.
        Assert.Equal([ComponentRow.Cooler, ComponentRow.Supply, ComponentRow.SecondSupply], UsableRows().Skip(3));

        // A board with a fixed processor brings its own, so the row shows a name but can be
        // neither used nor emptied.
        game.Install<MB>(ComponentRow.Board, board => !board.CanChangeCPU());
        Assert.Equal(Board.Processor[0].Name, NameOn(ComponentRow.Processor));
        Assert.False(game.Row(ComponentRow.Processor).Enabled || game.Row(ComponentRow.Processor).Remove.Visible);

        // This checks the rows that are not usable: with a single-socket board, just the two for a
        // second socket remain closed.
        game.Install<MB>(ComponentRow.Board, board => board.Socket == "LGA775");
        Assert.Equal(
            [ComponentRow.SecondProcessor, ComponentRow.SecondCooler],
            Enum.GetValues<ComponentRow>().Except(UsableRows()));
    }

    [Theory]
    [InlineData(BuildModes.None)]
    [InlineData(BuildModes.Information)]
    public void BackAndNextStayPutWhenTheComputerIsBuiltForNoOne(string mode)
    {
        game.OpenEmptyBuild(mode);
        game.Install(ComponentRow.Board);

        game.Back();
        game.Click(game.Main.Build.View.Next);

        // The screen must still be shown and no message may have come up, so neither button leaves
        // the screen or complains.
        Assert.Equal((true, null), (game.Main.Build.View.IsShown, game.Message));
    }

    [Fact]
    public void TheSecondSupplyRowIsThereOnlyWhileTheCaseTakesASecondSupply()
    {
        game.Install(ComponentRow.Case, "Mining Farm");
        game.Install(ComponentRow.SecondSupply);
        var second = game.Main.Computer.PSU2.Name;

        // Taking out the case hides the row but leaves the second supply in the computer, which is
        // why its name is back once a fitting case returns.
        game.Click(game.Row(ComponentRow.Case).Remove);
        Assert.False(game.Row(ComponentRow.SecondSupply).IsShown);
        Assert.Equal(second, game.Main.Computer.PSU2.Name);

        game.Install(ComponentRow.Case, "Mining Farm");
        Assert.Equal(second, NameOn(ComponentRow.SecondSupply));
    }

    [Fact]
    public void EachSocketOfADualBoardIsFilledAndEmptiedFromItsOwnRows()
    {
        // The second socket is filled first, from its own row, with a processor that allows more
        // than one per board.
        game.Install<MB>(ComponentRow.Board, board => board is { CPU_COUNT: 2, Socket: "LGA2011" });
        game.Install<CPU>(ComponentRow.SecondProcessor, cpu => cpu.MaxCPU > 1);
        game.Install(ComponentRow.Processor);
        game.Install<FAN>(ComponentRow.SecondCooler, cooler => cooler.Type != FanTypes.Water);
        // The first socket was filled without a filter, yet it must hold the same model as the
        // second. The coolers are independent: one sits at index 1 while index 0 is still empty.
        Assert.Equal(NameOn(ComponentRow.Processor), NameOn(ComponentRow.SecondProcessor));
        Assert.Equal(("...", Board.Cooler[1].Name), (NameOn(ComponentRow.Cooler), NameOn(ComponentRow.SecondCooler)));

        game.Click(game.Row(ComponentRow.SecondProcessor).Remove);

        Assert.Equal([false, true], Board.Processor.Select(cpu => cpu.IsEmpty));
    }

    [Fact]
    public void RowsShowTheCurrentComputerAndNothingOfTheLast()
    {
        game.Install<MB>(ComponentRow.Board, board => board.Name == "ASRock B450 Pro4");
        ComponentRow[] filled =
            [ComponentRow.Processor, ComponentRow.Memory, ComponentRow.Drives, ComponentRow.Cards, ComponentRow.USB];
        foreach (var row in filled)
            game.Install(row);
        game.Install(ComponentRow.System, "Windows 7");
        Assert.All(filled.Append(ComponentRow.System), row => Assert.NotEqual("...", NameOn(row)));

        game.Click(game.Row(ComponentRow.Cards));
        // With the one video card gone, the cards row must be empty again while the drive stays in
        // its port.
        game.Click(game.Row(new Place(PartKinds.GPU, Board.FirstGPU)).Remove);
        Assert.Equal(("...", Board.SATA[0].Device.Name), (NameOn(ComponentRow.Cards), NameOn(ComponentRow.Drives)));

        game.Main.Build.CreateNewPC();
        Assert.All(filled.Append(ComponentRow.System), row => Assert.Equal("...", NameOn(row)));
        Assert.Null(game.Main.Build.SidePanel);
    }

    [Fact]
    public void TheShopNeverStaysOnAPlaceThatHasGone()
    {
        // The board needs more than one memory slot, or place 1, selected below, would not exist.
        game.Install<MB>(ComponentRow.Board, board => board.RAM_COUNT[0] > 1);
        game.Click(game.Row(ComponentRow.Memory));
        game.Click(game.Row(new Place(PartKinds.RAM, 1)));

        game.Click(game.Row(ComponentRow.Board).Remove);

        // The selected memory slot went with the board, so the selection falls back to the case at
        // slot 0 and the main parts panel shows again.
        Assert.Equal((PartKinds.Case, 0), (game.Main.CurrentParts, game.Main.Computer.SelectedSlot));
        Assert.True(game.Main.Build.View.PrimaryPartsPanel.IsShown);
    }

    [Fact]
    public void TheChecklistTabKeepsTheSelection()
    {
        var view = game.Main.Build.View;
        game.Install<MB>(ComponentRow.Board, board => board.RAM_COUNT[0] > 1);
        game.Click(game.Row(ComponentRow.Memory));
        game.Click(game.Row(new Place(PartKinds.RAM, 1)));

        // Switching tabs must not clear the selected slot, so the purchase that follows still goes
        // into memory place 1.
        game.Click(view.PrimaryTab);
        game.Install();

        Assert.True(view.PrimaryPartsPanel.IsShown);
        game.Click(view.SideTab);
        Assert.True(game.Row(new Place(PartKinds.RAM, 1)) is { Selected: true, Remove.IsShown: true });
    }

    [Fact]
    public void PasteIsBoughtUsedRemovedAndSold()
    {
        // The money is noted before the first purchase, because the balance is checked against it
        // after the sale.
        var (paste, money) = (game.Main.Paste, game.Player.Money);
        game.Install<MB>(ComponentRow.Board, _ => true);
        game.Click(game.Row(ComponentRow.Paste));
        Assert.False(paste.View.Use.Enabled || paste.View.Sell.Enabled);

        game.Install();
        var first = game.Player.TGInventory[0];
        game.Click(paste.View.Use);
        // A tube with another name is bought so that the two can be told apart once they trade
        // places.
        game.Install<TG>(other => other.Name != first.Name);
        Assert.False(paste.View.Sell.Enabled);
        game.Click(paste.RowOf(0));
        game.Click(paste.View.Use);
        Assert.Equal(game.Player.CurrentTG.Name, NameOn(ComponentRow.Paste));

        game.Click(paste.RowOf(0));
        Assert.Equal(first.Name, paste.View.ThermalGreaseName.Text);
        game.Click(paste.View.Sell);
        // By now the second tube is in use and the first, back in row 0, has been sold at full
        // price. With 100 to start and tubes at 5 and 7, 100 - 5 - 7 + 5 = 93, which is 100 less
        // the cost of the tube in use.
        Assert.Equal(Texts.Money(money - game.Player.CurrentTG.Cost), game.Main.TopBar.View.USDText.Text);

        game.Click(game.Row(ComponentRow.Paste).Remove);
        Assert.Equal("...", NameOn(ComponentRow.Paste));
    }

    [Fact]
    public void ARefusalIsExplained()
    {
        game.Install<MB>(ComponentRow.Board, _ => true);
        // Set after the board is bought, so the paste is the purchase that is refused.
        game.Player.Money = 0;

        game.Install(ComponentRow.Paste);

        Assert.Equal("Not enough money!", game.DismissMessage());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void EveryRowStandsWholeInTheColumnWithTheLongestNames(int width, int height)
    {
        BuildEveryRow();
        game.GiveRowsTheLongestNames();
        game.Click(game.Row(ComponentRow.Memory));
        // The size is set before rendering, so the bounds read below belong to the layout at that
        // resolution.
        game.Scene.PixelSize = new(width, height);
        game.Render();

        var column = game.Main.Build.View.RowList;
        var rows = game.Main.Build.View.Rows.Values.Where(row => row.Visible).ToList();
        // The count guards the checks below, which would pass on an empty list. No overflow means
        // that the column fits without scrolling.
        Assert.Equal((12, 0f), (rows.Count, column.Overflow));
        Assert.All(rows, row => Assert.True(column.SceneBounds.Contains(row.SceneBounds), row.PartName.Text));
        Assert.All(rows, row => Assert.True(row.SceneBounds.Contains(row.PartName.SceneBounds), row.PartName.Text));
        Assert.False(game.Row(ComponentRow.Memory).PartName.IsCut);
    }

    private void BuildEveryRow()
    {
        // The case and the board go in first, since rows such as the cooler's open up only once
        // they are there.
        game.Install<Case>(housing => housing is { Factor: "ATX" });
        game.Install(ComponentRow.Board, "ASRock B450 Pro4");
        ComponentRow[] rest =
        [
            ComponentRow.Processor, ComponentRow.Cooler, ComponentRow.Supply, ComponentRow.Memory, ComponentRow.Cards,
            ComponentRow.Drives, ComponentRow.USB, ComponentRow.Paste,
        ];
        foreach (var row in rest)
            game.Install(row);
        // Buying paste is not enough to put it on the computer; the tube has to be used as well.
        game.Click(game.Main.Paste.View.Use);
        game.Install(ComponentRow.System, "Windows 7");
    }

    private string NameOn(ComponentRow row) => Ties.Plain(game.Row(row).PartName.Text);

    private IEnumerable<ComponentRow> UsableRows() =>
        Enum.GetValues<ComponentRow>().Where(row => game.Row(row) is { Visible: true, Enabled: true });
}
