namespace Rigsmith.Core.Mining;

/// <summary>The MB of video memory that a card must exceed to mine each coin, quarter by quarter.</summary>
public static class DAGList
{
    public static QuarterTable Bitcoin => Coin.BTC.DataSets;

    public static QuarterTable Ethereum => Coin.ETH.DataSets;

    public static QuarterTable EthereumClassic => Coin.ETC.DataSets;

    /// <summary>0 for a coin that needs no data set in a card's memory, and for any other word.</summary>
    public static int GetDAGSize(string wallet, int yearIndex, int qr) =>
        Coin.Find(wallet) is { UsesDAG: true } coin ? coin.DataSets[yearIndex][qr] : 0;
}
