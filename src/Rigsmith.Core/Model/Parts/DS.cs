using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Model;

/// <summary>A drive of any kind, with the system installed on it.</summary>
[Serializable]
public sealed class DS
{
    public string Name = "";
    public string Shop = "";
    public string FormFactor = "";
    public string Type = "Another"; // one of the DiskTypes
    public int M2Length = 2280;
    public string Light = "No";
    public Dictionary<string, int> DiscRead = []; // speed factor by disc format
    public Dictionary<string, int> DiscWrite = [];
    public string[]? Technologies;
    public string Interface = "";
    public string InterfaceGen = "3.0";
    public int InterfaceLines = 1;
    public Radiator CoolingSystem = new(); // the heatsink now fitted
    public Radiator DefaultCoolingSystem = new(); // the heatsink it came with
    public bool RAIDSupport;
    public string FillingType = "Air";
    public string WriteType = "CMR";
    public string PowerType = ""; // one of the DrivePowerTypes, or else a SATA plug
    public float Capacity; // GB
    public string MemoryType = "";
    public int SLC; // size of the fast write cache
    public int SLCSpeed; // MB/s inside that cache
    public int TLCSpeed; // MB/s beyond it
    public int IOPS;
    public float Read4K;
    public float Write4K;
    public string DRAMCache = "";
    public int ReadSpeed; // MB/s
    public int WriteSpeed; // 0 on SSDs
    public int Speed; // rpm
    public float Cache; // MB
    public float TBW = -1;
    public float TBWLeft = 150;
    public int BreakChance = 250; // larger is more reliable
    public float Temp = 30; // before cooling
    public float CriticalTemp = 70;
    public int Watt;
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseYear = 2010;
    public OS SystemOS = new();
    public List<Program> Programs = [];
    public List<Game> Games = [];
    public string? Picture;

    public DS()
    {
    }

    /// <summary>An optical or other simple drive.</summary>
    public DS(
        string name, string factor, string type, string intrface, int watt, int cost, float mult, int year, string pic)
    {
        Name = name;
        FormFactor = factor;
        Type = type;
        Interface = intrface;
        Watt = watt;
        Cost = cost;
        Multiplier = mult;
        ReleaseYear = year;
        Picture = pic;
    }

    /// <summary>A hard or hybrid disk.</summary>
    public DS(
        string name, string factor, string type, int breakchance, string intrface, string intrgen, float cap, int speed,
        int read, int write, float read4k, float write4k, float cache, int watt, int cost, float mult, int year,
        string pic)
        : this(name, factor, type, intrface, watt, cost, mult, year, pic)
    {
        BreakChance = breakchance;
        InterfaceGen = intrgen;
        Capacity = cap;
        Speed = speed;
        ReadSpeed = read;
        WriteSpeed = write;
        Read4K = read4k;
        Write4K = write4k;
        Cache = cache;
        CriticalTemp = 50;
    }

    /// <summary>A solid-state drive, with its stock heatsink if it has one.</summary>
    public DS(
        string name, string factor, string type, string memtype, string dram, int tbw, int breakchance, string intrface,
        string intrgen, float cap, int read, int slc, int slcspeed, int tlcspeed, int iops, float read4k, float write4k,
        int temp, int criticaltemp, int watt, int cost, float mult, int year, string picture)
        : this(name, factor, type, intrface, watt, cost, mult, year, picture)
    {
        MemoryType = memtype;
        DRAMCache = dram;
        BreakChance = breakchance;
        InterfaceGen = intrgen;
        Capacity = cap;
        ReadSpeed = read;
        SLC = slc;
        SLCSpeed = slcspeed;
        TLCSpeed = tlcspeed;
        IOPS = iops;
        Read4K = read4k;
        Write4K = write4k;
        TBW = tbw;
        TBWLeft = tbw;
        Temp = temp;
        CriticalTemp = criticaltemp;
        CoolingSystem = Radiators.GetSSDRadiator(name);
        if (!CoolingSystem.IsEmpty)
            DefaultCoolingSystem = Radiator.DeepCopy(CoolingSystem);
    }

