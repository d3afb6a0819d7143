/*
 * Searches the program's own C# sources for text keys that have no English text, using
 * MissingKeyFinder. The first test scans the files under src, and the second tries the finder on
 * short snippets to show what it reports and what it ignores.
 */
namespace Rigsmith.Core.Tests.Localization;

/// <summary>Makes sure that the player never sees a bare key in place of a text.</summary>
public class UsedKeysTests
{
    [Fact]
    public void EveryKeyInTheSourcesHasAnEnglishText()
    {
        // Names found in the data files are collected first, since the finder must not take them
        // for missing text keys.
        var finder = new MissingKeyFinder(Sources("*.tsv").Concat(Sources("*.csv"))
            .SelectMany(file => MissingKeyFinder.SnakeCase.Matches(File.ReadAllText(file)))
            .Select(name => name.Value)
            .ToHashSet());
        var files = Sources("*.cs").ToList();

        var missing = string.Join('\n',
            from file in files
            from key in finder.In(File.ReadAllText(file))
            select $"{Path.GetFileName(file)}: {key}");

        // Without this, a search that found no sources would pass with nothing checked.
        Assert.NotEmpty(files);
        Assert.True(missing.Length == 0, $"Keys without an English text:\n{missing}");
    }

    /// <summary>
    /// The quote in a character literal must not shift the strings after it. The word nopee is not
    /// snake_case and is found only through its GetString call. A prefix ending in an underscore,
    /// data names and comments are ignored.
    /// </summary>
    [Theory]
    [InlineData("""return ok ? "" : "cant_create_pc_mony";""", "cant_create_pc_mony")]
    [InlineData("""Show('"', "http://x", "menu_plya");""", "menu_plya")]
    [InlineData("""LocalizationTable.GetString(main.Language, "nopee")""", "nopee")]
    [InlineData("""LocalizationTable.GetReqFail(lang, "cant_create_pc_vram")""", "cant_create_pc_vram")]
    [InlineData("""LocalizationTable.GetReq(lang, "80 Plus") + Text("fail_ssd")""", "")]
    [InlineData("""key.StartsWith("cant_create_pc_") ? "raid_0" + "_type" : $"raid_{level}_desc";""", "")]
    [InlineData("""Open("mining_basics", "x86_64"); // Not "menu_gone".""", "")]
    public void TheSearchTellsMissingKeysFromOtherStrings(string source, string expected)
    {
        var finder = new MissingKeyFinder(new HashSet<string> { "mining_basics" });

        Assert.Equal(expected, string.Join(' ', finder.In(source)));
    }

    private static IEnumerable<string> Sources(string pattern)
    {
        // Climbs from the test's output folder to the one holding the solution file; at the
        // drive's root Parent is null and the search throws.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Rigsmith.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");

        var src = Path.Combine(root.FullName, "src");
        // Folders are judged relative to src, so a bin folder above the repository does not hide
        // the sources.
        return Directory.EnumerateFiles(src, pattern, SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(src, file).Split('/', '\\').Any(folder => folder is "bin" or "obj"));
    }
}
