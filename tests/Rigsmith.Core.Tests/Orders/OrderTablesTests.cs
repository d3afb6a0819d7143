/*
 * Checks the tables that orders are drawn from: how a line of a menu is read, what a year offers
 * and what the options pay. The tables are either read directly or seen through orders sampled
 * with OrderSamples. One test also checks that generating orders leaves the shared templates
 * unfilled.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Tests.Orders;

public class OrderTablesTests
{
    [Theory]
    [InlineData("\t1|2\t\t5")]
    [InlineData("a|b\t1\t\t5|6")]
    [InlineData("a\t\t\t5|6")]
    [InlineData("\t\t\t")]
    public void ALineWithoutOneRewardPerOptionIsRefused(string cells)
    {
        // The cells are names, counts, sizes and rewards, and the last tab leaves the excludes
        // empty. In the first case two counts, 1 and 2, face the single reward 5.
        var row = DataTable.Parse("menu.tsv", $"Type\tNames\tCounts\tSizes\tRewards\tExcludes\nPSU\t{cells}\t")[0];

        var error = Assert.Throws<InvalidDataException>(() => RequirementTemplates.Read(row));

        Assert.StartsWith("menu.tsv, line 2, column Rewards", error.Message);
    }

    [Theory]
    [InlineData(2025, "SATA-DOM|SSD|USB")]
    [InlineData(2014, "HDD|SATA-DOM|SSD|USB")]
    [InlineData(2012, "HDD|SSD|USB")]
    [InlineData(2009, "HDD|USB")]
    public void AYearOffersItsBootDriveKindsInTheOrderTheyAreDrawn(int year, string kinds) =>
        Assert.Equal(kinds, string.Join('|', NASTable.NAS_BOOT_SIZE[2025 - year].Select(kind => kind.StringName)));

    [Fact]
    public void TheLastOptionOfALongListIsPaidFor()
    {
        var headsets = OrderSamples.Of(OrderTypes.VRGaming, 2022).Select(order => order.Wish("VR Headset")!);
        var memory = OrderSamples.Of(OrderTypes.Workstation, 2005).Select(order => order.Wish("RAMSize")!);

        Assert.Equal(480, headsets.First(wish => wish.StringName == "Pico 4 (256 GB)").Reward);
        Assert.Equal(520, memory.First(wish => wish.Count == 4096).Reward);
    }

    [Fact]
    public void MoreCardsOfAModelPayMore()
    {
        // Compares each pair of entries within a year; an equal reward for more cards also counts
        // as underpaid.
        var underpaid =
            from year in WorkstationTable.WORKSTATION_GPU_NAMES
            from fewer in year
            from more in year
            where more.Name == fewer.Name && more.Count > fewer.Count && more.Reward <= fewer.Reward
            select more;

        Assert.Empty(underpaid);
    }

    [Fact]
    public void GeneratingOrdersLeavesTheTemplatesAsTheyWere()
    {
        foreach (var type in OrderTypes.All)
            OrderSamples.Of(type, 2021);

        // GetValue(null) reads static properties, so a further table of requirements that one of
        // these classes exposes as a public property is covered without a change here.
        var templates = new[] { typeof(OrderRequirements), typeof(WorkstationTable), typeof(NASTable) }
            .SelectMany(holder => holder.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<YearGroups<OrderRequirement>>()
            .SelectMany(table => table.All)
            .Append(NASTable.NAS_RAID_TYPE);

        Assert.All(templates, template => Assert.Equal(
            (0, 0f, 0, 1f, 2010),
            (template.Count, template.Float, template.Reward, template.ModifierReward, template.Year)));
    }
}
