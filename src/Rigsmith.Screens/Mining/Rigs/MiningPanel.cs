using Rigsmith.Core.Mining;
using Rigsmith.Core.Reference;

namespace Rigsmith.Screens.Mining;

/// <summary>Shows the selected computer's live readings on the mining screen, and starts and stops it.</summary>
public sealed class MiningPanel
{
    private const int Closed = -1;
    private const double RefreshSeconds = 4;
    private const int FirstWattSlack = 14;
    private const int LaterWattSlack = 9;

    private readonly Main main;

    public MiningPanel(Main main)
    {
        this.main = main;
        View.Back = () => main.ComputerActions.OpenComputerSettingsPanel();
        View.Left += () => SetCurrentMiningPC(Closed);
        View.CoinButton.Clicked += () => main.CoinChooser.OpenMiningCoinsPanel();
        View.ExchangerButton.Clicked += OpenExchanger;
        View.StartMiningButton.Clicked += StartMining;
    }

    public MiningView View { get; } = new();

    /// <summary>The slot on show; -1 while the screen is closed.</summary>
    public int CurrentMiningPC { get; private set; } = Closed;

    private PC Computer => main.Player.Computers[CurrentMiningPC];

    private Rig Rig => new(Computer, main.Player);

    private string HashUnit => (Rig.Coin ?? Coin.BTC).HashUnit;

    public void OpenMiningPanel()
    {
        if (Rig.CheckYear(main.Player.Year) is not "" and var refusal)
        {
            main.MessageBox.Refuse(refusal);
            return;
        }

        SetCurrentMiningPC(main.Player.CurrentComputer);
        var cpu = Computer.MB.Processor[0];
        View.ComputerName.Text = ComputerClass.NameOf(Computer.Name);
        var (board, processor) = (Ties.Unit(Computer.MB.Name), Ties.Unit(cpu.Name));
        View.MiningComputerParams.Text =
            Texts.Format("mining_computer_params", board, cpu.Threads, processor, cpu.Speed);
        DrawMiningInfo();
        main.UI.Show(View);
        if (Computer.MiningCoin == Coins.None)
            main.CoinChooser.OpenMiningCoinsPanel();

        main.Tutorial.OpenTutorialPanel(TutorialPages.Mining);
    }

    /// <summary>Starts the one timer behind the live readings anew, or ends it.</summary>
    public void SetUpdateMiningInformation(bool b)
    {
        main.Timers.Cancel(this, nameof(UpdateMiningInfo));
        if (b)
            main.Timers.Repeat(this, nameof(UpdateMiningInfo), RefreshSeconds, UpdateMiningInfo);
    }

    /// <summary>Makes the rows anew. Whatever changes the computer on show, its cards or its coin calls this.</summary>
    public void DrawMiningInfo()
    {
        if (CurrentMiningPC == Closed)
            return;

        View.MiningGPUList.Children.Replace(Rig.Cards.Select(card => new MiningGPUClass(card, HashUnit)));
        View.NoCards.Visible = View.Rows.Count == 0;
        var total = ReadCards(FirstWattSlack, card => card.Temperature);
        ShowTotals(Computer.Mining ? total : Rig.Hashrate);
    }

    private void SetCurrentMiningPC(int slot) => CurrentMiningPC = slot;

    private void UpdateMiningInfo()
    {
        if (CurrentMiningPC != Closed && Computer.Mining)
            ShowTotals(ReadCards(LaterWattSlack, card => card.ReadTemperature()));
    }

    /// <returns>The sum of the rates now shown.</returns>
    private float ReadCards(int wattSlack, Func<MiningCard, float> temperature)
    {
        var total = 0d;
        foreach (var row in View.Rows)
        {
            var rate = row.Card.ReadHashrate();
            row.ShowReadings(row.Card.Obstacle, rate, row.Card.ReadWatt(wattSlack), temperature(row.Card));
            total += rate;
        }

        return (float)total;
    }

    private void ShowTotals(float hashrate)
    {
        var rig = Rig;
        View.State.Show(Computer);
        View.MiningCoin.Text = Computer.MiningCoin;
        View.CoinIcon.Sprite = rig.Coin is null ? Sprites.Find("question") : Icons.Coin(Computer.MiningCoin);
        View.MiningIncome.Show(rig.Coin is null ? "0" : $"{rig.Income.Text()} {Computer.MiningCoin}", Palette.Good);
        View.Electricity.Show(Texts.Money(rig.ElectricityCharge), Palette.Caution);
        View.MiningMHs.Show($"{hashrate.Text("0.##")} {(Rig.Coin ?? Coin.BTC).RateUnit}");
        View.MiningConsumptionText.Show($"{Computer.GetTotalWatt()} w");
        View.MiningCPUTemp.Show(Computer.ShowCPUTemp(0, "{0} C"));
        View.MiningDAG.Show($"{rig.DAG} MB");
        UpdateStartMiningButton();
    }

    /// <summary>
    /// A computer that lacks a part keeps the button as it was, so a breakdown does not offer a start it would refuse.
    /// </summary>
    private void UpdateStartMiningButton()
    {
        if (!Computer.CheckComputerWorking())
            return;

        var button = View.StartMiningButton;
        (button.Text, button.Icon, button.Color) = Computer.Mining
            ? (Texts.Get("mining_stop_button"), Icons.Pause, ColorsLibrary.RedButtonColor)
            : (Texts.Get("mining_start_button"), Icons.Play, ColorsLibrary.GreenButtonColor);
        button.Enabled = Computer.Mining || Rig.CheckYear(main.Player.Year) == "";
    }

    /// <summary>On the computer's coin, if it is out yet: BTC makes way for ETH two years before ETH exists.</summary>
    private void OpenExchanger() =>
        main.Exchanger.OpenExchangerPanel(Rig.Coin is { } coin && coin.IsReleased(main.Player.Year) ? coin : null);

    private void StartMining()
    {
        if (Rig.Switch() is not "" and var refusal)
        {
            main.MessageBox.ShowError("cant_launch_pc", refusal);
            return;
        }

        SetUpdateMiningInformation(Computer.Mining);
        DrawMiningInfo();
    }
}
