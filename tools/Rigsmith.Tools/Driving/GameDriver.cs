using Rigsmith.Engine.Settings;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Tools.Driving;

/// <summary>
/// The real game without a window: on a manual clock, with seeded chance and a data folder of its own.
/// </summary>
public sealed class GameDriver : SceneDriver
{
    /// <param name="language">The stored language; null for a first run.</param>
    /// <param name="tutorial">Whether the first-visit pages open.</param>
    /// <param name="savesInBackground">Whether saves are read back and written on a worker, as in the window.</param>
    public GameDriver(
        int seed = 1, string? language = Languages.English, bool tutorial = false, bool savesInBackground = false)
    {
        Chance.Seed(seed);
        var store = new SettingsStore(Path.Combine(Platform.DataFolder, Main.SettingsFile));
        store.Set("TutorialEnabled", tutorial ? 1 : 0);
        if (language is not null)
        {
            store.Set(SettingKeys.Language, language);
            store.Set(SettingKeys.SetDefaultLanguage, SettingKeys.Done);
        }

        store.Commit();
        try
        {
            Main = new Main(Scene, savesInBackground);
        }
        catch
        {
            // Nobody can dispose of a driver that was never made, and its data folder would stay behind.
            base.Dispose();
            throw;
        }
    }

    public Main Main { get; private set; }

    public Player Player => Main.Player;

    /// <summary>The text of the message box, or else of the fault box beneath it; null while both are closed.</summary>
    public string? Message => Notice?.Description.Text;

    private MessageBoxClass? Notice =>
        Main.MessageBox.View.IsOpen ? Main.MessageBox.View : Main.FaultBox.View.IsOpen ? Main.FaultBox.View : null;

    /// <summary>Clicks from the main menu through the wizard to the hub.</summary>
    /// <param name="year">Any year: one that the wizard doesn't offer is set once the game has begun.</param>
    public void StartGame(
        string mode = GameModes.Career, int year = 2010, int difficulty = 1, int speed = 2, int slot = 0)
    {
        var wizard = Main.NewGame.View;
        ChooseSlot(slot);
        Click(wizard.Modes[mode]);
        Click(wizard.Years.GetValueOrDefault(year) ?? wizard.Years[2010]);
        Main.NewGame.Choices.Year = year;
        if (mode == GameModes.Custom)
        {
            Click(wizard.Next);
        }
        else
        {
            Click(wizard.DifficultyCards[difficulty]);
            Click(wizard.Speeds[speed]);
        }

        Click(wizard.Start);
    }

    /// <summary>
    /// Clicks from the main menu to a slot, which loads its game or opens the wizard. A message about the files of
    /// the slots is read and closed first, as a player would.
    /// </summary>
    public void ChooseSlot(int slot = 0)
    {
        Click(Main.MainMenu.View.Play);
        if (Message is not null)
            DismissMessage();

        Click(Main.SaveSlots.View.SaveInformationList[slot]);
    }

    public void Back() => Click(Main.TopBar.View.Back);

    /// <summary>Closes the message box, or else the fault box, and returns what it said.</summary>
    public string DismissMessage()
    {
        var notice = Notice ?? Main.MessageBox.View;
        Click(notice.Dismiss);
        return notice.Description.Text;
    }

    /// <summary>
    /// The thread's achievements were this game's: a player of a later test on the same thread would otherwise record
    /// them into its settings, and make its data folder again once it is gone.
    /// </summary>
    public override void Dispose()
    {
        // A save still running in the background would write into the data folder as it goes.
        Main.Saves.WaitForSaves();
        if (AchievementService.Current == Main.Achievements)
            AchievementService.Current = null;

        base.Dispose();
    }

    /// <summary>Quits in good order and starts the application again on the same data folder.</summary>
    public void Restart()
    {
        Main.OnApplicationQuit();
        Scene.Dispose();
        Scene = new Scene(Platform) { PixelSize = Scene.PixelSize };
        Main = new Main(Scene, Main.Saves.InBackground);
    }
}
