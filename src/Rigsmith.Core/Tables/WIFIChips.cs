using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The Wi-Fi and Bluetooth chips of boards and wireless cards.</summary>
public static class WIFIChips
{
    public static IReadOnlyDictionary<string, WIFI> Item { get; } =
        DataTable.Load("wireless-chips.tsv").ToDictionary(row => row.Text("Key"), Read);

    /// <summary>Reads the columns that every table of wireless adapters has.</summary>
    internal static WIFI ReadRadio(DataRow row) => new(
        row.Text("Name"), row.Text("Standard"), row.Texts("Bands"),
        row.Int("Speed2GHz"), row.Int("Speed5GHz"), row.Int("Speed6GHz"),
        row.Text("MultiUser"), row.Text("Antennas"), row.Float("Bluetooth"), row.Texts("Security"), pic: "");

    private static WIFI Read(DataRow row)
    {
        var chip = ReadRadio(row);
        chip.CNVI = row.Text("CNVi");
        chip.Picture = row.Text("Picture");
        return chip;
    }
}
