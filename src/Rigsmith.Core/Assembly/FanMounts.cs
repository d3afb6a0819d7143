using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>The places of a case that take a fan.</summary>
public static class FanMounts
{
    public static IEnumerable<Place> OnSide(PC computer, int side) =>
        computer.Case.GetSide(side).Select((_, slot) => new Place(PartKinds.CaseFAN, slot) { Side = side });

    /// <summary>The empty mounts of all sides.</summary>
    public static IEnumerable<Place> Free(PC computer) =>
        Enumerable.Range(0, Case.SideCount).SelectMany(side => OnSide(computer, side))
            .Where(place => place.FanMountIn(computer)!.InstalledFAN.IsEmpty);

    /// <summary>A mount under a radiator is freed only by taking the liquid cooler out.</summary>
    public static bool HoldsRadiator(FANSlot mount) => mount.InstalledFAN.Type == FanTypes.LiquidRadiator;
}
