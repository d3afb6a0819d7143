using Rigsmith.Core.Assembly;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Saves;
using Rigsmith.Engine.Timing;

namespace Rigsmith.Screens.Shell;

/// <summary>The way into a game and out of it, and saving in between.</summary>
public sealed class GameFlow
{
    private const double AutosaveSeconds = 960;
    private const int ExitSaveAttempts = 2;

    /// <summary>How often a save that runs in the background is looked at, until it has ended: within a frame.</summary>
    private const double SettleSeconds = 0.01;

    private readonly Main main;

    /// <summary>Not the game's timers, which end with it: a save begun in play is told after its end too.</summary>
    private readonly Timers settling;

    /// <summary>The saves still running in the background, in the order begun, each with what follows it.</summary>
    private readonly Queue<(Task<SaveResult> Save, Action<SaveResult> Then)> unsettled = new();

    /// <summary>What trying again and leaving unsaved do, and whether leaving ends the game.</summary>
    private (Action Retry, Action Leave, bool Ends) unsaved;
    private SaveResult lastResult = new(SaveOutcome.Saved);

    /// <summary>The save of a Back to the menu, which the game waits for on screen before it leaves.</summary>
    private Task? leaving;

    public GameFlow(Main main)
    {
        this.main = main;
        settling = new Timers(main.Scene.Clock);
        unsaved = (BackToMainMenu, LeaveGame, false);
        LeaveUnsaved.TryAgain.Clicked += () => unsaved.Retry();
        LeaveUnsaved.Leave.Clicked += () => unsaved.Leave();
        LeaveUnsaved.TellElsewhere = AskElsewhere;
    }

    public SaveFailedDialog LeaveUnsaved { get; } = new();

    /// <summary>Whether the game may end without another save: it was saved on the way out, or the player chose to
    /// leave without it.</summary>
    /// <remarks>The process may be ended at once from another thread, which reads it then.</remarks>
    public bool QuitConfirmed { get => Volatile.Read(ref field); private set => Volatile.Write(ref field, value); }

    /// <summary>Brings every screen into line with the player, and starts the game's timers.</summary>
    public void StartGame(Player player)
    {
        main.Player = player;
        QuitConfirmed = false;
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
        if (!main.InGame)
            return;

        WhenSaved(BeginSave(), result =>
        {
            if (result.Outcome != SaveOutcome.Saved)
                main.MessageBox.ShowMessageBox(MessageTypes.Error, Texts.Get("shell_save_failed"), FailureText(result));
        });
    }

    /// <summary>
    /// Leaves for the menu once the game is saved, or asks the player when it could not be. The game stays on screen
    /// while its save runs in the background, so that a failure can still be mended in play.
    /// </summary>
    public void BackToMainMenu()
    {
        if (leaving is { IsCompleted: false })
            return;

        unsaved = (BackToMainMenu, LeaveGame, false);
        var save = BeginSave();
        leaving = save;
        WhenSaved(save, result =>
        {
            if (result.Outcome == SaveOutcome.Saved)
                LeaveGame();
            else
                AskToLeaveUnsaved();
        });
    }

    /// <summary>
    /// Answers a request to close the game from its window or menu: saves the running game first, and when that fails
    /// asks the player, so that no play is lost without a word.
    /// </summary>
    /// <returns>Whether the game may end now; otherwise the player is asked and may try again.</returns>
    public bool QuitRequested()
    {
        if (!main.InGame || QuitConfirmed)
            return true;

        unsaved = (main.Scene.Platform.Quit, QuitUnsaved, true);
        if (TrySave())
            return QuitConfirmed = true;

        AskToLeaveUnsaved();
        return false;
    }

    /// <summary>
    /// Saves a running game as the process ends with nobody to ask, as on a signal: a failed save is tried once more.
    /// </summary>
    /// <returns>Whether the game's state is on disk, or there was nothing to save.</returns>
    public bool SaveOnExit()
    {
        if (!main.InGame || QuitConfirmed)
            return true;

        // Told before the save begins, since a slow or stuck disk may hold it up: the log then says what the game
        // waits for on its way out.
        Log.Write($"Saving slot {main.CurrentSaveID.Text()} on the way out.");
        for (var attempt = 0; attempt < ExitSaveAttempts; attempt++)
        {
            if (TrySave())
                return QuitConfirmed = true;
        }

        return EndWithoutSaving();
    }

    /// <summary>
    /// Says that the game ends unsaved, unless nothing is lost. Called on another thread as well, as the process is
    /// ended at once while the main thread still saves on the way out, as on a second signal.
    /// </summary>
    /// <returns>Whether the game's state is on disk, or there was nothing to save.</returns>
    public bool EndWithoutSaving()
    {
        if (!main.InGame || QuitConfirmed)
            return true;

        Log.Write($"ERROR: The game ends without saving slot {main.CurrentSaveID.Text()}.");
        return false;
    }

    /// <summary>The autosave.</summary>
    private void AdvertisementOn() => SaveGame();

