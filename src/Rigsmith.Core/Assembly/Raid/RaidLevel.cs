using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>A kind of disk array.</summary>
/// <param name="Type">One of the <see cref="RaidTypes"/>.</param>
/// <param name="Number">How chipsets, chips and cards list it.</param>
public sealed record RaidLevel(string Type, string Number, int DrivesCount)
{
    public static IReadOnlyList<RaidLevel> All { get; } =
    [
        new(RaidTypes.Raid0, "0", 2),
        new(RaidTypes.Raid1, "1", 2),
        new(RaidTypes.Raid5, "5", 3),
        new(RaidTypes.Raid10, "10", 4),
    ];

    public string TitleKey => $"raid_{Number}_type";

    public string DescriptionKey => $"raid_{Number}_desc";

    public static RaidLevel Of(string type) => All.Single(level => level.Type == type);

    /// <summary>The buses on which a board and its cards can form an array of this level.</summary>
    public IEnumerable<RaidBus> BusesOn(MB board) => RaidBus.AllOn(board).Where(bus => bus.Supports(board, this));
}
