/*
 * Drives the later versions' setup from the welcome page to the restart. Button clicks start the
 * stages and the restart, and timers do the rest: StagesTimer completes a stage per beat until all
 * are done, then asks for the name. The view only draws what currentStage says.
 */
namespace Rigsmith.Screens.Software;

/// <summary>The wizard of the five later versions: welcome, five stages ticked off in turn, name, restart.</summary>
public sealed class StagedWizard : SetupWizard
{
    private const double StageSeconds = 2;
    private const double RestartSeconds = 2;
    private const int ExpansionStep = 7;

    /// <summary>
    /// Counts the finished stages, and so is also the index of the running one.
    /// </summary>
    private int currentStage;

    public StagedWizard(Main main, string system, DesktopStyle style) : base(main, system, style)
    {
        Screen = new StagedWizardView(style);
        Screen.WelcomeToSetup.Next.Clicked += StartInstallation;
        Screen.SetUp.Next.Clicked += Restart;
        Screen.Turn(Screen.WelcomeToSetup);
    }

    public override StagedWizardView Screen { get; }

    private void StartInstallation()
    {
        Screen.Turn(Screen.Installing);
        Timers.Repeat(this, nameof(StagesTimer), StageSeconds, StagesTimer);
    }

    /// <summary>Keeps its beat throughout, but leaves the expanding stage to end by itself.</summary>
    private void StagesTimer()
    {
        if (currentStage == Screen.Stages.Count)
            AskForName();
        else if (currentStage != StagedWizardView.ExpandingStage)
            CompleteStage();
    }

    private void CompleteStage()
    {
        Screen.ShowStagesDone(++currentStage);
        // At 1 the beat is ignored and RunProgress takes over; when it reaches full it calls this
        // method again, which moves on to 2 and hands control back to the beat.
        if (currentStage == StagedWizardView.ExpandingStage)
            RunProgress(ExpansionStep, Screen.ShowExpansion, CompleteStage);
    }

    private void AskForName()
    {
        Timers.Cancel(this, nameof(StagesTimer));
        Screen.Turn(Screen.SetUp);
        OfferName();
    }

    private void Restart()
    {
        Screen.Turn(Screen.RestartPage);
        Timers.Once(this, nameof(Restart), RestartSeconds, Finish);
    }
}
