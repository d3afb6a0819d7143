namespace Rigsmith.Engine;

/// <summary>What the scene needs of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>Where saves, settings and the log live.</summary>
    string DataFolder { get; }

    /// <summary>The two-letter ISO 639 code of the user's language.</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    int TargetFrameRate { get; set; }

    void KeepScreenAwake();

    /// <summary>Starts text input for a field at these pixels, or with null ends it.</summary>
    void SetTextInputArea(SKRect? pixels);

    void OpenLink(WebAddress address);

    /// <summary>Asks for an orderly quit.</summary>
    void Quit();

    /// <summary>
    /// Shows words in the system's own message box, which draws without the scene, for words that the scene failed
    /// to show. The box is modal: the game waits until it is closed. Where no box can be shown, as before the window
    /// is open, the words go to the log.
    /// </summary>
    void Tell(SystemBox box);

    /// <summary>Asks a question in the system's own message box, as <see cref="Tell"/> shows words.</summary>
    /// <returns>
    /// The index of the answer chosen, the first for a box closed another way; null when no box can be shown.
    /// </returns>
    int? Ask(SystemBox box);
}
