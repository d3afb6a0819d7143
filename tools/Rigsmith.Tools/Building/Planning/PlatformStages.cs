namespace Rigsmith.Tools.Building.Planning;

/// <summary>Chooses the board, its memory and its processors.</summary>
internal sealed class PlatformStages(Market market, Needs needs)
{
    private const int MostModules = 16;

    // No board and no stacked cache makes a processor faster than this over its stock figure.
    private const float MostGain = 1.25f;

    private readonly ILookup<string, Offer<RAM>[]> memoryByType = Kits(market.Of<RAM>(PartKinds.RAM), needs.Memory);

    private readonly Dictionary<(string Socket, int Count), List<Offer<CPU>>> processorsByBoard = [];

    public IEnumerable<Stage> All =>
    [
        new("no board with the slots or the size asked for", Boards),
        new("no memory of that size and clock", Memory),
        new("no processor fast enough on a board that takes the memory", Processors),
    ];

    private IEnumerable<Draft> Boards(Draft draft) => market.Of<MB>(PartKinds.MB)
        .Where(board => !needs.Has(RequirementTypes.ITX) || board.Part.Factor.Contains(RequirementTypes.ITX))
        .Select(board => draft.With(board)?.If(pc => needs.AreMet(pc, RequirementTypes.RAMSlots, RequirementTypes.PCIE)))
        .OfType<Draft>();

    /// <summary>
    /// Modules of one kind, or of two kinds that are each too small alone: a player fills four slots with two large
    /// and two small modules when three large ones would leave a channel empty and four would cost more. Cheapest first.
    /// </summary>
    private static ILookup<string, Offer<RAM>[]> Kits(IReadOnlyList<Offer<RAM>> modules, int megabytes)
    {
        var sets = modules.InSetsOfUpTo(MostModules).ToList();
        var whole = sets.Where(set => Size(set) >= megabytes).Select(set => new[] { set });
        var parts = sets.Where(set => Size(set) < megabytes).ToList();
        var paired =
            from large in parts
            from small in parts
            where large.Part.Type == small.Part.Type && large.Part.Megabytes > small.Part.Megabytes
                && large.Count + small.Count <= MostModules && Size(large) + Size(small) >= megabytes
            select new[] { large, small };

        return whole.Concat(paired).OrderBy(kit => kit.Sum(set => set.Price)).ToLookup(kit => kit[0].Part.Type);

        static int Size(Offer<RAM> set) => set.Part.Megabytes * set.Count;
    }

    private IEnumerable<Draft> Memory(Draft draft) => memoryByType[draft.Board.MemoryType]
        .Where(kit => kit.Sum(set => set.Count) <= draft.Board.MemorySlotCount && MayHold(draft.Board, kit))
        .Select(kit => kit.Aggregate((Draft?)draft, (built, set) => built?.With(set))?.If(needs.HasMemory))
        .OfType<Draft>().Take(1);

    /// <summary>Rules out what is plainly too small or too slow, which is far quicker than trying it.</summary>
    private bool MayHold(MB board, Offer<RAM>[] kit)
    {
        var channels = Math.Min(kit.Sum(set => set.Count), board.RAM_CHANNELS);
        var clock = Math.Min(kit.Min(set => set.Part.Freq), board.RAM_MAX_CLOCK) * Math.Max(channels, 2) / 2;
        return board.RAM_MAX_SIZE >= needs.Memory && clock >= needs.Order.MemoryFreq;
    }

    /// <summary>The cheapest that will do, and the cheapest whose own graphics save a video card.</summary>
    private IEnumerable<Draft> Processors(Draft draft)
    {
        if (draft.Computer.HasCPU())
            return needs.HasProcessor(draft.Computer) ? [draft] : [];

        var sets = ProcessorsFor(draft.Board);
        var cheapest = sets.WorthTrying(set => draft.With(set)?.If(needs.HasProcessor)).ToList();
        if (cheapest is [] || needs.HasGraphics(cheapest[0].Computer))
            return cheapest;

        var graphicsScore = needs.Order.GPUScore - draft.Computer.GetRAMFreq() / 4;
        return cheapest.Concat(sets.Where(set => set.Part.IGPU is { IsEmpty: false } own && own.Score >= graphicsScore)
            .WorthTrying(set => draft.With(set)?.If(needs.HasProcessor)?.If(needs.HasGraphics)));
    }

    private List<Offer<CPU>> ProcessorsFor(MB board)
    {
        var key = (board.Socket, board.CPU_COUNT);
        if (processorsByBoard.TryGetValue(key, out var sets))
            return sets;

        return processorsByBoard[key] =
        [
            .. market.Of<CPU>(PartKinds.CPU).Where(cpu => board.CanInstallCPU(cpu.Part.Socket))
                .InSetsOfUpTo(board.CPU_COUNT)
                .Where(set => set.Part.GetStockPerfomance(Workloads.Multicore) * set.Count * MostGain >= needs.Order.CPUScore),
        ];
    }
}
