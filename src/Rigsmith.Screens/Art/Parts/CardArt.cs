/*
 * Paints an expansion card, choosing the drawing by slot and type. Of sends mini cards and risers
 * to their own small pictures; any other card gets a pen placed so that its lower edge always
 * falls on the same line, and then goes through Draw. Draw lays down the connector, board and
 * bracket that these cards share and calls one payload method for the card's type. The payloads
 * share helpers: Wired draws jacks, OuterPorts the USB ports, and MainChip the marked chip. Each
 * payload reads the slot data of its own type, so Type and that data must agree.
 */
using Rigsmith.Core.Model;
using Rigsmith.Engine.Pictures;
using Rigsmith.Screens.Art.Drawing;
using Rigsmith.Screens.Art.Motifs;

namespace Rigsmith.Screens.Art.Parts;

/// <summary>Draws an expansion card with the connector of its bus and the ports of its kind.</summary>
internal sealed class CardArt(Card card)
{
    private readonly Livery livery = Livery.Of("Card", card.Name, card.ReleaseYear, card.Picture);
    private readonly Bus bus = Bus.Of(card.SlotType, card.SlotLines);
    private readonly float length = LengthOf(card);
    /// <summary>
    /// The older parallel buses and cards with two or more M.2 ports get the tall board. MainChip
    /// tests this height to see if there is room for a sticker.
    /// </summary>
    private readonly float height =
        card.SlotType is CardSlotTypes.PCI or "ISA" or CardSlotTypes.PCIX || M2Ports(card) > 1 ? 82 : 66;

    public static Sprite Of(Card card)
    {
        var key = $"card/{card.Name}/{card.SlotType}";
        // Tested before the type, so a mini card is drawn as one whatever its Type says.
        if (card.SlotType is CardSlotTypes.MiniPCIE or CardSlotTypes.M2KeyE)
            return Picture.Of(key, 50, 36, pen => new CardArt(card).MiniCard(pen));
        if (card.Type == CardTypes.Riser)
            return Picture.Of(key, 150, 92, Riser);

        // The antennas of a wireless card lean out to the left and need more room there.
        var left = card.Type == CardTypes.WIFI ? 56 : 20;
        return Picture.Of(key, LengthOf(card) + left + 6, 116, pen =>
        {
            var art = new CardArt(card);
            // Puts the lower edge at 96 for both heights, which leaves 20 below it for the
            // connector.
            using var _ = pen.At(left, 96 - art.height);
            art.Draw(pen);
        });
    }

    /// <summary>A card for a PCI Express drive whose own card is not at hand.</summary>
    public static Sprite Holding(DS drive) => Of(new Card
    {
        Name = drive.Name,
        Type = CardTypes.SSD,
        SlotLines = 4,
        SSDCard = drive,
        ReleaseYear = drive.ReleaseYear,
        Picture = drive.Picture,
    });

    /// <summary>
    /// Any port that isn't SATA or IDE counts as an M.2 port here.
    /// </summary>
    private static int M2Ports(Card card) => card.DiskSlots.Count(port => !IsCabled(port));

    private static bool IsCabled(StorageSlot port) => port.SlotType is StorageSlotTypes.SATA or StorageSlotTypes.IDE;

    /// <summary>
    /// Static because Of needs the picture's width before there is an instance. The board reaches
    /// at least 10 past its connector, and is 160 long at least when it carries drives.
    /// </summary>
    private static float LengthOf(Card card)
    {
        var bus = Bus.Of(card.SlotType, card.SlotLines);
        return Math.Max(bus.Offset + bus.Length + 10, card.Type == CardTypes.SSD || M2Ports(card) > 0 ? 160 : 112);
    }

    private void Draw(Pen pen)
    {
        // Drawn before the board and 1 higher than its edge, so that the board covers the seam.
        bus.DrawEdge(pen, height - 1);
        Electronics.Board(pen, 0, 0, length, height, livery.Base, livery.Seed);
        Electronics.Capacitors(pen, length - 30, height - 9, 2, 10, 0, Inks.Black);
        // The bracket's top is always 86 above the lower edge, so a low card has the same bracket
        // as a tall one.
        Bracket.Draw(pen, height - 86, height, 1);
        Action<Pen> payload = card.Type switch
        {
            CardTypes.WIFI => Wireless,
            CardTypes.NIC => Network,
            CardTypes.Modem => Modem,
            CardTypes.USBController => Usb,
            CardTypes.SSD => Drive,
            _ => Controller,
        };
        payload(pen);
        // Drawn last, over the payload, and 2 past the right edge, within the 6 that Of leaves
        // there.
        if (card.PowerType is "Molex" or "SATA")
            pen.Slab(length - 9, 8, 11, 23, card.PowerType == "Molex" ? Inks.Ivory : Inks.Graphite, 1);
    }

