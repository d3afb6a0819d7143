/*
 * Turns each row of built-in-power-supplies.tsv into a PSU and keeps the results in a dictionary
 * that is filled once, when the type is initialised. Read takes no notice of the Key column, which
 * List reads for itself, so it works on a row of any table with the same supply columns.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The power supplies that are sold inside cases, by key.</summary>
public static class IPSUs
{
    /// <summary>
    /// A repeated Key makes ToDictionary throw, which fails the initialisation of the whole type.
    /// </summary>
    public static IReadOnlyDictionary<string, PSU> List { get; } =
        DataTable.Load("built-in-power-supplies.tsv").ToDictionary(row => row.Text("Key"), Read);

    /// <summary>Reads the columns that every supply has, leaving it without a price.</summary>
    internal static PSU Read(DataRow row) => new()
    {
        Name = row.Text("Name"),
        Type = row.Text("Type"),
        Certificate = row.Text("Certificate"),
        Module = row.Flag("Modular"),
        Safety = row.Float("Safety"),
        BreakdownChance = row.Int("Reliability"),
        PCIE6 = row.Int("PCIE6"),
        PCIE8 = row.Int("PCIE8"),
        PCIE12 = row.Int("PCIE12"),
        SATA = row.Int("SATA"),
        MOLEX = row.Int("Molex"),
        SilentMode = row.Flag("SilentMode"),
        SilentModeLimit = row.Int("SilentBelow"),
        Silent = row.Int("Silent"),
        Watt = row.Int("Watt"),
        RealWatt = row.Int("RealWatt"),
        ReleaseYear = row.Int("ReleaseYear"),
        EndYear = row.Int("EndYear"),
        Picture = row.Text("Picture"),
    };
}
