/*
 * Builds the card lists from tab-separated tables, one per list, when the class is first used.
 * Load hands each table to YearGroups with Read as the row converter, and Read calls FitChip for
 * the parts that depend on the card's type.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Slots;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Catalogue;

/// <summary>The expansion cards and mini cards of both shops.</summary>
public static class Cards
{
    public static YearGroups<Card> ExpansionCardList { get; } = Load(26, "expansion-cards.tsv");

    public static YearGroups<Card> ExpansionCardListAli { get; } = Load(10, "expansion-cards-ali.tsv");

    public static YearGroups<Card> MiniCardList { get; } = Load(23, "mini-cards.tsv");

    public static YearGroups<Card> MiniCardListAli { get; } = Load(11, "mini-cards-ali.tsv");

    private static YearGroups<Card> Load(int groupCount, string file) => new(groupCount, DataTable.Load(file), Read);

    private static Card Read(DataRow row)
    {
        // An empty DriveCooling counts as 1, and a row without PowerPlug gets the word "No" rather
        // than an empty text.
        var card = new Card(
            row.Text("Name"), row.Text("Slot"), row.Text("SlotVersion"), row.Int("Lanes"), row.Text("Type"),
            row.Int("Watt"), row.Int("Cost"), row.Float("Multiplier"), row.Int("ReleaseYear"), row.Text("Picture"))
        {
            DiskSlots = StorageSlot.DeepCopy2(row.Slots("DrivePorts", SlotsList.DrivePorts)),
            USBSlots = USBSlot.DeepCopy2(row.Slots("USBPorts", SlotsList.USBPorts)),
            RAIDTypes = row.Texts("RAID"),
            DiskCooling = row.Float("DriveCooling", whenEmpty: 1),
            IsRiser = row.Flag("Riser"),
            PowerType = row.Has("PowerPlug") ? row.Text("PowerPlug") : "No",
        };
        FitChip(card, row);
        return card;
    }

    /// <summary>
    /// The Chip column is looked up in a different table for each type: a modem's in
    /// NICChips.Modems, a network card's in NICChips.Item. Other types, such as port controllers,
    /// leave the method unchanged.
    /// </summary>
    private static void FitChip(Card card, DataRow row)
    {
        switch (card.Type)
        {
            case CardTypes.WIFI:
                card.WIFISlot = WIFI.DeepCopy(row.Entry("Chip", WIFIChips.Item));
                break;
            case CardTypes.NIC:
                card.NICSlot = NIC.DeepCopy(row.Entry("Chip", NICChips.Item));
                break;
            case CardTypes.Modem:
                card.ModemSlot = Modem.DeepCopy(row.Entry("Chip", NICChips.Modems));
                break;
            case CardTypes.SSD:
                card.SSDCard = row.Entry("Chip", PCIEs.NVME);
                // Set here because the Interface of an SSD card follows from its type and is not
                // read from the row.
                card.Interface = StorageSlotTypes.M2NVME;
                break;
        }
    }
}
