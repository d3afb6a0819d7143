/*
 * Loads the operating systems into 26 year groups, from 2025 back to 2000, with each row's cells
 * copied into a new OS.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Catalogue;

/// <summary>The operating systems of the main shop.</summary>
public static class OperatingSystems
{
    public static YearGroups<OS> OSList { get; } = new(26, DataTable.Load("operating-systems.tsv"), Read);

    /// <summary>
    /// "Text" is read as prose, so a written \n becomes a line break; the other texts stay exactly
    /// as written.
    /// </summary>
    private static OS Read(DataRow row) => new()
    {
        Name = row.Text("Name"),
        Bit = row.Int("Bit"),
        CPUCores = row.Int("Cores"),
        SingleCore = row.Int("SingleCore"),
        DSType = row.Text("DriveType"),
        DSSize = row.Float("DriveSize"),
        RAMCount = row.Int("Memory"),
        Cost = row.Int("Cost"),
        ReqTech = row.Text("RequiredTech"),
        CanUseForData = row.Flag("CanUseForData"),
        ZFS = row.Flag("ZFS"),
        Text = row.Prose("Text"),
        Picture = row.Text("Picture"),
    };
}
