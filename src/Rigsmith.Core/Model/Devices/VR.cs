/*
 * Holds the figures of one headset in public fields. An empty name marks an empty record, which is
 * what the parameterless constructor gives.
 */
namespace Rigsmith.Core.Model;

/// <summary>A virtual-reality headset.</summary>
[Serializable]
public sealed class VR
{
    public string Name = "";
    public string Shop = Shops.Main;
    public string USB = "Type-C";
    public bool Bluetooth;
    public bool WIFI;
    public int Length; // horizontal pixels
    public int Width; // vertical pixels
    public int RefreshRate = 60;
    public int Angles = 100; // field of view
    public int RAMCount; // GB
    public int DSCount; // GB
    public int Weight = 1000; // grams

    public VR()
    {
    }

    /// <summary>
    /// Shop, RAMCount and DSCount are not parameters: they keep their defaults, the main shop and 0
    /// GB, until set separately.
    /// </summary>
    public VR(string name, string usb, bool bt, bool wifi, int length, int width, int rate, int angles, int weight)
    {
        Name = name;
        USB = usb;
        Bluetooth = bt;
        WIFI = wifi;
        Length = length;
        Width = width;
        RefreshRate = rate;
        Angles = angles;
        Weight = weight;
    }

    public bool IsEmpty => Name.Length == 0;

    /// <summary>
    /// A memberwise clone is enough here, since the fields are only strings and plain values.
    /// </summary>
    public static VR DeepCopy(VR helmet) => (VR)helmet.MemberwiseClone();
}
