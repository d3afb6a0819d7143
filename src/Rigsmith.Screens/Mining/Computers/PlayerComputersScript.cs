using Rigsmith.Core.Mining;

namespace Rigsmith.Screens.Mining;

/// <summary>Fills the list of own computers and buys, builds in, repairs or opens the place that is clicked.</summary>
public sealed class PlayerComputersScript
{
    private readonly Main main;

    public PlayerComputersScript(Main main)
    {
        this.main = main;
        View.Back = () => main.Hub.OpenHubPanel();
        View.ExchangerButton.Clicked += () => main.Exchanger.OpenExchangerPanel();
        Repair.Pay.Clicked += RepairPlayerPC;
        foreach (var button in View.ComputerSlotsButtons.Append(View.HomeButton))
            button.Clicked += () => OpenPlayerPC(button.ID);
    }

    public PlayerComputersView View { get; } = new();

    public RepairDialog Repair { get; } = new();

    private OwnComputers Dealings => new(main.Player);

    public void OpenPlayerComputerPanel()
    {
        DrawPlayerComputers();
        main.UI.Show(View);
    }

    public void DrawPlayerComputers()
    {
        var player = main.Player;
        DrawPlace(View.HomeButton, player.MainPC);
        foreach (var (slot, button) in View.ComputerSlotsButtons.Index())
        {
            if (player.OpenedComputerSlots[slot])
                DrawPlace(button, player.Computers[slot]);
            else
                button.ShowOffer(OwnComputers.BuyComputerSlotsList[slot], Dealings.CanBuy(slot));
        }

        View.PlayerComputersCount.Text =
            $"{Texts.Get("your_pcs_list")} ({player.GetComputersCount()}/{player.GetComputerSlotsCount()})";
        main.TopBar.UpdateMoneyTexts();
    }

    private void DrawPlace(ComputerClass button, PC computer)
    {
        if (computer.HasMB())
            button.ShowComputer(computer, main.Player.Year);
        else
            button.ShowVacant();
    }

    private void OpenPlayerPC(int id)
    {
        var player = main.Player;
        player.CurrentComputer = id;
        if (id != Player.HomeComputer && !player.OpenedComputerSlots[id])
            BuyComputerSlots(id);
        else if (!player.SelectedComputer.HasMB())
            StartCreatingPlayerPC();
        else if (player.SelectedComputer.MB.isBreaked)
            OpenMotherboardRepairPanel(player.SelectedComputer.MB);
        else
            main.ComputerActions.OpenComputerSettingsPanel();
    }

    private void BuyComputerSlots(int slot)
    {
        Dealings.BuyComputerSlots(slot);
        DrawPlayerComputers();
    }

    private void StartCreatingPlayerPC()
    {
        main.CurrentPCType = BuildModes.Player;
        main.Build.CreateNewPC();
        main.Build.Open();
    }

    private void OpenMotherboardRepairPanel(MB board)
    {
        Repair.RepairMotherboardIcon.Sprite = PartArt.Of(board);
        Repair.RepairPrice.Text = Texts.Format("mining_repair_offer", board.RepairPrice);
        main.UI.Open(Repair);
    }

    private void RepairPlayerPC()
    {
        if (!Dealings.Repair())
        {
            main.MessageBox.ShowError("mining_oops", "cant_create_pc_money");
            return;
        }

        Repair.Close();
        DrawPlayerComputers();
    }
}
