using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>Coloured signs: marks, message icons, coins and order types.</summary>
internal static class Badges
{
    private static readonly Dictionary<string, (Ink Ink, string Letter)> Coins = new()
    {
        ["BTC"] = (0xF09A28, "B"),
        ["ETH"] = (0x7384E8, "E"),
        ["ETC"] = (0x36AE6A, "C"),
        ["ZEC"] = (0xDDB62C, "Z"),
    };

    private static readonly Dictionary<string, (Ink Ink, string Glyph)> OrderTypes = new()
    {
        ["Office"] = (Inks.Blue, "Briefcase"),
        ["Gaming"] = (Inks.Red, "Gamepad"),
        ["VR Gaming"] = (Inks.Violet, "Headset"),
        ["Workstation"] = (Inks.Teal, "Cube"),
        ["Mining"] = (Inks.Orange, "Pickaxe"),
        ["NAS"] = (Inks.Green, "Server"),
    };

    /// <summary>A white glyph on a coloured disc.</summary>
    public static Sprite Mark(string glyph, Ink ink) => Picture.Of($"mark/{glyph}/{ink.From}", 24, 24, pen =>
    {
        pen.Disc(12, 12, 11.5f, ink);
        Glyph.Named(glyph).Draw(pen, 12, 12, 17, Inks.White, 3.2f);
    });

    public static Sprite Warning() => Picture.Of("warning", 24, 24, pen =>
    {
        const string Triangle = "M12 3.5 L22 20.5 H2 z";
        pen.Fill(Triangle, Inks.Yellow);
        pen.Stroke(Triangle, Inks.Yellow, 3);
        Glyph.Named("Exclamation").Draw(pen, 12, 14, 15, Inks.Black, 3.4f);
    });

    public static Sprite Coin(string coin) => Picture.Of($"coin/{coin}", 48, 48, pen =>
    {
        var (ink, letter) = Coins.GetValueOrDefault(coin, (Inks.Gunmetal, "–"));
        pen.Disc(24, 24, 23.5f, Ink.Blend(ink.Lighter(0.45f), ink.Darker(0.35f)));
        pen.Disc(24, 24, 19.5f, Ink.Blend(ink, ink.Darker(0.2f)));
        pen.Text(letter, 24, 24, 27, Inks.White);
        if (Coins.ContainsKey(coin))
            pen.Stroke("M24 10 V14 M24 34 V38", Inks.White, 2.6f);
    });

    public static Sprite OrderType(string type) => Picture.Of($"order/{type}", 48, 48, pen =>
    {
        var (ink, glyph) = OrderTypes.GetValueOrDefault(type, (Inks.Gunmetal, "Clipboard"));
        pen.Box(0, 0, 48, 48, Ink.Blend(ink, ink.Darker(0.35f)), 11);
        Glyph.Named(glyph).Draw(pen, 24, 24, 31, Inks.White, 1.8f);
    });
}
