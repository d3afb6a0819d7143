using Rigsmith.Core.Model;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Orders;

/// <summary>The order for a home storage server, whose operating system sets the boot drive and the memory.</summary>
internal static class NASRecipe
{
    public static void Fill(OrderDraft draft)
    {
        var order = draft.Order;
        var system = Chance.Pick(draft.ThisYear(ProgramsTable.OS_NAS));
        order.SystemOS = system;
        order.Text = OrderTexts.GetNASText(system.Name);
        order.BootType = SmallestBootDrive(BootDriveKind(draft.ThisYear(NASTable.NAS_BOOT_SIZE), system), system);
        order.RAIDType = DrawArrayType();
        order.MemoryHDDSize = draft.Ask(NASTable.NAS_STORAGE_HDD).Float;

        // ZFS wants a megabyte of memory for each gigabyte that it stores.
        var memory = system.ZFS ? Math.Max(system.RAMCount, (int)order.MemoryHDDSize) : system.RAMCount;
        draft.AskForMemory(memory, NASTable.NAS_RAM_REWARD[draft.Year][memory]);
        draft.Ask(NASTable.NAS_NIC_SPEED);
        var extras = Chance.Range(1, GameDifficultTable.RequirementsNASCount[draft.YearIndex]);
        draft.AskForExtras(NASTable.NAS_REQUIREMENTS, extras);
    }

    /// <summary>Any kind will do, unless the system insists on an SSD or fits none of the USB sticks.</summary>
    private static OrderRequirement BootDriveKind(IReadOnlyList<OrderRequirement> kinds, OS system)
    {
        if (system.DSType == BootKinds.SSD)
            return Kind(BootKinds.SSD);

        return system.DSSize > Kind(BootKinds.USB).FloatTable![^1] ? Kind(BootKinds.HDD) : Chance.Pick(kinds);

        OrderRequirement Kind(string name) => kinds.Single(kind => kind.StringName == name);
    }

    private static OrderRequirement SmallestBootDrive(OrderRequirement kind, OS system)
    {
        var sizes = kind.FloatTable!;
        var option = Math.Max(0, Array.FindIndex(sizes, size => size >= system.DSSize));
        var drive = OrderRequirement.DeepCopy(kind);
        drive.Float = sizes[option];
        drive.Reward = drive.RewardTable[option];
        return drive;
    }

    private static OrderRequirement DrawArrayType()
    {
        var array = OrderRequirement.DeepCopy(NASTable.NAS_RAID_TYPE);
        var option = Chance.Range(0, array.StringTable!.Length);
        array.StringName = array.StringTable[option];
        array.ModifierReward = array.ModifierRewardTable[option];
        return array;
    }
}
