/*
 * Builds the wizard's pages once and shows the progress that StagedWizard reports. ShowStagesDone
 * and ShowExpansion write to the same overall bar, the first in whole stages and the second within
 * the expanding one.
 */
namespace Rigsmith.Screens.Software;

/// <summary>The pages of <see cref="StagedWizard"/>, in the look and the words of one version.</summary>
public sealed class StagedWizardView : SetupView
{
    /// <summary>
    /// An index from 0, so this is the second stage.
    /// </summary>
    public const int ExpandingStage = 1;

    private const int StageCount = 5;

    private readonly EraBar overall;

    public StagedWizardView(DesktopStyle style) : base(style)
    {
        overall = new EraBar(style.Window);
        Stages = [.. Enumerable.Range(1, StageCount).Select(stage => new StageRow(Line($"setup_stage_{stage}")))];
        var list = new Column(Space.Small).Holding(Stages);
        WelcomeToSetup = new SetupPage(style, "welcome", "setup_install");
        Installing = new SetupPage(style, "installing", null, list, overall);
        SetUp = new SetupPage(style, "name", "setup_restart", Captioned("setup_name", ComputerName));
        RestartPage = new SetupPage(style, "restart", null);
        // Needs Stages and the overall bar to exist, and marks the first stage as current.
        ShowStagesDone(0);
    }

    public SetupPage WelcomeToSetup { get; }

    public SetupPage Installing { get; }

    public SetupPage SetUp { get; }

    public SetupPage RestartPage { get; }

    public IReadOnlyList<StageRow> Stages { get; }

    public void ShowStagesDone(int count)
    {
        foreach (var (index, row) in Stages.Index())
            row.Show(isDone: index < count, isCurrent: index == count);

        // With five stages and a full bar of 100, two finished stages give 40.
        overall.Value = count * EraBar.Full / StageCount;
    }

    public void ShowExpansion(int percent)
    {
        Stages[ExpandingStage].Text.Text = Texts.Format("setup_expanding", percent);
        // Fills the gap between one and two finished stages: 0 percent gives 20, 50 gives 30 and
        // 100 gives 40, so the bar doesn't jump when the stage completes.
        overall.Value = (ExpandingStage * EraBar.Full + percent) / StageCount;
    }
}
