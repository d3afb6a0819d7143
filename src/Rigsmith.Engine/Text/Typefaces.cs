using System.Collections.Concurrent;

namespace Rigsmith.Engine.Text;

/// <summary>The two embedded weights, and the system's faces for the characters that they lack.</summary>
public static class Typefaces
{
    private static readonly SharedCache<(int Character, bool Bold), SKTypeface?> Fallbacks = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight), SKTypeface> SystemFaces = new();

    public static SKTypeface Regular { get; } = Load("Regular.ttf");

    public static SKTypeface Bold { get; } = Load("Bold.ttf");

    /// <summary>Whether some face, embedded or installed, has each character of the text.</summary>
    public static bool CanDraw(string text) => text.EnumerateRunes().All(rune => Find(rune.Value, false) is not null);

    /// <summary>The face that draws a character; null when there is none.</summary>
    internal static SKTypeface? Find(int character, bool bold)
    {
        const int FirstBeyondLatin = 0x180;
        var embedded = bold ? Bold : Regular;
        if (character < FirstBeyondLatin)
            return embedded;

        return Fallbacks.Get((character, bold), embedded, static (key, embedded) =>
            Has(embedded, key.Character) ? embedded : FromSystem(key.Character, key.Bold));
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private static SKTypeface? FromSystem(int character, bool bold)
    {
        // Asking the system takes about a millisecond, so faces that it has already named go first.
        var known = SystemFaces.Values.FirstOrDefault(face => face.IsBold == bold && Has(face, character));
        if (known is not null)
            return known;

        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter(null, style, null, character) is not { } found)
            return null;

        return SystemFaces.GetOrAdd((found.FamilyName, found.FontWeight), found);
    }

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
