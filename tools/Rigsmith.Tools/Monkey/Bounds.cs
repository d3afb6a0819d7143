using Rigsmith.Core.Saves.Format;

namespace Rigsmith.Tools.Monkey;

/// <summary>
/// The running game keeps every value within what a save may hold: the rules that refuse a damaged file must never
/// refuse the game's own state, or its next save would be lost on loading.
/// </summary>
internal static class Bounds
{
    public static void Check(Main main)
    {
        var player = main.Player;
        if (!SaveRules.IsPlayable(player))
            throw new BrokenRule("value out of range", $"{Describe(player)} on {Where.Describe(main)}");
        if (player.SaveName is null || player.OrdersList.Any(order => string.IsNullOrEmpty(order.Name)))
            throw new BrokenRule("name lost", $"a save or order name is empty on {Where.Describe(main)}");
    }

    private static string Describe(Player player) =>
        $"year {player.Year.Text()} at {player.YearProgress.Text()} %, level {player.Level.Text()}, "
        + $"money {player.Money.Text()}, coins {player.Bitcoin.Text()}/{player.Ethereum.Text()}/"
        + $"{player.EthereumClassic.Text()}/{player.ZCash.Text()}, order limit {player.OrdersLimit.Text()}, "
        + $"experience {player.Experience.Text()}";
}
