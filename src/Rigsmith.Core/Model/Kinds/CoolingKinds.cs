namespace Rigsmith.Core.Model;

/// <summary>What the airflow of a case cools.</summary>
public static class CoolingKinds
{
    public const string CPU = "CPU";
    public const string GPU = "GPU";
    public const string HDD = "HDD";
    public const string M2 = "M2";
}
