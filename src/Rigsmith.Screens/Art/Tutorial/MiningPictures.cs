/*
 * Draws four tutorial scenes about mining: choosing a coin, reading the rig's hash rates,
 * exchanging coins and handling a broken part. GpuRows supplies the rig, at full strength where it
 * is the subject and faded where it lies behind a dialog, so it is called before the dialog's
 * boxes. The scenes call Spotlight with hand-written areas that repeat the positions of the drawn
 * rows and cards. The numbers are sample text, and nothing computes one from another.
 */
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using static Rigsmith.Screens.Art.Tutorial.Mockup;

namespace Rigsmith.Screens.Art.Tutorial;

/// <summary>The mining screen: the coin chooser, the cards' hash rates, the wallets and a breakdown.</summary>
internal static class MiningPictures
{
    /// <summary>
    /// Shared by the chooser and the top bar. The balances in Wallets are matched to it by
    /// position, so a new order here needs a new order there.
    /// </summary>
    private static readonly string[] CoinOrder = [Coins.BTC, Coins.ETH, Coins.ETC, Coins.ZEC];
    /// <summary>
    /// Printed in four rows by Rig; the last one, the memory figure, is the row that Rig
    /// highlights.
    /// </summary>
    private static readonly string[] Readings = ["94.67", "711 W", "52.4 C", "2200 MB"];

    public static IEnumerable<Sprite> All =>
    [
        Scene("Encyclopedia/Tutorial/Mining 1", CoinChooser),
        Scene("Encyclopedia/Tutorial/Mining 2", Rig),
        Scene("Encyclopedia/Tutorial/Mining 3", Wallets),
        Scene("Encyclopedia/Tutorial/Mining 4", Breakdown),
    ];

    /// <summary>The four coins with their prices; Bitcoin is no longer mined on graphics cards by then.</summary>
    private static void CoinChooser(Pen pen)
    {
        GpuRows(pen, 0.35f);
        Box(pen, 16, 34, 328, 132, PanelTone);
        pen.Frame(16, 34, 328, 132, LineTone, 1, 6);
        Name(pen, 28, 50, 70);
        Sign(pen, "Close", 330, 50, 9, Quiet);
        foreach (var (i, coin) in CoinOrder.Index())
        {
            // Cards 72 wide at steps of 78 begin at x 26, 104, 182 and 260.
            var x = 26 + i * 78f;
            var mined = coin != Coins.BTC;
            Box(pen, x, 64, 72, 90, CardTone);
            Place(pen, Icons.Coin(coin), x + 36, 86, 26);
            Print(pen, coin, x + 36, 110, 9, mined ? Text : Quiet);
            // Passing null leaves the choice of tone to Words; only the coin that cannot be mined
            // sets a fainter one.
            Words(pen, x + 12, 126, 48, mined ? null : Quiet.Faded(0.35f));
            Words(pen, x + 16, 138, 40, mined ? null : Quiet.Faded(0.35f));
            // A half-transparent veil drawn after the card's contents, so that it dims them along
            // with the card.
            if (!mined)
                pen.Box(x, 64, 72, 90, Ground.Faded(0.45f), 5);
        }

        // Leaves out Bitcoin, the first card: the area starts with the second at x 104 and ends
        // with the fourth at 332.
        Spotlight(pen, Area(104, 64, 228, 90));
    }

    /// <summary>The rig's cards with their memory and hash rates, and the coin's DAG size at the right.</summary>
    private static void Rig(Pen pen)
    {
        GpuRows(pen, 1);
        Box(pen, 252, 24, 100, 170, PanelTone);
        Place(pen, Icons.Coin(Coins.ETH), 268, 40, 18);
        Name(pen, 282, 40, 40);
        for (var row = 0; row < 4; row++)
        {
            Words(pen, 260, 66 + row * 16, 34);
            Print(pen, Readings[row], 326, 66 + row * 16, 7);
        }

        // In turn these mark the hash rates around x 187, the "2200 MB" row at y 114, and the
        // cards' memory around x 82, the figures that the reader is meant to compare.
        Spotlight(pen, Area(168, 30, 38, 128), Area(256, 106, 92, 12), Area(62, 30, 40, 132));
    }

