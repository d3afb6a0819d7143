/*
 * Turns a picture name from a page into a sprite, and draws the search logo in the style of a
 * year. Find splits the name at ": ": two pieces give a glyph sign or a part from the part lists,
 * and any other number of pieces is looked up whole, first in WebDrawings and then in Sprites.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Shopping;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Art.Eras;

/// <summary>Finds the pictures that page files name, and draws the search engine's logo.</summary>
public static class WebPictures
{
    /// <summary>The years in which the search engine had itself redesigned.</summary>
    private static readonly int[] SearchEras = [2000, 2006, 2014];

    /// <param name="name">"CPU: Duron" is a part by its kind and name, "sign: Flame" a glyph.</param>
    public static Sprite? Find(string name) => name.Split(": ") switch
    {
        ["sign", var glyph] => Sign(glyph),
        [var kind, var model] => PartOf(kind, model),
        _ => WebDrawings.ByName.GetValueOrDefault(name) ?? Sprites.Find(name),
    };

    /// <summary>
    /// Relies on the years being in ascending order: 2010 gives 2006, and a year before the first
    /// gives 2000.
    /// </summary>
    public static int SearchEra(int year) => SearchEras.LastOrDefault(era => era <= year, SearchEras[0]);

    public static Sprite SearchLogo(string name, int year) => Picture.Of($"search/{SearchEra(year)}", 400, 100, pen =>
    {
        var age = Array.IndexOf(SearchEras, SearchEra(year));
        // One ink for each entry of SearchEras, in the same order; a year added there needs an ink
        // here, or the index runs out of range.
        var ink = new[] { Ink.Rainbow, Ink.Blend(Inks.Sky, Inks.Navy), 0x5B3FD0 }[age];
        if (age == 0)
            pen.Text(name, 243, 55, 60, Inks.Hole);

        pen.Text(name, 240, 52, 60, ink);
        // Equal ends mean a plain colour, which the glass then shares; beside a blended name it is
        // blue.
        Glyph.Named("Search").Draw(pen, 46, 52, 72, ink.From == ink.To ? ink : Inks.Blue, 3);
        if (age != 1)
            return;

        using var _ = pen.At(366, 16, 1, 14);
        pen.Box(-28, -11, 56, 22, Inks.Orange.Lit, 11);
        pen.Text("BETA", 0, 0, 14, Inks.White);
    });

    private static Sprite Sign(string glyph) => Picture.Of($"site sign/{glyph}", 48, 48, pen =>
    {
        Ink[] inks = [Inks.Blue, Inks.Orange, Inks.Green, Inks.Violet, Inks.Red, Inks.Teal];
        pen.Box(2, 2, 44, 44, Scatter.Pick(Scatter.SeedOf(glyph), 0, inks).Lit, 10);
        Glyph.Named(glyph).Draw(pen, 24, 24, 30, Inks.White);
    });

    /// <summary>
    /// A piece of the name is enough, matched by case, and the last match in list order wins.
    /// </summary>
    private static Sprite? PartOf(string kind, string model) => PartArt.Of(
        PartLists.Of(kind).SelectMany(group => group).LastOrDefault(part => ShopItem.NameOf(part).Contains(model)));
}
