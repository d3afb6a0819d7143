/*
 * Checks the spec sheets that PartSheets builds for a shop item: the text of single lines, the
 * number of lines for each kind of part, a cooler's rating, and the chip sheets that some lines
 * open. The tests get their sheets through SheetOf, which wraps a part in a ShopItem and uses an
 * empty PC unless one is passed. Lines are found by zero-based index, so a line added to or
 * removed from a sheet shifts the expectations that follow it. Parts are built in place with just
 * the fields under test, except in the line count test, which reads the stock of both shops.
 */
using Rigsmith.Core.Model;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Core.Tests.Reference;

public class PartSheetsTests
{
    /// <summary>
    /// One object serves several rows and the chip sheet test, so no test may change it.
    /// </summary>
    private static readonly GPU Graphics = new() { Name = "HD 4000" };

    /// <summary>
    /// Each row holds a kind, a part, the zero-based index of a line and that line as "label:
    /// value". The first row has 16 threads with hyper-threading, which halve to 8 cores and read
    /// "8/16"; the PSU rows turn a Safety of 1.05 into 5% and 0.85 into -15%. The same drive recurs
    /// under several kinds because the kind, not only the part, decides the wording: an HDD reads
    /// "Bus" as SATA but "Bus (3.0)" as IDE.
    /// </summary>
    public static TheoryData<string, object, int, string> Lines => new()
    {
        { PartKinds.CPU, new CPU { Threads = 16, HyperThreading = true }, 3, "Cores: 8/16" },
        { PartKinds.CPU, new CPU { Threads = 6, EThreads = 4 }, 3, "Cores: 6; E-cores: 4" },
        { PartKinds.CPU, new CPU { MaxTemp = 72.6f }, 8, "Max Temp: 72.6 C" },
        { PartKinds.MB, new MB { Socket = "FCBGA", Processor = [new() { Name = "J1900" }] }, 1, "Socket: FCBGA (J1900)" },
        { PartKinds.MB, new MB(), 2, "Chipset: ???" },
        { PartKinds.MB, new MB { Processor = [null!] }, 3, "Video: No" },
        { PartKinds.MB, new MB { Processor = [new() { IGPU = Graphics }] }, 3, "Video: HD 4000 (Integrated)" },
        { PartKinds.MB, new MB { IGPU = Graphics, MBChipset = new() { IGPU = new() { Name = "GMA" } } }, 3, "Video: HD 4000" },
        {
            PartKinds.MB, new MB { RAM_VERSION = ["DDR2", "DDR3"], RAM_COUNT = [4, 2], RAM_MAX_CLOCK = 1333 },
            12, "RAM: 4x DDR2, 2x DDR3 (1333 MHz) [2 CH]"
        },
        { PartKinds.MB, new MB { NICs = [new(), new(), new()] }, 29, "Network Card: 3x" },
        { PartKinds.MB, new MB { MBChipset = new() { Technologies = ["CNVio2", "CNVi"] } }, 30, "CNVI Devices Support: Yes (CNVi)" },
        { PartKinds.GPU, new GPU { TMU = 8, ROP = 4 }, 3, "TMU | ROP: 8 | 4" },
        { PartKinds.GPU, new GPU { Chip = new() { DirectX = 12 } }, 7, "DirectX: 12.0" },
        { PartKinds.GPU, new GPU(), 16, "AV1 Decoder: No" },
        { PartKinds.GPU, new GPU(), 17, "Connectors: None" },
        { PartKinds.GPU, new GPU { Molex = 1 }, 17, "Connectors: 1x Molex" },
        { PartKinds.RiserGPU, new GPU { PCIE_6 = 1, EPS12V = 1 }, 17, "Connectors: 1x 6-pin 1x EPS12V" },
        { PartKinds.Card, new Card { Type = CardTypes.WIFI }, 1, "Type: WIFI adapter" },
        { PartKinds.MiniCard, new Card { Type = CardTypes.WIFI }, 1, "Type: WIFI" },
        { PartKinds.USB, new USB { Type = USBTypes.WIFI, WIFISlot = new() { FreqList = ["2.4", "5"] } }, 3, "Bands: 2.4 GHz, 5 GHz" },
        { PartKinds.Card, new Card { Type = CardTypes.SSD, Cost = 300 }, 8, "Release Cost: 300$" },
        { PartKinds.USB, new USB { Type = DiskTypes.SSD, Cost = 300, Drive = new() { Cost = 80 } }, 8, "Release Cost: 80$" },
        { PartKinds.SATA, Drive(DiskTypes.HDD), 2, "Interface: Bus" },
        { PartKinds.SATA, Drive(DiskTypes.ODD), 1, "Interface: Bus (3.0)" },
        { PartKinds.IDE, Drive(DiskTypes.HDD), 2, "Interface: Bus (3.0)" },
        { PartKinds.IDE, Drive(DiskTypes.ODD), 1, "Interface: Bus" },
        { PartKinds.IDEPort, Drive(DiskTypes.HDD), 2, "Interface: Bus" },
        { PartKinds.IDEPort, Drive(DiskTypes.ODD), 1, "Interface: Bus (3.0)" },
        { PartKinds.M2Port, Drive(DiskTypes.SSD), 2, "Interface: Bus 3.0 (x1)" },
        { PartKinds.M2, Drive(DiskTypes.HDD), 3, "Speed: 90 | 70 MB/s" },
        { PartKinds.M2, Drive(DiskTypes.HDD), 4, "IOPS: 0" },
        { PartKinds.M2Port, Drive(DiskTypes.HDD), 3, "Speed: 90 | 70 MB/s" },
        { PartKinds.M2Port, Drive(DiskTypes.HDD), 4, "Spindle/Cache: 0 RPM | 0MB" },
        { PartKinds.SATA, Drive(DiskTypes.SSHD), 3, "Speed: 90 | 0 MB/s" },
        { PartKinds.SATA, Drive(DiskTypes.SSD), 3, "Speed: 90 | 70 MB/s" },
        { PartKinds.IDE, Drive(DiskTypes.HDD), 3, "Speed: 90 MB/s" },
        { PartKinds.IDEPort, Drive(DiskTypes.HDD), 3, "Speed: 90 | 0 MB/s" },
        { PartKinds.SATAPort, Drive(DiskTypes.ODD), 2, "CD-ROM Read: 48x" },
        { PartKinds.SATAPort, Drive(DiskTypes.ODD), 9, "CD-RW Write: No" },
        { PartKinds.PSU, new PSU { SilentMode = true, SilentModeLimit = 200 }, 11, "Silent Mode: Yes (<200W)" },
        { PartKinds.PSU, new PSU { Safety = 1.05f }, 12, "Safety EXP Bonus: 5%" },
        { PartKinds.PSU, new PSU { Safety = 0.85f }, 12, "Safety EXP Bonus: -15%" },
        { PartKinds.CaseFAN, new FAN { TempBonus = 2 }, 3, "Temp Bonus: 2 C" },
        { PartKinds.OS, new OS { Text = "1 GHz\n2 GB" }, 1, "CPU: 1 GHz" },
        { PartKinds.OS, new OS { ReqTech = "TPM" }, 6, "Requirements: TPM" },
        { PartKinds.OS, new OS(), 6, "Can Use Storage: True" },
    };

