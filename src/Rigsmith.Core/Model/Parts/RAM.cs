/*
 * Describes a memory module and prices it by year. Modules from 2010 on take a listed price once
 * listing starts; the others have their cost cut by CostAfterMassProduction, then aged by
 * Pricing.Depreciate, raised in 2017 and 2018, and held to a minimum.
 */
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Model;

/// <summary>A memory module.</summary>
[Serializable]
public sealed class RAM
{
    public string Name = "";
    public string Shop = "";
    public string Type = "";
    public bool ECC;
    public bool RGB;
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseYear = 2010;
    public int Freq; // MHz
    public string Timings = "0-0-0-0";
    public int Megabytes;
    public int MaxOverclock; // MHz of headroom
    public string? Picture;

    public RAM()
    {
    }

    public RAM(
        string name, string type, int freq, string timings, int megabytes, int score, int cost, int year, float mult,
        string picture)
    {
        Name = name;
        Type = type;
        Freq = freq;
        Timings = timings;
        Megabytes = megabytes;
        MaxOverclock = score;
        Cost = cost;
        ReleaseYear = year;
        Multiplier = mult;
        Picture = picture;
    }

    public bool IsEmpty => Name.Length == 0;

    public static RAM DeepCopy(RAM module) => (RAM)module.MemberwiseClone();

    public static RAM[] DeepCopy2(RAM[] modules) => Array.ConvertAll(modules, DeepCopy);

    public int GetCurrentCost(int year)
    {
        // Without this exit the floor of 5 below would put a price on an empty slot.
        if (IsEmpty)
            return 0;
        if (year >= Pricing.FirstListedYear && ReleaseYear >= 2010)
            return Pricing.Listed(PriceList.RAMs, year, Name, fallback: 5);

        var price = Pricing.Depreciate(CostAfterMassProduction(year), Multiplier, year - ReleaseYear);
        if (year is 2017 or 2018)
            price = (int)(price * 1.4);
        return Math.Max(price, 5);
    }

    /// <summary>The first modules of a generation lose their premium once it becomes common.</summary>
    private int CostAfterMassProduction(int year)
    {
        // The cuts work on a local copy, so Cost keeps the launch price. Both DDR2 cuts can apply:
        // a 2004 module with Cost 120 is at 60 in 2005, and from 2007 at 120 / 3 / 2 = 20, before
        // ageing.
        var cost = Cost;
        if (Type == "DDR3" && year >= 2009 && ReleaseYear <= 2008)
            cost /= 3;
        if (Type == "DDR2" && year >= 2007 && ReleaseYear <= 2006)
            cost /= 3;
        if (Type == "DDR2" && year >= 2005 && ReleaseYear <= 2004)
            cost /= 2;
        return cost;
    }
}
