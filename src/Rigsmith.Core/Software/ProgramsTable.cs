/*
 * Loads three tables into year groups when the class is first used. The two lists of systems share
 * ReadSystem, so their tables need the same columns, while programs have a reader and a record
 * type of their own.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Software;

/// <summary>
/// The programs and operating systems that customers ask for in each year.
/// Orders hold these very records, so nothing may change them.
/// </summary>
public static class ProgramsTable
{
    public static YearGroups<OS> OS_NAS { get; } = new(17, DataTable.Load("nas-systems.tsv"), ReadSystem);

    public static YearGroups<OS> OS_OFFICE { get; } = new(26, DataTable.Load("office-systems.tsv"), ReadSystem);

    public static YearGroups<Program> Office { get; } = new(26, DataTable.Load("office-programs.tsv"), ReadProgram);

    /// <summary>
    /// The single-core column is "SingleCore" here but "CPUSingleCore" for programs, so rows can't
    /// be moved between the tables unchanged. DSSize is read as a float, which allows sizes below
    /// one or between whole numbers.
    /// </summary>
    private static OS ReadSystem(DataRow row) => new()
    {
        Name = row.Text("Name"),
        Text = row.Prose("Text"),
        Bit = row.Int("Bit"),
        CPUCores = row.Int("CPUCores"),
        SingleCore = row.Int("SingleCore"),
        DSType = row.Text("DSType"),
        DSSize = row.Float("DSSize"),
        RAMCount = row.Int("RAMCount"),
        CPU_COST = row.Int("CPU_COST"),
        RAM_COST = row.Int("RAM_COST"),
        Cost = row.Int("Cost"),
        ReqTech = row.Text("ReqTech"),
        CanUseForData = row.Flag("CanUseForData"),
        ZFS = row.Flag("ZFS"),
        Picture = row.Text("Picture"),
    };

    /// <summary>
    /// Programs carry graphics needs and a Technology, which systems lack, but have no Cost or
    /// drive type.
    /// </summary>
    private static Program ReadProgram(DataRow row) => new()
    {
        Name = row.Text("Name"),
        Text = row.Prose("Text"),
        CPUCores = row.Int("CPUCores"),
        CPUSingleCore = row.Int("CPUSingleCore"),
        GPUSpeed = row.Int("GPUSpeed"),
        GPUMemory = row.Int("GPUMemory"),
        RAMCount = row.Int("RAMCount"),
        RAMFreq = row.Int("RAMFreq"),
        DS = row.Float("DS"),
        Technology = row.Text("Technology"),
        CPU_COST = row.Int("CPU_COST"),
        GPU_COST = row.Int("GPU_COST"),
        RAM_COST = row.Int("RAM_COST"),
    };
}
