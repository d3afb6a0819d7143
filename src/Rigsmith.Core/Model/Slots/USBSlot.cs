/*
 * Describes a USB port with its plugged-in device, sorts it into kinds and words its speed. The
 * kinds can overlap, since some are judged by Version alone and others by the connector too, so
 * counts per kind need not add up to the number of ports.
 */
namespace Rigsmith.Core.Model;

/// <summary>An external port on a board or a controller card, with the device plugged into it.</summary>
[Serializable]
public sealed class USBSlot
{
    public string SlotName = "USB 3.0 Type-A";
    public string SlotInterface = "Type-A";
    public string Version = "3.0";
    public int MaxSpeed; // Mbit/s, 0 for legacy ports
    public string Picture = "";
    public USB Device = new();

    public USBSlot()
    {
    }

    public USBSlot(string name, string interf, string version, int speed, string picture)
    {
        SlotName = name;
        SlotInterface = interf;
        Version = version;
        MaxSpeed = speed;
        Picture = picture;
    }

    public static USBSlot DeepCopy(USBSlot slot)
    {
        var copy = (USBSlot)slot.MemberwiseClone();
        // USB.DeepCopy also copies what the device carries, so a copied board shares no drive or
        // adapter with its source.
        copy.Device = USB.DeepCopy(slot.Device);
        return copy;
    }

    public static USBSlot[] DeepCopy2(USBSlot[] slots) => Array.ConvertAll(slots, DeepCopy);

    /// <summary>Whether the port belongs to one of the <see cref="USBKinds"/>.</summary>
    public bool IsOfKind(string kind) => kind switch
    {
        USBKinds.USB2 => Version == "2.0",
        USBKinds.USB3 => SlotInterface == "Type-A" && Version is "3.0" or "3.1 Gen 1" or "3.2 Gen 1",
        USBKinds.USB3Gen2 => SlotInterface == "Type-A" && Version is "3.1 Gen 2" or "3.2 Gen 2",
        USBKinds.USB4 => Version == "4.0",
        USBKinds.TypeC => SlotInterface == "Type-C" && !Version.Contains(USBKinds.Thunderbolt),
        USBKinds.Thunderbolt => Version.Contains(USBKinds.Thunderbolt),
        _ => false,
    };

    /// <summary>
    /// Speeds from 1000 up use integer division, which drops the remainder: 480 reads as 480
    /// Mbit/s, 20000 as 20 Gbit/s and 2500 as 2 Gbit/s.
    /// </summary>
    public string GetGbitSpeed() => MaxSpeed switch
    {
        0 => "???",
        < 1000 => $"{MaxSpeed.Text()} Mbit/s",
        _ => $"{(MaxSpeed / 1000).Text()} Gbit/s",
    };
}
