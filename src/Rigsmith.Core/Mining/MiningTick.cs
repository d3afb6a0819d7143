/*
 * Advances mining by one step for the player's computers and reports only what was stopped.
 * MiningCycle builds a new instance for each tick, so the report starts empty. Run visits the
 * computers in list order, and a visit may retire a coin, mine and wear the parts, or end the
 * tick. The money check follows the last visit, so a tick that ends early skips it.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>One step of the calendar for the own computers: they earn coins, burn power and wear out.</summary>
public sealed class MiningTick
{
    private const float ExperiencePerHash = 0.125f;

    private static readonly (string Name, string Outcome, string Achievement)[] NotoriousSupplies =
    [
        ("Aerocool VX", "FIRE!", AchievementIds.MiningFailureA),
        ("Aerocool KCAS", "BOOM!", AchievementIds.MiningFailureB),
    ];

    private readonly Player player;
    private readonly MiningReport report = new();

    private MiningTick(Player player) => this.player = player;

    /// <returns>Null when there was nothing to do.</returns>
    public static MiningReport? MiningCycle(Player player) =>
        player.GetAnyPCisMining() && Coin.BTC.IsReleased(player.Year) ? new MiningTick(player).Run() : null;

    private MiningReport Run()
    {
        foreach (var computer in player.Computers)
        {
            if (!Visit(computer))
                return report;
        }

        if (player.Money <= 0)
            CutPower();

        return report;
    }

    /// <returns>Whether the tick goes on.</returns>
    private bool Visit(PC computer)
    {
        if (Coin.Find(computer.MiningCoin) is not { } coin)
            return true;

        // This comes before the look at Mining, so an idle computer loses its coin too: one set to
        // BTC turns to ETH in 2014.
        if (coin.IsOver(player.Year))
        {
            (computer.MiningCoin, computer.Mining) = (coin.Successor, false);
            report.Retired.Add(coin);
            return !coin.EndHaltsTick;
        }

        // A quarter without a difficulty ends the tick for the later computers too, whatever their
        // coin.
        if (coin.Difficulty(player) < 1)
            return false;

        if (computer.Mining)
            MineCryptowallet(coin, computer);

        return true;
    }

    private void MineCryptowallet(Coin coin, PC computer)
    {
        var rig = new Rig(computer, player);
        coin.Balance(player) = (float)(coin.Balance(player) + rig.Income);
        player.Money -= rig.ElectricityCharge;
        // The cast cuts the fraction: a rate of 30 gives 3.75 and so 3 points, and a rate below 8
        // gives none.
        player.AddExperience((int)(rig.Hashrate * ExperiencePerHash));

        var condition = computer.UpdateComponentsCondition(player);
        if (condition.isBreaking)
            BreakDown(computer, condition);
    }

    private void BreakDown(PC computer, ConditionInfo condition)
    {
        computer.Mining = false;
        report.Breakdowns.Add(condition);
        foreach (var supply in NotoriousSupplies)
        {
            if (!condition.PartsName.Exists(name => name.Contains(supply.Name)))
                continue;

            Log.Write(supply.Outcome);
            player.AddAchievement(supply.Achievement);
        }
    }

    private void CutPower()
    {
        // Read before the loop clears Mining; it stays false when no computer was still mining.
        report.OutOfMoney = player.GetAnyPCisMining();
        foreach (var computer in player.Computers)
            computer.Mining = false;
    }
}
