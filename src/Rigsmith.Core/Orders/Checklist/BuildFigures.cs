/*
 * Turns the measurements of a build into display text with a verdict. Each method reads the
 * computer afresh, so a figure follows the parts fitted at the time of the call, and they can be
 * called in any sequence. Temperature and overclocking look at processor slot 0 only. Without an
 * order, the silence demand falls to 0 and the budget becomes the player's own money.
 */
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>Power, heat, noise, overclock and cost of a build, each judged against its limit.</summary>
/// <param name="order">Null for one of the player's own computers.</param>
public sealed class BuildFigures(PC computer, Player player, Order? order)
{
    private const int AmpleHeadroom = 100;

    public bool CanOverclock => computer.MB.Processor[0].Overclock && computer.MB.MBChipset.OverclockCPU == "Yes";

    public Figure Power()
    {
        // A deficit is over the limit, but an exact match is not: 600 W drawn from 600 W, or from
        // 700 W, is little headroom, and 701 W is fine.
        var (draw, capacity) = (computer.GetTotalWatt(), computer.GetWattCount());
        return new($"{draw}/{capacity} W", (capacity - draw) switch
        {
            < 0 => Verdict.OverLimit,
            <= AmpleHeadroom => Verdict.LittleHeadroom,
            _ => Verdict.Fine,
        });
    }

    /// <summary>A board with a broken display hides the number, but the verdict stays true.</summary>
    public Figure Temperature()
    {
        var (temperature, limit) = (computer.GetCPUTemp(0), computer.MB.Processor[0].MaxTemp);
        var text = computer.ShowCPUTemp(0, $"{{0}} / {limit.Text()}");
        if (temperature > limit)
            return new(text, Verdict.OverLimit);

        // The last tenth below the limit is a warning: with a limit of 90, anything above 81 up to
        // and including 90 is near it.
        return new(text, temperature > limit - 0.1 * limit ? Verdict.NearLimit : Verdict.Fine);
    }

    public Figure Silence()
    {
        var score = computer.GetSilentScore();
        return new($"{score}/10", FineIf(score >= (order?.GetSilentReq() ?? 0)));
    }

    public Figure Overclock(string language)
    {
        var possible = computer.OverclockCPU > 1 ? "overclock_enabled" : "overclock_available";
        var key = CanOverclock ? possible : "overclock_disabled";
        return new(LocalizationTable.GetString(language, key), FineIf(CanOverclock));
    }

    public Figure Cost()
    {
        var cost = computer.GetTotalCost(player.Year);
        // An order's budget is its reward alone, while HandOverChecks adds the player's money, so
        // a build over the limit here can still be accepted there.
        var budget = order?.RewardUSD ?? player.Money;
        var unlimited = order is null && player.Gamemode == GameModes.Creative;
        return new(unlimited ? $"{cost}$" : $"{cost}/{budget}$", FineIf(cost <= budget));
    }

    private static Verdict FineIf(bool within) => within ? Verdict.Fine : Verdict.OverLimit;
}
