/*
 * Loads the memory of each shop through one row reader, into groups by year of sale that reach
 * back to 2000 for the main shop and to 2015 for the second.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Catalogue;

/// <summary>The memory modules of both shops.</summary>
public static class MemoryModules
{
    public static YearGroups<RAM> RAMList { get; } = new(26, DataTable.Load("memory.tsv"), Read);

    public static YearGroups<RAM> RAMListAli { get; } = new(11, DataTable.Load("memory-ali.tsv"), Read);

    /// <summary>
    /// An empty "ReleaseYear" takes the row's "Year"; an empty "RGB" or "ECC" means no.
    /// </summary>
    private static RAM Read(DataRow row) =>
        new(
            row.Text("Name"), row.Text("Type"), row.Int("Freq"), row.Text("Timings"), row.Int("Megabytes"),
            row.Int("MaxOverclock"), row.Int("Cost"), row.Int("ReleaseYear", row.Int("Year")), row.Float("Multiplier"),
            row.Text("Picture"))
        {
            RGB = row.Flag("RGB"),
            ECC = row.Flag("ECC"),
        };
}
