namespace Rigsmith.Core.Model;

/// <summary>The kinds of drive from which a NAS may be asked to boot.</summary>
public static class BootKinds
{
    public const string SSD = "SSD";
    public const string HDD = "HDD";
    public const string USB = "USB";
    public const string SataDom = "SATA-DOM";
}
