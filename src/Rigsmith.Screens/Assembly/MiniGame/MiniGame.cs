using Rigsmith.Core.Assembly;
using Rigsmith.Engine.Audio;
using Rigsmith.Screens.Sound;

namespace Rigsmith.Screens.Assembly;

/// <summary>Lets the player put an order's computer together by hand. It ends in the same inspection as Next.</summary>
public sealed class MiniGame
{
    /// <summary>A moment to see the full case light up before the hand-over covers it.</summary>
    public const double PowerOnSeconds = 1;

    private const double FrameSeconds = 1 / 60.0;
    private const float RippleStep = 0.05f;

    private readonly Main main;
    private readonly AudioSource sound;

    public MiniGame(Main main)
    {
        this.main = main;
        sound = main.Scene.Mixer.AddSource();
        View.Back = () => main.Build.Open();
        View.Left += () => main.Timers.Cancel(this);
        View.StartButton.Clicked += StartMiniGame;
        View.SkipButton.Clicked += Finish;
    }

    public MiniGameView View { get; } = new();

    public Workbench Bench => (Workbench)View.MinigamePanel.Children[0];

    public void StartMiniGame()
    {
        var run = new AssemblyRun(main.Computer);
        main.Timers.Cancel(this);
        View.MinigamePanel.Children.Replace([new Workbench(main.Computer, run)]);
        Bench.Case.Dropped += dropped => OnDrop(run, ((MoveParts)dropped).Part);
        Redraw(run);
        main.UI.Show(View);
    }

    private void Redraw(AssemblyRun run)
    {
        var stage = MiniGameStage.All.FirstOrDefault(each => each.Type == run.State);
        View.MinigameText.Caption = Texts.Caption(stage?.PromptKey ?? "minigame_done");
        View.Hint.Opacity = stage is null ? 0 : 1;
        Bench.Redraw();
    }

    private void OnDrop(AssemblyRun run, DragPartsClass part)
    {
        if (!run.TryFit(part))
            return;

        Redraw(run);
        Bench.Case.Ripple = 0;
        main.Timers.Cancel(this);
        main.Timers.Repeat(this, nameof(SpreadRipple), FrameSeconds, SpreadRipple);
        sound.Volume = main.Settings.Volume;
        sound.Play(run.State is null ? Snaps.PowerOn : Snaps.Fit((float)run.Fitted.Count / run.Parts.Count));
        if (run.State is null)
            main.Timers.Once(this, nameof(Finish), PowerOnSeconds, Finish);
    }

    private void SpreadRipple()
    {
        Bench.Case.Ripple += RippleStep;
        if (Bench.Case.Ripple >= 1)
            main.Timers.Cancel(this, nameof(SpreadRipple));
    }

    /// <summary>A computer that is refused is back on the build screen, where it can be mended.</summary>
    private void Finish()
    {
        main.Build.Open();
        main.BuildNavigation.ChooseBranchCreatePC();
    }
}
