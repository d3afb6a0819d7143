/*
 * Plays the window that shows a part's specifications, in a creative game of 2020 with an empty
 * build open. The tests open a sheet directly or from the shop, then press its buttons to install
 * the part, turn a case, follow a link or open a further view. Results are read both from the
 * sheet and from the computer on the bench, because a sheet installs into the current build. Each
 * test has its own game, so parts installed in one don't reach another.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Tests.Reference;

public sealed class SpecificationsTests : IDisposable
{
    private readonly GameDriver game = new();

    public SpecificationsTests()
    {
        game.StartGame(GameModes.Creative, year: 2020);
        game.Player.YearProgress = 90;
        game.OpenEmptyBuild();
    }

    /// <summary>
    /// Looked up at each use, since installing a board puts another one in the computer and a
    /// stored reference would go stale.
    /// </summary>
    private MB Board => game.Main.Computer.MB;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Walks the main shop's parts of each category, and the second shop's only where the category
    /// is sold there. Each chip sheet is closed with Escape before the next row is clicked, as it
    /// lies on top of the part's sheet.
    /// </summary>
    [Fact]
    public void EveryCataloguePartAndEachOfItsChipsHasASheetWithAPicture()
    {
        var items = PartCategory.All.SelectMany(category =>
            category.Items(Shops.Main).Concat(category.InSecondShop ? category.Items(Shops.Aliexpress) : []));
        foreach (var item in items)
        {
            game.Main.Specifications.OpenSpecifications(item);
            Assert.Equal(item.Name, game.Sheet.Title.Text);
            Assert.NotNull(game.Sheet.SpecificationsImage.Sprite);
            foreach (var row in game.Sheet.Facts.Rows.Where(row => row.ChipButton is not null))
            {
                game.Click(row.ChipButton!);
                Assert.IsType<ChipSheetDialog>(game.Scene.TopLayer);
                Assert.NotNull(PartArt.Of(row.Line.Chip!.Chip));
                game.Escape();
            }
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheLongestSheetsNeedNoScrollingOnAnyScreen(int width, int height)
    {
        game.Scene.PixelSize = new(width, height);

        // The longest of all, and the longest that is one column with the buttons under it.
        foreach (var kind in new[] { PartKinds.MB, PartKinds.PSU })
        {
            game.OpenSheet<object>(kind);
            // The frame lays the sheet out at the new size, so it must come before the overflow is
            // read. An overflow of 0 means that the content fits its scroll area.
            game.Render();
            Assert.Equal(0, game.Sheet.Facts.Lineage().OfType<ScrollArea>().First().Overflow);
        }
    }

    /// <summary>
    /// The shop is compared as well as the name, so a part of the same name from the main shop
    /// would not pass.
    /// </summary>
    [Fact]
    public void InstallPutsInThePartOfItsOwnShopAndClosesTheWindow()
    {
        game.Click(game.Row(ComponentRow.Board));
        game.Main.Shop.SetCurrentShop(Shops.Aliexpress);
        var board = (MB)game.Listed[0].Record;
        game.Click(game.ShopRow(item => item.Record == board).Picture);
        Assert.Equal($"Price: {board.GetCurrentCost(2020)}$", game.Sheet.CurrentPrice.Text);
        game.Click(game.Sheet.InstallPartButton);

        Assert.Equal((board.Name, Shops.Aliexpress), (Board.Name, Board.Shop));
        Assert.False(game.Sheet.IsOpen);
    }

    /// <summary>
    /// The same mismatch is treated in two ways: a processor with the wrong socket is refused,
    /// while a board with another socket goes in and the processor that no longer fits is taken
    /// out.
    /// </summary>
    [Fact]
    public void AnotherSocketStopsAProcessorButNotABoard()
    {
        game.Install(ComponentRow.Board, "B550");
        game.Install(ComponentRow.Processor);

        game.OpenSheet<CPU>(PartKinds.CPU, cpu => cpu.Socket == "LGA1200");
        Assert.False(game.Sheet.InstallPartButton.Enabled);

        game.OpenSheet<MB>(PartKinds.MB, board => board.Socket == "LGA1200");
        game.Click(game.Sheet.InstallPartButton);
        Assert.Equal("LGA1200", Board.Socket);
        Assert.False(game.Main.Computer.HasCPU());
    }

    /// <summary>
    /// The warning badge is the opposite of the port's power, but Install works in both cases. The
    /// flag is set before the shop is opened for that port, so that its rows are made with it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiskOnModuleIsOnlyWarnedOffAPortThatDoesNotPowerIt(bool portPowersIt)
    {
        var port = new Place(PartKinds.SATA, 1);
        game.Install(ComponentRow.Board, "B550");
        Board.SATA[1].DOM = portPowersIt;
        game.Main.Build.ShopFor(port);
        var module = game.ShopRow(item => item.Record is DS { PowerType: DrivePowerTypes.FromPort });
        Assert.Equal((!portPowersIt, true), (module.Badge.Visible, module.Install.Enabled));

        // The sheet is opened for the kind of part only, yet the drive must land in port 1, the
        // place that the shop was opened for.
        var sheet = game.OpenSheet<DS>(PartKinds.SATA, drive => drive.PowerType == DrivePowerTypes.FromPort);
        game.Click(game.Sheet.InstallPartButton);

        Assert.Equal(sheet.Name, port.DriveIn(game.Main.Computer)!.Name);
    }

    /// <summary>
    /// The side picture comes first and one click shows the front, for a case of each factor. A
    /// part that isn't a case has no button to turn it.
    /// </summary>
    [Fact]
    public void EveryCaseOpensOnItsSideAndTurnsAtTheFirstClick()
    {
        foreach (var factor in new[] { "ATX", "EATX" })
        {
            var housing = game.OpenSheet<Case>(PartKinds.Case, each => each.Factor == factor);
            Assert.Equal(PartArt.Of(housing)!.Key, game.Sheet.SpecificationsImage.Sprite!.Key);
            game.Click(game.Sheet.TurnCase);
            Assert.Equal(PartArt.Front(housing)!.Key, game.Sheet.SpecificationsImage.Sprite!.Key);
            game.Escape();
        }

        game.OpenSheet<CPU>(PartKinds.CPU);
        Assert.False(game.Sheet.TurnCase.Visible);
    }

    [Fact]
    public void TheLinkOpensTheMakersPageAndDoesNotOutliveItsSheet()
    {
        game.OpenSheet<PSU>(PartKinds.PSU, supply => supply.Name == "Corsair RM750");
        game.Click(game.Sheet.PartWebsiteButton);
        game.OpenSheet<GPU>(PartKinds.GPU);

        Assert.Equal(["https://www.corsair.com/"], game.Platform.OpenedLinks);
        Assert.False(game.Sheet.PartWebsiteButton.Enabled);
    }

    /// <summary>
    /// The view lists 18 mounts whatever the cooler fits. The ticked names are compared with the
    /// cooler's sockets after sorting both, so their order on screen doesn't matter.
    /// </summary>
    [Fact]
    public void TheMountsViewTicksTheCoolersMounts()
    {
        var cooler = game.OpenSheet<FAN>(PartKinds.FAN, each => each.Sockets!.Contains("AM4"));
        Assert.False(game.Sheet.GPUHashrateButton.Visible);
        game.Click(game.Sheet.CoolerMountsButton);

        var marks = game.Reachable.OfType<Mark>().ToList();
        Assert.Equal(18, marks.Count);
        Assert.Equal(cooler.Sockets!.Order(), marks.Where(mark => mark.IsGood).Select(mark => game.TextsIn(mark.Parent)[0]).Order());
    }

    /// <summary>
    /// The card is the same in each case and only the year differs. In 2017 the last three of four
    /// coins are ticked, in 2020 the middle two, and in 2005 none.
    /// </summary>
    [Theory]
    [InlineData(2020, false, true, true, false)]
    [InlineData(2017, false, true, true, true)]
    [InlineData(2005, false, false, false, false)]
    public void TheHashRateViewTicksTheCoinsOfTheYear(int year, params bool[] available)
    {
        game.OpenSheet<GPU>(PartKinds.GPU, card => !CoinOutlook.IsKnown(card));
        Assert.False(game.Sheet.GPUHashrateButton.Enabled);

        game.OpenSheet<GPU>(PartKinds.GPU, card => card.Name.EndsWith("GTX 1070"));
        // Set after the sheet is open but before the view is asked for, so the ticks must follow
        // the year at the time of the click.
        game.Player.Year = year;
        game.Click(game.Sheet.GPUHashrateButton);
        Assert.Equal(available, game.Reachable.OfType<Mark>().Select(mark => mark.IsGood));
    }
}
