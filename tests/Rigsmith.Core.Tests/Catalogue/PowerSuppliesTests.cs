/*
 * Checks the main shop's power supplies in three ways: figures within plausible bounds, exact
 * counts by trait and certificate, and enough stock for what orders and cases need. Traits maps
 * the label in a theory row to a test on one supply. InStock gives the supplies that can still be
 * bought in a year, and both stock tests rely on it. Year groups run backwards from 2025, so group
 * 0 is 2025 and group 22 is 2003.
 */
using System.Text.RegularExpressions;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Catalogue;

public class PowerSuppliesTests
{
    /// <summary>
    /// Traits overlap, so their counts do not add up to the number of supplies. The last two do
    /// exclude each other: 52 semi-passive and 35 never quieter leave 113 of the 200 supplies with
    /// a limit above 0 but no semi-passive mode.
    /// </summary>
    private static readonly Dictionary<string, Func<PSU, bool>> Traits = new()
    {
        ["no experience bonus"] = supply => supply.Safety == 1,
        ["a price that never falls"] = supply => supply.Multiplier == 1,
        ["all its power sustained"] = supply => supply.RealWatt == supply.Watt,
        ["more sustained than nominal power"] = supply => supply.RealWatt > supply.Watt,
        ["a 12-pin plug"] = supply => supply.PCIE12 > 0,
        ["a 6-pin plug"] = supply => supply.PCIE6 > 0,
        ["an 8-pin plug"] = supply => supply.PCIE8 > 0,
        ["modular cables"] = supply => supply.Module,
        ["a semi-passive mode"] = supply => supply.SilentMode,
        ["never quieter at a low load"] = supply => supply is { SilentMode: false, SilentModeLimit: 0 },
    };

    [Fact]
    public void EachYearHasItsSupplies()
    {
        int[] sizes = [8, 9, 11, 10, 10, 6, 4, 13, 19, 4, 13, 19, 11, 18, 9, 5, 2, 9, 3, 5, 2, 9, 1];

        Assert.Equal(sizes, PowerSupplies.PSUList.Select(group => group.Count));
        // The 23 groups end at index 22, so this index lies past the end and must give an empty
        // group instead of throwing.
        Assert.Empty(PowerSupplies.PSUList[25]);
        Assert.Empty(PowerSupplies.PSUListAli[0]);
    }

    [Fact]
    public void EverySupplyIsPlausible() => Assert.All(PowerSupplies.PSUList.All, supply =>
    {
        Assert.Contains(supply.Type, (string[])["ATX", "SFX", "SFX-L", "Flex-ATX", "External"]);
        Assert.Contains(
            supply.Certificate, (string[])["None", "Plus", "Bronze", "Silver", "Gold", "Platinum", "Titanium"]);
        Assert.InRange(supply.Safety, 0.52f, 1.56f);
        Assert.InRange(supply.BreakdownChance, 30, 900);
        Assert.InRange(supply.Silent, 2, 10);
        // A semi-passive supply needs a limit of at least 100, and no limit may exceed the
        // supply's own power or 1000: a 750 W model may go up to 750, a 1200 W one up to 1000.
        Assert.InRange(supply.SilentModeLimit, supply.SilentMode ? 100 : 0, Math.Min(supply.Watt, 1000));
        // Sustained power as a percentage of nominal: 630 W from a 600 W supply gives 105 and just
        // passes.
        Assert.InRange(supply.RealWatt * 100 / supply.Watt, 40, 105);
        Assert.InRange(supply.Cost, 25, 899);
        Assert.InRange(supply.Multiplier, 1, 1.1f);
        Assert.InRange(supply.EndYear - supply.ReleaseYear, 3, 16);
        Assert.True(supply.PCIE12 == 0 || supply.ReleaseYear >= 2022);
    });

    [Theory]
    [InlineData("no experience bonus", 18)]
    [InlineData("a price that never falls", 7)]
    [InlineData("all its power sustained", 67)]
    [InlineData("more sustained than nominal power", 4)]
    [InlineData("a 12-pin plug", 24)]
    [InlineData("a 6-pin plug", 35)]
    [InlineData("an 8-pin plug", 170)]
    [InlineData("modular cables", 106)]
    [InlineData("a semi-passive mode", 52)]
    [InlineData("never quieter at a low load", 35)]
    public void SuppliesWithATraitHaveTheirStatedCount(string trait, int supplies) =>
        Assert.Equal(supplies, PowerSupplies.PSUList.All.Count(Traits[trait]));

