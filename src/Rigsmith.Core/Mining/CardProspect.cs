namespace Rigsmith.Core.Mining;

/// <summary>How a video card would do at mining one coin in one quarter.</summary>
public readonly record struct CardProspect(float Hashrate, int DAG, bool InEra, bool HasMemory)
{
    public bool IsFastEnough => Hashrate >= 1;

    public bool Available => InEra && HasMemory && IsFastEnough;

    public static CardProspect Of(Coin coin, string videocardName, int vram, int year, int qr)
    {
        var dag = DAGList.GetDAGSize(coin.Word, Model.GameDifficultTable.LastYear - year, qr);
        return new(MiningHash.GetVideocardHashrate(coin.Word, videocardName), dag, coin.IsMined(year), vram >= dag);
    }
}
