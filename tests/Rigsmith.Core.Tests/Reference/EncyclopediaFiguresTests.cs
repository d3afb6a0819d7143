using System.Globalization;
using System.Text.RegularExpressions;
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;
using Rigsmith.Core.Reference;
using Rigsmith.Core.Software;
using Rigsmith.Core.Tests.Model;
using Rigsmith.Core.Tests.Saves;

namespace Rigsmith.Core.Tests.Reference;

/// <summary>
/// The hints, own-computer, mining, second-shop and benchmark pages quote the game's own figures. Each figure is
/// read here from the rule or table that the game applies, so a page cannot go on quoting a figure that changed.
/// </summary>
public partial class EncyclopediaFiguresTests
{
    private static readonly string[] PageLanguages = [Languages.English, Languages.Russian, Languages.Spanish];

    /// <summary>Page, then the figures that it quotes one after another, in the order of its sentence.</summary>
    public static TheoryData<string, decimal[]> Quotes => new()
    {
        { "overclock_text", OverclockSteps() },
        { "aliexpress_parts_text", [SecondShopSurcharge(), WorkstationRecipe.FirstYearOfSecondShop] },
        { "cpu_ht_smt_text", [ThreadWeightPercent(), CoresOfFourCoresWithEightThreads()] },
        { "benchmarks_cpu_gpu_text", [ThreadWeightPercent(), CountedThreads.AtHandOver()] },
        { "sli_crossfire_text", [LinkedCardPercent()] },
        { "dual_cpu_text", [DualSocket370CutPercent()] },
        { "build_your_pc_text", SlotPricesAndLevels() },
        { "mining_basics_text", ElectricityPrices() },
        { "cryptocurrencies_text", [.. new[] { Coin.BTC, Coin.ETH, Coin.ZEC, Coin.ETC }.Select(GigabytesOfMemory)] },
        { "dag_file_text", EthereumDropOuts() },
        { "megahashes_text", EthereumExample() },
        { "breakdowns_text", [FirstLevelThatSeesReliability(), WearRoll.HottestHealthyGPU] },
        { "aliexpress_defects_text", [FirstLevelThatSeesReliability()] },
        { "benchmarks_text", [StartAttempt.BurnPenalty, BenchmarkPrograms.Price] },
        { "memory_text", OneFastModuleOnASlowerBoard() },
        { "cpu_temp_text", [CoolestProcessor()] },
        { "cpu_cores_text", [StackedCacheGamingPercent()] },
        { "modifications_text", [StartAttempt.BurnPenalty] },
        { "psu_text", [MostThatASlotFeeds()] },
        { "videocard_connectors_text", [MostThatASlotFeeds()] },
        { "storage_text", [SlowestDiskThatAWorkstationCounts()] },
    };

    [Theory]
    [MemberData(nameof(Quotes))]
    public void APageQuotesTheFiguresThatTheGameApplies(string textId, decimal[] figures)
    {
        var texts = new EncyclopediaDatabase();
        foreach (var language in PageLanguages)
        {
            texts.InitializeDatabase(language);
            var quoted = NumbersIn(texts.GetEncyclopediaText(textId));

            Assert.True(ContainsRun(quoted, figures), $"{textId} ({language}) quotes {string.Join(", ", quoted)}");
        }
    }

    /// <summary>The first limit with its two variants, then each raised limit with the level that brings it.</summary>
    private static decimal[] OverclockSteps()
    {
        var computer = new PC();
        List<decimal> steps = [Limit(computer, 1)];
        computer.MB.MBChipset = new Chipset { OverclockCPU = "BCLK" };
        steps.Add(Limit(computer, 1));
        computer.MB.MBChipset = new Chipset { OverclockCPU = "Yes" };
        for (var level = 2; level <= SkillsTable.MaxLevel; level++)
        {
            if (Limit(computer, level) != Limit(computer, level - 1))
                steps.AddRange([Limit(computer, level), level]);
        }

        return [.. steps];
    }

