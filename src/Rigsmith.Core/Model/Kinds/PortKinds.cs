namespace Rigsmith.Core.Model;

/// <summary>Where a drive is plugged in, and where the members of a disk array sit.</summary>
public static class PortKinds
{
    public const string IDE = "IDE";
    public const string SATA = "SATA";
    public const string M2 = "M2";
    public const string Controller = "Controller";
    public const string IntegratedIDE = "Integrated (IDE)";
    public const string IntegratedSATA = "Integrated (SATA)";
}
