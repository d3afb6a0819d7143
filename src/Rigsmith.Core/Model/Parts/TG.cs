namespace Rigsmith.Core.Model;

/// <summary>A tube of thermal paste.</summary>
[Serializable]
public sealed class TG
{
    /// <summary>The <see cref="Type"/> that burns the processor it is spread on.</summary>
    public const string Toothpaste = "Toothpaste";

    public string Name = "";
    public string Type = "Thermal Grease";
    public float UseRemaining = 1; // grams left, one to a computer
    public float Weight = 1;
    public float Conductivity = 1; // W/mK
    public float Efficiency; // factor on the cooler's bonus
    public int Cost;
    public string Picture = "";

    public TG()
    {
    }

    public TG(string name, string type, float weight, float cond, float eff, int cost, string picture)
    {
        Name = name;
        Type = type;
        Weight = weight;
        Conductivity = cond;
        Efficiency = eff;
        Cost = cost;
        Picture = picture;
        UseRemaining = weight;
    }

    public bool IsEmpty => Name.Length == 0;

    public static TG DeepCopy(TG grease) => (TG)grease.MemberwiseClone();
}