    /// <summary>A flash drive; the USB device around it carries the price.</summary>
    public DS(
        string name, string factor, string type, int breakchance, float cap, int read, int write, float read4k,
        float write4k, int year, string picture)
    {
        Name = name;
        FormFactor = factor;
        Type = type;
        BreakChance = breakchance;
        Capacity = cap;
        ReadSpeed = read;
        WriteSpeed = write;
        Read4K = read4k;
        Write4K = write4k;
        ReleaseYear = year;
        Picture = picture;
    }

    public bool IsEmpty => Name.Length == 0;

    /// <summary>
    /// Whether the drive takes one of the supply's Molex plugs: an IDE drive always, a SATA drive when it says so.
    /// The drive decides, whatever port it sits on.
    /// </summary>
    public bool TakesMolexPlug =>
        !IsEmpty && (Interface == StorageSlotTypes.IDE || (IsSATA && PowerType == DrivePowerTypes.Molex));

    /// <summary>
    /// Whether the drive takes one of the supply's SATA plugs: a SATA drive powered neither by Molex nor through its
    /// port. M.2 and mSATA modules draw their power from their slot.
    /// </summary>
    public bool TakesSATAPlug =>
        !IsEmpty && IsSATA && PowerType is not (DrivePowerTypes.Molex or DrivePowerTypes.FromPort);

    /// <summary>Optical drives say "SATA", disks the generation too: "SATA1" to "SATA3".</summary>
    private bool IsSATA => Interface.StartsWith(StorageSlotTypes.SATA, StringComparison.Ordinal);

    /// <summary>The copy has its own heatsinks, and shares the disc speeds and the installed software.</summary>
    public static DS DeepCopy(DS drive)
    {
        var copy = (DS)drive.MemberwiseClone();
        copy.CoolingSystem = Radiator.DeepCopy(drive.CoolingSystem);
        copy.DefaultCoolingSystem = Radiator.DeepCopy(drive.DefaultCoolingSystem);
        copy.RAIDSupport = false;
        copy.FillingType = "Air";
        copy.WriteType = "CMR";
        return copy;
    }

    /// <summary>The price of the drive together with the system installed on it.</summary>
    public int GetCurrentCost(int year)
    {
        if (IsEmpty)
            return 0;

        var price = year >= Pricing.FirstListedYear && ReleaseYear >= 2008
            ? Pricing.Listed(PriceList.DSs, year, Name, fallback: 10)
            : Math.Max(Pricing.Depreciate(CostOnMarket(year), Multiplier, year - ReleaseYear), 10);
        return SystemOS.IsEmpty ? price : price + SystemOS.Cost;
    }

    /// <summary>Free space in GB.</summary>
    public float GetRemainStorage() => Capacity - SystemOS.DSSize;

    /// <summary>The share of the drive that the installed system takes, in whole percent.</summary>
    public int GetRemainStoragePercent() =>
        Capacity > 0 ? (int)(100 - ((double)Capacity - SystemOS.DSSize) / (Capacity / 100.0)) : 0;

    public string GetReadTech(string name) => SpeedText(DiscRead, name);

    public string GetWriteTech(string name) => SpeedText(DiscWrite, name);

    private static string SpeedText(Dictionary<string, int> speeds, string format) =>
        speeds.TryGetValue(format, out var speed) ? $"{speed.Text()}x" : "No";

    private int CostOnMarket(int year)
    {
        var cost = Cost;
        if (year >= 2008 && ReleaseYear <= 2007 && Type != DiskTypes.ODD)
            cost = (int)(cost / 2.5);
        if (year >= 2023 && ReleaseYear <= 2022 && Type != DiskTypes.SSD)
            cost = (int)(cost / 1.25);
        if (year == 2024 && ReleaseYear <= 2023 && Type == DiskTypes.SSD)
            cost = (int)(cost * 1.1f);
        return cost;
    }
}
