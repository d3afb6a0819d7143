namespace Rigsmith.Core.Localization;

/// <summary>The texts that follow the interface language. English is complete; the others fall back to it.</summary>
public static class LocalizationTable
{
    /// <summary>Labels and messages, together with the captions of every feature.</summary>
    public static TextTable List { get; } =
        new("Interface", lang => TextFiles.Texts("Interface", lang).Concat(TextFiles.Captions(lang)));

    /// <summary>Why a computer misses an order's requirement, by "fail_" key.</summary>
    public static TextTable RequirementsFailedList { get; } = Table("Failure");

    /// <summary>The label that stands before a requirement's value, by requirement type.</summary>
    public static TextTable OrderRequirementsList { get; } = Table("Requirement");

    /// <summary>Names, descriptions and level lines of the order types.</summary>
    public static TextTable OrderDescriptionList { get; } = Table("OrderType");

    /// <summary>The changes of each version. Headings stand between bold tags.</summary>
    public static TextTable PatchChangelog { get; } = Table("Changelog");

    public static string GetString(string? lang, string text) => List.Get(lang, text);

    public static string GetReqFail(string? lang, string id) => RequirementsFailedList.Get(lang, id);

    public static string GetReq(string? lang, string id) => OrderRequirementsList.Get(lang, id);

    public static string GetOrderDescriptionList(string? lang, string id) => OrderDescriptionList.Get(lang, id);

    public static string GetChangelog(string? lang, string patch) => PatchChangelog.Get(lang, patch);

    private static TextTable Table(string name) => new(name, lang => TextFiles.Texts(name, lang));
}
