using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The heatsinks that some M.2 drives are sold with, by the drive's name.</summary>
public static class Radiators
{
    public static IReadOnlyDictionary<string, Radiator> Table { get; } =
        DataTable.Load("ssd-heatsinks.tsv").ToDictionary(row => row.Text("Drive"), Read);

    /// <summary>The table's own record for the drive, or a new empty heatsink when it is sold bare.</summary>
    public static Radiator GetSSDRadiator(string name) => Table.GetValueOrDefault(name) ?? new Radiator();

    private static Radiator Read(DataRow row) =>
        new(
            row.Text("Name"), CoolingKinds.M2, "Passive", height: 0, row.Float("TempBonus"), cost: 0, mult: 1,
            row.Int("ReleaseYear"), row.Text("Picture"));
}
