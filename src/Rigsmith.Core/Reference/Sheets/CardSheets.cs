/*
 * Turns a card into the ordered sections of its data sheet. Expansion chooses the layout by the
 * card's type, while Mini only separates Wi-Fi from the rest. Both hand the chip or drive behind
 * the card to NetworkSections or DriveSheets and add general, port or power sections around it. No
 * state is kept, so a sheet shows the card as it was when asked for.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;
using static Rigsmith.Core.Reference.SheetSection;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheets of expansion cards and mini cards.</summary>
internal static class CardSheets
{
    public static SheetSection[] Expansion(Card card)
    {
        var slot = new SheetLine("Slot", $"{card.SlotType} {card.SlotVersion} (x{card.SlotLines})");
        var type = new SheetLine("Type", card.Type);
        // Wi-Fi has no power section because Wireless already ends with the cost. An SSD card
        // leaves slot and type unused, since BuiltIn makes the whole sheet from the drive and
        // needs only the card's cost. An unlisted type still gets general and power sections.
        return card.Type switch
        {
            CardTypes.WIFI =>
            [
                General(slot, NetworkSections.WirelessType(card.Type)),
                NetworkSections.Wireless(card.WIFISlot, card.Cost),
            ],
            CardTypes.NIC =>
                [General(slot, NetworkSections.WiredType(card.Type)), NetworkSections.Wired(card.NICSlot), Power(card)],
            CardTypes.PortController => [General(slot, type), DrivePorts(card), Power(card)],
            CardTypes.USBController =>
            [
                General(slot, type),
                USBPorts(card),
                PowerAndPrice(new("Power Type", card.PowerType), ReleaseCost(card.Cost)),
            ],
            CardTypes.SSD => DriveSheets.BuiltIn(card.SSDCard, card.Cost),
            _ => [General(slot, type), Power(card)],
        };
    }

    /// <summary>
    /// Whichever branch is taken, the cost appears exactly once: inside Wireless for Wi-Fi, inside
    /// Power for the others.
    /// </summary>
    public static SheetSection[] Mini(Card card) =>
    [
        General(new("Slot", $"{card.SlotType} (x{card.SlotLines})"), new("Type", card.Type)),
        card.Type == CardTypes.WIFI ? NetworkSections.Wireless(card.WIFISlot, card.Cost) : Power(card),
    ];

    private static SheetSection Power(Card card) => PowerAndPrice(Watts("TDP", card.Watt), ReleaseCost(card.Cost));

    private static SheetSection DrivePorts(Card card) => new("sheet_section_drive_ports",
    [
        Listing("RAID", card.RAIDTypes),
        Count("SATA Ports", card.GetSATAPorts()),
        Count("IDE Ports", card.GetIDEPorts()),
        Count("M.2 Ports", card.GetM2Ports()),
    ]);

    private static SheetSection USBPorts(Card card) => new("sheet_section_usb_ports",
    [
        Count("USB 2.0", card.GetUSBSlotsCount(USBKinds.USB2)),
        Count("USB 3.0", card.GetUSBSlotsCount(USBKinds.USB3)),
        Count("USB 3.1/3.2 Gen 2", card.GetUSBSlotsCount(USBKinds.USB3Gen2)),
        Count("USB Type-C", card.GetUSBSlotsCount(USBKinds.TypeC)),
        Count("Thunderbolt", card.GetUSBSlotsCount(USBKinds.Thunderbolt)),
    ]);
}
