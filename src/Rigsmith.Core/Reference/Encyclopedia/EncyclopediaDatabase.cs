using Rigsmith.Core.Localization;

namespace Rigsmith.Core.Reference;

/// <summary>
/// The encyclopedia's texts in one language at a time: chapter titles, page titles and page bodies by text id.
/// English stands in for any text that the language lacks.
/// </summary>
public sealed class EncyclopediaDatabase
{
    public const string FileName = "encyclopedia.csv";

    /// <summary>What a text id adds to a page id to name the page's body.</summary>
    public const string BodySuffix = "_text";

    /// <summary>What a translation cell holds while its text is not translated yet.</summary>
    public const string Untranslated = "EMPTY";

    private const string IdColumn = "id";

    /// <summary>The languages that have a column of their own; the others read English.</summary>
    private static readonly string[] Translated = [Languages.Russian, Languages.Spanish];

    private static readonly Lazy<List<Dictionary<string, object>>> FileRows = new(() => CSVReader.Read(FileName));

    private readonly Func<List<Dictionary<string, object>>> rows;

    public EncyclopediaDatabase() => rows = () => FileRows.Value;

    /// <param name="rows">The rows of a text file in the encyclopedia's form, in place of the game's own.</param>
    public EncyclopediaDatabase(List<Dictionary<string, object>> rows) => this.rows = () => rows;

    public string Language { get; private set; } = Languages.English;

    /// <summary>The English texts.</summary>
    public Dictionary<string, string> DefaultDatabase { get; } = [];

    /// <summary>The texts of <see cref="Language"/>, which are the English ones when it has no column.</summary>
    public Dictionary<string, string> CurLangDatabase { get; } = [];

    public void InitializeDatabase(string lang)
    {
        DefaultDatabase.Clear();
        CurLangDatabase.Clear();
        Language = lang;
        var column = Translated.Contains(lang) ? lang : Languages.English;
        foreach (var row in rows())
        {
            var id = Cell(row, IdColumn);
            DefaultDatabase.TryAdd(id, Cell(row, Languages.English));
            CurLangDatabase.TryAdd(id, Cell(row, column));
        }
    }

    /// <summary>The text in the loaded language, else in English; an id without any text is logged and shown.</summary>
    public string GetEncyclopediaText(string id)
    {
        if (CurLangDatabase.TryGetValue(id, out var text) && text is not Untranslated and not "")
            return text;
        if (DefaultDatabase.TryGetValue(id, out var english) && english.Length > 0)
            return english;

        Log.Write($"No encyclopedia text for the id \"{id}\".");
        return id;
    }

    /// <summary>A cell as text, since a cell that reads as a number comes as one; a missing cell is empty.</summary>
    private static string Cell(Dictionary<string, object> row, string column) =>
        row.TryGetValue(column, out var value) ? CSVReader.Text(value) : "";
}