    private void MainChip(Pen pen, string marking)
    {
        var x = length * 0.36f;
        // A modem is left out because its own parts already fill the place of the sticker's memory
        // chip.
        if (height > 70 && card.Type != CardTypes.Modem)
            Sticker(pen);

        // Low power or an early year gives a bare chip with legs; only a card with 5 W or more
        // from 2010 on gets a heatsink.
        if (card.Watt < 5 || card.ReleaseYear < 2010)
        {
            Electronics.LeggedChip(pen, x + 4, height / 2 - 16, 32, marking);
            return;
        }

        Electronics.Heatsink(pen, x - 4, 12, 54, height - 28, livery.Accent);
        pen.Box(x + 3, height / 2 - 12, 40, 18, Inks.Black, 2);
        pen.Text(marking, x + 23, height / 2 - 3, 12, Inks.Paper, 36);
    }

    /// <summary>The model's label and a memory chip, for which only a full-height card has room.</summary>
    private void Sticker(Pen pen)
    {
        Electronics.Chip(pen, length - 36, 34, 24, 12);
        pen.Slab(length - 34, 51, 16, 7, Inks.Silver, 3.5f);
        pen.Box(26, height - 20, 62, 16, Inks.Paper, 1);
        pen.Text(Markings.Product(card.Name), 57, height - 12, 9, Inks.Black, 57);
    }

    private void Wireless(Pen pen)
    {
        // The count is the first character when that is a digit from 1 to 4, so a text that begins
        // with 3 gives three. Null, empty or other text gives one.
        var antennas = card.WIFISlot.AntennaTypes is [>= '1' and <= '4' and var count, ..] ? count - '0' : 1;
        for (var antenna = 0; antenna < antennas; antenna++)
        {
            var y = height - 12 - antenna * 13;
            pen.Box(-22, y - 3, 14, 6, Inks.Gold, 1);
            // Each further antenna stands 13 higher, leans 8 degrees less and is 7 shorter, which
            // fans them out.
            using var _ = pen.At(-22, y, 1, -26 + antenna * 8);
            pen.Slab(-3.5f, -62 + antenna * 7, 7, 66 - antenna * 7, Inks.Graphite, 3.5f);
        }

        var shield = card.ReleaseYear >= 2013 ? livery.Accent : Inks.Silver;
        pen.Slab(18, 10, 70, height - 28, shield, 2);
        pen.Text(Speeds.Wireless(card.WIFISlot), 53, height / 2 - 4, 15, shield.Print, 62);
    }

    /// <summary>
    /// Copper and fibre ports are drawn alike, and a record that lists neither still gets one jack.
    /// </summary>
    private void Network(Pen pen) =>
        Wired(pen, Math.Max(1, card.NICSlot.RJ45 + card.NICSlot.SFP), Speeds.Ethernet(card.NICSlot));

    private void Wired(Pen pen, int jacks, string marking)
    {
        for (var jack = 0; jack < jacks; jack++)
        {
            pen.Slab(0, 8 + jack * 24, 24, 19, Inks.Silver, 1);
            pen.Box(2, 9 + jack * 24, 4, 3, Inks.Lime);
            Bracket.Port(pen, 10 + jack * 24, 15, Inks.Hole);
        }

        MainChip(pen, marking);
    }

    private void Modem(Pen pen)
    {
        pen.Slab(length - 24, 8, 18, 20, Inks.Yellow, 2);
        pen.Disc(length - 15, 42, 8, Inks.Black);
        pen.Disc(length - 15, 42, 2, Inks.Steel);
        Wired(pen, 2, "56K");
    }

    private void Usb(Pen pen)
    {
        OuterPorts(pen);
        // The fastest port names the card. MaxBy gives null for an empty list, which becomes an
        // empty version.
        var version = card.USBSlots.MaxBy(port => port.MaxSpeed)?.Version ?? "";
        // Thunderbolt keeps only its last character, so "Thunderbolt 3" becomes "TB 3"; other
        // versions keep their first word.
        MainChip(pen, version.Contains("Thunderbolt") ? $"TB {version[^1]}" : $"USB {version.Split(' ')[0]}");
    }

    private void OuterPorts(Pen pen)
    {
        foreach (var (index, port) in card.USBSlots.Index())
        {
            // Ports move closer together when there are many: on a card 66 high, two are 22 apart,
            // but five are 60 / 5 = 12 apart.
            var y = 5 + index * Math.Min(22, (height - 6) / card.USBSlots.Length);
            var (size, ink) = port.SlotInterface switch
            {
                "Type-C" => (8, Inks.Hole),
                "Type-A" => (12, Inks.Blue),
                _ => (17, Inks.Teal),
            };
            pen.Slab(0, y, 16, size, Inks.Silver, 1);
            Bracket.Port(pen, y, size, ink);
        }
    }

