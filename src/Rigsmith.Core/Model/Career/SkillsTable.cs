namespace Rigsmith.Core.Model;

/// <summary>The experience that each player level takes.</summary>
public static class SkillsTable
{
    public const int MaxLevel = 10;

    /// <summary>By level. The last entry is only the length of the level bar, since there is no level beyond.</summary>
    public static int[] EXPToNextLevel { get; } = [0, 1000, 2000, 3200, 4800, 6400, 9000, 12400, 16100, 20000, 30000];
}
