using Rigsmith.Core.Mining;

namespace Rigsmith.Core.Model;

// Hash rates, and the wear that mining causes.
public sealed partial class PC
{
    /// <summary>Rolls for wear once; broken parts are replaced by empty ones.</summary>
    public ConditionInfo UpdateComponentsCondition(Player player) => new WearRoll(this, player).Run();

    /// <summary>
    /// The rate of each expansion slot, for whichever of <see cref="MiningCoin"/> and <paramref name="coin"/> is the
    /// newer coin. A card mines only if it has more memory than the coin's data set of <paramref name="dag"/> MB.
    /// </summary>
    public float[] GetHashrateTable(int dag, string coin)
    {
        var mined = Coins.All.LastOrDefault(known => known == MiningCoin || known == coin, Coins.None);
        return
        [
            .. MB.ExpansionSlots.Select(slot => slot.MountedVideocard)
                .Select(gpu => gpu.Megabytes > dag ? MiningHash.GetVideocardHashrate(mined, gpu.Name) : 0),
        ];
    }

    public float GetHashrate(float[] hashrateTable) => hashrateTable.Total(rate => rate);

    /// <summary>Coins mined in one tick; none of a coin that does not exist yet, whose difficulty is 0.</summary>
    public float GetMiningProfit(int dagsize, int difficult) =>
        difficult > 0 ? GetHashrate(GetHashrateTable(dagsize, Coins.None)) / difficult : 0;
}
