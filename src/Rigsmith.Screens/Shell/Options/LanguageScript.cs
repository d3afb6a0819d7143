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

    /// <summary>What a player level brings.</summary>
    public static string GetLevelText(string lang, int level) =>
        LocalizationTable.GetString(lang, $"shell_level_{level}");
}
