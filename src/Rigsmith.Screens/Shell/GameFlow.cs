using Rigsmith.Core.Reference;
using Rigsmith.Core.Saves;

namespace Rigsmith.Screens.Shell;

/// <summary>The way into a game and out of it, and saving in between.</summary>
public sealed class GameFlow
{
    private const double AutosaveSeconds = 960;

    private readonly Main main;

    public GameFlow(Main main)
    {
        this.main = main;
        LeaveUnsaved.Confirm.Clicked += LeaveGame;
        LeaveUnsaved.Question.Caption = Texts.Caption("shell_leave_unsaved_text");
    }

    public QuestionDialog LeaveUnsaved { get; } =
        new(Texts.Caption("shell_save_failed"), ButtonStyle.Danger, Texts.Caption("shell_leave_unsaved"));

    /// <summary>Brings every screen into line with the player, and starts the game's timers.</summary>
    public void StartGame(Player player)
    {
        main.Player = player;
        (player.CurrentComputer, player.CurrentOrder) = (0, 0);
        main.CurrentPCType = BuildModes.None;
        main.InGame = true;

        main.TopBar.View.Visible = true;
        main.TopBar.UpdateYearTexts();
        main.TopBar.UpdateMoneyTexts();
        main.Hub.OpenHubPanel();
        main.Build.CreateNewPC();
        main.Exchanger.Reset();

        main.Calendar.SetDifficult(player.GameDifficult);
        main.Calendar.SetTimeSpeed(player.GameSpeed);
        main.FreeMoney.StartCountdown();
        main.Links.ScheduleRatingPrompt();
        main.Timers.Repeat(this, nameof(AdvertisementOn), AutosaveSeconds, AdvertisementOn);
        main.Encyclopediascript.UpdateEncyclopediaButtons();
        main.Tutorial.OpenTutorialPanel(TutorialPages.Hub);
    }

    /// <summary>Saves the running game, if there is one, and tells the player when that fails.</summary>
    public void SaveGame()
    {
        if (main.InGame && !TrySave())
            main.MessageBox.ShowError("shell_save_failed", "shell_save_failed_text");
    }

    public void BackToMainMenu()
    {
        if (TrySave())
            LeaveGame();
        else
            main.UI.Open(LeaveUnsaved);
    }

    /// <summary>The autosave.</summary>
    private void AdvertisementOn() => SaveGame();

    private bool TrySave()
    {
        var saved = main.Saves.SaveGame(main.Player, main.CurrentSaveID) == SaveOutcome.Saved;
        main.Store.Set(SettingKeys.GameDifficult, main.Player.GameDifficult);
        main.Store.Set(SettingKeys.GameSpeed, main.Player.GameSpeed);
        main.Store.Set(SettingKeys.Language, main.Language);
        main.Store.Commit();
        return saved;
    }

    private void LeaveGame()
    {
        main.UI.CloseDialogs();
        main.MainMenu.OpenMainMenuPanel();
        main.TopBar.View.Visible = false;
        main.Timers.CancelAll();
        main.Player = new Player();
        main.InGame = false;
    }
}
