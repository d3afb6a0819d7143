using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Reference;

namespace Rigsmith.Tools.Driving;

/// <summary>Steps in the specifications window.</summary>
public static class SheetSteps
{
    /// <summary>All that a shop ever sells of a category, newest first.</summary>
    public static IEnumerable<ShopItem> Items(this PartCategory category, string shop) =>
        category.StockOf(shop).SelectMany((group, year) => group.Select((_, id) => category.Item(shop, year, id)));

    extension(GameDriver game)
    {
        public SpecificationsView Sheet => game.Main.Specifications.View;

        /// <summary>Opens the sheet of the newest part on sale that is as wanted.</summary>
        public T OpenSheet<T>(string kind, Func<T, bool>? wanted = null)
        {
            var item = PartCategory.Of(kind).Items(Shops.Main)
                .First(each => each.Year >= game.Player.YearIndex && wanted?.Invoke((T)each.Record) != false);
            game.Main.Specifications.OpenSpecifications(item);
            return (T)item.Record;
        }
    }
}
