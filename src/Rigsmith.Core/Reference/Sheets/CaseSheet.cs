/*
 * Lays out a case's data sheet in three sections: form factor and bundled power supply, room for
 * parts, then features with the price.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;
using static Rigsmith.Core.Reference.SheetSection;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheet of a case.</summary>
internal static class CaseSheet
{
    /// <summary>
    /// The processor's limit cpuMaxTemp affects only the temperature bonus, which is worked out for
    /// CPU cooling and shown to one decimal.
    /// </summary>
    public static SheetSection[] Of(Case housing, float cpuMaxTemp) =>
    [
        General(new("Form-Factor", housing.Factor), Supply(housing.OriginalPSU)),
        new("sheet_section_room_inside",
        [
            new("Expansion Slots", housing.GPUSlots),
            new("CPU Cooler Max size", $"{housing.CPUCoolerSize}mm"),
            new("Videocard Max size", $"{housing.GPUSize}cm"),
        ]),
        new("sheet_section_features_and_price",
        [
            Silence(housing.Silent),
            new("Temperature Bonus", $"{housing.GetTotalTempBonus(CoolingKinds.CPU, cpuMaxTemp).Text("0.0")} C"),
            new("HDD/SSD Slots", $"{housing.HDDCount} | {housing.SSDCount}"),
            new("Window", housing.Window),
            new("Can Install Water System", housing.WaterblockSlot),
            new("RGB Light", housing.Light),
            ReleaseCost(housing.Cost),
        ]),
    ];

    /// <summary>
    /// An empty supply must be caught first, or the line would show a name and wattage for a unit
    /// that is not there. A real one also carries its short chip sheet.
    /// </summary>
    private static SheetLine Supply(PSU supply) =>
        supply.IsEmpty ? new("PSU", No) : new("PSU", $"{supply.Name} ({supply.Watt}W)", ChipSheets.Supply(supply));
}
