namespace Rigsmith.Core.Model;

/// <summary>One lane-sharing scheme of a board: the indexes of the slots and ports that it switches off.</summary>
[Serializable]
public sealed class BlockedSlots
{
    public int[] BlockedCards = [];
    public int[] BlockedSATA = [];
    public int[] BlockedM2 = [];

    /// <summary>The copy shares the index arrays, which never change.</summary>
    public static BlockedSlots DeepCopy(BlockedSlots slots) => (BlockedSlots)slots.MemberwiseClone();

    public static BlockedSlots[] DeepCopy2(BlockedSlots[] schemes) => Array.ConvertAll(schemes, DeepCopy);
}
