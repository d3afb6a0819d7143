/*
 * Searches the computer as it stands for slots a part could take, and changes nothing itself. For
 * picks the search by the part's record type and kind, and most searches end in Free, which turns
 * the indexes of slots that pass a test into places. Draft.With installs into the first place that
 * BuildStep.IsAllowed accepts, so the order of the results decides where a part goes. It asks
 * again for each part of a set, since the one before has filled a place.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Tools.Building.Planning;

/// <summary>Where a part could go without pushing another one out, best place first.</summary>
internal static class FreePlaces
{
    /// <summary>
    /// The narrower cases must come first: a video card for a riser before any other GPU, a mini
    /// card before other cards, a case fan before a cooler. Other cards try the slot with the
    /// fewest physical lines first, which leaves the wider ones open for longer.
    /// </summary>
    public static IEnumerable<Place> For(ShopItem item, PC computer) => item.Record switch
    {
        CPU => Free(item, computer.MB.Processor, cpu => cpu.IsEmpty),
        RAM => Free(item, computer.MB.MEMORY, module => module.IsEmpty),
        GPU when item.Kind == PartKinds.RiserGPU =>
            Free(item, computer.MB.ExpansionSlots, slot => slot.Card.IsRiser && slot.Card.Videocard.IsEmpty),
        GPU gpu => ForVideocard(item, gpu, computer.MB),
        Card when item.Kind == PartKinds.MiniCard => Free(item, computer.MB.MiniExpansions, IsFree),
        Card => Free(item, computer.MB.ExpansionSlots, IsFree)
            .OrderBy(place => place.CardSlotIn(computer)!.PhysicalLines),
        DS => Places.DrivePorts(computer).Where(port => port.Kind == item.Kind && port.DriveIn(computer)!.IsEmpty),
        USB => Free(item, computer.MB.USBs, port => port.Device.IsEmpty),
        FAN when item.Kind == PartKinds.CaseFAN => FanMounts.Free(computer),
        FAN cooler => ForCooler(item, cooler, computer),
        PSU when computer.HasPSU() && !BundledSupply.IsInUse(computer) => [new Place(item.Kind, 1)],
        _ => [new Place(item.Kind)],
    };

    private static IEnumerable<Place> Free<T>(ShopItem item, T[] slots, Func<T, bool> isFree) =>
        Enumerable.Range(0, slots.Length).Where(slot => isFree(slots[slot])).Select(slot => new Place(item.Kind, slot));

    private static bool IsFree(CardSlot slot) => slot.Videocard.IsEmpty && slot.Card.IsEmpty;

    /// <summary>Linked cards start in the primary slot, and a wide card needs the slots below it too.</summary>
    private static IEnumerable<Place> ForVideocard(ShopItem item, GPU gpu, MB board) =>
        Free(item, board.ExpansionSlots, IsFree)
            .Where(place => board.ExpansionSlots.Skip(place.Slot).Take(gpu.SizeWidth).All(IsFree))
            .OrderBy(place => place.Slot < board.FirstGPU);

    private static IEnumerable<Place> ForCooler(ShopItem item, FAN cooler, PC computer)
    {
        var sockets = Free(item, computer.MB.Cooler, fitted => fitted.IsEmpty);
        // A water cooler needs a side as well as a socket. With sockets 0 and 1 free and room on
        // both sides, the places come as front 0, front 1, top 0, top 1.
        if (cooler.Type != FanTypes.Water)
            return sockets;

        // Only the main shop's rows ask which side the radiator goes on.
        return from side in new[] { RadiatorSides.Front, RadiatorSides.Top }
               where item.Shop == Shops.Main && computer.CheckWaterblockSlots(RadiatorSides.NameOf(side)!, cooler)
               from socket in sockets
               select socket with { Side = side };
    }
}
