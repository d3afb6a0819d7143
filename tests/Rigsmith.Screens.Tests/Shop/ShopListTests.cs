/*
 * Plays the shop's list of parts through a whole windowless game: which parts it shows, in which
 * shop, how a row is marked and what a click on it does. Each test starts from an empty build in a
 * creative game of 2020, brings the game to some state, opens a category and acts on a row found
 * by ShopRow. The list depends on the installed parts, the chosen shop and the calendar, so the
 * order of steps within a test is part of what it checks.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Shop;

namespace Rigsmith.Screens.Tests.Shop;

public sealed class ShopListTests : IDisposable
{
    private readonly GameDriver game = new();

    public ShopListTests()
    {
        game.StartGame(GameModes.Creative, year: 2020);
        game.OpenEmptyBuild();
    }

    /// <summary>
    /// Looked up on each use, so it gives the board that is in the computer at that moment.
    /// </summary>
    private MB Board => game.Main.Computer.MB;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARowActsOnThePartThatItShowsAfterScrollingSortingAndAVisitToTheSecondShop()
    {
        game.Click(game.Row(ComponentRow.Board));
        game.Click(game.Shop.AliexpressTab);
        game.Click(game.Row(ComponentRow.Case));
        game.Click(game.Shop.MainTab);
        game.Sort(SortOrder.Name);
        // The last part by name lies below the rows first in view, so reaching it forces a scroll,
        // which the final check of the position confirms.
        var last = game.Listed[^1];

        // In the main shop a click on the row only opens the part's sheet, so the case is still
        // empty; the Install button below puts it in.
        game.Click(game.ShopRow(item => item == last));
        Assert.Contains(last.Name, game.TextsIn(game.Sheet));
        Assert.True(game.Main.Computer.Case.IsEmpty);
        game.Escape();
        game.Click(game.ShopRow(item => item == last).Install);

        Assert.Equal((last.Name, Shops.Main), (game.Main.Computer.Case.Name, game.Main.CurrentShop));
        Assert.True(game.Main.Shop.List.PartsList.Position > 0);
    }

    [Fact]
    public void TheChosenShopOutlastsACategoryChangeAndComesBackAfterOneItDoesNotSell()
    {
        game.Install(ComponentRow.Case);
        game.Click(game.Row(ComponentRow.Board));
        game.Click(game.Shop.AliexpressTab);
        (ComponentRow Row, string Shop)[] steps =
        [
            (ComponentRow.Case, Shops.Aliexpress),
            (ComponentRow.Supply, Shops.Main),
            (ComponentRow.Processor, Shops.Aliexpress),
        ];
        // The supply is sold only in the main shop, which stands in for that step. The processor
        // step then shows that the choice of the second shop was kept and not overwritten.
        foreach (var (row, shop) in steps)
        {
            game.Click(game.Row(row));
            Assert.Equal((shop, shop == Shops.Aliexpress), (game.Main.CurrentShop, game.Shop.AliexpressTab.Selected));
        }
    }

    [Fact]
    public void ProcessorsAndMemoryFollowTheBoardAndBoardsFollowTheProcessor()
    {
        game.Install(ComponentRow.Board, "B450");
        game.Click(game.Row(ComponentRow.Memory));
        Assert.Equal(["DDR4"], game.Listed.Select(item => ((RAM)item.Record).Type).Distinct());
        game.Click("DDR4");
        game.Click(game.ShopRow(item => item.Record is RAM { Type: "DDR4" }).Install);
        Assert.Equal(["DDR4"], game.Listed.Select(item => ((RAM)item.Record).Type).Distinct());

        game.Click(game.Row(ComponentRow.Processor));
        Assert.Equal(["AM4"], game.Listed.Select(item => ((CPU)item.Record).Socket).Distinct());
        // Years here are indices counted back from Player.LastYear, so a greater Year is an older
        // part: processors that fit the board are listed from past years too.
        Assert.Contains(game.Listed, item => item.Year > game.Player.YearIndex);

        game.Install();
        game.Click(game.Row(ComponentRow.Board));
        // Boards keep to the current year and aren't narrowed to the processor's socket. One with
        // another socket is coloured instead, without a badge.
        Assert.All(game.Listed, item => Assert.Equal(game.Player.YearIndex, item.Year));
        var other = game.ShopRow(item => item.Record is MB { Socket: "LGA1200" });
        Assert.Equal((Palette.OtherSocket, false), (other.Color, other.Badge.Visible));
    }

    [Fact]
    public void ABadgeBlocksInTheSecondShopOnlyAndAnInstalledCardLeadsBackToTheMainShop()
    {
        game.Install(ComponentRow.Board, "B450");
        game.Click(game.Row(ComponentRow.Processor));
        // Lifts the filter that follows the board; with it on, no LGA1151 processor would be
        // listed beside an AM4 board.
        game.Click("Socket: Compatible");
        var warned = game.ShopRow(item => item.Record is CPU { Socket: "LGA1151" });
        Assert.Equal((true, true), (warned.Badge.Visible, warned.Install.Enabled));

        game.Click(game.Shop.AliexpressTab);
        var blocked = game.ShopRow(item => item.Record is CPU { Socket: "LGA2011" });
        // In the second shop a click on a row stands for its Install button, so on a blocked row
        // it must do nothing, not even show a message.
        game.Click(blocked);
        Assert.Equal((true, false, null), (blocked.Badge.Visible, blocked.Install.Enabled, game.Message));
        // As the row itself installs here, the picture is the way to the sheet, and it works on a
        // blocked row too.
        game.Click(blocked.Picture);
        Assert.Contains(blocked.Item!.Name, game.TextsIn(game.Sheet));
        game.Escape();

        // Names the slot to fill, so the card can be read back from that same slot below.
        game.Main.Build.ShopFor(new Place(PartKinds.GPU, Board.FirstGPU));
        game.Click(game.Shop.AliexpressTab);
        game.Click(game.ShopRow(item => item.Name == "GTX 1050"));
        var card = Board.ExpansionSlots[Board.FirstGPU].Videocard;
        Assert.Equal(("GTX 1050", Shops.Aliexpress), (card.Name, card.Shop));
        Assert.All(game.Listed, item => Assert.Equal(Shops.Main, item.Shop));
    }

    /// <summary>The main shop only warns, but a row of the second shop that the rules mark can't be installed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSecondShopsEccModulesGoOnlyOnABoardThatTakesThem(bool boardTakesEcc)
    {
        game.Install<MB>(ComponentRow.Board, board => board.MemoryType == "DDR3");
        // Set on the installed board itself, so both cases differ in this flag alone. It comes
        // before the memory list is opened, whose rows are judged by it.
        Board.ECC = boardTakesEcc;
        game.Click(game.Row(ComponentRow.Memory));
        game.Click(game.Shop.AliexpressTab);

        var row = game.ShopRow(item => item.Record is RAM { ECC: true });
        Assert.Equal((!boardTakesEcc, boardTakesEcc), (row.Badge.Visible, row.Install.Enabled));
        // Clicked in both cases: without ECC support the click must leave the memory slots as they
        // were.
        game.Click(row);
        Assert.Equal(boardTakesEcc, Board.MEMORY.Any(module => module.ECC));
    }

    [Theory]
    [InlineData(PartKinds.TG, "Buy")]
    [InlineData(PartKinds.Case, "Install")]
    public void ARowAndItsSheetSayWhatTheirButtonDoes(string kind, string caption)
    {
        game.Main.Build.ShopFor(new Place(kind));
        // Any row will do, because the caption goes with the kind and not with the part.
        var row = game.ShopRow(_ => true);
        game.Click(row);
        Assert.Equal((caption, caption), (row.Install.Text, game.Sheet.InstallPartButton.Text));
    }

    [Fact]
    public void AnOpenListFollowsTheCalendar()
    {
        game.Player.Year = 2013;
        game.Main.Shop.SetCurrentPartsType(PartKinds.CPU);
        var years = game.Shop.Years;
        // Indices count back from the last year, so one less than the current index is the year
        // after: 2014 while the game is in 2013.
        var nextYear = years.YearComponentsButtons[game.Player.YearIndex - 1];
        // Searches afresh on each call, so the badge read is that of the row as it stands after
        // the calendar has moved.
        PartClass LateProcessor() => game.ShopRow(item => item.Record is CPU { ReleaseQR: > 1 });
        Assert.StartsWith("Release: Q", LateProcessor().Badge.Text);
        Assert.False(nextYear.Enabled);

        // The 80 here and the 20 below add up to the 100 that turns 2013 into 2014. The first step
        // alone must clear the badge while the year stays the same.
        game.Main.Calendar.IncreaseYearProgress(80);
        Assert.False(LateProcessor().Badge.Visible);

        game.Main.Calendar.IncreaseYearProgress(20);
        // The new year brings a message, which is dismissed so that the next click reaches the
        // shop.
        game.DismissMessage();
        game.Click(nextYear);
        Assert.Equal([2014], game.Listed.Select(item => game.Player.LastYear - item.Year).Distinct());

        // Goes back until no earlier years are left. The layout is updated after each click so
        // that the next one finds the buttons where they now stand.
        while (years.Earlier.Enabled)
        {
            game.Click(years.Earlier);
            game.Scene.UpdateLayout();
        }

        game.Click("2000");
        Assert.Equal([2000], game.Listed.Select(item => game.Player.LastYear - item.Year).Distinct());
    }

    [Theory]
    [InlineData(OrderTypes.Workstation, PartKinds.SATA, true)]
    [InlineData(OrderTypes.Workstation, PartKinds.IDE, false)]
    [InlineData(OrderTypes.Office, PartKinds.SATA, false)]
    public void ASlowDriveIsGreyedOnlyForAWorkstationOrder(string type, string kind, bool greyed)
    {
        // The order is put straight into the list and made current by its index 0. This comes
        // before the category is opened, so that its rows are coloured for the order.
        game.Player.OrdersList = [new Order { Type = type }];
        (game.Player.CurrentOrder, game.Main.CurrentPCType) = (0, BuildModes.Order);
        game.Main.Shop.SetCurrentPartsType(kind);

        var row = game.ShopRow(item => item.Record is DS { Type: DiskTypes.HDD, Speed: 5400 });

        Assert.Equal(greyed, row.Color == Palette.Greyed);
    }

    [Fact]
    public void EveryCategoryOfBothShopsIsDrawnInEveryYearWithAndWithoutABoard()
    {
        for (var year = 2000; year <= game.Player.LastYear; year++)
        {
            game.Player.Year = year;
            game.OpenEmptyBuild();
            DrawEveryCategory();
            game.Main.Build.ShopFor(new Place(PartKinds.MB));
            // At 99 of 100 the year is almost over, so a board released late in it counts as out
            // by the time one is installed.
            game.Player.YearProgress = 99;
            game.Install();
            DrawEveryCategory();
        }
    }

    /// <summary>
    /// Draws the start and the end of each list in both shops, so a row that can't be drawn fails
    /// the test by its exception. The note must be shown exactly when nothing is listed, which
    /// covers categories the second shop doesn't sell.
    /// </summary>
    private void DrawEveryCategory()
    {
        foreach (var category in PartCategory.All)
        {
            game.Main.Shop.SetCurrentPartsType(category.Kind);
            foreach (var shop in new[] { Shops.Main, Shops.Aliexpress })
            {
                game.Main.Shop.SetCurrentShop(shop);
                game.Render();
                Assert.Equal(game.Listed.Count == 0, game.Main.Shop.List.Note.IsShown);
                if (game.Listed.Count > 0)
                {
                    game.Main.Shop.List.PartsList.RevealItem(game.Listed.Count - 1);
                    game.Render();
                }
            }
        }
    }
}
