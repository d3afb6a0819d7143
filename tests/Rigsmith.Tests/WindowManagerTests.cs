using Rigsmith.Core.Model;
using Rigsmith.Engine.Input;
using Rigsmith.Engine.Settings;
using Rigsmith.Screens.Shell;
using Rigsmith.Screens.Theme;
using SkiaSharp;
using static Rigsmith.Tests.RealGame;

namespace Rigsmith.Tests;

/// <summary>
/// The real window under the window managers of many X11 desktops, and under none. A manager takes part in how the
/// mouse reaches a window, and one click must still be one click.
/// </summary>
public class WindowManagerTests
{
    /// <summary>
    /// A click, a double click, a drag, a wheel turn and a key each reach the game as the events that make them, once:
    /// SDL's log of the events that it hands over shows each one.
    /// </summary>
    [LinuxTheory]
    [InlineData(NoManager)]
    [InlineData("openbox")]
    [InlineData("fluxbox")]
    public void EachClickDragWheelTurnAndKeyArrivesOnce(string manager)
    {
        using var display = DisplayUnder(manager);
        var game = Launch(display, "SDL_EVENT_LOGGING=1");
        using var twin = new GameDriver();
        var quiet = new SKPoint(40, 40);
        Assert.IsNotAssignableFrom<Control>(twin.Scene.Pointer.HitTest(quiet));
        var log = new SdlEventLog(display, game);
        log.After(quiet);

        Assert.Equal(["MOUSE_BUTTON_DOWN 1", "MOUSE_BUTTON_UP 1"], log.After(quiet, "click", "1"));
        Assert.Equal(
            ["MOUSE_BUTTON_DOWN 1", "MOUSE_BUTTON_UP 1", "MOUSE_BUTTON_DOWN 1", "MOUSE_BUTTON_UP 1"],
            log.After(quiet, "click", "--repeat", "2", "--delay", "150", "1"));
        Assert.Equal(
            ["MOUSE_BUTTON_DOWN 1", "MOUSE_BUTTON_UP 1"],
            log.After(quiet, "mousedown", "1", "mousemove_relative", "30", "0", "mousemove_relative", "30", "0",
                "mouseup", "1"));
        Assert.Equal(["MOUSE_WHEEL"], log.After(quiet, "click", "5"));
        Assert.Equal(["KEY_DOWN", "KEY_UP"], log.After(quiet, "key", "Home"));
    }

    /// <summary>
    /// One click on each of Play, the second slot and Career, as a player makes them, shows the page of years that the
    /// game's windowless twin shows after the same three clicks: a click that came twice would also choose the year
    /// under the pointer.
    /// </summary>
    [LinuxTheory]
    [InlineData(NoManager)]
    [InlineData("openbox")]
    [InlineData("fluxbox")]
    public void PlaySlotTwoAndCareerShowTheYearsAsTheTwinDoes(string manager)
    {
        using var display = DisplayUnder(manager);
        var settings = new SettingsStore(Path.Combine(DataFolder(display), Screens.Main.SettingsFile));
        Directory.CreateDirectory(DataFolder(display));
        settings.Set("TutorialEnabled", 0);
        Assert.True(settings.Commit());
        var game = Launch(display);
        using var twin = new GameDriver();

        ClickBoth(display, twin, twin.Main.MainMenu.View.Play);
        ClickBoth(display, twin, twin.Main.SaveSlots.View.SaveInformationList[1]);
        var career = twin.Main.NewGame.View.Modes[GameModes.Career];
        var pointer = twin.TryAim(career)!.Value;
        ClickBoth(display, twin, career);

        using var years = twin.Render().PeekPixels();
        game.WaitUntil(() => Shows(display, years, pointer));
    }

    /// <summary>
    /// On a small screen the first window lies wholly on it, with the title bar and the borders of its manager, which
    /// frames it only once it shows: under some managers a window that fills the room for windows has its title bar
    /// above the screen. The menu shows once the window has its place; a busy manager may still be moving it.
    /// </summary>
    [LinuxTheory]
    [InlineData(NoManager, 1280, 720)]
    [InlineData(NoManager, 1366, 768)]
    [InlineData("openbox", 1280, 720)]
    [InlineData("openbox", 1366, 768)]
    [InlineData("fluxbox", 1280, 720)]
    [InlineData("fluxbox", 1366, 768)]
    [InlineData("twm", 1280, 720)]
    [InlineData("twm", 1024, 768)]
    public void TheFirstWindowLiesWhollyOnASmallScreenWithItsFrame(string manager, int width, int height)
    {
        var screen = SKRectI.Create(width, height);
        using var display = new VirtualDisplay(manager is NoManager ? null : manager, screen.Size);
        var game = GameProcess.Start(display);
        (SKRectI Window, SKRectI Frame)? placed = null;
        bool ShowsMenuOnScreen() =>
            (placed = display.Placement()) is (var window, var frame)
            && ShowsMenuIn(display, window)
            && screen.Contains(frame);

        game.WaitUntil(ShowsMenuOnScreen);
        Assert.InRange(placed!.Value.Window.Width, width / 2, width);
    }

    /// <summary>
    /// The menu's picture is kept at the size at which the first frame shows it, so that later starts read it back
    /// instead of running its drawing code. On a small screen, where a manager that frames the window late has it
    /// made smaller, three starts in a row keep one picture, of one size, which the first start wrote and the others
    /// only read.
    /// </summary>
    [LinuxTheory]
    [InlineData(NoManager)]
    [InlineData("openbox")]
    [InlineData("fluxbox")]
    public void StartsInARowOnASmallScreenKeepOneMenuPicture(string manager)
    {
        using var display = new VirtualDisplay(manager is NoManager ? null : manager, new SKSizeI(1280, 720));

        var kept = Enumerable.Range(0, 3).Select(_ => KeptAfterAStart(display)).ToList();

        Assert.Single(kept.Distinct());
    }

    /// <summary>Starts the game, lets it show the menu and end in good order, and tells what picture it kept.</summary>
    private static (string Name, DateTime Written) KeptAfterAStart(VirtualDisplay display)
    {
        var game = GameProcess.Start(display);
        game.WaitUntil(() => display.Placement() is (var window, _) && ShowsMenuIn(display, window));

        // A game that ends in good order has first finished keeping the picture of its first frame.
        display.Run("kill", "-s", "TERM", game.Id);
        game.EndsWith(0);
        var file = Assert.Single(Directory.GetFiles(DataFolder(display), MenuArtStore.Files));
        return (Path.GetFileName(file), File.GetLastWriteTimeUtc(file));
    }

    /// <summary>Whether the window, where it lies on the screen, shows the menu's ground near its corner.</summary>
    private static bool ShowsMenuIn(VirtualDisplay display, SKRectI window) =>
        display.ScreenPixelAt(window.Location + new SKPointI(10, 10)) == ((int)(uint)Palette.Ground & 0xFFFFFF);

    /// <summary>Whether the window shows these pixels, but for those where the server draws the pointer.</summary>
    private static bool Shows(VirtualDisplay display, SKPixmap expected, SKPoint pointer)
    {
        const int PointerSize = 32;
        var hidden = SKRectI.Create((int)pointer.X - PointerSize / 2, (int)pointer.Y - PointerSize / 2, PointerSize * 2,
            PointerSize * 2);
        var pixels = expected.GetPixelSpan<int>().ToArray();
        return Enumerable.Range(0, expected.Height).All(y => display.RowAt(y)
            .Select((shown, x) => hidden.Contains(x, y) || shown == (pixels[y * expected.Width + x] & 0xFFFFFF))
            .All(same => same));
    }
}
