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
        var (slowest, fastest) = module.Type.Split(' ')[0] switch
        {
            "SDRAM" => (100, 133),
            "RDRAM" => (400, 533),
            "DDR1" => (266, 500),
            "DDR2" => (533, 1066),
            "DDR3" => (1066, 3000),
            "DDR4" => (2133, 4600),
            _ => (4800, 8200),
        };

        Assert.InRange(module.Freq, slowest, fastest);
        Assert.Contains(Motherboards.MBList.All, board => board.RAM_VERSION.Contains(module.Type));
        Assert.InRange(module.Megabytes, 32, 32768);
        Assert.InRange(module.MaxOverclock, 0, 666);
        Assert.InRange(module.Cost, 15, 369);
        Assert.InRange(module.Multiplier, 1.01f, 1.45f);
        Assert.Equal(module.Name.Contains("ECC"), module.ECC);
    });
}
