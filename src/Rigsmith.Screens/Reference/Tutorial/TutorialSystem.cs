using Rigsmith.Core.Reference;
using Rigsmith.Engine.Settings;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens.Reference;

/// <summary>
/// Shows each tutorial page once, the first time its screen is reached, unless the player has switched them off.
/// Whether a page has been shown is kept in the settings, so it holds for every save slot.
/// </summary>
public sealed class TutorialSystem
{
    /// <summary>The switch of the settings dialog.</summary>
    public const string SettingsToggle = "Settings";

    /// <summary>The switch of the new-game wizard.</summary>
    public const string NewGameToggle = "New Game";

    public const string TutorialEnabled = "TutorialEnabled";
    private const int Shown = 1;

    /// <summary>A breath between one page and the next, so that they don't read as one.</summary>
    private const double NextPageSeconds = 0.3;

    private readonly Main main;

    /// <summary>Pages asked for while another was open, in the order asked.</summary>
    private readonly Queue<string> waiting = new();

    public TutorialSystem(Main main)
    {
        this.main = main;
        Language = Store.GetString(SettingKeys.Language, Languages.English);
    }

    /// <summary>The language of the page texts; it follows the interface language.</summary>
    public string Language { get; set; }

    public TutorialPanel TutorialPanel => field ??= CreatePanel();

    /// <summary>Whether pages open at all. Missing from the settings, it is on.</summary>
    public bool IsEnabled => Store.GetInt(TutorialEnabled, 1) != 0;

    /// <summary>Whether some page has been shown, so that a reset would change anything.</summary>
    public bool AnyShown => TutorialPages.All.Any(page => IsShown(page.Name));

    private SettingsStore Store => main.Store;

    private Toggle ToggleTutorialSettings => main.Settings.View.ToggleTutorialSettings;

    private Toggle ToggleTutorialNewGame => main.NewGame.View.ToggleTutorialNewGame;

    /// <summary>Shows a page, unless it has been shown before or pages are switched off. The calendar waits.</summary>
    /// <remarks>While another page is open this one waits, and opens once that one is closed.</remarks>
    public void OpenTutorialPanel(string page)
    {
        if (IsShown(page) || !IsEnabled)
            return;

        if (TutorialPanel.IsOpen || main.Timers.IsRunning(this, nameof(OpenWaitingPage)))
        {
            if (!waiting.Contains(page))
                waiting.Enqueue(page);
            return;
        }

        // Pages left waiting when a game was left behind belong to that game.
        waiting.Clear();
        Show(page);
    }

    private void Show(string page)
    {
        main.GuideIsOpened = true;
        UpdateTutorialInfo(page);

        // A page counts as read once it has opened, so that quitting over it doesn't bring it back.
        MarkAsRead(page);
        main.UI.Open(TutorialPanel);
    }

    /// <summary>Fills the panel with a page's title, pictures and captions. Any other name changes nothing.</summary>
    public void UpdateTutorialInfo(string page)
    {
        if (TutorialPages.Find(page) is not { } found)
            return;

        TutorialPanel.TutorialLabel.Caption = TextOf(found.Name);
        for (var n = 1; n <= TutorialPage.Steps; n++)
        {
            TutorialPanel.TutorialImage[n - 1].Sprite = Sprites.Find(found.Picture(n));
            TutorialPanel.TutorialText[n - 1].Caption = TextOf(found.Caption(n));
        }
    }

    public void MarkAsRead(string page)
    {
        Store.Set(page, Shown);
        Store.Commit();
    }

    /// <summary>Hides the page; the calendar runs again.</summary>
    public void CloseTutorialPanel()
    {
        main.GuideIsOpened = false;
        TutorialPanel.Close();
    }

    /// <summary>Lets every page open once more at its next occasion. The switch stays as it is.</summary>
    public void ResetTutorials()
    {
        foreach (var page in TutorialPages.All)
            Store.Set(page.Name, 0);

        Store.Commit();
    }

    /// <summary>Stores the state of one of the two switches, and shows it on the other.</summary>
    /// <param name="btn"><see cref="SettingsToggle"/> or <see cref="NewGameToggle"/>; anything else does nothing.</param>
    public void SetTutorialEnabled(string btn)
    {
        var (changed, other) = btn switch
        {
            SettingsToggle => (ToggleTutorialSettings, ToggleTutorialNewGame),
            NewGameToggle => (ToggleTutorialNewGame, ToggleTutorialSettings),
            _ => (null, null),
        };
        if (changed is null || other is null)
            return;

        Store.Set(TutorialEnabled, changed.IsOn ? 1 : 0);
        Store.Commit();
        other.SetWithoutEvent(changed.IsOn);
    }

    private bool IsShown(string page) => Store.GetInt(page) == Shown;

    private Caption TextOf(string key) => new(() => TutorialPages.GetTutorialText(Language, key));

    private TutorialPanel CreatePanel()
    {
        var panel = new TutorialPanel();
        panel.Done.Clicked += CloseTutorialPanel;

        // Escape and the cross close it too, and so does leaving the game: the calendar must never stay held. Leaving
        // also ends the timers, so no waiting page follows the player to the menu.
        panel.Closed += () =>
        {
            main.GuideIsOpened = false;
            if (waiting.Count > 0)
                main.Timers.Once(this, nameof(OpenWaitingPage), NextPageSeconds, OpenWaitingPage);
        };
        return panel;
    }

    private void OpenWaitingPage()
    {
        while (waiting.TryDequeue(out var page))
        {
            if (!IsShown(page) && IsEnabled)
            {
                Show(page);
                return;
            }
        }
    }
}
