namespace Rigsmith.Screens.Shell;

/// <summary>
/// The parts of a game that the player can mend when its save is refused for what they hold, each with the words
/// that say how: what lies elsewhere, such as the calendar, play can't change.
/// </summary>
internal static class RefusalPlaces
{
    private const string Orders = $"{nameof(Player)}.{nameof(Player.OrdersList)}";
    private const string Computers = $"{nameof(Player)}.{nameof(Player.Computers)}";
    private const string HomeComputer = $"{nameof(Player)}.{nameof(Player.MainPC)}";
    private const string Paste = $"{nameof(Player)}.{nameof(Player.TGInventory)}";

    /// <summary>The key of the words that tell where the fault lies and how to mend it; null where play can't.</summary>
    /// <param name="place">The field of the player that holds the fault, as Player.Field.</param>
    public static string? Of(string? place) => place switch
    {
        Orders => "shell_save_refused_order",
        Computers or HomeComputer => "shell_save_refused_computer",
        Paste => "shell_save_refused_paste",
        _ => null,
    };
}