    /// <summary>
    /// The rows carry model objects rather than plain constants, so they are enumerated when the
    /// test runs and not during discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines), DisableDiscoveryEnumeration = true)]
    public void ALineReadsAsItsPartAndCategoryDemand(string kind, object part, int index, string expected)
    {
        var line = SheetOf(kind, part).Lines.ElementAt(index);

        Assert.Equal(expected, $"{line.Label}: {line.Value}");
    }

    /// <summary>
    /// The numbers after the kind are the line counts allowed for it. Kinds whose sheets vary from
    /// part to part list several, such as 10 or 15 for SATA.
    /// </summary>
    [Theory]
    [InlineData(PartKinds.CPU, 10)]
    [InlineData(PartKinds.MB, 32)]
    [InlineData(PartKinds.GPU, 21)]
    [InlineData(PartKinds.Card, 4, 8, 9, 12)]
    [InlineData(PartKinds.MiniCard, 4, 12)]
    [InlineData(PartKinds.USB, 1, 3, 5, 10, 12, 14)]
    [InlineData(PartKinds.RAM, 6)]
    [InlineData(PartKinds.SATA, 10, 15)]
    [InlineData(PartKinds.IDE, 9, 15)]
    [InlineData(PartKinds.M2, 9)]
    [InlineData(PartKinds.PSU, 14)]
    [InlineData(PartKinds.M2Radiator, 4)]
    [InlineData(PartKinds.FAN, 8)]
    [InlineData(PartKinds.CaseFAN, 8)]
    [InlineData(PartKinds.Case, 12)]
    [InlineData(PartKinds.TG, 4)]
    [InlineData(PartKinds.OS, 8, 9)]
    public void EveryCatalogueSheetHasAllItsLines(string kind, params int[] lengths)
    {
        // Both shops are joined and their groups flattened, so a part sold in only one of them is
        // counted too.
        var stock = PartCategory.Of(kind);
        var parts = stock.StockOf(Shops.Main).Concat(stock.StockOf(Shops.Aliexpress)).SelectMany(group => group);

        // Subset takes the allowed set first: each count found must be among the lengths, while a
        // listed length need not occur.
        Assert.Subset(lengths.ToHashSet(), parts.Select(part => SheetOf(kind, part).Lines.Count()).ToHashSet());
    }

