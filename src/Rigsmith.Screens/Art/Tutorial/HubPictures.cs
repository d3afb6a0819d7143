/*
 * Draws the hub screen for four tutorial scenes. The screen is the same each time: Hub paints the
 * top bar, three tiles, the levels and the bottom row, and Spotlight then marks the areas passed
 * in by the scene. The highlight rectangles are only partly shared with the drawing code. Two
 * tiles take their height on the screen from them, but tile sizes, level cards and buttons are
 * repeated as plain numbers, so a layout change must be made in both places.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using static Rigsmith.Screens.Art.Tutorial.Mockup;

namespace Rigsmith.Screens.Art.Tutorial;

/// <summary>The hub: its three doors at the left, the levels at the right, the settings along the bottom.</summary>
internal static class HubPictures
{
    private static readonly SKRect OrdersTile = Area(8, 24, 164, 42);
    private static readonly SKRect GuideTile = Area(8, 120, 164, 42);
    /// <summary>
    /// Must equal the third card drawn by Levels: column 186, and 52 + 1 * 32 = 84 from the top.
    /// </summary>
    private static readonly SKRect LevelThree = Area(186, 84, 78, 22);
    /// <summary>
    /// Spans both gauges, the first from x 186 to 260 and the second from 272 to 346, together with
    /// their titles.
    /// </summary>
    private static readonly SKRect Progress = Area(186, 30, 160, 14);
    /// <summary>
    /// Covers the first two bottom buttons, x 8 to 52 and 56 to 100; the third starts at 104 and
    /// stays outside.
    /// </summary>
    private static readonly SKRect SettingsButtons = Area(8, 172, 92, 20);

    public static IEnumerable<Sprite> All =>
    [
        Scene("Encyclopedia/Tutorial/Hub 1", pen => Hub(pen, OrdersTile)),
        Scene("Encyclopedia/Tutorial/Hub 2", pen => Hub(pen, Progress, LevelThree)),
        Scene("Encyclopedia/Tutorial/Hub 3", pen => Hub(pen, GuideTile)),
        Scene("Encyclopedia/Tutorial/Hub 4", pen => Hub(pen, SettingsButtons)),
    ];

    private static void Hub(Pen pen, params SKRect[] spots)
    {
        TopBar(pen);
        Tile(pen, OrdersTile.Top, Icons.HubOrders);
        // Halfway between its neighbours: the tiles start at y 24, 72 and 120, each 42 high with a
        // gap of 6.
        Tile(pen, 72, Icons.HubComputers);
        Tile(pen, GuideTile.Top, Icons.HubGuide);
        Levels(pen);
        Bottom(pen);
        Spotlight(pen, spots);
    }

    /// <summary>The year and its bar, the coin wallets and the money.</summary>
    internal static void TopBar(Pen pen)
    {
        pen.Box(0, 0, Width, 16, PanelTone);
        Words(pen, 8, 8, 34, Text.Faded(0.8f));
        Gauge(pen, 48, 6, 50, 0.4f, Accent);
        // Pills 28 wide at steps of 32. The x values are entered as floats because the tuple's
        // type is taken from them.
        foreach (var (x, coin) in new[] { (180f, Coins.BTC), (212f, Coins.ETH), (244f, Coins.ETC), (276f, Coins.ZEC) })
        {
            pen.Box(x, 3, 28, 10, CardTone, 5);
            Place(pen, Icons.Coin(coin), x + 6, 8, 7);
            Print(pen, "0", x + 19, 8, 7, Text);
        }

        Print(pen, "1050$", 334, 8, 9, Good);
    }

    /// <summary>
    /// Width and height match OrdersTile and GuideTile by value only; the icon and the arrow are
    /// centred on half the height, 21.
    /// </summary>
    private static void Tile(Pen pen, float y, Sprite icon)
    {
        Box(pen, 8, y, 164, 42, CardTone);
        Place(pen, icon, 34, y + 21, 44);
        Name(pen, 64, y + 14, 48);
        Words(pen, 64, y + 25, 84);
        Words(pen, 64, y + 32, 60);
        Sign(pen, "ChevronRight", 162, y + 21, 9, Quiet);
    }

    /// <summary>The level and the career with their bars, and the cards of the levels below.</summary>
    private static void Levels(Pen pen)
    {
        Box(pen, 180, 24, 172, 138, PanelTone);
        Print(pen, "3", 236, 33, 9);
        Name(pen, 186, 33, 30);
        Gauge(pen, 186, 40, 74, 0.38f, Good);
        Name(pen, 272, 33, 46);
        Gauge(pen, 272, 40, 74, 0.07f, Accent);
        for (var level = 1; level <= 6; level++)
        {
            var x = level % 2 == 1 ? 186 : 268;
            // The division is done in whole numbers before the multiplication, so levels 1 and 2
            // share y 52, 3 and 4 share 84, and 5 and 6 share 116.
            var y = 52 + (level - 1) / 2 * 32f;
            if (level == 3)
                Selected(pen, x, y, 78, 22);
            else
                Box(pen, x, y, 78, 22, CardTone);

            // Levels up to the current one, 3, get the positive mark, which matches the "3"
            // printed above.
            Mark(pen, x + 9, y + 11, level <= 3, 4.5f);
            Words(pen, x + 18, y + 8, 32, Text.Faded(0.7f));
            Words(pen, x + 18, y + 15, level == 3 ? 52 : 40);
        }
    }

    private static void Bottom(Pen pen)
    {
        // The glyph names are passed on to Sign as text, so a misspelt one is not caught by the
        // compiler.
        foreach (var (x, glyph) in new[] { (8f, "Gear"), (56f, "Trophy"), (104f, "Clock") })
        {
            Box(pen, x, 172, 44, 20, Raised);
            Sign(pen, glyph, x + 9, 182, 9, Text);
            Words(pen, x + 17, 182, 21, Text.Faded(0.75f), 4);
        }

        Box(pen, 288, 172, 64, 20, Confirm);
        Sign(pen, "Gift", 298, 182, 9, Text);
        Words(pen, 307, 182, 38, Text.Faded(0.85f), 4);
    }
}
