namespace Rigsmith.Screens.Shell;

/// <summary>Loads what the first frame needs on other threads, while the main one waits for the window.</summary>
public static class MenuWarmUp
{
    private const int SketchSize = 256;

    /// <param name="dataFolder">
    /// Where the menu's picture may be kept from an earlier run; only without it is the picture drawn once here.
    /// </param>
    /// <returns>A task that must have ended before anything else is drawn.</returns>
    public static Task Start(string dataFolder) => Task.WhenAll(
        OwnThread.Run(() =>
        {
            if (!MenuArtStore.HasKept(dataFolder))
                SketchPicture();
        }),
        OwnThread.Run(() => LocalizationTable.List[Languages.English]),
        OwnThread.Run(() => Typefaces.Bold));

    /// <summary>A first drawing reads the tables of shapes and colours, and loads the drawing code.</summary>
    private static void SketchPicture()
    {
        var picture = Icons.MenuArt;
        using var surface = SKSurface.Create(new SKImageInfo(SketchSize, SketchSize, SKColorType.Bgra8888));
        picture.Draw(surface.Canvas, SKRect.Create(SketchSize, SketchSize));
    }
}
