using Rigsmith.Core.Assembly;
using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Driving;

/// <summary>Steps on the build screen.</summary>
public static class BuildSteps
{
    extension(GameDriver game)
    {
        /// <summary>Goes straight to the build screen with an empty computer for the player.</summary>
        public void OpenEmptyBuild(string mode = BuildModes.Player)
        {
            game.Main.CurrentPCType = mode;
            game.Main.Build.CreateNewPC();
            game.Main.Build.Open();
        }

        public ComponentRowView Row(ComponentRow row) => game.Main.Build.View.Rows[row];

        /// <summary>The row of a place in the slot panel in use.</summary>
        public PlaceRow Row(Place place) => ((SlotPanel)game.Main.Build.SidePanel!).RowOf(place);

        /// <summary>Clicks a component row and installs into the place that it selects.</summary>
        public void Install(ComponentRow row, string name = "")
        {
            game.Click(game.Row(row));
            game.Install(name);
        }

        /// <summary>Clicks a component row and installs the newest part that fits and is as wanted.</summary>
        public void Install<T>(ComponentRow row, Func<T, bool> wanted)
        {
            game.Click(game.Row(row));
            game.Install(wanted);
        }

        /// <summary>Installs the newest part of the shop's category that fits and has this in its name.</summary>
        public void Install(string name = "") => game.Install<object>(part => PartFace.Of(part).Name.Contains(name));

        /// <summary>Installs the newest part of the shop's category that fits and is as wanted.</summary>
        public void Install<T>(Func<T, bool> wanted)
        {
            var (build, kind, shop) = (game.Main.Build, game.Main.CurrentParts, game.Main.CurrentShop);
            var fitting = game.OnSale(wanted)
                .Where(part => build.CanSetComponentPC(kind, part.Year, part.Id, shop) == InstallRules.Fits);
            var (year, id) = fitting.Take(1).ToList() is [var first]
                ? first
                : throw new InvalidOperationException($"No {kind} as wanted fits in {game.Player.Year}.");
            if (!game.Listed.Any(item => (item.Year, item.ID) == (year, id)))
                game.Main.Filters.Reset(PartCategory.Of(kind).Filters.Filters);
            game.Click(game.ShopRow(item => (item.Year, item.ID) == (year, id)).Install);
            game.ChooseRadiatorSide();
        }

        /// <summary>If a liquid cooler is waiting for a side, clicks the first that has room.</summary>
        public void ChooseRadiatorSide()
        {
            if (game.Main.Build.ChooseWaterblockSidePanel is { IsOpen: true } sides)
                game.Click(sides.FrontWaterblockButton.Enabled ? sides.FrontWaterblockButton : sides.TopWaterblockButton);
        }

        /// <summary>The year group and index of each wanted part of the shop's category, newest first.</summary>
        private IEnumerable<(int Year, int Id)> OnSale<T>(Func<T, bool> wanted) =>
            from year in PartLists.Of(game.Main.CurrentParts, game.Main.CurrentShop).Index().Skip(game.Player.YearIndex)
            from part in year.Item.Index()
            where wanted((T)part.Item) && game.HasRoomFor(part.Item)
            select (year.Index, part.Index);

        /// <summary>The shop does not warn of a radiator that is too long for both of its sides.</summary>
        private bool HasRoomFor(object part) =>
            part is not FAN { Type: FanTypes.Water } cooler
            || game.Main.Computer.CheckWaterblockSlots(RadiatorSides.FrontName, cooler)
            || game.Main.Computer.CheckWaterblockSlots(RadiatorSides.TopName, cooler);
    }
}
