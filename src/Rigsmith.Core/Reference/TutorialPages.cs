using Rigsmith.Core.Localization;

namespace Rigsmith.Core.Reference;

/// <summary>The six tutorial pages and their texts, which exist in English and Russian only.</summary>
public static class TutorialPages
{
    public const string Hub = "Hub";
    public const string Case = "Case";
    public const string OrderBuild = "Order Build";
    public const string Mining = "Mining";
    public const string Memory = "Memory";
    public const string RAID = "RAID";

    private const string Pictures = "Encyclopedia/Tutorial/";

    public static IReadOnlyList<TutorialPage> All { get; } =
    [
        new(Hub, Pictures + "Hub ", "Hub_"),
        new(Case, Pictures + "Case Menu ", "Case_"),
        new(OrderBuild, Pictures + "Order Build ", "Order_Build_"),
        new(Mining, Pictures + "Mining ", "Mining_"),
        new(Memory, Pictures + "Memory ", "Memory_"),
        new(RAID, Pictures + "RAID ", "RAID_"),
    ];

    /// <summary>The titles under the page names and the captions; a language without a column reads English.</summary>
    public static TextTable Tutorials { get; } = new("Tutorials", Column);

    /// <summary>The page of that name; null for any other.</summary>
    public static TutorialPage? Find(string name) => All.FirstOrDefault(page => page.Name == name);

    public static string GetTutorialText(string? lang, string id) => Tutorials.Get(lang, id);

    private static IEnumerable<(string Key, string Text)> Column(string lang) =>
        from row in DataTable.Load("tutorials.tsv")
        where row.HasColumn(lang) && row.Has(lang)
        select (row.Text("Key"), row.Prose(lang));
}
