/*
 * Checks what parts and whole computers cost in a given year, and how prices missing from the
 * lists are logged. Theories build one part with a cost, a multiplier and a release year, then ask
 * GetCurrentCost for a later year. Their part is named "x", because a part without a name costs
 * nothing. Further tests read a price list from text, and add up a drive with its controller and a
 * computer with its parts.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public class PriceTests
{
    /// <summary>
    /// Even at a multiplier of 1 the price moves with the year asked for: a card of 100 from 2016
    /// costs 130 in 2017, 150 in 2018 and 123 in 2022. Old cards needn't be cheap, as one from 2011
    /// is back at 100 in 2024. A release year of 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(400, 1.25f, 2018, 2021, 387)]
    [InlineData(400, 1.25f, 2021, 2021, 640)]
    [InlineData(20, 1.25f, 2017, 2017, 20)]
    [InlineData(100, 1f, 2016, 2017, 130)]
    [InlineData(100, 1f, 2016, 2018, 150)]
    [InlineData(100, 1f, 2016, 2022, 123)]
    [InlineData(20, 1f, 2017, 2019, 30)]
    [InlineData(100, 1f, 2011, 2024, 100)]
    [InlineData(100, 1f, 2012, 2023, 25)]
    [InlineData(100, 1f, 0, 2010, 0)]
    public void VideoCards(int cost, float multiplier, int released, int year, int price) =>
        Assert.Equal(
            price,
            new GPU { Name = "x", Cost = cost, Multiplier = multiplier, ReleaseYear = released }.GetCurrentCost(year));

    /// <summary>
    /// DDR2 of 90 from 2004 falls to a sixth by 2008, and from 2006 to a third, while FB-DIMM of
    /// the same age keeps its price. In 2023 DDR3 from 2009 is back at 90, but a year younger it is
    /// at 5, the least price of memory.
    /// </summary>
    [Theory]
    [InlineData("DDR2", 90, 2004, 2004, 90)]
    [InlineData("DDR2", 90, 2004, 2008, 15)]
    [InlineData("DDR2", 90, 2006, 2008, 30)]
    [InlineData("DDR2 FB-DIMM", 90, 2006, 2008, 90)]
    [InlineData("DDR3", 90, 2008, 2009, 30)]
    [InlineData("DDR4", 45, 2016, 2017, 62)]
    [InlineData("DDR3", 90, 2009, 2023, 90)]
    [InlineData("DDR3", 90, 2010, 2023, 5)]
    public void Memory(string type, int cost, int released, int year, int price) =>
        Assert.Equal(
            price,
            new RAM { Name = "x", Type = type, Cost = cost, ReleaseYear = released }.GetCurrentCost(year));

    /// <summary>
    /// Hard disks drop from 100 to 40 in their second year. In 2023 both they and optical drives
    /// cost a fifth less than before, 32 for 40 and 80 for 100.
    /// </summary>
    [Theory]
    [InlineData(DiskTypes.HDD, 2006, 2007, 100)]
    [InlineData(DiskTypes.HDD, 2006, 2008, 40)]
    [InlineData(DiskTypes.HDD, 2006, 2023, 32)]
    [InlineData(DiskTypes.ODD, 2006, 2022, 100)]
    [InlineData(DiskTypes.ODD, 2006, 2023, 80)]
    [InlineData(DiskTypes.SSD, 2006, 2024, 44)]
    [InlineData(DiskTypes.SSD, 2008, 2023, 10)]
    public void DrivesWithAndWithoutASystem(string type, int released, int year, int price)
    {
        var drive = new DS { Name = "x", Type = type, Cost = 100, ReleaseYear = released };
        Assert.Equal(price, drive.GetCurrentCost(year));

        // The system is added at its full cost, whatever the drive has lost.
        drive.SystemOS = new OS { Name = "System", Cost = 100 };
        Assert.Equal(price + 100, drive.GetCurrentCost(year));
    }

    /// <summary>
    /// The multiplier divides the cost once for each year of age: 100 / 1.1⁴ = 68.3, cut to 68. At
    /// a multiplier of 1, an AM4 board of 50 rises to 58 in 2023 when it is two years old, but not
    /// at one year.
    /// </summary>
    [Theory]
    [InlineData("LGA1200", 100, 1.1f, 2020, 2024, 68)]
    [InlineData("AM4", 50, 1f, 2021, 2023, 58)]
    [InlineData("AM4", 50, 1f, 2021, 2022, 50)]
    [InlineData("AM4", 50, 1f, 2022, 2023, 50)]
    public void Boards(string socket, int cost, float multiplier, int released, int year, int price)
    {
        var board =
            new MB { Name = "x", Socket = socket, Cost = cost, Multiplier = multiplier, ReleaseYear = released };
        Assert.Equal(price, board.GetCurrentCost(year));
    }

    [Fact]
    public void NamedPartsHaveALeastPriceAndEmptyOnesCostNothing()
    {
        int[] prices =
        [
            new CPU { Name = "x" }.GetCurrentCost(2020),
            new CPU { Name = "x", Socket = CPU.SolderedSocket, Cost = 80 }.GetCurrentCost(2020),
            new MB { Name = "x" }.GetCurrentCost(2020),
            new RAM { Name = "x" }.GetCurrentCost(2020),
            new DS { Name = "x" }.GetCurrentCost(2020),
            new Case { Name = "x" }.GetCurrentCost(2020),
            new Card { Name = "x" }.GetCurrentCost(2020),
            new USB { Name = "x" }.GetCurrentCost(2020),
            new PC().GetTotalCost(2024),
        ];

        // A soldered processor costs nothing despite its Cost of 80, and an empty computer comes
        // to 0 and not to the sum of the least prices.
        Assert.Equal([10, 0, 20, 5, 10, 25, 10, 4, 0], prices);
    }

    /// <summary>Prices are asked for many times a minute, so a missing one is logged only the first time.</summary>
    [Fact]
    public void AMissingListedPriceIsLoggedOnce()
    {
        var module = new RAM { Name = "Unlisted module" };

        // ToArray makes the lazy Select run inside the capture; without it no price would be asked
        // for.
        var lines = Log.Capture(() => Enumerable.Range(0, 3).Select(_ => module.GetCurrentCost(2024)).ToArray());

        Assert.Equal(["ERROR: No Price (Unlisted module)"], lines);
    }

    /// <summary>A part renamed in a save may carry a name of any length; the log quotes only its start.</summary>
    [Fact]
    public void ALongUnlistedNameIsCutInTheLog()
    {
        var module = new RAM { Name = "Renamed " + new string('x', 100_000) };

        var line = Assert.Single(Log.Capture(() => module.GetCurrentCost(2024)));

        Assert.StartsWith("ERROR: No Price (Renamed xxx", line);
        // The name has 8 + 100,000 characters, and the log gives that full length.
        Assert.EndsWith("… (100008 characters))", line);
        Assert.InRange(line.Length, 0, 200);
    }

    /// <summary>
    /// One row holds a fraction where a whole number is due, the other repeats the name a. Either
    /// ends the list there, so the good row c is lost too, while the rows before it stay.
    /// </summary>
    [Theory]
    [InlineData("b;1.5;1;1")]
    [InlineData("a;1;1;1")]
    public void APriceListEndsAtItsFirstFaultyRow(string row)
    {
        var text = $"ram;2023;2024;2025\na;9;8;7\n{row}\nc;1;1;1";

        // The year 2024 picks the second column, hence 8. The list is read inside the capture so
        // that the error is caught in the log.
        var log = Log.Capture(() => Assert.Equal([new("a", 8)], PriceList.Parse("x", text, "ram")[2024].ToArray()));

        Assert.StartsWith("ERROR", Assert.Single(log));
    }

    [Fact]
    public void ADriveOnAControllerOnlyDepreciates()
    {
        var card = Controller(Port(drive: new DS { Name = "x", Cost = 100, Multiplier = 1.1f, ReleaseYear = 2020 }));
        (card.Cost, card.Multiplier, card.ReleaseYear) = (29, 1.01f, 2021);

        // The card gives 29 / 1.01² = 28.4 and the drive 100 / 1.1³ = 75.1, each cut to a whole
        // number before they are added.
        Assert.Equal(28 + 75, card.GetCurrentCost(2023));
    }

    [Fact]
    public void AComputerCostsEverySocketAndItsSurcharges()
    {
        var computer = Working(sockets: 2);
        // The board's 100, processor 200, cooler 15, modules 2 × 30, video card 300, supply 50 and
        // case 40 make 765. The empty second socket adds nothing.
        Assert.Equal(765, computer.GetTotalCost(2010));

        computer.MB.Processor[1] = Processor();
        computer.MB.Cooler[1] = new FAN { Name = "Second", Cost = 15, Shop = Shops.Aliexpress };
        computer.MB.ModType = ModTypes.GoldFinger;
        computer.With(Riser(Videocard()));
        // The second processor, the second cooler and the riser's video card add 200, 15 and 300.
        // The 10 and 45 come on top of the Cost values set on the parts.
        Assert.Equal(765 + 200 + 15 + 10 + 45 + 300, computer.GetTotalCost(2010));
    }
}