    // Orders ask for a least certificate, so each must be on sale in its years and no earlier.
    [Theory]
    [InlineData("None", 33, 2003, 2018)]
    [InlineData("Plus", 24, 2006, 2022)]
    [InlineData("Bronze", 46, 2008, 2024)]
    [InlineData("Silver", 5, 2010, 2025)]
    [InlineData("Gold", 53, 2010, 2025)]
    [InlineData("Platinum", 25, 2011, 2025)]
    [InlineData("Titanium", 14, 2014, 2025)]
    public void EachCertificateHasItsSuppliesAndYears(string certificate, int supplies, int first, int last)
    {
        // Holds one year per supply, repeats included, so its length is the number of supplies.
        // The seven expected counts add up to 200, the same total as the year groups. A
        // certificate with no supplies makes Min throw.
        var years = Enumerable.Range(0, PowerSupplies.PSUList.Count)
            .SelectMany(group => PowerSupplies.PSUList[group]
                .Where(supply => supply.Certificate == certificate)
                .Select(_ => 2025 - group))
            .ToList();

        Assert.Equal((supplies, first, last), (years.Count, years.Min(), years.Max()));
    }

    // One order may ask for all of these at once, and sold-out supplies may be refused.
    [Theory]
    [InlineData(2003, 2003, 350, null, false, 5)]
    [InlineData(2004, 2005, 400, null, false, 5)]
    [InlineData(2004, 2005, 750, null, false, 3)]
    [InlineData(2006, 2007, 750, null, false, 6)]
    [InlineData(2008, 2010, 1000, "Plus", false, 6)]
    [InlineData(2009, 2011, 500, "Bronze", false, 8)]
    [InlineData(2011, 2014, 800, "Platinum", true, 8)]
    [InlineData(2015, 2025, 1000, "Platinum", true, 8)]
    [InlineData(2012, 2025, 1500, null, false, 2)]
    public void WhatCustomersAskForIsInStock(int from, int to, int watt, string? certificate, bool modular, int silent)
    {
        for (var year = from; year <= to; year++)
        {
            // One supply must meet all the conditions together. A null certificate accepts any,
            // but a named one must match exactly, so Gold does not stand in for Bronze. A row that
            // does not ask for modular cables still accepts them.
            Assert.Contains(InStock(year), supply => supply.Watt >= watt
                && (certificate is null || supply.Certificate == certificate)
                && (supply.Module || !modular)
                && supply.Silent >= silent);
        }
    }

    // The models of one series differ in power: a larger one never has fewer plugs or a lower price.
    [Fact]
    public void ALargerSupplyOfASeriesHasNoLessOfAnything()
    {
        // Models belong to one series when their names differ only in digits: "X 650" and "X 750"
        // both become "X #". The year group is part of the key, so a later generation is not
        // compared with an earlier one.
        var series = Enumerable.Range(0, PowerSupplies.PSUList.Count)
            .SelectMany(group => PowerSupplies.PSUList[group]
                .GroupBy(supply => (group, Regex.Replace(supply.Name, "[0-9]+", "#"))))
            .Select(models => models.OrderBy(supply => supply.Watt).ToList());

        // Comparing neighbours in order of power is enough, since "no less" carries along the
        // chain. Plugs are summed over the kinds, so a 12-pin plug can take the place of an 8-pin
        // one.
        var faults =
            from models in series
            from pair in models.Zip(models.Skip(1))
            let smaller = pair.First
            let larger = pair.Second
            where larger.PCIE6 + larger.PCIE8 + larger.PCIE12 < smaller.PCIE6 + smaller.PCIE8 + smaller.PCIE12
                || larger.SATA < smaller.SATA || larger.RealWatt < smaller.RealWatt || larger.Cost < smaller.Cost
            select $"{larger.Name} against {smaller.Name}";

        Assert.Empty(faults);
    }

    [Fact]
    public void EveryCaseCanBePoweredInEveryYearSinceItsFirst()
    {
        for (var year = 2003; year <= 2025; year++)
        {
            // A case passes with a supply of its own, or when an internal supply in the main
            // shop's stock fits it; this holds for the second shop's cases too.
            Assert.All(Cases.CaseList.OnSaleIn(year).Concat(Cases.CaseListAli.OnSaleIn(year)), box => Assert.True(
                !box.OriginalPSU.IsEmpty
                || InStock(year).Any(supply => supply.Type != "External" && box.CanInstallPSU(supply.Type))));
        }
    }

    private static IEnumerable<PSU> InStock(int year) =>
        PowerSupplies.PSUList.OnSaleIn(year).Where(supply => supply.EndYear >= year);
}
