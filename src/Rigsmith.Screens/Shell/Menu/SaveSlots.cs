/*
 * Runs the save-slot dialog: it shows what each slot holds, and loads, deletes or starts a career
 * in the one clicked. Opening the dialog rereads the slots through UpdateSavesInformation, which
 * fills the rows and reports any trouble. A click on a row or its delete button records the slot
 * in main.CurrentSaveID, which the delete confirmation reads later. Slot ids count from 0 in code
 * and from 1 on screen.
 */
using Rigsmith.Core.Saves;

namespace Rigsmith.Screens.Shell;

/// <summary>Lists the save slots, and loads, deletes or starts the game in one.</summary>
public sealed class SaveSlots
{
    private readonly Main main;

    public SaveSlots(Main main)
    {
        this.main = main;
        // The row's position is its slot id, and each pass has its own id and row, so each handler
        // keeps the right slot.
        foreach (var (id, row) in View.SaveInformationList.Index())
        {
            row.Clicked += () => LoadGameSave(id);
            row.Delete.Clicked += () => OpenDeleteSavePanel(id);
        }

        View.ShowDeleteButtons.Clicked += () => SetActiveDeleteSavesButtons(!View.ShowDeleteButtons.Selected);
        DeleteSaveConfirmationPanel.Confirm.Clicked += DeleteSave;
    }

    public SaveSlotsDialog View { get; } = new();

    public QuestionDialog DeleteSaveConfirmationPanel { get; } =
        new(Texts.Caption("do_you_agree"), ButtonStyle.Danger, Texts.Caption("delete"));

    /// <summary>
    /// Delete buttons are hidden at each opening, so a delete mode left on last time doesn't
    /// return. The slots are read after the dialog opens, so a warning about them comes after it.
    /// </summary>
    public void OpenLoadGamePanel()
    {
        SetActiveDeleteSavesButtons(false);
        main.UI.Open(View);
        UpdateSavesInformation();
    }

    private static void Fill(SaveSlotRow row, int id, SaveInfo save)
    {
        var (icon, details) = save.State switch
        {
            SlotState.Loaded => (Icons.Play, Describe(save)),
            SlotState.CannotOpen => (Icons.Lock, Texts.Get("shell_slot_locked")),
            SlotState.DamagedInPlace => (Icons.Lock, Texts.Get("shell_slot_damaged")),
            _ => (Icons.Plus, Texts.Get("shell_slot_empty")),
        };
        var loaded = save.State == SlotState.Loaded;
        (row.Picture.Sprite, row.Picture.Tint) = (icon, loaded ? Palette.Accent : Palette.Quiet);
        row.Title.Text = Texts.Get("menu_save_slot") + (id + 1).Text();
        row.Details.Text = details;
        // A creative career shows endless money instead of its stored amount.
        var money = save.Gamemode == GameModes.Creative ? Texts.EndlessMoney : save.Money.Text();
        row.Money.Text = loaded ? "$" + money : "";
        // Empty and set-aside slots stay clickable, as a new game can begin there; slots whose
        // file is still in place but unusable do not.
        row.Enabled = save.State is not (SlotState.CannotOpen or SlotState.DamagedInPlace);
        row.Delete.Enabled = loaded;
    }

    private static string Describe(SaveInfo save) => string.Join(
        "  ·  ",
        Texts.Get("year_text") + save.Year.Text(),
        $"{Texts.Get("player_level")}: {save.Level}",
        $"{Texts.Get("menu_save_gamemode")} {Texts.Get(save.Gamemode)}");

    /// <summary>
    /// Gives null for loaded and empty slots, which need no warning. SetAsidePath must be present
    /// when the state is SetAside.
    /// </summary>
    private static string? Trouble(int id, SaveInfo save) => save.State switch
    {
        SlotState.SetAside => Texts.Format("shell_save_set_aside", id + 1, Path.GetFileName(save.SetAsidePath!)),
        SlotState.CannotOpen => Texts.Format("shell_save_locked", id + 1),
        SlotState.DamagedInPlace => Texts.Format("shell_save_damaged_kept", id + 1),
        _ => null,
    };

    private void UpdateSavesInformation()
    {
        var saves = main.Saves.GetSavesInformation();
        foreach (var (id, save) in saves.Index())
            Fill(View.SaveInformationList[id], id, save);

        View.ShowDeleteButtons.Enabled = saves.Any(save => save.State == SlotState.Loaded);
        // OfType drops the nulls, so two troubled slots give two paragraphs, and none gives an
        // empty string that Report ignores.
        Report(string.Join("\n\n", saves.Select((save, id) => Trouble(id, save)).OfType<string>()));
    }

    /// <summary>
    /// Has three outcomes: a player starts the game, a troubled slot is reported and the list
    /// refreshed, and an empty slot leads to the new-game wizard. The id is recorded first because
    /// the wizard is opened without being told the slot.
    /// </summary>
    private void LoadGameSave(int id)
    {
        main.CurrentSaveID = id;
        var slot = main.Saves.LoadGame(id);
        if (slot.Player is { } player)
        {
            View.Close();
            main.Flow.StartGame(player);
        }
        else if (Trouble(id, new SaveInfo(slot)) is { } trouble)
        {
            UpdateSavesInformation();
            Report(trouble);
        }
        else
        {
            main.NewGame.OpenNewGameGamemodePanel();
        }
    }

    private void OpenDeleteSavePanel(int id)
    {
        main.CurrentSaveID = id;
        DeleteSaveConfirmationPanel.Question.Text = Texts.Format("shell_delete_save_text", id + 1);
        main.UI.Open(DeleteSaveConfirmationPanel);
    }

    /// <summary>
    /// The list is reread whether or not the deletion worked, so the rows show what is really
    /// stored before any refusal appears.
    /// </summary>
    private void DeleteSave()
    {
        var deleted = main.Saves.DeleteGameSave(main.CurrentSaveID);
        UpdateSavesInformation();
        SetActiveDeleteSavesButtons(false);
        if (!deleted)
            main.MessageBox.Refuse("shell_delete_failed");
    }

    /// <summary>
    /// Keeps the toggle's Selected flag and the rows' buttons in step; the toggle's handler negates
    /// that flag to find the next state.
    /// </summary>
    private void SetActiveDeleteSavesButtons(bool shown)
    {
        View.ShowDeleteButtons.Selected = shown;
        foreach (var row in View.SaveInformationList)
            row.Delete.Visible = shown;
    }

    private void Report(string trouble)
    {
        if (trouble.Length > 0)
            main.MessageBox.ShowMessageBox(MessageTypes.Warning, Texts.Get("shell_save_trouble"), trouble);
    }
}
