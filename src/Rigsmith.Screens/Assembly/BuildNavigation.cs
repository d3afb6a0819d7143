namespace Rigsmith.Screens.Assembly;

/// <summary>
/// Where the build screen's Back and Next lead, which depends on why the computer is being built. A computer that is
/// being built for no one has nowhere to lead back to, so both stay where they are then.
/// </summary>
public sealed class BuildNavigation(Main main)
{
    public void ChooseBranchBack()
    {
        if (main.CurrentPCType == BuildModes.Upgrade)
            main.ComputerActions.DropUpgrade();
        else if (main.CurrentPCType == BuildModes.Player)
            main.PlayerComputers.OpenPlayerComputerPanel();
        else if (main.CurrentPCType == BuildModes.Order)
            main.Orders.OpenOrderPanel();
    }

    public void ChooseBranchCreatePC()
    {
        if (main.CurrentPCType is not (BuildModes.Order or BuildModes.Player or BuildModes.Upgrade))
            return;

        if (!main.Computer.HasMB())
            main.MessageBox.ShowError("cant_go_next_page", "cant_go_next_page_mb");
        else if (main.CurrentPCType == BuildModes.Order)
            main.HandOver.CanFinishPC();
        else if (main.CurrentPCType == BuildModes.Player)
            main.OwnHandOver.OpenPlayerComputerPerfomancePanel();
        else
            main.OwnHandOver.OpenUpgradeInformationPanel();
    }
}
