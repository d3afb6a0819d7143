using Rigsmith.Core.Shopping;

namespace Rigsmith.Tools.Building.Planning;

/// <summary>One or several of the same part, at this year's price for them all.</summary>
internal sealed record Offer<T>(ShopItem Item, T Part, int Price, int Count = 1)
{
    public Offer<T> Times(int count) => this with { Price = Price * count, Count = count };
}
