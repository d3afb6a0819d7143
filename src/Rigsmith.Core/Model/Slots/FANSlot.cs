namespace Rigsmith.Core.Model;

/// <summary>A fan mount on one side of a case.</summary>
[Serializable]
public sealed class FANSlot
{
    public string Name = "";
    public int Size = 80; // largest fan that fits, in mm
    public FAN InstalledFAN = new();
    public int CurrentMode;
    public int CoolerID = -1;

    public FANSlot()
    {
    }

    public FANSlot(int size)
    {
        Size = size;
    }

    /// <summary>A mount with the fan that the case comes with.</summary>
    public FANSlot(int size, FAN fan)
    {
        Size = size;
        InstalledFAN = fan;
    }

    /// <summary>The copy shares the fan: fans are replaced, never changed.</summary>
    public static FANSlot DeepCopy(FANSlot slot) => (FANSlot)slot.MemberwiseClone();

    public static FANSlot[] DeepCopy2(FANSlot[] slots) => Array.ConvertAll(slots, DeepCopy);
}
