using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>
/// Puts copies of catalogue parts into a computer, with all that follows from it. It refuses far less than the
/// <see cref="InstallRules"/> warn of: whether the computer works shows when it is started.
/// </summary>
public sealed partial class Installer(PC computer, Player player)
{
    private readonly Remover remover = new(computer);

    private MB Board => computer.MB;

    /// <summary>Installs a part of the place's kind. Thermal paste is bought into the player's stock instead.</summary>
    public InstallOutcome SetComponentPC(Place place, object part, string shop = Shops.Main)
    {
        if (!place.ExistsIn(computer))
            return InstallOutcome.RefusedSilently;

        return part switch
        {
            MB board => InstallBoard(board, shop),
            CPU cpu => InstallProcessor(cpu, place.Slot, shop),
            FAN fan when place.Kind == PartKinds.CaseFAN => InstallCaseFan(fan, place),
            FAN cooler => InstallCooler(cooler, place, shop),
            RAM module => InstallMemory(module, place.Slot, shop),
            GPU gpu when place.Kind == PartKinds.RiserGPU => InstallOnRiser(gpu, place.Slot, shop),
            GPU gpu => InstallVideocard(gpu, place.Slot, shop),
            Card card when place.Kind == PartKinds.MiniCard => InstallMiniCard(card, place.Slot, shop),
            Card card => InstallCard(card, place.Slot, shop),
            DS drive => InstallDrive(drive, place, shop),
            Radiator heatsink => InstallHeatsink(heatsink, place),
            USB device => InstallUSBDevice(device, place, shop),
            OS system => InstallSystem(system, place),
            Case housing => InstallCase(housing, shop),
            PSU supply => InstallSupply(supply, place.Slot),
            TG paste => new PasteStock(player).Buy(paste),
            _ => InstallOutcome.RefusedSilently,
        };
    }
}
