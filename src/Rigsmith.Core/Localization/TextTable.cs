namespace Rigsmith.Core.Localization;

/// <summary>Texts by language and key, falling back to English. Each language is loaded on its first use.</summary>
public sealed class TextTable
{
    private readonly string name;
    private readonly Dictionary<string, Lazy<Dictionary<string, string>>> languages = [];

    /// <param name="name">What the log calls this table.</param>
    /// <param name="load">Gives the texts of a language code. Of two texts under one key the first holds.</param>
    public TextTable(string name, Func<string, IEnumerable<(string Key, string Text)>> load)
    {
        this.name = name;
        foreach (var language in Languages.All)
            languages[language.Code] = new(() => Index(load(language.Code)));
    }

    /// <summary>The texts that a language holds itself, without the fallback.</summary>
    public IReadOnlyDictionary<string, string> this[string lang] => languages[lang].Value;

    /// <summary>Whether the key has a text, which is to say an English one.</summary>
    public bool Has(string key) => this[Languages.English].ContainsKey(key);

    /// <summary>The text in the language, else in English. A key without any text is logged and shown itself.</summary>
    public string Get(string? lang, string key)
    {
        if ((Find(lang, key) ?? Find(Languages.English, key)) is { } text)
            return text;

        Log.Write($"No text for the key \"{key}\" in the table {name}.");
        return key;
    }

    private string? Find(string? lang, string key) =>
        lang is not null && languages.TryGetValue(lang, out var texts) ? texts.Value.GetValueOrDefault(key) : null;

    private static Dictionary<string, string> Index(IEnumerable<(string Key, string Text)> entries)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, text) in entries)
            texts.TryAdd(key, text);
        return texts;
    }
}