    private static int Limit(PC computer, int level) => new Overclocking(computer, new Player { Level = level }).MostPercent;

    /// <summary>A module's clock and a dual-channel board's limit, then what one such module counts.</summary>
    private static decimal[] OneFastModuleOnASlowerBoard()
    {
        const int ModuleClock = 3200;
        const int BoardLimit = 2400;
        var computer = Rigs.Working();
        computer.MB.RAM_CHANNELS = 2;
        computer.MB.RAM_MAX_CLOCK = BoardLimit;
        computer.MB.MEMORY[1] = new RAM();
        computer.MB.MEMORY[0] = Rigs.Module(ModuleClock);
        return [ModuleClock, BoardLimit, computer.GetRAMFreq()];
    }

    private static decimal SecondShopSurcharge()
    {
        var computer = Rigs.Working();
        var fromMainShop = computer.GetTotalCost(2020);
        computer.Case.Shop = Shops.Aliexpress;
        computer.MB.MEMORY[0].Shop = Shops.Aliexpress;
        return computer.GetTotalCost(2020) - fromMainShop;
    }

    private static decimal CoresOfFourCoresWithEightThreads()
    {
        var computer = Rigs.Working();
        var processor = computer.MB.Processor[0];
        return (decimal)computer.GetCPUPerfomance("", processor.Threads) / processor.Score;
    }

    private static decimal ThreadWeightPercent() => CoresOfFourCoresWithEightThreads() / Rigs.Processor().Threads * 100;

    private static decimal LinkedCardPercent()
    {
        var computer = Rigs.Working();
        computer.MB.MBChipset.MultiGPU = [MultiGPULinks.SLI];
        computer.MB.ExpansionSlots[0].Videocard = Rigs.Videocard(link: "2-way SLI");
        var single = computer.GetGPUPerfomance();
        computer.MB.ExpansionSlots[1].Videocard = Rigs.Videocard(link: "2-way SLI");
        return (decimal)(computer.GetGPUPerfomance() - single) / single * 100;
    }

    private static decimal DualSocket370CutPercent()
    {
        var computer = Rigs.Working(sockets: 2);
        computer.MB.Processor[0] = new CPU { Name = "Celeron", Socket = "370", Threads = 1, Score = 1000 };
        computer.MB.Processor[1] = new CPU { Name = "Celeron", Socket = "370", Threads = 1, Score = 1000 };
        return 100 - (decimal)computer.GetCPUPerfomance("", 2) / 2000 * 100;
    }

    /// <summary>The level that opens the own computers, then the price and level of each slot that is sold.</summary>
    private static decimal[] SlotPricesAndLevels() =>
    [
        OrderAvailability.OwnComputersLevel,
        .. OwnComputers.BuyComputerSlotsList
            .Where(offer => offer != SlotOffer.Free)
            .SelectMany(offer => new decimal[] { offer.Price, offer.Level }),
    ];

    /// <summary>From the hardest difficulty to the easiest, then the custom game.</summary>
    private static decimal[] ElectricityPrices() =>
    [
        .. new[] { Difficulties.Hard, Difficulties.Medium, Difficulties.Easy, Difficulties.VeryEasy, Difficulties.Custom }
            .Select(difficulty => (decimal)new Player { GameDifficult = difficulty }.GetElectricityPrice()),
    ];

    private static decimal GigabytesOfMemory(Coin coin) => coin.MemoryNeeded / 1024m;

    /// <summary>For 2, 3 and 4 GB of video memory, the year of the first quarter in which Ethereum's DAG is too big.</summary>
    private static decimal[] EthereumDropOuts()
    {
        var quarters = Enumerable.Range(Coin.ETH.FirstYear, Coin.ETH.LastYear!.Value - Coin.ETH.FirstYear + 1)
            .SelectMany(year => Enumerable.Range(1, 4).Select(quarter => (Year: year, Quarter: quarter)))
            .ToList();
        return
        [
            .. new[] { 2, 3, 4 }.SelectMany(gigabytes => new decimal[]
            {
                gigabytes,
                quarters.First(at => DAG(at.Year, at.Quarter) >= gigabytes * 1024).Year,
            }),
        ];
    }

