namespace Rigsmith.Tools.Monkey;

/// <summary>What the random player types: numbers that parse badly, long and non-Latin text, markup.</summary>
internal static class Typing
{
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
    ];

    public static string Pick(Random chance) => chance.Next(4) switch
    {
        0 => new string(Letters(chance).ToArray()),
        1 => new string((char)chance.Next('!', '~'), chance.Next(50, 2000)),
        _ => Nasty[chance.Next(Nasty.Length)],
    };

    private static IEnumerable<char> Letters(Random chance)
    {
        const string Alphabet = "0123456789.,-eE abcxyzАБВгдеё한국어";
        for (var left = chance.Next(1, 24); left > 0; left--)
            yield return Alphabet[chance.Next(Alphabet.Length)];
    }
}
