namespace Rigsmith.Core.Model;

/// <summary>Which thing in an expansion slot a temperature is asked of.</summary>
public static class GPUPlaces
{
    public const string Videocard = "PCI-E x16";
    public const string Riser = "Riser";
    public const string Card = "PCI-E x1";
}
