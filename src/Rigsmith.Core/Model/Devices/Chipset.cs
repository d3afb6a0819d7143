namespace Rigsmith.Core.Model;

/// <summary>What the chipset of a board supports; one record is shared by all boards that have it.</summary>
[Serializable]
public sealed class Chipset
{
    public const string AllGenerations = "ALL";

    public string Name = "";
    public int FSB; // MHz
    public GPU IGPU = new();
    public string[] MultiGPU = [];
    public string OverclockCPU = "No"; // only "Yes" and "BCLK" allow it
    public bool OverclockRAM;
    public bool ECC;
    public string[] RAID = []; // level numbers
    public string[] Technologies = [];
    public string[] CPUGen = [AllGenerations];
    public bool HTSupport = true;
    public int TDP = 5;
    public string Picture = "";

    public Chipset()
    {
    }

    public Chipset(string name, string[] MGPU, string oc_cpu, bool oc_ram, string[] raid, string[] tech, string[] gen)
    {
        Name = name;
        MultiGPU = MGPU;
        OverclockCPU = oc_cpu;
        OverclockRAM = oc_ram;
        RAID = raid;
        Technologies = tech;
        CPUGen = gen;
    }

    public bool IsEmpty => Name.Length == 0;

    public bool AllowsOverclockCPU => OverclockCPU is "Yes" or "BCLK";
}
