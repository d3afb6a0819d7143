namespace Rigsmith.Core.Model;

/// <summary>A processor cooler, a case fan or the radiator of a liquid cooler.</summary>
[Serializable]
public sealed class FAN
{
    private const int RadiatorFanSize = 120;

    public string Name = "";
    public string Shop = "";
    public string? Type;
    public string? Connector;
    public string[]? Sockets; // mounts of a processor cooler
    public int Size; // height of a cooler or diameter of a fan, in mm
    public int FANSize = RadiatorFanSize;
    public int Silent; // 0 to 10, which is silent
    public float TempBonus = 1; // degrees
    public int RPM;
    public int VRMBonus; // watts added to the board's power limit
    public string Light = "None";
    public int WaterBlockSlots; // fan mounts that its radiator takes
    public string WaterblockSide = "None";
    public int Watt;
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseYear = 2010;
    public string Picture = "Empty Object";

    public FAN()
    {
    }

    /// <summary>A case fan.</summary>
    public FAN(
        string name, string type, string? connector, int size, int silent, float temp, string light, int watt, int cost,
        float mult, int year, string picture)
    {
        Name = name;
        Type = type;
        Size = size;
        Silent = silent;
        TempBonus = temp;
        Light = light;
        Watt = watt;
        Cost = cost;
        Multiplier = mult;
        ReleaseYear = year;
        Picture = picture;
        Connector = connector;
    }

    /// <summary>A processor cooler.</summary>
    public FAN(
        string name, int size, string type, int silent, int temp, int vrmbonus, string light, int watt, int cost,
        float mult, int year, string picture, string[] sockets)
        : this(name, type, null, size, silent, temp, light, watt, cost, mult, year, picture)
    {
        VRMBonus = vrmbonus;
        Sockets = sockets;
    }

    /// <summary>The stretch of a liquid cooler's radiator that fills one fan mount.</summary>
    public FAN(string name, int silent, string picture)
    {
        Name = name;
        Silent = silent;
        Picture = picture;
        Type = FanTypes.LiquidRadiator;
    }

    public bool IsEmpty => Name.Length == 0;

    /// <summary>The copy shares the list of mounts.</summary>
    public static FAN DeepCopy(FAN cooler)
    {
        var copy = (FAN)cooler.MemberwiseClone();
        copy.FANSize = RadiatorFanSize;
        return copy;
    }

    public static FAN[] DeepCopy2(FAN[] coolers) => Array.ConvertAll(coolers, DeepCopy);

    public int GetCurrentCost(int year) => Pricing.Depreciate(Cost, Multiplier, year - ReleaseYear);

    public float GetTempBonus(float cpuMaxTemp) => ScaleToLimit(TempBonus, cpuMaxTemp);

    public bool CanInstall(string socket) =>
        Sockets is not null && Sockets.Any(mount => mount == socket || AlsoFits(mount).Contains(socket));

    /// <summary>Cooling takes more degrees off a processor that is allowed to run hotter.</summary>
    internal static float ScaleToLimit(float bonus, float cpuMaxTemp) => bonus / (CPU.UsualMaxTemp / cpuMaxTemp);

    private static string[] AlsoFits(string mount) => mount switch
    {
        "478" => ["479"],
        "LGA775" => ["LGA771"],
        "LGA1366" => ["LGA1356"],
        "LGA1700" => ["LGA1851"],
        "LGA2011" => ["LGA2011-3"],
        "LGA115X" => ["LGA1150", "LGA1151", "LGA1155", "LGA1156", "LGA1151-2", "LGA1200"],
        "AMD A/F/M Series" =>
            ["754", "939", "940", "AM1", "AM2", "AM2+", "AM3", "AM3+", "FM1", "FM2", "FM2+", "Socket F"],
        _ => [],
    };
}
