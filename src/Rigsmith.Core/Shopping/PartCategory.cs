using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Stock = System.Collections.Generic.IReadOnlyList<System.Collections.Generic.IReadOnlyList<object>>;

namespace Rigsmith.Core.Shopping;

/// <summary>One kind of part as the shops sell it. Its lists are read only when they are first asked for.</summary>
public sealed class PartCategory(string kind, FilterSet filters, Func<Stock> mainShop, Func<Stock>? secondShop = null)
{
    /// <summary>One of the <see cref="PartKinds"/>.</summary>
    public string Kind => kind;

    /// <summary>The filters that its panel offers. Those set elsewhere narrow its list all the same.</summary>
    public FilterSet Filters => filters;

    public bool InSecondShop => secondShop is not null;

    /// <summary>Whether the main shop first shows this year's parts alone.</summary>
    public bool OpensOnCurrentYear { get; init; }

    /// <summary>Whether a row says why its part doesn't fit.</summary>
    public bool IsChecked { get; init; } = true;

    /// <summary>Whether the search and the filters narrow the main shop's list.</summary>
    public bool IsSearched { get; init; } = true;

    /// <summary>The table of categories, for both shops, the installer and the specification sheets.</summary>
    public static IReadOnlyList<PartCategory> All { get; } =
    [
        new(PartKinds.CPU, FilterSet.CPU, () => Processors.CPUList, () => Processors.CPUListAli)
        {
            OpensOnCurrentYear = true,
        },
        new(PartKinds.MB, FilterSet.MB, () => Motherboards.MBList, () => Motherboards.MBListAli)
        {
            OpensOnCurrentYear = true,
        },
        new(PartKinds.GPU, FilterSet.GPU, () => VideoCards.GPUList, () => VideoCards.GPUListAli)
        {
            OpensOnCurrentYear = true,
        },
        new(PartKinds.RiserGPU, FilterSet.None, () => VideoCards.GPUList) { OpensOnCurrentYear = true },
        new(PartKinds.RAM, FilterSet.RAM, () => MemoryModules.RAMList, () => MemoryModules.RAMListAli),
        new(PartKinds.SATA, FilterSet.DS, () => Drives.DSList, () => Drives.DSListAli),
        new(PartKinds.SATAPort, FilterSet.None, () => Drives.DSList, () => Drives.DSListAli),
        new(PartKinds.IDE, FilterSet.DS, () => Drives.IDEList) { IsChecked = false },
        new(PartKinds.IDEPort, FilterSet.None, () => Drives.IDEList),
        new(PartKinds.M2, FilterSet.DS, () => Drives.M2List, () => Drives.M2ListAli) { OpensOnCurrentYear = true },
        new(PartKinds.M2Port, FilterSet.None, () => Drives.M2List),
        new(PartKinds.PSU, FilterSet.PSU, () => PowerSupplies.PSUList) { OpensOnCurrentYear = true },
        new(PartKinds.Case, FilterSet.Case, () => Cases.CaseList, () => Cases.CaseListAli),
        new(PartKinds.FAN, FilterSet.None, () => Cooling.FANList, () => Cooling.FANListAli),
        new(PartKinds.CaseFAN, FilterSet.None, () => Cooling.CaseFANList),
        new(PartKinds.M2Radiator, FilterSet.None, () => Cooling.M2RadiatorList, () => Cooling.M2RadiatorListAli),
        new(PartKinds.TG, FilterSet.None, () => Cooling.TGList, () => Cooling.TGListAli)
        {
            IsChecked = false,
            IsSearched = false,
        },
        new(PartKinds.Card, FilterSet.Card, () => Cards.ExpansionCardList, () => Cards.ExpansionCardListAli),
        new(PartKinds.MiniCard, FilterSet.None, () => Cards.MiniCardList, () => Cards.MiniCardListAli)
        {
            IsSearched = false,
        },
        new(PartKinds.USB, FilterSet.USB, () => USBDevices.USBList, () => USBDevices.USBListAli),
        new(PartKinds.OS, FilterSet.None, () => OperatingSystems.OSList) { IsChecked = false },
    ];

    /// <summary>The category of a kind word; a word that names none has nothing for sale.</summary>
    public static PartCategory Of(string kind) =>
        All.FirstOrDefault(category => category.Kind == kind)
        ?? new PartCategory(kind, FilterSet.None, () => new YearGroups<object>());

    /// <summary>The records by year group and index. The main shop's, where the second has no such parts.</summary>
    public Stock StockOf(string shop) => shop == Shops.Aliexpress && secondShop is not null ? secondShop() : mainShop();

    public ShopItem Item(string shop, int year, int id) => new(kind, shop, year, id, StockOf(shop)[year][id]);
}
