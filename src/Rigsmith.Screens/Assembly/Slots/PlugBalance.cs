namespace Rigsmith.Screens.Assembly;

/// <summary>
/// The power plugs that the computer needs against those that can reach them: a line turns red just where the start
/// finds a plug missing, and a graphics line only orange while spare 8-pin plugs can still stand in.
/// </summary>
public sealed class PlugBalance
{
    public Tally Count_MolexText { get; } = new();

    public Tally Count_SataText { get; } = new();

    public Tally Count_6PinText { get; } = new();

    public Tally Count_8PinText { get; } = new();

    public Tally Count_12PinText { get; } = new();

    public void Show(PC computer)
    {
        var (first, second) = (computer.PSU, computer.PSU2);
        var missing = ColorsLibrary.TextRedColor;

        // Spare 8-pin plugs can stand in for the other two kinds, which makes a shortage only a caution.
        var adaptable = computer.CheckPCIEConnectors() ? ColorsLibrary.YellowOrange : missing;
        Show(
            Count_MolexText, "MOLEX", computer.GetMOLEXConnectorsNeeded(), computer.GetMOLEXConnectorsCount(), missing);
        Show(Count_SataText, "SATA", computer.GetSATAConnectorsNeeded(), computer.GetSATAConnectorsCount(), missing);
        Show(Count_6PinText, "6-pin", computer.GetPCIE6ConnectorsNeeded(), first.PCIE6 + second.PCIE6, adaptable);
        Show(Count_8PinText, "8-pin", computer.GetPCIE8ConnectorsNeeded(), first.PCIE8 + second.PCIE8, adaptable);
        Show(Count_12PinText, "12-pin", computer.GetPCIE12ConnectorsNeeded(), first.PCIE12 + second.PCIE12, adaptable);
    }

    private static void Show(Tally line, string plug, int needed, int available, SKColor shortage) =>
        line.Show(Texts.Format("assembly_plugs", plug, needed, available), needed > available ? shortage : null);
}
