namespace Rigsmith.Core.Localization;

/// <summary>The nine interface languages. The codes, which the settings keep, are not ISO's.</summary>
public static class Languages
{
    public const string English = "en";
    public const string Russian = "ru";
    public const string Romanian = "ro";
    public const string Polish = "pl";
    public const string Filipino = "ph";
    public const string Spanish = "sp";
    public const string Indonesian = "id";
    public const string Korean = "ko";
    public const string Portuguese = "br";

    public static IReadOnlyList<Language> All { get; } =
    [
        new(English, "English", "English"),
        new(Russian, "Русский", "Russian"),
        new(Romanian, "Română", "Romanian"),
        new(Polish, "Polski", "Polish"),
        new(Filipino, "Filipino", "Filipino"),
        new(Spanish, "Español", "Spanish"),
        new(Indonesian, "Bahasa Indonesia", "Indonesian"),
        new(Korean, "한국어", "Korean"),
        new(Portuguese, "Português (Brasil)", "Portuguese (Brazil)"),
    ];

    /// <summary>The code itself when the game has that language, otherwise English.</summary>
    public static string OrEnglish(string? code) =>
        All.FirstOrDefault(language => language.Code == code)?.Code ?? English;
}
