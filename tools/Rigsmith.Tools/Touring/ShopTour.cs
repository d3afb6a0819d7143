using Rigsmith.Core.Assembly;
using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Touring;

/// <summary>The lists of both shops, their filter panels, and a search that finds nothing.</summary>
public sealed class ShopTour : ITour
{
    private static readonly ComponentRow[] Rows = [ComponentRow.Board, ComponentRow.Processor, ComponentRow.Memory];

    private static readonly string[] OtherKinds =
    [
        PartKinds.GPU, PartKinds.Card, PartKinds.SATA, PartKinds.M2, PartKinds.PSU, PartKinds.Case,
        PartKinds.FAN, PartKinds.CaseFAN, PartKinds.TG, PartKinds.USB,
    ];

    public void Walk(Camera camera)
    {
        using var game = camera.Launch();
        game.StartGame(GameModes.Creative, year: 2020);
        game.OpenEmptyBuild();
        game.Install(ComponentRow.Case);
        game.Install(ComponentRow.Board, "B450");
        game.Install(ComponentRow.Processor);
        foreach (var row in Rows)
        {
            game.Click(game.Row(row));
            Browse(camera, game);
        }

        foreach (var kind in OtherKinds)
        {
            game.Main.Build.ShopFor(new Place(kind, kind == PartKinds.GPU ? game.Main.Computer.MB.FirstGPU : 0));
            Browse(camera, game);
        }

        game.Click(game.Row(ComponentRow.Board));
        ToMainShop(game);
        game.Filter("MB_FACTOR_ATX", "MB_WIFI_ANY", "MB_M2_COUNT_2", "AM4");
        game.Sort(SortOrder.PriceLowToHigh);
        camera.Shoot(game, "shop-filtered");
        game.Click(game.Main.Filters.Panel.Close);
        // Longer than the field, so that the picture shows the text stopping before the clear button.
        game.Type(game.Shop.SearchPanel, "teapot with a built-in graphics card");
        camera.Shoot(game, "shop-nothing-found");
    }

    /// <summary>Each kind is shown in the main shop first.</summary>
    private static void Browse(Camera camera, GameDriver game)
    {
        ToMainShop(game);

        var name = "shop-" + game.Main.CurrentParts.ToLowerInvariant();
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

    /// <summary>The chosen shop stays when the kind of part changes, so the tour goes back to the main one.</summary>
    private static void ToMainShop(GameDriver game)
    {
        if (game.Main.CurrentShop != Shops.Main)
            game.Click(game.Shop.MainTab);
    }
}
