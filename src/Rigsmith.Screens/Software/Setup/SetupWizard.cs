namespace Rigsmith.Screens.Software;

/// <summary>One run of a setup program. Its progress is chance alone: the hardware plays no part.</summary>
public abstract class SetupWizard(Main main, string system, DesktopStyle style)
{
    private const double TickSeconds = 0.5;

    public event Action? Finished;

    public DesktopStyle Style => style;

    public abstract SetupView Screen { get; }

    public string ComputerName => Screen.ComputerName.Text;

    public virtual string ComputerDescription => "...";

    /// <summary>The system being set up; null once its drive is gone or carries another.</summary>
    public OS? SystemOnDrive =>
        main.Player.MainPC.GetInstallationDir()?.Device.SystemOS is { } found && found.Name == system ? found : null;

    /// <summary>The running game's timers, so that no wizard outlives the game in which it began.</summary>
    protected Engine.Timing.Timers Timers => main.Timers;

    public void Cancel() => Timers.Cancel(this);

    protected void Finish() => Finished?.Invoke();

    protected void OfferName() => Screen.ComputerName.Text = main.Player.MainPC.Name;

    protected void StoreName()
    {
        if (SystemOnDrive is not null)
            main.Player.MainPC.Name = ComputerName;
    }

    /// <summary>Counts from 0 to 100 in random steps, showing each figure, and then goes on.</summary>
    protected void RunProgress(int largestStep, Action<int> show, Action then)
    {
        var percent = 0;
        show(percent);
        Timers.Repeat(this, nameof(RunProgress), TickSeconds, () =>
        {
            percent = Math.Min(EraBar.Full, percent + Chance.Range(1, largestStep + 1));
            show(percent);
            if (percent < EraBar.Full)
                return;

            Timers.Cancel(this, nameof(RunProgress));
            then();
        });
    }
}
