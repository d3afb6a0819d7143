using System.Text.RegularExpressions;
using Rigsmith.Core.Localization;

namespace Rigsmith.Core.Tests.Localization;

/// <summary>Finds the text keys that C# source uses although they have no English text.</summary>
/// <param name="dataNames">The snake_case names of the data files, which name things other than texts too.</param>
internal sealed partial class MissingKeyFinder(IReadOnlySet<string> dataNames)
{
    private static readonly Dictionary<string, TextTable> TableOfLookup = new()
    {
        [nameof(LocalizationTable.GetString)] = LocalizationTable.List,
        [nameof(LocalizationTable.GetReqFail)] = LocalizationTable.RequirementsFailedList,
        [nameof(LocalizationTable.GetReq)] = LocalizationTable.OrderRequirementsList,
        [nameof(LocalizationTable.GetOrderDescriptionList)] = LocalizationTable.OrderDescriptionList,
    };

    private static readonly string[] Keys =
        [.. TableOfLookup.Values.SelectMany(table => table[Languages.English].Keys)];
    private static readonly HashSet<string> Families = [.. Keys.Where(key => key.Contains('_')).Select(Family)];

    [GeneratedRegex(@"\b[a-z][a-z0-9]*(_[a-z0-9]+)+\b")]
    public static partial Regex SnakeCase { get; }

    [GeneratedRegex("""LocalizationTable\.(?<lookup>\w+)\(\s*[\w.]+,\s*"(?<key>[^"]+)"\s*\)""")]
    private static partial Regex Lookup { get; }

    /// <summary>Comments and character literals are matched too, so that the quotes in them start no string.</summary>
    [GeneratedRegex("""(?<comment>//.*|/\*[\s\S]*?\*/)|'(\\.|[^'\\])'|"(?<text>(\\.|[^"\\\n])*)["]""")]
    private static partial Regex Token { get; }

    public IEnumerable<string> In(string source)
    {
        var code = Token.Replace(source, token => token.Groups["comment"].Success ? "" : token.Value);
        var literals = Token.Matches(code).Select(token => token.Groups["text"].Value);
        return FailingLookups(code).Union(literals.Where(IsStrayKey));
    }

    private static IEnumerable<string> FailingLookups(string code) =>
        from call in Lookup.Matches(code)
        let key = call.Groups["key"].Value
        where TableOfLookup.TryGetValue(call.Groups["lookup"].Value, out var table) && !table.Has(key)
        select key;

    /// <summary>
    /// Most keys travel through return values and helpers, so they are known by their looks: snake_case, with the
    /// first word of some real key. Whole words out of a real key pass, since code builds keys from such pieces.
    /// </summary>
    private bool IsStrayKey(string literal) =>
        SnakeCase.Match(literal).Value == literal
        && Families.Contains(Family(literal))
        && !dataNames.Contains(literal)
        && !Keys.Any(key => $"_{key}_".Contains($"_{literal}_"));

    private static string Family(string key) => key.Split('_')[0];
}
