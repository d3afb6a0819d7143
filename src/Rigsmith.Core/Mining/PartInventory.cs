/*
 * Flattens a computer into one list of part lines, in a fixed order from case to cooler. Of places
 * the parts that must show directly and passes the others through Fitted, which drops the empty
 * places. InSlot and Drives make a line for every place, filled or not, and so rely on that
 * filter.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>Lists what an own computer is made of.</summary>
public static class PartInventory
{
    /// <summary>Case, first processor, main supply and cooler have a line even when they are missing.</summary>
    public static IReadOnlyList<PartLine> Of(PC computer)
    {
        var board = computer.MB;
        // The first processor gets a line of its own, so the range starts at 1; a CPU_COUNT of 1
        // leaves nothing to take.
        var otherProcessors = board.Processor.Take(1..board.CPU_COUNT);
        return
        [
            new(PartKinds.Case, computer.Case.Name, computer.Case),
            new(PartKinds.CPU, board.Processor[0].Name, board.Processor[0]),
            .. Fitted(otherProcessors.Select(cpu => new PartLine(PartKinds.CPU, cpu.Name, cpu))),
            new(PartKinds.MB, board.Name, board),
            .. Fitted(board.ExpansionSlots.SelectMany(InSlot)),
            .. Fitted(computer.UsableMemory.Select(module => new PartLine(PartKinds.RAM, module.Name, module))),
            .. Fitted(Drives([.. board.SATA, .. board.IDE, .. board.M2])),
            .. Fitted(board.USBs.Select(port => new PartLine(PartKinds.USB, port.Device.Name, port.Device))),
            new(PartKinds.PSU, computer.PSU.Name, computer.PSU),
            .. Fitted([new(PartKinds.PSU, computer.PSU2.Name, computer.PSU2)]),
            new(PartKinds.FAN, board.Cooler[0].Name, board.Cooler[0]),
        ];
    }

    /// <summary>
    /// A missing part is known by its empty name, since its place still yields a line.
    /// </summary>
    private static IEnumerable<PartLine> Fitted(IEnumerable<PartLine> lines) => lines.Where(line => line.Name != "");

    /// <summary>
    /// A card in a slot can carry a video card and drives of its own, which follow it in the list.
    /// </summary>
    private static IEnumerable<PartLine> InSlot(CardSlot slot) =>
    [
        new(PartKinds.GPU, slot.Videocard.Name, slot.Videocard),
        new(PartKinds.Card, slot.Card.Name, slot.Card),
        new(PartKinds.GPU, slot.Card.Videocard.Name, slot.Card.Videocard),
        .. Drives(slot.Card.DiskSlots),
    ];

    /// <summary>Drives count as one kind here, whatever their port.</summary>
    private static IEnumerable<PartLine> Drives(StorageSlot[] ports) =>
        ports.Select(port => new PartLine(PartKinds.SATA, port.Device.Name, port.Device));
}
