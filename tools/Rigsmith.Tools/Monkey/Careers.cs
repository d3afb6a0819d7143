using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Tools.Monkey;

/// <summary>
/// The random player's longer moves, through the menus as a person would make them: a new career, a save and a
/// load through the slot menu, a pause and a restart. Every save they make must load back equal.
/// </summary>
internal sealed class Careers(RandomPlayer player)
{
    private const int MostSteps = 40;
    private const int AnyYearOneIn = 3;
    private const int NoticeSeconds = 6;

    private static readonly string[] Modes = [GameModes.Career, GameModes.Creative, GameModes.Custom];
    private static readonly int[] Years = [2005, 2010, 2016, 2020, 2025];

    private GameDriver Game => player.Game;

    private Main Main => player.Game.Main;

    /// <summary>Leaves whatever runs for the menu, empties a slot and begins a career there.</summary>
    public string Begin()
    {
        var chance = player.Chance;
        var free = Enumerable.Range(0, SaveSystem.SlotCount).Where(slot => !player.Disk.HasLocked(slot)).ToList();
        var slot = free[chance.Next(free.Count)];
        var mode = Modes[chance.Next(Modes.Length)];
        var year = chance.Next(AnyYearOneIn) == 0 ? chance.Next(2000, 2026) : Years[chance.Next(Years.Length)];
        var (difficulty, speed) = (chance.Next(Difficulties.Hard, Difficulties.VeryEasy + 1), chance.Next(1, 5));
        GoToMenu();
        EmptySlot(slot);
        Game.StartGame(mode, year, difficulty, speed, slot);
        return $"begin a {mode} career in {year} at difficulty {difficulty} and speed {speed} in slot {slot + 1}";
    }

    /// <summary>Goes back to the menu, which saves, and loads the same slot, or another one if no game ran.</summary>
    public string SaveAndLoad()
    {
        var slot = Main.InGame ? Main.CurrentSaveID : SavedSlots().FirstOrDefault(-1);
        if (slot < 0)
            return Begin();

        GoToMenu();
        Game.ChooseSlot(slot);
        return $"save, go to the menu and load slot {slot + 1}";
    }

    /// <summary>
    /// The window is minimised and restored, as the window reports it: the sound pauses and the game saves, both
    /// times. A save that fails must say so.
    /// </summary>
    public string Pause()
    {
        // A failure that an earlier save told stays on show until dismissed; it must not count for this pause.
        if (SaveFailureShown())
            Main.MessageBox.CloseMessageBox();

        foreach (var hidden in new[] { true, false })
        {
            Game.Scene.Mixer.IsPaused = hidden;
            Game.Scene.Guard(Main.OnApplicationPause);
        }

        if (!Main.InGame)
            return "minimise and restore with no game";

        var told = SaveFailureShown();
        if (told != player.Disk.IsFull)
        {
            throw new BrokenRule(
                told ? "save failed" : "save failed silently", $"on minimising {Where.Describe(Main)}");
        }

        if (told)
            return $"minimise and restore, which can't save slot {Main.CurrentSaveID + 1} and says so";

        CheckSaved(Main.CurrentSaveID, Main.Player);
        return $"minimise and restore, which saves slot {Main.CurrentSaveID + 1}";
    }

    private bool SaveFailureShown() =>
        Main.MessageBox.View.IsOpen && Main.MessageBox.View.Header.Text == Texts.Get("shell_save_failed");

    /// <summary>Quits, which saves, and starts the application again.</summary>
    public string Restart()
    {
        var (running, slot) = (Main.InGame ? Main.Player : null, Main.CurrentSaveID);
        var unsaved = running is not null && !Main.Flow.QuitConfirmed && player.Disk.IsFull;
        var lines = Log.Capture(Game.Restart);
        player.Listen();
        if (unsaved)
        {
            if (!lines.Contains($"ERROR: The game ends without saving slot {slot}."))
                throw new BrokenRule("save failed silently", $"on quitting with a full disk in slot {slot + 1}");

            return $"quit, which can't save slot {slot + 1} and logs it, and start again";
        }

        if (running is not null && !player.Disk.IsFull)
            CheckSaved(slot, running);

        return running is null ? "quit and start again" : $"quit, which saves slot {slot + 1}, and start again";
    }

