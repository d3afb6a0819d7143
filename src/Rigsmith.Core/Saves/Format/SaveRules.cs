using Rigsmith.Core.Career;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// What the game takes for granted of a loaded record, above all of the values that it uses as indexes.
/// </summary>
internal static class SaveRules
{
    private const int MostMemorySlots = 64;

    /// <summary>The rule of each type that has one; one list, so that no rule is known to one method only.</summary>
    private static readonly Dictionary<Type, Func<object, bool>> Rules = new()
    {
        [typeof(Player)] = record => IsSound((Player)record),
        [typeof(MB)] = record => IsSound((MB)record),
        [typeof(Order)] = record => IsSound((Order)record),
    };

    /// <summary>Whether values of this type have rules of their own; all others are playable as they come.</summary>
    public static bool Cover(Type type) => Rules.ContainsKey(type) || PartLimits.Cover(type);

    /// <summary>Whether the record keeps its own rules, and each of a part's numbers lies within what parts hold.</summary>
    public static bool IsPlayable(object record) =>
        (!Rules.TryGetValue(record.GetType(), out var rule) || rule(record)) && PartLimits.AreMet(record);

    private static bool IsSound(Player player) =>
        HasSoundSettings(player) && HasSoundCalendar(player) && HasSoundPurse(player) && HasSoundCounts(player)
        && HasSoundOrders(player);

    private static bool IsSound(MB board) => HasSoundSockets(board) && HasSoundMemory(board) && HasSoundSlots(board);

    /// <summary>A storage order names its boot drive and array, and no order names more than its type's do.</summary>
    private static bool IsSound(Order order) =>
        (order is { Type: not OrderTypes.NAS } or { BootType: not null, RAIDType: not null })
        && OrderBounds.Holds(order);

    private static bool HasSoundSettings(Player player) => player is
    {
        GameDifficult: >= Difficulties.Custom and <= Difficulties.VeryEasy,
        Level: >= 1 and <= SkillsTable.MaxLevel,
        Computers.Length: Player.ComputerPlaces,
        OpenedComputerSlots.Length: Player.ComputerPlaces,
    };

    private static bool HasSoundCalendar(Player player) =>
        player is { GameSpeed: >= GameSpeeds.Faster and <= GameSpeeds.Slower }
            or { GameSpeed: GameSpeeds.Custom, CustomGameDifficultSpeed: > 0 }
        && player.LastYear == GameDifficultTable.LastYear
        && IsGameYear(player.StartYear)
        && IsGameYear(player.Year)
        && player.YearProgress is >= 0 and <= Calendar.FullYear
        && player.TimeModifier > 0 && float.IsFinite(player.TimeModifier)
        && float.IsFinite(player.TimeOrderModifier)
        && float.IsFinite(player.CustomGameDifficultEXP);

    /// <summary>Money may run below zero, but coins are only ever mined and spent down to nothing.</summary>
    private static bool HasSoundPurse(Player player) =>
        new[]
        {
            player.Bitcoin, player.Ethereum, player.EthereumClassic, player.ZCash, player.Dogecoin, player.Ravencoin,
        }.All(coins => coins >= 0 && float.IsFinite(coins));

    private static bool HasSoundCounts(Player player) =>
        new[]
        {
            player.Experience, player.FreeMoneyTimer, player.OrdersLimit, player.ComputersLimit,
            player.TotalComputersCreated, player.DeletedOrders, player.Rating,
        }.All(count => count >= 0);

    /// <summary>Orders come only while there is room for them, and a level once reached is never lost.</summary>
    private static bool HasSoundOrders(Player player) =>
        player.OrdersList.Count <= OrderAvailability.GetOrdersLimit(player);

    private static bool IsGameYear(int year) =>
        year is >= GameDifficultTable.FirstYear and <= GameDifficultTable.LastYear;

    private static bool HasSoundSockets(MB board) =>
        board.CPU_COUNT >= 1
        && board.Processor.Length >= board.CPU_COUNT
        && board.Cooler.Length >= board.Processor.Length;

    private static bool HasSoundMemory(MB board) =>
        IsIndex(board.RamType, board.RAM_COUNT)
        && (board.RAM_VERSION is null ? board.IsEmpty : IsIndex(board.RamType, board.RAM_VERSION))
        && board.RAM_COUNT.All(count => count is >= 0 and <= MostMemorySlots)
        && board.MEMORY.Length >= board.MemorySlotCount;

    private static bool HasSoundSlots(MB board) =>
        board.FirstGPU >= 0
        && (board.CurrentBlockSlotsScheme == -1 || IsIndex(board.CurrentBlockSlotsScheme, board.BlockedSlotsSchemes))
        && board.RAIDChip.ATAID.All(port => IsIndex(port, board.IDE))
        && board.RAIDChip.SATAID.All(port => IsIndex(port, board.SATA));

    private static bool IsIndex(int index, Array array) => index >= 0 && index < array.Length;
}
