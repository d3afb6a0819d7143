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

    /// <summary>The system message boxes shown, in order: as words that need no answer, or as questions.</summary>
    public List<SystemBox> SystemBoxes { get; } = [];

    /// <summary>How a question in a system message box is answered; by default, by its first answer.</summary>
    public Func<SystemBox, int?> Answer { get; set; } = _ => 0;

    public void KeepScreenAwake()
    {
    }

    public void SetTextInputArea(SKRect? pixels)
    {
    }

    public void OpenLink(WebAddress address) => OpenedLinks.Add(address.Text);

    public void Quit() => QuitRequests++;

    public void Tell(SystemBox box) => SystemBoxes.Add(box);

    public int? Ask(SystemBox box)
    {
        SystemBoxes.Add(box);
        return Answer(box);
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
