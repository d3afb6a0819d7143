/*
 * Runs whole calls of MiningTick.MiningCycle and checks what one tick leaves in the player, the
 * computers and the report. Miners.In makes the player, and Miners.Add puts a computer into a slot
 * and sets it mining unless told otherwise, so a test sets only what differs. A computer costs 3 a
 * tick, which explains the sums of money below. Year and YearProgress must be set before the tick,
 * since they decide which coin is paid and how much.
 */
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Mining;

public sealed class MiningTickTests
{
    [Theory]
    [InlineData(Coins.BTC, 2011, 0, 0.008f, 15)]
    [InlineData(Coins.ETH, 2016, 0, 0.033f, 3)]
    [InlineData(Coins.ETH, 2017, 75, 0.025f, 3)]
    [InlineData(Coins.ETC, 2025, 100, 0.215f, 3)]
    [InlineData(Coins.ZEC, 2018, 50, 0.112f, 56)] // 0.1125 as a float lies just below the midpoint
    public void ATickCreditsOneWalletAndChargesElectricity(
        string coin, int year, int progress, float mined, int experience)
    {
        // Three computers are set up but only the first mines. Money going from 1000 to 997
        // therefore also shows that neither the idle computer nor the one without a coin is
        // charged.
        var player = Miners.In(year);
        player.YearProgress = progress;
        player.Add(coin);
        player.Add(coin, slot: 1, mining: false);
        player.Add(Coins.None, slot: 2);

        var report = MiningTick.MiningCycle(player);

        // The wallets must stand in the order of Coins.All, because the expected amounts are built
        // from that list, with zero for each coin but the mined one.
        float[] wallets = [player.Bitcoin, player.Ethereum, player.EthereumClassic, player.ZCash];
        Assert.Equal(Coins.All.Select(each => each == coin ? mined : 0), wallets);
        Assert.Equal((997, 0, experience), (player.Money, player.TotalMoneyReceived, player.Experience));
        Assert.False(report!.StoppedAny);
    }

    [Theory]
    [InlineData(Coins.BTC, 2011, 2013)]
    [InlineData(Coins.ETH, 2016, 2022)]
    [InlineData(Coins.ETC, 2017, 2025)]
    [InlineData(Coins.ZEC, 2017, 2018)]
    public void ACoinCanBeChosenAndPaysInEveryQuarterOfItsEraAndInNoOther(string word, int first, int last)
    {
        // Quarters are counted through from 2000 to the end of 2025: quarter 8071 is year 2017
        // with a progress of 75.
        var coin = Coin.Find(word)!;
        for (var quarter = 2000 * 4; quarter < 2026 * 4; quarter++)
        {
            var year = quarter / 4;
            var player = Miners.In(year);
            player.YearProgress = quarter % 4 * 25;
            var computer = player.Add(word);
            // Miners.Add has already put the coin on the computer, so the tick meets it even in
            // years when Choose refuses it. That is how an ended coin comes to be reported as
            // retired.
            var refusal = new Rig(computer, player).Choose(coin);
            var report = MiningTick.MiningCycle(player);

            Assert.Equal(year < first ? coin.EarlyKey : year > last ? coin.EndKey : "", refusal);
            Assert.Equal(year > last ? [coin] : [], report?.Retired ?? []);
            // This also holds before the coin's era, where a missing rate must not end up in the
            // wallet as infinity or NaN.
            Assert.True(float.IsFinite(coin.Balance(player)));
            // Up to 2010 the cycle returns no report at all, hence the null-tolerant access to
            // Retired above.
            Assert.True(year <= 2010 ? report is null : report is not null);

            // Late in 2013 one old card earns less than the thousandth that is credited.
            if (year >= first && (word, year) != (Coins.BTC, 2013))
                Assert.True(coin.Balance(player) > 0 == year <= last, $"{word} in {year}");
        }
    }

    [Theory]
    [InlineData(Coins.BTC, 2017, Coins.ETH, false)]
    [InlineData(Coins.ETH, 2023, Coins.None, false)]
    [InlineData(Coins.ZEC, 2019, Coins.None, true)]
    public void AnIdleComputerIsTakenOffAnEndedCoin(string coin, int year, string successor, bool laterOnesMine)
    {
        var player = Miners.In(year);
        // The ended coin sits in slot 0 and the ETC miner in slot 1, so the ETC wallet shows
        // whether the tick still paid later slots. After an ended BTC or ETH it does not; after
        // ZEC it does.
        var idle = player.Add(coin, mining: false);
        player.Add(Coins.ETC, slot: 1);

        MiningTick.MiningCycle(player);

        Assert.Equal((successor, false), (idle.MiningCoin, idle.Mining));
        Assert.Equal(laterOnesMine, player.EthereumClassic > 0);
    }

    [Theory]
    [InlineData(7, 1, false)]
    [InlineData(6, 0, true)]
    [InlineData(2, -4, true)]
    public void AllComputersStopOnceTheMoneyIsGone(int money, int left, bool stopped)
    {
        // Two computers cost 6 together. From 7 one is left and mining goes on, while exactly 0
        // already stops both. From 2 the second is still charged after the first has used up the
        // money, which gives -4.
        var player = Miners.In(2018, money);
        player.Add(Coins.ETH);
        player.Add(Coins.ZEC, slot: 5);

        var report = MiningTick.MiningCycle(player);

        Assert.Equal((left, stopped, !stopped), (player.Money, report!.OutOfMoney, player.GetAnyPCisMining()));
    }

    [Theory]
    [InlineData("Aerocool VX 500", AchievementIds.MiningFailureA)]
    [InlineData("Aerocool KCAS 700", AchievementIds.MiningFailureB)]
    [InlineData("Seasonic", null)]
    public void ABreakdownStopsOnlyItsComputer(string supply, string? achievement)
    {
        using var achievements = new RecordedAchievements();
        var player = Miners.In(2018);
        // A chance of 1 makes the supply fail in this tick, whereas the int.MaxValue set by
        // Miners.Add keeps the other one running: the smaller number is the likelier failure.
        var frail = player.Add(Coins.ETH);
        var sound = player.Add(Coins.ETC, slot: 1);
        (frail.PSU.Name, frail.PSU.BreakdownChance) = (supply, 1);

        var breakdown = Assert.Single(MiningTick.MiningCycle(player)!.Breakdowns);

        Assert.Equal(("Rig 0", supply), (breakdown.ComputerName, breakdown.PartsName.Single()));
        // Both computers are charged, 1000 - 2 * 3 = 994, including the one that breaks down.
        Assert.Equal((false, true, 994), (frail.Mining, sound.Mining, player.Money));
        // SingleOrDefault gives null when nothing was reported and throws on a second report, so a
        // repeated achievement fails as well.
        Assert.Equal(achievement, achievements.Reports.SingleOrDefault());
    }
}
