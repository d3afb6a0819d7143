/*
 * Lays out a power supply's sheet as general facts, connector counts, then quality and price.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;
using static Rigsmith.Core.Reference.SheetSection;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheet of a power supply.</summary>
internal static class SupplySheet
{
    /// <summary>
    /// Safety is a multiplier shown as its gain over 1, so 1.05 gives "5%". Rounding comes before
    /// the cast because the float product falls just under 5 and would be cut to 4. The silent mode
    /// limit is shown only when the mode exists.
    /// </summary>
    public static SheetSection[] Of(PSU supply) =>
    [
        General(
            new("Type", supply.Type),
            Watts("Watt", supply.Watt),
            new("Certificate", supply.Certificate ?? ""),
            new("Modular PSU", supply.Module),
            new("Light", supply.Light)),
        new("sheet_section_connectors",
        [
            Count("SATA", supply.SATA),
            Count("MOLEX", supply.MOLEX),
            Count("PCI-E 6-pin", supply.PCIE6),
            Count("PCI-E 8-pin", supply.PCIE8),
            Count("PCI-E 12-pin", supply.PCIE12),
        ]),
        new("sheet_section_quality_and_price",
        [
            Silence(supply.Silent),
            new("Silent Mode", supply.SilentMode ? $"Yes (<{supply.SilentModeLimit}W)" : No),
            new("Safety EXP Bonus", $"{(int)MathF.Round((supply.Safety - 1) * 100)}%"),
            ReleaseCost(supply.Cost),
        ]),
    ];
}
