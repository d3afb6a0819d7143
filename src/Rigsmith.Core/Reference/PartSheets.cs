/*
 * Joins a shop item's name, fact sections, price in the player's year, reliability grade and
 * maker's link into one Sheet. The first processor's MaxTemp is read whatever the item is, so the
 * computer needs a processor in first place even for a sheet that ignores cooling.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Reference.Sheets;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Core.Reference;

/// <summary>Makes the data sheet of any catalogue part.</summary>
public static class PartSheets
{
    /// <param name="computer">Cooling is rated against its processor.</param>
    public static Sheet Of(ShopItem item, PC computer, Player player) => new(
        item.Name,
        Sections(item.Kind, item.Record, computer.MB.Processor[0].MaxTemp),
        item.PriceIn(player.Year),
        ReliabilityBands.Grade(item.Record, player.Level),
        PartsWebsites.GetPartWebsite(item.Name, item.Kind));

    /// <summary>
    /// The record's type picks the builder, and the kind separates parts that share a type. Guarded
    /// arms have to stand above the plain arm of their type, which would otherwise take every such
    /// part.
    /// </summary>
    private static SheetSection[] Sections(string kind, object part, float cpuMaxTemp) => part switch
    {
        CPU cpu => ProcessorSheet.Of(cpu),
        MB board => BoardSheet.Of(board),
        GPU card => VideoCardSheet.Of(card),
        Card card when kind == PartKinds.MiniCard => CardSheets.Mini(card),
        Card card => CardSheets.Expansion(card),
        USB device => USBSheet.Of(device),
        RAM module => MemorySheet.Of(module),
        DS drive => DriveSheets.Of(kind, drive),
        PSU supply => SupplySheet.Of(supply),
        Radiator heatsink => CoolingSheets.Heatsink(heatsink),
        FAN fan when kind == PartKinds.CaseFAN => CoolingSheets.CaseFan(fan),
        FAN cooler => CoolingSheets.Cooler(cooler, cpuMaxTemp),
        TG paste => CoolingSheets.Paste(paste),
        Case housing => CaseSheet.Of(housing, cpuMaxTemp),
        OS system => SystemSheet.Of(system),
        _ => throw new ArgumentException($"A {part.GetType().Name} has no data sheet.", nameof(part)),
    };
}
