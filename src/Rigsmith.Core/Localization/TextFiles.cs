using System.Collections.Concurrent;

namespace Rigsmith.Core.Localization;

/// <summary>Reads the text files: a "texts-" file for each language and a "captions-" file for each feature.</summary>
internal static class TextFiles
{
    private static readonly ConcurrentDictionary<string, IReadOnlyList<DataRow>> Files = new();

    /// <summary>The rows of a language's file that belong to one table.</summary>
    public static IEnumerable<(string Key, string Text)> Texts(string table, string lang) =>
        from row in Rows($"texts-{lang}.tsv")
        where row.Text("Table") == table
        select (row.Text("Key"), row.Prose("Text"));

    /// <summary>The captions of every feature whose file has a filled cell for the language.</summary>
    /// <remarks>The first frame waits for every caption file, so those not yet read are read side by side.</remarks>
    public static IEnumerable<(string Key, string Text)> Captions(string lang) =>
        from file in DataFile.NamesStartingWith("captions-").Select(RowsSoon).ToList()
        from row in file.GetAwaiter().GetResult()
        where row.HasColumn(lang) && row.Has(lang)
        select (row.Text("Key"), row.Prose(lang));

    private static IReadOnlyList<DataRow> Rows(string file) => Files.GetOrAdd(file, name => DataTable.Load(name));

    private static Task<IReadOnlyList<DataRow>> RowsSoon(string file) =>
        Files.TryGetValue(file, out var rows) ? Task.FromResult(rows) : OwnThread.Run(() => Rows(file));
}
