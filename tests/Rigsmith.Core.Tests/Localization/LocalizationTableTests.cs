/*
 * Checks text lookup through LocalizationTable, Languages and RequirementHints, including the
 * fallback from a missing language or key to English. Most tests use the real text files, so
 * editing one of the quoted texts means editing it here too; only the loading test builds a
 * TextTable of its own. Log.Capture shows whether a lookup stayed silent or reported a missing
 * key.
 */
using Rigsmith.Core.Localization;

namespace Rigsmith.Core.Tests.Localization;

/// <summary>Looking texts up, and what happens when a language or a key is missing.</summary>
public class LocalizationTableTests
{
    /// <summary>
    /// Polish has no install_button and es is no known language; both fall back to English, and the
    /// empty capture proves that this logs nothing.
    /// </summary>
    [Theory]
    [InlineData("pl", "back_button", "Wstecz")]
    [InlineData("pl", "install_button", "Install")]
    [InlineData("es", "back_button", "Back")]
    [InlineData("", "back_button", "Back")]
    [InlineData(null, "back_button", "Back")]
    [InlineData("en", "game_new_year_text_2", " year! You get a bonus 50$!")]
    [InlineData("en", "filter_psu_silent", "Silent: ")]
    [InlineData("en", "menu_speed_slow_desc", "1% year progress / 36 seconds\n6% year progress per order")]
    public void ATextComesInTheLanguageOrSilentlyInEnglish(string? lang, string key, string expected) =>
        Assert.Empty(Log.Capture(() => Assert.Equal(expected, LocalizationTable.GetString(lang, key))));

    /// <summary>
    /// Some lookups hit the language asked for and others fall back: ro has its own text for Mining
    /// but takes Office from English.
    /// </summary>
    [Fact]
    public void EachLookupReadsItsOwnTable()
    {
        Assert.Equal("Нет SSD!", LocalizationTable.GetReqFail("ru", "fail_ssd"));
        Assert.Equal("Customer needs a quieter PC!", LocalizationTable.GetReqFail("ph", "fail_silent"));
        Assert.Equal("Required Game Port (Orange)", LocalizationTable.GetReq("ru", "Game Port"));
        Assert.Equal("Fermă de minare", LocalizationTable.GetOrderDescriptionList("ro", "Mining"));
        Assert.Equal("Multimedia PC", LocalizationTable.GetOrderDescriptionList("ro", "Office"));
    }

    /// <summary>
    /// Keys are case-sensitive, and fail_ssd exists only in the table of failed requirements, which
    /// GetString does not read.
    /// </summary>
    [Theory]
    [InlineData("no_such_key")]
    [InlineData("BACK_BUTTON")]
    [InlineData("fail_ssd")]
    public void AKeyThatEnglishLacksTooIsLoggedAndShown(string key)
    {
        var log = Log.Capture(() => Assert.Equal(key, LocalizationTable.GetString("ru", key)));

        Assert.Contains(key, Assert.Single(log));
    }

    [Fact]
    public void TheChangelogIsEnglishForLanguagesWithoutOne()
    {
        var english = LocalizationTable.GetChangelog("en", "1.0");

        Assert.Contains("\n• ", english);
        Assert.Equal(english, LocalizationTable.GetChangelog("ko", "1.0"));
        Assert.NotEqual(english, LocalizationTable.GetChangelog("ru", "1.0"));
    }

    [Theory]
    [InlineData("br", "br")]
    [InlineData("pt", "en")]
    [InlineData(null, "en")]
    public void AnUnknownStoredLanguageBecomesEnglish(string? stored, string expected) =>
        Assert.Equal(expected, Languages.OrEnglish(stored));

    [Fact]
    public void ALanguageIsLoadedOnceAndOnlyWhenAskedFor()
    {
        // Records each call of the loader. The second Get must be answered from memory, and
        // English must stay unloaded because ko already has the key.
        var loaded = new List<string>();
        var table = new TextTable("Sample", lang =>
        {
            loaded.Add(lang);
            return [("key", lang)];
        });

        table.Get("ko", "key");
        table.Get("ko", "key");

        Assert.Equal(["ko"], loaded);
    }

    [Fact]
    public void RequirementHintsAreRussianOrEnglish()
    {
        // Game Port has no Russian hint and so comes in English, while VRAM has none in either
        // language and gives three dots.
        Assert.Equal("Нужно установить SSD.", RequirementHints.GetRequirementsTips("ru", "SSD"));
        Assert.Equal("You need to install an SSD drive.", RequirementHints.GetRequirementsTips("sp", "SSD"));
        Assert.StartsWith("Select any motherboard", RequirementHints.GetRequirementsTips("ru", "Game Port"));
        Assert.Contains("\n\n", RequirementHints.GetRequirementsTips("en", "ITX"));
        Assert.Equal("...", RequirementHints.GetRequirementsTips("en", "VRAM"));
        Assert.Equal("...", RequirementHints.GetRequirementsTips("ru", "VRAM"));
    }
}