    /// <summary>The cards of a rig, one a row: picture, name, memory, hash rate, draw and heat.</summary>
    private static void GpuRows(Pen pen, float opacity)
    {
        // The last card has 2048 MB, less than the 2200 MB that Rig shows for the coin, and so its
        // rate below is empty. That link is made by hand: changing one figure does not change the
        // others.
        string[] memory = ["8192 MB", "8192 MB", "8192 MB", "2048 MB"];
        string[] rates = ["30.88", "32.59", "31.2", ""];
        // The opacity scales the tones used here; where a tone is already faded, the two factors
        // are multiplied, so 0.8 at 0.35 becomes 0.28.
        Box(pen, 8, 24, 238, 170, PanelTone.Faded(opacity));
        for (var row = 0; row < 4; row++)
        {
            var y = 30 + row * 34;
            Box(pen, 14, y, 226, 30, CardTone.Faded(opacity));
            Sign(pen, "VideoCard", 30, y + 15, 20, Quiet.Faded(opacity));
            Words(pen, 48, y + 9, 48, Good.Faded(0.8f * opacity));
            Print(pen, memory[row], 82, y + 20, 7, Quiet.Faded(opacity));
            // An empty rate marks a card that cannot mine the coin, and a coloured notice takes
            // the place of the number and its unit.
            if (rates[row].Length > 0)
            {
                Print(pen, rates[row], 187, y + 11, 9, Text.Faded(opacity));
                Print(pen, "MH/s", 187, y + 21, 6, Quiet.Faded(opacity));
            }
            else
            {
                pen.Box(150, y + 9, 74, 12, Bad.Faded(0.8f * opacity), 6);
                Words(pen, 160, y + 15, 54, Text.Faded(0.8f * opacity), 4);
            }

            Print(pen, "58 C", 222, y + 11, 8, Accent.Faded(opacity));
        }
    }

    /// <summary>The coins in the top bar, and the exchanger that a click on one of them opens.</summary>
    private static void Wallets(Pen pen)
    {
        // Taller than the bar in HubPictures, with larger pills, so that the coins can be read as
        // the subject of the scene.
        pen.Box(0, 0, Width, 34, PanelTone);
        Words(pen, 10, 17, 44, Text.Faded(0.8f));
        string[] balances = ["0", "0.288", "0", "0.155"];
        foreach (var (i, coin) in CoinOrder.Index())
        {
            // Pills 54 wide at steps of 58, from x 76 to 304, which is the span highlighted below.
            var x = 76 + i * 58f;
            pen.Box(x, 8, 54, 18, CardTone, 9);
            Place(pen, Icons.Coin(coin), x + 10, 17, 12);
            Print(pen, balances[i], x + 34, 17, 8);
        }

        Print(pen, "2232$", 340 - 6, 17, 10, Good);
        Box(pen, 60, 62, 240, 120, PanelTone);
        pen.Frame(60, 62, 240, 120, LineTone, 1, 6);
        Place(pen, Icons.Coin(Coins.ETH), 90, 92, 28);
        Name(pen, 112, 86, 60);
        Print(pen, "974$", 128, 100, 9, Good);
        Box(pen, 76, 118, 208, 22, Ground);
        // Repeats the second entry of the balances, as the exchanger shows the same coin.
        Print(pen, "0.288", 112, 129, 9);
        Button(pen, 200, 152, 84, 20, Confirm);
        Spotlight(pen, Area(76, 8, 228, 18));
        // Comes after the spotlight so that it is drawn over it. It joins the second pill, centred
        // on x 161, to the exchanger below.
        Arrow(pen, 163, 40, 132, 70);
    }

    /// <summary>The notice of a broken part, and the reliability that a part's sheet shows.</summary>
    private static void Breakdown(Pen pen)
    {
        GpuRows(pen, 0.3f);
        Box(pen, 20, 36, 186, 140, PanelTone);
        pen.Frame(20, 36, 186, 140, LineTone, 1, 6);
        Place(pen, Sprites.Find("warning"), 113, 56, 24);
        Name(pen, 50, 80, 126);
        Box(pen, 32, 96, 162, 34, CardTone);
        Sign(pen, "Supply", 50, 113, 22, Quiet);
        // Name and bar stay clear of the cross at x 180, which marks the part as broken.
        Words(pen, 68, 113, 90, Text.Faded(0.8f));
        Mark(pen, 180, 113, false, 6);
        Button(pen, 32, 142, 162, 20, Primary);

        Box(pen, 218, 36, 130, 140, PanelTone);
        pen.Frame(218, 36, 130, 140, LineTone, 1, 6);
        Name(pen, 228, 52, 80);
        pen.Box(236, 64, 94, 56, CardTone, 5);
        Sign(pen, "Supply", 283, 92, 36, Quiet);
        Pill(pen, 232, 130, ColorsLibrary.Orange);
        Pill(pen, 232, 152, ColorsLibrary.ReliabilityGood);
        // The first area is the broken part's row; the second holds both badges, from y 130 to
        // 168.
        Spotlight(pen, Area(32, 96, 162, 34), Area(232, 130, 104, 38));
    }

    /// <summary>The reliability badge of a part's sheet, in its grade's colour.</summary>
    private static void Pill(Pen pen, float x, float y, SKColor grade)
    {
        // One colour is given for both parts of the ink, and the badge's ground is that ink moved
        // 0.74 of the way to the panel's tone, so only the frame shows the grade at full strength.
        var ink = new Ink(grade, grade);
        pen.Box(x, y, 104, 16, ink.Toward(PanelTone, 0.74f), 8);
        pen.Frame(x, y, 104, 16, ink, 1.5f, 8);
        Words(pen, x + 22, y + 8, 60, Text.Faded(0.8f), 4);
    }
}
