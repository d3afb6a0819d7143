/*
 * Takes the home monitor through boot screen, desktop and log-off screen. StartLoadingOS shows the
 * boot screen, a timer then calls FinishLoadingOS to build the desktop, and Logoff shows the
 * parting screen before it closes the panel. The timers all belong to this object and are told
 * apart by name, and those names also tell which transition is running. EndTransition cancels them
 * all and lets the music return; it runs before each new transition, when the desktop appears and
 * when the panel closes.
 */
using Rigsmith.Engine.Audio;
using Rigsmith.Screens.Sound;

namespace Rigsmith.Screens.Software;

/// <summary>Boots the home computer's system to its desktop, and logs off again.</summary>
public sealed class OperationalSystemScript
{
    private const double ScreenSeconds = 3;
    private const double FrameSeconds = 0.1;
    private const double ClockSeconds = 1;
    private const int Shortcuts = 3;

    private readonly Main main;

    public OperationalSystemScript(Main main)
    {
        this.main = main;
        SystemLoadingSound = main.Scene.Mixer.AddSource();
        OSPanel.Key.Clicked += Logoff;
        OSPanel.Closed += EndTransition;
    }

    public HomeMonitor OSPanel { get; } = new(Texts.Caption("desktop_log_off"), Icons.Power);

    public AudioSource SystemLoadingSound { get; }

    public DesktopStyle CurrentStyle { get; private set; } = DesktopStyles.All[0];

    /// <summary>The desktop as it was last uncovered.</summary>
    public DesktopView? View { get; private set; }

    /// <param name="ostype">A system's name or its version's. One without a style boots in the last, silently.</param>
    /// <remarks>A start during a boot shows its own screen, but the desktop still comes 3 s after the first.</remarks>
    public void StartLoadingOS(string ostype)
    {
        var style = DesktopStyles.Of(ostype);
        CurrentStyle = style ?? CurrentStyle;
        var screen = new BootView(CurrentStyle);
        // A boot under way keeps its timer and only gets the new screen. The desktop is built from
        // CurrentStyle when that timer ends, so it takes the later style.
        if (main.Timers.IsRunning(this, nameof(FinishLoadingOS)))
            OSPanel.Show(CurrentStyle.Casing, screen);
        else
            BeginTransition(screen, nameof(FinishLoadingOS), FinishLoadingOS);

        // The name limits this to the sign's timer: the previous screen's sign stops, while the
        // timer that ends the boot runs on.
        main.Timers.Cancel(this, nameof(screen.Advance));
        main.Timers.Repeat(this, nameof(screen.Advance), FrameSeconds, screen.Advance);
        main.UI.Open(OSPanel);
        if (style is not null)
            Play("start-up");
    }

    public void Logoff()
    {
        // A second request would restart the three seconds and the sound.
        if (main.Timers.IsRunning(this, nameof(Logoff)))
            return;

        BeginTransition(new LogoffView(CurrentStyle), nameof(Logoff), OSPanel.Close);
        Play("log-off");
    }

    private void FinishLoadingOS()
    {
        // Has to come before the clock's timer is set below, as it cancels every timer of this
        // object, the boot sign's included.
        EndTransition();
        View = CreateDesktop();
        OSPanel.Show(CurrentStyle.Casing, View);
        // Refreshes the taskbar each second so that its year keeps up with the game.
        main.Timers.Repeat(this, nameof(View.Toolbar), ClockSeconds, View.Toolbar.Relabel);
    }

    private DesktopView CreateDesktop()
    {
        var view = new DesktopView(CurrentStyle, main.Player.MainPC, () => main.Player.Year);
        view.BrowserChosen += () => main.Internet.OpenBrowser(view);
        view.LogoffChosen += Logoff;
        foreach (var site in Websites.NewestIn(main.Player.Year, Shortcuts))
        {
            // The browser must be open before an address is, since OpenWebsite writes to its
            // window; if it is open already, the first call does nothing.
            view.AddShortcut(site.WebsiteName.In(main.Language)).Clicked += () =>
            {
                main.Internet.OpenBrowser(view);
                main.Internet.OpenWebsite(site.WebsiteAddress);
            };
        }

        return view;
    }

    /// <summary>Shows the boot or the log-off screen for its three seconds.</summary>
    private void BeginTransition(Node screen, string name, Action then)
    {
        // Goes first, or it would cancel the timer set below. It also lifts the hush, so callers
        // play their sound only afterwards.
        EndTransition();
        OSPanel.Show(CurrentStyle.Casing, screen);
        main.Timers.Once(this, name, ScreenSeconds, then);
    }

    private void EndTransition()
    {
        main.Timers.Cancel(this);
        main.Audio.Music.IsHushed = false;
    }

    private void Play(string occasion)
    {
        // Holds until EndTransition, not until the sound ends.
        main.Audio.Music.IsHushed = true;
        SystemLoadingSound.Volume = main.Settings.Volume;
        SystemLoadingSound.Play(Jingles.ByName[$"{CurrentStyle.Sounds} {occasion}"]);
    }
}
