/*
 * Checks the player's own arithmetic: experience and levels, rewards, electricity price, quarters,
 * money and achievements, besides the tables of how much customers ask for. The tests create a
 * Player with just the fields they need and read the result from its properties or return values.
 * The achievement test also puts a RecordedAchievements in place, which must be disposed so that
 * later tests on the thread don't report to it.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Model;

public class PlayerTests
{
    /// <summary>
    /// Going up uses experience up: 900 + 1200 passes level 1 at 1000 and leaves 1100, and 3000
    /// pays for two levels at once. Level 10 is the last, so the 59,000 left over stays. A loss
    /// ends at 0 and takes no level away, and 3 × 1.5 = 4.5 is kept as 4.
    /// </summary>
    [Theory]
    [InlineData(1, 900, 1f, 1200, 2, 1100)]
    [InlineData(1, 0, 1f, 3000, 3, 0)]
    [InlineData(9, 19_000, 1f, 60_000, 10, 59_000)]
    [InlineData(10, 5, 1f, -100, 10, 5)]
    [InlineData(4, 300, 1f, -1000, 4, 0)]
    [InlineData(1, 0, 1.5f, 3, 1, 4)]
    public void Experience(int level, int before, float factor, int gained, int newLevel, int after)
    {
        var player = new Player { Level = level, Experience = before, CustomGameDifficultEXP = factor };

        player.AddExperience(gained);

        Assert.Equal((newLevel, after, newLevel > level), (player.Level, player.Experience, player.NewLevel));
    }

    [Theory]
    [InlineData(Difficulties.Easy, OrderTypes.NAS, 320, 8)]
    [InlineData(Difficulties.Hard, OrderTypes.VRGaming, 0, 12)]
    [InlineData(Difficulties.Custom, OrderTypes.Office, 90, 5)]
    public void RewardAndElectricity(int difficulty, string type, int reward, int electricity)
    {
        var player = new Player { GameDifficult = difficulty, CustomGameDifficultReward = 50 };
        Assert.Equal((reward, electricity), (player.GetDefaultReward(type), player.GetElectricityPrice()));
    }

    /// <summary>
    /// A bound belongs to the quarter it opens, so 25 is already in the second, and 100 stays in
    /// the fourth.
    /// </summary>
    [Fact]
    public void QuartersBeginOnTheirBound() => Assert.Equal(
        [1, 2, 3, 4, 4],
        new[] { 24.9f, 25, 50, 75, 100 }.Select(progress => new Player { YearProgress = progress }.GetQR()));

    [Fact]
    public void OnlyIncomeCountsTowardsTheLifetimeTotal()
    {
        var player = new Player();
        player.ChangeMoney(200);
        player.ChangeMoney(-1500);

        // The balance of -300 after +200 and -1500 shows that a player starts with 1000, which the
        // lifetime total leaves out.
        Assert.Equal((-300, 200), (player.Money, player.TotalMoneyReceived));
    }

    [Theory]
    [InlineData(true, "Успешно!")]
    [InlineData(false, "ERROR: The achievement was not recorded (x)")]
    public void AnAchievementIsLoggedAsTheServiceAnswered(bool answer, string line)
    {
        using var service = new RecordedAchievements { Answer = answer };

        var log = Log.Capture(() =>
        {
            new Player().AddAchievement("x");
            new Player().AddAchievement("x", 2, increment: true);
        });

        // Both calls log the same line, so the reports are what tells the unlock from the
        // increment by 2.
        Assert.Equal([line, line], log);
        Assert.Equal(["x", "x+2"], service.Reports);
    }

    /// <summary>
    /// Entries are single digits, so a character's position in the joined string is its index in
    /// the table.
    /// </summary>
    [Fact]
    public void CustomersAskForMoreOverTheYears()
    {
        Assert.Equal("33333333333333333222222222", string.Concat(GameDifficultTable.RequirementsMultimediaCount));
        Assert.Equal("55555555544444433332222222", string.Concat(GameDifficultTable.RequirementsGamingCount));
        Assert.Equal("44444444333322222222222222", string.Concat(GameDifficultTable.RequirementsWorkstationCount));
        Assert.Equal("44444444333322222", string.Concat(GameDifficultTable.RequirementsNASCount));
    }
}
