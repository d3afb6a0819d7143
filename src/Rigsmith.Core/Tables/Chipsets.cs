/*
 * Loads chipsets.tsv once into a dictionary by Key, and a repeated key makes the load throw.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The chipsets, by their short key.</summary>
public static class Chipsets
{
    public static IReadOnlyDictionary<string, Chipset> List { get; } =
        DataTable.Load("chipsets.tsv").ToDictionary(row => row.Text("Key"), Read);

    /// <summary>
    /// A row without Graphics gets a new GPU of its own; otherwise the cell is looked up in
    /// IGPUs.List, whose units are shared.
    /// </summary>
    private static Chipset Read(DataRow row) => new(
        row.Text("Name"), row.Texts("MultiGPU"), row.Text("OverclockCPU"), row.Flag("OverclockRAM"),
        row.Texts("RAID"), row.Texts("Technologies"), row.Texts("Generations"))
    {
        HTSupport = row.Flag("HyperThreading"),
        FSB = row.Int("FSB", 0),
        TDP = row.Int("Watts"),
        IGPU = row.Has("Graphics") ? row.Entry("Graphics", IGPUs.List) : new GPU(),
    };
}
