/*
 * Checks the processor lists of both shops: sizes of year groups, plausible figures, graphics that
 * suit the generation, and a few exact scores and prices. Traits serves the counts over Since2010,
 * and GraphicsOfGeneration serves the graphics test. The last test joins processors, boards and
 * memory: Takes decides which processor fits a board, FastestMemoryClock what memory speed the
 * board reaches, and the best score among the pairs left must meet the year's hardest workstation
 * order.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Tests.Catalogue;

public class ProcessorsTests
{
    private static IEnumerable<CPU> All => Processors.CPUList.All.Concat(Processors.CPUListAli.All);

    /// <summary>The main shop's processors sold from 2010 to 2025, the sixteen newest year groups.</summary>
    private static IEnumerable<CPU> Since2010 => Processors.CPUList.Take(16).SelectMany(group => group);

    /// <summary>
    /// Theory rows pick a test by its key, so a key and its rows must change together. A processor
    /// may count under several traits.
    /// </summary>
    private static readonly Dictionary<string, Func<CPU, bool>> Traits = new()
    {
        ["without turbo"] = cpu => cpu.SpeedTurbo == 0,
        ["at the default limit of 90"] = cpu => cpu.MaxTemp == 90,
        ["with a fractional limit"] = cpu => cpu.MaxTemp % 1 != 0,
        ["unlocked"] = cpu => cpu.Overclock,
        ["with two threads a core"] = cpu => cpu.HyperThreading,
        ["made for pairs"] = cpu => cpu.MaxCPU == 2,
    };

    /// <summary>The integrated graphics that each generation came with, by the names of the graphics table.</summary>
    private static readonly Dictionary<string, string[]> GraphicsOfGeneration = new()
    {
        ["Arrow Lake-S"] = ["Arc Xe-LPG 64EU", "Arc Xe-LPG 48EU", "Arc Xe-LPG 32EU"],
        ["Raptor Lake-R"] = ["Intel UHD 770", "Intel UHD 730", "Intel UHD 710"],
        ["Raptor Lake-S"] = ["Intel UHD 770", "Intel UHD 730"],
        ["Raptor Lake"] = ["Intel UHD 770"],
        ["Alder Lake"] = ["Intel UHD 770", "Intel UHD 730"],
        ["Alder Lake (P)"] = ["Intel UHD 730", "Intel UHD 710"],
        ["Rocket Lake"] = ["Intel UHD 750", "Intel UHD 730"],
        ["Comet Lake"] = ["Intel UHD 630", "Intel UHD 610"],
        ["Coffee Lake-R"] = ["Intel UHD 630", "Intel UHD 610"],
        ["Coffee Lake"] = ["Intel UHD 630", "Intel UHD 610", "Intel UHD P630"],
        ["Kaby Lake"] = ["Intel HD 630", "Intel HD 610"],
        ["Skylake"] = ["Intel HD 530", "Intel HD 510"],
        ["Broadwell"] = ["Iris Pro 6200"],
        ["Crystal Well"] = ["Iris Pro 5200"],
        // The table has no unit for the ten-unit graphics of Haswell's Pentiums and Celerons: they show a near one.
        ["Haswell"] = ["Intel HD 4600", "Intel HD 4400", "Intel HD 4000"],
        ["Ivy Bridge"] = ["Intel HD 4000", "Intel HD 2500"],
        ["Sandy Bridge"] = ["Intel HD 3000", "Intel HD 2000"],
        ["Clarkdale"] = ["Intel HD Graphics"],
        ["Granite Ridge"] = ["Radeon Graphics"],
        ["Raphael"] = ["Radeon Graphics"],
        ["Phoenix"] = ["Radeon 780M", "Radeon 760M"],
        ["Cezanne"] = ["Vega 8 (Cezanne)", "Vega 7 (Cezanne)"],
        ["Picasso"] = ["Vega 11 (Picasso)", "Vega 8 (Picasso)", "Vega 3 (Picasso)"],
        // The first Zen APUs, Raven Ridge, are sold under the name of the Zen generation.
        ["Summit Ridge"] = ["Vega 11 (Raven)", "Vega 8 (Raven)", "Vega 3 (Raven)"],
        ["Bristol Ridge"] =
            ["Radeon R7 (A12-9800)", "Radeon R7 (A10-9700)", "Radeon R7 (A8-9600)", "Radeon R5 (A6-9500)"],
        ["Kaveri"] = ["Radeon R7 (A10-7850K)", "Radeon R7 (A10-7800)", "Radeon R7 (A8-7600)", "Radeon R5"],
        ["Kabini"] = ["Radeon R3"],
        ["Richland"] = ["Radeon HD 8670D", "Radeon HD 8570D", "Radeon HD 8470D", "Radeon HD 8370D"],
        ["Trinity"] = ["Radeon HD 7660D", "Radeon HD 7560D", "Radeon HD 7540D", "Radeon HD 7480D"],
        ["Llano"] = ["Radeon HD 6550D", "Radeon HD 6530D", "Radeon HD 6410D"],
    };

    [Fact]
    public void YearGroupsHaveTheirSizes()
    {
        // The first sixteen numbers add up to 371, the rows that Since2010 covers.
        Assert.Equal(
            [12, 32, 21, 35, 13, 24, 30, 26, 43, 4, 12, 20, 25, 26, 22, 26, 19, 25, 19, 37, 33, 35, 18, 23, 33, 56],
            Processors.CPUList.Select(group => group.Count));
        Assert.Equal([0, 3, 11, 2, 0, 14, 12, 18, 17, 20, 9], Processors.CPUListAli.Select(group => group.Count));
    }

    [Fact]
    public void FiguresArePlausible() => Assert.All(All, cpu =>
    {
        Assert.InRange(cpu.Speed, 300, 4700);
        // Zero stands for no turbo; any other value must not be below the base speed.
        Assert.True(cpu.SpeedTurbo == 0 || cpu.SpeedTurbo >= cpu.Speed, cpu.Name);
        Assert.True(!cpu.HyperThreading || cpu.Threads % 2 == 0, cpu.Name);
        Assert.True(cpu.EThreads == 0 || cpu.EScore > 0, cpu.Name);
        // Either 0 or a factor from 1 up to, but not including, 1.9; a value such as 0.5 fails.
        Assert.True(cpu.MaxOC is 0 or (>= 1 and < 1.9f), cpu.Name);
        Assert.InRange(cpu.Score, 90, 5040);
        Assert.InRange(cpu.MaxTemp, 56, 105);
        Assert.InRange(cpu.Watt, 9, 350);
        Assert.InRange(cpu.Cost, 7, 10009);
        Assert.InRange(cpu.Multiplier, 1, 1.7f);
        Assert.InRange(cpu.ReleaseQR, 1, 4);
        Assert.InRange(cpu.EndYear - cpu.ReleaseYear, 1, 9);
    });

    /// <summary>
    /// Processors without named graphics are skipped, and so are generations missing from the
    /// table, so a new generation goes unchecked until it has an entry there.
    /// </summary>
    [Fact]
    public void IntegratedGraphicsAreThoseOfTheirGeneration() => Assert.All(
        All.Where(cpu => cpu.IGPU.Name != "" && GraphicsOfGeneration.ContainsKey(cpu.CPUGen)),
        cpu =>
        {
            Assert.Contains(cpu.IGPU.Name, GraphicsOfGeneration[cpu.CPUGen]);
            // Sandy Bridge kept its larger graphics for the unlocked K models.
            Assert.True(cpu.IGPU.Name != "Intel HD 3000" || cpu.Name.EndsWith('K'), cpu.Name);
        });

    [Theory]
    [InlineData("without turbo", 50)]
    [InlineData("at the default limit of 90", 172)]
    [InlineData("with a fractional limit", 6)]
    [InlineData("unlocked", 193)]
    [InlineData("with two threads a core", 252)]
    [InlineData("made for pairs", 29)]
    public void TheNewerRowsHaveTheirStatedCounts(string trait, int rows) =>
        Assert.Equal(rows, Since2010.Count(Traits[trait]));

    /// <summary>
    /// The first row comes to 80640 + 52816 = 133456 and the last to 4588. Writing them as products
    /// shows which per-thread score has changed when a row fails.
    /// </summary>
    [Theory]
    [InlineData("Intel Core Ultra 9 285K", 16 * 5040 + 16 * 3301)]
    [InlineData("Intel Core i3 13100", 24462)]
    [InlineData("Core 2 Quad Q8400", 4 * 1147)]
    public void CoresThreadsAndScoresAddUp(string name, int multicore) =>
        Assert.Equal(multicore, All.Single(cpu => cpu.Name == name).GetStockPerfomance(Workloads.Multicore));

    [Theory]
    [InlineData("Phenom II X4 965 BE", 2010, 249)]
    [InlineData("Athlon 64 X2 6000+", 2007, 206)]
    [InlineData("Core 2 Quad Q8400", 2010, 135)]
    public void PricesFallFromTheReleaseYearNotTheFirstYearOnSale(string name, int year, int price) =>
        Assert.Equal(price, All.Single(cpu => cpu.Name == name).GetCurrentCost(year));

    // An order draws its processor score and its memory clock apart, so the hardest of both must meet on one board.
    [Fact]
    public void EveryYearSellsAProcessorAndBoardForItsHardestWorkstationOrder() =>
        Assert.All(Enumerable.Range(2000, 26), year =>
        {
            // The tables start at 2025, so 2025 is index 0 and 2000 is index 25. The outer Max
            // takes the largest count over all the year's needs, for the score here and for the
            // memory clock below.
            var asked = WorkstationTable.WORKSTATION_CPU[2025 - year].Max(need => need.CountTable!.Max());
            var clock = WorkstationTable.WORKSTATION_RAM_FREQ[2025 - year].Max(need => need.CountTable!.Max());
            // Both parts must still be on sale in that year. The score is taken on a new board
            // given only the processor and the real board's performance factor, which leaves the
            // catalogue's board without a processor fitted by this test.
            var scores =
                from board in Motherboards.MBList.OnSaleIn(year)
                where board.EndYear >= year && FastestMemoryClock(board, year) >= clock
                from cpu in Processors.CPUList.OnSaleIn(year)
                where cpu.EndYear >= year && Takes(board, cpu)
                let bare = new MB { Processor = [cpu], CPUPerfMult = board.CPUPerfMult }
                select new PC { MB = bare }.GetCPUPerfomance("", 256);

            // Only the lower bound matters. If no pair is left for the year, Max throws, so that
            // year fails as well.
            Assert.InRange(scores.Max(), asked, int.MaxValue);
        });

    /// <summary>
    /// Fills all the board's memory places with one module at a time and keeps the highest clock
    /// the assembled computer reports, which is not simply the module's rated one. With no module
    /// of the board's type the result is 0, so the board drops out wherever a positive clock is
    /// asked.
    /// </summary>
    private static int FastestMemoryClock(MB board, int year) => MemoryModules.RAMList.OnSaleIn(year)
        .Where(module => module.Type == board.MemoryType)
        .Select(module =>
        {
            // The copy is needed because the next line writes into the board's memory array, and
            // the catalogue's board is shared with other tests.
            var computer = new PC { MB = MB.DeepCopy(board) };
            Array.Fill(computer.MB.MEMORY, module);
            return computer.GetRAMFreq();
        })
        .DefaultIfEmpty()
        .Max();

    /// <summary>
    /// Socket, chipset and power must all agree; a processor that draws exactly the board's limit
    /// is still accepted.
    /// </summary>
    private static bool Takes(MB board, CPU cpu) =>
        board.CanInstallCPU(cpu.Socket) && board.CheckChipsetSupport(cpu.CPUGen, cpu.HyperThreading)
        && board.TDPMax >= cpu.Watt;
}
