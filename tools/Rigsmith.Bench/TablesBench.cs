/*
 * Times one pass over the parts count and the static constructors of the rules' table types, and
 * prints the result as tables_ms.
 */
using System.Runtime.CompilerServices;
using Rigsmith.Core.Catalogue;

namespace Rigsmith.Bench;

/// <summary>Loads the whole catalogue, and every other table of the rules, from cold.</summary>
internal static class TablesBench
{
    public static void Run()
    {
        string[] folders = ["Tables", "Slots", "Catalogue", "Orders", "Software", "Mining"];
        // The list is built before the clock starts, so reflection stays out of the figure. Open
        // generic types have no single class constructor to run.
        var holders = typeof(Player).Assembly.GetTypes()
            .Where(type => type is { IsGenericType: false, IsNested: false })
            .Where(type => folders.Contains(type.Namespace?.Split('.')[^1]))
            .ToList();
        Figures.Print("tables_ms", Figures.Milliseconds(() =>
        {
            CatalogueCount.GetTotalComputerPartsCount();
            holders.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        }));
    }
}
