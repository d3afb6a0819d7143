using Rigsmith.Core.Model;

namespace Rigsmith.Core.Career;

/// <summary>The rules of game time: a year is a hundred steps, and the last year ends the career.</summary>
public static class Calendar
{
    public const int FullYear = 100;
    internal const int NewYearBonus = 50;

    private static readonly string[] FinishedByDifficulty =
        [
            AchievementIds.FinishedHard,
            AchievementIds.FinishedMedium,
            AchievementIds.FinishedEasy,
            AchievementIds.FinishedVeryEasy,
        ];

    /// <param name="buildingOrder">
    /// A customer's computer is on the build screen; a new year would drop its order.
    /// </param>
    public static CalendarStep Advance(Player player, float percent, bool buildingOrder)
    {
        if (player.End)
        {
            player.Year = Math.Min(player.Year, player.LastYear);
            return CalendarStep.Ordinary;
        }

        player.YearProgress += percent;
        if (buildingOrder && player.YearProgress > FullYear - 1)
        {
            player.YearProgress = FullYear;
            return CalendarStep.Held;
        }

        if (player.YearProgress < FullYear)
            return CalendarStep.Ordinary;

        return player.Year == player.LastYear ? EndCareer(player) : TurnYear(player);
    }

    private static CalendarStep TurnYear(Player player)
    {
        player.YearProgress = 0;
        player.Year++;
        player.ChangeMoney(NewYearBonus);
        player.OrdersList.Clear();
        return CalendarStep.NewYear;
    }

    private static CalendarStep EndCareer(Player player)
    {
        player.YearProgress = FullYear;
        player.End = true;
        if (FinishedByDifficulty.ElementAtOrDefault(player.GameDifficult) is { } achievement)
            player.AddAchievement(achievement, FullYear, false);

        return CalendarStep.CareerEnded;
    }
}
