/*
 * Prices the whole computer for a given year and tells whether any part came from the second shop.
 * GetTotalCost adds up the parts' current costs, then asks PartsFromAli whether delivery is due,
 * and last adds the price of the board's modification. Both methods only read the parts.
 */
namespace Rigsmith.Core.Model;

// What the computer is worth, and where its parts came from.
public sealed partial class PC
{
    /// <summary>
    /// Charged once per computer: three parts from that shop add 10, not 30.
    /// </summary>
    private const int AliexpressDelivery = 10;

    public int GetTotalCost(int year) =>
        Case.GetCurrentCost(year) + Case.GetFansCost()
        + PSU.GetCurrentCost(year) + PSU2.GetCurrentCost(year)
        + MB.GetCurrentCost(year)
        + MB.Processor.Total(cpu => cpu.GetCurrentCost(year))
        + MB.Cooler.Total(cooler => cooler.GetCurrentCost(year))
        + MB.MEMORY.Total(module => module.GetCurrentCost(year))
        + DrivesOn(MB.IDE, MB.SATA, MB.M2).Total(drive => drive.GetCurrentCost(year))
        + DrivesOn(MB.M2).Total(drive => drive.CoolingSystem.GetCurrentCost(year))
        + USBDevices.Total(device => device.GetCurrentCost(year))
        + SlotVideocards.Total(gpu => gpu.GetCurrentCost(year))
        + Cards.Concat(MiniCards).Where(card => !card.IsEmpty).Total(card => card.GetCurrentCost(year))
        + (PartsFromAli() ? AliexpressDelivery : 0)
        + ModTypes.PriceOf(MB.ModType);

    /// <summary>
    /// Whether any part came from the second shop. Supplies, paste, case fans and heatsinks never count.
    /// </summary>
    public bool PartsFromAli()
    {
        // Gathers the shop of each part into one list, so a new kind of part affects the delivery
        // charge only once its shop is added here.
        string[] shops =
        [
            Case.Shop,
            MB.Shop,
            .. MB.Processor.Select(cpu => cpu.Shop),
            .. MB.Cooler.Select(cooler => cooler.Shop),
            .. MB.MEMORY.Select(module => module.Shop),
            .. AllVideocards.Select(gpu => gpu.Shop),
            .. Cards.Concat(MiniCards).Select(card => card.Shop),
            .. DrivesOn(MB.IDE, MB.SATA, MB.M2, ControllerPorts).Select(drive => drive.Shop),
            .. ExternalPorts.Select(port => port.Device.Shop),
        ];
        return shops.Contains(Shops.Aliexpress);
    }
}
