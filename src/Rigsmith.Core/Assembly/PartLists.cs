using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>Which catalogue list a kind of part is taken from in each shop.</summary>
public static class PartLists
{
    /// <summary>The list by year group and index. A kind that only the main shop sells always gives that shop's.</summary>
    public static IReadOnlyList<IReadOnlyList<object>> Of(string kind, string shop = Shops.Main) =>
        (shop == Shops.Aliexpress ? SecondShop(kind) : null) ?? MainShop(kind);

    private static IReadOnlyList<IReadOnlyList<object>> MainShop(string kind) => kind switch
    {
        PartKinds.CPU => Processors.CPUList,
        PartKinds.MB => Motherboards.MBList,
        PartKinds.GPU or PartKinds.RiserGPU => VideoCards.GPUList,
        PartKinds.RAM => MemoryModules.RAMList,
        PartKinds.SATA or PartKinds.SATAPort => Drives.DSList,
        PartKinds.IDE or PartKinds.IDEPort => Drives.IDEList,
        PartKinds.M2 or PartKinds.M2Port => Drives.M2List,
        PartKinds.PSU => PowerSupplies.PSUList,
        PartKinds.Case => Cases.CaseList,
        PartKinds.FAN => Cooling.FANList,
        PartKinds.CaseFAN => Cooling.CaseFANList,
        PartKinds.M2Radiator => Cooling.M2RadiatorList,
        PartKinds.TG => Cooling.TGList,
        PartKinds.Card => Cards.ExpansionCardList,
        PartKinds.MiniCard => Cards.MiniCardList,
        PartKinds.USB => USBDevices.USBList,
        PartKinds.OS => OperatingSystems.OSList,
        _ => new YearGroups<object>(),
    };

    private static IReadOnlyList<IReadOnlyList<object>>? SecondShop(string kind) => kind switch
    {
        PartKinds.CPU => Processors.CPUListAli,
        PartKinds.MB => Motherboards.MBListAli,
        PartKinds.GPU or PartKinds.RiserGPU => VideoCards.GPUListAli,
        PartKinds.RAM => MemoryModules.RAMListAli,
        PartKinds.SATA or PartKinds.SATAPort => Drives.DSListAli,
        PartKinds.M2 => Drives.M2ListAli,
        PartKinds.Case => Cases.CaseListAli,
        PartKinds.FAN => Cooling.FANListAli,
        PartKinds.M2Radiator => Cooling.M2RadiatorListAli,
        PartKinds.TG => Cooling.TGListAli,
        PartKinds.Card => Cards.ExpansionCardListAli,
        PartKinds.MiniCard => Cards.MiniCardListAli,
        PartKinds.USB => USBDevices.USBListAli,
        _ => null,
    };
}
