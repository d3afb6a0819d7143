using System.Runtime.InteropServices;
using Rigsmith.Desktop;
using Rigsmith.Screens.Art;
using Rigsmith.Screens.Shell;

namespace Rigsmith;

/// <summary>Opens the window and runs the game in it.</summary>
internal static class Launcher
{
    private const string Title = "Rigsmith";

    private static int Main()
    {
        var warmUp = MenuWarmUp.Start(picture: !MenuArtStore.HasKept(DesktopPlatform.DataFolderOf(Title)));
        using var window = Window.Open(Title);
        if (window is null)
        {
            Console.Error.WriteLine($"{Title} needs a display and could not open a window: {SDL_GetError()}");
            return 1;
        }

        using var terminate = EventLoop.QuitOn(PosixSignal.SIGTERM);
        using var interrupt = EventLoop.QuitOn(PosixSignal.SIGINT);
        var platform = new DesktopPlatform(window, Title);
        using var log = LogFile.Open(platform.DataFolder);
        using var scene = new Scene(platform) { PixelSize = window.PixelSize };
        var game = new Screens.Main(scene);
        scene.Faulted += game.ReportFault;
        game.MainMenu.Art.Holds = true;
        warmUp.Wait();
        window.Present(scene);

        // Nothing from here on is needed for the first frame.
        window.SetIcon(Icons.App);
        _ = game.MainMenu.Art.KeepAsync();
        using var speaker = Speaker.Open(scene.Mixer);
        scene.Guard(game.LoadCatalogue);
        new EventLoop(window, scene, game.OnApplicationPause).Run();
        game.OnApplicationQuit();
        return 0;
    }
}
