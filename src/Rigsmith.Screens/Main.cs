using Rigsmith.Core.Saves;
using Rigsmith.Engine.Settings;
using Rigsmith.Engine.Timing;
using Rigsmith.Screens.Shell;

namespace Rigsmith.Screens;

/// <summary>The running game's state and its start-up. Screens reach each other through it.</summary>
public sealed partial class Main
{
    public const string SettingsFile = "settings.txt";

    [ThreadStatic]
    private static Main? played;

    private readonly RepeatedFaults faults = new();

    /// <param name="savesInBackground">
    /// Whether a save is read back and written on a worker, as in the window, where no frame may wait for it; without,
    /// each save has ended when the step that made it returns.
    /// </param>
    public Main(Scene scene, bool savesInBackground = false)
    {
        Scene = scene;
        Timers = new Timers(scene.Clock);
        Saves = new SaveSystem(scene.Platform.DataFolder) { InBackground = savesInBackground };
        Store = new SettingsStore(Path.Combine(scene.Platform.DataFolder, SettingsFile), SettingKeys.IsSetting);
        Store.CommitFailed += fault => Log.Write($"The settings could not be written: {fault.Message}");
        Start();
    }

    /// <summary>
    /// The game that this thread plays, whose language the texts read. Each thread has its own, so that games can run
    /// side by side; a game built on one thread and played on another is handed over by <see cref="PlayHere"/>.
    /// </summary>
    public static Main S => played!;

    public Scene Scene { get; }

    public UIScript UI => field ??= new(Scene, TopBar.View);

    public SaveSystem Saves { get; }

    /// <summary>The settings that outlive a run.</summary>
    public SettingsStore Store { get; }

    /// <summary>Timers that touch the running game. They all end with it.</summary>
    public Timers Timers { get; }

    /// <summary>Replaced on load, new game and return to the menu: read it at each use.</summary>
    public Player Player { get; set; } = new();

    /// <summary>The computer on the build screen. Replaced by each new build: read it at each use.</summary>
    public PC Computer { get; set; } = new();

    /// <summary>One of <see cref="BuildModes"/>.</summary>
    public string CurrentPCType { get; set; } = BuildModes.None;

    /// <summary>One of <see cref="PartKinds"/>.</summary>
    public string CurrentParts { get; set; } = PartKinds.CPU;

    /// <summary>One of <see cref="Shops"/>.</summary>
    public string CurrentShop { get; set; } = Shops.Main;

    public string Language { get; set; } = Languages.English;

    public int CurrentSaveID { get; set; }

    /// <remarks>
    /// The process may be ended at once from another thread, which reads it then to tell whether play is lost; the
    /// slot number, set before a game starts, is seen there through this read too.
    /// </remarks>
    public bool InGame { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    /// <summary>The calendar stands still while a guide or a tutorial page is open.</summary>
    public bool GuideIsOpened { get; set; }

    /// <summary>
    /// Reads the catalogue, which the menu doesn't need, and sketches the parts' pictures once, so that no later
    /// click has to wait for either.
    /// </summary>
    /// <remarks>
    /// The catalogue then lives as long as the game. One collection moves it to the old generation at once, while
    /// the menu stands still; left to itself, the collector would copy it twice, in pauses during the first clicks.
    /// </remarks>
    public void LoadCatalogue()
    {
        Core.Catalogue.CatalogueCount.GetTotalComputerPartsCount();
        PartArt.Sketch();
        GC.Collect();
    }

    /// <summary>The window was minimised, or has come back.</summary>
    public void OnApplicationPause() => Flow.SaveGame();

    /// <summary>The player asked to close the game; see <see cref="GameFlow.QuitRequested"/>.</summary>
    public bool OnQuitRequested() => Flow.QuitRequested();

    /// <summary>Saves what a request to quit has not saved yet, as when a signal ends the game.</summary>
    /// <returns>Whether nothing was lost.</returns>
    public bool OnApplicationQuit()
    {
        var saved = Flow.SaveOnExit();
        Saves.WaitForSaves();
        Store.Commit();
        faults.WriteCounts();
        return saved;
    }

    /// <summary>The process ends at once, with no time to save; see <see cref="GameFlow.EndWithoutSaving"/>.</summary>
    /// <returns>Whether nothing was lost.</returns>
    public bool OnImmediateQuit() => Flow.EndWithoutSaving();

    /// <summary>
    /// Logs an exception from a handler, a timer or drawing and tells the player; the game goes on. A fault that
    /// only comes back is counted, and not told again, so that the player can still leave the screen that has it.
    /// </summary>
    public void ReportFault(Exception fault)
    {
        if (faults.Report(fault))
            FaultBox.Tell();
    }

    /// <summary>Makes this the game that this thread plays, which its texts, guides and achievements reach.</summary>
    public void PlayHere()
    {
        played = this;
        AchievementService.Current = Achievements;
    }

    private void Start()
    {
        Scene.Platform.KeepScreenAwake();
        PlayHere();
        Settings.ApplyStored();
        MainMenu.OpenMainMenuPanel();
        Audio.Start();
        Saves.ClearDrafts();
        if (Saves.CheckOldSaves())
            MessageBox.ShowMessageBox(MessageTypes.Warning, Texts.Get("shell_old_saves"), Texts.Get("shell_old_saves_text"));
    }
}
