/*
 * Searches the catalogue for parts that a customer could buy but not fit to anything then on sale.
 * Dated turns the year groups into pairs of part and year, and each test hands two such arrays and
 * a fitting rule to AssertEachFits, which lists the parts that have no mate of the same year or
 * earlier. Takes and WithMod hold the processor rules, and the other rules stand in the tests
 * themselves.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Catalogue;

/// <summary>No part is a dead end: in the year that it goes on sale, so does what it has to be fitted with.</summary>
public class BoardFitTests
{
    private static readonly (MB Part, int Year)[] Boards = Dated(Motherboards.MBList, Motherboards.MBListAli);
    private static readonly (CPU Part, int Year)[] CPUs = Dated(Processors.CPUList, Processors.CPUListAli);

    // These reach the shop one year before their board, processor or memory does.
    private static readonly string[] EarlyArrivals =
    [
        "Threadripper PRO 3995WX", "Threadripper PRO 3975WX", "Threadripper PRO 3955WX",
        "ASUS Pro WS WRX90E-SAGE SE", "ASUS Pro WS TRX50-Sage WIFI", "DFI SD100-Q170",
    ];

    /// <summary>
    /// An LGA771 processor may also count a board that takes it once the LGA771 mod is set.
    /// </summary>
    [Fact]
    public void EveryProcessorHasABoard() =>
        AssertEachFits(CPUs, cpu => cpu.Name, Boards, (cpu, board) =>
            Takes(board, cpu) || (cpu.Socket == "LGA771" && Takes(WithMod(board, ModTypes.LGA771), cpu)));

    /// <summary>
    /// A board whose processor can't be changed is judged by the one it carries, whatever the
    /// candidate. Otherwise the processor must also work in as many sockets as the board has: a
    /// board with CPU_COUNT 2 needs MaxCPU of 2 or more.
    /// </summary>
    [Fact]
    public void EveryBoardHasProcessorsForAllItsSockets() =>
        AssertEachFits(Boards, board => board.Name, CPUs, (board, cpu) => board.CanChangeCPU()
            ? Takes(board, cpu) && cpu.MaxCPU >= board.CPU_COUNT
            : Takes(board, board.Processor[0]));

    /// <summary>
    /// An ECC board passes with either kind of module of its type, while a board without ECC needs
    /// one without it.
    /// </summary>
    [Fact]
    public void EveryBoardHasMemory() =>
        AssertEachFits(
            Boards, board => board.Name, Dated(MemoryModules.RAMList),
            (board, module) => module.Type == board.MemoryType && (board.ECC || !module.ECC));

    /// <summary>
    /// Form factor IDs are compared as sizes, so a case with a higher ID than the board also
    /// counts.
    /// </summary>
    [Fact]
    public void EveryBoardHasACase() =>
        AssertEachFits(Boards, board => board.Name, Dated(Cases.CaseList), (board, chassis) =>
            FormFactors.GetFormFactorID(chassis.Factor) >= FormFactors.GetFormFactorID(board.Factor));

    /// <summary>
    /// AGP slots are matched by type alone; other slots must also have the physical lines that the
    /// card needs.
    /// </summary>
    [Fact]
    public void EveryVideoCardHasASlot() =>
        AssertEachFits(
            Dated(VideoCards.GPUList, VideoCards.GPUListAli), card => card.Name, Boards,
            (card, board) => board.ExpansionSlots.Any(slot => !slot.RiserOnly && card.CanInstallGPU(slot.SlotType)
                && (CardSlotTypes.IsAGP(slot.SlotType) || slot.PhysicalLines >= card.SlotPhysical)));

    [Fact]
    public void EveryExpansionCardHasASlot() =>
        AssertEachFits(
            Dated(Cards.ExpansionCardList, Cards.ExpansionCardListAli), card => card.Name, Boards,
            (card, board) => board.ExpansionSlots.Any(slot => slot.SlotType == card.SlotType
                && slot.PhysicalLines >= card.SlotLines && (card.IsRiser || !slot.RiserOnly)));

    /// <summary>
    /// A card with CNVI "No" needs PCIe in the slot. Any other needs a CNVi slot and a chipset that
    /// lists its CNVI technology.
    /// </summary>
    [Fact]
    public void EveryMiniCardHasASlot() =>
        AssertEachFits(
            Dated(Cards.MiniCardList, Cards.MiniCardListAli), card => card.Name, Boards,
            (card, board) => board.MiniExpansions.Any(slot => slot.SlotType == card.SlotType
                && (card.WIFISlot.CNVI == "No"
                    ? slot.SupportPCIe
                    : slot.SupportCNVi && board.MBChipset.Technologies.Contains(card.WIFISlot.CNVI))));

    /// <summary>
    /// An M2Either port takes each interface except mSATA, which needs a port of its own type. The
    /// port must be at least as long as the drive.
    /// </summary>
    [Fact]
    public void EveryM2DriveHasASocket() =>
        AssertEachFits(
            Dated(Drives.M2List, Drives.M2ListAli), drive => drive.Name, Boards,
            (drive, board) => board.M2.Any(port => port.DriveSize >= drive.M2Length && (port.SlotType == drive.Interface
                || (port.SlotType == StorageSlotTypes.M2Either && drive.Interface != StorageSlotTypes.MSATA))));

    private static bool Takes(MB board, CPU cpu) =>
        board.CanInstallCPU(cpu.Socket)
        && board.CheckChipsetSupport(cpu.CPUGen, cpu.HyperThreading)
        && cpu.Watt <= board.TDPMax;

    /// <summary>
    /// The mod goes on a copy because the Boards array is shared by the tests, and a changed entry
    /// would alter their results.
    /// </summary>
    private static MB WithMod(MB board, string mod)
    {
        var copy = MB.DeepCopy(board);
        copy.ModType = mod;
        return copy;
    }

    /// <summary>
    /// Group 0 is 2025 and each later group is one year older, so index 25 is 2000. Each list is
    /// counted from its own start, which lets lists of different lengths be joined.
    /// </summary>
    private static (T Part, int Year)[] Dated<T>(params YearGroups<T>[] lists) =>
        [.. lists.SelectMany(list => list.SelectMany((group, index) => group.Select(part => (part, 2025 - index))))];

    private static void AssertEachFits<T, TMate>(
        (T Part, int Year)[] parts, Func<T, string> name, (TMate Part, int Year)[] mates, Func<T, TMate, bool> fits)
    {
        // A part named in EarlyArrivals is judged one year late: one dated 2023 may use mates of
        // 2024. The year in the failure message is the shifted one.
        var deadEnds = parts
            .Select(part => EarlyArrivals.Contains(name(part.Part)) ? part with { Year = part.Year + 1 } : part)
            .Where(part => !mates.Any(mate => mate.Year <= part.Year && fits(part.Part, mate.Part)))
            .Select(part => $"{name(part.Part)} ({part.Year})")
            .ToList();
        Assert.True(deadEnds.Count == 0, $"Nothing fits: {string.Join("; ", deadEnds)}");
    }
}
