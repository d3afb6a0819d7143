using Rigsmith.Core.Assembly;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>Switches a computer on. A wrongly modified processor burns out, at the player's expense.</summary>
public sealed class StartAttempt(PC computer, Player player)
{
    /// <summary>The experience that a processor burnt out by a wrong mod costs.</summary>
    internal const int BurnPenalty = 400;

    /// <param name="order">The order that the computer is built for; null for one of the player's own.</param>
    /// <returns>The message is null only when the computer has started.</returns>
    public (StartResult Result, FinishMessage? Message) TryStartPC(Order? order)
    {
        if (!computer.CheckComputerWorking())
            return StaysOff("pc_dont_work");

        return computer.isCPUWorking() switch
        {
            CPUVerdicts.NoCPU => StaysOff("cant_create_pc_cpu"),
            CPUVerdicts.NotWorking => StaysOff("cpu_mod_dont_work"),
            CPUVerdicts.Boom => BurnOut(order),
            _ => (StartResult.Started, null),
        };
    }

    private static (StartResult, FinishMessage) StaysOff(string key) =>
        (StartResult.StayedOff, FinishMessage.Nope(key));

    private static FinishMessage Oops(string key) => new("mining_oops", key);

    private (StartResult, FinishMessage) BurnOut(Order? order)
    {
        var processor = computer.MB.Processor[0];
        new BuildAftermath(computer, player).LearnModifications(AchievementIds.FailedStart, "ДОСТИЖЕНИЕ - СЛОМАТЬ ПК");
        player.AddExperience(-BurnPenalty);
        if (order is null && computer.StartCPUName == processor.Name)
        {
            player.SelectedComputer.MB.Processor[0] = new CPU();
            return (StartResult.BurnedOwnProcessor, Oops("cpu_mod_burned"));
        }

        player.ChangeMoney(-processor.Cost);
        if (order is not null)
        {
            OrderBook.Remove(player, order);
            return (StartResult.BurnedOrder, Oops("cpu_mod_burned_order"));
        }

        new Remover(computer).RemoveComponentPC(new Place(PartKinds.CPU));
        return (StartResult.BurnedNewProcessor, Oops("cpu_mod_burned_upgrade"));
    }
}
