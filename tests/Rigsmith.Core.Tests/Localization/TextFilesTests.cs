/*
 * Checks the text files of each language for lost, duplicate or misshapen texts. Translations are
 * compared key by key with English, the language that lookups fall back to, and Shape reduces a
 * text to the features that must agree. Most tests build a sequence of faulty keys and hand it to
 * AssertNone, which fails with the full list.
 */
using System.Text.RegularExpressions;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Reference;

namespace Rigsmith.Core.Tests.Localization;

/// <summary>Keeps the text files complete and each translation in the shape of its English text.</summary>
public class TextFilesTests
{
    /// <summary>
    /// A new text table has to be added here, or the comparisons of translations with English pass
    /// over it.
    /// </summary>
    private static readonly TextTable[] Tables =
    [
        LocalizationTable.List,
        LocalizationTable.RequirementsFailedList,
        LocalizationTable.OrderRequirementsList,
        LocalizationTable.OrderDescriptionList,
        LocalizationTable.PatchChangelog,
        RequirementHints.RequirementsTips,
        TutorialPages.Tutorials,
    ];

    public static TheoryData<string> Translations =>
        [.. Languages.All.Select(language => language.Code).Where(code => code != Languages.English)];

    /// <summary>
    /// The numbers are lower bounds: adding texts needs no change here, but losing one below the
    /// bound fails.
    /// </summary>
    [Theory]
    [InlineData("en", 246, 37, 46, 14)]
    [InlineData("ru", 246, 37, 45, 14)]
    [InlineData("ro", 121, 0, 21, 1)]
    [InlineData("pl", 120, 0, 0, 4)]
    [InlineData("ph", 120, 0, 0, 0)]
    [InlineData("sp", 167, 13, 21, 3)]
    [InlineData("id", 118, 0, 0, 0)]
    [InlineData("ko", 167, 13, 21, 3)]
    [InlineData("br", 120, 13, 21, 0)]
    public void NoLanguageLosesTexts(string lang, int labels, int failures, int requirements, int orderTypes)
    {
        // Counts the entries of the Interface file itself, whereas the next three lines count the
        // tables.
        Assert.InRange(TextFiles.Texts("Interface", lang).Count(), labels, int.MaxValue);
        Assert.InRange(LocalizationTable.RequirementsFailedList[lang].Count, failures, int.MaxValue);
        Assert.InRange(LocalizationTable.OrderRequirementsList[lang].Count, requirements, int.MaxValue);
        Assert.InRange(LocalizationTable.OrderDescriptionList[lang].Count, orderTypes, int.MaxValue);
    }

    /// <summary>
    /// Has is tested first because a key unknown to English has no text to compare with. The label
    /// that starts with a blank before "year!" has the shape (true, false, 0, ""), so its
    /// translation must start with a blank too. Placeholders are compared as a sorted set, so a
    /// translation may reorder or repeat them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Translations))]
    public void TranslationsKeepEndBlanksLineBreaksAndPlaceholders(string lang) => AssertNone(
        from table in Tables
        from text in table[lang]
        where text.Key != "shell_level_9" // The Russian text runs on after its colon.
        where !table.Has(text.Key) || Shape(text.Value) != Shape(table[Languages.English][text.Key])
        select text.Key);

    [Fact]
    public void RussianLacksNothingButTheGamePort() => AssertNone(
        Tables.SelectMany(table => table[Languages.English].Keys.Except(table[Languages.Russian].Keys))
            .Where(key => key != "Game Port"));

    /// <summary>
    /// Interface texts and captions are pooled per language, so a key defined once in each counts
    /// as a duplicate.
    /// </summary>
    [Fact]
    public void NoKeyIsDefinedTwice() => AssertNone(
        from language in Languages.All
        from text in TextFiles.Texts("Interface", language.Code).Concat(TextFiles.Captions(language.Code))
        group text by (language.Code, text.Key) into same
        where same.Count() > 1
        select $"{same.Key.Key} ({same.Key.Code})");

    [Fact]
    public void EveryRequirementWithARowOfItsOwnHasAHint()
    {
        // These requirements are left out of the check; a new requirement must either get a hint
        // or be listed here.
        string[] withoutOwnHint = ["OS", "Boot Size", "RAID", "GPU Name", "No Aliexpress"];
        // These ids are not among the rows being checked, so they are added by hand.
        string[] groupedRows = ["HDDSize RAID", "RAM Workstation"];
        var rows = LocalizationTable.OrderRequirementsList[Languages.English].Keys.Except(withoutOwnHint);

        AssertNone(rows.Concat(groupedRows).Where(id => !RequirementHints.RequirementsTips.Has(id)));
    }

    /// <summary>What code relies on when it joins a text with values or fills it in.</summary>
    private static (bool, bool, int, string) Shape(string text) =>
    (
        text.StartsWith(' '),
        text.EndsWith(' '),
        text.Count('\n'),
        string.Concat(Regex.Matches(text, @"\{\w+\}").Select(match => match.Value).Distinct().Order())
    );

    /// <summary>
    /// The sequence is evaluated here, in the join; an empty one gives an empty string and passes.
    /// </summary>
    private static void AssertNone(IEnumerable<string> keys)
    {
        var list = string.Join(", ", keys);
        Assert.True(list.Length == 0, $"Keys at fault: {list}");
    }
}
