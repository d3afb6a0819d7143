/*
 * Shows a two-column grid that starts empty; callers reach it through List.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>The list of all achievements.</summary>
public sealed class AchievementsDialog : Dialog
{
    public AchievementsDialog() : base(default, Sizes.WideDialog) => Content = List;

    public Grid List { get; } = new(2, Space.Small);
}
