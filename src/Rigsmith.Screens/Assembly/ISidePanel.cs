namespace Rigsmith.Screens.Assembly;

/// <summary>A panel that takes the checklist's place in the build screen's right column.</summary>
public interface ISidePanel
{
    /// <summary>The text key of its tab.</summary>
    string TitleKey { get; }

    Node Content { get; }

    /// <summary>The tutorial page that the panel opens the first time it is shown, if any.</summary>
    string? TutorialPage => null;

    /// <summary>Fills the panel from the computer as it is now.</summary>
    void Redraw();
}
