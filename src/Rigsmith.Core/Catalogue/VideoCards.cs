/*
 * Loads both shops' video cards through one reader that fills a new GPU from each row. The chip
 * comes from GChips.Table by name, so an unknown chip stops the loading. Cards are grouped by
 * "Year", the year of sale, which also serves as release year when "ReleaseYear" is empty.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Catalogue;

/// <summary>The video cards of both shops.</summary>
public static class VideoCards
{
    public static YearGroups<GPU> GPUList { get; } = new(26, DataTable.Load("video-cards.tsv"), Read);

    public static YearGroups<GPU> GPUListAli { get; } = new(11, DataTable.Load("video-cards-ali.tsv"), Read);

    /// <summary>
    /// Cells read with a second value may be empty: power connectors and shader units then count as
    /// 0, TMU and ROP as 1, and the physical slot as 16. The other number cells must be filled, or
    /// the row fails.
    /// </summary>
    private static GPU Read(DataRow row) => new()
    {
        Name = row.Text("Name"),
        Chip = row.Entry("Chip", GChips.Table),
        Score = row.Int("Score"),
        Frequency = row.Int("Frequency"),
        ShaderUnits = row.Int("ShaderUnits", 0),
        TMU = row.Int("TMU", 1),
        ROP = row.Int("ROP", 1),
        Megabytes = row.Int("Megabytes"),
        VRAMType = row.Text("VRAMType"),
        Bit = row.Int("Bit"),
        RT = row.Flag("RT"),
        MultiGPU = row.Text("MultiGPU"),
        Slot = row.Text("Slot"),
        SlotVersion = row.Text("SlotVersion"),
        SlotElectrical = row.Int("SlotElectrical"),
        SlotPhysical = row.Int("SlotPhysical", 16),
        Size = row.Int("Size"),
        SizeWidth = row.Int("SizeWidth"),
        Watt = row.Int("Watt"),
        PCIE_6 = row.Int("PCIE_6", 0),
        PCIE_8 = row.Int("PCIE_8", 0),
        PCIE_12 = row.Int("PCIE_12", 0),
        Molex = row.Int("Molex", 0),
        EPS12V = row.Int("EPS12V", 0),
        GPUTemp = row.Int("GPUTemp"),
        BreakChance = row.Int("BreakChance"),
        Cost = row.Int("Cost"),
        Multiplier = row.Float("Multiplier"),
        ReleaseYear = row.Int("ReleaseYear", row.Int("Year")),
        ReleaseQR = row.Int("ReleaseQR"),
        EndYear = row.Int("EndYear"),
        Picture = row.Text("Picture"),
    };
}
