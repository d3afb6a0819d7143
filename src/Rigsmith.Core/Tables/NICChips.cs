/*
 * Loads three tables once, when the type is initialised: network chips, modem chips, and the chip
 * keys of each board. To get from a board to its chips, look up the board's name in
 * MotherboardsChips and then each key in Item. The load does not check those keys against Item, so
 * a mistyped one shows up only at the lookup.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tables;

/// <summary>The wired network chips and the modem chips, and which network chips each board carries.</summary>
public static class NICChips
{
    public static IReadOnlyDictionary<string, NIC> Item { get; } =
        DataTable.Load("network-chips.tsv").ToDictionary(row => row.Text("Key"), ReadChip);

    public static IReadOnlyDictionary<string, Modem> Modems { get; } =
        DataTable.Load("modem-chips.tsv").ToDictionary(row => row.Text("Key"), ReadModem);

    /// <summary>Keys of <see cref="Item"/>, by board name.</summary>
    public static IReadOnlyDictionary<string, string[]> MotherboardsChips { get; } =
        DataTable.Load("board-network-chips.tsv").ToDictionary(row => row.Text("Board"), row => row.Texts("Chips"));

    private static NIC ReadChip(DataRow row) => new(
        row.Text("Name"), row.Text("Standard"), row.Int("RJ45"), row.Int("SFP"), row.Int("Speed"),
        row.Flag("Duplex"), row.Flag("WakeOnLAN"), row.Flag("VLAN"), row.Flag("QoS"),
        row.Int("JumboFrame"), row.Text("Picture"))
    {
        BNC = row.Int("BNC"),
        Teaming = row.Flag("Teaming"),
    };

    private static Modem ReadModem(DataRow row) => new() { Name = row.Text("Name"), MaxSpeed = row.Int("Speed") };
}
