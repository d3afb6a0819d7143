namespace Rigsmith.Core.Reference;

/// <summary>One page of the encyclopedia. Its id names its title; the id followed by "_text" names its body.</summary>
public sealed class EncyclopediaPage
{
    public EncyclopediaPage()
    {
    }

    public EncyclopediaPage(string id, string chapter, bool isnew, string pic) =>
        (PageID, ChapterID, isNew, Picture) = (id, chapter, isnew, pic);

    public string PageID { get; } = "";

    /// <summary>Also the text id of the chapter's title.</summary>
    public string ChapterID { get; } = "";

    /// <summary>The path of the picture shown on the page's row and on the page itself.</summary>
    public string Picture { get; } = "";

    /// <summary>Whether the page's row carries the "New" badge.</summary>
    public bool isNew { get; }

    /// <summary>The text id of the page's body.</summary>
    public string TextID => PageID + EncyclopediaDatabase.BodySuffix;
}
