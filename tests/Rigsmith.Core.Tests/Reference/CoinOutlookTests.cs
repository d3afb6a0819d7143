/*
 * Checks when CoinOutlook lets a card mine a coin and which DAG size it shows, using players and
 * cards made up for chosen years.
 */
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Reference;

namespace Rigsmith.Core.Tests.Reference;

public class CoinOutlookTests
{
    /// <summary>
    /// The DAG text doesn't depend on the verdict: in 2020 a 3072 MB card is short of 3400 MB, yet
    /// that size is still shown.
    /// </summary>
    [Theory]
    [InlineData(2016, 8192, true, true, "1000 MB")]
    [InlineData(2015, 8192, true, false, "0 MB")]
    [InlineData(2023, 16384, true, false, "9999 MB")]
    [InlineData(2020, 3072, true, false, "3400 MB")]
    [InlineData(2020, 8192, false, false, "3400 MB")]
    public void MiningTakesTheEraEnoughMemoryAndAHashRate(
        int year, int megabytes, bool isListed, bool available, string dag)
    {
        // The fastest listed card rules out a missing hash rate as the cause of a refusal.
        var name = isListed ? MiningHash.Ethereum.MaxBy(entry => entry.Value).Key : "Unmeasured";
        var card = new GPU { Name = name, Megabytes = megabytes };
        var outlook = new CoinOutlook(Coin.ETH, card, new Player { Year = year });

        Assert.Equal((available, dag), (outlook.Available, outlook.DAGText));
    }

    [Fact]
    public void NothingCanBeMinedBeforeTheCoinTablesBegin()
    {
        var card = new GPU { Name = "GeForce GTX 780", Megabytes = 3072 };

        Assert.DoesNotContain(Coin.All, coin => new CoinOutlook(coin, card, new Player { Year = 2005 }).Available);
    }
}
