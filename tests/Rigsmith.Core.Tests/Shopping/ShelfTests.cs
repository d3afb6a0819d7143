/*
 * Tests what a shelf lists for a kind, shop and year, in which order, and how each row is then
 * marked and summed up. List builds a shelf for a player of the given year with a bare board, and
 * MarksOf asks for the marks of one record against an empty computer. Years appear both as
 * calendar years and as catalogue indexes that count back from 2025, so 2010 is index 15. Two
 * broad tests run over whole lists of both shops to catch rows that throw or read badly.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Common;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Core.Tests.Shopping;

public class ShelfTests
{
    [Fact]
    public void TheFullListRunsBackFromTheCurrentYearAndItsRowsKeepTheirCatalogueIndex()
    {
        // The search thins out the list, so a row's position no longer equals its catalogue index
        // and a mix-up of the two would show.
        var items = List(PartKinds.CPU, 2010, search: "1");

        // Index 15 is 2010, the current year, and index 25 the oldest; later years have smaller
        // indexes and must not appear.
        Assert.Equal((15, 25), (items[0].Year, items[^1].Year));
        Assert.Equal(items.OrderBy(item => (item.Year, item.ID)), items);
        // Year and ID must lead back to the very same record in the catalogue, not just to an
        // equal one.
        Assert.All(items, item => Assert.Same(Processors.CPUList[item.Year][item.ID], item.Record));
    }

    /// <summary>
    /// Group 0 in 2010 is a year that hasn't come yet. An unknown kind such as SATA_RADIATOR gives
    /// an empty list too, not an exception.
    /// </summary>
    [Theory]
    [InlineData(PartKinds.PSU, Shops.Main, 2002, 23)]
    [InlineData(PartKinds.M2, Shops.Main, 2000, 25)]
    [InlineData(PartKinds.PSU, Shops.Main, 2001, Shelf.AllYears)]
    [InlineData(PartKinds.GPU, Shops.Main, 2010, 0)]
    [InlineData(PartKinds.CPU, Shops.Aliexpress, 2014, Shelf.AllYears)]
    [InlineData("SATA_RADIATOR", Shops.Main, 2025, Shelf.AllYears)]
    public void WhatIsNotOnSaleMakesAnEmptyList(string kind, string shop, int year, int group) =>
        Assert.Empty(List(kind, year, shop, group));

    /// <summary>
    /// No part is expected to match "teapot", so a list that still has rows ignored the search.
    /// RiserGPU ignores it in a single year's group but obeys it over all years; TG ignores it in
    /// the main shop only.
    /// </summary>
    [Theory]
    [InlineData(PartKinds.TG, Shops.Main, Shelf.AllYears, false)]
    [InlineData(PartKinds.MiniCard, Shops.Main, Shelf.AllYears, false)]
    [InlineData(PartKinds.RiserGPU, Shops.Main, 5, false)]
    [InlineData(PartKinds.RiserGPU, Shops.Main, Shelf.AllYears, true)]
    [InlineData(PartKinds.TG, Shops.Aliexpress, Shelf.AllYears, true)]
    public void AFewListsIgnoreTheSearch(string kind, string shop, int group, bool narrowed) =>
        Assert.Equal(narrowed, List(kind, 2020, shop, group, "teapot").Count == 0);

    [Theory]
    [InlineData(SortOrder.PriceLowToHigh, 1)]
    [InlineData(SortOrder.PriceHighToLow, -1)]
    public void PartsOfOnePriceKeepTheirCatalogueOrder(SortOrder order, int direction)
    {
        var items = List(PartKinds.CPU, 2025, order: order);
        // The factor of -1 turns round the price alone. Year and ID still rise, so parts of equal
        // price stand in the same order in both directions, which reversing the whole list would
        // break.
        Assert.Equal(items.OrderBy(item => (direction * item.PriceIn(2025), item.Year, item.ID)), items);
    }

    /// <summary>Some processors and cards of different years share a name.</summary>
    [Theory]
    [InlineData(PartKinds.CPU)]
    [InlineData(PartKinds.GPU)]
    public void PartsOfOneNameKeepTheirCatalogueOrder(string kind)
    {
        var items = List(kind, 2025, order: SortOrder.Name);
        // GroupBy keeps rows and groups in the order in which they first appear, so both the ties
        // and the sequence of names can be read from it.
        var byName = items.GroupBy(item => item.Name, StringComparer.OrdinalIgnoreCase).ToList();

        // Without a shared name the next check would compare only groups of one and prove nothing.
        Assert.Contains(byName, group => group.Count() > 1);
        Assert.All(byName, group => Assert.Equal(group.OrderBy(item => (item.Year, item.ID)), group));
        var names = byName.ConvertAll(group => group.Key);
        Assert.Equal(names.Order(StringComparer.OrdinalIgnoreCase), names);
    }

    [Fact]
    public void OnlyTheMainShopDatesAnUnreleasedPartAndOnlyTheSecondBlocksIt()
    {
        // The part comes out in the third quarter of 2020, and MarksOf looks at it with a player
        // of 2020 who hasn't reached that quarter.
        var cpu = new CPU { Name = "Next", ReleaseYear = 2020, ReleaseQR = 3 };

        Assert.Equal(new RowMarks("Release: Q3 2020"), MarksOf(PartKinds.CPU, Shops.Main, cpu));
        Assert.Equal(new RowMarks("Release:", Blocked: true), MarksOf(PartKinds.CPU, Shops.Aliexpress, cpu));
    }

    /// <summary>
    /// The computer is new and empty, so there is no place to check the part against. The expected
    /// marks have no text and don't block the row.
    /// </summary>
    [Theory]
    [InlineData(PartKinds.GPU)]
    [InlineData(PartKinds.RAM)]
    [InlineData(PartKinds.M2Port)]
    [InlineData(PartKinds.USB)]
    [InlineData(PartKinds.CaseFAN)]
    public void APlaceThatTheBuildLacksIsNotChecked(string kind) =>
        Assert.Equal(new RowMarks(""), MarksOf(kind, Shops.Main, List(kind, 2020)[0].Record));

    /// <summary>Every row of every list as a shop fills it, at a place that exists and at one that doesn't.</summary>
    [Fact]
    public void EveryRowOfBothShopsIsFilledInEveryYearWithAndWithoutABoard()
    {
        // The kind is blank here and filled in for each row below, because a place must match the
        // kind of the item.
        Place[] places = [new("", 0), new("", 99, 5)];
        for (var year = 2000; year <= GameDifficultTable.LastYear; year++)
        {
            var player = new Player { Year = year, YearProgress = 99 };
            var built = new PC();
            var board = Motherboards.MBList[player.YearIndex][0];
            var installed = new Installer(built, player).SetComponentPC(new Place(PartKinds.MB), board);
            // Confirms that the board went in; otherwise both computers would be empty and the
            // case with a board would go untested.
            Assert.Equal(InstallOutcome.Done, installed);

            foreach (var computer in new[] { new PC(), built })
            {
                // The query is lazy, so shelves are listed while the loop below runs. Each
                // category is listed both over all years and for the current year's group alone.
                var rows =
                    from category in PartCategory.All
                    from shop in new[] { Shops.Main, Shops.Aliexpress }
                    from shelf in new[] { new Shelf(category, shop), new Shelf(category, shop, player.YearIndex) }
                    from item in shelf.List(player, computer.MB, Preset(category.Kind, computer.MB))
                    select item;
                foreach (var item in rows)
                {
                    // The results are discarded: the test passes when no row of any list throws.
                    _ = (item.PriceIn(year), PartSummaries.Of(item));
                    foreach (var place in places)
                        RowMarks.Of(item, place with { Kind = item.Kind }, computer, player, Languages.English);
                }
            }
        }
    }

    /// <summary>
    /// The limits themselves are fast enough: 5,900 rpm for a hard disk and 32,000 IOPS for an SSD,
    /// while one less is greyed. An optical drive isn't greyed even with both figures at 0.
    /// </summary>
    [Theory]
    [InlineData(DiskTypes.HDD, 5899, 0, true)]
    [InlineData(DiskTypes.HDD, 5900, 0, false)]
    [InlineData(DiskTypes.SSD, 0, 31999, true)]
    [InlineData(DiskTypes.SSD, 0, 32000, false)]
    [InlineData(DiskTypes.ODD, 0, 0, false)]
    public void SlowDrivesAreGreyedForAWorkstation(string type, int rpm, int iops, bool greyed)
    {
        var item = new ShopItem(PartKinds.SATA, Shops.Main, 0, 0, new DS { Type = type, Speed = rpm, IOPS = iops });
        Assert.Equal(greyed, RowMarks.IsTooSlowForWorkstation(item, 2013));
    }

    /// <summary>
    /// No gaps and no figure of 0; in the main shop no unit glued to its number either: "65 W", never "65W". The
    /// second shop's listings keep their sellers' shorthand.
    /// </summary>
    [Fact]
    public void EveryPartHasASummaryWithoutGaps()
    {
        // The second shop is asked only for the categories that it carries.
        var items =
            from category in PartCategory.All
            from shop in category.InSecondShop ? [Shops.Main, Shops.Aliexpress] : new[] { Shops.Main }
            from item in List(category.Kind, 2025, shop)
            select item;
        // Matches an empty summary, a comma with nothing before it, and a lone 0 before a unit.
        // The word boundary lets "10 rpm" through, because its 0 follows another digit.
        const string Gaps = @"^$|, ,| ,|\b0 ?(rpm|GB|MB/s|MHz|mm)";
        // Begins with a bar so that it can be appended to Gaps as one more alternative.
        const string GluedUnit = @"|\d(W|GB|MB|MHz|mm|rpm)\b";
        Assert.All(items, item => Assert.DoesNotMatch(
            item.Shop == Shops.Main ? Gaps + GluedUnit : Gaps, PartSummaries.Of(item)));
    }

    [Fact]
    public void TheCatalogueCountEndsWithTheSumOfItsLines()
    {
        // Keeps the lines that start with "Total" and reads the number after the colon; one that
        // can't be read counts as 0.
        var counts = Log.Capture(CatalogueCount.GetTotalComputerPartsCount)
            .Where(line => line.StartsWith("Total", StringComparison.Ordinal))
            .Select(line => Numbers.TryParseInt(line.Split(':')[1], out var count) ? count : 0).ToList();

        Assert.Equal(11, counts.Count);
        // Ten lines of parts come first and the eleventh must be their sum.
        Assert.Equal(counts[^1], counts.Take(10).Sum());
    }

    /// <summary>
    /// The defaults give the whole main shop without search or sorting, so each test names only
    /// what it varies.
    /// </summary>
    private static IReadOnlyList<ShopItem> List(
        string kind,
        int year,
        string shop = Shops.Main,
        int group = Shelf.AllYears,
        string search = "",
        SortOrder order = default) =>
        new Shelf(PartCategory.Of(kind), shop, group)
            .List(new Player { Year = year }, new MB(), new FilterState { SearchText = search }, order);

    /// <summary>
    /// Preset changes the state in place, so this wrapper lets it be used inside a query.
    /// </summary>
    private static FilterState Preset(string kind, MB board)
    {
        var filters = new FilterState();
        filters.Preset(kind, board);
        return filters;
    }

    private static RowMarks MarksOf(string kind, string shop, object record) => RowMarks.Of(
        new(kind, shop, 0, 0, record), new Place(kind), new PC(), new Player { Year = 2020 }, Languages.English);
}
