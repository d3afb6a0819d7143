/*
 * Lays out the headline row of the tested unit, the buttons that choose the unit and the basis of
 * comparison, and the reference list, which takes the remaining height. It decides nothing itself:
 * its owner handles the clicks and fills in the scores.
 */
namespace Rigsmith.Screens.Software;

/// <summary>The score of the graphics unit under test, over those of other video cards.</summary>
public sealed class VideocardBenchmarkView : Column
{
    public VideocardBenchmarkView() : base(Space.Medium)
    {
        VideocardPerfomance.Note.Style = TextStyle.Score;
        // The headline row holds this same meter, so writing to VideocardPerfomance changes the
        // row.
        Tested = ScoreRow.Headline(VideocardPerfomance);
        var basis = new Label(TextStyle.Quiet, Texts.Caption("bench_hundred_percent"));
        var options = new Row(Space.Small) { Choose, new Spacer(), basis, AgainstBest, AgainstChosen };
        Children.AddRange([Tested, options, References.Growing()]);
    }

    public ScoreRow Tested { get; }

    public Meter VideocardPerfomance { get; } = new(Texts.Caption("bench_score"));

    public Button Choose { get; } =
        new(ButtonStyle.Chip, Texts.Caption("bench_choose_graphics")) { Icon = Icons.ChevronDown };

    /// <summary>
    /// Has no caption here because its text names the player's year, which the owner writes at each
    /// update.
    /// </summary>
    public Button AgainstBest { get; } = new(ButtonStyle.Chip);

    public Button AgainstChosen { get; } = new(ButtonStyle.Chip, Texts.Caption("bench_this_unit"));

    public ReferenceList References { get; } = new("bench_no_graphics");
}