    /// <summary>
    /// Puts a working computer with up to three video cards into a place of the player's own, the home computer with
    /// a system on its drive, opens it, and at times starts the system: random clicks seldom get so far by themselves.
    /// When the year or the state of play leaves the steps no way, the move ends.
    /// </summary>
    public string Furnish()
    {
        if (!Main.InGame)
            return SaveAndLoad();
        if (!Main.Hub.View.PlayerComputersButton.Enabled)
            return "furnish nothing: own computers come at a higher level";

        var place = player.Chance.Next(Player.HomeComputer, Player.ComputerPlaces);
        var systems = OperatingSystems.OSList.All.ToList();
        var system = systems[player.Chance.Next(systems.Count)];
        try
        {
            Main.UI.CloseDialogs();
            Main.MessageBox.CloseMessageBox();
            var rig = Game.GiveRig(place, [.. Enumerable.Repeat("", player.Chance.Next(4))]);
            if (place == Player.HomeComputer && rig.MB.SATA.FirstOrDefault(port => port.Device.Name != "") is { } port)
            {
                port.Device.SystemOS = OS.DeepCopy(system);
                port.Device.SystemOS.isInstalled = player.Chance.Next(2) == 0;
            }

            Game.OpenComputer(place);
            if (place == Player.HomeComputer && player.Chance.Next(2) == 0)
                Game.PressSystemButton();
        }
        catch (InvalidOperationException refused) when (Failure.ThrownAt(refused).Contains("Rigsmith.Tools."))
        {
            return $"furnish place {place}, which the state of play refused: {Where.Shorten(refused.Message, 80)}";
        }

        return $"furnish place {place}" + (place == Player.HomeComputer ? $" with {system.Name}" : "");
    }

    /// <summary>
    /// Presses Escape until the main menu is on show with nothing over it, a second apart, since logging off the home
    /// computer takes a moment.
    /// </summary>
    /// <remarks>When the disk is full, going back to the menu asks; see <see cref="AnswerUnsaved"/>.</remarks>
    private void GoToMenu()
    {
        var (running, slot) = (Main.InGame ? Main.Player : null, Main.CurrentSaveID);
        for (var step = 0; Main.InGame || Main.Scene.TopLayer != Main.Scene.Root; step++)
        {
            if (Main.Scene.TopLayer == Main.Flow.LeaveUnsaved)
            {
                running = AnswerUnsaved() ? running : null;
                continue;
            }

            if (step == MostSteps)
                throw new BrokenRule("no way to the menu", $"Escape went round in circles on {Where.Describe(Main)}");

            WayOut.Check(Game);
            Game.Escape();
            Game.Wait(1);
        }

        // A notice of an achievement may lie over the menu for a few seconds; a player waits for it to go.
        if (Main.UI.Notices.Children.Count > 0)
            Game.Wait(NoticeSeconds);

        if (running is not null && !player.Disk.IsFull)
            CheckSaved(slot, running);
    }

    /// <summary>
    /// Answers the question that a save which failed on the way out asks, now or earlier: with the disk still full the
    /// player may leave without saving; otherwise the disk is freed and the save tried again, which must then work.
    /// </summary>
    /// <returns>Whether the game goes on to be saved.</returns>
    private bool AnswerUnsaved()
    {
        var dialog = Main.Flow.LeaveUnsaved;
        if (player.Disk.IsFull && player.Chance.Next(2) == 0)
        {
            Game.Click(dialog.Leave);
            return false;
        }

        player.Disk.Free();
        Game.Click(dialog.TryAgain);
        if (Main.Scene.TopLayer == dialog)
            throw new BrokenRule("save failed", $"with room on the disk, on leaving {Where.Describe(Main)}");

        return true;
    }

    /// <summary>The slot list may first tell of a damaged or locked save.</summary>
    private void EmptySlot(int slot)
    {
        var slots = Main.SaveSlots;
        Game.Click(Main.MainMenu.View.Play);
        if (Game.Message is not null)
            Game.DismissMessage();

        var row = slots.View.SaveInformationList[slot];
        if (row.Delete.Enabled)
        {
            Game.Click(slots.View.ShowDeleteButtons);
            Game.Click(row.Delete);
            Game.Click(slots.DeleteSaveConfirmationPanel.Confirm);
            if (Game.Message is not null)
                Game.DismissMessage();
        }

        Game.Escape();
    }

    private IEnumerable<int> SavedSlots() => Enumerable.Range(0, SaveSystem.SlotCount)
        .Where(slot => !player.Disk.HasLocked(slot) && Main.Saves.LoadGame(slot).State == SlotState.Loaded)
        .OrderBy(_ => player.Chance.Next());

    private void CheckSaved(int slot, Player saved)
    {
        var loaded = Main.Saves.LoadGame(slot);
        if (loaded.Player is null)
            throw new BrokenRule("save lost", $"slot {slot + 1} is {loaded.State} after saving");
        if (GraphComparison.FirstDifference(saved, loaded.Player) is { } difference)
            throw new BrokenRule("save loads back different", difference);
    }
}
