/*
 * Checks for three years that the price lists and the shops' stock of cards, memory and drives
 * agree in both directions.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Common;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Tests.Tables;

public class ListedPricesTests
{
    [Theory]
    [InlineData(2023)]
    [InlineData(2024)]
    [InlineData(2025)]
    public void TheListsPriceEveryPartThatAsksAndNameNoOther(int year)
    {
        AssertPriced(
            PriceList.GPUs[year], [VideoCards.GPUList, VideoCards.GPUListAli],
            card => (card.Name, card.GetCurrentCost(year)));
        AssertPriced(
            PriceList.RAMs[year], [MemoryModules.RAMList, MemoryModules.RAMListAli],
            module => (module.Name, module.GetCurrentCost(year)));
        AssertPriced(
            PriceList.DSs[year], [Drives.IDEList, Drives.DSList, Drives.DSListAli, Drives.M2List, Drives.M2ListAli],
            drive => (drive.Name, drive.GetCurrentCost(year)));
    }

    private static void AssertPriced<T>(
        Dictionary<string, int> listed, YearGroups<T>[] stock, Func<T, (string Name, int Price)> price)
    {
        List<(string Name, int Price)> tags = [];

        // AddRange runs the lazy query, so the prices must be collected inside the capture for
        // their complaints to be caught.
        var complaints = Log.Capture(() => tags.AddRange(stock.SelectMany(list => list.All).Select(price)));

        Assert.Empty(complaints);
        // A price of 0 fails here even if nothing was logged.
        Assert.All(tags, tag => Assert.InRange(tag.Price, 1, 6800));
        // The reverse check: a listed name that no stocked part bears is an error, such as a
        // misspelt one.
        Assert.Empty(listed.Keys.Except(tags.Select(tag => tag.Name)));
    }
}
