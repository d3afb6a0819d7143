/*
 * Describes a video card by its specification and works out what it costs in a given year and
 * which slots take it. The constructors with arguments fetch the chip from GChips.Table by key. A
 * price comes from the price list for recent cards in recent years, and otherwise from the launch
 * price, which Pricing.Depreciate ages and WithMiningBoom then raises. Board slots hold these
 * objects, so copying a board goes through DeepCopy to give it cards of its own.
 */
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Model;

/// <summary>A video card, or the graphics built into a processor, chipset or board.</summary>
[Serializable]
public sealed class GPU
{
    public string Name = "";
    public GPU_CHIP Chip = new();
    public string Slot = CardSlotTypes.PCIE;
    public string SlotVersion = "3.0";
    public int SlotElectrical = 16; // lanes used, or the AGP speed
    public int SlotPhysical = 16; // width of the connector
    public string Shop = "";
    public string MultiGPU = "No";
    public bool RT;
    public int Bit = 64; // memory bus
    public string? SUType;
    public string? VRAMType;
    public int Frequency; // MHz
    public int ShaderUnits; // 0 on cards described by TMU and ROP
    public int TMU = 1;
    public int ROP = 1;
    public int Score;
    public int Megabytes;
    public int Size; // length in cm
    public int SizeWidth = 2; // thickness in slots
    public int GPUTemp = 90; // before case cooling
    public int VRAMTemp = 85;
    public int BreakChance = 100; // larger is more reliable
    public int Durability = 100;
    public int Molex;
    public int PCIE_6;
    public int PCIE_8;
    public int PCIE_12;
    public int EPS12V;
    public int Cost;
    public int Cost2023;
    public int Watt;
    public float Multiplier = 1;
    public int ReleaseYear = 2000;
    public int ReleaseQR = 1;
    public int EndYear = 2025;
    public FAN CoolingSystem = new();
    public string Picture = "Empty Object";
    public bool Waterblock;

    public GPU()
    {
    }

    /// <summary>A card with unified shaders.</summary>
    public GPU(
        string name, string chip, string mgpu, string slot, string slotver, int phys, int breakchance, int temp,
        int freq, int su, string vramtype, int bit, int score, int size, int sizewidth, int mb, int watt, int cost,
        float mult, int year, int QR, int endyear, string picture)
    {
        Name = name;
        MultiGPU = mgpu;
        Slot = slot;
        SlotVersion = slotver;
        SlotElectrical = phys;
        BreakChance = breakchance;
        GPUTemp = temp;
        Frequency = freq;
        ShaderUnits = su;
        VRAMType = vramtype;
        Bit = bit;
        Score = score;
        Size = size;
        SizeWidth = sizewidth;
        Megabytes = mb;
        Watt = watt;
        Cost = cost;
        Multiplier = mult;
        ReleaseYear = year;
        ReleaseQR = QR;
        EndYear = endyear;
        Picture = picture;
        // An unknown key keeps the empty chip from the field initialiser, so Chip does not become
        // null and nothing is logged.
        Chip = GChips.Table.GetValueOrDefault(chip, Chip);
    }

    /// <summary>Integrated graphics, whose name is also the key of its chip.</summary>
    public GPU(string name, int freq, int su, int score, int watt, string picture)
    {
        Name = name;
        Frequency = freq;
        ShaderUnits = su;
        Score = score;
        Watt = watt;
        Picture = picture;
        Chip = GChips.Table.GetValueOrDefault(name, Chip);
        Slot = "IGPU";
        GPUTemp = 50;
        BreakChance = 9999;
        SizeWidth = 0;
        VRAMType = "RAM";
    }

    public bool IsEmpty => Name.Length == 0;

    /// <summary>The copy shares the chip.</summary>
    public static GPU DeepCopy(GPU videocard)
    {
        var copy = (GPU)videocard.MemberwiseClone();
        // MemberwiseClone copies only the reference, so without this step both cards would point
        // at one cooler.
        copy.CoolingSystem = FAN.DeepCopy(videocard.CoolingSystem);
        return copy;
    }

    public int GetCurrentCost(int year)
    {
        if (ReleaseYear == 0)
            return 0;
        // Cards released in 2017 leave here at launch price, so the 1.3 factor for that year
        // reaches only cards of other years.
        if (year == 2017 && ReleaseYear == 2017)
            return Cost;
        // An empty card has the default release year 2000 and skips this branch, so its empty name
        // is not looked up or logged as missing.
        if (year >= Pricing.FirstListedYear && ReleaseYear >= 2012)
            return Pricing.Listed(PriceList.GPUs, year, Name, fallback: 25);

        // Ageing comes first, then the boom: a 2016 card with Cost 300 and Multiplier 1.2 gives
        // 300 / 1.44 = 208 in 2018, then 208 * 1.5 = 312.
        var price = WithMiningBoom(Pricing.Depreciate(Cost, Multiplier, year - ReleaseYear), year);
        // The floor of 30 is for named cards; an empty one with its default Cost stays at 0.
        return IsEmpty ? price : Math.Max(price, 30);
    }

    /// <summary>Whether the card fits a kind of slot; AGP slots are keyed by voltage.</summary>
    public bool CanInstallGPU(string slottype)
    {
        if (slottype == Slot)
            return true;
        if (!CardSlotTypes.IsAGP(slottype) || !CardSlotTypes.IsAGP(Slot))
            return false;

        // Both types are AGP here and differ. An AGPUniversal card passes, while an AGP15 card is
        // refused by an AGP33 slot.
        return Slot == CardSlotTypes.AGPUniversal || slottype is not (CardSlotTypes.AGP15 or CardSlotTypes.AGP33);
    }

    private int WithMiningBoom(int price, int year) => year switch
    {
        2017 => (int)(price * 1.3),
        2018 => (int)(price * 1.5),
        2021 => (int)(price * (ReleaseYear == 2021 ? 1.6 : 1.9)),
        2022 => (int)(price * 1.23f),
        _ => price,
    };
}
