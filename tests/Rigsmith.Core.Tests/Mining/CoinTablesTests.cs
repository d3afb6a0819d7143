/*
 * Checks the mining figures per coin and quarter, and how a computer turns them into hash rates
 * and profit. Figures gathers rate, difficulty and data set size from CryptoTable and DAGList for
 * the table tests; the others put cards into a working computer and call its mining methods.
 */
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Mining;

public class CoinTablesTests
{
    /// <summary>
    /// The last three values are rate, difficulty and data set size; a quarter without a figure, or
    /// no coin, gives 0 rather than an error.
    /// </summary>
    [Theory]
    [InlineData(Coins.ETH, 2021, 3, 3190, 6300, 4300)]
    [InlineData(Coins.BTC, 2013, 4, 1112, 240_000, 1000)]
    [InlineData(Coins.ETC, 2016, 1, 0, 0, 1700)]
    [InlineData(Coins.ZEC, 2017, 1, 35, 1200, 0)]
    [InlineData(Coins.BTC, 2000, 1, 0, 0, 0)]
    [InlineData(Coins.None, 2021, 1, 0, 0, 0)]
    public void FiguresOfAQuarter(string coin, int year, int quarter, int rate, int difficulty, int dag) =>
        Assert.Equal((rate, difficulty, dag), Figures(coin, year, quarter));

    [Fact]
    public void EveryQuarterAnswersAndACoinThatCanBeMinedHasADifficulty()
    {
        var firstYears = new Dictionary<string, int> { ["BTC"] = 2010, ["ETH"] = 2016, ["ETC"] = 2017, ["ZEC"] = 2017 };
        var quarters = from coin in Coins.All
                       from year in Enumerable.Range(2000, 26)
                       from quarter in Enumerable.Range(1, 4)
                       select (coin, year, quarter);

        // Difficulty may be 0 only before the coin's first year; Figures must answer without
        // throwing for each quarter from 2000 to 2025.
        Assert.All(
            quarters,
            at => Assert.True(Figures(at.coin, at.year, at.quarter).Difficulty > 0 || at.year < firstYears[at.coin]));
    }

    [Fact]
    public void EmptyCellsAreUnsupportedAndZerosAreNot()
    {
        var tables = new[] { MiningHash.Bitcoin, MiningHash.Ethereum, MiningHash.EthereumClassic, MiningHash.ZCash };

        Assert.Equal([48, 120, 129, 70], tables.Select(table => table.Count));
        Assert.True(MiningHash.CheckGPU(Coins.ETH, "GeForce GTX 750"));
    }

    /// <summary>
    /// The card must have more memory than the data set: 4095 still mines, 4096 gives 0. With ETH
    /// as its own coin, asking for the older BTC keeps 117.4, while the newer ETC gives 127.
    /// </summary>
    [Theory]
    [InlineData(Coins.ETH, "", 4095, 117.4f)]
    [InlineData(Coins.ETH, "", 4096, 0)]
    [InlineData(Coins.ETH, Coins.BTC, 0, 117.4f)]
    [InlineData(Coins.ETH, Coins.ETC, 0, 127)]
    [InlineData(Coins.ZEC, "", 0, 0)]
    [InlineData(Coins.None, "", 0, 0)]
    public void ACardMinesTheNewerCoinIfItHasMoreMemoryThanTheDataSet(string own, string asked, int dag, float rate)
    {
        var computer = Working().With(Riser(Videocard("GeForce RTX 4090")));
        computer.MiningCoin = own;

        // One entry per slot; the card on the riser comes last.
        Assert.Equal([0, 0, 0, rate], computer.GetHashrateTable(dag, asked));
    }

    [Theory]
    [InlineData(400, 0.5f)]
    [InlineData(0, 0)]
    public void ProfitIsTheSummedRateOverTheDifficulty(int difficulty, float coins)
    {
        var computer = Working().With(Riser(Videocard("GeForce RTX 3080")));
        // Gives the card in the first slot the same name, so two rates are summed: 0.5 coins at
        // difficulty 400 means a total rate of 200. Difficulty 0 must give 0, not a division by
        // zero.
        computer.MB.ExpansionSlots[0].Videocard.Name = "GeForce RTX 3080";
        computer.MiningCoin = Coins.ETH;

        Assert.Equal(coins, computer.GetMiningProfit(0, difficulty));
    }

    /// <summary>
    /// The tables count years back from 2025, so 2021 is read at index 4.
    /// </summary>
    private static (int Rate, int Difficulty, int DAG) Figures(string coin, int year, int quarter) => (
        CryptoTable.GetRate(coin, 2025 - year, quarter),
        CryptoTable.GetDifficulty(coin, 2025 - year, quarter),
        DAGList.GetDAGSize(coin, 2025 - year, quarter));
}