    /// <summary>
    /// Why the game was not saved. A game too large to save can't be saved by trying again, so the player learns what
    /// fills it; nor can a game that holds what loading would refuse, where the disk is not at fault, so the player
    /// learns where it lies when it is something to mend; otherwise, whether the slot still holds an earlier save of
    /// this game makes the difference.
    /// </summary>
    private string FailureText(SaveResult result) => result.Outcome switch
    {
        SaveOutcome.TooLarge when main.Player.TGInventory.Count > PasteStock.DrawerSize =>
            Texts.Format("shell_save_too_large_paste_text", main.Player.TGInventory.Count.Text()),
        SaveOutcome.TooLarge => Texts.Get("shell_save_too_large_text"),
        SaveOutcome.Refused or SaveOutcome.FirstRefused => RefusalText(result),
        SaveOutcome.FirstWriteFailed => Texts.Get("shell_first_save_failed_text"),
        _ => Texts.Get("shell_save_failed_text"),
    };

    private static string RefusalText(SaveResult result)
    {
        var refused = Texts.Get(
            result.Outcome == SaveOutcome.FirstRefused ? "shell_first_save_refused_text" : "shell_save_refused_text");
        return RefusalPlaces.Of(result.Place) is { } place ? $"{refused}\n\n{Texts.Get(place)}" : refused;
    }

    /// <summary>A failure that trying again can't mend is told in the question, which then offers no second try.</summary>
    private void AskToLeaveUnsaved()
    {
        var lasting = lastResult.Outcome is SaveOutcome.TooLarge or SaveOutcome.Refused or SaveOutcome.FirstRefused;
        LeaveUnsaved.Explain(lasting ? FailureText(lastResult) : null);
        main.UI.Open(LeaveUnsaved);
    }

    /// <summary>
    /// Asks whether to leave unsaved in the system's own message box, where the game's own question could not be shown
    /// whole, and does what the question's button of that answer does. Where no box at all can ask, a request to close
    /// the window is granted all the same, since the window can always be closed, and the log says what is lost; a
    /// way back to the menu is not, since the player can play on.
    /// </summary>
    private void AskElsewhere(IPlatform platform)
    {
        var answers = LeaveUnsaved.Answers;
        var question = new SystemBox(
            BoxKind.Error,
            Ties.Plain(LeaveUnsaved.Title.Text),
            Ties.Plain(LeaveUnsaved.Question.Text),
            [.. answers.Select(answer => Ties.Plain(answer.Text))]);
        LeaveUnsaved.Close();
        Log.Write("The question whether to leave without saving could not be shown; the system's message box asks it.");
        var chosen = platform.Ask(question) is { } index ? answers.ElementAtOrDefault(index) : null;
        if (chosen == LeaveUnsaved.TryAgain)
            unsaved.Retry();
        else if (chosen == LeaveUnsaved.Leave)
            unsaved.Leave();
        else if (chosen is null && unsaved.Ends)
            QuitUnasked();
    }

    private bool TrySave() => Settled(BeginSave()).Outcome == SaveOutcome.Saved;

    private Task<SaveResult> BeginSave()
    {
        var save = main.Saves.BeginSave(main.Player, main.CurrentSaveID);
        main.Store.Set(SettingKeys.GameDifficult, main.Player.GameDifficult);
        main.Store.Set(SettingKeys.GameSpeed, main.Player.GameSpeed);
        main.Store.Set(SettingKeys.Language, main.Language);
        main.Store.Commit();
        return save;
    }

    /// <summary>Waits for a save to end, and for every one begun before it.</summary>
    private SaveResult Settled(Task<SaveResult> save)
    {
        Settle();
        return lastResult = save.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Follows a save with what comes of it: at once when it has ended, as it has when saves run in the foreground,
    /// or on the first frame after it ends, in the order in which the saves were begun.
    /// </summary>
    private void WhenSaved(Task<SaveResult> save, Action<SaveResult> then)
    {
        unsettled.Enqueue((save, then));
        Settle();
        if (unsettled.Count > 0 && !settling.IsRunning(this, nameof(Settle)))
            settling.Repeat(this, nameof(Settle), SettleSeconds, Settle);
    }

    private void Settle()
    {
        while (unsettled.TryPeek(out var next) && next.Save.IsCompleted)
        {
            unsettled.Dequeue();
            next.Then(lastResult = next.Save.GetAwaiter().GetResult());
        }

        if (unsettled.Count == 0)
            settling.Cancel(this);
    }

    private void QuitUnsaved()
    {
        Log.Write($"The player leaves without saving slot {main.CurrentSaveID.Text()}.");
        QuitConfirmed = true;
        main.Scene.Platform.Quit();
    }

    private void QuitUnasked()
    {
        var slot = main.CurrentSaveID.Text();
        Log.Write($"ERROR: No box could ask whether to leave unsaved; the game ends without saving slot {slot}.");
        QuitConfirmed = true;
        main.Scene.Platform.Quit();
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
