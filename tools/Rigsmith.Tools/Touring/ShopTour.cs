using Rigsmith.Core.Assembly;
using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Touring;

/// <summary>The lists of both shops, their filter panels, and a search that finds nothing.</summary>
public sealed class ShopTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2020);
        game.OpenEmptyBuild();
        game.Install(ComponentRow.Case);
        game.Install(ComponentRow.Board, "B450");
        game.Main.Build.ShopFor(new Place(PartKinds.CPU));
        game.Install();
        foreach (var kind in PartCategory.All.Select(category => category.Kind).Where(kind => !kind.EndsWith("Port")))
            Browse(camera, game, kind);

        game.Click(game.Row(ComponentRow.Board));
        game.Filter("MB_FACTOR_ATX", "MB_WIFI_ANY", "MB_M2_COUNT_2", "AM4");
        game.Sort(SortOrder.PriceLowToHigh);
        camera.Shoot(game, "filtered");
        game.Click(game.Main.Filters.Panel.Close);
        game.Type(game.Shop.SearchPanel, "teapot");
        camera.Shoot(game, "nothing-found");
    }

    private static void Browse(Camera camera, GameDriver game, string kind)
    {
        var name = kind.ToLowerInvariant();
        game.Main.Build.ShopFor(new Place(kind));
        if (game.Main.CurrentParts != kind)
            return;

        camera.Shoot(game, name);
        if (game.Shop.FiltersButton.Enabled)
        {
            game.Filter();
            camera.Shoot(game, name + "-filters");
        }

        if (game.Shop.AliexpressTab.Enabled)
        {
            game.Click(game.Shop.AliexpressTab);
            camera.Shoot(game, name + "-aliexpress");
        }
    }
}