    [Fact]
    public void ACoolerIsRatedAgainstTheProcessorInTheBuild()
    {
        // The same fan is rated twice: 40.0 C with no processor to go by, and 20.0 C once the
        // build holds one with a MaxTemp of 45. The figure therefore depends on the computer
        // passed to the sheet.
        var cooler = new FAN { TempBonus = 40 };
        var computer = new PC { MB = { Processor = [new() { MaxTemp = 45 }] } };

        Assert.Equal("40.0 C", SheetOf(PartKinds.FAN, cooler).Lines.ElementAt(3).Value);
        Assert.Equal("20.0 C", SheetOf(PartKinds.FAN, cooler, computer).Lines.ElementAt(3).Value);
    }

    [Fact]
    public void OnlyTheLinesThatNameAChipOpenItsSheet()
    {
        // The board has one source for each chip sheet expected below, plus a second network chip
        // to show that both share a single sheet.
        var board = new MB
        {
            Socket = "FCBGA",
            Processor = [new() { Name = "N100", Threads = 12, HyperThreading = true, IGPU = Graphics }],
            RAIDChip = new() { Name = "Promise", SATAID = [4, 5] },
            WIFISlot = new() { Name = "AX200", Standart = "ax", BluetoothVer = 5 },
            NICs = [new() { Name = "I219" }, new() { Name = "I211" }],
        };
        // OfType drops the lines whose Chip is null and keeps the sheet's order, which the indexes
        // into chips rely on.
        var chips = SheetOf(PartKinds.MB, board).Lines.Select(line => line.Chip).OfType<ChipSheet>().ToList();

        Assert.Equal(["N100", "HD 4000", "Promise", "AX200", "I219\nI211"], chips.Select(chip => chip.Title));
        // Twelve threads with hyper-threading give 12 / 2 = 6 cores.
        Assert.Equal("Cores: 6 / 12", chips[0].Lines[1]);
        Assert.Equal("AV1 Decoder: 0", chips[1].Lines[^1]);
        Assert.Equal(["IDE Ports: None", "SATA Ports: 4, 5"], chips[2].Lines.Skip(1));
        Assert.Equal("Standart: WiFi 6 (802.11ax); Bluetooth: 5.0", chips[3].Lines[0]);
        // The two network chips share the sheet titled "I219\nI211", with one line for each.
        Assert.Equal(2, chips[4].Lines.Count);
        Assert.All(SheetOf(PartKinds.MB, new MB()).Lines, line => Assert.Null(line.Chip));
    }

    /// <summary>A chip sheet's line may hold several facts; each becomes a row of its own, its value untouched.</summary>
    [Theory]
    [InlineData("Clock: 1500 | 0 MHz", "Clock=1500 | 0 MHz")]
    [InlineData("Frequency: 1150MHz;    Shaders: 16", "Frequency=1150MHz#Shaders=16")]
    [InlineData("Standart: WiFi 6 (802.11ax); Bluetooth: 5.0", "Standart=WiFi 6 (802.11ax)#Bluetooth=5.0")]
    [InlineData("Antennas: 2T2R; Multithread: ", "Antennas=2T2R#Multithread=")]
    [InlineData("RAID Types: 0, 1, 10", "RAID Types=0, 1, 10")]
    [InlineData("Security: WPA2, WPA3", "Security=WPA2, WPA3")]
    [InlineData("I219: 1000 Mbit/s, WOL: True, Jumbo Frames: 9014 bytes", "I219=1000 Mbit/s#WOL=True#Jumbo Frames=9014 bytes")]
    [InlineData("PCI-E 6pin: 1x, PCI-E 8pin: 0x", "PCI-E 6pin=1x#PCI-E 8pin=0x")]
    [InlineData("450 w (Certificate: 80+ Bronze)", "Watt=450 w#Certificate=80+ Bronze")]
    public void AChipSheetLineSplitsIntoLabelAndValueRows(string line, string facts)
    {
        // Lead is the label for a value that has none of its own: "450 w (Certificate: 80+
        // Bronze)" yields Watt and Certificate. A comma starts a new fact only where another label
        // follows, so "0, 1, 10" stays one value.
        var sheet = new ChipSheet(new PSU(), "", [line], Lead: "Watt");

        // The expected facts are parted by "#", a character that none of the sample lines
        // contains.
        Assert.Equal(facts.Split('#'), sheet.Facts.Select(fact => $"{fact.Label}={fact.Value}"));
    }

    /// <summary>
    /// ReadSpeed and SLCSpeed differ so that a line shows which of them it used; fields left unset
    /// explain the zeros in the expected text. Only CD-ROM has a read speed.
    /// </summary>
    private static DS Drive(string type) =>
        new() { Type = type, Interface = "Bus", ReadSpeed = 90, SLCSpeed = 70, DiscRead = { ["CD-ROM"] = 48 } };

    private static Sheet SheetOf(string kind, object part, PC? computer = null) =>
        PartSheets.Of(new ShopItem(kind, Shops.Main, 0, 0, part), computer ?? new PC(), new Player());
}
