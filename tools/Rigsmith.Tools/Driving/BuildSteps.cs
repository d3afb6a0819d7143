using Rigsmith.Core.Assembly;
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

        /// <summary>Installs the newest part of the shop's category that fits and has this in its name.</summary>
        public void Install(string name = "") => game.Install<object>(part => PartFace.Of(part).Name.Contains(name));

        /// <summary>Installs the newest part of the shop's category that fits and is as wanted.</summary>
        public void Install<T>(Func<T, bool> wanted)
        {
            var (build, kind, shop) = (game.Main.Build, game.Main.CurrentParts, game.Main.CurrentShop);
            var groups = PartLists.Of(kind, shop);
            for (var year = game.Player.YearIndex; year < groups.Count; year++)
            {
                for (var id = 0; id < groups[year].Count; id++)
                {
                    if (wanted((T)groups[year][id]) && build.CanSetComponentPC(kind, year, id, shop) == InstallRules.Fits)
                    {
                        build.SetComponentPC(kind, year, id, shop);
                        return;
                    }
                }
            }

            throw new InvalidOperationException($"No {kind} as wanted fits in {game.Player.Year}.");
        }
    }
}
