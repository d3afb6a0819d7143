using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>Where a liquid cooler's radiator goes. Its top is 2, whereas the top of the fan panel is 3.</summary>
public static class RadiatorSides
{
    public const int Front = 0;
    public const int Top = 2;

    public const string FrontName = "Front";
    public const string TopName = "Top";

    /// <summary>The word kept in <see cref="FAN.WaterblockSide"/>; null for a side that takes no radiator.</summary>
    public static string? NameOf(int side) => side switch
    {
        Front => FrontName,
        Top => TopName,
        _ => null,
    };

    /// <summary>The fan mounts on the side of a liquid cooler's radiator; null for a cooler without one.</summary>
    internal static FANSlot[]? MountsFor(FAN cooler, Case housing) => (cooler.Type, cooler.WaterblockSide) switch
    {
        (FanTypes.Water, FrontName) => housing.FrontalFAN,
        (FanTypes.Water, TopName) => housing.TopFAN,
        _ => null,
    };

    /// <summary>Fills the first mounts of its side with the cooler's radiator, whatever they held.</summary>
    internal static void Mount(FAN cooler, Case housing)
    {
        foreach (var mount in (MountsFor(cooler, housing) ?? []).Take(cooler.WaterBlockSlots))
            mount.InstalledFAN = new FAN(cooler.Name, cooler.Silent, cooler.Picture);
    }

    internal static void Unmount(FAN cooler, Case housing)
    {
        foreach (var mount in MountsFor(cooler, housing) ?? [])
        {
            if (mount.InstalledFAN.Name == cooler.Name)
                mount.InstalledFAN = new FAN();
        }
    }
}
