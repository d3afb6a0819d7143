using Rigsmith.Core.Model;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>What is printed on network hardware to tell its generation.</summary>
internal static class Speeds
{
    public static string Ethernet(NIC chip) => chip.Speed < 1000 ? $"{chip.Speed}M" : $"{(chip.Speed / 1000f).Text()}G";

    public static string Wireless(WIFI chip) => chip.Standart switch
    {
        "be" => "Wi-Fi 7",
        "ax" => chip.Speed6GHz > 0 ? "Wi-Fi 6E" : "Wi-Fi 6",
        "ac" => "Wi-Fi 5",
        var letter => $"802.11{letter}",
    };
}
