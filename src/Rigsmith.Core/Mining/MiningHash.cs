using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>How fast each video card mines each coin, by the card's name.</summary>
public static class MiningHash
{
    private static readonly IReadOnlyList<DataRow> Rows = DataTable.Load("hash-rates.tsv");

    private static readonly Dictionary<string, IReadOnlyDictionary<string, float>> ByCoin =
        Coins.All.ToDictionary(coin => coin, Load);

    public static IReadOnlyDictionary<string, float> Bitcoin => ByCoin[Coins.BTC];

    public static IReadOnlyDictionary<string, float> Ethereum => ByCoin[Coins.ETH];

    public static IReadOnlyDictionary<string, float> EthereumClassic => ByCoin[Coins.ETC];

    public static IReadOnlyDictionary<string, float> ZCash => ByCoin[Coins.ZEC];

    /// <summary>Whether the card is supported for the coin, even if its rate is 0.</summary>
    public static bool CheckGPU(string coin, string name) => RatesOf(coin)?.ContainsKey(name) ?? false;

    public static float GetVideocardHashrate(string coin, string name) => RatesOf(coin)?.GetValueOrDefault(name) ?? 0;

    /// <summary>Null for <see cref="Coins.None"/> and any other word.</summary>
    private static IReadOnlyDictionary<string, float>? RatesOf(string coin) => ByCoin.GetValueOrDefault(coin);

    private static IReadOnlyDictionary<string, float> Load(string coin) =>
        Rows.Where(row => row.Has(coin)).ToDictionary(row => row.Text("Card"), row => row.Float(coin));
}
