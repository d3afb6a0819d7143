namespace Rigsmith.Core.Assembly;

/// <summary>The groups of drives that can carry an operating system.</summary>
public static class DriveGroups
{
    public const string IDE = "IDE";
    public const string SATA = "SATA";
    public const string M2 = "M2";
    public const string USB = "USB";
    public const string PortController = "Port Controller";
}
