using Rigsmith.Core.Model;
using Rigsmith.Core.Tests.Model;

namespace Rigsmith.Core.Tests.Mining;

/// <summary>Computers that mine and never wear out.</summary>
internal static class Miners
{
    /// <summary>Mines BTC at 120.</summary>
    public const string OldCard = "GeForce GTX 580";

    /// <summary>Mines ETH at 30, ETC at 26.9 and ZEC at 450.</summary>
    public const string NewCard = "GeForce GTX 1070";

    public static Player In(int year, int money = 1000) => new() { Year = year, Money = money };

    /// <summary>Fills a slot with a computer of 245 W, which costs 3 a tick, and one card of each age.</summary>
    public static PC Add(this Player player, string coin, int slot = 0, bool mining = true)
    {
        Chance.Seed(1);
        var computer = Rigs.Working();
        computer.MB.ExpansionSlots[0].Videocard = Card(OldCard);
        computer.With(Rigs.Riser(Card(NewCard)));
        (computer.MB.BreakChance, computer.PSU.BreakdownChance) = (0, int.MaxValue);
        (computer.Name, computer.MiningCoin, computer.Mining) = ($"Rig {slot}", coin, mining);
        return player.Computers[slot] = computer;
    }

    private static GPU Card(string name) => new() { Name = name, Megabytes = 8192, Watt = 75, BreakChance = 0 };
}
