using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>One video card of a <see cref="Rig"/>. Its readings waver, as real sensors do.</summary>
public sealed class MiningCard(PC computer, int slot, int dag)
{
    public int Slot => slot;

    public GPU Videocard { get; } = computer.MB.ExpansionSlots[slot].MountedVideocard;

    public float Temperature => computer.GetGPUTemp(GPUPlaces.Videocard, slot);

    /// <summary>The key of what keeps the card from mining the computer's coin, or "".</summary>
    public string Obstacle
    {
        get
        {
            if (Videocard.Megabytes <= dag)
                return "mining_card_out_of_memory";

            return MiningHash.CheckGPU(computer.MiningCoin, Videocard.Name) ? "" : "mining_card_not_supported";
        }
    }

    private bool IsWorking => computer.Mining && Obstacle == "";

    public double ReadHashrate()
    {
        if (!IsWorking)
            return 0;

        var rate = MiningHash.GetVideocardHashrate(computer.MiningCoin, Videocard.Name) + Chance.Range(-1f, 1f);
        return Math.Round(Math.Max(rate, 0d), 2);
    }

    /// <param name="slack">How many watts the reading may lie below the card's rating.</param>
    public int ReadWatt(int slack) => IsWorking ? Math.Max(Videocard.Watt - Chance.Range(1, slack + 1), 0) : 0;

    public float ReadTemperature() => Temperature - Chance.Range(-2, 2);
}
