namespace Rigsmith.Core.Model;

/// <summary>An office or work program and what it needs of a computer.</summary>
public sealed class Program
{
    public string Name = "";
    public string Text = ""; // its requirements as shown
    public int CPUCores;
    public int CPUSingleCore;
    public int GPUSpeed;
    public int GPUMemory; // MB
    public float DS; // GB
    public int RAMCount; // MB
    public int RAMFreq;
    public int CPU_COST; // the COST fields are shares of an order's reward
    public int GPU_COST;
    public int RAM_COST;
    public string Technology = ""; // the DirectX version needed, if any
    public int Cost;
    public float DifficultyModifier = 1;

    public Program()
    {
    }

    public Program(
        string name, int cores, int singlecore, int gpuperf, int gpumem, float ds, int ram, int ramfreq, int cpucost,
        int gpucost, int ramcost, string text)
    {
        Name = name;
        CPUCores = cores;
        CPUSingleCore = singlecore;
        GPUSpeed = gpuperf;
        GPUMemory = gpumem;
        DS = ds;
        RAMCount = ram;
        RAMFreq = ramfreq;
        CPU_COST = cpucost;
        GPU_COST = gpucost;
        RAM_COST = ramcost;
        Text = text;
    }

    public static Program DeepCopy(Program program) => (Program)program.MemberwiseClone();
}
