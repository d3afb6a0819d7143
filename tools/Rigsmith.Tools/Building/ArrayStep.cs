using Rigsmith.Core.Assembly;

namespace Rigsmith.Tools.Building;

/// <summary>The answers to the RAID wizard: a level, a bus and the port indexes of the members.</summary>
public sealed record ArrayStep(RaidLevel Level, RaidBus Bus, IReadOnlyList<int> Members)
{
    /// <returns>Whether the wizard made the array.</returns>
    public bool Create(PC computer, Player player)
    {
        var wizard = new RaidDraft(computer, Level, Bus);
        return Bus.Supports(computer.MB, Level)
            && Members.All(port => wizard.Drives.ContainsKey(port) && wizard.ChooseDriveID(port) == "")
            && wizard.FinishRAID(player) == "";
    }
}
