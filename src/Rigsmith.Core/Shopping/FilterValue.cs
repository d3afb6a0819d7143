namespace Rigsmith.Core.Shopping;

/// <summary>What a filter is set to: a word, a number, or a range from that number up to another.</summary>
public sealed record FilterValue(string Text, int UpTo = 0)
{
    /// <summary>The part must have the feature, of whatever sort.</summary>
    public const string Any = "Any";

    /// <summary>As a socket: whatever the board of the build takes.</summary>
    public const string Compatible = "Compatible";

    public int Number { get; } = Numbers.TryParseInt(Text, out var number) ? number : 0;

    /// <summary>Whether the range holds a figure, both ends included.</summary>
    public bool Spans(float figure) => figure >= Number && figure <= UpTo;
}
