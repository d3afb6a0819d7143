namespace Rigsmith.Core.Localization;

/// <summary>The help behind the "?" of each checklist row: which part meets it and where to find that.</summary>
public static class RequirementHints
{
    private static readonly List<Dictionary<string, object>> Rows = CSVReader.Read("requirements-info.csv");

    /// <summary>The hints by requirement type, and under "RAM Workstation" and "HDDSize RAID" for those rows.</summary>
    public static TextTable RequirementsTips { get; } = new("RequirementsInfo", Column);

    public static string GetRequirementsTips(string? lang, string id) => RequirementsTips.Get(lang, id);

    /// <summary>A language without a column, or with an empty cell, is left to the English fallback.</summary>
    private static IEnumerable<(string Key, string Text)> Column(string lang) =>
        from row in Rows
        let text = CSVReader.Text(row.GetValueOrDefault(lang, ""))
        where text.Length > 0
        select (CSVReader.Text(row["key"]), text);
}
