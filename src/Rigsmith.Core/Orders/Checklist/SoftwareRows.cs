/*
 * Lists the software an order asks for: the system first, if one is asked for, then games, then
 * programs, each marked by whether the computer runs it. The system's mark comes from
 * ChecklistStatus, the others from the computer's own compatibility checks.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Orders;

/// <summary>The checklist's rows for the system, the games and the programs of an order.</summary>
public sealed class SoftwareRows(PC computer, Player player, Order order, string language)
{
    public List<ChecklistRow> All() =>
        [.. SystemRows(), .. order.GamesList.Select(GameRow), .. order.ProgramsList.Select(ProgramRow)];

    private IEnumerable<ChecklistRow> SystemRows()
    {
        // Yields one row or none, so All can spread it without a null check.
        if (OrderSheet.AsksForSystem(order))
        {
            var runs = new ChecklistStatus(computer, player, order).RunsSystem;
            yield return new(OrderSheet.SystemLabel(language, order), runs, order.SystemOS.Text);
        }
    }

    /// <summary>
    /// The motherboard is tested first, so compatibility isn't evaluated without one.
    /// </summary>
    private ChecklistRow GameRow(Game game) => new(
        game.Name,
        computer.HasMB() && computer.CheckGameCompatibility(game),
        order.Type == OrderTypes.VRGaming
            ? $"{game.Text}\n\nShader Model: {game.Shaders.Text("0.0")}"
            : GameTexts.Requirements(game));

    private ChecklistRow ProgramRow(Program program) =>
        new(program.Name, computer.CheckProgramCompatibility(program), program.Text);
}
