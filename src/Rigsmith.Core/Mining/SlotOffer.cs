namespace Rigsmith.Core.Mining;

/// <summary>What a place for one more own computer costs, and from which level it is sold.</summary>
public readonly record struct SlotOffer(int Price, int Level)
{
    public static SlotOffer Free => default;
}
