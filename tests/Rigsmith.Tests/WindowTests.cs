using System.Diagnostics;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Engine.Input;
using Rigsmith.Engine.Settings;
using static Rigsmith.Tests.RealGame;

namespace Rigsmith.Tests;

public class WindowTests
{
    /// <summary>The system's fonts without those that draw Korean.</summary>
    private const string FontsButKorean = """
        <?xml version="1.0"?>
        <fontconfig>
          <include ignore_missing="yes">/etc/fonts/fonts.conf</include>
          <selectfont><rejectfont><pattern><patelt name="lang"><string>ko</string></patelt></pattern></rejectfont></selectfont>
        </fontconfig>
        """;

    [LinuxTheory]
    [InlineData(NoManager)]
    [InlineData("openbox")]
    [InlineData("fluxbox")]
    public void TheRealWindowAnswersClicksAndExits(string manager)
    {
        using var display = DisplayUnder(manager);
        using var twin = new GameDriver();
        var game = Launch(display);

        var menu = display.PixelAt(10, 10);
        ClickBoth(display, twin, twin.Main.MainMenu.View.Settings);
        game.WaitUntil(() => display.PixelAt(10, 10) != menu);
        ClickBoth(display, twin, twin.Main.Settings.View.CloseButton);
        ClickBoth(display, twin, twin.Main.MainMenu.View.Exit);

        game.EndsWith(0);

        // The display has no sound device: the game plays on, silent, and its log says why.
        Assert.Contains("No sound", File.ReadAllText(Path.Combine(DataFolder(display), "rigsmith.log")));
    }

