/*
 * Names part kinds as strings that also separate the places a part can go, such as a video card in
 * a slot or on a riser.
 */
namespace Rigsmith.Core.Model;

/// <summary>The kinds of part, as the shop, the build screen and the specification sheets name them.</summary>
public static class PartKinds
{
    public const string CPU = "CPU";
    public const string GPU = "GPU";
    public const string RiserGPU = "GPU_RISER";
    public const string MB = "MB";
    public const string RAM = "RAM";
    public const string SATA = "SATA";
    public const string IDE = "IDE";
    public const string M2 = "M2";
    /// <summary>
    /// The port kinds differ from the drive kinds above. Their text cannot be built by adding "
    /// Port": M2 would give "M2 Port", not "M.2 Port".
    /// </summary>
    public const string SATAPort = "SATA Port";
    public const string IDEPort = "IDE Port";
    public const string M2Port = "M.2 Port";
    public const string PSU = "PSU";
    public const string FAN = "FAN";
    public const string CaseFAN = "FAN_CASE";
    public const string Card = "Card";
    public const string MiniCard = "MiniCard";
    public const string Case = "Case";
    public const string TG = "TG";
    public const string M2Radiator = "M2_RADIATOR";
    public const string USB = "USB";
    public const string OS = "OS";
}
