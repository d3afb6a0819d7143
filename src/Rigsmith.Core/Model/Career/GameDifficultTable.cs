namespace Rigsmith.Core.Model;

/// <summary>Rewards and running costs by difficulty, and how demanding customers are in each year.</summary>
public static class GameDifficultTable
{
    public const int FirstYear = 2000;
    public const int LastYear = 2025;
    public const int YearCount = LastYear - FirstYear + 1;

    /// <summary>
    /// By difficulty (the last row is the custom base), then Office, Gaming, Workstation, Mining, NAS.
    /// </summary>
    public static int[][] Reward { get; } =
    [
        [80, 45, 360, 480, 180],
        [120, 80, 450, 550, 240],
        [180, 135, 540, 640, 320],
        [250, 300, 640, 720, 450],
        [40, 40, 350, 450, 140],
    ];

    /// <summary>Per kilowatt and mining cycle, by difficulty.</summary>
    public static int[] ElectricityPrice { get; } = [12, 10, 8, 7];

    // By year index, an order's number of extra requirements stays below these.
    public static int[] RequirementsMultimediaCount { get; } = CountsSince(FirstYear, oneMoreFrom: [2009]);

    public static int[] RequirementsGamingCount { get; } = CountsSince(FirstYear, oneMoreFrom: [2007, 2011, 2017]);

    public static int[] RequirementsWorkstationCount { get; } = CountsSince(FirstYear, oneMoreFrom: [2014, 2018]);

    public static int[] RequirementsNASCount { get; } = CountsSince(2009, oneMoreFrom: [2014, 2018]);

    /// <summary>By calendar year, the IOPS that a workstation's SATA SSD must reach.</summary>
    public static IReadOnlyDictionary<int, int> RequirementsWorkstationIopsSATA { get; } =
        YearsSince(FirstYear).ToDictionary(year => year, year => year switch
        {
            >= 2023 => 80000,
            >= 2017 => 78000,
            >= 2015 => 72000,
            2014 => 30000,
            2013 => 32000,
            2012 => 18000,
            >= 2010 => 12000,
            >= 2008 => 3000,
            _ => 0,
        });

    private static int[] CountsSince(int firstYear, int[] oneMoreFrom) =>
        [.. YearsSince(firstYear).Select(year => 2 + oneMoreFrom.Count(step => year >= step))];

    private static IEnumerable<int> YearsSince(int firstYear) =>
        Enumerable.Range(firstYear, LastYear - firstYear + 1).Reverse();
}
