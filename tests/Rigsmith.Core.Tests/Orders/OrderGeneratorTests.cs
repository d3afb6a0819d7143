/*
 * Checks order generation by property: OrderSamples seeds Chance and draws a batch of orders for
 * one type and player, and the tests assert what must hold for the whole batch or turn up in it.
 * Expected minimums, maximums and sets are exact, so a batch has to be large enough to reach them.
 * The tests of refusals and limits call OrderGenerator directly and also look at the player's
 * order list. One test swaps the random source for HighDice to fix the rolls, and AssertComplete
 * holds the checks for an order of any type.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Localization;
using Rigsmith.Core.Model;
using Rigsmith.Core.Orders;

namespace Rigsmith.Core.Tests.Orders;

public class OrderGeneratorTests
{
    [Fact]
    public void EveryTypeYearAndDifficultyGivesACompleteOrderWithAllItsTexts()
    {
        // Difficulties run from -1 to 3 and bring progress 0, 20, 40, 60 and 80 with them, so
        // different points of the year are covered too. Types refused in a year are left out,
        // since such a request has no order to check.
        var requests =
            from type in OrderTypes.All
            from year in OrderSamples.Years
            where OrderAvailability.Refusal(type, year) is null
            from difficulty in Enumerable.Range(-1, 5)
            let progress = 20 * (difficulty + 1)
            select (type, new Player { Year = year, GameDifficult = difficulty, YearProgress = progress });

        // The query is lazy and runs inside the capture, so the log gathered here covers the
        // generation and also the requirement texts that AssertComplete builds.
        var missingTexts = Log.Capture(() =>
        {
            foreach (var (type, player) in requests)
                Assert.All(OrderSamples.Of(type, player, 40), order => AssertComplete(order, type));
        });

        Assert.Empty(missingTexts);
    }

    [Theory]
    [InlineData("Office", 2012, "RAMSize|ODD|HDDSize", 1, 2)]
    [InlineData("Office", 2017, "RAMSize|HDDSize", 1, 2)]
    [InlineData("Office", 2018, "RAMSize|SSDSize", 1, 2)]
    [InlineData("Gaming", 2000, "RAMSize|ODD|HDDSize", 0, 1)]
    [InlineData("Gaming", 2016, "RAMSize|HDDSize", 0, 3)]
    [InlineData("Gaming", 2017, "RAMSize|SSDSize|HDDSize", 0, 4)]
    [InlineData("VR Gaming", 2024, "VR Headset|RAMSize|SSDSize", 1, 2)]
    [InlineData("Workstation", 2004, "CPU|GPU Name|RAMSize|RAMFreq|HDDSize|ODD", 0, 1)]
    [InlineData("Workstation", 2008, "CPU|GPU Name|RAMSize|RAMFreq|HDDSize|NIC Speed|ODD", 0, 1)]
    [InlineData("Workstation", 2014, "CPU|GPU Name|RAMSize|RAMFreq|SSD|HDDSize|NIC Speed", 0, 2)]
    [InlineData("Workstation", 2015, "CPU|GPU Name|RAMSize|RAMFreq|SSD|HDDSize|NIC Speed|No Aliexpress", 0, 2)]
    [InlineData("Mining", 2013, "GPU|PSU|PCIE|RAMSize", 0, 0)]
    [InlineData("NAS", 2009, "HDDSize|RAMSize|NIC Speed", 1, 1)]
    public void TheFixedRequirementsComeFirstAndTheExtrasAfterThem(
        string type, int year, string start, int fewestExtras, int mostExtras)
    {
        var expected = start.Split('|');
        var orders = OrderSamples.Of(type, year);

        // The read and write wishes for a disc drive both start with ODD and are folded into one
        // name, because either may stand at that place.
        Assert.All(orders, order => Assert.Equal(
            expected, order.Types().Take(expected.Length).Select(name => name.StartsWith("ODD") ? "ODD" : name)));
        // Both ends must occur among the 300 orders. Office in 2012 has three fixed wishes and one
        // or two extras, so the smallest order has 4 requirements and the largest 5.
        Assert.Equal(fewestExtras, orders.Min(order => order.Requirements.Count) - expected.Length);
        Assert.Equal(mostExtras, orders.Max(order => order.Requirements.Count) - expected.Length);
    }

    [Theory]
    [InlineData("VR Gaming", 2015, "wait_for", "2016!")]
    [InlineData("VR Gaming", 2025, "no_vr_2025", "")]
    [InlineData("Mining", 2010, "wait_for", "2011!")]
    [InlineData("Mining", 2014, "mining_no_available", "")]
    [InlineData("Mining", 2015, "mining_no_available", "")]
    [InlineData("Mining", 2023, "mining_boom_end", "")]
    [InlineData("NAS", 2008, "wait_for", "2009!")]
    public void ATypeIsRefusedOutsideItsYears(string type, int year, string key, string ending)
    {
        var player = new Player { Year = year };

        var result = OrderGenerator.CreateNewOrder(player, type);

        Assert.Equal(LocalizationTable.GetString("en", key) + ending, result.Refusal?.Text("en"));
        Assert.Empty(player.OrdersList);
    }

    /// <summary>An order's type is a key of its save, so a type that is none of the game's brings no customer.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("Server")]
    public void OnlyAnOrderOfTheGamesTypesIsTaken(string type)
    {
        var player = new Player { Level = SkillsTable.MaxLevel };

        Assert.Equal(default, OrderGenerator.CreateNewOrder(player, type));
        Assert.Empty(player.OrdersList);
    }

    [Theory]
    [InlineData(1, 2, "Office|Gaming")]
    [InlineData(3, 3, "Office|Gaming")]
    [InlineData(5, 4, "Office|Gaming")]
    [InlineData(6, 5, "Office|Gaming|NAS")]
    [InlineData(7, 5, "Office|Gaming|Workstation|NAS")]
    [InlineData(8, 5, "Office|Gaming|VR Gaming|Workstation|NAS")]
    [InlineData(9, 6, "Office|Gaming|VR Gaming|Workstation|Mining|NAS")]
    public void TheLevelSetsTheOpenOrdersAndTheTypes(int level, int limit, string types)
    {
        // Eight requests exceed the highest limit in the table, 6, so the list is full in each
        // case and the surplus requests must leave it alone. The current order is then the index
        // of the last one taken, limit - 1.
        var player = new Player { Level = level };
        for (var request = 0; request < 8; request++)
            OrderGenerator.CreateNewOrder(player, OrderTypes.Office);

        Assert.Equal(limit, player.OrdersList.Count);
        Assert.Equal(limit - 1, player.CurrentOrder);
        Assert.Equal(default, OrderGenerator.CreateNewOrder(player, OrderTypes.VRGaming));
        Assert.Equal(types.Split('|'), OrderTypes.All.Where(type => OrderAvailability.IsUnlocked(player, type)));
    }

    [Theory]
    [InlineData(2003, 0, 6)]
    [InlineData(2003, 25, 19)]
    [InlineData(2025, 24, 11)]
    [InlineData(2025, 50, 24)]
    public void GamersNameUpToThreeGamesThatAreAlreadyOut(int year, int progress, int released)
    {
        var orders = OrderSamples.Of(OrderTypes.Gaming, new Player { Year = year, YearProgress = progress });

        // Each released game has to be drawn at least once in 300 orders for this count to match.
        Assert.Equal(released, orders.SelectMany(order => order.GamesList).Distinct().Count());
        Assert.Equal([1, 2, 3], orders.Select(order => order.GamesList.Count).Distinct().Order());
        Assert.All(orders, order =>
        {
            Assert.Distinct(order.GamesList);
            Assert.EndsWith(": " + string.Join(", ", order.GamesList.Select(game => game.Name)), order.Text);
            Assert.Equal(order.GamesList.Max(game => game.GPUSpeed), order.GPUScore);
        });
    }

    [Theory]
    [InlineData("NAS", 2020, "ITX", "SATA", false)]
    [InlineData("Gaming", 2025, "ITX", "Light", true)] // only the lighting bars the small case, not the reverse
    [InlineData("Gaming", 2025, "Light", "ITX", false)]
    [InlineData("Workstation", 2024, "WIFI", "WIFI Band", true)]
    public void AWishBarsTheLaterOnesThatItExcludes(string type, int year, string first, string then, bool occurs)
    {
        // SkipWhile drops the wishes before the first named one, so only its successors can match,
        // and an order without it yields nothing. One order is enough for a pair that occurs; a
        // barred pair must be missing from all 2000.
        var orders = OrderSamples.Of(type, year, 2000);

        Assert.Equal(occurs, orders.Any(order => order.Types().SkipWhile(name => name != first).Contains(then)));
    }

    /// <summary>
    /// Every roll comes up highest, but the fourth, the first after the customer's name, picture and greeting. A
    /// studio settles how many extras it wants before its hardware, and draws them from the year's menu in table order.
    /// </summary>
    [Theory]
    [InlineData(2018, 0, 8, "")]
    [InlineData(2018, 3, 8, "USB 3.0|USB Type C|PCIE")]
    [InlineData(2000, 1, 6, "Modem")]
    public void AWorkstationCountsItsExtrasFirstAndFindsThemInTheMenusOrder(
        int year, int extras, int fixedWishes, string drawn)
    {
        // With 3 extras in 2018 the expected wishes follow the menu although the rolls are at
        // their highest. One more roll before the count would shift the fourth one and break the
        // test.
        Chance.Use(new HighDice(fourth: extras));
        var order = OrderGenerator.CreateNewOrder(new Player { Year = year }, OrderTypes.Workstation).Order!;

        Assert.Equal(drawn, string.Join('|', order.Types().Skip(fixedWishes)));
    }

    [Fact]
    public void AHighEndWorkstationAsksForFourSlotsAndDatesItsSSD()
    {
        var orders = OrderSamples.Of(OrderTypes.Workstation, 2021);
        // A lookup gives an empty group for a missing key, so the checks below also fail when no
        // order on one side of 80000 asks for slots.
        var slots = orders.Where(order => order.Wish("PCIE") is not null)
            .ToLookup(order => order.CPUScore > 80000, order => order.Wish("PCIE")!.Count);

        Assert.Equal([4], slots[true].Distinct());
        Assert.Equal([3, 4, 5], slots[false].Distinct().Order());
        Assert.All(orders, order => Assert.Equal(2021, order.Wish("SSD")!.Year));
    }

    [Theory]
    [InlineData(2025, "Windows 11", "SSD 120", "should be Windows 11", 4000)]
    [InlineData(2025, "TrueNAS (ZFS)", "SATA-DOM 16|SSD 32|USB 16", "be TrueNAS", 8000, 10000, 14000, 16000, 20000)]
    [InlineData(2009, "Windows 7 (64 bit)", "HDD 80", "...", 2000)]
    [InlineData(2009, "FreeNAS", "HDD 80|USB 1", "...", 256)]
    public void TheNASSystemSetsBootDriveGreetingAndMemory(
        int year, string system, string bootDrives, string greetingEnd, params int[] memory)
    {
        // A system that is never drawn leaves an empty list, which fails against the expected
        // drives.
        var orders = OrderSamples.Of(OrderTypes.NAS, year).FindAll(order => order.SystemOS.Name == system);

        var drives = orders.Select(order => $"{order.BootType!.StringName} {order.BootType.Float.Text()}");
        Assert.Equal(bootDrives.Split('|'), drives.Distinct().Order());
        Assert.Equal(memory, orders.Select(order => order.MemoryRAMSize).Distinct().Order());
        Assert.All(orders, order => Assert.EndsWith(greetingEnd, order.Text));
    }

    private static void AssertComplete(Order order, string type)
    {
        Assert.Equal(type, order.Type);
        Assert.Contains(order.Name, Customers.PeoplesNames);
        Assert.InRange(int.Parse(order.Picture), 1, 15);
        Assert.NotEmpty(order.Text);
        Assert.True(order.RewardUSD > 0 && order.RewardExp > 0);
        Assert.Equal(order.Wish("HDDSize")?.Float ?? 0, order.MemoryHDDSize);
        Assert.Equal(order.Wish("SSDSize")?.Float ?? 0, order.MemorySSDSize);
        // For mining, GPUScore holds the number of cards asked for, and there is no check of
        // RAMSize against the order's memory.
        if (type == OrderTypes.Mining)
            Assert.Equal((order.Wish("GPU")!.Count, 64), (order.GPUScore, order.MemoryDSSize));
        else
            Assert.Equal(order.Wish("RAMSize")!.Count, order.MemoryRAMSize);

        // OfType drops a boot or RAID type that is null. The language is picked at random for each
        // wish, which spreads the languages over the batches; the batch is already a list, so
        // these picks do not alter it.
        foreach (var wish in order.Requirements.Concat([order.BootType, order.RAIDType]).OfType<OrderRequirement>())
            Assert.NotEmpty(RequirementTexts.CreateRequirementsText(Chance.Pick(Languages.All).Code, wish));
    }

    /// <summary>Rolls the highest face every time, but for the fourth roll.</summary>
    private sealed class HighDice(int fourth) : Random
    {
        /// <summary>
        /// Counts only the calls to Next with two bounds. The upper bound is exclusive, hence
        /// maxValue - 1 as the highest face, and the fourth result ignores the bounds.
        /// </summary>
        private int rolls;

        public override int Next(int minValue, int maxValue) => ++rolls == 4 ? fourth : maxValue - 1;

        public override double NextDouble() => 0.999;
    }
}
