namespace Rigsmith.Core.Model;

/// <summary>A power supply.</summary>
[Serializable]
public sealed class PSU
{
    /// <summary>The form factor of a power brick.</summary>
    public const string External = "External";

    public string Name = "";
    public string ATXVersion = "1.00";
    public string PFCModule = "None";
    public string Type = "ATX"; // form factor
    public string? Certificate;
    public bool Module; // modular cables
    public string Light = "None";
    public int BreakdownChance = 100; // larger is more reliable
    public float Safety; // factor on the experience for an order
    public int Watt; // as rated
    public int RealWatt; // as delivered
    public int Silent; // 0 to 10, which is silent
    public bool SilentMode; // the fan stops below SilentModeLimit watts
    public int SilentModeLimit;
    public int EPS12V;
    public int CPU4Pin;
    public int PCIE12;
    public int PCIE8;
    public int PCIE6;
    public int SATA;
    public int MOLEX;
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseYear = 2005;
    public int EndYear = 2022;
    public string? Picture;

    public bool IsEmpty => Name.Length == 0;

    public static PSU DeepCopy(PSU supply)
    {
        var copy = (PSU)supply.MemberwiseClone();
        copy.EPS12V = 0;
        copy.CPU4Pin = 0;
        return copy;
    }

    public int GetCurrentCost(int year) => Pricing.Depreciate(Cost, Multiplier, year - ReleaseYear);

    /// <summary>
    /// Whether it can power a board of this form factor: bricks and Thin-ITX boards go only together.
    /// </summary>
    public bool CanInstall(string type) => (type == "Thin-ITX") == (Type == External);
}
