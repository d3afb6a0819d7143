/*
 * Drives the shop's filter panel through a whole windowless game and checks that its buttons, its
 * chips and the listed parts agree. Each test starts a creative game of 2020 with an empty build,
 * opens a category directly or by its row of the build, clicks filters by their command names and
 * reads back the chips and the list. Filters are held by the game and not by the open category, so
 * a choice made in one can still act in the next.
 */
using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Assembly;
using Rigsmith.Screens.Shop;

namespace Rigsmith.Screens.Tests.Shop;

public sealed class FilterPanelTests : IDisposable
{
    private readonly GameDriver game = new();

    public FilterPanelTests()
    {
        game.StartGame(GameModes.Creative, year: 2020);
        game.OpenEmptyBuild();
    }

    private FiltersSystem Filters => game.Main.Filters;

    /// <summary>
    /// Reads the captions on screen and not the filter state, so a filter that is set but has no
    /// visible chip fails the test.
    /// </summary>
    private IEnumerable<string> Chips => game.TextsIn(Filters.CurrentFiltersList);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCommandHasAControlThatMarksItAndShowsItsChip()
    {
        foreach (var category in PartCategory.All.Where(each => each.Filters != FilterSet.None))
        {
            Open(category.Kind);
            game.Filter();
            // A null Value marks the command that lifts a filter, so this pass only sets values.
            // Each chip is checked straight after its own click because a later option of the same
            // filter takes its place.
            foreach (var option in category.Filters.Commands.Where(option => option.Value is not null))
            {
                var button = (Button)game.Find(option.Command);
                game.Click(button);
                Assert.True(button.Selected, option.Command);
                Assert.Contains(new FilterChip(option.Filter, option.Value!).Label, Chips);
            }

            // A switch has no "All" button: a second click takes it back.
            foreach (var off in category.Filters.Commands.Where(option => option.Value is null))
            {
                // The filter's other command, used only where the lifting command has no node on
                // screen to click.
                var on = category.Filters.Commands.FirstOrDefault(each => each.Filter == off.Filter && each != off);
                game.Click(game.Reachable.Any(node => node.Name == off.Command) ? off.Command : on!.Command);
            }

            // Every filter was lifted through its own command, so an empty list shows that none of
            // them lacked a way back.
            Assert.Empty(Chips);
        }
    }

    [Fact]
    public void AnOptionListsAllYearsAndItsChipAndTheResetTakeItBack()
    {
        Open(PartKinds.GPU);
        game.Sort(SortOrder.PriceLowToHigh);
        // AGP cards are long out of production by 2020, so finding any shows that a filter widens
        // the list to all years.
        game.Filter("GPU_SLOT_AGP", "GPU_MEM_128");
        Assert.NotEmpty(game.Listed);
        Assert.All(game.Listed, item => Assert.StartsWith("AGP", ((GPU)item.Record).Slot));
        // OrderBy is stable, so this holds exactly when prices never fall from one row to the
        // next; equal prices may stand in any order.
        Assert.Equal(game.Listed.OrderBy(item => item.PriceIn(2020)), game.Listed);

        game.Click("GPU Slot: AGP");
        Assert.Equal(["Memory: 128"], Chips);
        Assert.True(((Button)game.Find("GPU_SLOT_ALL")).Selected);

        game.Click(Filters.Panel.ResetFilters);
        Assert.Empty(Chips);
        // A card below 128 MB shows that the memory filter itself is gone, not just its chip.
        Assert.Contains(game.Listed, item => item.Record is GPU { Megabytes: < 128 });
    }

    [Theory]
    [InlineData(PartKinds.USB)]
    [InlineData(PartKinds.M2Radiator)]
    [InlineData(PartKinds.IDEPort)]
    [InlineData(PartKinds.M2Port)]
    [InlineData(PartKinds.RAM)]
    public void TheSearchRedrawsTheList(string kind)
    {
        game.Player.Year = 2025;
        Open(kind);
        var (wanted, count) = (game.Listed[^1], game.Listed.Count);

        // Typed in lower case to check that the search ignores case. The strict comparison below
        // needs each kind to list at least one part that doesn't match.
        game.Type(game.Shop.SearchPanel, wanted.Name.ToLowerInvariant());
        Assert.Contains(wanted, game.Listed);
        Assert.True(game.Listed.Count < count);

        game.Click(game.Shop.ClearSearch);
        Assert.Equal(count, game.Listed.Count);
    }

