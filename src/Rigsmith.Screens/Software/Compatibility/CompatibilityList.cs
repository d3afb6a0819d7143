/*
 * Opens the dialog at the player's year and redraws both lists when another year is chosen. A
 * click on a title opens its requirements through the orders screen.
 */
using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Software;

/// <summary>Shows which programs and games of a year a computer runs.</summary>
public sealed class CompatibilityList
{
    private readonly Main main;

    public CompatibilityList(Main main)
    {
        this.main = main;
        // The grid reports a calendar year, but titles are grouped by distance from the last one:
        // with a last year of 2020, 2018 becomes group 2, and drawing turns 2 back into 2018.
        View.Years.Chosen += year => DrawAllGamesCompatibility(main.Player.LastYear - year);
    }

    public CompatibilityDialog View { get; } = new();

    /// <summary>
    /// Read at each drawing, so the lists follow the computer that is current then.
    /// </summary>
    private PC Tested => main.CurrentPCType == BuildModes.Information ? main.Player.SelectedComputer : main.Computer;

    public void OpenCompatibilityList()
    {
        DrawAllGamesCompatibility(main.Player.YearIndex);
        main.UI.Open(View);
    }

    /// <param name="id">The year group: 0 is the last year.</param>
    private void DrawAllGamesCompatibility(int id)
    {
        View.Years.Show(main.Player.LastYear - id, main.Player.Year);
        View.PlayerComputerProgramsList.Show(TestedTitle.Programs(Tested, id), Explain);
        View.PlayerComputerGamesList.Show(TestedTitle.Games(Tested, id), Explain);
    }

    private void Explain(TestedTitle title) => main.Orders.OpenGameRequirementsPanel(title.Name, title.Requirements);
}
