/*
 * Takes the player's own computer from a quoted price to storage, by one dialog for a new build
 * and another for an upgrade. Both follow the same path: show the quote, wait for the
 * confirmation, run the checks, start the computer, store it and clear the bench. A failed check
 * or start ends the path before anything is stored.
 */
using Rigsmith.Core.Orders;

namespace Rigsmith.Screens.Orders;

/// <summary>Confirms and finishes the player's own computers, new and upgraded.</summary>
public sealed class OwnHandOver
{
    private readonly Main main;

    public OwnHandOver(Main main)
    {
        this.main = main;
        Summary.Games.Clicked += () => main.Compatibility.OpenCompatibilityList();
        Summary.Finish.Clicked += CanFinishPlayerPC;
        Summary.ComputerName.Submitted += CanFinishPlayerPC;
        PlayerComputerUpgradeConfirmation.Confirm.Clicked += CanFinishUpgradePC;
    }

    public OwnSummaryDialog Summary { get; } = new();

    public QuestionDialog PlayerComputerUpgradeConfirmation { get; } =
        new(Texts.Caption("orders_upgrade_title"), ButtonStyle.Confirm, Texts.Caption("orders_upgrade"));

    /// <summary>
    /// Made anew on each access, because main.Computer is replaced whenever another build comes to
    /// the bench; a kept instance would go on working with the old one.
    /// </summary>
    private OwnBuild Build => new(main.Computer, main.Player);

    /// <summary>
    /// CurrentComputer counts from 0, so index 2 suggests a name with the number 3.
    /// </summary>
    private string SuggestedName => main.Player.CurrentComputer == Player.HomeComputer
        ? Texts.Get("orders_home_name")
        : Texts.Format("orders_rig_name", main.Player.CurrentComputer + 1);

    public void OpenPlayerComputerPerfomancePanel()
    {
        UpdateQuotes();
        Summary.ComputerName.Text = SuggestedName;
        main.UI.Open(Summary);
        Summary.ComputerName.Focus();
    }

    public void OpenUpgradeInformationPanel()
    {
        UpdateQuotes();
        main.UI.Open(PlayerComputerUpgradeConfirmation);
    }

    /// <summary>Prices fall with each new year, also while one of the two dialogs waits for its answer.</summary>
    public void UpdateQuotes()
    {
        // The build mode decides which dialog is refreshed; in other modes nothing happens.
        if (main.CurrentPCType == BuildModes.Player)
            Summary.Show(main.Computer, Build.Cost);
        else if (main.CurrentPCType == BuildModes.Upgrade)
            UpdateComputerUpgradePanel();
    }

    private void UpdateComputerUpgradePanel() => PlayerComputerUpgradeConfirmation.Question.Text =
        $"{Texts.Get("upgrade_cost")}{Texts.Money(Build.UpgradeCost)}\n{Texts.Get("do_you_agree")}";

    private void CanFinishPlayerPC()
    {
        if (Starts(Build.CheckNew()))
            FinishPlayerPC();
    }

    private void CanFinishUpgradePC()
    {
        if (Starts(Build.CheckUpgrade()))
            FinishUpgradePC();
    }

    /// <summary>
    /// The start comes last because it can burn parts; a reported failure short-circuits it.
    /// </summary>
    private bool Starts(FinishMessage? failure) => !main.Report(failure) && main.HandOver.TryStartPC();

    private void FinishPlayerPC()
    {
        main.Report(Build.StoreNew(Summary.ComputerName.Text));
        Summary.Close();
        LeaveBench();
    }

    private void FinishUpgradePC()
    {
        // The mode changes only when storing gives nothing to report, and before LeaveBench opens
        // the next panel. The bench is cleared either way.
        if (!main.Report(Build.StoreUpgrade()))
            main.CurrentPCType = BuildModes.Information;

        LeaveBench();
    }

    private void LeaveBench()
    {
        main.Build.CreateNewPC();
        main.PlayerComputers.OpenPlayerComputerPanel();
    }
}
