/*
 * Loads the cooling goods from a table for each list, with one row reader for each layout, which
 * the shops share where both sell the kind. YearGroups files a part under the row's "Year", while
 * the release year kept in the part may differ, as ReleaseYear decides.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Catalogue;

/// <summary>What both shops sell to keep a computer cool: coolers, case fans, M.2 heatsinks and thermal paste.</summary>
public static class Cooling
{
    public static YearGroups<FAN> FANList { get; } = new(26, DataTable.Load("coolers.tsv"), ReadCooler);

    /// <summary>
    /// 11 groups reach back to 2015, the earliest "Year" this table may hold.
    /// </summary>
    public static YearGroups<FAN> FANListAli { get; } = new(11, DataTable.Load("coolers-ali.tsv"), ReadCooler);

    /// <summary>The case fans, which only the main shop sells.</summary>
    public static YearGroups<FAN> CaseFANList { get; } = new(23, DataTable.Load("case-fans.tsv"), ReadCaseFan);

    public static YearGroups<Radiator> M2RadiatorList { get; } =
        new(23, DataTable.Load("m2-heatsinks.tsv"), ReadHeatsink);

    public static YearGroups<Radiator> M2RadiatorListAli { get; } =
        new(10, DataTable.Load("m2-heatsinks-ali.tsv"), ReadHeatsink);

    public static YearGroups<TG> TGList { get; } = new(26, DataTable.Load("thermal-pastes.tsv"), ReadPaste);

    public static YearGroups<TG> TGListAli { get; } = new(10, DataTable.Load("thermal-pastes-ali.tsv"), ReadPaste);

    /// <summary>
    /// Only "RadiatorFans" may be left empty among the whole numbers read directly here, which
    /// gives 0 water block slots.
    /// </summary>
    private static FAN ReadCooler(DataRow row) => new(
        row.Text("Name"), row.Int("Height"), row.Text("Type"), row.Int("Silent"), row.Int("Cooling"),
        row.Int("VRMBonus"), row.Text("Light"), row.Int("Watt"), row.Int("Cost"), row.Float("Multiplier"),
        ReleaseYear(row), row.Text("Picture"), row.Texts("Sockets"))
    {
        WaterBlockSlots = row.Int("RadiatorFans", 0),
    };

    /// <summary>
    /// Calls another constructor of FAN than ReadCooler does: the type is fixed as a case fan
    /// rather than read from a cell, and "Cooling" may be a fraction.
    /// </summary>
    private static FAN ReadCaseFan(DataRow row) => new(
        row.Text("Name"), FanTypes.CaseFan, row.Text("Connector"), row.Int("Size"), row.Int("Silent"),
        row.Float("Cooling"), row.Text("Light"), row.Int("Watt"), row.Int("Cost"), row.Float("Multiplier"),
        ReleaseYear(row), row.Text("Picture"))
    {
        RPM = row.Int("RPM"),
    };

    private static Radiator ReadHeatsink(DataRow row) => new(
        row.Text("Name"), row.Text("Type"), row.Text("CoolingType"), row.Int("Height"), row.Float("TempFactor"),
        row.Int("Cost"), row.Float("Multiplier"), ReleaseYear(row), row.Text("Picture"));

    /// <summary>
    /// Reads no release year, so a paste's year shows only in the group that holds it.
    /// </summary>
    private static TG ReadPaste(DataRow row) => new(
        row.Text("Name"), row.Text("Type"), row.Float("Grams"), row.Float("Conductivity"), row.Float("Efficiency"),
        row.Int("Cost"), row.Text("Picture"));

    /// <summary>
    /// An empty "ReleaseYear" falls back on the year of sale: with "Year" 2010 and "ReleaseYear"
    /// 2008 the part stands in group 15 but keeps 2008. The column itself must exist even when its
    /// cells are empty.
    /// </summary>
    private static int ReleaseYear(DataRow row) => row.Int("ReleaseYear", row.Int("Year"));
}
