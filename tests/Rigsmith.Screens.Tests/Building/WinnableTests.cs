/*
 * Lets automatic players work through seeded orders and one career, and judges them by the outcome
 * alone. The surveys cover chosen years for each type of order, and the career starts in 2024 and
 * runs until the game ends.
 */
using Rigsmith.Tools.Building;

namespace Rigsmith.Screens.Tests.Building;

/// <summary>A slice of what scripts/career shows in full: the orders and the catalogue suit each other.</summary>
public class WinnableTests
{
    [Theory]
    [InlineData(OrderTypes.Office, 2000, 2007, 2015, 2025)]
    [InlineData(OrderTypes.Gaming, 2002, 2010, 2021, 2025)]
    [InlineData(OrderTypes.VRGaming, 2016, 2021, 2024)]
    [InlineData(OrderTypes.Workstation, 2003, 2009, 2014, 2025)]
    [InlineData(OrderTypes.Mining, 2011, 2017, 2022)]
    [InlineData(OrderTypes.NAS, 2009, 2014, 2023)]
    public void SeededOrdersAreHandedOverAtAProfit(string type, params int[] years)
    {
        var trials = years.SelectMany(year => new Survey(2) { OnlyType = type, OnlyYear = year }.Run()).ToList();

        // Two trials for each year, so four years give eight. Without this count, a survey that
        // ran nothing would also report no failures.
        Assert.Equal(2 * years.Length, trials.Count);
        Assert.Empty(new SurveyReport(trials).Failures());
    }

    [Fact]
    public void ACareerIsPlayedToItsEndFromTheStartingMoney()
    {
        var career = new AutomaticCareer(2024);
        var start = career.Player.Money;

        var years = career.Play(seed: 1);

        Assert.True(career.Player.End);
        Assert.Equal([2024, 2025], years.Select(year => year.Year));
        // Money must grow in each year: the first ends above the start and below the second.
        Assert.InRange(years[0].Money, start + 1, years[1].Money - 1);
    }
}
