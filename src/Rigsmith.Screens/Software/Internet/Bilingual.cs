namespace Rigsmith.Screens.Software;

/// <summary>A text of the invented web, which is written in English and Russian.</summary>
public sealed record Bilingual(string English, string Russian)
{
    /// <summary>Reads the two columns that are named by a prefix and the language codes.</summary>
    public static Bilingual Read(DataRow row, string prefix = "") =>
        new(row.Prose(prefix + Languages.English), row.Prose(prefix + Languages.Russian));

    public string In(string language) => language == Languages.Russian ? Russian : English;
}