    private void Drive(Pen pen)
    {
        Electronics.Heatsink(pen, 6, 3, length - 10, height - 8, livery.Body, 6);
        pen.Polygon(livery.Accent, 16, height - 6, 34, 4, 46, 4, 28, height - 6);
        pen.Slab(56, 16, 88, 30, Inks.Black, 3);
        pen.Text(Markings.Capacity(card.Name, card.SSDCard.Capacity), 100, 31, 20, Inks.Paper, 80);
    }

    private void Controller(Pen pen)
    {
        var sticks = M2Ports(card);
        for (var port = 0; port < sticks; port++)
        {
            // Centres the group of ports in the height: two of them on a card 82 high start at 20
            // and 37.
            var y = (height - 14 - sticks * 17) / 2 + 3 + port * 17;
            pen.Frame(30, y, 88, 14, livery.Base.Print.Faded(0.6f), Math.Max(0.8f, pen.Pixel));
            pen.Slab(114, y, 8, 14, Inks.Steel, 1);
            pen.Text("M.2", 72, y + 7, 10, livery.Base.Print);
            Electronics.Screw(pen, 30, y + 7, 3);
        }

        // Sorting puts ports of one kind next to each other, and the first then names the chip if
        // there is no RAID.
        var cabled = card.DiskSlots.Where(IsCabled).OrderBy(port => port.SlotType).ToList();
        // M.2 ports take up the middle of the board, so the chip is drawn only without them.
        if (sticks == 0)
            MainChip(pen, card.RAIDTypes.Length > 0 ? "RAID" : cabled.FirstOrDefault()?.SlotType ?? "I/O");

        CablePorts(pen, cabled);
        OuterPorts(pen);
    }

    private void CablePorts(Pen pen, List<StorageSlot> ports)
    {
        var (x, y) = (6f, 1.5f);
        foreach (var port in ports)
        {
            var (size, ink) = port.SlotType == StorageSlotTypes.IDE ? (52, Inks.Blue.Lighter(0.2f)) : (14, Inks.Orange);
            // Starts a new row when the next port would pass the right edge. On a board 112 long,
            // six SATA ports fit from x = 6, and the seventh would end at 122.
            if (x + size > length)
                (x, y) = (6, y + 10);

            Contacts.Slot(pen, x, y, size, 8, ink);
            x += size + 3;
        }
    }

    private void MiniCard(Pen pen)
    {
        var width = card.SlotType == CardSlotTypes.MiniPCIE ? 30 : 22;
        using var _ = pen.At(25 - width / 2f, 3);
        Electronics.Board(pen, 0, 0, width, 27, livery.Base, livery.Seed);
        // Drawn at half scale, so the length is doubled here to come out as width - 2. The wider
        // card has one notch, the narrower one two.
        using (pen.At(1, 26, 0.5f))
            Contacts.Edge(pen, 0, 0, width * 2 - 4, 8, width > 25 ? [0.3f] : [0.2f, 0.42f]);

        pen.Slab(1.5f, 6, width - 3, 18, Inks.Silver, 1);
        pen.Box(2.5f, 7, width - 5, 16, Inks.Paper);
        pen.Box(2.5f, 7, width - 5, 6, livery.Accent);
        pen.Text(Speeds.Wireless(card.WIFISlot), width / 2f, 10, 4.2f, livery.Accent.Print, width - 7);
        pen.Text(card.WIFISlot.Name.Split(' ')[^1], width / 2f, 17, 5, Inks.Black, width - 6);
        Electronics.Barcode(pen, 4, 20.3f, width - 8, 2, Inks.Black);
        foreach (var x in (float[])[4, width - 4])
            pen.Ring(x, 3, 1.2f, Inks.Gold, 0.9f);
    }

    /// <summary>
    /// Reads nothing from the card, so every riser looks the same. The cable comes first, and the
    /// boards and plugs then cover its ends.
    /// </summary>
    private static void Riser(Pen pen)
    {
        pen.Stroke("M128 30 C152 30 152 68 110 68 H62", Inks.Blue, 5);
        Electronics.Board(pen, 4, 6, 124, 42, Inks.BlackBoard, 1);
        Contacts.Slot(pen, 12, 31, 89, 9, Inks.Silver, 0.14f);
        Electronics.Capacitors(pen, 18, 17, 4, 11, 0, Inks.Red);
        Contacts.Power(pen, 90, 10, 6, Inks.Gunmetal);
        pen.Slab(112, 23, 18, 14, Inks.Silver, 1);
        Electronics.Board(pen, 24, 56, 30, 24, Inks.BlackBoard, 2);
        Contacts.Edge(pen, 26, 79, 25, 8, 0.52f);
        pen.Slab(42, 61, 24, 14, Inks.Silver, 1);
    }
}
