using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using static Rigsmith.Core.Orders.RequirementTemplates;

namespace Rigsmith.Core.Orders;

/// <summary>What a NAS customer may ask for in each year, as templates to copy.</summary>
public static class NASTable
{
    public static YearGroups<OrderRequirement> NAS_REQUIREMENTS { get; } = Load("nas-extras.tsv");

    public static YearGroups<OrderRequirement> NAS_NIC_SPEED { get; } = Load("network-ports.tsv");

    public static YearGroups<OrderRequirement> NAS_STORAGE_HDD { get; } = Load("nas-storage.tsv");

    /// <summary>One template for each kind of boot drive on offer in a year; the kind is its StringName.</summary>
    public static YearGroups<OrderRequirement> NAS_BOOT_SIZE { get; } =
        ByYear(DataTable.Load("nas-boot-drives.tsv"), ReadBootDrive);

    /// <summary>What the memory pays, by calendar year and then by size in MB.</summary>
    public static IReadOnlyDictionary<int, IReadOnlyDictionary<int, int>> NAS_RAM_REWARD { get; } =
        DataTable.Load("nas-memory-rewards.tsv").ToDictionary(row => row.Int("Year"), ReadMemoryRewards);

    /// <summary>The array types, each with the factor on the storage reward that pays for its extra disks.</summary>
    public static OrderRequirement NAS_RAID_TYPE { get; } = new()
    {
        Type = RequirementTypes.RAID,
        RequirementType = ValueKinds.StringModifier,
        StringTable = [RaidTypes.None, RaidTypes.Raid0, RaidTypes.Raid1, RaidTypes.Raid5, RaidTypes.Raid10],
        ModifierRewardTable = [1f, 1.1f, 2.1f, 1.6f, 2.1f],
    };

    private static OrderRequirement ReadBootDrive(DataRow row)
    {
        var sizes = row.Floats("Sizes");
        return new()
        {
            Type = RequirementTypes.BootType,
            RequirementType = ValueKinds.Float,
            StringName = row.Text("Kind"),
            FloatTable = sizes,
            RewardTable = Rewards(row, sizes.Length),
        };
    }

    private static IReadOnlyDictionary<int, int> ReadMemoryRewards(DataRow row)
    {
        var sizes = row.Ints("Megabytes");
        return sizes.Zip(Rewards(row, sizes.Length)).ToDictionary();
    }
}
