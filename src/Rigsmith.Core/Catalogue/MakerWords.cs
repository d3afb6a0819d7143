namespace Rigsmith.Core.Catalogue;

/// <summary>Where the maker ends in a part's name, as "Cooler Master" does in "Cooler Master Hyper 212".</summary>
/// <remarks>
/// Only a known maker counts: a name may open with its series, its model or a word of its kind instead, as "GeForce
/// GTX 1080", "PM9A1 (1 TB)" and "Mining Farm Case (x10)" do, and those words belong with the rest of the name.
/// </remarks>
public static class MakerWords
{
    /// <summary>Each known maker as its words, found by its first word; of those that share it, the longest first.</summary>
    private static readonly Dictionary<string, string[][]> ByFirstWord = Load();

    /// <summary>How many words the maker takes at the start of the name: two for "Cooler Master", 0 for none.</summary>
    public static int Count(string name)
    {
        var words = name.Split(' ');
        if (!ByFirstWord.TryGetValue(Plain(words[0]), out var makers))
            return 0;

        return makers.FirstOrDefault(maker => Opens(maker, words))?.Length ?? 0;
    }

    private static bool Opens(string[] maker, string[] words) =>
        maker.Length <= words.Length && maker.Index().All(word => Plain(words[word.Index]) == word.Item);

    /// <summary>A word as makers are compared, so that "Be Quiet" is the maker "be quiet!".</summary>
    private static string Plain(string word) => word.TrimEnd('!').ToLowerInvariant();

    /// <summary>The makers of the catalogue's own table, and those whose home pages the sheets link to.</summary>
    private static Dictionary<string, string[][]> Load() =>
        DataTable.Load("makers.tsv")
            .Concat(DataTable.Load("maker-sites.tsv"))
            .Select(row => row.Text("Maker").Split(' ').Select(Plain).ToArray())
            .GroupBy(maker => maker[0])
            .ToDictionary(group => group.Key, group => group.OrderByDescending(maker => maker.Length).ToArray());
}
