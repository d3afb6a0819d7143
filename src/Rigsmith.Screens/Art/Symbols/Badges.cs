/*
 * Builds small signs as sprites, each from a key, a size and a drawing callback given to
 * Picture.Of. Marks and the warning are drawn on a square of 24, coins and tiles on one of 48.
 * Coins and order types look up their colour and sign in a table, benchmarks in a switch, and each
 * has a fallback for a name not listed. OrderType and Benchmark share Tile, so a change there
 * alters both sets.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Software;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;

namespace Rigsmith.Screens.Art.Symbols;

/// <summary>Coloured signs: marks, message icons, coins, order types and benchmarks.</summary>
internal static class Badges
{
    /// <summary>
    /// ETC bears a C, which tells it from the E of ETH by more than colour.
    /// </summary>
    private static readonly Dictionary<string, (Ink Ink, string Letter)> Tokens = new()
    {
        [Coins.BTC] = (0xF09A28, "B"),
        [Coins.ETH] = (0x7384E8, "E"),
        [Coins.ETC] = (0x36AE6A, "C"),
        [Coins.ZEC] = (0xDDB62C, "Z"),
    };

    private static readonly Dictionary<string, (Ink Ink, string Glyph)> Tiles = new()
    {
        [OrderTypes.Office] = (Inks.Blue, "Briefcase"),
        [OrderTypes.Gaming] = (Inks.Red, "Gamepad"),
        [OrderTypes.VRGaming] = (Inks.Violet, "Headset"),
        [OrderTypes.Workstation] = (Inks.Teal, "Cube"),
        [OrderTypes.Mining] = (Inks.Orange, "Pickaxe"),
        [OrderTypes.NAS] = (Inks.Green, "Server"),
    };

    /// <summary>A white glyph on a coloured disc.</summary>
    public static Sprite Mark(string glyph, Ink ink) => Picture.Of($"mark/{glyph}/{ink.From}", 24, 24, pen =>
    {
        // The key above holds the ink's From as well as the glyph, so one glyph in two colours
        // gets two keys.
        pen.Disc(12, 12, 11.5f, ink);
        Glyph.Named(glyph).Draw(pen, 12, 12, 17, Inks.White, 3.2f);
    });

    /// <summary>A step not yet begun: an empty ring, so that it reads neither as done nor as failed.</summary>
    public static Sprite Waiting() => Picture.Of("mark/waiting", 24, 24, pen => pen.Ring(12, 12, 10, Inks.Steel, 2.5f));

    public static Sprite Warning() => Picture.Of("warning", 24, 24, pen =>
    {
        const string Triangle = "M12 3.5 L22 20.5 H2 z";
        pen.Fill(Triangle, Inks.Yellow);
        // Stroking the filled shape in its own colour pushes its edge out by 1.5, half the line's
        // width.
        pen.Stroke(Triangle, Inks.Yellow, 3);
        Glyph.Named("Exclamation").Draw(pen, 12, 14, 15, Inks.Black, 3.4f);
    });

    public static Sprite Coin(string coin) => Picture.Of($"coin/{coin}", 48, 48, pen =>
    {
        var (ink, letter) = Tokens.GetValueOrDefault(coin, (Inks.Gunmetal, "–"));
        // The lower disc is 4 wider in radius than the face drawn over it, which leaves the coin's
        // rim.
        pen.Disc(24, 24, 23.5f, Ink.Blend(ink.Lighter(0.45f), ink.Darker(0.35f)));
        pen.Disc(24, 24, 19.5f, Ink.Blend(ink, ink.Darker(0.2f)));
        pen.Text(letter, 24, 24, 27, Inks.White);
    });

    public static Sprite OrderType(string type) =>
        Tile($"order/{type}", Tiles.GetValueOrDefault(type, (Inks.Gunmetal, "Clipboard")));

    /// <summary>
    /// The program's name goes into the key even when the fallback look is used, so unknown
    /// programs keep separate keys.
    /// </summary>
    public static Sprite Benchmark(string program) => Tile($"benchmark/{program}", program switch
    {
        BenchmarkPrograms.CPU => (Inks.Blue, "Processor"),
        BenchmarkPrograms.GPU => (Inks.Green, "VideoCard"),
        BenchmarkPrograms.Diamond => (Inks.Violet, "Gauge"),
        _ => (Inks.Orange, "Chart"),
    });

    private static Sprite Tile(string key, (Ink Ink, string Glyph) look) => Picture.Of(key, 48, 48, pen =>
    {
        pen.Box(0, 0, 48, 48, Ink.Blend(look.Ink, look.Ink.Darker(0.35f)), 11);
        Glyph.Named(look.Glyph).Draw(pen, 24, 24, 31, Inks.White, 1.8f);
    });
}
