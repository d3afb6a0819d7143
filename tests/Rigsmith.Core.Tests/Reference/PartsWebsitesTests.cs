/*
 * Checks that a maker's link is found only for the exact part name and kind, and that each row of
 * part-makers.tsv names a part on sale and yields an https address or an empty string.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Core.Tests.Reference;

public class PartsWebsitesTests
{
    [Theory]
    [InlineData("Corsair RM750", PartKinds.PSU, "https://www.corsair.com/")]
    [InlineData("Corsair RM750", PartKinds.Case, "")]
    [InlineData("corsair RM750", PartKinds.PSU, "")]
    [InlineData("ABIT AX8", PartKinds.MB, "")]
    public void ALinkNeedsTheExactNameTheKindAndALivingMaker(string name, string kind, string expected) =>
        Assert.Equal(expected, PartsWebsites.GetPartWebsite(name, kind));

    [Fact]
    public void EveryLinkBelongsToACataloguePartAndIsSecure()
    {
        foreach (var links in DataTable.Load("part-makers.tsv").GroupBy(row => row.Text("Kind"), row => row.Text("Name")))
        {
            var category = PartCategory.Of(links.Key);
            var sold = category.StockOf(Shops.Main).Concat(category.StockOf(Shops.Aliexpress))
                .SelectMany(group => group)
                .Select(part => new ShopItem(links.Key, Shops.Main, 0, 0, part).Name);

            // Except leaves the listed names that neither shop sells, so renaming a part in the
            // catalogue without its row fails here.
            Assert.Empty(links.Except(sold));
            Assert.All(links, name => Assert.Matches("^(https://[a-z0-9.-]+/)?$", PartsWebsites.GetPartWebsite(name, links.Key)));
        }
    }
}
