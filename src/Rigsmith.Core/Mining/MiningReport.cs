using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>What one mining tick has to tell the player.</summary>
public sealed class MiningReport
{
    /// <summary>The coins that a computer was taken off, because their era is over.</summary>
    public List<Coin> Retired { get; } = [];

    /// <summary>In slot order.</summary>
    public List<ConditionInfo> Breakdowns { get; } = [];

    /// <summary>Every computer was stopped, because the electricity can't be paid.</summary>
    public bool OutOfMoney { get; internal set; }

    public bool StoppedAny => Retired.Count > 0 || Breakdowns.Count > 0 || OutOfMoney;
}
