/*
 * Places the year buttons above two lists that share the width, programs first and games second;
 * the owner listens to Years and fills both lists for the year that is picked.
 */
namespace Rigsmith.Screens.Software;

/// <summary>The programs and the games of one year, side by side.</summary>
public sealed class CompatibilityDialog : Dialog
{
    public CompatibilityDialog() : base(Texts.Caption("mining_open_games"), Sizes.WideDialog) =>
        TallContent = new Column(Space.Large)
        {
            Years,
            new Row(Space.Large) { PlayerComputerProgramsList.Growing(), PlayerComputerGamesList.Growing() }.Growing(),
        };

    public YearGrid Years { get; } = new();

    public TitleList PlayerComputerProgramsList { get; } = new(Texts.Caption("bench_programs"));

    public TitleList PlayerComputerGamesList { get; } = new(Texts.Caption("bench_games"));
}
