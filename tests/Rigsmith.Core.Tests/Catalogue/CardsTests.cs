/*
 * Guards the expansion and mini card lists: their sizes by year, the data each card type must
 * carry, a board slot for each card in its first year, and ports that are not shared. The last
 * theories look for cards that meet customers' demands in given years. OnSaleIn joins the four
 * card lists for these searches, while the slot test walks the lists group by group because it
 * needs each card's first year.
 */
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Model;
using Rigsmith.Core.Slots;

namespace Rigsmith.Core.Tests.Catalogue;

public class CardsTests
{
    private static IEnumerable<Card> AllCards => OnSaleIn(2025);

    [Fact]
    public void EachYearHasItsCards()
    {
        // Index 0 is 2025. The 26 expansion groups therefore reach 2000 and the 23 mini groups
        // reach 2003; the 9 at index 21 belongs to 2004. Adding a card means raising the number of
        // its year.
        int[] expansion = [0, 2, 0, 1, 4, 2, 2, 3, 3, 5, 2, 3, 3, 4, 2, 3, 0, 2, 2, 1, 0, 9, 0, 0, 3, 8];
        int[] mini = [0, 0, 1, 3, 2, 1, 1, 0, 0, 2, 0, 0, 1, 1, 1, 2, 0, 0, 0, 0, 0, 0, 0];

        Assert.Equal(expansion, Cards.ExpansionCardList.Select(group => group.Count));
        Assert.Equal(mini, Cards.MiniCardList.Select(group => group.Count));
        Assert.Equal([0, 1, 0, 1, 1, 1, 0, 0, 0, 1], Cards.ExpansionCardListAli.Select(group => group.Count));
        Assert.Equal([0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0], Cards.MiniCardListAli.Select(group => group.Count));
    }

    [Fact]
    public void EveryCardCarriesWhatItsTypePromises() => Assert.All(AllCards, card =>
    {
        // A type without an arm here gives false, so a new card type fails until its own
        // requirement is added.
        Assert.True(card.Type switch
        {
            CardTypes.WIFI => card.WIFISlot.GetMaxSpeed() > 0,
            CardTypes.NIC => card.NICSlot.Speed > 0,
            CardTypes.Modem => !card.ModemSlot.IsEmpty,
            CardTypes.SSD => card.SSDCard.Capacity > 0,
            CardTypes.PortController => card.DiskSlots.Length > 0,
            CardTypes.USBController => card.USBSlots.Length > 0,
            CardTypes.Riser => card.IsRiser,
            _ => false,
        });
        Assert.InRange(card.Watt, 0, 12);
        Assert.InRange(card.Cost, 10, 1299);
        Assert.InRange(card.Multiplier, 0.98f, 1.3f);
    });

    // A card whose slot no board of its year offers, wide enough, would sit in the shop unsold.
    [Fact]
    public void EveryCardFitsABoardOfItsFirstYear()
    {
        // The flag says which slots to search: true for a board's mini slots, false for its
        // expansion slots.
        var lists = new[]
        {
            (Cards.ExpansionCardList, false), (Cards.ExpansionCardListAli, false),
            (Cards.MiniCardList, true), (Cards.MiniCardListAli, true),
        };
        // Group index 3 means 2022, and its cards are tried against the boards that both lists
        // have on sale in 2022. Type and line count must match in the same slot, so a wide slot of
        // another type doesn't help.
        var homeless =
            from entry in lists
            from groupIndex in Enumerable.Range(0, entry.Item1.Count)
            let year = 2025 - groupIndex
            from card in entry.Item1[groupIndex]
            where !Motherboards.MBList.OnSaleIn(year).Concat(Motherboards.MBListAli.OnSaleIn(year))
                .SelectMany(board => entry.Item2 ? board.MiniExpansions : board.ExpansionSlots)
                .Any(slot => slot.SlotType == card.SlotType && slot.PhysicalLines >= card.SlotLines)
            select $"{card.Name} ({year})";

        Assert.Empty(homeless);
    }

    [Fact]
    public void NoTwoCardsShareAPort()
    {
        // The ports on cards are pooled with those in SlotsList.DrivePorts, so a clash between a
        // card and that table is caught as well as one between two cards.
        var ports = AllCards.SelectMany(card => card.DiskSlots).Concat(SlotsList.DrivePorts.Values).ToList();

        Assert.Equal(ports.Count, ports.Distinct().Count());
    }

    /// <summary>
    /// Speed and band must be met by the same card; a fast card on another band doesn't count.
    /// </summary>
    [Theory]
    [InlineData(2006, 125, "2.4")]
    [InlineData(2007, 300, "2.4")]
    [InlineData(2012, 300, "5")]
    [InlineData(2013, 1000, "5")]
    [InlineData(2021, 2000, "5")]
    [InlineData(2022, 2000, "6")]
    [InlineData(2024, 5800, "6")]
    public void TheWirelessThatCustomersAskForIsOnSale(int year, int speed, string band) => Assert.Contains(
        OnSaleIn(year), card => card.WIFISlot.GetMaxSpeed() >= speed && card.WIFISlot.FreqList.Contains(band));

    /// <summary>
    /// One card must have both the speed and the number of RJ45 ports, so two single-port cards
    /// can't satisfy the 2016 row.
    /// </summary>
    [Theory]
    [InlineData(2000, 100, 1)]
    [InlineData(2001, 1000, 1)]
    [InlineData(2013, 10000, 1)]
    [InlineData(2016, 10000, 2)]
    public void TheNetworkPortsThatCustomersAskForAreOnSale(int year, int speed, int ports) =>
        Assert.Contains(OnSaleIn(year), card => card.NICSlot.Speed >= speed && card.NICSlot.RJ45 >= ports);

    /// <summary>
    /// The port name is matched as a part of SlotName, so a longer name that contains the text also
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(2000, "Game Port")]
    [InlineData(2010, "USB 3.0")]
    [InlineData(2016, "Type-C")]
    [InlineData(2021, "Thunderbolt")]
    [InlineData(2024, "USB 4")]
    public void ThePortsThatCustomersAskForAreOnSale(int year, string port) =>
        Assert.Contains(OnSaleIn(year).SelectMany(card => card.USBSlots), slot => slot.SlotName.Contains(port));

    private static IEnumerable<Card> OnSaleIn(int year) =>
        new[] { Cards.ExpansionCardList, Cards.ExpansionCardListAli, Cards.MiniCardList, Cards.MiniCardListAli }
            .SelectMany(list => list.OnSaleIn(year));
}
