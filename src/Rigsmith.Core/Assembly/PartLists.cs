using Rigsmith.Core.Model;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Core.Assembly;

/// <summary>Which catalogue list a kind of part is taken from in each shop.</summary>
public static class PartLists
{
    /// <inheritdoc cref="PartCategory.StockOf"/>
    public static IReadOnlyList<IReadOnlyList<object>> Of(string kind, string shop = Shops.Main) =>
        PartCategory.Of(kind).StockOf(shop);
}
