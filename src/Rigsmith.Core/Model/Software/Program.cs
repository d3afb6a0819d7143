namespace Rigsmith.Core.Model;

/// <summary>An office or work program and what it needs of a computer.</summary>
[Serializable]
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

    public static Program DeepCopy(Program program) => (Program)program.MemberwiseClone();
}
