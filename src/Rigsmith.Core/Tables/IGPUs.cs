using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The graphics built into processors, chipsets and boards, shared by every record that names them.</summary>
public static class IGPUs
{
    /// <summary>The units by key; the empty key stands for no integrated graphics.</summary>
    public static IReadOnlyDictionary<string, GPU> List { get; } = Load();

    /// <summary>The keys of the whole video cards that some boards have soldered on.</summary>
    public static IReadOnlySet<string> SolderedCards { get; } =
        DataTable.Load("onboard-video-cards.tsv").Select(row => row.Text("Key")).ToHashSet();

    private static Dictionary<string, GPU> Load()
    {
        var units = new Dictionary<string, GPU> { [""] = new() };
        foreach (var row in DataTable.Load("integrated-graphics.tsv"))
            units.Add(row.Text("Key"), ReadIntegratedUnit(row));
        foreach (var row in DataTable.Load("onboard-video-cards.tsv"))
            units.Add(row.Text("Key"), ReadOnboardCard(row));

        return units;
    }

    private static GPU ReadIntegratedUnit(DataRow row)
    {
        var unit = new GPU(
            row.Text("Name"), row.Int("Clock"), row.Int("Shaders"), row.Int("Score"), row.Int("Watt"),
            row.Text("Picture"))
        {
            Megabytes = row.Int("Megabytes", 0),
        };

        // The chip table files most units under their display name, but a few under their key.
        unit.Chip = GChips.Table.GetValueOrDefault(row.Text("Key"), unit.Chip);
        return unit;
    }

    private static GPU ReadOnboardCard(DataRow row) => new(
        row.Text("Name"), row.Text("Chip"), mgpu: "No", row.Text("Slot"), row.Text("SlotVersion"), row.Int("Lanes"),
        row.Int("BreakChance"), row.Int("Temp"), row.Int("Clock"), row.Int("Shaders"), row.Text("VRAMType"),
        row.Int("Bit"), row.Int("Score"), row.Int("Length"), row.Int("Width"), row.Int("Megabytes"), row.Int("Watt"),
        row.Int("Cost"), row.Float("Multiplier"), row.Int("ReleaseYear"), row.Int("Quarter"), row.Int("EndYear"),
        row.Text("Picture"));
}
