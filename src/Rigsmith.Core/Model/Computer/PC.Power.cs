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
        + DrivesOn(MB.IDE, MB.SATA, MB.M2, ControllerPorts).Total(drive => drive.Watt)
        + CaseFans.Total(fan => fan.Watt);

    /// <summary>The rated capacity of both supplies.</summary>
    public int GetWattCount() => PSU.Watt + PSU2.Watt;

    public int GetMOLEXConnectorsNeeded() =>
        DrivesOn(MB.IDE).Count(drive => !drive.IsEmpty)
        + DrivesOn(MB.SATA).Count(drive => drive.PowerType == "MOLEX")
        + Cards.Count(card => card.PowerType == "Molex")
        + DrivesOn(ControllerPorts).Count(drive => !drive.IsEmpty && drive.Interface == "IDE");

    public int GetSATAConnectorsNeeded() =>
        DrivesOn(MB.SATA).Count(TakesSATAPlug)
        + Cards.Count(card => card.PowerType == "SATA")
        + DrivesOn(ControllerPorts).Count(drive => drive.Interface == "SATA" && TakesSATAPlug(drive));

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

    private static bool TakesSATAPlug(DS drive) => !drive.IsEmpty && drive.PowerType is not ("MOLEX" or "DOM");
}
