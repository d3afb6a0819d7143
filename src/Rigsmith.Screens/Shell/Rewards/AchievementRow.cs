/*
 * Builds a row from the progress passed in and doesn't follow later changes, so the list makes new
 * rows at each opening.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>An achievement's medal and words, with how far the player has come.</summary>
public sealed class AchievementRow : Row
{
    private const float LockedOpacity = 0.3f;

    /// <summary>The title and its description read as one block.</summary>
    private const float LineGap = 2;

    public AchievementRow(Achievement achievement, int progress) : base(Space.Medium)
    {
        // Reaching the number of steps is enough, and progress beyond it still counts as unlocked.
        var unlocked = progress >= achievement.Steps;
        (Background, Padding) = (unlocked ? Surface.Washed(Palette.Good) : Surface.Card, Space.Medium);
        var words = new Column(LineGap)
        {
            new Label(TextStyle.Strong, Texts.Get(achievement.TitleKey)),
            new Label(TextStyle.Note, Texts.Get(achievement.DescriptionKey)),
        };
        // The last child depends on the state: a mark when unlocked, a count such as 3/10 when
        // several steps are needed, and a lock for a single step, where 0/1 would add nothing.
        Children.AddRange(
        [
            new Image(Icons.Achievement(achievement.Id), Sizes.LargeControl) { Opacity = unlocked ? 1 : LockedOpacity },
            words.Growing().With(column => column.AlignY = Align.Center),
            unlocked ? new Mark(true)
            : achievement.Steps > 1 ? new Label(TextStyle.Quiet, $"{progress}/{achievement.Steps}") { MaxLines = 1 }
            : new Image(Icons.Lock, Sizes.Mark) { Tint = Palette.Quiet },
        ]);
    }
}