    /// <summary>
    /// A window manager's close button asks the window to close; Ctrl+C in a terminal sends SIGINT, and a system
    /// that shuts down sends SIGTERM.
    /// </summary>
    [LinuxTheory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void AGameThatIsClosedOrStoppedIsSavedAndEndsInGoodOrder(string how)
    {
        using var display = new VirtualDisplay();
        var saves = new SaveSystem(DataFolder(display));
        var game = LaunchIntoSave(display, new Player { Money = 4321 });

        saves.DeleteGameSave(0);
        if (how == "close")
            display.Close(Window(display));
        else
            display.Run("kill", "-s", how, game.Id);

        game.EndsWith(0);
        Assert.Equal(4321, saves.LoadGame(0).Player?.Money);
    }

    /// <summary>
    /// A save that fails on the way out is never lost without a word. Closing the window asks, and a second try that
    /// succeeds lets the game end; a signal leaves nobody to ask, so the game tries twice, logs the failure and ends
    /// with an exit code that says so. The next start keeps that log beside its own.
    /// </summary>
    [LinuxTheory]
    [InlineData("close")]
    [InlineData("TERM")]
    public void AFailedSaveOnTheWayOutIsNeverSilent(string how)
    {
        using var display = new VirtualDisplay();
        var saves = new SaveSystem(DataFolder(display));
        var game = LaunchIntoSave(display, new Player { Money = 4321 });
        saves.DeleteGameSave(0);
        var blocker = Directory.CreateDirectory(saves.GetPath(0) + ".tmp");

        if (how == "close")
        {
            // The question dims the screen behind it; a game that ended instead would have lost the money below.
            var undimmed = display.PixelAt(10, 10);
            display.Close(Window(display));
            game.WaitUntil(() => display.PixelAt(10, 10) != undimmed);

            blocker.Delete();
            using var twin = new GameDriver();
            twin.Main.UI.Open(twin.Main.Flow.LeaveUnsaved);
            ClickBoth(display, twin, twin.Main.Flow.LeaveUnsaved.TryAgain);
            game.EndsWith(0);
            Assert.Equal(4321, saves.LoadGame(0).Player?.Money);
            return;
        }

        display.Run("kill", "-s", how, game.Id);
        game.EndsWith(2);
        Assert.Equal(SlotState.Empty, saves.LoadGame(0).State);

        Launch(display);
        var previous = File.ReadAllText(Path.Combine(DataFolder(display), "rigsmith.old.log"));
        Assert.Contains("ERROR: Could not save slot 0", previous);
        Assert.Contains("ERROR: The game ends without saving slot 0.", previous);
    }

    /// <summary>
    /// In the window a save is read back and written on a worker: Back to the menu waits on screen for it, and the
    /// menu follows once it has taken the slot, with nothing left to save when the window then closes.
    /// </summary>
    [LinuxFact]
    public void BackToTheMenuShowsTheMenuOnceItsSaveHasTakenTheSlot()
    {
        using var display = new VirtualDisplay();
        var saves = new SaveSystem(DataFolder(display));
        var process = LaunchIntoSave(display, new Player { Money = 4321 });
        saves.DeleteGameSave(0);

        using var twin = new GameDriver();
        twin.StartGame();
        var aimed = twin.TryAim(twin.Main.TopBar.View.Back)!.Value;
        var hub = display.PixelAt((int)aimed.X, (int)aimed.Y);
        ClickBoth(display, twin, twin.Main.TopBar.View.Back);
        process.WaitUntil(() => display.PixelAt((int)aimed.X, (int)aimed.Y) != hub);

        // A game still on screen would try to save as the window closes, and ask, since no save can be written now.
        Directory.CreateDirectory(saves.GetPath(0) + ".tmp");
        display.Close(Window(display));
        process.EndsWith(0);
        Assert.Equal(4321, saves.LoadGame(0).Player?.Money);
    }

    /// <summary>
    /// A save that hangs on the way out holds up the end that a signal asked for. Whoever sends another will not wait:
    /// the game ends at once and says what is lost. The game's log tells when its last save has begun.
    /// </summary>
    [LinuxTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASecondSignalEndsAGameAtOnceWhileItsLastSaveHangs(string second)
    {
        using var display = new VirtualDisplay();
        var saves = new SaveSystem(DataFolder(display));
        var game = LaunchIntoSave(display, new Player { Money = 4321 });

        // Opening a pipe that nobody reads, to write the save's draft, waits for ever.
        display.Run("mkfifo", saves.GetPath(0) + ".tmp");
        display.Run("kill", "-s", "TERM", game.Id);
        game.WaitUntil(() => game.Logged.Contains("Saving slot 0 on the way out."));
        display.Run("kill", "-s", second, game.Id);

        // The save waits for ever, so a game that ends at all has ended at once.
        game.EndsWith(2);
        Assert.Contains("ERROR: The game ends without saving slot 0.", game.Logged);
    }

    /// <summary>
    /// A minimised window is hidden: the game saves, and its calendar waits until it is back. A stopped process, like
    /// a suspended system, finds its time moved on when it goes again; the calendar gains at most a step from that.
    /// A busy machine may take its time between the steps of the test, and the calendar runs on meanwhile: what it may
    /// gain is counted from the time that the process was not stopped.
    /// </summary>
    [LinuxFact]
    public void TimeStandsStillWhileTheWindowIsHiddenAndNeverCatchesUp()
    {
        const int RunningMilliseconds = 2500;
        const int HiddenMilliseconds = 5000;
        const int StoppedMilliseconds = 8000;
        const int StepMilliseconds = 1000;
        using var display = new VirtualDisplay();
        var saves = new SaveSystem(DataFolder(display));
        var oneSecondSteps = new Player { GameSpeed = GameSpeeds.Custom, CustomGameDifficultSpeed = 1 };
        var game = LaunchIntoSave(display, oneSecondSteps);
        var window = Window(display);

        Thread.Sleep(RunningMilliseconds);
        var hidden = SavedBy(game, saves, () => display.Run("xdotool", "windowunmap", window));
        Thread.Sleep(HiddenMilliseconds);
        var running = Stopwatch.StartNew();
        var shown = SavedBy(game, saves, () => display.Run("xdotool", "windowmap", window));

        display.Run("kill", "-s", "STOP", game.Id);
        Thread.Sleep(StoppedMilliseconds);
        display.Run("kill", "-s", "CONT", game.Id);
        var woken = SavedBy(game, saves, () => display.Run("xdotool", "windowunmap", window));
        var runningSteps = (running.ElapsedMilliseconds - StoppedMilliseconds) / StepMilliseconds;
        display.Run("kill", game.Id);

        game.EndsWith(0);
        Assert.InRange(hidden, 1, float.PositiveInfinity);
        Assert.Equal(hidden, shown);
        Assert.InRange(woken - shown, 0, runningSteps + 4);
    }

    /// <summary>
    /// On a system without a Korean font, a stored choice of Korean falls back to English at start, and Korean can't
    /// be chosen, since its captions would draw as nothing.
    /// </summary>
    [LinuxFact]
    public void WithoutAKoreanFontTheGameKeepsToALanguageThatItCanShow()
    {
        using var display = new VirtualDisplay();
        var fonts = Path.Combine(display.Home, "fonts.conf");
        File.WriteAllText(fonts, FontsButKorean);

        // The settings are written where a run before this one would have left them.
        Directory.CreateDirectory(DataFolder(display));
        var settingsPath = Path.Combine(DataFolder(display), Screens.Main.SettingsFile);
        var settings = new SettingsStore(settingsPath);
        settings.Set("Language", "ko");
        settings.Set("SetDefaultLanguage", "yes");
        Assert.True(settings.Commit());
        var game = Launch(display, $"FONTCONFIG_FILE={fonts}");

        using var twin = new GameDriver();
        var menu = display.PixelAt(10, 10);
        ClickBoth(display, twin, twin.Main.MainMenu.View.Settings);
        game.WaitUntil(() => display.PixelAt(10, 10) != menu);
        display.Click(twin.TryAim(twin.Main.Settings.View.Languages.Buttons["ko"])!.Value);
        ClickBoth(display, twin, twin.Main.Settings.View.CloseButton);
        ClickBoth(display, twin, twin.Main.MainMenu.View.Exit);

        game.EndsWith(0);
        Assert.Equal("en", new SettingsStore(settingsPath).GetString("Language"));
    }

    /// <summary>
    /// A start that finds no display says so in one line, whatever video drivers the system has, and leaves the log
    /// of the last run that had a window as it was, however often it is tried.
    /// </summary>
    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLineAndLeavesTheLastLogAlone()
    {
        var home = Directory.CreateTempSubdirectory("rigsmith-").FullName;
        var folder = Directory.CreateDirectory(Path.Combine(home, "Rigsmith")).FullName;
        File.WriteAllText(Path.Combine(folder, "rigsmith.log"), "the last real run");
        var start = WithoutADisplay(home);
        for (var tries = 0; tries < 2; tries++)
        {
            using var process = Process.Start(start)!;
            var complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();

            Assert.Equal(1, process.ExitCode);
            Assert.StartsWith("Rigsmith needs a display", Assert.Single(complaint.Trim().Split('\n')));
        }

        Assert.Equal(["rigsmith.log"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        Assert.Equal("the last real run", File.ReadAllText(Path.Combine(folder, "rigsmith.log")));
        Directory.Delete(home, recursive: true);
    }

    /// <summary>
    /// A display that is named but can't be reached is met while the game builds itself. The start waits for that to
    /// end before it says so in its line, and what the game logged meanwhile follows on standard error, since no log
    /// file was begun. Here a file stands where the data folder should be, and the first settings can't be written.
    /// </summary>
    [LinuxFact]
    public void AStartWhoseDisplayCannotBeReachedEndsInGoodOrderAndLosesNoLine()
    {
        var home = Directory.CreateTempSubdirectory("rigsmith-").FullName;
        File.WriteAllText(Path.Combine(home, "Rigsmith"), "");
        var start = WithoutADisplay(home);
        var unused = Enumerable.Range(900, 100).First(number => !File.Exists($"/tmp/.X11-unix/X{number}"));
        start.Environment["DISPLAY"] = $":{unused}";

        using var process = Process.Start(start)!;
        var lines = process.StandardError.ReadToEnd().Trim().Split('\n');
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        Assert.Collection(lines,
            line => Assert.StartsWith("Rigsmith needs a display", line),
            line => Assert.StartsWith("The settings could not be written", line));
        Directory.Delete(home, recursive: true);
    }

    /// <summary>Where the log file can't be made, its lines go to standard error, so that nothing logged is lost.</summary>
    [LinuxFact]
    public void WithoutALogFileTheLogGoesToStandardError()
    {
        using var display = new VirtualDisplay();
        Directory.CreateDirectory(Path.Combine(DataFolder(display), "rigsmith.log"));

        var game = Launch(display);
        display.Run("kill", "-s", "TERM", game.Id);

        game.EndsWith(0);
        Assert.Contains("No sound", game.Said);
    }

    private static string Window(VirtualDisplay display) =>
        display.Output("xdotool", "search", "--name", "Rigsmith").Trim();

    /// <summary>A start of the game, whose complaints are read, with a data folder of its own and no display.</summary>
    private static ProcessStartInfo WithoutADisplay(string home)
    {
        var start = new ProcessStartInfo("dotnet", [Executable]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = home;
        foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(variable);

        return start;
    }

    /// <summary>Starts the game on a save in slot 1, with the first-visit pages off, and clicks into it.</summary>
    private static GameProcess LaunchIntoSave(VirtualDisplay display, Player player)
    {
        new SaveSystem(DataFolder(display)).SaveGame(player, 0);
        var settingsPath = Path.Combine(DataFolder(display), Screens.Main.SettingsFile);
        var settings = new SettingsStore(settingsPath);
        settings.Set("TutorialEnabled", 0);
        settings.Commit();
        var game = Launch(display);

        using var twin = new GameDriver();
        ClickBoth(display, twin, twin.Main.MainMenu.View.Play);
        ClickBoth(display, twin, twin.Main.SaveSlots.View.SaveInformationList[0]);
        game.WaitUntil(() => File.ReadAllText(settingsPath).Contains("GameSpeed"));
        return game;
    }

    /// <returns>The year progress in the save that the action brought about.</returns>
    private static float SavedBy(GameProcess game, SaveSystem saves, Action action)
    {
        var before = File.GetLastWriteTimeUtc(saves.GetPath(0));
        action();
        game.WaitUntil(() => File.GetLastWriteTimeUtc(saves.GetPath(0)) != before);
        return saves.LoadGame(0).Player!.YearProgress;
    }
}
