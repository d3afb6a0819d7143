using System.Reflection;
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// How many items each list of a save may hold. Unlike a fixed array, a list has no length of its own, and the card,
/// the checklist or a panel shows a row for each item: a list far past what play fills is damage, however few bytes
/// its references take. Every list of a saved class has its limit here, so that a new one can't go without.
/// </summary>
internal static class SaveLists
{
    /// <summary>
    /// Play filled the drawer of paste without end before it had its size, so an earlier game may hold thousands of
    /// tubes: the drawer is bounded by the length of the file alone, and its panel makes only the rows in view.
    /// </summary>
    public const int Drawer = int.MaxValue;

    /// <summary>The most items that the list field may hold.</summary>
    /// <exception cref="NotSupportedException">The field is a list without a limit.</exception>
    public static int LimitOf(FieldInfo field) => (field.DeclaringType!.Name, field.Name) switch
    {
        (nameof(Player), nameof(Player.TGInventory)) => Drawer,
        (nameof(Player), nameof(Player.Benchmarks)) => BenchmarkPrograms.All.Count,
        (nameof(Player), nameof(Player.OrdersList)) => OrderAvailability.MostOrders,
        (nameof(Player), nameof(Player.LearnedModifyList)) => BoardMods.All.Count,
        (nameof(Order), nameof(Order.Requirements)) => OrderBounds.OfAny.Requirements,
        (nameof(Order), nameof(Order.GamesList)) => OrderBounds.OfAny.Games,
        (nameof(Order), nameof(Order.ProgramsList)) => OrderBounds.OfAny.Programs,
        (nameof(RAID), nameof(RAID.DiskList)) => RaidLevel.All.Max(level => level.DrivesCount),

        // Kept in the file, but nothing in the game fills them.
        (nameof(Player), nameof(Player.ComputersStorage) or nameof(Player.OrdersQuestList)) => 0,
        (nameof(Player), nameof(Player.TutorialPagesRead)) => 0,
        (nameof(DS), nameof(DS.Programs) or nameof(DS.Games)) => 0,
        _ => throw new NotSupportedException($"The list {field.DeclaringType.Name}.{field.Name} has no limit."),
    };
}
