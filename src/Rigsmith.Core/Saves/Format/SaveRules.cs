using System.Runtime.CompilerServices;
using Rigsmith.Core.Career;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using BoardRule = Rigsmith.Core.Saves.Format.FieldRule<Rigsmith.Core.Model.MB>;
using OrderRule = Rigsmith.Core.Saves.Format.FieldRule<Rigsmith.Core.Model.Order>;
using PlayerRule = Rigsmith.Core.Saves.Format.FieldRule<Rigsmith.Core.Model.Player>;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// What the game takes for granted of a loaded record, above all of the values that it uses as indexes. Each rule
/// is named by the field that it reads, so that a refused file says where it broke.
/// </summary>
internal static class SaveRules
{
    private const int MostMemorySlots = 64;

    private static readonly PlayerRule[] PlayerRules =
    [
        .. Settings(),
        .. Calendar(),

        // Money may run below zero, but coins are only ever mined and spent down to nothing.
        PlayerRule.Of(player => player.Bitcoin, IsCoins),
        PlayerRule.Of(player => player.Ethereum, IsCoins),
        PlayerRule.Of(player => player.EthereumClassic, IsCoins),
        PlayerRule.Of(player => player.ZCash, IsCoins),
        PlayerRule.Of(player => player.Dogecoin, IsCoins),
        PlayerRule.Of(player => player.Ravencoin, IsCoins),

        PlayerRule.Of(player => player.Experience, IsCount),
        PlayerRule.Of(player => player.FreeMoneyTimer, IsCount),
        PlayerRule.Of(player => player.OrdersLimit, IsCount),
        PlayerRule.Of(player => player.ComputersLimit, IsCount),
        PlayerRule.Of(player => player.TotalComputersCreated, IsCount),
        PlayerRule.Of(player => player.DeletedOrders, IsCount),
        PlayerRule.Of(player => player.Rating, IsCount),

        // Orders come only while there is room for them, and a level once reached is never lost.
        PlayerRule.On(
            player => player.OrdersList,
            (player, orders) => orders.Count <= OrderAvailability.GetOrdersLimit(player),
            (player, orders) => $"{orders.Count.Text()} orders at level {player.Level.Text()}"),
    ];

    private static readonly BoardRule[] BoardRules =
    [
        BoardRule.Of(board => board.CPU_COUNT, count => count >= 1),
        BoardRule.On(
            board => board.Processor,
            (board, processors) => processors.Length >= board.CPU_COUNT,
            (board, processors) => Places(processors, board.CPU_COUNT, "sockets")),
        BoardRule.On(
            board => board.Cooler,
            (board, coolers) => coolers.Length >= board.Processor.Length,
            (board, coolers) => Places(coolers, board.Processor.Length, "processors")),
        BoardRule.On(board => board.RamType, (board, type) => IsIndex(type, board.RAM_COUNT), (_, type) => type.Text()),
        BoardRule.On(
            board => board.RAM_VERSION,
            (board, versions) => versions is null ? board.IsEmpty : IsIndex(board.RamType, versions),
            (_, versions) => versions is null ? "nothing" : $"{versions.Length.Text()} versions"),
        BoardRule.On(
            board => board.RAM_COUNT,
            (_, counts) => counts.All(count => count is >= 0 and <= MostMemorySlots),
            (_, counts) => counts.First(count => count is < 0 or > MostMemorySlots).Text()),
        BoardRule.On(
            board => board.MEMORY,
            (board, modules) => modules.Length >= board.MemorySlotCount,
            (board, modules) => Places(modules, board.MemorySlotCount, "memory slots")),
        BoardRule.Of(board => board.FirstGPU, index => index >= 0),
        BoardRule.On(
            board => board.CurrentBlockSlotsScheme,
            (board, scheme) => scheme == -1 || IsIndex(scheme, board.BlockedSlotsSchemes),
            (_, scheme) => scheme.Text()),
        BoardRule.On(
            board => board.RAIDChip,
            (board, chip) => chip.ATAID.All(port => IsIndex(port, board.IDE))
                && chip.SATAID.All(port => IsIndex(port, board.SATA)),
            (_, chip) => "ports " + string.Join(", ", chip.ATAID.Concat(chip.SATAID).Select(Ports))),
    ];

