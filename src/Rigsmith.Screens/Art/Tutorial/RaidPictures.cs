using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using static Rigsmith.Screens.Art.Tutorial.Mockup;

namespace Rigsmith.Screens.Art.Tutorial;

/// <summary>Making an array: the drives and the button for it, the choice of level, then of port and drives.</summary>
internal static class RaidPictures
{
    private static readonly string[] Levels = ["0", "1", "5", "10"];
    private static readonly string[] PortPictures = ["Slots/SATA", "Slots/IDE", "Slots/M2"];

    public static IEnumerable<Sprite> All =>
    [
        Scene("Encyclopedia/Tutorial/RAID 1", Support),
        Scene("Encyclopedia/Tutorial/RAID 2", DrivesAndDescription),
        Scene("Encyclopedia/Tutorial/RAID 3", LevelChoice),
        Scene("Encyclopedia/Tutorial/RAID 4", DriveChoice),
    ];

    /// <summary>A board's own RAID chip, a controller card for a board without one, and the button that starts.</summary>
    private static void Support(Pen pen)
    {
        Box(pen, 8, 8, 150, 184, PanelTone);
        pen.Slab(20, 20, 126, 92, Inks.BlueBoard, 4);
        pen.Box(70, 36, 30, 30, Inks.Gunmetal, 2);
        pen.Box(38, 82, 20, 16, Inks.Graphite, 2);
        Print(pen, "RAID", 48, 90, 6, Inks.Silver);
        for (var port = 0; port < 4; port++)
            pen.Box(112, 72 + port * 9, 22, 6, Inks.Red.Darker(0.2f), 1);

        Words(pen, 26, 126, 90, Text.Faded(0.7f));
        Words(pen, 26, 138, 70);
        Controller(pen, 26, 150);
        DrivePanel(pen, 172, 4, raided: false);
        Spotlight(pen, Area(34, 78, 28, 24), Area(24, 150, 110, 36), Area(178, 170, 168, 20));
    }

    /// <summary>A card with a controller chip and drive ports of its own.</summary>
    private static void Controller(Pen pen, float x, float y)
    {
        pen.Box(x, y, 104, 26, Inks.GreenBoard, 2);
        pen.Box(x + 10, y + 26, 70, 6, Inks.Gold, 1);
        pen.Box(x + 38, y + 6, 18, 14, Inks.Graphite, 2);
        for (var port = 0; port < 3; port++)
            pen.Box(x + 72 + port * 9, y + 5, 6, 16, Inks.Red.Darker(0.2f), 1);
    }

    /// <summary>The drive side panel: its drives, with RAID marks once they form an array, and the button.</summary>
    private static void DrivePanel(Pen pen, float x, int drives, bool raided)
    {
        Box(pen, x, 8, 352 - x, 184, PanelTone);
        for (var row = 0; row < 5; row++)
        {
            var y = 14 + row * 30;
            var filled = row < drives;
            Box(pen, x + 6, y, 340 - x - 6 + 6, 26, filled ? CardTone : CardTone.Faded(0.55f));
            Sign(pen, "Drive", x + 18, y + 13, 16, filled ? Text.Faded(0.8f) : Quiet.Faded(0.6f));
            Words(pen, x + 32, y + 10, filled ? 80 : 50, Text.Faded(filled ? 0.8f : 0.45f));
            Words(pen, x + 32, y + 18, 50);
            if (filled && raided && row < 2)
                Place(pen, Sprites.Find("ItemsIcons/RAID/RAID 1"), 330, y + 13, 18);
        }

        Box(pen, x + 6, 170, 340 - x, 20, Raised);
        Sign(pen, "Plus", x + 52, 180, 9, Text);
        Words(pen, x + 62, 180, 60, Text.Faded(0.8f));
    }

    /// <summary>Four drives for a RAID 10, and the line of the level's description that asks for them.</summary>
    private static void DrivesAndDescription(Pen pen)
    {
        DrivePanel(pen, 196, 4, raided: false);
        Box(pen, 8, 8, 180, 184, PanelTone);
        Place(pen, Sprites.Find("ItemsIcons/RAID/RAID 10"), 36, 36, 36);
        Name(pen, 62, 30, 100);
        Words(pen, 62, 42, 70);
        Box(pen, 16, 62, 164, 122, CardTone);
        Words(pen, 24, 76, 140, Text.Faded(0.7f));
        Words(pen, 24, 88, 120, Text.Faded(0.7f));
        Words(pen, 24, 100, 130, Text.Faded(0.7f));
        Words(pen, 24, 116, 60);
        Print(pen, "50%", 104, 116, 9, Caution);
        Words(pen, 24, 136, 60);
        for (var disk = 0; disk < 4; disk++)
            Sign(pen, "Drive", 100 + disk * 18, 136, 14, Text);

        Spotlight(pen, Area(20, 108, 156, 38), Area(202, 14, 144, 116));
    }

