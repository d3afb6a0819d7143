using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The Wi-Fi and Bluetooth chips of boards and wireless cards.</summary>
public static class WIFIChips
{
    public static IReadOnlyDictionary<string, WIFI> Item { get; } =
        DataTable.Load("wireless-chips.tsv").ToDictionary(row => row.Text("Key"), Read);

    private static WIFI Read(DataRow row) => new(
        row.Text("Name"), row.Text("Standard"), row.Texts("Bands"),
        row.Int("Speed2GHz"), row.Int("Speed5GHz"), row.Int("Speed6GHz"),
        row.Text("MultiUser"), row.Text("Antennas"), row.Float("Bluetooth"), row.Texts("Security"), row.Text("Picture"))
    {
        CNVI = row.Text("CNVi"),
    };
}
