/*
 * Checks the rules that a Rig applies to one computer and its player: which coin may be chosen,
 * whether mining may start, what a tick costs and which cards take part. The methods return a text
 * key as refusal, and an empty string means success. Each test reads the computer after the call,
 * since Choose and Switch write the coin and the mining state there.
 */
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Mining;

public sealed class RigTests
{
    [Theory]
    [InlineData(Coins.BTC, 2012, 2048)]
    [InlineData(Coins.ETH, 2018, 3072)]
    [InlineData(Coins.ZEC, 2018, 4096)]
    [InlineData(Coins.ETC, 2018, 8192)]
    public void ChoosingACoinTakesItsMemory(string word, int year, int megabytes)
    {
        // The year lies within the coin's era, so that memory is the only thing left to refuse it.
        var player = Miners.In(year);
        var computer = player.Add(Coins.None);
        var (rig, coin) = (new Rig(computer, player), Coin.Find(word)!);

        (computer.MB.MEMORY[0].Megabytes, computer.MB.MEMORY[1].Megabytes) = (megabytes - 2, 1);
        // The modules add up to one megabyte too few, for BTC 2046 + 1 = 2047. The tuple is
        // evaluated from left to right, so MiningCoin is read after Choose has run.
        Assert.Equal((coin.MemoryKey, Coins.None), (rig.Choose(coin), computer.MiningCoin));

        // One more megabyte reaches the limit exactly, which is enough.
        computer.MB.MEMORY[1].Megabytes++;
        Assert.Equal(("", word), (rig.Choose(coin), computer.MiningCoin));
    }

    [Theory]
    [InlineData(2012, 3, "", "", Coins.BTC)]
    [InlineData(2017, 3, "", "", Coins.ETH)]
    [InlineData(2017, 2, "", "mining_out_of_money", Coins.None)]
    [InlineData(2017, 3, "supply", "cant_launch_pc_broken", Coins.None)]
    [InlineData(2017, 3, "board", "cant_launch_pc_broken", Coins.None)]
    [InlineData(2010, 3, "", "mining_btc_early", Coins.None)]
    [InlineData(2015, 3, "", "mining_no_available", Coins.None)]
    public void StartingMayBeRefusedButStoppingNever(int year, int money, string broken, string refusal, string coin)
    {
        var player = Miners.In(year, money);
        // Without a coin, Switch has to pick one by the year. 2015 lies between BTC, which ends in
        // 2013, and ETH, which starts in 2016, so nothing is available. Money of 3 just covers one
        // tick and 2 does not.
        var computer = player.Add(Coins.None, mining: false);
        var rig = new Rig(computer, player);
        computer.MB.isBreaked = broken == "board";
        if (broken == "supply")
            computer.PSU = new PSU();

        Assert.Equal((refusal, refusal == "", coin), (rig.Switch(), computer.Mining, computer.MiningCoin));

        // Mining is set by hand while the obstacle of the row remains, to show that stopping asks
        // for neither money nor working parts.
        computer.Mining = true;
        Assert.Equal(("", false), (rig.Switch(), computer.Mining));
    }

    [Theory]
    [InlineData(Difficulties.Medium, 1000, 10)]
    [InlineData(Difficulties.Medium, 1001, 11)]
    [InlineData(Difficulties.Hard, 900, 11)]
    public void ElectricityIsRoundedUp(int difficulty, int watt, int charge)
    {
        // The processor is the only part given a wattage. On medium 1001 W makes 10.01 and is
        // charged as 11; on hard 900 W costs 11 instead of 9.
        var computer = new PC { MB = { Processor = [new CPU { Watt = watt }] } };
        Assert.Equal(charge, new Rig(computer, new Player { GameDifficult = difficulty }).ElectricityCharge);
    }

    [Fact]
    public void ACardMinesOnlyIfItIsSupportedAndLargerThanTheDataSet()
    {
        var player = Miners.In(2018);
        var rig = new Rig(player.Add(Coins.ETH), player);
        // Cards is indexed by position and not by slot: entry 1 is the riser's card in slot 3. The
        // old card in slot 0 stays in the list with its obstacle.
        Assert.Equal([(0, "mining_card_not_supported"), (3, "")], rig.Cards.Select(card => (card.Slot, card.Obstacle)));
        Assert.InRange(rig.Cards[1].ReadHashrate(), 29, 31);
        Assert.InRange(rig.Cards[1].ReadWatt(9), 66, 74);

        // Memory equal to the data set is not enough. The obstacle is read anew after the change,
        // and with both cards out the income falls to zero.
        rig.Cards[1].Videocard.Megabytes = rig.DAG;
        Assert.Equal(
            ("mining_card_out_of_memory", 0, 0),
            (rig.Cards[1].Obstacle, rig.Cards[1].ReadHashrate(), rig.Income));
    }
}
