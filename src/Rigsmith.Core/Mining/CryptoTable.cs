using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>The exchange rate in dollars and the mining difficulty of each coin, quarter by quarter.</summary>
public static class CryptoTable
{
    public static QuarterTable BTC { get; } = new(Coins.BTC, "Rate");

    public static QuarterTable BTC_DIFFICULT { get; } = new(Coins.BTC, "Difficulty");

    public static QuarterTable ETH { get; } = new(Coins.ETH, "Rate");

    public static QuarterTable ETH_DIFFICULT { get; } = new(Coins.ETH, "Difficulty");

    public static QuarterTable ETC { get; } = new(Coins.ETC, "Rate");

    public static QuarterTable ETC_DIFFICULT { get; } = new(Coins.ETC, "Difficulty");

    public static QuarterTable ZEC { get; } = new(Coins.ZEC, "Rate");

    public static QuarterTable ZEC_DIFFICULT { get; } = new(Coins.ZEC, "Difficulty");

    public static int GetRate(string coin, int yearIndex, int qr) => coin switch
    {
        Coins.BTC => BTC[yearIndex][qr],
        Coins.ETH => ETH[yearIndex][qr],
        Coins.ETC => ETC[yearIndex][qr],
        Coins.ZEC => ZEC[yearIndex][qr],
        _ => 0,
    };

    public static int GetDifficulty(string coin, int yearIndex, int qr) => coin switch
    {
        Coins.BTC => BTC_DIFFICULT[yearIndex][qr],
        Coins.ETH => ETH_DIFFICULT[yearIndex][qr],
        Coins.ETC => ETC_DIFFICULT[yearIndex][qr],
        Coins.ZEC => ZEC_DIFFICULT[yearIndex][qr],
        _ => 0,
    };
}
