using Rigsmith.Core.Model;

namespace Rigsmith.Core.Shopping;

/// <summary>A catalogue part together with all that names it: category, shop, year group and index.</summary>
/// <param name="Year">The year group; 0 is the last year.</param>
/// <param name="ID">The index within that group.</param>
/// <param name="Record">The catalogue's own record, which must not be changed.</param>
public sealed record ShopItem(string Kind, string Shop, int Year, int ID, object Record)
{
    public string Name => NameOf(Record);

    /// <summary>The text key of the button that takes it. Paste is paid for at once and goes into stock.</summary>
    public string ActionKey => Kind == PartKinds.TG ? "shop_buy" : "install_button";

    /// <summary>The name of any kind of part, in the catalogue or installed.</summary>
    public static string NameOf(object record) => record switch
    {
        CPU cpu => cpu.Name,
        MB board => board.Name,
        GPU gpu => gpu.Name,
        RAM module => module.Name,
        DS drive => drive.Name,
        PSU supply => supply.Name,
        Case housing => housing.Name,
        FAN fan => fan.Name,
        Radiator heatsink => heatsink.Name,
        TG paste => paste.Name,
        Card card => card.Name,
        USB device => device.Name,
        _ => ((OS)record).Name,
    };

    /// <summary>The price in a calendar year.</summary>
    public int PriceIn(int year) => Record switch
    {
        CPU cpu => cpu.GetCurrentCost(year),
        MB board => board.GetCurrentCost(year),
        GPU gpu => gpu.GetCurrentCost(year),
        RAM module => module.GetCurrentCost(year),
        DS drive => drive.GetCurrentCost(year),
        PSU supply => supply.GetCurrentCost(year),
        Case housing => housing.GetCurrentCost(year),
        FAN fan => fan.GetCurrentCost(year),
        Radiator heatsink => heatsink.GetCurrentCost(year),
        TG paste => paste.Cost,
        Card card => card.GetCurrentCost(year),
        USB device => device.GetCurrentCost(year),
        _ => ((OS)Record).Cost,
    };
}
