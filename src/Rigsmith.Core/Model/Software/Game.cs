namespace Rigsmith.Core.Model;

/// <summary>A game title and what it needs of a computer.</summary>
[Serializable]
public sealed class Game
{
    public string Name = "";
    public string Text = ""; // its requirements as shown
    public int QR = 1; // quarter of release
    public float Shaders;
    public float DirectX;
    public float OpenGL;
    public float Vulkan;
    public bool Glide;
    public bool Software;
    public bool ReqRT;
    public int CPUCores = 1;
    public int CPUSingleCore = 1;
    public int MaxCores = 999; // the most cores it can use
    public int GPUSpeed;
    public int GPUMemory; // MB
    public float DS; // GB
    public int RAMCount; // MB
    public int RAMFreq;
    public int CPU_COST; // the COST fields are shares of an order's reward
    public int GPU_COST;
    public int RAM_COST;
    public int CASE_COST;
    public float DifficultyModifier;
}
