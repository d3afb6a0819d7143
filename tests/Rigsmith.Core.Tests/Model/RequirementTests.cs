/*
 * Checks how a computer is judged against the wishes of an order. RequirementCheck answers with
 * the key of a failure message, or with an empty string when the wish is met, and
 * RequirementsCheck does so for a list. The wishes are kept by type with the expected key and a
 * change that meets them; a theory runs the check before and after that change. Other tests cover
 * parts from the second shop, port speeds and video cards asked for by name.
 */
using Rigsmith.Core.Model;
using static Rigsmith.Core.Tests.Model.Rigs;

namespace Rigsmith.Core.Tests.Model;

public class RequirementTests
{
    /// <summary>Each wish is missed by the plain build, and met after the change.</summary>
    private static readonly Dictionary<string, (OrderRequirement Wish, string Key, Action<PC> Meet)> Wishes = new[]
    {
        Wish("CPU", "fail_cpu", pc => pc.MB.CPUPerfMult = 2, 6561),
        Wish("GPU", "fail_gpu", pc => pc.MB.ExpansionSlots[0].Videocard.Score++, 10_001),
        Wish("GPU Name", "fail_gpu", pc => pc.MB.ExpansionSlots[1].Videocard = Videocard("Big 90 OC"), 1, "Big 90"),
        Wish("RAMSize", "cant_create_pc_lowram", pc => pc.MB.MEMORY[2] = Module(), 8193),
        Wish("VRAM", "cant_create_pc_vram", pc => pc.With(Riser(Videocard())), 8192),
        Wish("HDDSize", "cant_create_pc_hdd", pc => pc.MB.IDE[0].Device = Drive(DiskTypes.HDD), 1000),
        Wish("SSDSize", "fail_ssd", pc => pc.MB.M2[0].Device = Drive(DiskTypes.SSD), 1000),
        Wish("SATA", "fail_sata", pc => pc.With(Controller(Port())), 4),
        Wish("IDE", "fail_ide", pc => pc.With(Controller(Port(StorageSlotTypes.IDE))), 2),
        Wish("M2", "fail_m2", pc => pc.With(Controller(Port(StorageSlotTypes.M2Either))), 2),
        Wish("80 Plus", "fail_psu_80plus", pc => pc.PSU.Certificate = "Platinum", text: "Gold"),
        Wish("FAN", "fail_cpu_temp", pc => pc.Case.Temperature++, 44),
        Wish("Light", "fail_light", pc => pc.Case.BottomFAN = [new(80, new FAN { Light = "RGB" })], text: "Red"),
        Wish("ITX", "fail_itx", pc => pc.Case.Factor = "ITX-SFX"),
        Wish("ODD (Write)", "fail_odd", pc => Plug(pc, USBTypes.ODD).Drive.DiscWrite["CD"] = 8, 8, "CD"),
        Wish("WIFI", "fail_wifi", pc => pc.MB.MiniExpansions[0].Card.Type = CardTypes.WIFI),
        Wish("WIFI Band", "fail_wifi_freq", pc => pc.MB.WIFISlot.Name = "x", text: "2.4"),
        Wish("WIFI Speed", "fail_wifi_speed", pc => Plug(pc, USBTypes.WIFI).WIFISlot.Speed5GHz = 867, 867),
        Wish("WIFI Standart", "fail_wifi_ver", pc => Plug(pc, USBTypes.WIFI).WIFISlot.Standart = "ax", 6),
        Wish("Bluetooth", "fail_bluetooth", pc => Plug(pc, USBTypes.Bluetooth).WIFISlot.BluetoothVer = 5.3f, 5),
        Wish("NIC Speed", "fail_nic_speed", pc => pc.MB.NICs = [new() { Speed = 2500, RJ45 = 1, SFP = 1 }], 2, "1000"),
        Wish("NIC Jumbo Frames", "fail_nic_jumbo", pc => Plug(pc, USBTypes.NIC).NICSlot.JumboFrame = 9014),
        Wish("NIC WOL", "fail_nic_wol", pc => pc.With(new Card { NICSlot = { WakeOnLAN = true } })),
        Wish("USB 3.0", "fail_usb_3", pc => pc.With(new() { Type = CardTypes.USBController, USBSlots = [new()] }), 3),
        Wish("USB 4", "fail_usb_4", pc => pc.MB.USBs[0].Version = "4.0", 1),
        Wish("USB Flash", "fail_usb_flash", pc => Plug(pc, USBTypes.Flash).Drive.Capacity = 16, 16),
        Wish("Game Port", "fail_game_port", pc => pc.MB.USBs[0].SlotInterface = "Game Port", 5),
        Wish("Modem", "fail_modem", pc => Plug(pc, USBTypes.Modem), text: "Any"),
        Wish("VR Headset", "fail_vr_name", pc => Plug(pc, USBTypes.VR).Name = "Visor", text: "Visor"),
    }.ToDictionary(row => row.Item1.Type);

