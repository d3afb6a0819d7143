namespace Rigsmith.Core.Model;

/// <summary>A drive port on a board or a controller card, with the drive in it.</summary>
[Serializable]
public sealed class StorageSlot
{
    public string ShortName = "";
    public string SlotName = "";
    public string SlotType = "";
    public string Version = "3.0";
    public int DriveSize = 2280; // length code of the longest M.2 module that fits
    public int PCIELines = 1;
    public int MaxSpeed = 600; // MB/s
    public int MaxSize;
    public DS Device = new();
    public bool DOM; // powers a disk-on-module
    public string Picture = "";

    public StorageSlot()
    {
    }

    public StorageSlot(string shortname, string name, string type, string version, int lines, int speed, string pic)
    {
        ShortName = shortname;
        SlotName = name;
        SlotType = type;
        Version = version;
        PCIELines = lines;
        MaxSpeed = speed;
        Picture = pic;
    }

    public bool IsM2 => SlotType is StorageSlotTypes.M2Either or StorageSlotTypes.M2NVME or StorageSlotTypes.M2SATA;

    public static StorageSlot DeepCopy(StorageSlot slot)
    {
        var copy = (StorageSlot)slot.MemberwiseClone();
        copy.Device = DS.DeepCopy(slot.Device);
        return copy;
    }

    public static StorageSlot[] DeepCopy2(StorageSlot[] slots) => Array.ConvertAll(slots, DeepCopy);
}
