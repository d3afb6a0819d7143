using System.Globalization;
using System.Text.RegularExpressions;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Catalogue;

public class MemoryModulesTests
{
    private static readonly RAM[] Modules = [.. MemoryModules.RAMList.All, .. MemoryModules.RAMListAli.All];

    [Fact]
    public void EachYearHasItsModules()
    {
        Assert.Equal(
            [0, 5, 11, 9, 7, 1, 5, 10, 6, 6, 3, 7, 6, 2, 5, 6, 2, 2, 5, 8, 4, 6, 4, 3, 7, 8],
            MemoryModules.RAMList.Select(group => group.Count));
        Assert.Equal([0, 0, 2, 5, 0, 2, 3, 1, 0, 4, 1], MemoryModules.RAMListAli.Select(group => group.Count));
    }

    [Fact]
    public void EveryModuleIsPlausible() => Assert.All(Modules, module =>
    {
        // Data rates as sold, and module sizes that the kind's chips allowed.
        var (slowest, fastest, smallest, largest) = module.Type.Split(' ')[0] switch
        {
            "SDRAM" => (100, 133, 16, 512),
            "RDRAM" => (400, 533, 64, 512),
            "DDR1" => (266, 500, 128, 1024),
            "DDR2" => (533, 1066, 256, 4096),
            "DDR3" => (1066, 3000, 512, 8192),
            "DDR4" => (2133, 4600, 2048, 32768),
            _ => (4800, 8200, 8192, 65536),
        };

        Assert.InRange(module.Freq, slowest, fastest);
        Assert.InRange(module.Megabytes, smallest, largest);
        Assert.Contains(Motherboards.MBList.All, board => board.RAM_VERSION.Contains(module.Type));
        Assert.InRange(module.Megabytes, 32, 32768);
        Assert.InRange(module.MaxOverclock, 0, 666);
        Assert.InRange(module.Cost, 15, 369);
        Assert.InRange(module.Multiplier, 1.01f, 1.45f);
        Assert.Equal(module.Name.Contains("ECC"), module.ECC);
    });

    // The first-word latency, the CAS cycles at the module's clock, has stayed between about 7.5 and 20 ns through
    // every double-data-rate kind (SDRAM at CL3 took up to 30); timings outside that belong to another kind or speed.
    [Fact]
    public void TimingsFitTheDataRate() => Assert.All(Modules.Where(module => module.Timings.Length > 0), module =>
    {
        var cycles = double.Parse(Regex.Match(module.Timings, @"\d+(\.\d+)?").Value, CultureInfo.InvariantCulture);
        var (transfersPerCycle, slowest) = module.Type == "SDRAM" ? (1, 30) : (2, 20);

        Assert.InRange(cycles * transfersPerCycle * 1000 / module.Freq, 7.5, slowest);
    });

    // Of one series at one data rate, a larger module never cost less at launch.
    [Fact]
    public void LargerModulesOfASeriesCostMore() => Assert.All(
        new[] { MemoryModules.RAMList, MemoryModules.RAMListAli }
            .SelectMany(list => list.SelectMany(year => year.GroupBy(module => (module.Picture, module.Freq))))
            .Select(series => series.OrderBy(module => module.Megabytes).ToList()),
        series => Assert.All(series.Zip(series.Skip(1)), pair =>
            Assert.True(pair.Second.Cost >= pair.First.Cost, $"{pair.Second.Name} costs less than {pair.First.Name}")));

    // Where a name states the size or the data rate, the module has it (PC800 and PC1066 RDRAM run at 400 and 533).
    [Fact]
    public void ModulesAreWhatTheirNamesSay() => Assert.All(Modules, module =>
    {
        var size = Regex.Match(module.Name, @"\b(\d+) ?(GB|MB|G)\b", RegexOptions.IgnoreCase);
        var rate = Regex.Match(module.Name, @"DDR\d?-(\d+)|\b(\d+) ?MHz|\bPC(\d+)\b", RegexOptions.IgnoreCase);

        if (size.Success)
        {
            var megabytes = int.Parse(size.Groups[1].Value) * (size.Groups[2].Value.ToUpperInvariant() == "MB" ? 1 : 1024);
            Assert.Equal(megabytes, module.Megabytes);
        }

        if (rate.Success)
        {
            var named = int.Parse(rate.Groups.Values.Skip(1).First(group => group.Success).Value);
            Assert.Equal(module.Type == "RDRAM" ? named / 2 : named, module.Freq);
        }
    });
}
