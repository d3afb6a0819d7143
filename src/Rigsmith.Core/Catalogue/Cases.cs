/*
 * Turns two tables, one per shop, into cases grouped by year of sale. Both lists share one row
 * reader and load when the class is first used, so a faulty cell stops the loading there.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Catalogue;

/// <summary>The cases of both shops.</summary>
public static class Cases
{
    /// <summary>
    /// 26 groups reach from 2025 back to 2000; a row with an earlier "Year" is refused.
    /// </summary>
    public static YearGroups<Case> CaseList { get; } = new(26, DataTable.Load("cases.tsv"), Read);

    public static YearGroups<Case> CaseListAli { get; } = new(10, DataTable.Load("cases-ali.tsv"), Read);

    /// <summary>
    /// An empty "BuiltInPSU" means no supply, while a name missing from IPSUs.List fails.
    /// </summary>
    private static Case Read(DataRow row) => new(
        row.Text("Name"), row.Text("Factor"), row.Int("CoolerHeight"), row.Int("Slots"), row.Int("CardLength"),
        row.Int("Silent"), row.Int("Cooling"), row.Float("Weight"),
        row.Int("Bays5.25"), row.Int("Bays3.5"), row.Int("Bays2.5"),
        row.Flag("Window"), row.Flag("LiquidCooling"), row.Text("Light"),
        row.Int("Cost"), row.Float("Multiplier"), row.Int("ReleaseYear"), row.Text("Picture"),
        row.Has("BuiltInPSU") ? row.Entry("BuiltInPSU", IPSUs.List) : null)
    {
        PSUFactor = row.Text("PSUFactor"),
    };
}
