using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Reference;

/// <summary>How a video card would fare at mining one coin in the player's quarter.</summary>
public sealed class CoinOutlook(Coin coin, GPU card, Player player)
{
    private const int LargestKnownDAG = 9999;

    public Coin Coin => coin;

    public float Rate { get; } = MiningHash.GetVideocardHashrate(coin.Word, card.Name);

    public bool IsInEra { get; } = coin.IsMined(player.Year);

    public int DAG { get; } = coin.DAG(player);

    public string DAGText => DAG > LargestKnownDAG ? "???" : $"{DAG} MB";

    public int VRAM => card.Megabytes;

    public bool HasMemory => VRAM >= DAG;

    public bool IsFastEnough => Rate >= 1;

    public bool Available => IsInEra && HasMemory && IsFastEnough;

    /// <summary>Whether the card has been measured on any coin.</summary>
    public static bool IsKnown(GPU card) => Coins.All.Any(coin => MiningHash.CheckGPU(coin, card.Name));
}
