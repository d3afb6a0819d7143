namespace Rigsmith.Core.Model;

/// <summary>What <see cref="PC.GetMainGPU"/> answers when it is not the index of an expansion slot.</summary>
public static class GraphicsUnits
{
    public const int Processor = -1;
    public const int Chipset = -2;
    public const int Board = -3;
    public const int None = -4;
}
