using Rigsmith.Core.Model;

namespace Rigsmith.Core.Orders;

/// <summary>
/// The most that a customer of each type names: programs, games and requirements. The recipes draw the titles up to
/// these counts; the requirements follow from the recipes and the year's tables, and a test holds each figure to the
/// most that the generator makes. A loaded order past them is damage, since the card and the checklist show a row
/// for every item.
/// </summary>
internal static class OrderBounds
{
    public const int MostPrograms = 2;
    public const int MostGames = 3;
    public const int MostVRGames = 2;

    private static readonly Dictionary<string, Bound> ByType = new()
    {
        [OrderTypes.Office] = new(Programs: MostPrograms, Requirements: 5),
        [OrderTypes.Gaming] = new(Games: MostGames, Requirements: 7),
        [OrderTypes.VRGaming] = new(Games: MostVRGames, Requirements: 5),
        [OrderTypes.Workstation] = new(Requirements: 11),
        [OrderTypes.Mining] = new(Requirements: 4),
        [OrderTypes.NAS] = new(Requirements: 6),
    };

    /// <summary>The most that any order names of programs, of games and of requirements.</summary>
    public static Bound OfAny { get; } = new(
        ByType.Values.Max(bound => bound.Programs),
        ByType.Values.Max(bound => bound.Games),
        ByType.Values.Max(bound => bound.Requirements));

    /// <summary>The bound of one of the <see cref="OrderTypes"/>; null for any other type.</summary>
    public static Bound? Of(string type) => ByType.GetValueOrDefault(type);

    /// <summary>Whether the order names no more than its type's customers do.</summary>
    public static bool Holds(Order order) => Of(order.Type) is { } bound
        && order.ProgramsList.Count <= bound.Programs
        && order.GamesList.Count <= bound.Games
        && order.Requirements.Count <= bound.Requirements;

    /// <summary>How many items each list of an order of one type holds at most.</summary>
    public sealed record Bound(int Programs = 0, int Games = 0, int Requirements = 0);
}
