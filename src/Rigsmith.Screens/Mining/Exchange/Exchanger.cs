using Rigsmith.Core.Mining;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Mining;

/// <summary>Fills the exchanger and turns the chosen coin into money.</summary>
public sealed class Exchanger
{
    private readonly Main main;

    public Exchanger(Main main)
    {
        this.main = main;
        View.WalletCount.Changed += _ => UpdateExchangeCount();
        View.WalletCount.Submitted += ExchangeWallet;
        View.ExchangeButton.Clicked += ExchangeWallet;
        View.ExchangeAllButton.Clicked += ExchangeAll;
        foreach (var coin in Coin.All)
            View.Wallets[coin.Word].Clicked += () => SetCurrentExchangerWallet(coin);
    }

    public ExchangerDialog View { get; } = new();

    public Coin WalletType { get; private set; } = Coin.BTC;

    private Wallet Wallet => new(WalletType, main.Player);

    /// <summary>Forgets the last game's choice: its coin may not exist yet in this one.</summary>
    public void Reset() => WalletType = Coin.BTC;

    /// <param name="coin">Null keeps the coin last chosen.</param>
    public void OpenExchangerPanel(Coin? coin = null)
    {
        View.WalletCount.Text = "";
        if (SetCurrentExchangerWallet(coin ?? WalletType))
            main.UI.Open(View);
    }

    public void UpdateExchangeCount()
    {
        var player = main.Player;
        foreach (var coin in Coin.All)
        {
            var card = View.Wallets[coin.Word];
            (card.Description.Text, card.Selected) = (coin.Balance(player).Text("0.#####"), coin == WalletType);
        }

        var word = WalletType.Word;
        View.WalletTypeText.Text =
            $"{Texts.Get("exchange_text")}{word} (1 {word} = {Texts.Money(WalletType.Rate(player))})";
        if (Wallet.TryReadAmount(View.WalletCount.Text, out var amount) || View.WalletCount.Text == "")
            View.WalletCountGet.Text = Texts.Get("exchange_get") + Texts.Money(Wallet.Estimate(amount));
    }

    private bool SetCurrentExchangerWallet(Coin coin)
    {
        if (!coin.IsReleased(main.Player.Year))
        {
            var text = coin == Coin.BTC ? Texts.Get(coin.EarlyKey) : $"{Texts.Get("wait_for")}{coin.FirstYear}!";
            main.MessageBox.ShowMessageBox(MessageTypes.Error, Texts.Get("nope"), text);
            return false;
        }

        (WalletType, main.Player.CurrentCoin) = (coin, coin.Word);
        UpdateExchangeCount();
        return true;
    }

    private void ExchangeWallet()
    {
        if (Wallet.TryReadAmount(View.WalletCount.Text, out var amount))
            Exchange(amount);
    }

    private void ExchangeAll() => Exchange(WalletType.Balance(main.Player));

    private void Exchange(float amount)
    {
        Wallet.Exchange(amount);
        main.TopBar.UpdateMoneyTexts();
        UpdateExchangeCount();
    }
}
