/*
 * Carries out SetComponentPC for the board and for what is plugged into it. Old parts mostly leave
 * through the remover before a copy of the new one is stored, and the shop is written on the copy.
 * Processors go in through Seat, from InstallBoard as well as InstallProcessor, so that a
 * cartridge brings its cooler either way.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

// The board, and the processors, coolers and memory on it.
public sealed partial class Installer
{
    /// <summary>Everything on the old board leaves with it, except a first processor that fits the new one.</summary>
    private InstallOutcome InstallBoard(MB board, string shop)
    {
        // Taken before the removal, because Board soon stands for the new board.
        var processor = Board.Processor[0];
        remover.RemoveComponentPC(new Place(PartKinds.MB));
        computer.MB = board.CanChangeCPU() ? MB.DeepCopy(board) : MB.DeepCopyWithIntegrated(board);
        Board.Shop = shop;
        if (board.CanChangeCPU() && !processor.IsEmpty && board.CanInstallCPU(processor.Socket))
            Seat(CPU.DeepCopy(processor), 0);

        // A supply that can't serve the new board's form factor is replaced by a blank one.
        if (!computer.PSU.CanInstall(Board.Factor))
            computer.PSU = new PSU();
        if (!computer.PSU2.CanInstall(Board.Factor))
            computer.PSU2 = new PSU();
        // The new board gets paste from the player's open tube; without one, the computer's paste
        // is not set here.
        if (!player.CurrentTG.IsEmpty)
            computer.ThermalGrease = TG.DeepCopy(player.CurrentTG);
        return InstallOutcome.Done;
    }

    private InstallOutcome InstallProcessor(CPU cpu, int socket, string shop)
    {
        computer.OverclockCPU = 1;
        if (!Board.CanInstallCPU(cpu.Socket))
            return InstallOutcome.RefusedSilently;

        remover.RemoveComponentPC(new Place(PartKinds.CPU, socket));
        if (!computer.HasMB())
            remover.RemoveComponentPC(new Place(PartKinds.FAN));

        var copy = CPU.DeepCopy(cpu);
        copy.Shop = shop;
        Seat(copy, socket);
        return InstallOutcome.Done;
    }

    /// <summary>
    /// Cooler place 0 is cleared and refilled whichever socket the cartridge takes.
    /// </summary>
    private void Seat(CPU cpu, int socket)
    {
        Board.Processor[socket] = cpu;
        if (!Cartridges.IsCartridge(cpu))
            return;

        remover.RemoveComponentPC(new Place(PartKinds.FAN));
        Board.Cooler[0] = Cartridges.CoolerOf(cpu);
    }

    private InstallOutcome InstallCooler(FAN cooler, Place place, string shop)
    {
        if (cooler.Type == FanTypes.Water && !computer.Case.WaterblockSlot)
            return InstallOutcome.Refused(InstallRules.NoRoomForRadiator, "cant_create_pc_liquid_1");

        remover.RemoveComponentPC(place);
        // The copy and the board's cooler are one object, so the writes below reach the computer.
        var copy = Board.Cooler[place.Slot] = FAN.DeepCopy(cooler);
        copy.Shop = shop;
        // A place without a named side leaves the cooler's own side. This must precede Mount,
        // which is given only the cooler and the case.
        copy.WaterblockSide = RadiatorSides.NameOf(place.Side) ?? copy.WaterblockSide;
        RadiatorSides.Mount(copy, computer.Case);
        return InstallOutcome.Done;
    }

    private InstallOutcome InstallMemory(RAM module, int slot, string shop)
    {
        computer.OverclockRAM = 0;
        // Aliexpress sells modules of the wrong type without objection, except ECC modules for a
        // board without ECC, whose type is still compared.
        var sellerChecksType = shop != Shops.Aliexpress || (module.ECC && !Board.ECC);
        if (sellerChecksType && module.Type != Board.MemoryType)
            return InstallOutcome.RefusedSilently;

        var copy = Board.MEMORY[slot] = RAM.DeepCopy(module);
        copy.Shop = shop;
        return InstallOutcome.Done;
    }
}