    /// <summary>A storage order names its boot drive and array, and no order names more than its type's do.</summary>
    private static readonly OrderRule[] OrderRules =
    [
        OrderRule.Of(order => order.Type, type => OrderBounds.Of(type) is not null),
        OrderRule.On(order => order.BootType, (order, drive) => !IsStorage(order) || drive is not null, Nothing),
        OrderRule.On(order => order.RAIDType, (order, level) => !IsStorage(order) || level is not null, Nothing),
        Within(order => order.ProgramsList, bound => bound.Programs),
        Within(order => order.GamesList, bound => bound.Games),
        Within(order => order.Requirements, bound => bound.Requirements),
    ];

    /// <summary>The rules of each type that has them; one list, so that no rule is known to one method only.</summary>
    private static readonly Dictionary<Type, Func<object, Breach?>> Rules = new()
    {
        [typeof(Player)] = record => PlayerRule.FirstBreach(PlayerRules, (Player)record),
        [typeof(MB)] = record => BoardRule.FirstBreach(BoardRules, (MB)record),
        [typeof(Order)] = record => OrderRule.FirstBreach(OrderRules, (Order)record),
    };

    /// <summary>Whether values of this type have rules of their own; all others are playable as they come.</summary>
    public static bool Cover(Type type) => Rules.ContainsKey(type) || PartLimits.Cover(type);

    /// <summary>Whether the record keeps its rules, and each number of a part lies within what parts hold.</summary>
    public static bool IsPlayable(object record) => FirstBreach(record) is null;

    /// <summary>The first rule that the record breaks, its own or a part's limit; null for a playable record.</summary>
    public static Breach? FirstBreach(object record) =>
        (Rules.TryGetValue(record.GetType(), out var rules) ? rules(record) : null) ?? PartLimits.FirstBreach(record);

    private static IEnumerable<PlayerRule> Settings() =>
    [
        PlayerRule.Of(player => player.GameDifficult, difficulty =>
            difficulty is >= Difficulties.Custom and <= Difficulties.VeryEasy),
        PlayerRule.Of(player => player.Level, level => level is >= 1 and <= SkillsTable.MaxLevel),
        PlayerRule.Of(player => player.Computers.Length, IsComputerPlaces),
        PlayerRule.Of(player => player.OpenedComputerSlots.Length, IsComputerPlaces),
    ];

    private static IEnumerable<PlayerRule> Calendar() =>
    [
        PlayerRule.Of(player => player.GameSpeed, speed =>
            speed is (>= GameSpeeds.Faster and <= GameSpeeds.Slower) or GameSpeeds.Custom),
        PlayerRule.On(
            player => player.CustomGameDifficultSpeed,
            (player, seconds) => player.GameSpeed != GameSpeeds.Custom || seconds > 0,
            (_, seconds) => seconds.Text()),
        PlayerRule.Of(player => player.LastYear, year => year == GameDifficultTable.LastYear),
        PlayerRule.Of(player => player.StartYear, IsGameYear),
        PlayerRule.Of(player => player.Year, IsGameYear),
        PlayerRule.Of(player => player.YearProgress, progress =>
            progress is >= 0 and <= Career.Calendar.FullYear),
        PlayerRule.Of(player => player.TimeModifier, seconds =>
            seconds > 0 && float.IsFinite(seconds)),
        PlayerRule.Of(player => player.TimeOrderModifier, float.IsFinite),
        PlayerRule.Of(player => player.CustomGameDifficultEXP, float.IsFinite),
    ];

    /// <summary>No order names more of a list than the customers of its type.</summary>
    private static OrderRule Within<TItem>(
        Func<Order, List<TItem>> list,
        Func<OrderBounds.Bound, int> most,
        [CallerArgumentExpression(nameof(list))] string reading = "") =>
        OrderRule.On(
            list,
            (order, items) => items.Count <= most(OrderBounds.Of(order.Type)!),
            (order, items) => $"{items.Count.Text()} items, for a {order.Type} order",
            reading);

    private static bool IsStorage(Order order) => order.Type == OrderTypes.NAS;

    private static bool IsComputerPlaces(int count) => count == Player.ComputerPlaces;

    private static string Nothing<TField>(Order order, TField field) => "nothing";

    private static string Ports(int port) => port.Text();

    private static string Places(Array places, int needed, string what) =>
        $"{places.Length.Text()} places for {needed.Text()} {what}";

    private static bool IsCoins(float coins) => coins >= 0 && float.IsFinite(coins);

    private static bool IsCount(int count) => count >= 0;

    private static bool IsGameYear(int year) =>
        year is >= GameDifficultTable.FirstYear and <= GameDifficultTable.LastYear;

    private static bool IsIndex(int index, Array array) => index >= 0 && index < array.Length;
}
