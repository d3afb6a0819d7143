/*
 * Names the purposes of a computer as strings and gathers them in one list.
 */
namespace Rigsmith.Core.Model;

/// <summary>What customers want their computers for.</summary>
public static class OrderTypes
{
    public const string Office = "Office";
    public const string Gaming = "Gaming";
    public const string VRGaming = "VR Gaming";
    public const string Workstation = "Workstation";
    public const string Mining = "Mining";
    public const string NAS = "NAS";

    /// <summary>
    /// Filled by hand, so a new purpose must be added here too.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [Office, Gaming, VRGaming, Workstation, Mining, NAS];
}
