using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>How fast each video card mines each coin, by the card's name.</summary>
public static class MiningHash
{
    private static readonly IReadOnlyList<DataRow> Rows = DataTable.Load("hash-rates.tsv");

    public static IReadOnlyDictionary<string, float> Bitcoin { get; } = Load(Coins.BTC);

    public static IReadOnlyDictionary<string, float> Ethereum { get; } = Load(Coins.ETH);

    public static IReadOnlyDictionary<string, float> EthereumClassic { get; } = Load(Coins.ETC);

    public static IReadOnlyDictionary<string, float> ZCash { get; } = Load(Coins.ZEC);

    /// <summary>Whether the card is supported for the coin, even if its rate is 0.</summary>
    public static bool CheckGPU(string coin, string name) => RatesOf(coin)?.ContainsKey(name) ?? false;

    public static float GetVideocardHashrate(string coin, string name) => RatesOf(coin)?.GetValueOrDefault(name) ?? 0;

    private static IReadOnlyDictionary<string, float>? RatesOf(string coin) => coin switch
    {
        Coins.BTC => Bitcoin,
        Coins.ETH => Ethereum,
        Coins.ETC => EthereumClassic,
        Coins.ZEC => ZCash,
        _ => null,
    };

    private static Dictionary<string, float> Load(string coin) =>
        Rows.Where(row => row.Has(coin)).ToDictionary(row => row.Text("Card"), row => row.Float(coin));
}
