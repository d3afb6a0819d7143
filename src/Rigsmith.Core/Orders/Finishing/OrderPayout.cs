using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>
/// Settles a computer that the customer has taken: first <see cref="Pay"/>, then the caller advances the calendar,
/// then <see cref="ApplyConsequences"/>.
/// </summary>
public sealed class OrderPayout(PC computer, Player player, Order order)
{
    private const int ToothpastePenalty = 1000;

    private static readonly string[] OrderTiers =
        [AchievementIds.OrdersTier1, AchievementIds.OrdersTier2, AchievementIds.OrdersTier3];

    private readonly BuildAftermath aftermath = new(computer, player);

    // Priced now, since the year may turn between the two steps.
    private readonly Receipt receipt =
        new(order.RewardUSD, computer.GetTotalCost(player.Year), order.RewardExp, computer.PSU.Safety);

    /// <summary>Charges the parts, pays the reward and takes the order off the list.</summary>
    public Receipt Pay()
    {
        player.Money -= receipt.Price;
        player.ChangeMoney(receipt.Budget);
        player.AddExperience(receipt.TotalExperience);
        player.TotalComputersCreated++;
        OrderBook.Remove(player, order);
        return receipt;
    }

    /// <summary>Uses up paste, applies the penalties and reports achievements.</summary>
    /// <returns>The message of the last penalty, if there was one.</returns>
    public FinishMessage? ApplyConsequences()
    {
        FinishMessage? mishap = null;
        aftermath.LearnModifications(AchievementIds.FirstMod, "ДОСТИЖЕНИЕ - СДЕЛАТЬ МОДИФИКАЦИЮ");
        if (aftermath.UsePaste(ToothpastePenalty))
        {
            aftermath.PayForProcessor();
            mishap = new("oops_toothpaste", "oops_toothpaste_text_order", $" (-{ToothpastePenalty} EXP)");
        }

        if (aftermath.TriggerDestroyer())
        {
            player.ChangeMoney(-receipt.Price);
            mishap = new("oops_pc_destroyer_label", "oops_pc_destroyer_desc");
        }

        ReportAchievements();
        return mishap;
    }

    private void ReportAchievements()
    {
        var processor = computer.MB.Processor[0];
        var clock = computer.OverclockCPU * processor.Speed;
        (string Id, bool Earned)[] feats =
        [
            (AchievementIds.DualProcessor, computer.MB.CPU_COUNT >= 2),
            (AchievementIds.SilentBuild, computer.GetSilentScore() == 10),
            (AchievementIds.FiveGigahertz, processor.Name.Contains("FX") && clock >= 5000),
            (AchievementIds.FaultyDisplayBoard, computer.MB.BrokenTempDisplay),
            (AchievementIds.FirstComputer, true),
        ];

        aftermath.HonourHugeMemory();
        foreach (var feat in feats.Where(feat => feat.Earned))
            player.AddAchievement(feat.Id);
        foreach (var tier in OrderTiers)
            player.AddAchievement(tier, 1, increment: true);
    }
}
