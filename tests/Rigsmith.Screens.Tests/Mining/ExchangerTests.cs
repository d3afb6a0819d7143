/*
 * Exchanges mined coins for money through the dialog that the coin buttons in the top bar open.
 * Each test starts its own game, because the year decides which coins exist and what they are
 * worth.
 */
using Rigsmith.Screens.Mining;

namespace Rigsmith.Screens.Tests.Mining;

public sealed class ExchangerTests : IDisposable
{
    private readonly GameDriver game = new();

    private ExchangerDialog View => game.Main.Exchanger.View;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAnAmountAboveZeroAndWithinTheBalanceIsExchanged()
    {
        game.StartGame(year: 2018);
        (game.Player.EthereumClassic, game.Player.Money) = (1.5f, 0);
        OpenWallet(Coins.ETC);
        // Beside text that is no number, the list has 2, which exceeds the 1.5 held, and 1e39,
        // which exceeds the range of a float. Each is refused without a message, and balance and
        // money stay as they were.
        foreach (var typed in (string[])["", "0", "-1", "(1)", "2", "1e39", "NaN", "Infinity", "one"])
        {
            game.Type(View.WalletCount, typed);
            game.Click(View.ExchangeButton);
            Assert.Equal((1.5f, 0, null), (game.Player.EthereumClassic, game.Player.Money, game.Message));
        }

        // Half a coin at 29$ is worth 14.5$ and shows as 14$. The remaining coin brings the total
        // to 43$.
        game.Type(View.WalletCount, "0.5");
        Assert.Equal(
            ("Exchange ETC (1 ETC = 29$)", "You'll get: 14$"),
            (View.WalletTypeText.Text, View.WalletCountGet.Text));
        game.Click(View.ExchangeButton);
        game.Click(View.ExchangeAllButton);
        Assert.Equal((0, "43$"), (game.Player.EthereumClassic, game.Main.TopBar.View.USDText.Text));
    }

    [Theory]
    [InlineData(2010, Coins.BTC, "Bitcoin hasn't been created yet! Come back in 2011!")]
    [InlineData(2015, Coins.ETH, "Wait for 2016!")]
    [InlineData(2016, Coins.ZEC, "Wait for 2017!")]
    public void ACoinThatIsNotOutYetIsRefused(int year, string coin, string text)
    {
        game.StartGame(year: year);
        OpenWallet(coin);
        // The refusal replaces the dialog, which must stay closed.
        Assert.Equal((text, false), (game.Message, View.IsOpen));
    }

    [Fact]
    public void AnotherGameDoesNotInheritTheChosenWallet()
    {
        game.StartGame(year: 2018);
        OpenWallet(Coins.ETH);
        game.Escape();
        game.Back();

        // The second game uses another slot and opens the exchanger from the hub, where no coin is
        // picked. Had ETH carried over, the five coins would have been sold.
        game.StartGame(GameModes.Creative, year: 2012, slot: 1);
        game.Player.Ethereum = 5;
        game.Click(game.Main.Hub.View.PlayerComputersButton);
        game.Click("Exchanger");
        game.Click(View.ExchangeAllButton);

        Assert.Equal((Coins.BTC, 5), (game.Main.Exchanger.WalletType.Word, game.Player.Ethereum));
    }

    private void OpenWallet(string coin) => game.Click(game.Main.TopBar.View.CoinButtons[coin]);
}