    [Fact]
    public void ASearchLeftOverFromAnotherCategoryIsNamedAndClearedByOneClick()
    {
        game.Install(ComponentRow.Board, "B450");
        game.Type(game.Shop.SearchPanel, "B450");
        game.Click(game.Row(ComponentRow.Processor));
        Assert.Empty(game.Listed);
        Assert.True(game.Sees("Nothing here matches the search \"B450\"."));

        game.Click("Clear the search");

        // With the text gone the list is again held to the installed board, whose socket is AM4.
        Assert.Equal(["AM4"], game.Listed.Select(item => ((CPU)item.Record).Socket).Distinct());
    }

    [Fact]
    public void TheFrequencyBoxesNarrowTheListAndTheirChipRestoresThem()
    {
        Open(PartKinds.RAM);
        game.Filter();
        var boxes = Filters.Frequency;
        game.Type(boxes.RAM_FREQ_MIN_IF, "3000");
        // The x is dropped, so the range and its chip read 3200.
        game.Type(boxes.RAM_FREQ_MAX_IF, "3200x");
        Assert.NotEmpty(game.Listed);
        Assert.All(game.Listed, item => Assert.InRange(((RAM)item.Record).Freq, 3000, 3200));

        game.Click("Freq: 3000-3200");

        Assert.Equal(("1", "9999"), (boxes.RAM_FREQ_MIN_IF.Text, boxes.RAM_FREQ_MAX_IF.Text));
        Assert.Empty(Chips);

        game.Type(boxes.RAM_FREQ_MIN_IF, "2400");
        game.Click(Filters.Panel.ResetFilters);
        // The reset lifts the filter but leaves the typed 2400 in its box, whereas the chip above
        // put 1 and 9999 back.
        Assert.Equal(("2400", "9999"), (boxes.RAM_FREQ_MIN_IF.Text, boxes.RAM_FREQ_MAX_IF.Text));
        Assert.Empty(Chips);
    }

    [Fact]
    public void AnEmptyListOffersToLiftFiltersThatHaveNoChipThere()
    {
        Open(PartKinds.PSU);
        game.Filter("PSU_GOLD");
        Open(PartKinds.M2);
        game.Filter("DS_GEN_PCIE4");
        // The drive filter chosen under M2 still acts here and empties the list, though this
        // category has no chip to click it away.
        Open(PartKinds.SATAPort);
        Assert.Empty(game.Listed);

        game.Click(game.Main.Shop.List.ShowEverything);

        Assert.NotEmpty(game.Listed);
        // Lifting what emptied the drive list must leave the power supply filter, which belongs to
        // another set.
        Assert.Single(Filters.State.ChipsOf(FilterSet.PSU));
    }

    [Fact]
    public void TheMainShopsTabLeavesAnOpenPanelAndTheListAloneWhereOnlyTheMainShopSells()
    {
        game.Install(ComponentRow.Case);
        game.Click(game.Row(ComponentRow.Supply));
        game.Filter("PSU_GOLD");
        var list = game.Main.Shop.List.PartsList;
        // Scrolled to its end, the list has a position worth keeping; at zero, a jump back to the
        // top would go unnoticed.
        list.RevealItem(game.Listed.Count - 1);
        game.Render();
        var position = list.Position;

        game.Click(game.Shop.MainTab);

        Assert.True(Filters.Panel.Visible);
        Assert.Equal((position, Shops.Main), (list.Position, game.Main.CurrentShop));
    }

    [Fact]
    public void FiltersOutliveAGameWhileDatedButtonsFollowItsYear()
    {
        Open(PartKinds.MB);
        game.Filter("MB_FACTOR_ATX", "AM4");
        game.Click(game.Shop.AliexpressTab);
        // Takes the place of AM4, since both are values of the socket filter.
        game.Click("LGA2011");
        Assert.Equal(["LGA2011"], game.Listed.Select(item => ((MB)item.Record).Socket).Distinct());
        Assert.False(game.Find("AM5").Enabled);

        game.Main.Flow.BackToMainMenu();
        game.StartGame(GameModes.Creative, year: 2010, slot: 1);
        game.OpenEmptyBuild();
        Open(PartKinds.MB);
        Assert.Equal(Shops.Aliexpress, game.Main.CurrentShop);
        game.Click(game.Shop.MainTab);
        game.Filter();

        // The form factor comes over from the first game, while no socket chip is left. Sockets
        // are offered by the new year: in 2010 AM3 can be chosen and AM4 can't.
        Assert.Equal(["Factor: ATX"], Chips);
        Assert.Equal((false, true), (game.Find("AM4").Enabled, game.Find("AM3").Enabled));
    }

    private void Open(string kind) => game.Main.Shop.SetCurrentPartsType(kind);
}
