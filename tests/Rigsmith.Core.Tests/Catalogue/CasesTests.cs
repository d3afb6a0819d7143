/*
 * Pins the case catalogue and its link to the fan layouts in FANListClass. Some tests fix counts
 * by year or by trait, others bound each case's figures or check that names and mounts agree with
 * the layout table. The rest take the cases on sale in a given year and ask whether they hold that
 * year's video cards or meet known customer wishes. Traits is the lookup between the trait names
 * in the theory rows and the conditions that they stand for.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Tests.Catalogue;

public class CasesTests
{
    private static IEnumerable<Case> AllCases => Cases.CaseList.All.Concat(Cases.CaseListAli.All);

    /// <summary>
    /// The keys must match the theory rows exactly, as an unknown one throws when it is looked up.
    /// Temperature counts the opposite way to its trait name: two degrees warmer is -2.
    /// </summary>
    private static readonly Dictionary<string, Func<Case, bool>> Traits = new()
    {
        ["ATX"] = box => box.Factor == "ATX",
        ["ITX"] = box => box.Factor == "ITX",
        ["EATX"] = box => box.Factor == "EATX",
        ["Mining"] = box => box.Factor == "Mining",
        ["mATX"] = box => box.Factor == "mATX",
        ["SSI-EEB"] = box => box.Factor == "SSI-EEB",
        ["a 165 mm cooler"] = box => box.CPUCoolerSize == 165,
        ["a 200 mm cooler"] = box => box.CPUCoolerSize == 200,
        ["seven slots"] = box => box.GPUSlots == 7,
        ["two degrees warmer"] = box => box.Temperature == -2,
        ["no 2.5-inch bay"] = box => box.SSDCount == 0,
        ["a window"] = box => box.Window,
        ["a radiator mount"] = box => box.WaterblockSlot,
        ["blue light"] = box => box.Light == "Blue",
        ["red light"] = box => box.Light == "Red",
    };

    [Fact]
    public void EachYearHasItsCases()
    {
        // Index 0 is 2025 and index 25 is 2000. The sizes add up to 69, as do the six form factor
        // counts in the trait rows (34 + 12 + 11 + 6 + 5 + 1), so a new case changes both.
        int[] sizes = [0, 1, 1, 3, 5, 3, 3, 2, 2, 5, 2, 5, 4, 2, 2, 8, 1, 1, 1, 4, 6, 2, 1, 1, 1, 3];

        Assert.Equal(sizes, Cases.CaseList.Select(group => group.Count));
        Assert.Equal([0, 0, 0, 0, 2, 0, 0, 0, 0, 0], Cases.CaseListAli.Select(group => group.Count));
    }

    [Fact]
    public void EveryCaseIsPlausible() => Assert.All(AllCases, box =>
    {
        Assert.Contains(box.Factor, (string[])["ITX", "mATX", "ATX", "EATX", "SSI-EEB", "Mining"]);
        Assert.Contains(box.Light, (string[])["None", "RGB", "Blue", "Red"]);
        Assert.InRange(box.CPUCoolerSize, 60, 200);
        Assert.InRange(box.GPUSize, 16, 49);
        Assert.InRange(box.GPUSlots, 1, 30);
        Assert.InRange(box.Silent, 2, 10);
        Assert.InRange(box.Temperature, -6, 2);
        // The bays are summed because a case may lack one kind, as those with no 2.5-inch bay do,
        // but not both.
        Assert.InRange(box.HDDCount + box.SSDCount, 1, 24);
        Assert.InRange(box.Cost, 40, 499);
        Assert.InRange(box.Multiplier, 1, 1.1f);
    });

    // The unlit and RGB counts are not pinned: every unlit case of the RGB years is sold without lighting.
    [Theory]
    [InlineData("ATX", 34)]
    [InlineData("ITX", 12)]
    [InlineData("EATX", 11)]
    [InlineData("Mining", 6)]
    [InlineData("mATX", 5)]
    [InlineData("SSI-EEB", 1)]
    [InlineData("a 165 mm cooler", 10)]
    [InlineData("a 200 mm cooler", 8)]
    [InlineData("seven slots", 38)]
    [InlineData("two degrees warmer", 19)]
    [InlineData("no 2.5-inch bay", 33)]
    [InlineData("a window", 35)]
    [InlineData("a radiator mount", 35)]
    [InlineData("blue light", 9)]
    [InlineData("red light", 3)]
    public void CasesWithATraitHaveTheirStatedCount(string trait, int cases) =>
        Assert.Equal(cases, Cases.CaseList.All.Count(Traits[trait]));

    [Fact]
    public void CasesAndFanLayoutsMatchOneToOne()
    {
        // Comparing the sorted names catches a case without a layout, a layout without a case, and
        // two cases with the same name.
        Assert.Equal(FANListClass.Cases.Keys.Order(), AllCases.Select(box => box.Name).Order());

        // The table is nested by case and then by side, so it is flattened twice to reach the
        // mounts. Of the 320, 169 hold a stock fan and the other 151 are empty.
        var mounts = FANListClass.Cases.Values.SelectMany(sides => sides.Values).SelectMany(side => side).ToList();
        Assert.Equal(320, mounts.Count);
        Assert.Equal(169, mounts.Count(mount => !mount.InstalledFAN.IsEmpty));
    }

    [Fact]
    public void ACaseGetsItsMountsInOrderWithTheirStockFans()
    {
        var box = AllCases.Single(box => box.Name == "Cougar Panzer MAX");
        var stockFan = FANListClass.Item["COUGAR CF-U12HB"];

        // The order within a side is part of the check: the 140 mount comes last on top, and the
        // third front mount is the one without the stock fan.
        Assert.Equal([120, 120, 140], box.TopFAN.Select(mount => mount.Size));
        Assert.Equal([true, true, false], box.FrontalFAN.Select(mount => mount.InstalledFAN == stockFan));
        Assert.Empty(box.SideFAN);
    }

    // No supply is sold on its own before 2003, and customers of those years ask for an optical drive.
    [Fact]
    public void TheEarliestCasesComeWithASupply() => Assert.All(Cases.CaseList.OnSaleIn(2002), box =>
    {
        Assert.InRange(box.OriginalPSU.MOLEX, 2, 6);
        // The included supply must add nothing to the price in 2002.
        Assert.Equal(0, box.OriginalPSU.GetCurrentCost(2002));
        Assert.True(box.DriveCount > 0);
    });

    [Fact]
    public void EveryVideoCardFitsACaseOfItsYear()
    {
        for (var year = 2000; year <= 2025; year++)
        {
            // Mining cases are left out, since their room would hide a card too long for the other
            // cases of the year. The limit is the longest of those cases, so a card passes if one
            // of them can hold it.
            var longest = Cases.CaseList.OnSaleIn(year).Where(box => box.Factor != "Mining").Max(box => box.GPUSize);
            Assert.All(
                VideoCards.GPUList.OnSaleIn(year).Concat(VideoCards.GPUListAli.OnSaleIn(year)),
                card => Assert.InRange(card.Size, 0, longest));
        }
    }

    [Fact]
    public void WhatCustomersAskForIsOnSale()
    {
        // Each line needs a single case with all the listed traits; two cases that have one each
        // don't satisfy it.
        Assert.Contains(Cases.CaseList.OnSaleIn(2007), box => box.Window && box.DriveCount > 0);
        Assert.Contains(Cases.CaseList.OnSaleIn(2010), box => box is { Factor: "ITX", HDDCount: >= 5, DriveCount: > 0 });
        Assert.Contains(Cases.CaseList.OnSaleIn(2011), box => box is { Window: true, Light: not "None", Silent: >= 8 });
        Assert.Contains(Cases.CaseList.OnSaleIn(2015), box => box is { Factor: "ITX", Window: true, Silent: >= 9 });
        Assert.Contains(Cases.CaseList.OnSaleIn(2017), box => box is { Window: true, Light: "RGB" });
    }
}
