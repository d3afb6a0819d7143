/*
 * Names the kinds of expansion card; PC finds port controllers and risers by comparing a card's
 * type with these strings exactly.
 */
namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="Card.Type"/>.</summary>
public static class CardTypes
{
    public const string WIFI = "WIFI";
    public const string NIC = "NIC";
    public const string Modem = "Modem";
    public const string PortController = "Port Controller";
    public const string USBController = "USB Controller";
    public const string SSD = "SSD";
    public const string Riser = "Riser";
}
