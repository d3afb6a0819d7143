/*
 * Checks how typed text becomes an amount and how Wallet.Exchange turns it into money.
 * TryReadAmount parses first, then Exchange lowers the coin's balance and raises both money and
 * total received. Both tests depend on the year, which sets the rate.
 */
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Mining;

public sealed class WalletTests
{
    // In the first quarter of 2018 a BTC is worth 9175, an ETH 974 and an ETC 29.
    [Theory]
    [InlineData(Coins.BTC, 1, "0.5", 4587, 0.5f)]
    [InlineData(Coins.ETC, 20, " 1,5 ", 435, 5)]
    [InlineData(Coins.ETC, 20, "1e1", 290, 10)]
    [InlineData(Coins.ETH, 1, "0.99998", 973, 0)]
    [InlineData(Coins.BTC, 1, "0.99998", 9174, 1 - 0.99998f)]
    [InlineData(Coins.BTC, 1, "0.999995", 9174, 0)]
    [InlineData(Coins.BTC, 1, "0.04", 367, 1 - 0.04f)] // 366 in double precision
    public void AnExchangeTruncatesAndDropsDust(string word, float balance, string typed, int money, float left)
    {
        var (player, coin) = (Miners.In(2018, money: 0), Coin.Find(word)!);
        coin.Balance(player) = balance;

        // A comma is skipped as a group separator, so " 1,5 " reads as 15 and brings 15 * 29 =
        // 435.
        Assert.True(Wallet.TryReadAmount(typed, out var amount));
        new Wallet(coin, player).Exchange(amount);

        // A rest of 0.00002 is dropped for ETH but kept for BTC, where 0.000005 is dropped.
        Assert.Equal((money, money, left), (player.Money, player.TotalMoneyReceived, coin.Balance(player)));
    }

    [Fact]
    public void ACoinWithoutARateIsNotTaken()
    {
        var player = new Player { Year = 2012, Ethereum = 5 };
        new Wallet(Coin.ETH, player).Exchange(5);
        Assert.Equal(5, player.Ethereum);
    }
}
