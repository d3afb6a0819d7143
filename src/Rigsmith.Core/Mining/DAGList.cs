using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>The MB of video memory that a card must exceed to mine each coin, quarter by quarter.</summary>
public static class DAGList
{
    public static QuarterTable Bitcoin { get; } = new(Coins.BTC, "DAG");

    public static QuarterTable Ethereum { get; } = new(Coins.ETH, "DAG");

    public static QuarterTable EthereumClassic { get; } = new(Coins.ETC, "DAG");

    public static int GetDAGSize(string wallet, int yearIndex, int qr) => wallet switch
    {
        Coins.BTC => Bitcoin[yearIndex][qr],
        Coins.ETH => Ethereum[yearIndex][qr],
        Coins.ETC => EthereumClassic[yearIndex][qr],
        _ => 0,
    };
}
