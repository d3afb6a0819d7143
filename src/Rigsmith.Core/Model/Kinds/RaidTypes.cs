/*
 * Names the array levels with their prefix; a new RAID record starts at None, whose text is "No".
 */
namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="RAID.RaidType"/>.</summary>
public static class RaidTypes
{
    public const string None = "No";
    public const string Raid0 = "RAID 0";
    public const string Raid1 = "RAID 1";
    public const string Raid5 = "RAID 5";
    public const string Raid10 = "RAID 10";
}
