using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Model;

/// <summary>A computer case, with the fans mounted in it.</summary>
[Serializable]
public sealed class Case
{
    public const int SideCount = 6;

    private static readonly string[] SideKeys = ["Frontal", "Back", "Side", "Top", "Bottom", "Right"];

    private static readonly string[] MultiplierColumns =
        [CoolingKinds.CPU, CoolingKinds.GPU, CoolingKinds.HDD, CoolingKinds.M2];

    public string Name = "";
    public string Shop = "";
    public string Factor = "ATX"; // largest board it takes
    public string PSUFactor = "ATX";
    public FANSlot[] FrontalFAN = [];
    public FANSlot[] BackFAN = [];
    public FANSlot[] SideFAN = [];
    public FANSlot[] TopFAN = [];
    public FANSlot[] BottomFAN = [];
    public FANSlot[] RightFAN = [];
    public int PSUSize;
    public int CPUCoolerSize; // tallest cooler, in mm
    public int GPUSize; // longest video card, in cm
    public int GPUSlots; // openings for cards
    public int Silent; // 0 to 10, which is silent
    public int Temperature; // its own cooling bonus
    public float Weight; // kg
    public int DriveCount; // 5.25-inch bays
    public int HDDCount; // 3.5-inch bays
    public int SSDCount; // 2.5-inch bays
    public bool Window;
    public bool WaterblockSlot;
    public string Light = "None";
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseYear = 2010;
    public PSU OriginalPSU = new(); // sold inside the case
    public string Picture = "";

    public Case()
    {
    }

    public Case(
        string name, string factor, int coolersize, int slots, int gpu, int silent, int temp, float weight, int drive,
        int hdd, int ssd, bool window, bool water, string light, int cost, float mult, int year, string picture,
        PSU? psu = null)
    {
        Name = name;
        Factor = factor;
        CPUCoolerSize = coolersize;
        GPUSlots = slots;
        GPUSize = gpu;
        Silent = silent;
        Temperature = temp;
        Weight = weight;
        DriveCount = drive;
        HDDCount = hdd;
        SSDCount = ssd;
        Window = window;
        WaterblockSlot = water;
        Light = light;
        Cost = cost;
        Multiplier = mult;
        ReleaseYear = year;
        Picture = picture;
        OriginalPSU = psu ?? OriginalPSU;
        if (FANListClass.Cases.TryGetValue(name, out var sides))
            CopyFanMounts(side => sides[SideKeys[side]]);
        else
            Log.Write($"Нет информации о слотах корпуса: {name}");
    }

    public bool IsEmpty => Name.Length == 0;

    /// <summary>The fan mounts of all sides, in side order.</summary>
    public IEnumerable<FANSlot> FanSlots => Enumerable.Range(0, SideCount).SelectMany(GetSide);

    /// <summary>The copy has its own fan mounts, and shares the fans and the bundled power supply.</summary>
    public static Case DeepCopy(Case source)
    {
        var copy = (Case)source.MemberwiseClone();
        copy.PSUSize = 0;
        copy.CopyFanMounts(source.GetSide);
        return copy;
    }

    /// <summary>The fan mounts of side 0 to 5: front, back, left, top, bottom, right.</summary>
    public FANSlot[] GetSide(int side) => side switch
    {
        0 => FrontalFAN,
        1 => BackFAN,
        2 => SideFAN,
        3 => TopFAN,
        4 => BottomFAN,
        5 => RightFAN,
        _ => [],
    };

    public string GetPicture(string side)
    {
        if (Picture == "question")
            return Picture;

        return Picture + (side == "Front" || Factor == "Mining" ? " (Front)" : " (Left)");
    }

    /// <summary>The price without fans.</summary>
    public int GetCurrentCost(int year) =>
        IsEmpty ? 0 : Math.Max(Pricing.Depreciate(Cost, Multiplier, year - ReleaseYear), 25);

    public int GetFansCost() => FanSlots.Total(slot => slot.InstalledFAN.Cost);

    public bool CanInstallSecondPSU() => Name.Contains("Mining Farm Case");

    public bool CanInstallPSU(string psutype) => PSUFactor switch
    {
        "SFX" => psutype is "SFX-L" or "SFX" or PSU.External,
        "Flex-ATX" => psutype == "Flex-ATX",
        _ => true,
    };

    public bool CanInstallFAN(int side, int slot, int size) => GetSide(side).ElementAtOrDefault(slot)?.Size >= size;

    public int GetInstalledFANCount(int side) => GetSide(side).Count(slot => !slot.InstalledFAN.IsEmpty);

    /// <summary>A case without 2.5-inch bays takes those drives in its 3.5-inch ones.</summary>
    public bool HasSmallBays => SSDCount > 0;

    /// <summary>
    /// Degrees that the airflow takes off one of the <see cref="CoolingKinds"/>. Empty mounts vent too.
    /// </summary>
    public float GetTotalTempBonus(string type, float cpuMaxTemp)
    {
        var kind = Array.IndexOf(MultiplierColumns, type);
        if (kind < 0)
            return 0;

        var airflow = 0f;
        for (var side = 0; side < SideCount; side++)
        {
            foreach (var slot in GetSide(side))
                airflow += slot.InstalledFAN.TempBonus * FANListClass.Multipliers[side][kind];
        }

        var total = airflow + Temperature;
        return type == CoolingKinds.CPU ? FAN.ScaleToLimit(total, cpuMaxTemp) : total;
    }

    private void CopyFanMounts(Func<int, FANSlot[]> side)
    {
        FrontalFAN = FANSlot.DeepCopy2(side(0));
        BackFAN = FANSlot.DeepCopy2(side(1));
        SideFAN = FANSlot.DeepCopy2(side(2));
        TopFAN = FANSlot.DeepCopy2(side(3));
        BottomFAN = FANSlot.DeepCopy2(side(4));
        RightFAN = FANSlot.DeepCopy2(side(5));
    }
}
