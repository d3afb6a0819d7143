namespace Rigsmith.Core.Model;

/// <summary>A processor.</summary>
[Serializable]
public sealed class CPU
{
    public const string SolderedSocket = "FCBGA";

    /// <summary>The temperature limit for which coolers and cases are rated.</summary>
    public const float UsualMaxTemp = 90;

    public string Name = "";
    public string CPUGen = ""; // matched against the chipset's generations
    public string Shop = "";
    public string Socket = "";
    public int MaxCPU = 1; // how many can share a board
    public int FSB;
    public int Bit = 64;
    public int Speed; // MHz
    public int SpeedTurbo;
    public float Cache; // MB
    public int Threads; // of the performance cores
    public int Score; // per thread
    public int EThreads; // efficiency cores
    public int EScore;
    public int PCIE = 16;
    public string PCIEVer = "3.0";
    public bool HyperThreading;
    public bool Overclock;
    public float MaxOC; // highest safe overclock factor
    public int RAMFreqLimit;
    public float Temp = 150; // before cooling
    public float MaxTemp = UsualMaxTemp;
    public int Watt;
    public GPU IGPU = new();
    public string GraphicsName = "";
    public int GraphicsScore;
    public int OverclockPercent;
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseQR = 1;
    public int ReleaseYear = 2010;
    public int EndYear = 2027;
    public string Picture = "Empty Object";
    public string ModType = "";

    public CPU()
    {
    }

    public CPU(
        string name, string gen, string socket, int clock, int turbo, bool overclock, bool ht, float cache, int threads,
        int score, float temp, float maxtemp, int watt, int cost, int year, int qr, int endyear, float mult,
        string picture)
    {
        Name = name;
        CPUGen = gen;
        Socket = socket;
        Speed = clock;
        SpeedTurbo = turbo;
        Overclock = overclock;
        HyperThreading = ht;
        Cache = cache;
        Threads = threads;
        Score = score;
        Temp = temp;
        Watt = watt;
        Cost = cost;
        ReleaseYear = year;
        ReleaseQR = qr;
        EndYear = endyear;
        Multiplier = mult;
        Picture = picture;
        MaxTemp = maxtemp == 0 ? UsualMaxTemp : maxtemp;
    }

    public bool IsEmpty => Name.Length == 0;

    public static CPU DeepCopy(CPU processor)
    {
        var copy = (CPU)processor.MemberwiseClone();
        copy.IGPU = GPU.DeepCopy(processor.IGPU);
        copy.OverclockPercent = 0;
        return copy;
    }

    public static CPU[] DeepCopy2(CPU[] processors) => Array.ConvertAll(processors, DeepCopy);

    /// <summary>A soldered processor is paid for with its board.</summary>
    public int GetCurrentCost(int year) =>
        IsEmpty || Socket == SolderedSocket
            ? 0
            : Math.Max(Pricing.Depreciate(Cost, Multiplier, year - ReleaseYear), 10);

    /// <summary>The benchmark figure without overclocking, for one of the <see cref="Workloads"/>.</summary>
    public int GetStockPerfomance(string type) => type switch
    {
        Workloads.Singlecore => Score,
        Workloads.Multicore => (HyperThreading ? (int)(Threads * Score * 0.82f) : Threads * Score) + EThreads * EScore,
        _ => 0,
    };
}
