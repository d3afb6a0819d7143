using System.Diagnostics;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Engine.Input;

namespace Rigsmith.Tests;

public class WindowTests
{
    private const int ExitMilliseconds = 60_000;

    private static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "Rigsmith.dll");

    [LinuxFact]
    public void TheRealWindowAnswersClicksAndExits()
    {
        using var display = new VirtualDisplay();
        using var twin = new GameDriver();
        var process = Launch(display);

        var menu = display.PixelAt(10, 10);
        ClickBoth(display, twin, twin.Main.MainMenu.View.Settings);
        VirtualDisplay.WaitUntil(() => display.PixelAt(10, 10) != menu, "the settings to show");
        ClickBoth(display, twin, twin.Main.Settings.View.CloseButton);
        ClickBoth(display, twin, twin.Main.MainMenu.View.Exit);

        Assert.True(process.WaitForExit(ExitMilliseconds));
        Assert.Equal(0, process.ExitCode);
    }

    [LinuxFact]
    public void ATerminatedGameIsSavedAndEndsInGoodOrder()
    {
        using var display = new VirtualDisplay();
        using var twin = new GameDriver();
        var saves = new SaveSystem(Path.Combine(display.Home, "Rigsmith"));
        saves.SaveGame(new Player { Money = 4321 }, 0);
        var process = Launch(display);

        ClickBoth(display, twin, twin.Main.MainMenu.View.Play);
        ClickBoth(display, twin, twin.Main.SaveSlots.View.SaveInformationList[0]);
        var settings = Path.Combine(display.Home, "Rigsmith", Screens.Main.SettingsFile);
        VirtualDisplay.WaitUntil(() => File.ReadAllText(settings).Contains("GameSpeed"), "the game to start");
        saves.DeleteGameSave(0);
        display.Run("kill", $"{process.Id}");

        Assert.True(process.WaitForExit(ExitMilliseconds));
        Assert.Equal((0, 4321), (process.ExitCode, saves.LoadGame(0).Player?.Money));
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        var start = new ProcessStartInfo("dotnet", [Executable]) { RedirectStandardError = true };
        foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(variable);

        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        Assert.StartsWith("Rigsmith needs a display", Assert.Single(complaint.Trim().Split('\n')));
    }

    private static Process Launch(VirtualDisplay display)
    {
        var process = display.Start("dotnet", Executable);
        VirtualDisplay.WaitUntil(display.WasDrawnOn, "the menu to show");
        return process;
    }

    /// <summary>A windowless twin of the game, of the same size, knows where its controls are.</summary>
    private static void ClickBoth(VirtualDisplay display, GameDriver twin, Control control)
    {
        display.Click(twin.TryAim(control)!.Value);
        twin.Click(control);
    }
}
