/*
 * Adds up the stock lists of the catalogue by kind and writes one log line for each kind, then a
 * line for their sum. Touching a list loads its tables if nothing has used them before, so a
 * faulty table can fail here.
 */
namespace Rigsmith.Core.Catalogue;

/// <summary>The size of the catalogue, for the log.</summary>
public static class CatalogueCount
{
    /// <summary>Logs how many parts of the chief kinds the two shops hold.</summary>
    public static void GetTotalComputerPartsCount()
    {
        (string Name, int Count)[] kinds =
        [
            ("Processors", Count(Processors.CPUList, Processors.CPUListAli)),
            ("Videocards", Count(VideoCards.GPUList, VideoCards.GPUListAli)),
            ("Motherboards", Count(Motherboards.MBList, Motherboards.MBListAli)),
            ("Memory", Count(MemoryModules.RAMList, MemoryModules.RAMListAli)),
            ("Data Storage", Count(Drives.IDEList, Drives.DSList, Drives.DSListAli, Drives.M2List)),
            ("PSU", Count(PowerSupplies.PSUList)),
            ("Cases", Count(Cases.CaseList, Cases.CaseListAli)),
            ("FANs", Count(Cooling.FANList, Cooling.CaseFANList)),
            ("Thermal Grease", Count(Cooling.TGList, Cooling.TGListAli)),
            ("Expansion Cards", Count(Cards.ExpansionCardList)),
        ];
        // The sum is taken over the array before "Parts" is appended, so the total does not count
        // itself.
        foreach (var (name, count) in kinds.Append(("Parts", kinds.Sum(kind => kind.Count))))
            Log.Write($"Total {name} Count: {count.Text()}");
    }

    /// <summary>
    /// Goes through All because a list's own Count is its number of year groups, such as 26, not of
    /// parts.
    /// </summary>
    private static int Count<T>(params YearGroups<T>[] lists) => lists.Sum(list => list.All.Count());
}
