/*
 * Works out what a player could buy and build at one time of the game. Boards and Cards filter the
 * catalogue by year and quarter again on each read, while StrongBuilds is made on first use and
 * kept. It joins each board with the best processor and card that fit, giving one computer per
 * suitable memory module. Boards are copied before parts go in, so the catalogue's own stay as
 * they were.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Orders;

/// <summary>The main shop in one quarter, with parts going out of stock, and the computers that it yields.</summary>
internal sealed class Shelf(int year, int quarter = 1)
{
    private List<PC>? strongBuilds;

    public IEnumerable<MB> Boards => Motherboards.MBList.OnSaleIn(year)
        .Where(board => InStock(board.ReleaseYear, board.ReleaseQR, board.EndYear) && board.CanChangeCPU());

    public IEnumerable<GPU> Cards => VideoCards.GPUList.OnSaleIn(year)
        .Where(card => InStock(card.ReleaseYear, card.ReleaseQR, card.EndYear));

    /// <summary>Each board with its fastest processor and video card, and full of each module that it takes.</summary>
    public List<PC> StrongBuilds => strongBuilds ??= [.. Boards.SelectMany(StrongBuildsOn)];

    /// <summary>
    /// AGP slots are matched by type alone; in others the card needs a slot with at least its own
    /// physical lines.
    /// </summary>
    public static IEnumerable<CardSlot> SlotsFor(MB board, GPU card) => board.ExpansionSlots.Where(slot =>
        !slot.RiserOnly
        && card.CanInstallGPU(slot.SlotType)
        && (CardSlotTypes.IsAGP(slot.SlotType) || slot.PhysicalLines >= card.SlotPhysical));

    /// <summary>
    /// If fewer slots fit than asked for, the computer just gets fewer cards, so the caller has to
    /// check the count.
    /// </summary>
    public static PC WithCards(MB board, GPU card, int count)
    {
        var computer = new PC { MB = MB.DeepCopy(board) };
        foreach (var slot in SlotsFor(computer.MB, card).Take(count))
            slot.Videocard = card;
        return computer;
    }

    /// <summary>
    /// The quarter matters only in the release year: a part of quarter 3 is missing in quarter 2 of
    /// that year but not in the next year. The end year itself still counts as in stock.
    /// </summary>
    private bool InStock(int releaseYear, int releaseQuarter, int endYear) =>
        (releaseYear != year || releaseQuarter <= quarter) && year <= endYear;

    private IEnumerable<PC> StrongBuildsOn(MB board)
    {
        // Threads count up to 16, so 24 threads gain nothing over 16 at the same score.
        var cpu = Processors.CPUList.OnSaleIn(year)
            .Where(cpu => InStock(cpu.ReleaseYear, cpu.ReleaseQR, cpu.EndYear) && cpu.Watt <= board.TDPMax)
            .Where(cpu => board.CanInstallCPU(cpu.Socket) && board.CheckChipsetSupport(cpu.CPUGen, cpu.HyperThreading))
            .MaxBy(cpu => cpu.Score * Math.Min(cpu.Threads + cpu.EThreads, 16));
        var card = Cards.Where(card => SlotsFor(board, card).Any()).MaxBy(card => card.Score);
        if (cpu is null || card is null)
            yield break;

        var modules = MemoryModules.RAMList.OnSaleIn(year)
            .Where(module => module.Type == board.MemoryType && (board.ECC || !module.ECC));
        foreach (var module in modules)
        {
            var computer = WithCards(board, card, 1);
            computer.MB.Processor[0] = cpu;
            // The roomy drive is there so that storage is not what fails a title.
            computer.MB.SATA = [new() { Device = new() { Name = "Room for any title", Capacity = 1000 } }];
            Array.Fill(computer.MB.MEMORY, module);
            yield return computer;
        }
    }
}
