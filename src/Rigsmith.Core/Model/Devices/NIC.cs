namespace Rigsmith.Core.Model;

/// <summary>A wired network controller on a board, on a card or in a USB adapter.</summary>
[Serializable]
public sealed class NIC
{
    public string Name = "";
    public string Standart = "";
    public int BNC;
    public int RJ45;
    public int SFP;
    public int Speed; // Mbit/s
    public bool Duplex;
    public bool WakeOnLAN;
    public bool VLAN;
    public bool QOS;
    public bool Teaming;
    public int JumboFrame; // largest frame in bytes, 0 without jumbo frames
    public string Picture = "";

    public NIC()
    {
    }

    public NIC(
        string name, string standart, int rj45, int sfp, int speed, bool duplex, bool wol, bool vlan, bool qos,
        int jumbo, string picture)
    {
        Name = name;
        Standart = standart;
        RJ45 = rj45;
        SFP = sfp;
        Speed = speed;
        Duplex = duplex;
        WakeOnLAN = wol;
        VLAN = vlan;
        QOS = qos;
        JumboFrame = jumbo;
        Picture = picture;
    }

    public bool IsEmpty => Name.Length == 0;

    public static NIC DeepCopy(NIC chip) => (NIC)chip.MemberwiseClone();

    public static NIC[] DeepCopy2(NIC[] chips) => Array.ConvertAll(chips, DeepCopy);
}