    /// <summary>
    /// The second processor and cooler are empty entries, since Working fills just the first
    /// socket, and the drive and the USB device have no name. A part's shop must therefore count
    /// even where the part is otherwise blank. An entry marks a single place, so a place the search
    /// skips fails under its own name.
    /// </summary>
    private static readonly Dictionary<string, Action<PC>> SecondShopParts = new()
    {
        ["memory"] = pc => pc.MB.MEMORY[1].Shop = Shops.Aliexpress,
        ["second processor"] = pc => pc.MB.Processor[1].Shop = Shops.Aliexpress,
        ["second cooler"] = pc => pc.MB.Cooler[1].Shop = Shops.Aliexpress,
        ["card on a riser"] = pc => pc.With(Riser(new GPU { Name = "x", Shop = Shops.Aliexpress })),
        ["drive on a controller"] = pc => pc.With(Controller(Port(drive: new DS { Shop = Shops.Aliexpress }))),
        ["device on a card"] = pc => pc.With(new Card { USBSlots = [new() { Device = { Shop = Shops.Aliexpress } }] }),
    };

    public static TheoryData<string> WishTypes => [.. Wishes.Keys];

    public static TheoryData<string> SecondShopPlaces => [.. SecondShopParts.Keys];

    [Theory]
    [MemberData(nameof(WishTypes))]
    public void AWishIsReportedUntilItIsMet(string type)
    {
        var (wish, key, meet) = Wishes[type];
        var computer = Working();
        // This first check proves that the wish starts out missed; without it a wish that any
        // computer meets would pass.
        Assert.Equal(key, computer.RequirementCheck(wish, OrderTypes.Office));

        // The change works on the same computer, so nothing but this one step can turn the answer.
        meet(computer);
        Assert.Equal("", computer.RequirementCheck(wish, OrderTypes.Office));
    }

    [Theory]
    [MemberData(nameof(SecondShopPlaces))]
    public void APartFromTheSecondShopIsFoundAnywhere(string place)
    {
        // Two sockets are needed because two of the places lie in the second one.
        var computer = Working(sockets: 2);
        Assert.False(computer.PartsFromAli());

        SecondShopParts[place](computer);
        Assert.True(computer.PartsFromAli());
    }

    [Fact]
    public void TheFirstMissedWishOfAListIsReported()
    {
        // The order matters: the RAID wish comes first and is met even by an empty computer, then
        // FAN is missed before SATA. Its key must be the one returned, though an empty computer
        // has no four SATA ports either.
        OrderRequirement[] wishes = [new() { Type = RequirementTypes.RAID }, Wishes["FAN"].Wish, Wishes["SATA"].Wish];

        Assert.Equal("fail_cpu_temp", new PC().RequirementsCheck(wishes, OrderTypes.Office));
        // The RAID wish alone gives the empty string, which shows that the list above got past it
        // and did not stop there.
        Assert.Equal("", new PC().RequirementsCheck(wishes[..1], OrderTypes.Office));
    }

    /// <summary>
    /// Asks for an IDE port of 133. The board's own IDE port runs at 100 and can't meet that, so
    /// the result rests on the added port. SATA at 600 and M.2 at 4000 are faster but of another
    /// kind.
    /// </summary>
    [Theory]
    [InlineData(StorageSlotTypes.IDE, 133, true)]
    [InlineData(StorageSlotTypes.SATA, 600, false)]
    [InlineData(StorageSlotTypes.M2NVME, 4000, false)]
    public void OnlyIDEPortsHaveAnIDESpeed(string type, int speed, bool met) =>
        Assert.Equal(met, Working().With(Controller(Port(type, speed))).CheckMaxPortSpeed(PortKinds.IDE, 133));

    /// <summary>
    /// Two linked cards of the same name are present in all three rows. Asking for one fails, so
    /// the number has to match and not merely be reached. Asking for two succeeds just where the
    /// chipset supports the cards' link; with CrossFire the SLI pair doesn't count.
    /// </summary>
    [Theory]
    [InlineData(1, "SLI", false)]
    [InlineData(2, "SLI", true)]
    [InlineData(2, "CrossFire", false)]
    public void TwoNamedCardsCountOnlyAsALinkedPair(int asked, string chipset, bool met)
    {
        var computer = Working();
        computer.MB.MBChipset.MultiGPU = [chipset];
        computer.MB.ExpansionSlots[0].Videocard = Videocard("Big", "2-way SLI");
        computer.MB.ExpansionSlots[1].Videocard = Videocard("Big", "2-way SLI");

        Assert.Equal(met, computer.CheckGPUName("Big", asked));
    }

    /// <summary>
    /// The figure goes into both Count and Float, so a row need not know which of them its type of
    /// wish reads. Figures are chosen close to the plain build, such as 6561 against a processor
    /// score of 6560, or 8193 against 2 × 4096 of memory, so that a small change decides.
    /// </summary>
    private static (OrderRequirement, string, Action<PC>) Wish(
        string type, string key, Action<PC> meet, int figure = 0, string text = "") =>
        (new OrderRequirement { Type = type, Count = figure, Float = figure, StringName = text }, key, meet);

    /// <summary>
    /// The assignment yields the new device, so a row can plug it in and set one of its fields in a
    /// single expression. It replaces whatever the first USB port held.
    /// </summary>
    private static USB Plug(PC computer, string type) =>
        computer.MB.USBs[0].Device = new USB { Name = "x", Type = type };
}
