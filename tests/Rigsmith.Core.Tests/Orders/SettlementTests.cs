/*
 * Follows the money, experience and parts when a build is finished, fails to start or is given up.
 * DealWith sets up a player at level 3 with 1500 experience and a build worth 250, with a chosen
 * mishap; most tests run OrderPayout, OwnBuild, StartAttempt or OrderBook on that and compare the
 * player's state. For an order, Pay comes first and ApplyConsequences after it, and the expected
 * sums include both. Reported achievements are collected in a recorder that is disposed after each
 * case.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Orders;

public sealed class SettlementTests : IDisposable
{
    /// <summary>
    /// The mishaps are codes that DealWith reads; Sound matches none of its branches and leaves the
    /// build without one.
    /// </summary>
    private const string Sound = "sound";
    private const string Toothpaste = "toothpaste";
    private const string Destroyer = "destroyer";
    private const string Both = "both";

    private readonly RecordedAchievements achievements = new();

    public void Dispose() => achievements.Dispose();

    [Theory]
    [InlineData(Sound, 1000, 1050, 1816, null)]
    [InlineData(Toothpaste, 1000, 950, 816, "oops_toothpaste_text_order")]
    [InlineData(Toothpaste, 20, 0, 816, "oops_toothpaste_text_order")]
    [InlineData(Destroyer, 50, -150, 0, "oops_pc_destroyer_desc")]
    [InlineData(Both, 1000, 700, 0, "oops_pc_destroyer_desc")]
    public void AnOrderIsPaidThenPunished(string mishap, int before, int money, int experience, string? key)
    {
        // The safety of 0.95 cuts the reward of 333 to 316, so 1500 experience becomes 1816.
        // Toothpaste then takes 1000 experience and 100 money, but not below 0: 20 + 50 - 100 ends
        // at 0. A destroyer leaves no experience and takes 250 money, even into debt: 50 + 50 -
        // 250 is -150.
        var deal = DealWith(mishap, before);
        (deal.Order.RewardExp, deal.PC.PSU.Safety) = (333, 0.95f);
        var payout = new OrderPayout(deal.PC, deal.Player, deal.Order);

        var receipt = payout.Pay();
        Assert.Equal((50, 316), (receipt.Profit, receipt.TotalExperience));
        Assert.Equal(key, payout.ApplyConsequences()?.TextKey);

        var player = deal.Player;
        Assert.Equal((money, experience, 4f), (player.Money, player.Experience, player.CurrentTG.UseRemaining));
        Assert.Equal((300, 1, 0), (player.TotalMoneyReceived, player.TotalComputersCreated, player.OrdersList.Count));
    }

    [Theory]
    [InlineData(1.25f, true)]
    [InlineData(1.2499f, false)]
    public void APayoutReportsItsFeatsLearnsModsAndEmptiesTheLastGram(float overclock, bool fiveGigahertz)
    {
        // 4000 x 1.25 is exactly 5000 and earns the report, while 4000 x 1.2499 is 4999.6 and does
        // not.
        var deal = new Deal();
        (deal.Processor.Name, deal.Processor.Speed, deal.PC.OverclockCPU) = ("FX-8350", 4000, overclock);
        (deal.Board.ModType, deal.Player.CurrentTG.UseRemaining) = (ModTypes.LGA771, 1);
        new OrderPayout(deal.PC, deal.Player, deal.Order).ApplyConsequences();

        // Remove also takes the report out, so the remaining list is the same for both cases.
        Assert.Equal(fiveGigahertz, achievements.Reports.Remove(AchievementIds.FiveGigahertz));
        Assert.Equal(
            ["FirstMod", "FirstComputer", "OrdersTier1+1", "OrdersTier2+1", "OrdersTier3+1"],
            achievements.Reports);
        Assert.Equal([ModTypes.LGA771], deal.Player.LearnedModifyList);
        Assert.True(deal.Player.CurrentTG.IsEmpty);
    }

    /// <summary>A mod of the game is learned; one that the game doesn't have, from a loaded computer, is not.</summary>
    [Theory]
    [InlineData(ModTypes.LGA771, true)]
    [InlineData("Solder Mod", false)]
    public void OnlyAModOfTheGameIsLearned(string mod, bool learned)
    {
        var deal = new Deal();
        deal.Board.ModType = mod;
        new OrderPayout(deal.PC, deal.Player, deal.Order).ApplyConsequences();

        Assert.Equal(learned ? [mod] : [], deal.Player.LearnedModifyList);
        Assert.Equal(learned, achievements.Reports.Contains("FirstMod"));
    }

    [Theory]
    [InlineData(false, Sound, 750, 1500, null)]
    [InlineData(false, Toothpaste, 650, 1000, "oops_toothpaste_text_yourpc")]
    [InlineData(false, Destroyer, 750, 0, "oops_pc_destroyer_desc2")]
    [InlineData(true, Sound, 1150, 1500, null)]
    [InlineData(true, Both, 1150, 1000, "oops_toothpaste_text_yourpc")]
    [InlineData(true, Destroyer, 1150, 0, "oops_pc_destroyer_desc")]
    public void AnOwnComputerIsChargedAndKeptUnlessItPerishes(
        bool upgrade, string mishap, int money, int experience, string? key)
    {
        // A new computer costs its 250, so 1000 becomes 750; an upgrade also gets back the 400 of
        // the stored one, which gives 1150. Toothpaste takes 500 experience here, and 100 money
        // only when the computer is new.
        var deal = DealWith(mishap, 1000);
        var player = deal.Player;
        player.CurrentComputer = Player.HomeComputer;
        if (upgrade)
            player.MainPC = new Deal().Worth(400).PC;

        var build = new OwnBuild(deal.PC, player);
        Assert.Equal(key, (upgrade ? build.StoreUpgrade() : build.StoreNew("Mine"))?.TextKey);
        Assert.Equal((money, experience), (player.Money, player.Experience));
        Assert.Equal(key is null ? 250 : 0, player.MainPC.GetTotalCost(player.Year));
        // What is stored has to be a copy, so that the stored computer and the build do not share
        // a board.
        Assert.NotSame(deal.Board, player.MainPC.MB);
    }

    [Theory]
    [InlineData(250, null, null)]
    [InlineData(50, "cant_create_pc", null)]
    [InlineData(49, "cant_create_pc", "cant_upgrade_pc")]
    public void OnlyAnUpgradeCountsTheStoredComputerTowardsItsPrice(int money, string? newHeader, string? upgradeHeader)
    {
        var deal = DealWith(Sound, money);
        // An upgrade can spend the money plus the stored 200: 50 + 200 just covers the price of
        // 250, and 49 + 200 does not.
        deal.Player.Computers[0] = new Deal().Worth(200).PC;
        var build = new OwnBuild(deal.PC, deal.Player);
        Assert.Equal((newHeader, upgradeHeader), (build.CheckNew()?.HeaderKey, build.CheckUpgrade()?.HeaderKey));
    }

    [Theory]
    [InlineData(StartResult.BurnedOrder, -40)]
    [InlineData(StartResult.BurnedOwnProcessor, 60)]
    [InlineData(StartResult.BurnedNewProcessor, -40)]
    public void AWrongModBurnsWhatTheBuildStandsToLose(StartResult expected, int money)
    {
        var deal = DealWith(Sound, 60);
        var player = deal.Player;
        (deal.Board.Socket, deal.Board.ModType) = ("LGA1151", "WRONG COFFEEMOD 1");
        // The copy gives the stored computer a processor of its own, so the assertions can tell
        // which of the two burned.
        player.Computers[0] = PC.DeepCopy(deal.PC);
        // Without an order, a start name equal to the fitted processor makes it the player's own,
        // which costs no money; another name makes it new and costs 100, from 60 to -40.
        deal.PC.StartCPUName = expected == StartResult.BurnedNewProcessor ? "Other" : deal.Processor.Name;

        var order = expected == StartResult.BurnedOrder ? deal.Order : null;
        var (result, _) = new StartAttempt(deal.PC, player).TryStartPC(order);

        Assert.Equal((expected, money, 1100), (result, player.Money, player.Experience));
        Assert.Equal(expected == StartResult.BurnedOrder, player.OrdersList.Count == 0);
        Assert.Equal(expected == StartResult.BurnedOwnProcessor, !player.Computers[0].HasCPU());
        Assert.Equal(expected == StartResult.BurnedNewProcessor, !deal.PC.HasCPU());
        Assert.Equal([AchievementIds.FailedStart], achievements.Reports);
    }

    [Theory]
    [InlineData(7, 99, 1499, 1)]
    [InlineData(9000, 100, 0, 0)]
    public void CancellingCostsAQuarterOfTheExperienceButNoLevel(int reward, int cancelled, int experience, int reports)
    {
        // A quarter of 7 is 1.75 and takes 1; a quarter of 9000 is 2250, more than the 1500 there
        // are, and stops at 0 with the level kept. The cancellation that makes 100 is reported,
        // the one that makes 101 is not.
        var deal = DealWith(Sound, 0);
        (deal.Order.RewardExp, deal.Player.DeletedOrders) = (reward, cancelled);
        OrderBook.Cancel(deal.Player, deal.Order);
        Assert.Equal((experience, 3), (deal.Player.Experience, deal.Player.Level));
        Assert.Equal(cancelled + 1, deal.Player.DeletedOrders);
        Assert.Equal((OrderBook.NoOrder, reports), (deal.Player.CurrentOrder, achievements.Reports.Count));
    }

    private static Deal DealWith(string mishap, int money)
    {
        var deal = new Deal();
        (deal.Player.Money, deal.Player.Level, deal.Player.Experience) = (money, 3, 1500);
        if (mishap is Toothpaste or Both)
            deal.Player.CurrentTG.Type = TG.Toothpaste;
        if (mishap is Destroyer or Both)
            deal.Board.USBs[0].Device = new USB { Name = "Stick", Type = USBTypes.Destroyer };
        return deal.Worth(250);
    }
}
