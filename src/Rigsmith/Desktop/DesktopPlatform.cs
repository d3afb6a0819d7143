namespace Rigsmith.Desktop;

/// <summary>The scene's view of a desktop system.</summary>
/// <remarks>
/// It exists before its window, so that the game can be built while the window opens. Until <see cref="Attach"/> it
/// holds back what needs the window.
/// </remarks>
internal sealed unsafe class DesktopPlatform(string folderName) : IPlatform
{
    private Window? window;
    private bool keepsScreenAwake;

    public string DataFolder { get; } = DataFolderOf(folderName);

    /// <summary>Where saves and settings live; known before any window opens.</summary>
    public static string DataFolderOf(string folderName) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        folderName);

    public string SystemLanguage { get; } = ReadSystemLanguage();

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public int TargetFrameRate { get; set; }

    /// <summary>Gives the platform its window and does what was held back for it, on the main thread.</summary>
    public void Attach(Window shown)
    {
        window = shown;
        if (keepsScreenAwake)
            SDL_DisableScreenSaver();
    }

    public void KeepScreenAwake()
    {
        keepsScreenAwake = true;
        if (window is not null)
            SDL_DisableScreenSaver();
    }

    public void SetTextInputArea(SKRect? pixels)
    {
        if (window is null)
            return;

        if (pixels is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        var box = SKRectI.Round(SKMatrix.CreateScale(1 / window.PixelDensity, 1 / window.PixelDensity).MapRect(area));
        var rect = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
        SDL_SetTextInputArea(window.Handle, &rect, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void OpenLink(WebAddress address)
    {
        if (!SDL_OpenURL(address.Text))
            Log.Write($"Could not open {address.Text}: {SDL_GetError()}");
    }

    public void Quit() => EventLoop.PushQuit();

    public void Tell(SystemBox box)
    {
        if (Ask(box) is null)
            Log.Write($"No message box could tell \"{box.Title}\": {box.Text}");
    }

    public int? Ask(SystemBox box) => window is null ? null : SystemMessageBox.Show(box, window);

    private static string ReadSystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "";
    }
}
