using System.Text.RegularExpressions;

namespace Rigsmith.Core.Reference;

/// <summary>
/// A short sheet about something built into a part. <paramref name="Chip"/> is its record; <paramref name="Lines"/>
/// are its lines of text, each naming one fact or several, and <paramref name="Lead"/> labels a line that starts
/// with its value instead of a label.
/// </summary>
public sealed partial record ChipSheet(object Chip, string Title, IReadOnlyList<string> Lines, string Lead = "")
{
    /// <summary>The facts of the lines as label and value rows, in the order of the lines.</summary>
    public IReadOnlyList<SheetLine> Facts => [.. Lines.SelectMany(FactsOf)];

    private IEnumerable<SheetLine> FactsOf(string line)
    {
        if (ValueFirst().Match(line) is { Success: true } valueFirst)
            return [new(Lead, valueFirst.Groups["value"].Value), Fact(valueFirst.Groups["rest"].Value)];

        return NextFact().Split(line).Select(Fact);
    }

    private static SheetLine Fact(string text)
    {
        var colon = text.IndexOf(": ", StringComparison.Ordinal);
        return colon < 0 ? new(text.TrimEnd(':'), "") : new(text[..colon], text[(colon + 2)..].Trim());
    }

    /// <summary>A semicolon or comma after which the next "Label: " starts.</summary>
    [GeneratedRegex(@"(?:;\s+|,\s+)(?=[^\s,;:][^,;:]*:(?: |$))")]
    private static partial Regex NextFact();

    /// <summary>A value with a labelled fact in brackets behind it, such as "450 w (Certificate: Bronze)".</summary>
    [GeneratedRegex(@"^(?<value>[^(:]+?) \((?<rest>[^():]+: [^()]*)\)$")]
    private static partial Regex ValueFirst();
}
