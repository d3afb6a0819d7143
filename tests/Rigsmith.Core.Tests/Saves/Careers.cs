using Rigsmith.Core.Model;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>Games to save.</summary>
internal static class Careers
{
    /// <summary>
    /// A game with every field of every class set, and one computer in all six places. A customer names programs or
    /// games, never both, so the programs are an office customer's.
    /// </summary>
    public static Player EveryFieldSet()
    {
        var player = (Player)Records.Filled(typeof(Player));
        (player.GameDifficult, player.GameSpeed, player.Level) = (Difficulties.Easy, GameSpeeds.Slow, 7);
        (player.StartYear, player.Year, player.LastYear, player.YearProgress) = (2005, 2019, 2025, 40);
        player.Computers = [.. Enumerable.Repeat(player.Computers[0], Player.ComputerPlaces)];
        player.OpenedComputerSlots = [true, true, false, true, false, false];
        player.SaveName = "Мастерская 공방 " + new string('x', 200);

        var games = player.OrdersList[0];
        var programs = Order.DeepCopy(games);
        (games.Type, games.ProgramsList) = (OrderTypes.Gaming, []);
        (programs.Type, programs.GamesList) = (OrderTypes.Office, []);
        player.OrdersList.Add(programs);
        return player;
    }
}
