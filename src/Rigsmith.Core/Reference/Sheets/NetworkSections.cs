/*
 * Holds the lines and sections about network chips that card and USB sheets have in common, so
 * that both word them alike. Callers pass the type text or the chip, and add their own slot line.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>What cards and USB adapters alike tell about their network chip.</summary>
internal static class NetworkSections
{
    public static SheetLine WiredType(string type) => new("Type", $"{type} (Network Interface Card)");

    public static SheetLine WirelessType(string type) => new("Type", $"{type} adapter");

    /// <summary>
    /// Also used by the short chip sheet. Class 6 with Standart "ax" reads "WiFi 6 (802.11ax)".
    /// </summary>
    public static string Standard(WIFI chip) => $"WiFi {chip.GetWifiClass()} (802.11{chip.Standart})";

    public static SheetLine Bluetooth(WIFI chip) => new("Bluetooth", chip.BluetoothVer.Text("0.0"));

    /// <summary>
    /// Takes the cost from the caller, as the price belongs to the card or device and not to the
    /// chip. The separator puts the unit between bands and the suffix adds it after the last one.
    /// </summary>
    public static SheetSection Wireless(WIFI chip, int cost) => new("sheet_section_radio_and_price",
    [
        new("Standart", Standard(chip)),
        new("Bands", MiniLib.GetStringToArray(chip.FreqList, " GHz, ") + " GHz"),
        new("2.4 GHz Speed", $"{chip.Speed2GHz} Mbit/s"),
        new("5 GHz Speed", $"{chip.Speed5GHz} Mbit/s"),
        new("6 GHz Speed", $"{chip.Speed6GHz} Mbit/s"),
        new("Antennas", chip.AntennaTypes),
        new("Multithread", chip.MultiThread),
        Bluetooth(chip),
        Listing("Security", chip.Security),
        ReleaseCost(cost),
    ]);

    /// <summary>
    /// Unlike Wireless, this holds no price, so callers follow it with a power and price section.
    /// </summary>
    public static SheetSection Wired(NIC chip) => new("sheet_section_network",
    [
        new("Chip", chip.Name),
        new("Standart", chip.Standart),
        new("Max Speed", $"{chip.Speed} Mbit/s"),
        new("Duplex", chip.Duplex),
        new("Wake-on-LAN", chip.WakeOnLAN),
        new("VLAN", chip.VLAN),
        new("QoS", chip.QOS),
        new("Jumbo Frame", $"{chip.JumboFrame} bytes"),
    ]);
}
