namespace Rigsmith.Core.Model;

/// <summary>What the disk benchmark reports about one drive; speeds are in MB/s.</summary>
public readonly record struct DiamondDiskStruct(
    string SlotTransferMode,
    string DiskTransferMode,
    string HealthStatus,
    float Temperature,
    float MaxTemp,
    float SeqRead,
    float SeqWrite,
    float Read4K,
    float Write4K)
{
    public static DiamondDiskStruct Empty { get; } = new("", "", "", 0, 0, 0, 0, 0, 0);
}
