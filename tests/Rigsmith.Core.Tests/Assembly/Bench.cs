/*
 * Gives the assembly tests one computer, one player and factories for parts that match each other.
 * With installs through Install and asserts success, so a chain of setup calls stops at the first
 * refused part, while Install and Ask hand back the raw answer for tests that expect a refusal.
 * Installer, Remover and InstallRules are created anew for each call, so what carries over from
 * one step to the next lives in PC and Player.
 */
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Assembly;

/// <summary>A computer in the making, and small made-up parts that fit each other until a test changes them.</summary>
internal sealed class Bench
{
    public PC PC { get; } = new();

    public Player Player { get; } = new() { Year = 2015 };

    public static Bench WithBoard(Action<MB>? change = null) => new Bench().With(PartKinds.MB, Board(change));

    /// <summary>
    /// The change runs last, on the finished board, so a test can override any default here. The
    /// slot counts are bounds that tests rely on: five card slots, three SATA, two IDE and two M.2
    /// ports, so slot 9 exists nowhere.
    /// </summary>
    public static MB Board(Action<MB>? change = null) => Changed(change, new MB
    {
        Name = "Board",
        Socket = "AM4",
        Factor = "ATX",
        TDPMax = 100,
        MBChipset = new Chipset { CPUGen = ["Zen"] },
        RAM_VERSION = ["DDR3", "DDR4"],
        RAM_COUNT = [2, 4],
        ExpansionSlots = Many(5, () => new CardSlot { SlotName = "PCI-E", PhysicalLines = 16 }),
        MiniExpansions = [new CardSlot { SlotType = CardSlotTypes.M2KeyE }],
        IDE = Many(2, () => new StorageSlot()),
        SATA = Many(3, () => new StorageSlot()),
        M2 = Many(2, () => new StorageSlot { SlotType = StorageSlotTypes.M2Either }),
        USBs = [new USBSlot()],
    });

    public static CPU Processor(Action<CPU>? change = null) =>
        Changed(change, new CPU { Name = "Processor", Socket = "AM4", CPUGen = "Zen", Threads = 4, Score = 100 });

    public static Case Tower(Action<Case>? change = null) => Changed(change, new Case
    {
        Name = "Tower",
        GPUSlots = 7,
        GPUSize = 30,
        CPUCoolerSize = 150,
        WaterblockSlot = true,
        FrontalFAN = Many(2, () => new FANSlot(120)),
        TopFAN = Many(3, () => new FANSlot(120)),
    });

    /// <summary>
    /// The number of mounts decides how many fan places the radiator takes: 2 leaves one of the
    /// Tower's three top mounts free, 3 fills them.
    /// </summary>
    public static FAN Liquid(int mounts = 2) =>
        new() { Name = "Liquid", Type = FanTypes.Water, Sockets = ["AM4"], WaterBlockSlots = mounts };

    public static GPU Videocard(int width = 2) => new() { Name = "Videocard", SizeWidth = width, Size = 25 };

    public static Card Riser() => new() { Name = "Riser", Type = CardTypes.Riser, IsRiser = true };

    public static Card Controller() => new()
    {
        Name = "Controller",
        SlotType = CardSlotTypes.PCIE,
        Type = CardTypes.PortController,
        DiskSlots = Many(3, () => new StorageSlot { SlotType = StorageSlotTypes.SATA }),
    };

    public static DS Disk(float capacity = 100) => new() { Name = "Disk", Type = DiskTypes.HDD, Capacity = capacity };

    public InstallOutcome Install(Place place, object part, string shop = Shops.Main) =>
        new Installer(PC, Player).SetComponentPC(place, part, shop);

    public Bench With(string kind, object part, int slot = 0) => With(new Place(kind, slot), part);

    public Bench With(Place place, object part)
    {
        // Without this check a refused part would leave a half-built computer, and the test would
        // fail later for a misleading reason.
        Assert.Equal(InstallOutcome.Done, Install(place, part));
        return this;
    }

    public void Remove(Place place) => new Remover(PC).RemoveComponentPC(place);

    public string Ask(string kind, object part, int slot = 0) => Ask(new Place(kind, slot), part);

    /// <summary>
    /// The answer is a message key, and the empty string means that the part may go in.
    /// </summary>
    public string Ask(Place place, object part) => new InstallRules(PC, Player).CanSetComponentPC(place, part);

    /// <summary>
    /// Calls create once per element, so every slot is its own object; one shared instance would
    /// show a part put into one slot in all of them.
    /// </summary>
    private static T[] Many<T>(int count, Func<T> create) => [.. Enumerable.Range(0, count).Select(_ => create())];

    private static T Changed<T>(Action<T>? change, T part)
    {
        // The part is changed in place and the same instance returned, so tests can keep a
        // reference to what they install.
        change?.Invoke(part);
        return part;
    }
}
