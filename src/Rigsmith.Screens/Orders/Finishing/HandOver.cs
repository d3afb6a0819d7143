using Rigsmith.Core.Orders;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Orders;

/// <summary>Switches the computer on the build screen on, and hands a customer's computer over.</summary>
public sealed class HandOver(Main main)
{
    public CompletionDialog PCCompleteBuildWindow { get; } = new();

    /// <summary>A refusal brings the checklist to the front, to show what is missing.</summary>
    public void CanFinishPC()
    {
        if (PassesChecks())
            FinishPC();
        else
            main.Build.ShowSidePanel(false);
    }

    /// <summary>Inspects and starts the computer of an order, and tells the player of the first failure.</summary>
    public bool PassesChecks() =>
        main.Orders.BuildOrder is { } order
        && !main.Report(new HandOverChecks(main.Computer, main.Player, order).FirstFailure())
        && TryStartPC();

    /// <returns>False when the computer stays off or burns; the player has been told.</returns>
    public bool TryStartPC()
    {
        var (result, message) = new StartAttempt(main.Computer, main.Player).TryStartPC(main.Orders.BuildOrder);
        main.Report(message, MessageTypes.Message);
        if (result is not (StartResult.Started or StartResult.StayedOff))
            FollowBurnOut(result);

        return result == StartResult.Started;
    }

    /// <summary>Pays out the order of the build without checking it again.</summary>
    public void FinishPC()
    {
        if (main.Orders.BuildOrder is not { } order)
            return;

        var payout = new OrderPayout(main.Computer, main.Player, order);
        ShowPCBuildingCompletionWindow(payout.Pay(), order);

        // The build ends first, or it would hold the calendar at the year's end.
        main.Orders.DrawOrders();
        main.Calendar.IncreaseYearProgress(main.Player.TimeOrderModifier);
        main.Report(payout.ApplyConsequences());
        main.TopBar.UpdateMoneyTexts();
        main.Hub.OpenHubPanel();
    }

    private void ShowPCBuildingCompletionWindow(Receipt receipt, Order order)
    {
        var player = main.Player;
        Log.Write($"Power supply bonus: {receipt.Bonus.Text()}x");
        PCCompleteBuildWindow.ShowDeal(receipt, order, main.Computer);
        PCCompleteBuildWindow.ShowLevel(player, LanguageScript.GetLevelText(main.Language, player.Level));
        player.NewLevel = false;
        main.UI.CloseDialogs();
        main.UI.Open(PCCompleteBuildWindow);
    }

    private void FollowBurnOut(StartResult result)
    {
        main.UI.CloseDialogs();
        main.TopBar.UpdateMoneyTexts();
        if (result == StartResult.BurnedOrder)
        {
            main.Orders.DrawOrders();
            main.Orders.OpenOrderPanel();
        }
        else if (result == StartResult.BurnedOwnProcessor)
        {
            main.ComputerActions.DropUpgrade();
        }
        else
        {
            main.Build.DrawComputerParts();
        }
    }
}