    /// <summary>The four levels: one that the board lacks is greyed, the chosen one lit; then Choose.</summary>
    private static void LevelChoice(Pen pen)
    {
        Box(pen, 12, 10, 336, 180, PanelTone);
        pen.Frame(12, 10, 336, 180, LineTone, 1, 6);
        Name(pen, 24, 24, 70);
        Sign(pen, "Close", 334, 24, 9, Quiet);
        foreach (var (i, level) in Levels.Index())
        {
            var x = 24 + i * 79f;
            if (level == "10")
                Selected(pen, x, 38, 74, 62);
            else
                Box(pen, x, 38, 74, 62, CardTone);

            Place(pen, Sprites.Find("ItemsIcons/RAID/RAID " + level), x + 37, 62, 32);
            Print(pen, "RAID " + level, x + 37, 88, 8, level == "5" ? Quiet : Text);
            if (level == "5")
                pen.Box(x, 38, 74, 62, Ground.Faded(0.5f), 5);
        }

        Box(pen, 24, 108, 312, 50, CardTone);
        Name(pen, 32, 118, 110);
        Words(pen, 32, 132, 200);
        Words(pen, 32, 144, 150);
        Button(pen, 280, 164, 56, 18, Primary);
        Spotlight(pen, Area(24, 38, 311, 62), Area(280, 164, 56, 18));
    }

    /// <summary>The kinds of port with their drive counts, the drives with their marks, and Finish.</summary>
    private static void DriveChoice(Pen pen)
    {
        Box(pen, 8, 8, 344, 184, PanelTone);
        pen.Frame(8, 8, 344, 184, LineTone, 1, 6);
        Name(pen, 20, 22, 70);
        string[] ports = ["3", "0", "1"];
        foreach (var (i, count) in ports.Index())
        {
            var y = 40 + i * 32f;
            if (i == 0)
                Selected(pen, 18, y, 104, 28);
            else
                Box(pen, 18, y, 104, 28, CardTone);

            Place(pen, Sprites.Find(PortPictures[i]), 32, y + 14, 20);
            Words(pen, 46, y + 9, 36, Text.Faded(0.8f));
            Print(pen, count, 100, y + 19, 7, Quiet);
        }

        Words(pen, 132, 34, 88, Accent);
        Print(pen, "(2/4)", 238, 34, 8, Accent);
        for (var row = 0; row < 3; row++)
        {
            var y = 42 + row * 30f;
            var chosen = row < 2;
            if (chosen)
                Selected(pen, 132, y, 208, 26);
            else
                Box(pen, 132, y, 208, 26, CardTone);

            Print(pen, "#" + row.Text(), 144, y + 13, 8, Quiet);
            Sign(pen, "Drive", 166, y + 13, 16, Text.Faded(0.8f));
            Words(pen, 182, y + 10, 90, Text.Faded(0.8f));
            Words(pen, 182, y + 18, 30);
            if (chosen)
                Mark(pen, 328, y + 13, true, 6);
        }

        Button(pen, 222, 166, 56, 18, Raised);
        Button(pen, 284, 166, 56, 18, Confirm);
        ArrayMember(pen, 18, 150);
        Spotlight(pen, Area(18, 40, 104, 92), Area(132, 28, 120, 12), Area(132, 42, 208, 56), Area(18, 150, 104, 30));
    }

    /// <summary>A drive's row in the side panel once it belongs to an array: it carries the level's mark.</summary>
    private static void ArrayMember(Pen pen, float x, float y)
    {
        Box(pen, x, y, 104, 30, CardTone);
        Sign(pen, "Drive", x + 12, y + 15, 16, Text.Faded(0.8f));
        Words(pen, x + 26, y + 11, 44, Text.Faded(0.8f));
        Words(pen, x + 26, y + 19, 30);
        Place(pen, Sprites.Find("ItemsIcons/RAID/RAID 10"), x + 90, y + 15, 20);
    }
}
