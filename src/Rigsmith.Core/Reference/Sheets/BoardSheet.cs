/*
 * Turns one motherboard record into five sections of label and value rows. Of calls one builder
 * per section, and these pass the facts that need a choice, such as socket, video or network, to
 * the small methods at the end. Chips built into the board get a ChipSheet attached to their row.
 * The builders share no state and only read the board.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Reference.SheetLine;

namespace Rigsmith.Core.Reference.Sheets;

/// <summary>The data sheet of a motherboard.</summary>
internal static class BoardSheet
{
    /// <summary>
    /// The order of the array is the order of the sheet, and Sheet.Lines flattens the sections in
    /// it.
    /// </summary>
    public static SheetSection[] Of(MB board) =>
        [Platform(board), Slots(board), Storage(board), Ports(board), Features(board)];

    private static SheetSection Platform(MB board) => new("sheet_section_platform",
    [
        new("Form-factor", board.Factor),
        Socket(board),
        new("Chipset", board.MBChipset.IsEmpty ? "???" : board.MBChipset.Name),
        Video(board),
        Listing("Multi-GPU", board.MBChipset.MultiGPU),
    ]);

    /// <summary>
    /// A slot type that the board lacks still gets its row: Count writes "0x", which
    /// SheetLine.IsLack recognises.
    /// </summary>
    private static SheetSection Slots(MB board) => new("sheet_section_expansion_slots",
    [
        Count("PCI-E x16", board.GetExpansionSlotsCount("PCIEX16")),
        Count("PCI-E x8", board.GetExpansionSlotsCount("PCIEX8")),
        Count("PCI-E x4", board.GetExpansionSlotsCount("PCIEX4")),
        Count("PCI-E x1", board.GetExpansionSlotsCount("PCIEX1")),
        Count("PCI Slots", board.GetExpansionSlotsCount("PCI")),
        Count("AGP Slots", board.GetExpansionSlotsCount("AGP")),
        new("M2 Key E", $"{board.GetExpansionSlotsCount("M2_E")}x | mPCI-E: {board.GetExpansionSlotsCount("mPCI-E")}x"),
    ]);

    private static SheetSection Storage(MB board) => new("sheet_section_memory_and_storage",
    [
        Memory(board),
        new("ECC REG Memory Support", board.ECC),
        new("SATA", $"{board.SATA.Length}x (SATA{board.GetSATAVersion()})"),
        Count("IDE", board.IDE.Length),
        Count("M2", board.M2.Length),
        Listing("RAID (Chipset)", board.MBChipset.RAID),
        board.RAIDChip.IsEmpty
            ? new("RAID Controller", No)
            : new("RAID Controller", board.RAIDChip.Name, ChipSheets.Raid(board.RAIDChip)),
    ]);

    private static SheetSection Ports(MB board) => new("sheet_section_usb_ports",
    [
        Count("USB 2.0", board.GetUSBSlotsCount(USBKinds.USB2)),
        Count("USB 3.0/3.1 Gen 1", board.GetUSBSlotsCount(USBKinds.USB3)),
        Count("USB 3.1/3.2 Gen 2", board.GetUSBSlotsCount(USBKinds.USB3Gen2)),
        Count("USB Type-C", board.GetUSBSlotsCount(USBKinds.TypeC)),
        Count("Thunderbolt", board.GetUSBSlotsCount(USBKinds.Thunderbolt)),
        Count("USB4", board.GetUSBSlotsCount(USBKinds.USB4)),
    ]);

    private static SheetSection Features(MB board) => new("sheet_section_features_and_price",
    [
        new("Can Overclock CPU", board.MBChipset.OverclockCPU),
        new("Can Overclock RAM", board.MBChipset.OverclockRAM),
        Watts("TDP Max", board.TDPMax),
        Wireless(board.WIFISlot),
        Network(board.NICs),
        new("CNVI Devices Support", CnviSupport(board.MBChipset)),
        ReleaseCost(board.Cost),
    ]);

    /// <summary>
    /// A soldered processor is named behind the socket and brings its own sheet. The pattern also
    /// demands a first processor that is not null; without one the row falls back to the bare
    /// socket.
    /// </summary>
    private static SheetLine Socket(MB board) => board is { Socket: CPU.SolderedSocket, Processor: [{ } cpu, ..] }
        ? new("Socket", $"{board.Socket} ({cpu.Name})", ChipSheets.Processor(cpu))
        : new("Socket", board.Socket);

    /// <summary>
    /// The first graphics chip found wins: the board's own, then the chipset's, then that of the
    /// first processor. Only the last is marked as integrated.
    /// </summary>
    private static SheetLine Video(MB board) => board switch
    {
        { IGPU: { IsEmpty: false } own } => Video(own, ""),
        { MBChipset.IGPU: { IsEmpty: false } inChipset } => Video(inChipset, ""),
        { Processor: [{ IGPU: { IsEmpty: false } inProcessor }, ..] } => Video(inProcessor, " (Integrated)"),
        _ => new("Video", No),
    };

    private static SheetLine Video(GPU graphics, string note) =>
        new("Video", graphics.Name + note, ChipSheets.Graphics(graphics));

    private static SheetLine Memory(MB board)
    {
        // Counts and types are paired by position, and Zip stops at the shorter list. Counts 2 and
        // 2 with types DDR2 and DDR3 read "2x DDR2, 2x DDR3".
        var slots = board.RAM_COUNT.Zip(board.RAM_VERSION ?? [], (count, type) => $"{count}x {type}");
        return new("RAM", $"{string.Join(", ", slots)} ({board.RAM_MAX_CLOCK} MHz) [{board.RAM_CHANNELS} CH]");
    }

    private static SheetLine Wireless(WIFI chip) => chip.IsEmpty
        ? new("WIFI", No)
        : new("WIFI", $"{chip.GetWifiClass()} (802.11{chip.Standart}, {chip.GetMaxSpeed()} MB/s)",
            ChipSheets.Wireless(chip));

    /// <summary>
    /// A single chip is shown by name, while two read "2x"; either way the attached sheet is made
    /// from the whole array.
    /// </summary>
    private static SheetLine Network(NIC[] chips) => chips.Length == 0
        ? new("Network Card", No)
        : new("Network Card", chips is [var only] ? only.Name : $"{chips.Length}x", ChipSheets.Network(chips));

    /// <summary>
    /// CNVi is tested first, so a chipset with both technologies reads "Yes (CNVi)".
    /// </summary>
    private static string CnviSupport(Chipset chipset) =>
        chipset.Technologies.Contains("CNVi") ? "Yes (CNVi)"
        : chipset.Technologies.Contains("CNVio2") ? "Yes (CNVio2)"
        : No;
}
