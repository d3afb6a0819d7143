/*
 * Stores progress as one number per achievement and derives the unlocked state by comparing it
 * with Steps. Unlock and Increment share one path, which announces an achievement only on the
 * report that completes it.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>Keeps the achievements with the settings, where they outlive any career, and announces new ones.</summary>
public sealed class Achievements(Main main) : IAchievementService
{
    private const double NoticeSeconds = 5;

    public AchievementsDialog View => field ??= new();

    public int Progress(string id) => main.Store.GetInt(SettingKey(id));

    /// <summary>
    /// Increment caps the steps at what is missing, so the huge number can't overflow: at 3 of 10
    /// it adds 7.
    /// </summary>
    public bool Unlock(string id) => Increment(id, int.MaxValue);

    public bool Increment(string id, int steps)
    {
        if (Achievement.All.FirstOrDefault(each => each.Id == id) is not { } achievement)
            return false;

        var missing = achievement.Steps - Progress(id);
        // Already complete counts as success, without a second notice or a write.
        if (missing <= 0)
            return true;

        main.Store.Set(SettingKey(id), Progress(id) + Math.Min(steps, missing));
        if (steps >= missing)
            Announce(achievement);

        return main.Store.Commit();
    }

    public void ShowAchievementsList()
    {
        var unlocked = Achievement.All.Count(each => Progress(each.Id) >= each.Steps);
        View.Title.Text = $"{Texts.Get("player_achievements")} {unlocked}/{Achievement.All.Count}";
        View.List.Children.Replace(Achievement.All.Select(each => new AchievementRow(each, Progress(each.Id))));

        // The list shows what a notice would say, and the notice would cover a corner of it.
        main.UI.Notices.Children.Clear();
        main.UI.Open(View);
    }

    /// <summary>
    /// SettingKeys builds its list of known keys with this too; a changed prefix would cut players
    /// off from their stored progress.
    /// </summary>
    public static string SettingKey(string id) => "Achievement." + id;

    private void Announce(Achievement achievement)
    {
        // Passing Steps as the progress draws the row as unlocked.
        var notice = new Column(Space.Small)
        {
            new Label(TextStyle.Note, Texts.Get("shell_achievement_unlocked")),
            new AchievementRow(achievement, achievement.Steps),
        }.On(Surface.Floating).Wide(Sizes.SideColumn);
        main.UI.Notices.Add(notice);
        main.Scene.Timers.Once(this, nameof(Announce), NoticeSeconds, () => main.UI.Notices.Children.Remove(notice));
    }
}
