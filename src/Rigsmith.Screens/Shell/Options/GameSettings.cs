/*
 * Carries each setting between the store, the running game and the dialogs. ApplyStored loads the
 * stored values into the game at start; after that, a change in a dialog reaches a setter here,
 * which applies the value and stores it. ShowValues goes the other way and copies the live values
 * into the settings dialog without raising its events. Both dialogs are created on first use and
 * then kept, so their handlers are attached once.
 */
using Rigsmith.Engine.Settings;
using Rigsmith.Screens.Reference;

namespace Rigsmith.Screens.Shell;

/// <summary>Applies and stores the settings, and keeps their dialogs in step.</summary>
public sealed class GameSettings(Main main)
{
    private const int DefaultFrameRate = 60;
    private const float DefaultScale = 0.5f;

    public SettingsDialog View => field ??= CreateView();

    public LanguageDialog LanguageView => field ??= new LanguageDialog().With(dialog => Wire(dialog.Languages));

    public float Volume => main.Audio.Music.Volume;

    /// <summary>Whether a click on an expansion slot opens its actions first, rather than the video cards.</summary>
    public bool EnableCardMenu
    {
        // On unless stored otherwise: only 1 reads as on, so a stray value such as 2 counts as
        // off.
        get => Store.GetInt(SettingKeys.EnableCardMenu, 1) == 1;
        set => Store.Set(SettingKeys.EnableCardMenu, value ? 1 : 0);
    }

    private SettingsStore Store => main.Store;

    /// <summary>
    /// Applies the stored settings at start. A stored value that the game can't use gives way here, once, to the one
    /// that it runs with instead, so that it doesn't outlive the run.
    /// </summary>
    public void ApplyStored()
    {
        // The bounds come from the dropdown's own list, 30 to 144, so extending that list widens
        // what is accepted here too.
        var (slowest, fastest) = (SettingsDialog.FrameRates.Min(), SettingsDialog.FrameRates.Max());
        var frameRate = Store.GetInt(SettingKeys.FPS, DefaultFrameRate, slowest, fastest);
        var scale = Store.GetFloat(SettingKeys.GameScale, DefaultScale, 0, 1);
        var volume = Store.GetFloat(SettingKeys.Volume, 1, 0, 1);
        (main.Scene.Platform.TargetFrameRate, main.Scene.Match, main.Audio.Music.Volume) = (frameRate, scale, volume);
        Store.KeepInUse(SettingKeys.FPS, frameRate);
        Store.KeepInUse(SettingKeys.GameScale, scale);
        Store.KeepInUse(SettingKeys.Volume, volume);
        Store.KeepInUse(SettingKeys.EnableCardMenu, EnableCardMenu ? 1 : 0);
        Store.KeepInUse(TutorialSystem.TutorialEnabled, main.Tutorial.IsEnabled ? 1 : 0);
        // Until the flag is stored, the language comes from the system; afterwards the stored
        // choice decides, even if the system's language changes.
        if (Store.GetString(SettingKeys.SetDefaultLanguage) == SettingKeys.Done)
            SetLanguage(Store.GetString(SettingKeys.Language));
        else
            SetDefaultLanguage();
    }

    public void OpenSettingsPanel()
    {
        // Refreshed on each opening, since the tutorial pages shown so far may have changed while
        // the dialog was closed.
        ShowValues();
        main.UI.Open(View);
    }

    public void OpenLanguagePanel() => main.UI.Open(LanguageView);

    /// <param name="lang">
    /// A code that the game doesn't know, or a language that no installed font draws, means English; a stored choice
    /// of such a language falls back so at start.
    /// </param>
    public void SetLanguage(string lang)
    {
        // Everything below uses main.Language, not the argument, so an unknown code such as "xx"
        // is applied and stored as English. Relabel has to wait until the language is set, because
        // the language buttons compare their codes with it to mark the selected one.
        main.Language = LanguageScript.Shown(lang);
        main.Tutorial.Language = main.Language;
        Store.Set(SettingKeys.Language, main.Language);
        Store.Commit();
        main.Encyclopediascript.SetLanguage(main.Language);
        main.Scene.Root.Relabel();
        main.TopBar.UpdateYearTexts();
    }

    private static string Percent(float share) => (share * 100).Text("0") + "%";

    private void SetDefaultLanguage()
    {
        // Set before SetLanguage, whose commit then covers this flag as well.
        Store.Set(SettingKeys.SetDefaultLanguage, SettingKeys.Done);
        SetLanguage(LanguageScript.FromSystem(main.Scene.Platform.SystemLanguage));
    }

    private void ResetTutorials()
    {
        // The refresh brings the reset button's enabled state into line with what the tutorial
        // system now reports.
        main.Tutorial.ResetTutorials();
        ShowValues();
    }

    private void SetFPSLimit(int fps)
    {
        main.Scene.Platform.TargetFrameRate = fps;
        Store.Set(SettingKeys.FPS, fps);
    }

    private void SetVolume(float volume)
    {
        main.Audio.Music.Volume = volume;
        Keep(SettingKeys.Volume, volume);
    }

    private void SetGameScale(float value)
    {
        main.Scene.Match = value;
        Keep(SettingKeys.GameScale, value);
    }

    /// <summary>
    /// The shared end of the volume and scale setters. The live value must already be changed,
    /// since ShowValues reads the percentage from the game and not from the argument.
    /// </summary>
    private void Keep(string key, float value)
    {
        Store.Set(key, value);
        Store.Commit();
        ShowValues();
    }

    private void ShowValues()
    {
        // Setting the sliders without an event ends the chain here; otherwise a change would lead
        // through the setter and Keep back to this method again.
        View.MusicSlider.Slider.SetWithoutEvent(Volume);
        View.MusicSlider.Value.Text = Percent(Volume);
        View.GameScaleSlider.Slider.SetWithoutEvent(main.Scene.Match);
        View.GameScaleSlider.Value.Text = Percent(main.Scene.Match);
        // Picks the highest listed rate that isn't above the one in use: at 75 the dropdown shows
        // 60. This relies on the list being in ascending order.
        View.FrameRate.Index =
            Array.FindLastIndex(SettingsDialog.FrameRates, rate => rate <= main.Scene.Platform.TargetFrameRate);
        View.ToggleCardMenuSettings.SetWithoutEvent(EnableCardMenu);
        View.ToggleTutorialSettings.SetWithoutEvent(main.Tutorial.IsEnabled);
        View.ResetTutorials.Enabled = main.Tutorial.AnyShown;
    }

    private SettingsDialog CreateView()
    {
        var view = new SettingsDialog();
        view.MusicSlider.Slider.Changed += SetVolume;
        view.GameScaleSlider.Slider.Changed += SetGameScale;
        view.FrameRate.Changed += index => SetFPSLimit(SettingsDialog.FrameRates[index]);
        view.ToggleCardMenuSettings.Changed += on => EnableCardMenu = on;
        view.ToggleTutorialSettings.Changed += _ => main.Tutorial.SetTutorialEnabled(TutorialSystem.SettingsToggle);
        view.ResetTutorials.Clicked += ResetTutorials;
        Wire(view.Languages);
        return view;
    }

    /// <summary>
    /// Serves the grids of both dialogs. Each pass of the loop has its own code variable, so each
    /// button keeps its own language.
    /// </summary>
    private void Wire(LanguageGrid grid)
    {
        foreach (var (code, button) in grid.Buttons)
            button.Clicked += () => SetLanguage(code);
    }
}
