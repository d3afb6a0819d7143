using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The drives on PCI-Express SSD cards. They cost nothing themselves: the card carries the price.</summary>
public static class PCIEs
{
    public static IReadOnlyDictionary<string, DS> NVME { get; } =
        DataTable.Load("pcie-ssds.tsv").ToDictionary(
            row => row.Text("Key"),
            row => SSDReader.Read(row, formFactor: "PCIE", connection: "PCI-E", cost: 0, row.Int("ReleaseYear")));
}
