using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>A group of ports whose drives can be joined into one array.</summary>
/// <param name="DriveType">One of the <see cref="PortKinds"/>.</param>
/// <param name="Controller">The expansion slot of the card, for the ports of a controller.</param>
public sealed record RaidBus(string DriveType, int Controller = 0)
{
    /// <summary>The chipset's three kinds of port, then those of the board's RAID chip, then each RAID card.</summary>
    public static IEnumerable<RaidBus> AllOn(MB board)
    {
        yield return new(PortKinds.SATA);
        yield return new(PortKinds.IDE);
        yield return new(PortKinds.M2);
        if (board.RAIDChip.SATAID.Length > 0)
            yield return new(PortKinds.IntegratedSATA);
        if (board.RAIDChip.ATAID.Length > 0)
            yield return new(PortKinds.IntegratedIDE);
        foreach (var (position, _) in board.ExpansionSlots.Index().Where(slot => slot.Item.Card.RAIDTypes.Length > 0))
            yield return new(PortKinds.Controller, position);
    }

    public bool IsIntegrated => DriveType is PortKinds.IntegratedIDE or PortKinds.IntegratedSATA;

    public bool IsOnCard => DriveType == PortKinds.Controller;

    public bool Supports(MB board, RaidLevel level) =>
        (IsOnCard ? board.ExpansionSlots[Controller].Card.RAIDTypes
            : IsIntegrated ? board.RAIDChip.RAIDTypes
            : board.MBChipset.RAID).Contains(level.Number);

    /// <summary>The drives on its ports, by port index. A RAID chip has the board's first ports of their kind.</summary>
    public IReadOnlyDictionary<int, DS> DrivesIn(PC computer)
    {
        var reach = DriveType switch
        {
            PortKinds.IntegratedIDE => computer.MB.RAIDChip.ATAID.Length,
            PortKinds.IntegratedSATA => computer.MB.RAIDChip.SATAID.Length,
            _ => int.MaxValue,
        };
        return computer.GetPorts(DriveType, Controller).Take(reach).Index()
            .Where(port => !port.Item.Device.IsEmpty)
            .ToDictionary(port => port.Index, port => port.Item.Device);
    }
}