    private static int DAG(int year, int quarter) => Coin.ETH.DataSets[GameDifficultTable.LastYear - year][quarter];

    /// <summary>What a card of 100 MH/s earns on Ethereum in one tick of the third quarter of 2021.</summary>
    private static decimal[] EthereumExample()
    {
        const int Year = 2021;
        const int Quarter = 3;
        const int Rate = 100;
        var row = GameDifficultTable.LastYear - Year;
        var difficulty = Coin.ETH.Difficulties[row][Quarter];
        var dollars = Coin.ETH.Rates[row][Quarter];
        var coins = Math.Round((decimal)Rate / difficulty, 3);
        return [Year, Rate, Rate, difficulty, coins, Math.Floor(coins * dollars), dollars];
    }

    /// <summary>What a processor reads under a cooler far stronger than its heat.</summary>
    private static decimal CoolestProcessor()
    {
        var computer = Rigs.Working();
        computer.MB.Cooler[0].TempBonus = 10_000;
        return (decimal)computer.GetCPUTemp(0);
    }

    /// <summary>How much more a processor with "X3D" in its name scores in games, in percent.</summary>
    private static decimal StackedCacheGamingPercent()
    {
        var computer = Rigs.Working();
        var threads = computer.MB.Processor[0].Threads;
        var plain = computer.GetCPUPerfomance(OrderTypes.Gaming, threads);
        computer.MB.Processor[0].Name = "Ryzen 7 5800X3D";
        return Math.Round(((decimal)computer.GetCPUPerfomance(OrderTypes.Gaming, threads) / plain - 1) * 100);
    }

    /// <summary>The most watts that a video card with an 8-pin socket may draw and still ask for no plug.</summary>
    private static decimal MostThatASlotFeeds()
    {
        var computer = Rigs.Working();
        var card = computer.MB.ExpansionSlots[0].Videocard;
        card.PCIE_8 = 1;
        return Enumerable.Range(0, 1000).Last(watts =>
        {
            card.Watt = watts;
            return computer.GetPCIE8ConnectorsNeeded() == 0;
        });
    }

    /// <summary>The slowest spindle speed among the catalogue's hard disks that a workstation counts.</summary>
    private static decimal SlowestDiskThatAWorkstationCounts() => CatalogueRecords.Parts()
        .OfType<DS>()
        .Where(drive => drive.Type == DiskTypes.HDD)
        .Select(drive => drive.Speed)
        .Distinct()
        .Order()
        .First(speed =>
        {
            var computer = Rigs.Working();
            var disk = Rigs.Drive(DiskTypes.HDD);
            disk.Speed = speed;
            computer.MB.SATA[0].Device = disk;
            return computer.GetHDDSize(OrderTypes.Workstation) > 0;
        });

    private static decimal FirstLevelThatSeesReliability() =>
        Enumerable.Range(1, SkillsTable.MaxLevel).First(level => ReliabilityBands.Grade(new GPU(), level) != Reliability.Unknown);

    private static List<decimal> NumbersIn(string text) =>
    [
        .. Number().Matches(text).Select(match => decimal.Parse(match.Value.Replace(',', '.'), CultureInfo.InvariantCulture)),
    ];

    private static bool ContainsRun(List<decimal> numbers, decimal[] run) =>
        Enumerable.Range(0, numbers.Count - run.Length + 1).Any(start => numbers.Skip(start).Take(run.Length).SequenceEqual(run));

    /// <summary>A whole number or a decimal one, with a point or a comma before its fraction.</summary>
    [GeneratedRegex(@"\d+(?:[.,]\d+)?")]
    private static partial Regex Number();
}
