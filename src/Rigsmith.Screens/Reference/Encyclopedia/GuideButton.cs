namespace Rigsmith.Screens.Reference;

/// <summary>The "?" of a screen: it opens the encyclopedia's page on what the screen shows, over the screen.</summary>
public sealed class GuideButton : Button
{
    public GuideButton(string page) : base(ButtonStyle.Ghost.Square)
    {
        (Page, Icon, Name) = (page, Icons.Help, "Guide");

        // A view knows nothing of the game, so it reaches the encyclopedia as its texts reach the language.
        Clicked += () => Main.S.Encyclopediascript.ShowPage(page);
    }

    /// <summary>The id of the page.</summary>
    public string Page { get; }
}
