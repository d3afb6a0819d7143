namespace Rigsmith.Tools.Building;

/// <summary>Shows whether the game can be won: in single orders of every year, and in one whole career.</summary>
internal static class CareerCommand
{
    private const int CareerSeed = 2010;

    /// <summary>A survey of one type or one year is for looking into a gap, and goes without the career.</summary>
    public static void Run(Survey survey)
    {
        var report = new SurveyReport(survey.Run());
        Print(report.Failures());
        if (survey is { OnlyType: null, OnlyYear: null })
            Print(new AutomaticCareer().Play(CareerSeed).Select(year => year.ToString()).Prepend("A whole career"));

        Print(report.Table());
        Console.WriteLine($"orders_met_percent: {report.MetPercent}");
    }

    private static void Print(IEnumerable<string> lines) => Console.WriteLine(string.Join('\n', lines) + '\n');
}
