namespace Rigsmith.Core.Model;

/// <summary>The values of <see cref="FAN.Type"/> that rules tell apart.</summary>
public static class FanTypes
{
    public const string Water = "Water";
    public const string CaseFan = "Case FAN";
    public const string LiquidRadiator = "Liquid Cooling Radiator";
}
