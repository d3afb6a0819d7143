using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>
/// Which drives make up a disk array. An array names its members by port, so it cannot outlive any of them.
/// </summary>
public static class RaidMembers
{
    public static bool IsMember(RAID array, Place place) =>
        BusOf(array) == place.Bus
        && (place.Bus != PortKinds.Controller || array.Controller == place.Controller)
        && array.DiskList.Contains(place.Slot);

    public static bool IsOnCard(RAID array, int position) =>
        array.DriveType == PortKinds.Controller && array.Controller == position;

    /// <summary>Whether the chipset, a RAID chip or a card on the board can form any array.</summary>
    public static bool IsSupportedBy(MB board) =>
        board.MBChipset.RAID.Length > 0
        || !board.RAIDChip.IsEmpty
        || board.ExpansionSlots.Any(slot => slot.Card.RAIDTypes.Length > 0);

    /// <summary>The ports of an on-board RAID chip are the board's first ports of their kind.</summary>
    private static string BusOf(RAID array) => array.DriveType switch
    {
        PortKinds.IntegratedIDE => PortKinds.IDE,
        PortKinds.IntegratedSATA => PortKinds.SATA,
        _ => array.DriveType,
    };
}
