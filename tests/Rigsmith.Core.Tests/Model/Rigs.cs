/*
 * Builds the computers and parts that the model tests start from. Working assembles a complete PC
 * from the small factories below it, and the extension methods With and WithoutVideocard then
 * alter that PC in place and return it, so calls can be chained. The figures are part of the
 * tests' expected values: changing a score, wattage or cost here shifts results in several test
 * classes.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Model;

/// <summary>Made-up parts with round figures.</summary>
internal static class Rigs
{
    /// <summary>
    /// A working computer: processor, cooler, two modules, a video card, and free ports of each kind.
    /// </summary>
    public static PC Working(int sockets = 1)
    {
        // Processor, Cooler and MEMORY are not set here, yet they are indexed right after the
        // copy, so the copied board must come with entries for them.
        var board = MB.DeepCopy(new MB
        {
            Name = "Board",
            Socket = "AM4",
            CPU_COUNT = sockets,
            RAM_VERSION = ["DDR4"],
            RAM_COUNT = [16],
            RAM_MAX_CLOCK = 3200,
            TDPMax = 200,
            Cost = 100,
            MBChipset = new Chipset { OverclockCPU = "Yes" },
            ExpansionSlots = [new(), new(), new(), new()],
            MiniExpansions = [new()],
            IDE = [Port(StorageSlotTypes.IDE, 100)],
            SATA = [Port(), Port(), Port()],
            M2 = [Port(StorageSlotTypes.M2NVME, 3900)],
            USBs = [new(), new()],
        });
        // Just the first socket is filled; with two sockets a test adds the second processor and
        // cooler itself.
        board.Processor[0] = Processor();
        board.Cooler[0] = new FAN { Name = "Cooler", TempBonus = 30, Cost = 15 };
        board.MEMORY[0] = Module();
        board.MEMORY[1] = Module();
        board.ExpansionSlots[0].Videocard = Videocard();
        // The load is 95 + 75 = 170 watts, so the supply's 500 leaves plenty of room, and tests
        // about weak supplies lower Watt.
        return new PC
        {
            MB = board,
            PSU = new PSU { Name = "Supply", Watt = 500, RealWatt = 500, SATA = 2, MOLEX = 1, Cost = 50 },
            Case = new Case { Name = "Case", HDDCount = 4, GPUSlots = 7, Temperature = 5, Cost = 40 },
            ThermalGrease = new TG { Name = "Paste", Efficiency = 1 },
        };
    }

    /// <summary>
    /// At all 8 threads this scores 6560, the number that the processor tests build on.
    /// </summary>
    public static CPU Processor() =>
        new() { Name = "CPU", Threads = 8, HyperThreading = true, Score = 1000, Temp = 80, Watt = 95, Cost = 200 };

    public static RAM Module(int freq = 3200) => new() { Name = "RAM", Freq = freq, Megabytes = 4096, Cost = 30 };

    /// <summary>
    /// 75 watts is the most a card may draw without power plugs, so the plain build needs none.
    /// </summary>
    public static GPU Videocard(string name = "GPU", string link = "No") => new()
    {
        Name = name,
        MultiGPU = link,
        Score = 10_000,
        Megabytes = 4096,
        Watt = 75,
        Cost = 300,
        Chip = new GPU_CHIP { DirectX = 11, Shaders = 5 },
    };

    public static DS Drive(string type, float capacity = 1000, string generation = "3") =>
        new() { Name = type, Type = type, Capacity = capacity, InterfaceGen = generation, Cost = 60 };

    /// <summary>
    /// Without a drive the port gets an empty DS and not null, so it counts as free and its Device
    /// can still be read.
    /// </summary>
    public static StorageSlot Port(string type = StorageSlotTypes.SATA, int speed = 600, DS? drive = null) =>
        new() { SlotType = type, MaxSpeed = speed, Device = drive ?? new DS() };

    /// <summary>
    /// The ports are the card's DiskSlots, so a drive given to Port arrives already installed.
    /// </summary>
    public static Card Controller(params StorageSlot[] ports) =>
        new() { Name = "Card", Type = CardTypes.PortController, SlotVersion = "3.0", SlotLines = 4, DiskSlots = ports };

    public static Card Riser(GPU gpu) => new() { Name = "Riser", Type = CardTypes.Riser, Videocard = gpu };

    /// <summary>A network card that holds a video card, as only a riser should.</summary>
    public static Card Carrier(GPU gpu) => new() { Name = "Card", Type = CardTypes.NIC, Videocard = gpu };

    /// <summary>Puts a card into the last slot, whose index is 3.</summary>
    public static PC With(this PC computer, Card card)
    {
        // A second call replaces the card of the first, so a chain can hold one added card at a
        // time.
        computer.MB.ExpansionSlots[3].Card = card;
        return computer;
    }

    public static PC WithoutVideocard(this PC computer)
    {
        // An empty GPU marks the slot as free, as a part without a name is treated as absent.
        computer.MB.ExpansionSlots[0].Videocard = new GPU();
        return computer;
    }
}
