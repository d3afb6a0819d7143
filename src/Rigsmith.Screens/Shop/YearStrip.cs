/*
 * Lets the player pick one year group, or all years, from a strip that pages when it is too narrow
 * for them all. A click on a year or on All only raises Chosen; the shop answers by listing the
 * group and calling UpdateYearButtons, which marks it. The arrows move leftmost by a page, and
 * ArrangeContent works out how many buttons fit, pulls leftmost back into range and hides the
 * rest. Group 0 is GameDifficultTable.LastYear, so a higher group is an older year.
 */
using Rigsmith.Core.Shopping;

namespace Rigsmith.Screens.Shop;

/// <summary>"All" and a button for each year, newest first: as many as fit, with arrows to the rest.</summary>
public sealed class YearStrip : Node
{
    private const float AllWidth = 52;
    private const float LeastYearWidth = 52;

    private int currentYear;
    /// <summary>
    /// Group of the first visible year button. Turn may push it past either end, and ArrangeContent
    /// clamps it before use.
    /// </summary>
    private int leftmost;
    /// <summary>
    /// Buttons per page at the last layout, and so the step of an arrow.
    /// </summary>
    private int fitting = 1;

    public YearStrip()
    {
        Height = Sizes.Chip;
        YearComponentsButtons = [.. Enumerable.Range(0, GameDifficultTable.YearCount).Select(YearButton)];
        All = Choice(Texts.Caption("all_button"), Shelf.AllYears);
        Later.Clicked += () => Turn(-fitting);
        Earlier.Clicked += () => Turn(fitting);
        Children.AddRange([All, Later, .. YearComponentsButtons, Earlier]);
    }

    /// <summary>The player chose a year group, or all years.</summary>
    public event Action<int>? Chosen;

    public Button All { get; }

    /// <summary>By year group.</summary>
    public IReadOnlyList<Button> YearComponentsButtons { get; }

    public Button Later { get; } = new(Arrow) { Icon = Icons.ChevronLeft };

    public Button Earlier { get; } = new(Arrow) { Icon = Icons.ChevronRight };

    private static ButtonStyle Arrow => (ButtonStyle.Ghost with { Height = Sizes.Chip }).Square;

    /// <summary>Marks the chosen year group and locks the years to come.</summary>
    public void UpdateYearButtons(Player player, int chosen)
    {
        All.Selected = chosen == Shelf.AllYears;
        foreach (var (group, button) in YearComponentsButtons.Index())
            (button.Enabled, button.Selected) = (group >= player.YearIndex, group == chosen);

        // The shop calls this at each refresh, so the strip turns back only when the year has
        // changed and otherwise keeps the page the player turned to.
        if (currentYear != player.Year)
            Rewind(player);
    }

    /// <summary>Turns back to the current year.</summary>
    public void Rewind(Player player)
    {
        (currentYear, leftmost) = (player.Year, player.YearIndex);
        InvalidateLayout();
    }

    protected override void ArrangeContent(SKRect area)
    {
        var left = area.Left + AllWidth + Sizes.Chip + Space.Tiny;
        // The last button needs no gap after it, so one gap is added back. If the gap were 4, a
        // room of 300 would hold 300 / 56 = 5 buttons at a pitch of 60.
        var room = area.Right - Sizes.Chip - left + Space.Tiny;
        fitting = Math.Clamp((int)(room / (LeastYearWidth + Space.Tiny)), 1, YearComponentsButtons.Count);
        // Keeps the last page full: with 12 years and 5 fitting, a turn from 5 to 10 ends at 7.
        leftmost = Math.Clamp(leftmost, 0, YearComponentsButtons.Count - fitting);
        (Later.Enabled, Earlier.Enabled) = (leftmost > 0, leftmost + fitting < YearComponentsButtons.Count);

        void Seat(Node node, float x, float width) => node.Arrange(SKRect.Create(x, area.Top, width, area.Height));

        Seat(All, area.Left, AllWidth);
        Seat(Later, left - Sizes.Chip, Sizes.Chip);
        Seat(Earlier, area.Right - Sizes.Chip, Sizes.Chip);
        var pitch = room / fitting;
        foreach (var (group, button) in YearComponentsButtons.Index())
        {
            button.Visible = group >= leftmost && group < leftmost + fitting;
            Seat(button, left + (group - leftmost) * pitch, pitch - Space.Tiny);
        }
    }

    private Button YearButton(int group) => Choice((GameDifficultTable.LastYear - group).Text(), group);

    private Button Choice(Caption caption, int group) =>
        new(ButtonStyle.Chip, caption, () => Chosen?.Invoke(group)) { Padding = 0 };

    private void Turn(int years) => SetLayout(ref leftmost, leftmost + years);
}
