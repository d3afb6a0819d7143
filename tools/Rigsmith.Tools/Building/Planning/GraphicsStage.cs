/*
 * Builds the one stage that puts video cards into a draft, by one of three routes that depend on
 * the order's type and its GPU name wish. Each route narrows the market's cards once, when the
 * stage is made, and the stage's function then tries the remaining ones on every draft it is
 * given. A card that passes alone is tested again in the real computer, where the other parts
 * count too.
 */
using Rigsmith.Core.Orders;

namespace Rigsmith.Tools.Building.Planning;

/// <summary>Chooses the video cards: none, the cheapest that will do, those named, or a mining rig's.</summary>
internal sealed class GraphicsStage(Market market, Needs needs)
{
    private const int MostRigCards = 12;

    private IReadOnlyList<Offer<GPU>> Cards => market.Of<GPU>(PartKinds.GPU);

    /// <summary>
    /// Mining is matched first, so a rig ignores a card name here. A name of "Any" falls through to
    /// the performance route, just as an order without the wish does.
    /// </summary>
    public Stage Stage => (needs.Order.Type, needs.Wish(RequirementTypes.GPUName)) switch
    {
        (OrderTypes.Mining, _) => ForRig(),
        (_, { StringName: not "Any" } named) => ByName(named),
        _ => ByPerformance(),
    };

    /// <summary>A computer with nothing but this card, in which to test it before any board is chosen.</summary>
    private static PC Holding(GPU gpu) => new() { MB = { ExpansionSlots = [new CardSlot { Videocard = gpu }] } };

    private Stage ByPerformance()
    {
        var capable = Cards.Where(card => needs.HasGraphics(Holding(card.Part))).ToList();
        // A draft that already has good enough graphics goes on unchanged, without the cost of a
        // card.
        return new("no video card that runs the software", draft => needs.HasGraphics(draft.Computer)
            ? [draft]
            : capable.WorthTrying(card => draft.With(card)?.If(needs.HasGraphics)));
    }

    private Stage ByName(OrderRequirement wish)
    {
        // The wish matches any card whose name contains its text, and each set holds the full
        // number wanted, all of one model.
        var sets = Cards.Where(card => card.Part.Name.Contains(wish.StringName))
            .Select(card => card.Times(wish.Count)).ToList();
        return new(
            $"no board that takes {wish.Count} x {wish.StringName} with the processor and memory",
            draft => sets.WorthTrying(set => draft.With(set)?.If(pc => needs.IsMet(pc, wish))));
    }

    /// <summary>For each number of cards the cheapest set that is fast enough, since slots and power may run out.</summary>
    private Stage ForRig()
    {
        var openings = market.Of<Case>(PartKinds.Case).Max(housing => housing.Part.GPUSlots);
        // The hash rate is measured for one card and scaled up: a score of 100 at a rate of 30
        // needs 3.33, so 4 cards. If each is two slots wide, some case must have 8 openings. Cards
        // with no rate are dropped first, as the division needs a rate above zero.
        var sets = Cards.Select(card => (Card: card, Rate: OrderNeeds.HashRate(Holding(card.Part), market.Buyer)))
            .Where(miner => miner.Rate > 0)
            .Select(miner => miner.Card.Times((int)MathF.Ceiling(needs.Order.GPUScore / miner.Rate)))
            .Where(set => set.Count <= MostRigCards && set.Count * set.Part.SizeWidth <= openings)
            .OrderBy(set => set.Price)
            .ToList();
        // Count and wattage are negated so that fewer cards and a lower draw give the higher
        // figures.
        return new("no set of video cards that reaches the hash rate", draft => sets
            .Where(set => set.Count <= draft.Board.GetPCIESlotsCount())
            .WorthTrying(set => draft.With(set) ?? OnRisers(draft, set), set => -set.Count, set => -set.Count * set.Part.Watt));
    }

    private Draft? OnRisers(Draft draft, Offer<GPU> set)
    {
        var riser = market.Of<Card>(PartKinds.Card).FirstOrDefault(card => card.Part.Type == CardTypes.Riser);
        if (riser is null || set.Item.Shop != Shops.Main)
            return null;

        // The risers must go in first, because a RiserGPU only finds places in slots that hold an
        // empty riser.
        return draft.With(riser.Times(set.Count))?.With(set with { Item = set.Item with { Kind = PartKinds.RiserGPU } });
    }
}
