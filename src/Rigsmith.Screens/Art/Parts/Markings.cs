using System.Text.RegularExpressions;
using Rigsmith.Core.Catalogue;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Shortens names and figures to what is printed on a part.</summary>
internal static partial class Markings
{
    /// <summary>What a drive's label says. A counterfeit claims the terabytes in its name, whatever it holds.</summary>
    public static string Capacity(string name, float gigabytes) => gigabytes switch
    {
        _ when Terabytes().Match(name) is { Success: true } claim => $"{claim.Groups[1].Value} TB",
        >= 1000 => $"{(gigabytes / (gigabytes % 1024 == 0 ? 1024 : 1000)).Text("0.#")} TB",
        >= 1 => $"{gigabytes.Text("0.#")} GB",
        _ => $"{(gigabytes * 1000).Text("0")} MB",
    };

    public static string Megabytes(int megabytes) =>
        megabytes < 1000 ? $"{megabytes} MB" : $"{(megabytes / 1024f).Text("0")} GB";

    /// <summary>
    /// A name without its maker, its capacity and any remark in brackets. A model that is a bare number keeps the
    /// name before it, since a lone "4" on a headset says nothing.
    /// </summary>
    public static string Product(string name)
    {
        var words = Words(name);
        var maker = MakerWords.Count(name);
        var model = words.Length > maker ? words[maker..] : words;
        return string.Join(' ', model is [var only] && only.All(char.IsDigit) ? words : model);
    }

    /// <summary>The model of a graphics card, such as "RTX 4070 Ti".</summary>
    public static string Graphics(string name) =>
        GraphicsModel().Match(name) is { Success: true } model ? model.Value : name.Split(" (")[0];

    /// <summary>A processor's name as two lines, such as "Core i5" and "2400".</summary>
    public static (string Family, string Model) Processor(string name)
    {
        var words = Words(TierDash().Replace(name, "$1 ")).SkipWhile(word => word is "Intel" or "AMD" or "VIA").ToArray();
        var model = Array.FindIndex(words, word => word.Count(char.IsDigit) >= 3 || word.Contains('.'));
        if (model < 0)
            model = words.Length - 1;

        return (string.Join(' ', words.Take(model)), string.Join(' ', words.Skip(model).Take(2)));
    }

    private static string[] Words(string name) =>
        Extras().Replace(name, "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"\(.*?\)|\b[\d.]+ ?[MGT]B\b", RegexOptions.IgnoreCase)]
    private static partial Regex Extras();

    [GeneratedRegex(@"\b([\d.]+) ?TB\b")]
    private static partial Regex Terabytes();

    [GeneratedRegex(@"\b(i\d|FX|A\d+|E\d)-")]
    private static partial Regex TierDash();

    [GeneratedRegex(
        @"\b((RTX|GTX|GTS|GT|RX|HD|FX|R\d|Arc|WX|Ti|Voodoo \d) )?([A-Z]{0,2}|Ti)\d{3,4}\w*"
        + @"( (Ti|Super|XTX?|GTX?|GTS|GS|Ultra|Pro|GRE|G?X2|MAX|DualHead))*\b|(?i:Titan|Vega|Fury|Nano|TNT2)( \w+)?")]
    private static partial Regex GraphicsModel();
}
