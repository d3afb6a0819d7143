using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Catalogue;

/// <summary>The power supplies on sale. Before 2003 one comes only inside a case.</summary>
public static class PowerSupplies
{
    public static YearGroups<PSU> PSUList { get; } = new(23, DataTable.Load("power-supplies.tsv"), Read);

    /// <summary>The second shop sells no power supplies.</summary>
    public static YearGroups<PSU> PSUListAli { get; } = new();

    private static PSU Read(DataRow row)
    {
        var supply = IPSUs.Read(row);
        supply.EPS12V = row.Int("EPS12V");
        supply.Light = row.Text("Light");
        supply.Cost = row.Int("Cost");
        supply.Multiplier = row.Float("Multiplier");
        return supply;
    }
}
