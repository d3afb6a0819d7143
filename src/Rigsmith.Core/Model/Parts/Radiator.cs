/*
 * Describes an M.2 heatsink, with a price that only ages and has no minimum, so an empty one with
 * its default Cost is worth 0.
 */
namespace Rigsmith.Core.Model;

/// <summary>The heatsink of an M.2 drive.</summary>
[Serializable]
public sealed class Radiator
{
    public string Name = "";
    public string Shop = "";
    public string Type = "";
    public string CoolingType = "Passive";
    public int Size;
    public int Height; // mm
    public float TempBonus = 1; // factor on the drive's temperature
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseYear = 2024;
    public string Picture = "";

    public Radiator()
    {
    }

    public Radiator(
        string name, string type, string cooling, int height, float temp, int cost, float mult, int year,
        string picture)
    {
        Name = name;
        Type = type;
        CoolingType = cooling;
        Height = height;
        TempBonus = temp;
        Cost = cost;
        Multiplier = mult;
        ReleaseYear = year;
        Picture = picture;
    }

    public bool IsEmpty => Name.Length == 0;

    public static Radiator DeepCopy(Radiator radiator)
    {
        var copy = (Radiator)radiator.MemberwiseClone();
        // The copy starts without the shop and size of its source; the other fields carry over.
        copy.Shop = "";
        copy.Size = 0;
        return copy;
    }

    /// <summary>
    /// A heatsink from 2024 with Cost 20 and Multiplier 1.1 still costs 20 in 2024, and 20 / 1.1 =
    /// 18 in 2025.
    /// </summary>
    public int GetCurrentCost(int year) => Pricing.Depreciate(Cost, Multiplier, year - ReleaseYear);
}
