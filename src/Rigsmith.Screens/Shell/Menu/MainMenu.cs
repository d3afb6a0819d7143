/*
 * Builds the title screen around its stored picture and sends its buttons to the save slots,
 * settings, achievements and reading dialogs. The handlers are attached once in the constructor,
 * and OpenMainMenuPanel only shows the finished view.
 */
namespace Rigsmith.Screens.Shell;

/// <summary>Answers the title screen's buttons.</summary>
public sealed class MainMenu
{
    private static readonly string Version = typeof(MainMenu).Assembly.GetName().Version!.ToString(2);

    private readonly Main main;

    public MainMenu(Main main)
    {
        this.main = main;
        // Comes before the view, which needs the store's sprite; making the store also starts
        // reading the kept picture in the background.
        Art = new MenuArtStore(main.Scene.Platform.DataFolder, Icons.MenuArt);
        View = new(Art.Art);
        View.Play.Clicked += () => main.SaveSlots.OpenLoadGamePanel();
        View.Settings.Clicked += () => main.Settings.OpenSettingsPanel();
        View.Language.Clicked += () => main.Settings.OpenLanguagePanel();
        View.Achievements.Clicked += () => main.Achievements.ShowAchievementsList();
        View.Changelog.Clicked += OpenChangelogPanel;
        View.Credits.Clicked += OpenCreditsPanel;
        View.Exit.Clicked += main.Scene.Platform.Quit;
        View.LinkButtons.Children.AddRange(main.Links.CreateButtons());
        View.VersionText.Caption = new Caption(() => Texts.Get("shell_version") + Version);
    }

    public MainMenuView View { get; }

    /// <summary>Keeps the picture as drawn, for a quicker next start.</summary>
    public MenuArtStore Art { get; }

    public void OpenMainMenuPanel() => main.UI.Show(View);

    private void OpenChangelogPanel() =>
        Read("shell_changelog", LocalizationTable.GetChangelog(main.Language, Version));

    private void OpenCreditsPanel() => Read("shell_credits", Texts.Get("shell_credits_text"));

    /// <summary>
    /// Builds a new dialog on each click, so title and text are looked up afresh at that moment.
    /// </summary>
    private void Read(string titleKey, string text) => main.UI.Open(new ReadingDialog(Texts.Get(titleKey), text));
}
