using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>An own computer as a miner in the current quarter. Its rules answer "" or the key of a refusal.</summary>
public sealed class Rig(PC computer, Player player)
{
    private const int CoinDecimals = 3;

    /// <summary>Null while no coin is chosen.</summary>
    public Coin? Coin => Coin.Find(computer.MiningCoin);

    public int DAG => Coin?.DAG(player) ?? 0;

    public float Hashrate => computer.GetHashrate(computer.GetHashrateTable(DAG, Coins.None));

    /// <summary>The coins that one tick brings.</summary>
    public double Income => Math.Round(computer.GetMiningProfit(DAG, Coin?.Difficulty(player) ?? 0), CoinDecimals);

    /// <summary>The dollars that one tick costs.</summary>
    public int ElectricityCharge => (int)MathF.Ceiling(player.GetElectricityPrice() * computer.GetTotalWatt() / 1000f);

    /// <summary>The video cards in slots and on risers, in slot order.</summary>
    public IReadOnlyList<MiningCard> Cards =>
    [
        .. computer.MB.ExpansionSlots.Index()
            .Where(slot => !slot.Item.MountedVideocard.IsEmpty)
            .Select(slot => new MiningCard(computer, slot.Index, DAG)),
    ];

    /// <summary>Refuses the years in which video cards have nothing to mine.</summary>
    public static string CheckYear(int year)
    {
        if (Coin.All.Any(coin => coin.IsMined(year)))
            return "";

        return Coin.BTC.IsReleased(year) ? "mining_no_available" : Coin.BTC.EarlyKey;
    }

    public string Choose(Coin coin)
    {
        if (!coin.IsReleased(player.Year))
            return coin.EarlyKey;
        if (coin.IsOver(player.Year))
            return coin.EndKey;
        if (computer.GetTotalRAM() < coin.MemoryNeeded)
            return coin.MemoryKey;

        computer.MiningCoin = coin.Word;
        return "";
    }

    /// <summary>Stops a computer that mines, whatever its state, or starts one that doesn't.</summary>
    public string Switch()
    {
        if (!computer.Mining && CheckStart() is not "" and var refusal)
            return refusal;

        if (!computer.Mining && computer.MiningCoin == Coins.None)
            computer.MiningCoin = Coin.ETH.IsReleased(player.Year) ? Coins.ETH : Coins.BTC;

        computer.Mining = !computer.Mining;
        return "";
    }

    private string CheckStart()
    {
        if (ElectricityCharge > player.Money)
            return "mining_out_of_money";
        if (!computer.CanRun())
            return "cant_launch_pc_broken";

        return CheckYear(player.Year);
    }
}
