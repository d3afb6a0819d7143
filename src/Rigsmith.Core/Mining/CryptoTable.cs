using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>The exchange rate in dollars and the mining difficulty of each coin, quarter by quarter.</summary>
public static class CryptoTable
{
    public static QuarterTable BTC => Coin.BTC.Rates;

    public static QuarterTable BTC_DIFFICULT => Coin.BTC.Difficulties;

    public static QuarterTable ETH => Coin.ETH.Rates;

    public static QuarterTable ETH_DIFFICULT => Coin.ETH.Difficulties;

    public static QuarterTable ETC => Coin.ETC.Rates;

    public static QuarterTable ETC_DIFFICULT => Coin.ETC.Difficulties;

    public static QuarterTable ZEC => Coin.ZEC.Rates;

    public static QuarterTable ZEC_DIFFICULT => Coin.ZEC.Difficulties;

    /// <summary>0 for <see cref="Coins.None"/> and any other word.</summary>
    public static int GetRate(string coin, int yearIndex, int qr) => Coin.Find(coin)?.Rates[yearIndex][qr] ?? 0;

    /// <summary>0 for <see cref="Coins.None"/> and any other word.</summary>
    public static int GetDifficulty(string coin, int yearIndex, int qr) =>
        Coin.Find(coin)?.Difficulties[yearIndex][qr] ?? 0;
}
