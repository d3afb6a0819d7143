using Rigsmith.Core.Model;

namespace Rigsmith.Core.Assembly;

/// <summary>A firmware patch that lets an older board take a Coffee Lake processor. Some burn it instead.</summary>
/// <param name="Type">What the board stores.</param>
/// <param name="Makers">Whose boards it is for; null for a patch that burns.</param>
public sealed record CoffeeMod(string Type, string? Makers)
{
    public const string BoardSocket = "LGA1151";

    public static IReadOnlyList<CoffeeMod> All { get; } =
    [
        new("COFFEEMOD MSI", "MSI"),
        new("COFFEEMOD ASUS", "ASUS/ASRock"),
        new("COFFEEMOD GIGABYTE", "Gigabyte"),
        new("COFFEEMOD BIOSTAR", "Biostar"),
        new("WRONG COFFEEMOD 1", null),
        new("WRONG COFFEEMOD 2", null),
        new("WRONG COFFEEMOD 3", null),
    ];

    public static bool Fits(MB board) => board.Socket == BoardSocket;

    /// <summary>The patches in a fresh order, so that a position says nothing about one not yet tried.</summary>
    public static IReadOnlyList<CoffeeMod> Shuffled() => [.. All.OrderBy(_ => Chance.Range(0f, 1f))];

    public bool IsLearnedBy(Player player) => player.LearnedModifyList.Contains(Type);
}
