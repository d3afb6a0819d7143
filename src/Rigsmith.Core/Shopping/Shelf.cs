using Rigsmith.Core.Model;

namespace Rigsmith.Core.Shopping;

/// <summary>What one shop has on show of one category.</summary>
/// <param name="YearGroup">The one year group shown, or <see cref="AllYears"/>.</param>
public sealed record Shelf(PartCategory Category, string Shop, int YearGroup = Shelf.AllYears)
{
    /// <summary>The current year and every earlier one.</summary>
    public const int AllYears = -1;

    /// <summary>Whether the search and the filters have any effect here.</summary>
    public bool IsFiltered => Shop == Shops.Aliexpress
        || (Category.IsSearched && (Category.Kind != PartKinds.RiserGPU || YearGroup == AllYears));

    /// <summary>Whether drives too slow for a workstation are greyed here while one is being built.</summary>
    public bool MarksSlowDrives => Shop == Shops.Main
        && (Category.Kind == PartKinds.SATA || (Category.Kind == PartKinds.SATAPort && YearGroup == AllYears));

    /// <summary>The year group that a category opens on. Processors of any year may fit a board.</summary>
    public static int OpeningYear(PartCategory category, PC computer, Player player) =>
        category.OpensOnCurrentYear && !(category.Kind == PartKinds.CPU && computer.HasMB())
            ? player.YearIndex
            : AllYears;

    /// <summary>Every part that is already on the market, newest year first.</summary>
    public IEnumerable<ShopItem> Stock(Player player)
    {
        var groups = Category.StockOf(Shop);
        return
            from year in Enumerable.Range(0, groups.Count)
            where year >= player.YearIndex && (YearGroup == AllYears || year == YearGroup)
            from id in Enumerable.Range(0, groups[year].Count)
            select new ShopItem(Category.Kind, Shop, year, id, groups[year][id]);
    }

    /// <summary>The rows of the list. Ties keep their catalogue order; the second shop is never sorted.</summary>
    public IReadOnlyList<ShopItem> List(Player player, MB board, FilterState filters, SortOrder order = default)
    {
        var items = Stock(player).Where(item => !IsFiltered || filters.CheckFilters(item, board));
        var sorted = (Shop == Shops.Main ? order : SortOrder.Catalogue) switch
        {
            SortOrder.PriceLowToHigh => items.OrderBy(item => item.PriceIn(player.Year)),
            SortOrder.PriceHighToLow => items.OrderByDescending(item => item.PriceIn(player.Year)),
            SortOrder.Name => items.OrderBy(item => item.Name, StringComparer.OrdinalIgnoreCase),
            _ => items,
        };
        return [.. sorted];
    }
}
