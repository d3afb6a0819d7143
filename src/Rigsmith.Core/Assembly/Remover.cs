/*
 * Empties one place at a time by overwriting its contents with a blank part, so the rest of the
 * model finds an empty object there and not null. RemoveComponentPC checks that the place exists,
 * then picks a helper by kind. The helpers also clear state kept outside the removed part:
 * radiator fans in the case, overclock settings and the disk array. Several of them must read the
 * old part before they overwrite it.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>
/// Takes parts out of a computer together with whatever depends on them. Nothing has been paid, so nothing is refunded.
/// </summary>
public sealed class Remover(PC computer)
{
    private MB Board => computer.MB;

    /// <summary>Empties a place; one that the computer does not have is passed over.</summary>
    public void RemoveComponentPC(Place place)
    {
        // This check is what makes the null-forgiving lookups below valid: for a USB port, fan
        // mount, drive or card slot it has already done the same lookup and found something.
        if (!place.ExistsIn(computer))
            return;

        switch (place.Kind)
        {
            case PartKinds.MB:
                RemoveBoard();
                break;
            case PartKinds.CPU:
                RemoveProcessor(place.Slot);
                break;
            case PartKinds.FAN:
                RemoveCooler(place.Slot);
                break;
            case PartKinds.RAM:
                Board.MEMORY[place.Slot] = new RAM();
                break;
            case PartKinds.GPU or PartKinds.Card or PartKinds.MiniCard:
                RemoveCard(place);
                break;
            // Only the video card leaves; the riser stays in its slot.
            case PartKinds.RiserGPU:
                Board.ExpansionSlots[place.Slot].Card.Videocard = new GPU();
                break;
            case PartKinds.USB:
                place.USBPortIn(computer)!.Device = new USB();
                break;
            case PartKinds.OS:
                place.DriveIn(computer)!.SystemOS = new OS();
                break;
            case PartKinds.M2Radiator:
                RestoreStockHeatsink(place.DriveIn(computer)!);
                break;
            case PartKinds.PSU:
                RemoveSupply(place.Slot);
                break;
            case PartKinds.TG:
                computer.ThermalGrease = new TG();
                break;
            case PartKinds.Case:
                RemoveCase();
                break;
            case PartKinds.CaseFAN:
                place.FanMountIn(computer)!.InstalledFAN = new FAN();
                break;
            // What remains are the drive kinds, on the board or on a controller card, which
            // ExistsIn also resolves through DrivePortIn.
            default:
                RemoveDrive(place);
                break;
        }
    }

    /// <summary>Switches a combination board to its other memory type, taking all modules out.</summary>
    public void SwitchMemoryType()
    {
        if (Board.RAM_VERSION is not { Length: > 1 })
            return;

        for (var slot = 0; slot < Board.MemorySlotCount; slot++)
            Board.MEMORY[slot] = new RAM();
        // Flips between 0 and 1. The slots are emptied as well, since modules of the old type
        // would not suit the new one.
        Board.RamType = 1 - Board.RamType;
    }

    /// <summary>
    /// The drive keeps its stock heatsink as a separate value; a copy is fitted so that later
    /// changes to the fitted one leave the default intact.
    /// </summary>
    private static void RestoreStockHeatsink(DS drive) =>
        drive.CoolingSystem = Radiator.DeepCopy(drive.DefaultCoolingSystem);

    private void RemoveBoard()
    {
        // Radiators occupy fan mounts in the case, which outlives the board, so the coolers must
        // come off while the board still lists them.
        for (var socket = 0; socket < Board.Cooler.Length; socket++)
            RemoveCooler(socket);

        // A factor of 1 is an overclock of 0 percent.
        computer.OverclockCPU = 1;
        computer.OverclockRAM = 0;
        computer.CurrentRAID = new RAID();
        computer.MB = new MB();
    }

    private void RemoveProcessor(int socket)
    {
        computer.OverclockCPU = 1;
        // Tested before the processor is overwritten, because a blank one could no longer tell
        // that it was a cartridge.
        if (Cartridges.IsCartridge(Board.Processor[socket]))
            RemoveCooler(0);
        Board.Processor[socket] = new CPU();
    }

    private void RemoveCooler(int socket)
    {
        // Unmount finds the radiator's fans by the cooler's side and name, so it has to run before
        // the cooler is blanked.
        RadiatorSides.Unmount(Board.Cooler[socket], computer.Case);
        Board.Cooler[socket] = new FAN();
    }

    private void RemoveCard(Place place)
    {
        var slot = place.CardSlotIn(computer)!;
        slot.Card = new Card();
        slot.Videocard = new GPU();
        // Mini slots are numbered separately: an array on the card in expansion slot 1 must
        // survive the removal of mini card 1.
        if (place.Kind != PartKinds.MiniCard && RaidMembers.IsOnCard(computer.CurrentRAID, place.Slot))
            DissolveArray();
    }

    private void RemoveDrive(Place place)
    {
        place.DrivePortIn(computer)!.Device = new DS();
        // Membership goes by port and not by drive, so it can still be tested after the port is
        // emptied.
        if (RaidMembers.IsMember(computer.CurrentRAID, place))
            DissolveArray();
    }

    private void DissolveArray()
    {
        Log.Write("DELETE");
        computer.CurrentRAID = new RAID();
    }

    private void RemoveSupply(int slot)
    {
        if (slot == 0)
            computer.PSU = new PSU();
        else
            computer.PSU2 = new PSU();
        BundledSupply.Fit(computer);
    }

    private void RemoveCase()
    {
        // Asked while the old case is still in place, since the answer may depend on it.
        if (BundledSupply.IsInUse(computer))
            computer.PSU = new PSU();
        computer.Case = new Case();
    }
}
