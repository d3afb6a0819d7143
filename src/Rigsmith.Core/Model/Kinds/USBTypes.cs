/*
 * Holds device types as compile-time string constants, so they can serve as switch patterns and
 * compare by exact, case-sensitive text.
 */
namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="USB.Type"/>.</summary>
public static class USBTypes
{
    public const string Flash = "Flash";
    public const string ODD = "ODD";
    public const string NIC = "NIC";
    public const string WIFI = "WIFI";
    public const string Bluetooth = "Bluetooth";
    public const string VR = "VR";
    public const string Modem = "Modem";
    public const string Destroyer = "Destroyer";
}
