using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Shop;

namespace Rigsmith.Tools.Driving;

/// <summary>Steps in the shop's column of the build screen.</summary>
public static class ShopSteps
{
    extension(GameDriver game)
    {
        public ShopView Shop => game.Main.Shop.View;

        /// <summary>The parts of the list, whether in view or not.</summary>
        public IReadOnlyList<ShopItem> Listed => game.Main.Shop.List.PartsList.Items;

        /// <summary>Scrolls to the first listed part that is as wanted.</summary>
        public PartClass ShopRow(Func<ShopItem, bool> wanted) =>
            game.Main.Shop.List.PartsList.RevealItem(game.Listed.Index().First(entry => wanted(entry.Item)).Index);

        /// <summary>Opens the filter panel, unless it is open, and clicks options by their commands.</summary>
        public void Filter(params string[] commands)
        {
            if (!game.Main.Filters.Panel.Visible)
                game.Click(game.Shop.FiltersButton);

            foreach (var command in commands)
                game.Click(command);
        }

        public void Sort(SortOrder order)
        {
            game.Click(game.Shop.Dropdown);
            game.Click(game.Reachable.OfType<Button>().Where(choice => choice.Text.Length > 0).ElementAt((int)order));
        }
    }
}
