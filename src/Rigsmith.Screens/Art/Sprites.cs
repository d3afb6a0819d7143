using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Parts;
using Rigsmith.Screens.Art.Symbols;
using Rigsmith.Screens.Art.Tutorial;

namespace Rigsmith.Screens.Art;

/// <summary>Finds pictures by the paths that records and screens name them by.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, Sprite> Fixed = ListFixed();

    /// <summary>Other names of catalogue pictures, by which the encyclopedia knows some of them.</summary>
    private static readonly Lazy<Dictionary<string, string>> Aliases = new(() => DataTable
        .Load("picture-aliases.tsv", typeof(Sprites))
        .ToDictionary(row => row.Text("Path"), row => row.Text("SameAs"), StringComparer.OrdinalIgnoreCase));

    /// <summary>The pictures that belong to no record, by path.</summary>
    internal static IReadOnlyDictionary<string, Sprite> Symbols => Fixed;

    /// <summary>The picture at a path, whatever its case; null when there is none.</summary>
    public static Sprite? Find(string? path) =>
        string.IsNullOrEmpty(path) ? null : Fixed.GetValueOrDefault(path) ?? Shelf.Find(path) ?? FindAlias(path);

    private static Dictionary<string, Sprite> ListFixed()
    {
        var sprites = new Dictionary<string, Sprite>(StringComparer.OrdinalIgnoreCase)
        {
            ["Empty Object"] = Picture.Of("empty", 1, 1, _ => { }),
            ["True Icon"] = Badges.Mark("Check", Inks.Green),
            ["False Icon"] = Badges.Mark("Cross", Inks.Red),
            ["Step Waiting"] = Badges.Waiting(),
            ["Step Running"] = Badges.Mark("Clock", Inks.Blue),
            ["question"] = Badges.Mark("Question", Inks.Gunmetal),
            ["error"] = Badges.Mark("Exclamation", Inks.Red),
            ["message"] = Badges.Mark("Letter i", Inks.Blue),
            ["warning"] = Badges.Warning(),
            ["Wallet/ZEC"] = Badges.Coin(Coins.ZEC),
            ["ItemsIcons/Thermal"] = EmptyRow("Paste"),
            ["ItemsIcons/png/004-operating-system"] = EmptyRow("Disc"),
            ["ItemsIcons/png/006-motherboard"] = EmptyRow("Board"),
            ["ItemsIcons/png/023-power"] = EmptyRow("Supply"),
            ["ItemsIcons/png/024-cpu"] = EmptyRow("Processor"),
            ["ItemsIcons/png/025-computer"] = EmptyRow("Case"),
            ["ItemsIcons/png/029-video-card"] = EmptyRow("VideoCard"),
            ["ItemsIcons/png/030-fan"] = EmptyRow("Fan"),
            ["ItemsIcons/png/031-harddisk"] = EmptyRow("Drive"),
            ["ItemsIcons/png/034-ram-memory"] = EmptyRow("Memory"),
            ["ItemsIcons/png/040-usb"] = EmptyRow("Stick"),
        };
        var drawn = Portraits.All.Concat(SlotPictures.All).Concat(WorkshopPictures.All)
            .Concat(TutorialPictures.All).Concat(GuidePictures.All);
        foreach (var sprite in drawn)
            sprites.Add(sprite.Key, sprite);

        return sprites;
    }

    private static Sprite? FindAlias(string path) =>
        Aliases.Value.TryGetValue(path, out var same) ? Shelf.Find(same) : null;

    /// <summary>A quiet outline, so that a row still to be filled is never taken for an installed part.</summary>
    private static Sprite EmptyRow(string glyph) =>
        Picture.Of($"row/{glyph}", 32, 32, pen => Glyph.Named(glyph).Draw(pen, 16, 16, 26, 0x8497B0, 1.1f));
}
