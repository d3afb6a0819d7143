/*
 * Loads the achievements on first use and derives their text keys: Key "x" gives
 * "shell_achievement_x" for the title and "shell_achievement_x_text" for the description.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>One achievement, and how many reports it takes.</summary>
public sealed record Achievement(string Id, int Steps, string TitleKey)
{
    public static IReadOnlyList<Achievement> All => field ??=
    [
        .. DataTable.Load("achievements.tsv", typeof(Achievement))
            .Select(row => new Achievement(row.Text("Id"), row.Int("Steps"), $"shell_achievement_{row.Text("Key")}")),
    ];

    public string DescriptionKey => TitleKey + "_text";
}
