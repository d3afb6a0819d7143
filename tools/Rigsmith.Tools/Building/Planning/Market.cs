using Rigsmith.Core.Shopping;

namespace Rigsmith.Tools.Building.Planning;

/// <summary>What the shops offer a player in one quarter of the current year.</summary>
internal sealed class Market
{
    private const int StepsPerQuarter = 25;

    // A build pays for the second shop's delivery once. Ranking each of its parts with it errs on the safe side.
    private const int Delivery = 10;

    private readonly Dictionary<string, object> offersByKind = [];
    private readonly bool mainShopOnly;

    public Market(Player player, int quarter, bool mainShopOnly)
    {
        this.mainShopOnly = mainShopOnly;
        Buyer = new Player(player.Gamemode, player.Year, player.GameDifficult, player.GameSpeed)
        {
            YearProgress = (quarter - 1) * StepsPerQuarter,
            OutOfStock = player.OutOfStock,
            Money = int.MaxValue / 2,
        };
        var best = player.CurrentTG.IsEmpty ? Of<TG>(PartKinds.TG).MaxBy(tube => tube.Part.Efficiency) : null;
        PasteToBuy = best?.Item;
        Buyer.CurrentTG = best?.Part ?? player.CurrentTG;
    }

    /// <summary>Stands in for the player while parts are tried, and is never short of money.</summary>
    public Player Buyer { get; }

    public ShopItem? PasteToBuy { get; }

    /// <summary>What the gram of paste for one computer costs.</summary>
    public int PastePrice => (int)MathF.Ceiling(Buyer.CurrentTG.Cost / Buyer.CurrentTG.Weight);

    /// <summary>The parts of one of the <see cref="PartKinds"/>, cheapest first.</summary>
    public IReadOnlyList<Offer<T>> Of<T>(string kind)
    {
        if (offersByKind.GetValueOrDefault(kind) is not List<Offer<T>> offers)
            offersByKind[kind] = offers = [.. List<T>(PartCategory.Of(kind)).OrderBy(offer => offer.Price)];

        return offers;
    }

    private IEnumerable<Offer<T>> List<T>(PartCategory category)
    {
        string[] shops = mainShopOnly || !category.InSecondShop ? [Shops.Main] : [Shops.Main, Shops.Aliexpress];
        return from shop in shops
               from item in new Shelf(category, shop).Stock(Buyer)
               select new Offer<T>(item, (T)item.Record, item.PriceIn(Buyer.Year) + (shop == Shops.Main ? 0 : Delivery));
    }
}
