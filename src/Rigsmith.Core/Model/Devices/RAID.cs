namespace Rigsmith.Core.Model;

/// <summary>The disk array set up on a computer.</summary>
[Serializable]
public sealed class RAID
{
    public string Name = "";
    public string RaidType = RaidTypes.None;
    public string DriveType = ""; // one of the PortKinds
    public int DrivesCount;
    public List<int> DiskList = []; // port indexes of the members
    public int Controller; // expansion slot of the controller card

    public RAID()
    {
    }

    public RAID(string type, int drivecount)
    {
        RaidType = type;
        DrivesCount = drivecount;
    }

    /// <summary>The copy shares the list of members.</summary>
    public static RAID DeepCopy(RAID raid) => (RAID)raid.MemberwiseClone();
}
