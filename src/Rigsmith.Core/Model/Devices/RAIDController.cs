namespace Rigsmith.Core.Model;

/// <summary>An extra RAID chip soldered onto a board.</summary>
[Serializable]
public sealed class RAIDController
{
    public string Name = "";
    public string[] RAIDTypes = []; // level numbers
    public int[] ATAID = []; // indexes of the IDE ports wired to the chip
    public int[] SATAID = []; // indexes of the SATA ports wired to the chip

    public bool IsEmpty => Name.Length == 0;

    /// <summary>The copy shares the three arrays, which never change.</summary>
    public static RAIDController DeepCopy(RAIDController chip) => (RAIDController)chip.MemberwiseClone();
}
