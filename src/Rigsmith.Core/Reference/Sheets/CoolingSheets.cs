/*
 * Builds the sheets of four kinds of cooling part, each from its own method and straight from the
 * part's fields. Coolers and case fans share the FAN class but not a layout.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;
using static Rigsmith.Core.Reference.SheetSection;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheets of coolers, case fans, heatsinks and thermal paste.</summary>
internal static class CoolingSheets
{
    /// <summary>
    /// The bonus is computed for the given processor limit, so one cooler can read differently
    /// beside different processors. A null type is shown as empty text.
    /// </summary>
    public static SheetSection[] Cooler(FAN cooler, float cpuMaxTemp) =>
    [
        General(new("Type", cooler.Type ?? ""), new("Size", $"{cooler.Size}mm"), Watts("Watt", cooler.Watt)),
        new("sheet_section_cooling",
        [
            new("Temp Bonus", $"{cooler.GetTempBonus(cpuMaxTemp).Text("0.0")} C"),
            new("VRM Bonus", $"{cooler.VRMBonus} W"),
            Silence(cooler.Silent),
        ]),
        new("sheet_section_looks_and_price", [new("Light", cooler.Light), ReleaseCost(cooler.Cost)]),
    ];

    /// <summary>
    /// Here the bonus is the fan's stored TempBonus, so no processor limit is needed, unlike in
    /// Cooler.
    /// </summary>
    public static SheetSection[] CaseFan(FAN fan) =>
    [
        General(new("Type", fan.Type ?? ""), new("Size", $"{fan.Size}mm")),
        new("sheet_section_cooling", [new("RPM", fan.RPM), Degrees("Temp Bonus", fan.TempBonus), Silence(fan.Silent)]),
        PowerAndPrice(new("Light", fan.Light), Watts("Watt", fan.Watt), ReleaseCost(fan.Cost)),
    ];

    public static SheetSection[] Heatsink(Radiator heatsink) =>
    [
        General(
            new("Type", heatsink.Type),
            new("Cooling Type", heatsink.CoolingType),
            new("Height", $"{heatsink.Height}mm"),
            ReleaseCost(heatsink.Cost)),
    ];

    /// <summary>
    /// Size comes from UseRemaining, so it tells what is left of the paste, and the W/mK figure
    /// comes from Conductivity.
    /// </summary>
    public static SheetSection[] Paste(TG paste) =>
    [
        General(
            new("Type", paste.Type),
            new("Size", $"{paste.UseRemaining.Text()} gr."),
            new("Watt", $"{paste.Conductivity.Text()}W/mK"),
            ReleaseCost(paste.Cost)),
    ];
}
