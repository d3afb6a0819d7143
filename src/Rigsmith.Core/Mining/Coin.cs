using Rigsmith.Core.Model;

namespace Rigsmith.Core.Mining;

/// <summary>All that sets one coin apart: its era, what mining it takes, its messages and its wallet.</summary>
public sealed class Coin
{
    private readonly Purse purse;

    private Coin(string word, Purse purse)
    {
        (Word, this.purse) = (word, purse);
        Rates = new QuarterTable(word, "Rate");
        Difficulties = new QuarterTable(word, "Difficulty");
        DataSets = new QuarterTable(word, "DAG");
    }

    private delegate ref float Purse(Player player);

    public static Coin BTC { get; } = new(Coins.BTC, player => ref player.Bitcoin)
    {
        FirstYear = 2011,
        LastYear = 2013,
        Successor = Coins.ETH,
        MemoryNeeded = 2048,
        Dust = 0.00001f,
        EarlyKey = "mining_btc_early",
        EndKey = "mining_btc_end",
        MemoryKey = "mining_btc_out_of_memory",
    };

    public static Coin ETH { get; } = new(Coins.ETH, player => ref player.Ethereum)
    {
        FirstYear = 2016,
        LastYear = 2022,
        MemoryNeeded = 3072,
        EarlyKey = "mining_eth_early",
        EndKey = "mining_boom_end",
        MemoryKey = "mining_eth_out_of_memory",
    };

    public static Coin ETC { get; } = new(Coins.ETC, player => ref player.EthereumClassic)
    {
        FirstYear = 2017,
        MemoryNeeded = 8192,
        EarlyKey = "mining_etc_early",
        MemoryKey = "mining_etc_out_of_memory",
    };

    public static Coin ZEC { get; } = new(Coins.ZEC, player => ref player.ZCash)
    {
        FirstYear = 2017,
        LastYear = 2018,
        EndHaltsTick = false,
        MemoryNeeded = 4096,
        UsesDAG = false,
        HashUnit = "sol/s",
        RateUnit = "Sol/s",
        EarlyKey = "mining_zec_early",
        EndKey = "mining_zec_end",
        MemoryKey = "mining_zec_out_of_memory",
    };

    public static IReadOnlyList<Coin> All { get; } = [BTC, ETH, ETC, ZEC];

    /// <summary>One of <see cref="Coins"/>.</summary>
    public string Word { get; }

    /// <summary>From this year on the coin can be mined and exchanged.</summary>
    public int FirstYear { get; private init; }

    /// <summary>The last year in which video cards mine it; null when they always will.</summary>
    public int? LastYear { get; private init; }

    /// <summary>What a computer is set to mine when this coin's era is over.</summary>
    public string Successor { get; private init; } = Coins.None;

    /// <summary>Whether the later computers wait for the next tick when one is taken off this coin.</summary>
    public bool EndHaltsTick { get; private init; } = true;

    /// <summary>The MB of system memory that choosing the coin takes.</summary>
    public int MemoryNeeded { get; private init; }

    /// <summary>Whether a data set has to fit into a card's memory.</summary>
    public bool UsesDAG { get; private init; } = true;

    /// <summary>The unit beside each card's rate on the mining screen, in the lower case that screen has always used.</summary>
    public string HashUnit { get; private init; } = "mh/s";

    /// <summary>The unit of a hash rate everywhere else.</summary>
    public string RateUnit { get; private init; } = "MH/s";

    /// <summary>What an exchange leaves in the wallet is dropped when it is less than this.</summary>
    public float Dust { get; private init; } = 0.0001f;

    public string EarlyKey { get; private init; } = "";

    public string EndKey { get; private init; } = "";

    public string MemoryKey { get; private init; } = "";

    /// <summary>Dollars for one coin.</summary>
    public QuarterTable Rates { get; }

    /// <summary>The hash rate that mines one coin in one tick.</summary>
    public QuarterTable Difficulties { get; }

    /// <summary>The MB of video memory that a card must exceed; only read when <see cref="UsesDAG"/>.</summary>
    public QuarterTable DataSets { get; }

    /// <summary>Null for <see cref="Coins.None"/> and any other word.</summary>
    public static Coin? Find(string word) => All.FirstOrDefault(coin => coin.Word == word);

    public bool IsReleased(int year) => year >= FirstYear;

    public bool IsOver(int year) => year > LastYear;

    public bool IsMined(int year) => IsReleased(year) && !IsOver(year);

    public ref float Balance(Player player) => ref purse(player);

    /// <summary>Dollars for one coin in the player's quarter.</summary>
    public int Rate(Player player) => Rates[player.YearIndex][player.GetQR()];

    public int Difficulty(Player player) => Difficulties[player.YearIndex][player.GetQR()];

    public int DAG(Player player) => DAGList.GetDAGSize(Word, player.YearIndex, player.GetQR());
}
