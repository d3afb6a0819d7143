namespace Rigsmith.Tools.Driving;

/// <summary>A machine without a window, with a temporary data folder. It records what is asked of it.</summary>
public sealed class WindowlessPlatform : IPlatform, IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("rigsmith-").FullName;

    public string SystemLanguage { get; set; } = "en";

    public string Clipboard { get; set; } = "";

    public int TargetFrameRate { get; set; }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>How often the game has asked to quit; a real window would have closed at the first.</summary>
    public int QuitRequests { get; private set; }

    public void KeepScreenAwake()
    {
    }

    public void SetTextInputArea(SKRect? pixels)
    {
    }

    public void OpenLink(WebAddress address) => OpenedLinks.Add(address.Text);

    public void Quit() => QuitRequests++;

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
