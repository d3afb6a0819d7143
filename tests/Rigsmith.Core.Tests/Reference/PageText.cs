using Rigsmith.Core.Reference;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>The encyclopedia's pages as a player reads them in one language, for the tests that hold a page to the
/// rules that it states.</summary>
internal static class PageText
{
    public static string Of(string page, string lang)
    {
        var texts = new EncyclopediaDatabase();
        texts.InitializeDatabase(lang);
        return texts.GetEncyclopediaText(page);
    }

    /// <summary>Fails unless the page says these words, and the game applies the rule that they state.</summary>
    public static void States(string page, string lang, string wording, string rule, Func<bool> applies)
    {
        Assert.Contains(wording, Of(page, lang));
        Assert.True(applies(), $"{page} ({lang}) states a rule that the game no longer applies: {rule}");
    }
}
