/*
 * Runs the screen of the own computer that the player has selected. Opening it fills the view from
 * that computer, and the buttons lead on to mining, the system, the games list, the build screen
 * or a sale. Name changes go straight to the stored computer, but an upgrade works on a deep copy
 * held in main.Computer, which is why DropUpgrade can abandon it. Computer and Dealings are looked
 * up at each use, as the selection and the player may change.
 */
using Rigsmith.Core.Mining;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Mining;

/// <summary>Fills the screen of the selected own computer, and renames, upgrades and sells it.</summary>
public sealed class ComputerActions
{
    private readonly Main main;

    public ComputerActions(Main main)
    {
        this.main = main;
        View.Back = () => main.PlayerComputers.OpenPlayerComputerPanel();
        View.Rename.Clicked += ChangePCName;
        View.ChangeComputerName.Submitted += ChangePCName;
        // Each keystroke compares the field with the stored name, so Rename is enabled only while
        // there is something to change.
        View.ChangeComputerName.Changed += _ => UpdateRenameButton();
        View.MiningButton.Clicked += () => main.Mining.OpenMiningPanel();
        View.OSButton.Clicked += StartSystem;
        View.GamesButton.Clicked += () => main.Compatibility.OpenCompatibilityList();
        View.UpgradeButton.Clicked += StartUpgradePC;
        View.SellPlayerComputerButton.Clicked += OpenSellInformationPanel;
        SellConfirmation.Confirm.Clicked += SellPlayerComputer;
    }

    public ComputerActionsView View { get; } = new();

    public QuestionDialog SellConfirmation { get; } =
        new(Texts.Caption("sell_button"), ButtonStyle.Danger, Texts.Caption("sell_button"));

    private PC Computer => main.Player.SelectedComputer;

    private OwnComputers Dealings => new(main.Player);

    public void OpenComputerSettingsPanel()
    {
        main.CurrentPCType = BuildModes.Information;
        View.Parts.Position = 0;
        UpdatePlayerComputerInformation();
        main.UI.Show(View);
    }

    /// <summary>Returns from the build screen with the stored computer as it was.</summary>
    public void DropUpgrade()
    {
        // Dialogs of the build screen are closed before this screen is shown. CreateNewPC comes
        // last, when the build type is already back to Information.
        main.UI.CloseDialogs();
        OpenComputerSettingsPanel();
        main.Build.CreateNewPC();
    }

    public void UpdatePlayerComputerInformation()
    {
        // Overwrites whatever is in the name field, so call this when the screen opens; Refresh is
        // for updates while it is in use.
        View.ChangeComputerName.Text = Computer.Name;
        Refresh();
    }

    /// <summary>Redraws all but the name field, in which the player may be typing.</summary>
    public void Refresh()
    {
        View.Picture.Sprite = ComputerClass.PictureOf(Computer);
        View.State.Show(Computer);
        View.Cost.Show(Texts.Money(Computer.GetTotalCost(main.Player.Year)));
        View.Watt.Show(Texts.Format("mining_watt_figures", Computer.GetTotalWatt(), Computer.GetWattCount()));
        View.PlayerComputerPartsList.Children.Replace(PartInventory.Of(Computer).Select(LinePartClass.Of));
        View.SellPlayerComputerButton.Text = Texts.Format("mining_sell_price", Texts.Money(Dealings.SalePrice));
        UpdateRenameButton();
        UpdateOSButton();
        UpdateSellConfirmationPanel();
    }

    private void UpdateOSButton()
    {
        // Exactly one of the two buttons shows: the system button for the home computer, the
        // mining button for any other.
        View.OSButton.Visible = main.Player.CurrentComputer == Player.HomeComputer;
        View.MiningButton.Visible = !View.OSButton.Visible;
    }

    private void StartSystem()
    {
        // No installation drive and a drive without a system both end in the same message; past
        // this test, system is not null.
        if (Computer.GetInstallationDir()?.Device.SystemOS is not { } system)
            main.MessageBox.ShowMessageBox(MessageTypes.Message, Texts.Get("nope"), Texts.Get("os_not_choosed"));
        else if (system.isInstalled)
            main.Desktop.StartLoadingOS(system.Name);
        else
            main.OSInstallation.OpenSetup(system.Name);
    }

    private void UpdateRenameButton() => View.Rename.Enabled = View.ChangeComputerName.Text != Computer.Name;

    private void ChangePCName()
    {
        // Names the computer on the build screen as well, which may be a separate object. The
        // field then equals the stored name, so the next line disables the button.
        Computer.Name = main.Computer.Name = View.ChangeComputerName.Text;
        UpdateRenameButton();
    }

    private void StartUpgradePC()
    {
        // A mining computer must be stopped first; nothing has been changed when this returns.
        if (Computer.Mining)
        {
            main.MessageBox.Refuse("upgrade_turn_off_pc");
            return;
        }

        main.CurrentPCType = BuildModes.Upgrade;
        main.Computer = PC.DeepCopy(Computer);
        // Recorded after the copy is made, so that only the copy carries the name of the processor
        // it began with.
        main.Computer.StartCPUName = Computer.MB.Processor[0].Name;
        main.Build.Open();
    }

    private void OpenSellInformationPanel()
    {
        // Works out the price again just before asking, so that the question matches the computer
        // as it is now.
        UpdateSellConfirmationPanel();
        main.UI.Open(SellConfirmation);
    }

    private void UpdateSellConfirmationPanel() =>
        SellConfirmation.Question.Text = Texts.Format("mining_sell_question", Dealings.SalePrice);

    private void SellPlayerComputer()
    {
        Dealings.Sell();
        // Leaves for the list of own computers, since the one shown here has just been sold.
        main.PlayerComputers.OpenPlayerComputerPanel();
    }
}
