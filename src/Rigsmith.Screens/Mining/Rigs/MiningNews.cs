using Rigsmith.Core.Mining;

namespace Rigsmith.Screens.Mining;

/// <summary>Runs the mining tick and brings its outcome to whatever screen the player is on.</summary>
public sealed class MiningNews(Main main)
{
    public BreakdownDialog Breakdown { get; } = new();

    public void MiningCycle()
    {
        if (MiningTick.MiningCycle(main.Player) is { } report)
            Announce(report);

        RefreshOpenScreens();
    }

    private void Announce(MiningReport report)
    {
        main.TopBar.UpdateMoneyTexts();
        main.Hub.UpdateHubPanel();
        report.Breakdowns.ForEach(MiningBreak);
        foreach (var coin in report.Retired)
            main.MessageBox.ShowError("mining_stop", coin.EndKey);

        if (report.OutOfMoney)
            main.MessageBox.ShowError("mining_oops", "mining_out_of_money");

        if (report.StoppedAny)
            main.Mining.SetUpdateMiningInformation(false);
    }

    private void MiningBreak(ConditionInfo info)
    {
        if (main.CurrentPCType == BuildModes.Upgrade)
            main.ComputerActions.DropUpgrade();

        Breakdown.Show(info);
        main.UI.Alert(Breakdown);
    }

    /// <summary>Besides what mining did, prices and rates move with the calendar.</summary>
    private void RefreshOpenScreens()
    {
        if (main.UI.Current is PlayerComputersView)
            main.PlayerComputers.DrawPlayerComputers();
        else if (main.UI.Current is ComputerActionsView)
            main.ComputerActions.Refresh();
        else if (main.UI.Current is MiningView)
            main.Mining.DrawMiningInfo();

        if (main.CoinChooser.View.IsOpen)
            main.CoinChooser.UpdateMiningCoinsPanel();
        if (main.Exchanger.View.IsOpen)
            main.Exchanger.UpdateExchangeCount();
    }
}
