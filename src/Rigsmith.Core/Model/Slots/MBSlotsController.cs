namespace Rigsmith.Core.Model;

/// <summary>The slot layout of one board model, from which every such board copies its own slots.</summary>
public sealed class MBSlotsController
{
    public int FirstGPU; // index of the primary graphics slot
    public CardSlot[] Cards = [];
    public CardSlot[] MiniCards = [];
    public StorageSlot[] IDE = [];
    public StorageSlot[] SATA = [];
    public StorageSlot[] M2 = [];
    public USBSlot[] USBPorts = [];
    public WIFI DefaultWIFI = new(); // fitted at the factory in the first mini-card position
    public RAIDController RAID = new();
    public BlockedSlots[] BlockedSlotsSchemes = [];
}
