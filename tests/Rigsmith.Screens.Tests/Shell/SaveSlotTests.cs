/*
 * Starts, leaves and reloads careers through the game's menus, and makes saving fail in several
 * ways to see what the player and the log are told. Most failures are staged with a folder at the
 * slot's path plus ".tmp", where the draft of a save is written, since no file can be written in a
 * folder's place. OnApplicationPause saves while play goes on, OnQuitRequested answers whether the
 * window may close, and OnApplicationQuit and OnImmediateQuit end the game without asking. Code
 * and log count slots from 0, the messages to the player from 1.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Software;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class SaveSlotTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACareerIsFoundAgainAfterQuittingAndCanBeDeleted()
    {
        game.StartGame(year: 2016, difficulty: Difficulties.Easy, speed: GameSpeeds.Slow, slot: 2);
        // At slow speed one step of YearProgress takes 36 seconds, so 108 seconds bring it to the
        // 3 expected after the restart.
        game.Wait(3 * 36);
        // The test asks for no save by name: the progress found afterwards must have been written
        // by the game itself.
        game.Restart();
        game.ChooseSlot(2);
        Assert.Equal(
            (2016, 3f, Difficulties.Easy),
            (game.Player.Year, game.Player.YearProgress, game.Player.GameDifficult));

        var slots = game.Main.SaveSlots;
        game.Escape();
        game.Click("Play");
        Assert.True(game.Sees("Year: 2016"));
        game.Click(slots.View.ShowDeleteButtons);
        game.Click(slots.View.SaveInformationList[2].Delete);
        game.Click(slots.DeleteSaveConfirmationPanel.Confirm);
        Assert.False(game.Sees("Year: 2016"));
        Assert.False(File.Exists(game.Main.Saves.GetPath(2)));
    }

    [Fact]
    public void TheWizardMakesCreativeAndCustomGames()
    {
        game.StartGame(GameModes.Creative);
        Assert.Equal((10, "∞"), (game.Player.Level, game.Main.TopBar.View.USDText.Text));

        var wizard = game.Main.NewGame.View;
        game.Back();
        game.ChooseSlot(1);
        Assert.Equal("$∞", game.Main.SaveSlots.View.SaveInformationList[0].Money.Text);
        game.Click("Custom");
        game.Click(wizard.Years[2020]);
        game.Slide(wizard.Custom.CustomEXPSlider.Slider, 1.4f);
        game.Slide(wizard.Custom.CustomMoneySlider.Slider, 3000);
        game.Slide(wizard.Custom.CustomBTCSlider.Slider, 2.5f);
        game.Click(wizard.Custom.OutOfStock);
        game.Click("Next");
        // Escape goes back one page and doesn't close the wizard; the values chosen so far must
        // survive the detour, as they are checked after the start.
        game.Escape();
        Assert.True(game.Sees("25 - 75$"));
        game.Click("Next");
        game.Click("Start");
        game.Wait(32);

        var player = game.Player;
        Assert.Equal(
            (1.4f, 3000, 2.5f, true),
            (player.CustomGameDifficultEXP, player.Money, player.Bitcoin, player.OutOfStock));
        Assert.Equal((Difficulties.Custom, 1f), (player.GameDifficult, player.YearProgress));
    }

    [Fact]
    public void TheTestCareerGoesIntoTheChosenSlot()
    {
        game.ChooseSlot(3);
        game.Main.NewGame.StartTestNewGame();

        // A slot without a save reports the year 0, so the list also shows that the other three
        // slots were left alone.
        Assert.Equal([0, 0, 0, 2017], game.Main.Saves.GetSavesInformation().Select(slot => slot.Year));
    }

    [Fact]
    public void ADamagedSaveIsReportedOnceAndALockedOneIsNotOfferedAsEmpty()
    {
        File.WriteAllText(game.Main.Saves.GetPath(0), "rubbish");
        // The handle shares the file with nobody and stays open until the test ends, so the game
        // can't read this slot when the menu opens.
        using var locked =
            new FileStream(game.Main.Saves.GetPath(1), FileMode.Create, FileAccess.Write, FileShare.None);

        game.Click("Play");
        // The (?s) lets the dot match line breaks, as both slots are told in one message. Paths 0
        // and 1 are slots 1 and 2 to the player.
        Assert.Matches("(?s)Slot 1 is damaged.*slot 2 can't be opened", game.DismissMessage());
        // The damaged slot can still be chosen, but the locked one can't: its file may hold a
        // whole career, which a new game there would replace.
        Assert.Equal(
            [true, false, true, true],
            game.Main.SaveSlots.View.SaveInformationList.Select(row => row.Enabled));

        game.Escape();
        game.Click("Play");
        // Only the damage must not be told again. Slot 2 is still locked, so a message about it
        // may return.
        Assert.DoesNotContain("damaged", game.Message);
    }

    [Fact]
    public void AFailedSaveIsToldAndLeavingThenNeedsConsent()
    {
        game.StartGame();
        // StartGame has already written a first save, which is why the message can speak of a
        // previous one.
        Directory.CreateDirectory(game.Main.Saves.GetPath(0) + ".tmp");

        game.Main.OnApplicationPause();
        Assert.Contains("previous save", game.DismissMessage());
        game.Back();
        // Back has asked whether to leave without saving; Escape turns that down, so the game is
        // still on.
        game.Escape();
        Assert.True(game.Main.InGame);

        game.Back();
        game.Click("Leave without saving");
        Assert.False(game.Main.InGame);
    }

    /// <summary>
    /// A slip of play that loading would refuse is told in words of its own, since the disk is not at fault and no
    /// second try can help: with the part of the game that holds it, where the player can mend it. Leaving then needs
    /// consent, while the slot keeps the last save that loads and the log says which field broke its rule.
    /// </summary>
    [Theory]
    [InlineData("Player.Benchmarks holds a list of 8", null)]
    [InlineData("Order.Type holds \"\"", "one of your orders: cancel it")]
    public void ASaveThatWouldNotLoadIsToldInItsOwnWordsAndKeepsTheLast(string logged, string? mend)
    {
        game.StartGame();
        var path = game.Main.Saves.GetPath(0);
        // The first save's bytes are taken before the fault is planted, to prove later that the
        // refused save never touched the file.
        var earlier = File.ReadAllBytes(path);
        // Adding every program twice makes the list of 8 that the log names, a fault with no
        // remedy for the player. An order without a type can be cancelled, so that message must
        // name it.
        if (mend is null)
            game.Player.Benchmarks.AddRange([.. BenchmarkPrograms.All, .. BenchmarkPrograms.All]);
        else
            game.Player.OrdersList.Add(new Order { Type = "" });

        var lines = Log.Capture(game.Main.OnApplicationPause);
        var message = game.DismissMessage();
        Assert.Contains("could not load again, so it was not written, and trying again won't help", message);
        Assert.Contains("previous save is still whole", message);
        Assert.DoesNotContain("disk", message);
        Assert.Equal(mend is not null, message.Contains("The fault lies in", StringComparison.Ordinal));
        // Without a remedy this looks for an empty string, which every message contains, so it
        // only bites in the case of the order.
        Assert.Contains(mend ?? "", message, StringComparison.Ordinal);
        game.Back();
        Assert.True(game.Main.Flow.LeaveUnsaved.IsOpen);
        Assert.False(game.Main.Flow.LeaveUnsaved.TryAgain.Visible);

        Assert.Equal(earlier, File.ReadAllBytes(path));
        Assert.Contains(lines, line => line.Contains(logged, StringComparison.Ordinal));
        Assert.Equal(SlotState.Loaded, game.Main.Saves.LoadGame(0).State);
    }

    [Fact]
    public void ClosingAGameThatCannotSaveAsksAndTryingAgainCanSucceed()
    {
        game.StartGame(slot: 1);
        // With the first save gone, the slot has nothing to fall back on, and the message must say
        // so instead of naming a previous save.
        game.Main.Saves.DeleteGameSave(1);
        var blocker = Directory.CreateDirectory(game.Main.Saves.GetPath(1) + ".tmp");
        var dialog = game.Main.Flow.LeaveUnsaved;

        game.Main.OnApplicationPause();
        Assert.Contains("not been saved yet", game.DismissMessage());

        // Trying again asks the platform to quit once more, and the window asks the game again, as here.
        Assert.False(game.Main.OnQuitRequested());
        game.Click(dialog.TryAgain);
        Assert.Equal(1, game.Platform.QuitRequests);
        Assert.False(game.Main.OnQuitRequested());
        Assert.True(dialog.IsOpen);

        // Now the draft can be written, so the same button leads to a quit request that saves and
        // is granted.
        blocker.Delete();
        game.Click(dialog.TryAgain);
        Assert.True(game.Main.OnQuitRequested());
        Assert.Equal(SlotState.Loaded, game.Main.Saves.LoadGame(1).State);
    }

    /// <summary>
    /// An earlier game could fill its drawer with paste until no save would take it; trying again can't help, so the
    /// player learns what fills the game instead, and selling the tubes lets it save again.
    /// </summary>
    [Fact]
    public void AGameTooLargeToSaveSaysWhatFillsItAndOffersNoSecondTry()
    {
        game.StartGame();
        var tubes = game.Main.Player.TGInventory;
        // The count must come back in the message and in the dialog as plain digits, 25000.
        tubes.AddRange(Enumerable.Range(0, 25_000).Select(_ => TG.DeepCopy(Cooling.TGList.All.First())));
        var dialog = game.Main.Flow.LeaveUnsaved;

        game.Main.OnApplicationPause();
        var message = game.DismissMessage();
        Assert.Contains("too large to save", message);
        Assert.Contains("25000 tubes", message);
        Assert.DoesNotContain("disk", message);

        Assert.False(game.Main.OnQuitRequested());
        Assert.True(dialog.IsOpen);
        Assert.False(dialog.TryAgain.Visible);
        Assert.Contains("25000 tubes", dialog.Question.Text);

        // This leaves 25,000 - 24,000 = 1,000 tubes, few enough to save. Reading 1,000 back below
        // proves that the slot holds this game and not the save made at its start.
        tubes.RemoveRange(0, 24_000);
        game.Click(dialog.Stay);
        Assert.True(game.Main.OnQuitRequested());
        Assert.Equal(1_000, game.Main.Saves.LoadGame(0).Player!.TGInventory.Count);
    }

    [Fact]
    public void LeavingWithoutSavingEndsTheGameAndANewGameAsksAgain()
    {
        game.StartGame();
        Directory.CreateDirectory(game.Main.Saves.GetPath(0) + ".tmp");

        Assert.False(game.Main.OnQuitRequested());
        game.Click("Leave without saving");
        Assert.Equal(1, game.Platform.QuitRequests);
        // The folder still blocks the save, so the yes comes from the consent just given and not
        // from a save that worked.
        Assert.True(game.Main.OnQuitRequested());
        Assert.True(game.Main.OnApplicationQuit());
    }

    /// <summary>A game saved as its window closes is not saved again on the way out: it has nothing to lose.</summary>
    [Fact]
    public void AGameSavedAsItClosesEndsWithoutAnotherSave()
    {
        game.StartGame();
        Assert.True(game.Main.OnQuitRequested());
        // The folder is put in the way only after the save has worked: a second attempt would fail
        // and be logged, so an empty log shows that none was made.
        Directory.CreateDirectory(game.Main.Saves.GetPath(0) + ".tmp");

        Assert.Empty(Log.Capture(() => Assert.True(game.Main.OnApplicationQuit())));
    }

    /// <summary>
    /// A signal leaves nobody to ask: the game says that it saves on its way out, tries twice and says that it could not.
    /// </summary>
    [Fact]
    public void EndingWithoutAWordSavesOrSaysThatItCouldNot()
    {
        game.StartGame();
        Directory.CreateDirectory(game.Main.Saves.GetPath(0) + ".tmp");

        // The answer is false when play is lost, true when the game is saved or has nothing left
        // to save.
        var lines = Log.Capture(() => Assert.False(game.Main.OnApplicationQuit()));

        Assert.Equal("Saving slot 0 on the way out.", lines[0]);
        Assert.Equal(2, lines.Count(line => line.StartsWith("ERROR: Could not save slot 0", StringComparison.Ordinal)));
        Assert.Contains("ERROR: The game ends without saving slot 0.", lines);
    }

    /// <summary>An end at once, as on a second signal, tells of lost play, unless the way out has saved it.</summary>
    [Fact]
    public void AnEndAtOnceTellsOfLostPlayUnlessTheGameWasSaved()
    {
        game.StartGame();
        // An end at once makes no attempt to save: the loss is the only line logged, though
        // nothing blocks the slot here.
        var lines = Log.Capture(() => Assert.False(game.Main.OnImmediateQuit()));
        Assert.Equal(["ERROR: The game ends without saving slot 0."], lines);

        Assert.True(game.Main.OnApplicationQuit());
        Assert.Empty(Log.Capture(() => Assert.True(game.Main.OnImmediateQuit())));
    }

    [Fact]
    public void TheAutosaveRunsAndNoTimerOutlivesItsGame()
    {
        game.StartGame();
        // The timer is due after 1000 seconds. The two waits add up to 960 + 160 = 1120, so it
        // would fire in the second game if leaving the first didn't drop it.
        game.Main.Timers.Repeat(this, "stray", 1000, () => Assert.Fail("A timer of the last game fired."));
        game.Wait(960);
        // At 16 seconds a step, 960 seconds make 60. The slot is read while the game still runs,
        // so only the autosave can have written this.
        Assert.Equal(60, game.Main.Saves.LoadGame(0).Player!.YearProgress);

        game.Back();
        game.ChooseSlot();
        game.Wait(160);
        // Another 160 seconds add 10 steps to the 60 that were loaded.
        Assert.Equal(70, game.Player.YearProgress);
    }

    [Fact]
    public void SavesOfTheOldFormatsAreDeletedWithOneWarning()
    {
        // The file is empty, so its name alone must mark it as an old save.
        File.WriteAllText(Path.Combine(game.Platform.DataFolder, "1v2.dat"), "");

        game.Restart();
        Assert.StartsWith("WARNING!", game.Message);
        // The second start stays silent because the first one has deleted the file.
        game.Restart();
        Assert.Null(game.Message);
    }

    /// <summary>A save cut short leaves its draft, as long as a save, which the next start clears, and nothing else.</summary>
    [Fact]
    public void TheDraftsOfSavesCutShortAreClearedAtStart()
    {
        var saves = game.Main.Saves;
        // The odd sum marks this save, so that the end of the test can tell that clearing the
        // drafts left it whole.
        saves.SaveGame(new Player { Money = 7 }, 0);
        var folder = Path.GetDirectoryName(saves.GetPath(0))!;
        string[] drafts = [saves.GetPath(0) + ".tmp", saves.GetPath(3) + ".tmp"];
        // Near misses that must stay: a slot past the last one, 3, a name that is no slot's, and
        // another ending.
        string[] others =
            [.. new[] { "4v3.dat.tmp", "notes.tmp", "0v3.dat.damaged" }.Select(name => Path.Combine(folder, name))];
        foreach (var path in drafts.Concat(others))
            File.WriteAllText(path, "");
        // It bears the name of slot 1's draft but is a folder, so the clearing must pass it by.
        var folderOfADraftsName = Directory.CreateDirectory(saves.GetPath(1) + ".tmp");

        game.Restart();

        Assert.All(drafts, path => Assert.False(File.Exists(path)));
        Assert.All(others, path => Assert.True(File.Exists(path)));
        Assert.True(folderOfADraftsName.Exists);
        Assert.Equal(7, game.Main.Saves.LoadGame(0).Player!.Money);
    }
}
