using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>A disk array whose members are being chosen. Its steps return "" or the text key of a refusal.</summary>
public sealed class RaidDraft(PC computer, RaidLevel level, RaidBus bus)
{
    private readonly List<int> chosen = [];

    public RaidLevel Level => level;

    public RaidBus Bus => bus;

    /// <summary>The drives to choose from, by port index.</summary>
    public IReadOnlyDictionary<int, DS> Drives { get; } = bus.DrivesIn(computer);

    /// <summary>The port indexes of the members, in the order of choosing.</summary>
    public IReadOnlyList<int> DiskList => chosen;

    /// <summary>Makes one of the <see cref="Drives"/> a member, or takes a member out again.</summary>
    public string ChooseDriveID(int id)
    {
        if (chosen.Remove(id))
            return "";
        if (chosen.Count == level.DrivesCount)
            return "raid_drives_full";
        if (chosen.Count > 0 && Drives[id].Name != Drives[chosen[0]].Name)
            return "raid_drives_identical";
        if (!Drives[id].SystemOS.IsEmpty)
            return "raid_boot_drive_create";

        chosen.Add(id);
        return "";
    }

    /// <summary>Stores the array in the computer, in place of any that it had.</summary>
    public string FinishRAID(Player player)
    {
        if (chosen.Count != level.DrivesCount)
            return "raid_not_enough_drives";

        computer.CurrentRAID = new RAID(level.Type, level.DrivesCount)
        {
            DriveType = bus.DriveType,
            Controller = bus.Controller,
            DiskList = [.. chosen],
        };
        player.AddAchievement(AchievementIds.FirstRaid);
        return "";
    }
}
