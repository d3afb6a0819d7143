using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The fan mounts of every case, and how much a fan on each side cools.</summary>
public static class FANListClass
{
    private static readonly string[] SideKeys = ["Frontal", "Back", "Side", "Top", "Bottom", "Right"];

    /// <summary>By side (front, back, left, top, bottom, right), then by what is cooled (CPU, GPU, HDD, M.2).</summary>
    public static float[][] Multipliers { get; } =
    [
        [0.5f, 0.5f, 0.4f, 0.1f],
        [0.75f, 0.5f, 0, 0.25f],
        [0.4f, 0.4f, 0.05f, 0.5f],
        [0.3f, 0.3f, 0, 0.15f],
        [0.2f, 0.5f, 0.05f, 0.25f],
        [0.1f, 0.1f, 0.25f, 0.05f],
    ];

    public static IReadOnlyList<string> MultipliersSidesName { get; } =
        ["Front", "Back", "Side", "Top", "Bottom", "Right"];

    public static IReadOnlyList<string> MultipliersTypesName { get; } = ["CPU", "GPU", "HDD", "M.2"];

    /// <summary>The fans that come fitted in cases, by key. Every mount that holds one shares the record.</summary>
    public static IReadOnlyDictionary<string, FAN> Item { get; } =
        DataTable.Load("stock-case-fans.tsv").ToDictionary(row => row.Text("Key"), ReadFan);

    /// <summary>The mounts by case name, then by side.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, FANSlot[]>> Cases { get; } =
        DataTable.Load("case-fan-layouts.tsv").ToDictionary(row => row.Text("Case"), ReadLayout);

    private static FAN ReadFan(DataRow row) => new(
        row.Text("Name"), FanTypes.CaseFan, row.Text("Connector"), row.Int("Size"), row.Int("Silent"),
        row.Float("TempBonus"), row.Text("Light"), row.Int("Watt"), cost: 0, mult: 1,
        row.Int("ReleaseYear"), row.Text("Picture"))
    {
        RPM = row.Int("RPM"),
    };

    private static Dictionary<string, FANSlot[]> ReadLayout(DataRow row) => SideKeys.ToDictionary(
        side => side,
        side => row.Texts(side).SelectMany(run => ReadMounts(row, side, run)).ToArray());

    /// <summary>Reads "120", "2 x 120", "120 with TT-1225" or "2 x 120 with TT-1225".</summary>
    private static IEnumerable<FANSlot> ReadMounts(DataRow row, string side, string run)
    {
        var mountsAndFan = run.Split(" with ", 2);
        var numbers = mountsAndFan[0].Split(" x ", 2);
        var count = 1;
        if (!Numbers.TryParseInt(numbers[^1], out var size)
            || (numbers.Length == 2 && !Numbers.TryParseInt(numbers[0], out count)))
            throw row.Fault(side, $"\"{run}\" does not describe fan mounts");

        FAN? fan = null;
        if (mountsAndFan is [_, var key] && !Item.TryGetValue(key, out fan))
            throw row.Fault(side, $"\"{key}\" is not a stock fan");

        return Enumerable.Range(0, count).Select(_ => new FANSlot(size, fan ?? new FAN()));
    }
}
