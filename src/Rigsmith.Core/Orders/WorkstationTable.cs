/*
 * Holds the yearly choices that WorkstationRecipe draws from, each read once from its own data
 * file when the class is first used and shared by later orders. Changing a row in place would
 * therefore leak into them.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using static Rigsmith.Core.Orders.RequirementTemplates;

namespace Rigsmith.Core.Orders;

/// <summary>What a studio may ask of a workstation in each year, as templates to copy.</summary>
public static class WorkstationTable
{
    public static YearGroups<OrderRequirement> REQUIREMENTS { get; } = Load("workstation-extras.tsv");

    public static YearGroups<OrderRequirement> WORKSTATION_CPU { get; } = Load("workstation-processors.tsv");

    public static YearGroups<OrderRequirement> WORKSTATION_RAM { get; } = Load("workstation-memory.tsv");

    public static YearGroups<OrderRequirement> WORKSTATION_RAM_FREQ { get; } = Load("workstation-memory-clocks.tsv");

    public static YearGroups<OrderRequirement> WORKSTATION_HDD_SIZE { get; } = Load("workstation-hdd.tsv");

    public static YearGroups<OrderRequirement> WORKSTATION_SSD { get; } = Load("workstation-ssd.tsv");

    /// <summary>
    /// These rows are not requirements yet: AskForVideoCards picks one and builds the GPUName
    /// requirement from its name, count and reward.
    /// </summary>
    public static YearGroups<GPUReqStruct> WORKSTATION_GPU_NAMES { get; } = ByYear(
        DataTable.Load("workstation-graphics.tsv"),
        row => new GPUReqStruct(row.Text("Name"), row.Int("Count"), row.Int("Reward")));
}
