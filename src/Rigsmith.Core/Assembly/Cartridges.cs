using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>
/// Slot processors, which come with their own cooler. It always takes the board's first cooler place.
/// </summary>
public static class Cartridges
{
    private const string CoolerName = "Integrated Cooler";

    public static bool IsCartridge(CPU cpu) => cpu.Socket is "Slot 1" or "Slot A";

    public static bool IsIntegratedCooler(FAN cooler) => cooler.Name == CoolerName;

    internal static FAN CoolerOf(CPU cpu) =>
        new() { Name = CoolerName, Silent = 6, TempBonus = 10, Picture = cpu.Picture };
}
