namespace Rigsmith.Core.Model;

/// <summary>An expansion or mini card other than a video card; what its kind does not carry stays empty.</summary>
[Serializable]
public sealed class Card
{
    public string Name = "";
    public string Shop = "";
    public string SlotType = "";
    public string SlotVersion = "";
    public int SlotLines = 1;
    public string Type = ""; // one of the CardTypes
    public string Interface = ""; // of the drive on an SSD card
    public bool BifurcationRequired;
    public int SizeWidth = 1;
    public Modem ModemSlot = new();
    public NIC NICSlot = new();
    public WIFI WIFISlot = new();
    public DS SSDCard = new();
    public float DiskCooling = 1; // factor on the temperature of the drives on its ports
    public string[] RAIDTypes = [];
    public StorageSlot[] DiskSlots = [];
    public USBSlot[] USBSlots = [];
    public string VideocardVersion = "3.0";
    public int VideocardPhysical = 16;
    public int VideocardElectrical = 1;
    public GPU Videocard = new(); // on a riser
    public int Safety;
    public int Efficiency;
    public string PowerType = "No"; // extra plug: "No", "Molex" or "SATA"
    public bool IsRiser;
    public int Watt;
    public int Cost;
    public float Multiplier = 1;
    public int ReleaseYear = 2010;
    public string? Picture;

    public Card()
    {
    }

    /// <summary>The bare card; an initialiser adds what it carries.</summary>
    public Card(
        string name, string slottype, string slotversion, int lines, string type, int watt, int cost, float multiplier,
        int year, string picture)
    {
        Name = name;
        SlotType = slottype;
        SlotVersion = slotversion;
        SlotLines = lines;
        Type = type;
        Watt = watt;
        Cost = cost;
        Multiplier = multiplier;
        ReleaseYear = year;
        Picture = picture;
    }

    public bool IsEmpty => Name.Length == 0;

    /// <summary>The copy has its own copy of everything on the card, and shares the RAID levels.</summary>
    public static Card DeepCopy(Card card)
    {
        var copy = (Card)card.MemberwiseClone();
        copy.ModemSlot = Modem.DeepCopy(card.ModemSlot);
        copy.NICSlot = NIC.DeepCopy(card.NICSlot);
        copy.WIFISlot = WIFI.DeepCopy(card.WIFISlot);
        copy.SSDCard = DS.DeepCopy(card.SSDCard);
        copy.Videocard = GPU.DeepCopy(card.Videocard);
        copy.DiskSlots = StorageSlot.DeepCopy2(card.DiskSlots);
        copy.USBSlots = USBSlot.DeepCopy2(card.USBSlots);
        return copy;
    }

    public int GetSATAPorts() => DiskSlots.Count(port => port.SlotType == StorageSlotTypes.SATA);

    public int GetIDEPorts() => DiskSlots.Count(port => port.SlotType == StorageSlotTypes.IDE);

    public int GetM2Ports() => DiskSlots.Count(port => port.IsM2);

    /// <summary>The ports of one of the <see cref="USBKinds"/>; cards are never counted as USB 4.</summary>
    public int GetUSBSlotsCount(string type) => type == USBKinds.USB4 ? 0 : USBSlots.Count(port => port.IsOfKind(type));

    /// <summary>The price of the card together with what is plugged into it.</summary>
    public int GetCurrentCost(int year) =>
        Math.Max(Pricing.Depreciate(Cost, Multiplier, year - ReleaseYear) + PluggedInCost(year), 10);

    // Drives and devices on a card only depreciate: their price lists and least prices do not apply.
    private int PluggedInCost(int year) => Type switch
    {
        CardTypes.Riser when !Videocard.IsEmpty => Videocard.GetCurrentCost(year),
        CardTypes.PortController => DiskSlots.Select(port => port.Device).Where(drive => !drive.IsEmpty)
            .Total(drive => Pricing.Depreciate(drive.Cost, drive.Multiplier, year - drive.ReleaseYear)),
        CardTypes.USBController => USBSlots.Select(port => port.Device).Where(device => !device.IsEmpty)
            .Total(device => Pricing.Depreciate(device.Cost, device.Multiplier, year - device.ReleaseYear)),
        _ => 0,
    };
}
