/*
 * Loads each table once, when the class is first used, and shares it between all orders. The
 * recipes reach the current year's group through OrderDraft, whose Ask copies a template before
 * choosing an option, so the shared one stays unchanged. A malformed line makes the loading throw,
 * which leaves the whole class unusable.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using static Rigsmith.Core.Orders.RequirementTemplates;

namespace Rigsmith.Core.Orders;

/// <summary>What office, gaming, VR and mining customers may ask for in each year, as templates to copy.</summary>
public static class OrderRequirements
{
    public static YearGroups<OrderRequirement> Office { get; } = Load("office-extras.tsv");

    public static YearGroups<OrderRequirement> OfficeHDDSize { get; } = Load("office-hdd.tsv");

    public static YearGroups<OrderRequirement> OfficeSSDSize { get; } = Load("office-ssd.tsv");

    public static YearGroups<OrderRequirement> Gaming { get; } = Load("gaming-extras.tsv");

    public static YearGroups<OrderRequirement> GamingHDDSize { get; } = Load("gaming-hdd.tsv");

    public static YearGroups<OrderRequirement> GamingSSDSize { get; } = Load("gaming-ssd.tsv");

    public static YearGroups<OrderRequirement> VRGaming { get; } = Load("vr-extras.tsv");

    public static YearGroups<OrderRequirement> VRGamingSSDSize { get; } = Load("vr-ssd.tsv");

    public static YearGroups<OrderRequirement> VRGamingHeadset { get; } = Load("vr-headsets.tsv");

    public static YearGroups<OrderRequirement> ODDList { get; } = Load("optical-drives.tsv");

    public static YearGroups<OrderRequirement> MiningGPU { get; } = Load("mining-hash-rates.tsv");

    /// <summary>
    /// Unlike MiningGPU, which gives one draw, all of a year's rows here are asked for; more than
    /// three would break the bound of 4.
    /// </summary>
    public static YearGroups<OrderRequirement> Mining { get; } = Load("mining-rigs.tsv");
}
