namespace Rigsmith.Core.Reference;

/// <summary>
/// One first-visit page: a title, four pictures and four captions about the screen that the player has just reached.
/// Its name is also its title's key and the setting that remembers that it has been shown.
/// </summary>
/// <param name="PicturePrefix">Picture n is found at this path followed by n.</param>
/// <param name="CaptionPrefix">Caption n is the text under this key followed by n.</param>
public sealed record TutorialPage(string Name, string PicturePrefix, string CaptionPrefix)
{
    /// <summary>The pictures and captions of a page, each caption under its picture.</summary>
    public const int Steps = 4;

    /// <summary>The path of picture n, counted from 1.</summary>
    public string Picture(int n) => PicturePrefix + n.Text();

    /// <summary>The text key of caption n, counted from 1.</summary>
    public string Caption(int n) => CaptionPrefix + n.Text();
}
