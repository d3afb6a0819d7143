/*
 * Describes an external device that can carry drives, a network or wireless adapter, a headset
 * slot or a modem. Parts it does not carry are empty objects instead of nulls, which lets DeepCopy
 * run through them without testing Type.
 */
namespace Rigsmith.Core.Model;

/// <summary>An external device; what its kind does not carry stays empty.</summary>
[Serializable]
public sealed class USB
{
    public string Name = "";
    public string Shop = Shops.Main;
    public string Type = ""; // one of the USBTypes
    public string Version = "3.0";
    public string Interface = ""; // its plug or plugs
    public string SizeType = "";
    public StorageSlot[] DriveSlot = [];
    public DS Drive = new();
    public NIC NICSlot = new();
    public WIFI WIFISlot = new();
    public VR VRSlot = new();
    public Modem ModemSlot = new();
    public int BreakChance = 1000; // larger is more reliable
    public int Watt;
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseYear = 2010;
    public string Picture = "";

    public USB()
    {
    }

    /// <summary>The bare device; an initialiser adds a copy of what it carries.</summary>
    public USB(
        string name, string type, string version, string intrface, string size, int watt, int cost, float mult,
        int year, string picture)
    {
        Name = name;
        Type = type;
        Version = version;
        Interface = intrface;
        SizeType = size;
        Watt = watt;
        Cost = cost;
        Multiplier = mult;
        ReleaseYear = year;
        Picture = picture;
    }

    public bool IsEmpty => Name.Length == 0;

    public static USB DeepCopy(USB usb)
    {
        var copy = (USB)usb.MemberwiseClone();
        // The clone still points at the source's parts, so each is copied in turn; a part field
        // added to the class needs its own line here, or the two devices will share it.
        copy.DriveSlot = StorageSlot.DeepCopy2(usb.DriveSlot);
        copy.Drive = DS.DeepCopy(usb.Drive);
        copy.NICSlot = NIC.DeepCopy(usb.NICSlot);
        copy.WIFISlot = WIFI.DeepCopy(usb.WIFISlot);
        copy.VRSlot = VR.DeepCopy(usb.VRSlot);
        copy.ModemSlot = Modem.DeepCopy(usb.ModemSlot);
        return copy;
    }

    /// <summary>
    /// The floor of 4 is for named devices: Cost 10 with Multiplier 1.2 ages to 3 after six years
    /// and is raised to 4.
    /// </summary>
    public int GetCurrentCost(int year) =>
        IsEmpty ? 0 : Math.Max(Pricing.Depreciate(Cost, Multiplier, year - ReleaseYear), 4);
}
