using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>The slots and ports that a board has but that cannot be reached.</summary>
public static class BlockedPlaces
{
    /// <summary>Whether an existing place is out of use for any of the reasons below.</summary>
    public static bool IsBlocked(MB board, Place place) =>
        place.Kind is PartKinds.GPU or PartKinds.Card
            ? IsBlank(board.ExpansionSlots[place.Slot]) || CoveredSlots(board).Contains(place.Slot)
            : HasNoLanes(board, place);

    /// <summary>A gap in the board's row of slots, which is no slot at all.</summary>
    public static bool IsBlank(CardSlot slot) => slot.SlotName == CardSlotTypes.Spacer;

    /// <summary>The expansion positions hidden under wide video cards. Riser-only slots lie out of their way.</summary>
    public static IReadOnlySet<int> CoveredSlots(MB board)
    {
        var covered = new HashSet<int>();
        var overhang = 0;
        foreach (var (position, slot) in board.ExpansionSlots.Index())
        {
            if (overhang > 0 && (IsBlank(slot) || !slot.RiserOnly))
            {
                covered.Add(position);
                overhang--;
            }

            if (!slot.Videocard.IsEmpty && slot.Videocard.SizeWidth > 1)
                overhang = slot.Videocard.SizeWidth - 1;
        }

        return covered;
    }

    /// <summary>Whether the board has given the lanes of one of its SATA or M.2 ports to another slot.</summary>
    public static bool HasNoLanes(MB board, Place port) =>
        board.BlockedSlotsSchemes.ElementAtOrDefault(board.CurrentBlockSlotsScheme) is { } scheme && port.Kind switch
        {
            PartKinds.SATA => scheme.BlockedSATA.Contains(port.Slot),
            PartKinds.M2 => scheme.BlockedM2.Contains(port.Slot),
            _ => false,
        };
}
