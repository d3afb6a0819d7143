namespace Rigsmith.Core.Model;

/// <summary>An operating system: on sale, installed on a drive or asked for by an order.</summary>
[Serializable]
public sealed class OS
{
    public string Name = "";
    public string Text = ""; // its requirements as shown
    public int Bit = 64;
    public int CPUCores;
    public int SingleCore;
    public string DSType = DiskTypes.HDD;
    public float DSSize; // GB
    public int RAMCount; // MB
    public int CPU_COST; // this and the next: shares of an order's reward
    public int RAM_COST;
    public string ReqTech = "";
    public string Picture = "";
    public int Cost;
    public bool CanUseForData = true;
    public bool ZFS; // needs more memory the more it stores
    public bool isInstalled; // its setup wizard has run

    public bool IsEmpty => Name.Length == 0;

    public static OS DeepCopy(OS system) => (OS)system.MemberwiseClone();
}
