namespace Rigsmith.Core.Model;

/// <summary>The classes by which USB ports are counted.</summary>
public static class USBKinds
{
    public const string USB2 = "USB 2.0";
    public const string USB3 = "USB 3.0";
    public const string USB3Gen2 = "USB 3.1 Gen 2";
    public const string USB4 = "USB 4";
    public const string TypeC = "USB Type-C";
    public const string Thunderbolt = "Thunderbolt";
}
