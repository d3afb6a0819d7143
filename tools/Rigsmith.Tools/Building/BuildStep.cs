using Rigsmith.Core.Assembly;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Tools.Building;

/// <summary>One press of a shop row's Install button: the place selected, and the row's shop, year group and index.</summary>
public sealed record BuildStep(Place Place, ShopItem Item)
{
    /// <summary>Whether the place can be selected and the shop's row carries no warning.</summary>
    public bool IsAllowed(PC computer, Player player) =>
        new InstallRules(computer, player).CanSetComponentPC(Place, Item.Record) == InstallRules.Fits
        && !BlockedPlaces.IsBlocked(computer.MB, Place);

    /// <returns>Whether the part went in.</returns>
    public bool Install(PC computer, Player player) =>
        new Installer(computer, player).SetComponentPC(Place, Item.Record, Item.Shop).Installed;
}
