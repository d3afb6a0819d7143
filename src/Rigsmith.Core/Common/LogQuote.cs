namespace Rigsmith.Core.Common;

/// <summary>
/// Cuts a text that a log line quotes. A name read from a save is of any length that the save allows, and a line of
/// a hundred thousand characters buries the rest of the log, so the log keeps the start of it and its length.
/// </summary>
public static class LogQuote
{
    public const int Longest = 80;

    public static string Quoted(this string text)
    {
        if (text.Length <= Longest)
            return text;

        // A cut between the two halves of a character would leave half of it.
        var kept = char.IsHighSurrogate(text[Longest - 1]) ? Longest - 1 : Longest;
        return $"{text[..kept]}… ({text.Length.Text()} characters)";
    }
}
