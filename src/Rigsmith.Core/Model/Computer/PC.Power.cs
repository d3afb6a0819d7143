namespace Rigsmith.Core.Model;

// What the computer draws and which plugs it needs.
public sealed partial class PC
{
    /// <summary>What a graphics slot delivers; a card that draws no more needs no plugs.</summary>
    private const int SlotWatts = 75;

    private IEnumerable<GPU> PluggedVideocards => AllVideocards.Where(gpu => gpu.Watt > SlotWatts);

    /// <summary>Memory, coolers, the board, mini cards and USB devices are not counted.</summary>
    public int GetTotalWatt() =>
        (int)(FirstCPU.Watt * OverclockCPU)
        + (MB.CPU_COUNT >= 2 ? MB.Processor[1].Watt : 0)
        + AllVideocards.Total(gpu => gpu.Watt)
        + Cards.Total(card => card.Watt)
        + CabledDrives.Total(drive => drive.Watt)
        + CaseFans.Total(fan => fan.Watt);

    /// <summary>The rated capacity of both supplies.</summary>
    public int GetWattCount() => PSU.Watt + PSU2.Watt;

    /// <summary>Each drive asks for the plug that it takes itself, on a port of the board or of a card.</summary>
    public int GetMOLEXConnectorsNeeded() =>
        CabledDrives.Count(drive => drive.TakesMolexPlug) + Cards.Count(card => card.PowerType == "Molex");

    /// <inheritdoc cref="GetMOLEXConnectorsNeeded"/>
    public int GetSATAConnectorsNeeded() =>
        CabledDrives.Count(drive => drive.TakesSATAPlug) + Cards.Count(card => card.PowerType == "SATA");

    /// <summary>
    /// The Molex plugs that reach the drives and cards: the main supply's alone, since a second supply is there to feed
    /// graphics cards.
    /// </summary>
    public int GetMOLEXConnectorsCount() => PSU.MOLEX;

    /// <summary>The SATA plugs that reach the drives and cards: the main supply's alone, as for Molex plugs.</summary>
    public int GetSATAConnectorsCount() => PSU.SATA;

    /// <summary>Whether every drive and card that takes a Molex plug gets one. Every start asks this.</summary>
    public bool HasMOLEXConnectors() => GetMOLEXConnectorsCount() >= GetMOLEXConnectorsNeeded();

    /// <summary>Whether every drive and card that takes a SATA plug gets one. Every start asks this.</summary>
    public bool HasSATAConnectors() => GetSATAConnectorsCount() >= GetSATAConnectorsNeeded();

    public int GetPCIE6ConnectorsNeeded() => PluggedVideocards.Total(gpu => gpu.PCIE_6);

    public int GetPCIE8ConnectorsNeeded() => PluggedVideocards.Total(gpu => gpu.PCIE_8);

    public int GetPCIE12ConnectorsNeeded() => PluggedVideocards.Total(gpu => gpu.PCIE_12);

    /// <summary>
    /// An 8-pin plug stands in for a 6-pin one, and two of them for a 12-pin one; never the reverse. Only cards in
    /// slots and on risers ask for plugs here.
    /// </summary>
    public bool CheckPCIEConnectors()
    {
        var plugged = SlotAndRiserVideocards.Where(gpu => gpu.Watt > SlotWatts).ToList();
        var missing6 = Math.Max(plugged.Total(gpu => gpu.PCIE_6) - PSU.PCIE6 - PSU2.PCIE6, 0);
        var missing12 = Math.Max(plugged.Total(gpu => gpu.PCIE_12) - PSU.PCIE12 - PSU2.PCIE12, 0);
        return PSU.PCIE8 + PSU2.PCIE8 >= plugged.Total(gpu => gpu.PCIE_8) + missing6 + 2 * missing12;
    }

    /// <summary>The drives in the case: those on the board's ports and on the ports of controller cards.</summary>
    private IEnumerable<DS> CabledDrives => DrivesOn(MB.IDE, MB.SATA, MB.M2, ControllerPorts);
}
