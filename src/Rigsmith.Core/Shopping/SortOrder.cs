namespace Rigsmith.Core.Shopping;

/// <summary>The orders of the main shop's list, as the sorting menu lists them.</summary>
public enum SortOrder
{
    Catalogue,
    PriceLowToHigh,
    PriceHighToLow,
    Name,
}
