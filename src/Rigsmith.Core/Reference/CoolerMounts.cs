/*
 * Keeps the mount names in two groups and tells whether a cooler's Sockets contains a given one; a
 * cooler whose Sockets is null has no mount.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Reference;

/// <summary>The socket mounts that a cooler can come with.</summary>
public static class CoolerMounts
{
    public static IReadOnlyList<string> Intel { get; } =
        ["370", "423", "478", "LGA775", "LGA115X", "LGA1700", "LGA1851", "LGA1366", "LGA2011", "LGA2066", "LGA3647"];

    public static IReadOnlyList<string> AMD { get; } = ["462", "AMD A/F/M Series", "AM4", "AM5", "TR4", "SWRX8", "sTR5"];

    public static bool Has(FAN cooler, string mount) => cooler.Sockets?.Contains(mount) ?? false;
}
