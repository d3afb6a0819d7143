/*
 * Checks that coolers, fans and pastes in the catalogue can be used and are strong enough. Holds
 * decides whether a case takes a cooler. For temperatures, AirCooledBuilds combines one processor
 * with the air coolers and cases of a year, using WithBestFans and the best paste, and the tests
 * look at the coolest or least overheated result. The catalogue cases are copied before fans are
 * fitted, so the tests don't disturb each other.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Catalogue;

public class CoolingTests
{
    [Fact]
    public void ListsHaveTheirSizes()
    {
        // The first number counts year groups back from 2025, so 26 reaches 2000, 23 reaches 2003
        // and 10 stops at 2016. The second counts the parts in them.
        Assert.Equal((26, 67), Size(Cooling.FANList));
        Assert.Equal((11, 1), Size(Cooling.FANListAli));
        Assert.Equal((23, 33), Size(Cooling.CaseFANList));
        Assert.Equal((23, 5), Size(Cooling.M2RadiatorList));
        Assert.Equal((10, 4), Size(Cooling.M2RadiatorListAli));
        Assert.Equal((26, 22), Size(Cooling.TGList));
        Assert.Equal((10, 2), Size(Cooling.TGListAli));
    }

    [Fact]
    public void CoolersMountOnSomeProcessorAndOnlyLiquidOnesHaveARadiator() =>
        Assert.All(Cooling.FANList.All.Concat(Cooling.FANListAli.All), cooler =>
        {
            Assert.Contains(Processors.CPUList.All, cpu => cooler.CanInstall(cpu.Socket));
            // The equality works both ways: a liquid cooler without radiator slots fails, and so
            // does an air cooler with some.
            Assert.Equal(cooler.Type == FanTypes.Water, cooler.WaterBlockSlots > 0);
            Assert.InRange(cooler.Size, 27, 171);
            Assert.InRange(cooler.Silent, 4, 10);
            Assert.InRange(cooler.TempBonus, 10, 68);
        });

    // Coolers come out with the sockets they are made for, sometimes a little before the processors, but a cooler
    // that no case can hold, or that mounts on nothing, by the year after it goes on sale cannot be sold.
    [Fact]
    public void EveryCoolerFitsACaseAndAProcessorByTheYearAfterItsFirst()
    {
        // Each cooler is judged in the year after its own, capped at 2025: index 2 is from 2023
        // and is tried in 2024, while index 0 would give 2026 and is tried in 2025.
        var unusable =
            from list in new[] { Cooling.FANList, Cooling.FANListAli }
            from groupIndex in Enumerable.Range(0, list.Count)
            let year = Math.Min(2025, 2026 - groupIndex)
            from cooler in list[groupIndex]
            where !Cases.CaseList.OnSaleIn(year).Any(box => Holds(box, cooler))
                || !Processors.CPUList.OnSaleIn(year).Concat(Processors.CPUListAli.OnSaleIn(year))
                    .Any(cpu => cooler.CanInstall(cpu.Socket))
            select cooler.Name;

        Assert.Empty(unusable);
    }

    [Fact]
    public void EveryProcessorCanBeCooledInItsFirstYear()
    {
        // A processor is reported when each of its builds overheats. It is also reported when it
        // has no build at all, because All is true for an empty sequence.
        var overheating =
            from year in Enumerable.Range(2000, 26)
            from cpu in Processors.CPUList[2025 - year].Concat(Processors.CPUListAli[2025 - year])
            where AirCooledBuilds(cpu, year).All(computer => computer.CheckOverheatCPU())
            select cpu.Name;

        Assert.Empty(overheating);
    }

    /// <summary>
    /// The range covers 2016 to 2024. For each year the processor with the highest score is used,
    /// and its best air-cooled build must reach 55 or less.
    /// </summary>
    [Fact]
    public void TheFastestGamingProcessorsMeetTheColdestVROrder() => Assert.All(Enumerable.Range(2016, 9), year =>
    {
        var fastest = Processors.CPUList.OnSaleIn(year).MaxBy(cpu => cpu.Score)!;
        var coldest = AirCooledBuilds(fastest, year).Min(computer => computer.GetCPUTemp(0));

        Assert.InRange(coldest, 30, 55);
    });

    /// <summary>
    /// A radiator takes the first mounts of the front or top, in order, and can't be split between
    /// them. With top mounts of 120, 120 and 140, three 120 fans fit, but two 140 fans don't, as
    /// the first two mounts are too small. An air cooler just has to be within the case's cooler
    /// size.
    /// </summary>
    private static bool Holds(Case box, FAN cooler) => cooler.Type == FanTypes.Water
        ? box.WaterblockSlot && new[] { box.FrontalFAN, box.TopFAN }.Any(side => side.Length >= cooler.WaterBlockSlots
            && side.Take(cooler.WaterBlockSlots).All(mount => mount.Size >= cooler.FANSize))
        : cooler.Size <= box.CPUCoolerSize;

    private static (int Groups, int Parts) Size<T>(YearGroups<T> list) => (list.Count, list.All.Count());

    /// <summary>The processor under each air cooler in each case that takes it, with the year's best paste.</summary>
    private static IEnumerable<PC> AirCooledBuilds(CPU cpu, int year) =>
        from chassis in Cases.CaseList.OnSaleIn(year).Select(chassis => WithBestFans(chassis, year))
        from cooler in AirCoolers(cpu.Socket, year)
        where cooler.Size <= chassis.CPUCoolerSize
        select new PC
        {
            MB = new MB { Processor = [cpu], Cooler = [cooler] },
            Case = chassis,
            ThermalGrease = Cooling.TGList.OnSaleIn(year).MaxBy(paste => paste.Efficiency)!,
        };

    private static IEnumerable<FAN> AirCoolers(string socket, int year) =>
        socket is "Slot 1" or "Slot A"
            ? [new FAN { Name = "Integrated Cooler", TempBonus = 10 }]
            : Cooling.FANList.OnSaleIn(year).Where(fan => fan.Type != FanTypes.Water && fan.CanInstall(socket));

    private static Case WithBestFans(Case original, int year)
    {
        // Fans are fitted to a copy, since the original belongs to the catalogue that other tests
        // read.
        var chassis = Case.DeepCopy(original);
        foreach (var slot in chassis.FanSlots)
        {
            // Smaller fans are allowed in a larger mount. The fan already there joins the
            // candidates, so MaxBy has something to choose when no fan fits, and a better stock
            // fan is kept.
            var fitting = Cooling.CaseFANList.OnSaleIn(year).Where(fan => fan.Size <= slot.Size);
            slot.InstalledFAN = fitting.Append(slot.InstalledFAN).MaxBy(fan => fan.TempBonus)!;
        }

        return chassis;
    }
}
