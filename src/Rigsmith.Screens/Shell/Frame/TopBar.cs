/*
 * Copies the player's year, money and coin balances into the view and turns clicks on its buttons
 * into calls on the other screens. Nothing here watches the player, so code that changes these
 * values must call the matching update method afterwards. Both read `main.Player` afresh, since
 * starting or leaving a game replaces it.
 */
using Rigsmith.Core.Mining;

namespace Rigsmith.Screens.Shell;

/// <summary>Keeps the top bar's year and balances in step with the player.</summary>
public sealed class TopBar
{
    private readonly Main main;

    public TopBar(Main main)
    {
        this.main = main;
        View.Speed.Clicked += () => main.Gametimescript.OpenGameSpeedPanel();
        View.FreeMoneyButton.Clicked += () => main.FreeMoney.ShowAdvert();
        foreach (var coin in Coin.All)
            View.CoinButtons[coin.Word].Clicked += () => main.Exchanger.OpenExchangerPanel(coin);
    }

    public TopBarView View { get; } = new();

    public void UpdateYearTexts()
    {
        var player = main.Player;
        View.YearHubText.Text = $"{Texts.Get("year_text")}{player.Year} Q{player.GetQR()}";
        View.YearHubSlider.Value = player.YearProgress;
        View.YearHubSliderText.Text = player.YearProgress.Text() + "%";
    }

    public void UpdateMoneyTexts()
    {
        var player = main.Player;
        View.USDText.Text = player.Gamemode == GameModes.Creative ? Texts.EndlessMoney : Texts.Money(player.Money);
        View.USDText.Color = player.Money < 0 ? Palette.Bad : Palette.Good;
        foreach (var coin in Coin.All)
            ShowBalance(coin.Word, coin.Balance(player));
    }

    private void ShowBalance(string coin, float balance)
    {
        // The first matching arm wins, so smaller balances keep more decimals: 12.34 falls in the
        // second and shows as 12.3. Negative balances take the first.
        var format = balance switch { < 10 => "0.###", < 1000 => "0.#", _ => "0" };
        View.CoinButtons[coin].Text = $"{coin} {balance.Text(format)}";
    }
}
