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
}
