namespace Rigsmith.Core.Model;

/// <summary>The ways to link video cards.</summary>
public static class MultiGPULinks
{
    public const string None = "";
    public const string CrossFire = "CrossFire";
    public const string SLI = "SLI";
    public const string NVLink = "NVLink";
}
