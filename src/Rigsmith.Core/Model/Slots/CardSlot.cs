namespace Rigsmith.Core.Model;

/// <summary>An expansion or mini-card position on a board, with what is installed in it.</summary>
[Serializable]
public sealed class CardSlot
{
    public string SlotName = "";
    public string SlotType = CardSlotTypes.PCIE;
    public string Version = "3.0";
    public string PartType = "";
    public int PhysicalLines = 1; // width of the connector
    public int ElectricLines = 1; // lanes actually wired
    public int MaxSpeed = 1000; // MB/s
    public bool SupportPCIe = true; // takes ordinary wireless modules
    public bool SupportCNVi;
    public bool RiserOnly;
    public GPU Videocard = new();
    public Card Card = new();

    public CardSlot()
    {
    }

    public CardSlot(string name, string type, string ver, int phys, int electr, int maxspeed)
    {
        SlotName = name;
        SlotType = type;
        Version = ver;
        PhysicalLines = phys;
        ElectricLines = electr;
        MaxSpeed = maxspeed;
    }

    /// <summary>The video card in the slot, or else the one on the riser in it; empty when there is neither.</summary>
    public GPU MountedVideocard => Videocard.IsEmpty ? Card.Videocard : Videocard;

    public static CardSlot DeepCopy(CardSlot slot)
    {
        var copy = (CardSlot)slot.MemberwiseClone();
        copy.Videocard = GPU.DeepCopy(slot.Videocard);
        copy.Card = Card.DeepCopy(slot.Card);
        return copy;
    }

    public static CardSlot[] DeepCopy2(CardSlot[] slots) => Array.ConvertAll(slots, DeepCopy);
}
