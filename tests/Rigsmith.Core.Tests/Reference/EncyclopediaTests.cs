/*
 * Checks the encyclopedia's page table, its text rows and the lookup that serves them in one
 * language. The table tests compare the static page list with expected counts, chapter starts and
 * ids, and the row test compares the ids read from EncyclopediaDatabase.FileName with those the
 * table leads to. The lookup tests parse the small Sample instead, so a change to the real wording
 * can't break them. InitializeDatabase picks the language and fills CurLangDatabase, so it runs
 * before GetEncyclopediaText.
 */
using Rigsmith.Core.Localization;
using Rigsmith.Core.Reference;

namespace Rigsmith.Core.Tests.Reference;

public class EncyclopediaTests
{
    /// <summary>
    /// The rows cover the edge cases of the format: the marker EMPTY in one language, a quoted cell
    /// with a semicolon and an escaped line break, a row without an id, and a row whose id and
    /// cells are digits.
    /// </summary>
    private const string Sample =
        "id;en;ru;sp\n"
        + "ch_0_beginning;Start;Начало;Inicio\n"
        + "game_purpose;Goal;EMPTY;Meta\n"
        + "game_purpose_text;\"One; two\\nthree\";Раз;EMPTY\n"
        + ";orphan;line;skipped\n"
        + "1999;1999;1999;1999\n";

    private static IReadOnlyList<EncyclopediaPage> Pages => EncyclopediaPages.EncyclopediaList;

    [Fact]
    public void TheTableHasSixtyFivePagesInEightChaptersAndNineNewOnes()
    {
        var chapters = Pages.Select(page => page.ChapterID).Distinct();
        // Finds where each chapter starts in the table; the last one, starting at 61, holds the
        // remaining 4 of the 65 pages.
        var firstPages = EncyclopediaPages.Chapters
            .Select(chapter => Pages.ToList().FindIndex(page => page.ChapterID == chapter));
        string[] newPages =
        [
            "agp", "modem", "usb_ports", "tb_usb4", "modifications",
            "benchmarks", "benchmarks_cpu_gpu", "benchmarks_disk", "benchmarks_slc",
        ];

        Assert.Equal(65, Pages.Count);
        Assert.Equal(EncyclopediaPages.Chapters, chapters);
        Assert.Equal([0, 3, 9, 35, 47, 51, 57, 61], firstPages);
        Assert.Equal(newPages, Pages.Where(page => page.isNew).Select(page => page.PageID));
        Assert.Equal(Pages.Count, Pages.Select(page => page.PageID).Distinct().Count());
        Assert.Equal((12, -1), (EncyclopediaPages.IndexOf("motherboard"), EncyclopediaPages.IndexOf("Motherboard")));
        Assert.Equal(("", "", "", false), Fields(new EncyclopediaPage()));
    }

    [Fact]
    public void TheTextFileHoldsEveryChapterTitleAndBodyOnceInTableOrderInThreeLanguages()
    {
        var rows = CSVReader.Read(EncyclopediaDatabase.FileName);
        var ids = rows.Select(row => CSVReader.Text(row["id"]));
        // Chapter ids come first, then each page's title id directly followed by its text id, so 8
        // chapters and 65 pages make 138 rows. Comparing sequences catches a missing, repeated or
        // misplaced row alike.
        var expected = EncyclopediaPages.Chapters.Concat(Pages.SelectMany(page => new[] { page.PageID, page.TextID }));

        Assert.Equal(expected, ids);
        foreach (var row in rows)
        {
            var id = CSVReader.Text(row["id"]);
            Assert.All(["en", "ru", "sp"], column => Assert.False(string.IsNullOrWhiteSpace(Cell(row, column)), id));
            Assert.DoesNotContain("\\n", Cell(row, "en"));
        }
    }

    [Theory]
    [InlineData("en", "game_purpose", "Goal")]
    [InlineData("ru", "game_purpose", "Goal")]
    [InlineData("ru", "game_purpose_text", "Раз")]
    [InlineData("sp", "game_purpose", "Meta")]
    [InlineData("sp", "game_purpose_text", "One; two\nthree")]
    [InlineData("pl", "ch_0_beginning", "Start")]
    [InlineData("ko", "game_purpose_text", "One; two\nthree")]
    [InlineData("ru", "1999", "1999")]
    public void ATextComesInTheLoadedLanguageOrElseInEnglish(string lang, string id, string expected)
    {
        var texts = new EncyclopediaDatabase(CSVReader.Parse(Sample));

        texts.InitializeDatabase(lang);

        Assert.Equal((lang, expected), (texts.Language, texts.GetEncyclopediaText(id)));
        // Five rows are parsed, but the one without an id is dropped, which leaves four in
        // whichever language is loaded.
        Assert.Equal(4, texts.CurLangDatabase.Count);
    }

    [Fact]
    public void EachLoadReplacesTheOtherLanguageAndAnUnknownIdIsLoggedAndShown()
    {
        var texts = new EncyclopediaDatabase(CSVReader.Parse(Sample));
        texts.InitializeDatabase(Languages.Russian);
        texts.InitializeDatabase(Languages.Spanish);

        var log = Log.Capture(() => Assert.Equal("nothing_text", texts.GetEncyclopediaText("nothing_text")));

        Assert.Equal("Inicio", texts.GetEncyclopediaText("ch_0_beginning"));
        Assert.Contains("nothing_text", Assert.Single(log));
    }

    [Fact]
    public void EveryRequirementHintLeadsToAPageOfTheTable()
    {
        var keys = RequirementHints.RequirementsTips[Languages.English].Keys;

        Assert.Equal(45, keys.Count());
        Assert.All(keys, key => Assert.True(EncyclopediaPages.IndexOf(RequirementTopics.Of(key) ?? "") >= 0, key));
        Assert.Null(RequirementTopics.Of("No Aliexpress"));
    }

    /// <summary>
    /// A missing column reads as empty text, so the blank check reports it with the row's id
    /// instead of the lookup throwing.
    /// </summary>
    private static string Cell(Dictionary<string, object> row, string column) =>
        row.TryGetValue(column, out var value) ? CSVReader.Text(value) : "";

    private static (string, string, string, bool) Fields(EncyclopediaPage page) =>
        (page.PageID, page.ChapterID, page.Picture, page.isNew);
}
