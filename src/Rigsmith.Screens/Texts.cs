namespace Rigsmith.Screens;

/// <summary>Texts by key, in the language that the player has chosen.</summary>
public static class Texts
{
    public static string Get(string key) => LocalizationTable.GetString(Main.S.Language, key);

    /// <summary>A text with its placeholders, "{0}" and so on, filled in.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>A text for a fixed label: it follows the language.</summary>
    public static Caption Caption(string key) => new(() => Get(key));

    /// <summary>A text made to stand before a value, such as "Budget: ", without its colon.</summary>
    public static Caption Heading(string key) => new(() => Get(key).TrimEnd(' ', ':'));

    /// <summary>The name or the description of an order type.</summary>
    public static Caption OfOrderType(string key) =>
        new(() => LocalizationTable.GetOrderDescriptionList(Main.S.Language, key));

    public static Caption RequiredLevel(int level) => new(() => $"{OfOrderType("level_requirements")} {level}");

    /// <summary>What a Creative game's money reads as, since it never runs out.</summary>
    public const string EndlessMoney = "∞";

    public static string Money(int dollars) => dollars.Text() + "$";
}
