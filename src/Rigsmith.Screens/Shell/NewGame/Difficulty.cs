namespace Rigsmith.Screens.Shell;

/// <summary>The names of the difficulties, from 0, the hardest, to 3.</summary>
internal static class Difficulty
{
    private static readonly string[] NameKeys =
        ["menu_diff_hard", "menu_diff_medium", "menu_diff_easy", "menu_diff_veryeasy"];

    public static string NameKey(int difficulty) => NameKeys[difficulty];
}
