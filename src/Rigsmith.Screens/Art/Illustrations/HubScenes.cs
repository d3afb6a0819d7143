/*
 * Composes three tile pictures of 200 by 140 from sprites made elsewhere, such as props, badges
 * and a desk, with some shapes of its own around them. Each method is independent and returns one
 * sprite; inside it, whatever is drawn later lies on top.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;
using Rigsmith.Screens.Art.Symbols;

namespace Rigsmith.Screens.Art.Illustrations;

/// <summary>The pictures on the hub's three large tiles.</summary>
internal static class HubScenes
{
    public static Sprite Orders() => Picture.Of("hub/orders", 200, 140, pen =>
    {
        pen.Place(Props.Tower(2010), 148, 72, 94);
        // Tilts the whole clipboard by -6 degrees, as the offset lasts to the end of the drawing.
        // The tower is placed before it and so stays upright.
        using var _ = pen.At(16, 18, 1, -6);
        pen.Slab(0, 0, 92, 118, Inks.Rust, 6);
        pen.Box(6, 8, 80, 104, Inks.Paper, 2);
        pen.Slab(28, -4, 36, 13, Inks.Steel, 4);
        // Needs at least four portraits, as ElementAt throws when the index is beyond the end.
        pen.Place(Portraits.All.ElementAt(3), 28, 32, 32);
        Textures.Level(pen, 50, 22, 29, 20, 10, Inks.Gunmetal);
        for (var line = 0; line < 3; line++)
        {
            pen.Place(Badges.Mark("Check", line < 2 ? Inks.Green : Inks.Silver), 20, 62 + line * 18, 13);
            // The lines shorten from 46 to 39 to 32, like written text; the third has a silver
            // mark instead of a green one.
            pen.Box(32, 59.5f + line * 18, 46 - line * 7, 5, Inks.Steel, 2.5f);
        }
    });

    public static Sprite Computers() => Picture.Of("hub/computers", 200, 140, pen =>
    {
        // Centred at its full width of 200, the desk fills the tile and serves as the background
        // for the coins.
        pen.Place(DeskScene.Of(2020), 100, 70, 200);
        pen.Place(Badges.Coin(Coins.ETH), 42, 24, 24, 10);
        pen.Place(Badges.Coin(Coins.BTC), 20, 28, 32, -12);
    });

    public static Sprite Guide() => Picture.Of("hub/guide", 200, 140, pen =>
    {
        pen.Slab(8, 20, 184, 110, Inks.Blue, 6);
        pen.Fill("M100 22 Q62 6 16 14 V120 Q62 112 100 126 z", Ink.Blend(Inks.White, Inks.Silver));
        pen.Fill("M100 22 Q138 6 184 14 V120 Q138 112 100 126 z", Inks.Paper);
        pen.Place(Props.Processor("Duron 800", "462", 800, 2000), 56, 48, 56);
        Textures.Level(pen, 26, 80, 62, 30, 10, Inks.Steel, 0.35f);
        Textures.Level(pen, 112, 26, 62, 30, 10, Inks.Steel, 0.35f);
        pen.Place(Props.OldVideoCard, 143, 86, 96);
        // Drawn last, so that the ribbon covers the fold at x = 100 where the two pages meet.
        pen.Fill("M96 20 H104 V138 L100 133 L96 138 z", Inks.Red);
    });
}
