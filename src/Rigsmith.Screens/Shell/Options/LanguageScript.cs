namespace Rigsmith.Screens.Shell;

/// <summary>What the shell knows of languages beyond their texts.</summary>
public static class LanguageScript
{
    /// <summary>The game's language for a system's. Filipino is never chosen for the player.</summary>
    public static string FromSystem(string isoCode) => isoCode switch
    {
        "ru" => Languages.Russian,
        "ro" => Languages.Romanian,
        "pl" => Languages.Polish,
        "es" => Languages.Spanish,
        "id" => Languages.Indonesian,
        "pt" => Languages.Portuguese,
        "ko" => Languages.Korean,
        _ => Languages.English,
    };

    /// <summary>
    /// The language to show for a code: its own where some installed face draws the language's name, and so its
    /// texts; English for a code that the game doesn't know or a language that no face draws, since its captions
    /// would draw as nothing and leave the player without a word to read.
    /// </summary>
    public static string Shown(string? code) =>
        Languages.All.FirstOrDefault(language => language.Code == code) is { } known && CanShow(known)
            ? known.Code
            : Languages.English;

    /// <summary>Whether some face, embedded or installed, draws the language.</summary>
    public static bool CanShow(Language language) => Typefaces.CanDraw(language.OwnName);

    /// <summary>What a player level brings.</summary>
    public static string GetLevelText(string lang, int level) =>
        LocalizationTable.GetString(lang, $"shell_level_{level}");
}
