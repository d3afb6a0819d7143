/*
 * Supplies the text for typing, composing and the clipboard. Every draw comes from the caller's
 * generator, so a seed replays the same text only while the order and number of draws stay the
 * same.
 */
namespace Rigsmith.Tools.Monkey;

/// <summary>
/// What the random player types: numbers that parse badly, long and non-Latin text, markup, control characters and
/// halves of surrogate pairs.
/// </summary>
internal static class Typing
{
    /// <summary>
    /// Adding, removing or moving an entry changes what existing seeds type, since entries are
    /// drawn by index.
    /// </summary>
    private static readonly string[] Nasty =
    [
        "", " ", "NaN", "-NaN", "-1", "0", "-0", "1", "1e309", "-1e309", "Infinity", "-Infinity", "∞",
        "2147483647", "2147483648", "-2147483649", "99999999999999999999999999", "0.0000000001", "1,5", "1.5",
        "1e-45", "0x7FFFFFFF", "+5", "--5", "5-", ".", ",", "12abc", "٣٤٥", "１２３",
        "Мастерская", "공방 컴퓨터", "ابتكار", "עברית", "ไทย",
        "日本語のパソコン", "Ελληνικά", "a\u0301\u0301\u0301",
        "💾🖥️🔥", "👨‍👩‍👧‍👦", "\u200b\u200b", "\u202Eevil", "\t", "\n", "\r\n", "line\nbreak",
        "<b>bold</b>", "<b>", "{0}", "%s%n", "\\", "../../", "C:\\CON", "null", "' OR 1=1 --", "\"quoted\"",
        "www.", "http://", "https://example.com/" + new string('a', 300), "google.com", "rigsmith",
        "\0", "a\0b", "\u0007\u0008\u001b[31m", "\u007f", "\u0085", "\uFEFF", "\uFFFF", "\uD800", "x\uDFFFy", "\uDBFF\uD800",
        "\u2028\u2029",
    ];

    /// <summary>
    /// Of 20 rolls, 5 give short text, 4 one repeated character, 1 a mixed run and 10 a listed
    /// string. The result may be empty, so callers must cope with no characters.
    /// </summary>
    public static string Pick(Random chance) => chance.Next(20) switch
    {
        < 5 => new string(Letters(chance).ToArray()),
        < 9 => new string((char)chance.Next('!', '~'), chance.Next(50, 2000)),
        9 => Mixed(chance, chance.Next(2000, 8000)),
        _ => Nasty[chance.Next(Nasty.Length)],
    };

    /// <summary>A long run of any characters at all, each drawn apart, control characters and surrogates too.</summary>
    private static string Mixed(Random chance, int length) =>
        string.Create(length, chance, (characters, draw) =>
        {
            // One character in four is a control character below 0x20; the rest are any UTF-16
            // unit, so unpaired surrogates can occur.
            for (var index = 0; index < characters.Length; index++)
                characters[index] = draw.Next(4) == 0 ? (char)draw.Next(0, 0x20) : (char)draw.Next(0, 0x10000);
        });

    private static IEnumerable<char> Letters(Random chance)
    {
        const string Alphabet = "0123456789.,-eE abcxyzАБВгдеё한국어";
        // The upper bound is exclusive, so this yields 1 to 23 characters.
        for (var left = chance.Next(1, 24); left > 0; left--)
            yield return Alphabet[chance.Next(Alphabet.Length)];
    }
}
