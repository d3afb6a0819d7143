using Rigsmith.Core.Career;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using BoardRule = Rigsmith.Core.Saves.Format.FieldRule<Rigsmith.Core.Model.MB>;
using OrderRule = Rigsmith.Core.Saves.Format.FieldRule<Rigsmith.Core.Model.Order>;
using PlayerRule = Rigsmith.Core.Saves.Format.FieldRule<Rigsmith.Core.Model.Player>;

namespace Rigsmith.Core.Saves.Format;

/// <summary>
/// What the game takes for granted of a loaded record, above all of the values that it uses as indexes. Each rule
/// names its field, so that a refused file says where it broke.
/// </summary>
internal static class SaveRules
{
    private const int MostMemorySlots = 64;

    private static readonly PlayerRule[] PlayerRules =
    [
        .. Settings(),
        .. Calendar(),

        // Money may run below zero, but coins are only ever mined and spent down to nothing.
        PlayerRule.Of(nameof(Player.Bitcoin), player => player.Bitcoin, IsCoins),
        PlayerRule.Of(nameof(Player.Ethereum), player => player.Ethereum, IsCoins),
        PlayerRule.Of(nameof(Player.EthereumClassic), player => player.EthereumClassic, IsCoins),
        PlayerRule.Of(nameof(Player.ZCash), player => player.ZCash, IsCoins),
        PlayerRule.Of(nameof(Player.Dogecoin), player => player.Dogecoin, IsCoins),
        PlayerRule.Of(nameof(Player.Ravencoin), player => player.Ravencoin, IsCoins),

        PlayerRule.Of(nameof(Player.Experience), player => player.Experience, IsCount),
        PlayerRule.Of(nameof(Player.FreeMoneyTimer), player => player.FreeMoneyTimer, IsCount),
        PlayerRule.Of(nameof(Player.OrdersLimit), player => player.OrdersLimit, IsCount),
        PlayerRule.Of(nameof(Player.ComputersLimit), player => player.ComputersLimit, IsCount),
        PlayerRule.Of(nameof(Player.TotalComputersCreated), player => player.TotalComputersCreated, IsCount),
        PlayerRule.Of(nameof(Player.DeletedOrders), player => player.DeletedOrders, IsCount),
        PlayerRule.Of(nameof(Player.Rating), player => player.Rating, IsCount),

        // Orders come only while there is room for them, and a level once reached is never lost.
        new(
            nameof(Player.OrdersList),
            player => player.OrdersList.Count <= OrderAvailability.GetOrdersLimit(player),
            player => $"{player.OrdersList.Count.Text()} orders at level {player.Level.Text()}"),
    ];

    private static readonly BoardRule[] BoardRules =
    [
        BoardRule.Of(nameof(MB.CPU_COUNT), board => board.CPU_COUNT, count => count >= 1),
        new(
            nameof(MB.Processor),
            board => board.Processor.Length >= board.CPU_COUNT,
            board => Places(board.Processor, board.CPU_COUNT, "sockets")),
        new(
            nameof(MB.Cooler),
            board => board.Cooler.Length >= board.Processor.Length,
            board => Places(board.Cooler, board.Processor.Length, "processors")),
        new(nameof(MB.RamType), board => IsIndex(board.RamType, board.RAM_COUNT), board => board.RamType.Text()),
        new(
            nameof(MB.RAM_VERSION),
            board => board.RAM_VERSION is null ? board.IsEmpty : IsIndex(board.RamType, board.RAM_VERSION),
            board => board.RAM_VERSION is null ? "nothing" : $"{board.RAM_VERSION.Length.Text()} versions"),
        new(
            nameof(MB.RAM_COUNT),
            board => board.RAM_COUNT.All(count => count is >= 0 and <= MostMemorySlots),
            board => board.RAM_COUNT.First(count => count is < 0 or > MostMemorySlots).Text()),
        new(
            nameof(MB.MEMORY),
            board => board.MEMORY.Length >= board.MemorySlotCount,
            board => Places(board.MEMORY, board.MemorySlotCount, "memory slots")),
        BoardRule.Of(nameof(MB.FirstGPU), board => board.FirstGPU, index => index >= 0),
        new(
            nameof(MB.CurrentBlockSlotsScheme),
            board => board.CurrentBlockSlotsScheme == -1
                || IsIndex(board.CurrentBlockSlotsScheme, board.BlockedSlotsSchemes),
            board => board.CurrentBlockSlotsScheme.Text()),
        new(
            nameof(MB.RAIDChip),
            board => board.RAIDChip.ATAID.All(port => IsIndex(port, board.IDE))
                && board.RAIDChip.SATAID.All(port => IsIndex(port, board.SATA)),
            board => "ports " + string.Join(", ", board.RAIDChip.ATAID.Concat(board.RAIDChip.SATAID).Select(Ports))),
    ];

