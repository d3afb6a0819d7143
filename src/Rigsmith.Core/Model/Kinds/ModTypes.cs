namespace Rigsmith.Core.Model;

/// <summary>The hardware modifications of a board or processor that change what fits or overclocks.</summary>
public static class ModTypes
{
    public const string Slot1Adapter = "Slot 1 To PGA370";
    public const string TualatinAdapter = "PL-IP3/T";
    public const string LGA771 = "LGA771";
    public const string GoldFinger = "Gold Finger";
    public const string Pencil = "Pencil Mod";

    /// <summary>Any Coffee Lake firmware mod, whether or not it was the right one for the board.</summary>
    public static bool IsCoffeeMod(string modType) => modType.Contains("COFFEE");

    /// <summary>What a mod adds to the cost of a build. Only adapters cost anything.</summary>
    public static int PriceOf(string modType) => modType switch
    {
        Slot1Adapter => 10,
        TualatinAdapter => 40,
        LGA771 => 5,
        GoldFinger => 45,
        _ => 0,
    };
}
