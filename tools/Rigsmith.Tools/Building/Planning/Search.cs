namespace Rigsmith.Tools.Building.Planning;

/// <summary>
/// Looks for a cheap computer as a thrifty player would: price a board with processor, memory and graphics for every
/// board on sale, then finish the most promising ones. It is good, but does not promise the cheapest there is.
/// </summary>
internal sealed class Search
{
    private const int PlatformsToFinish = 16;

    // Every watt has to be supplied and cooled later on.
    private const float DollarsPerWatt = 0.12f;

    private readonly Market market;
    private readonly Stage[] stages;
    private readonly int platformStages;
    private int furthest;
    private Draft? cheapest;
    private int lowestPrice = int.MaxValue;

    public Search(Market market, Needs needs)
    {
        this.market = market;
        Stage[] platform = [.. new PlatformStages(market, needs).All, new GraphicsStage(market, needs).Stage];
        platformStages = platform.Length;
        stages =
        [
            .. platform,
            .. new StorageStages(market, needs).All,
            .. new AddOnStages(market, needs).All,
            .. new HousingStages(market, needs).All,
        ];
    }

    /// <summary>What was lacking in the draft that got furthest.</summary>
    public string Obstacle => stages[furthest].Lack;

    public Draft? FindCheapest()
    {
        IEnumerable<Draft> empty = [new Draft(market.Buyer, new PC(), [])];
        var platforms = Enumerable.Range(0, platformStages)
            .Aggregate(empty, (drafts, stage) => drafts.SelectMany(draft => Options(draft, stage)))
            .OrderBy(draft => draft.Price + DollarsPerWatt * draft.Computer.GetTotalWatt());
        var finished = 0;
        foreach (var platform in platforms)
        {
            if (Finish(platform, platformStages) && ++finished == PlatformsToFinish)
                break;
        }

        return cheapest;
    }

    private IEnumerable<Draft> Options(Draft draft, int stage)
    {
        furthest = Math.Max(furthest, stage);
        return stages[stage].Options(draft);
    }

    /// <returns>False for a dead end; true when the draft was finished or has grown dearer than one that was.</returns>
    private bool Finish(Draft draft, int stage)
    {
        var price = draft.Price;
        if (price >= lowestPrice)
            return true;

        if (stage < stages.Length)
            return Options(draft, stage).Count(option => Finish(option, stage + 1)) > 0;

        (cheapest, lowestPrice) = (draft, price);
        return true;
    }
}