    /// <summary>A storage order names its boot drive and array, and no order names more than its type's do.</summary>
    private static readonly OrderRule[] OrderRules =
    [
        OrderRule.Of(nameof(Order.Type), order => order.Type, type => OrderBounds.Of(type) is not null),
        new(nameof(Order.BootType), order => order.Type != OrderTypes.NAS || order.BootType is not null, Nothing),
        new(nameof(Order.RAIDType), order => order.Type != OrderTypes.NAS || order.RAIDType is not null, Nothing),
        Within(nameof(Order.ProgramsList), order => order.ProgramsList.Count, bound => bound.Programs),
        Within(nameof(Order.GamesList), order => order.GamesList.Count, bound => bound.Games),
        Within(nameof(Order.Requirements), order => order.Requirements.Count, bound => bound.Requirements),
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
        PlayerRule.Of(nameof(Player.GameDifficult), player => player.GameDifficult, difficulty =>
            difficulty is >= Difficulties.Custom and <= Difficulties.VeryEasy),
        PlayerRule.Of(nameof(Player.Level), player => player.Level, level => level is >= 1 and <= SkillsTable.MaxLevel),
        PlayerRule.Of(nameof(Player.Computers), player => player.Computers.Length, IsComputerPlaces),
        PlayerRule.Of(
            nameof(Player.OpenedComputerSlots), player => player.OpenedComputerSlots.Length, IsComputerPlaces),
    ];

    private static IEnumerable<PlayerRule> Calendar() =>
    [
        PlayerRule.Of(nameof(Player.GameSpeed), player => player.GameSpeed, speed =>
            speed is (>= GameSpeeds.Faster and <= GameSpeeds.Slower) or GameSpeeds.Custom),
        new(
            nameof(Player.CustomGameDifficultSpeed),
            player => player.GameSpeed != GameSpeeds.Custom || player.CustomGameDifficultSpeed > 0,
            player => player.CustomGameDifficultSpeed.Text()),
        PlayerRule.Of(nameof(Player.LastYear), player => player.LastYear, year => year == GameDifficultTable.LastYear),
        PlayerRule.Of(nameof(Player.StartYear), player => player.StartYear, IsGameYear),
        PlayerRule.Of(nameof(Player.Year), player => player.Year, IsGameYear),
        PlayerRule.Of(nameof(Player.YearProgress), player => player.YearProgress, progress =>
            progress is >= 0 and <= Career.Calendar.FullYear),
        PlayerRule.Of(nameof(Player.TimeModifier), player => player.TimeModifier, seconds =>
            seconds > 0 && float.IsFinite(seconds)),
        PlayerRule.Of(nameof(Player.TimeOrderModifier), player => player.TimeOrderModifier, float.IsFinite),
        PlayerRule.Of(nameof(Player.CustomGameDifficultEXP), player => player.CustomGameDifficultEXP, float.IsFinite),
    ];

    /// <summary>No order names more of a list than the customers of its type.</summary>
    private static FieldRule<Order> Within(
        string field, Func<Order, int> count, Func<OrderBounds.Bound, int> most) =>
        new(
            field,
            order => count(order) <= most(OrderBounds.Of(order.Type)!),
            order => $"{count(order).Text()} items, for a {order.Type} order");

    private static bool IsComputerPlaces(int count) => count == Player.ComputerPlaces;

    private static string Nothing(Order order) => "nothing";

    private static string Ports(int port) => port.Text();

    private static string Places(Array places, int needed, string what) =>
        $"{places.Length.Text()} places for {needed.Text()} {what}";

    private static bool IsCoins(float coins) => coins >= 0 && float.IsFinite(coins);

    private static bool IsCount(int count) => count >= 0;

    private static bool IsGameYear(int year) =>
        year is >= GameDifficultTable.FirstYear and <= GameDifficultTable.LastYear;

    private static bool IsIndex(int index, Array array) => index >= 0 && index < array.Length;
}
