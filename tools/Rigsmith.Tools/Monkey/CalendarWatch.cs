namespace Rigsmith.Tools.Monkey;

/// <summary>
/// Fails when a running game's year stands still for longer than two of its steps while nothing should hold it.
/// </summary>
internal sealed class CalendarWatch
{
    private const float FullYear = 100;

    private (Player Player, int Year, float Progress, float Period)? last;
    private double since;

    /// <summary>Looks again after an action; the time since the year last moved counts only while it is free.</summary>
    public void Observe(Main main)
    {
        var now = main.Scene.Clock.Now;
        var player = main.Player;
        var state = (player, player.Year, player.YearProgress, player.TimeModifier);
        if (!IsFree(main) || last != state)
            (last, since) = (state, now);

        var period = Math.Max(1, player.TimeModifier);
        if (now - since > 2 * period + 1)
        {
            throw new BrokenRule(
                "calendar stuck",
                $"the year stood at {player.YearProgress.Text()} for {(now - since).Text("0")} s "
                + $"with steps of {period.Text()} s on {Where.Describe(main)}");
        }
    }

    /// <summary>
    /// Nothing but a guide on show, the end of the career, or an order's computer on show at the year's last step
    /// holds the year. The game's own flag for guides is not trusted: a guide that has gone must not hold it.
    /// </summary>
    /// <remarks>
    /// Every choice in the speed dialog starts the year's step afresh, so a player who keeps choosing there may keep
    /// the year where it is. The watch counts from the dialog's closing on.
    /// </remarks>
    private static bool IsFree(Main main) =>
        main.InGame
        && !IsGuideOnShow(main)
        && !main.Gametimescript.View.IsOpen
        && !main.Player.End
        && !(main.Orders.IsBuildOnShow && main.Player.YearProgress >= FullYear);

    private static bool IsGuideOnShow(Main main) =>
        main.Tutorial.TutorialPanel.IsOpen
        || main.Encyclopediascript.PageView.IsOpen
        || main.UI.Current == main.Encyclopediascript.MenuView;
}
