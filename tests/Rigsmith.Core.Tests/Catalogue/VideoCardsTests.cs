/*
 * Checks the video card catalogue against itself and against the tables it depends on: chips,
 * power supplies and mining hash rates. Most tests run over Cards, the two shops' lists joined,
 * and gather the names of offending cards, so that a failure shows which entries to correct. The
 * maker and era check reads the maker from the card's name and compares it with the family found
 * from the chip's key, using the two pattern tables further down.
 */
using System.Text.RegularExpressions;
using Rigsmith.Core.Catalogue;
using Rigsmith.Core.Mining;
using Rigsmith.Core.Model;
using Rigsmith.Core.Tables;

namespace Rigsmith.Core.Tests.Catalogue;

public class VideoCardsTests
{
    /// <summary>
    /// Main shop first, second shop after it; the ranking test takes the first match and so depends
    /// on this order.
    /// </summary>
    private static readonly GPU[] Cards = [.. VideoCards.GPUList.All, .. VideoCards.GPUListAli.All];

    [Fact]
    public void EachYearHasItsCards()
    {
        // Index 0 is 2025 and each further index is a year earlier, so the 13 cards in front
        // belong to 2025 and the 16 at the end to 2000.
        Assert.Equal(
            [13, 10, 20, 17, 10, 9, 16, 6, 24, 13, 19, 7, 13, 20, 13, 11, 10, 14, 16, 15, 10, 23, 12, 10, 7, 16],
            VideoCards.GPUList.Select(group => group.Count));
        Assert.Equal([0, 1, 1, 2, 0, 0, 0, 4, 0, 0, 0], VideoCards.GPUListAli.Select(group => group.Count));
    }

    [Fact]
    public void EveryCardIsPlausible() => Assert.All(Cards, card =>
    {
        // The tests that look up keys[card.Chip] rely on this: a chip outside the table would make
        // them throw.
        Assert.Contains(card.Chip, GChips.Table.Values);
        // With RT both bounds are 12.2, so a ray tracing card must have exactly that version;
        // others may start at 6.
        Assert.InRange(card.Chip.DirectX, card.RT ? 12.2f : 6, 12.2f);
        Assert.Matches("^(No|3dfx SLI|[234]-way (SLI|CrossFireX?|NVLink))$", card.MultiGPU);
        Assert.InRange(card.Score, 0, 43448);
        Assert.InRange(card.Frequency, 120, 3310);
        Assert.InRange(card.Megabytes, 8, 49152);
        Assert.InRange(card.Bit, 64, 4096);
        Assert.InRange(card.Size, 0, 36);
        Assert.InRange(card.SizeWidth, 1, 4);
        // The upper bound is the card's own TMU count, so this also demands at least one TMU.
        Assert.InRange(card.ROP, 1, card.TMU);
        Assert.InRange(card.Watt, 0, 600);
        Assert.InRange(card.GPUTemp, 0, 105);
        Assert.InRange(card.BreakChance, 120, 800);
        Assert.InRange(card.Cost, 39, 6800);
        Assert.InRange(card.Multiplier, 1.04f, 1.6f);
        Assert.InRange(card.ReleaseQR, 1, 4);
        Assert.InRange(card.EndYear - card.ReleaseYear, 1, 10);
    });

    [Fact]
    public void EveryCardCanBePoweredInItsFirstYear()
    {
        for (var year = 2004; year <= 2025; year++)
        {
            // Supplies past their end year are dropped here, even if OnSaleIn still returns them.
            var supplies = PowerSupplies.PSUList.OnSaleIn(year).Where(supply => supply.EndYear >= year).ToList();
            // The index runs up to 21 for 2004, while the second list enumerates only 11 groups,
            // so its indexer has to give a sequence beyond the last group too.
            var cards = VideoCards.GPUList[2025 - year].Concat(VideoCards.GPUListAli[2025 - year]);

            // One supply must meet all of a card's needs by itself. A card with two 6-pin sockets
            // is fed by a supply with one 6-pin and one 8-pin plug: the shortage of one 6-pin
            // raises the 8-pin need from 0 to 1.
            Assert.Empty(cards.Where(card => !supplies.Any(supply => Feeds(supply, card))).Select(card => card.Name));
        }
    }

    [Fact]
    public void HashRatesBelongToCardsOnSale()
    {
        var tables = new[] { MiningHash.Bitcoin, MiningHash.Ethereum, MiningHash.EthereumClassic, MiningHash.ZCash };

        // Only one direction is checked: a rate needs a card with exactly that name, but a card
        // may lack a rate.
        Assert.Empty(tables.SelectMany(rates => rates.Keys).Except(Cards.Select(card => card.Name)));
    }

    // The maker shows in the card's name; the chip's family gives maker and first year. A card comes out with its
    // family or a few years after it (a rebadge), never before it. The second shop sells old chips under new names.
    [Fact]
    public void EveryChipBelongsToTheCardsMakerAndEra()
    {
        // Turns the table round to find a chip's key. ToDictionary throws if two entries hold
        // equal chips.
        var keys = GChips.Table.ToDictionary(entry => entry.Value, entry => entry.Key);

        // FirstOrDefault yields a tuple with a null Maker when no pattern fits. The null test on
        // maker is needed because two unknown makers would otherwise count as equal. A GP chip
        // (2016) may appear on cards of 2016 to 2021 in the main list, and up to 2026 in the
        // second.
        Assert.Empty(
            from card in Cards
            let maker = CardMakers.FirstOrDefault(entry => Regex.IsMatch(card.Name, entry.Pattern)).Maker
            let family = ChipFamilies.FirstOrDefault(entry => Regex.IsMatch(keys[card.Chip], entry.Pattern))
            let era = VideoCards.GPUList.All.Contains(card) ? 5 : 10
            where maker is null || family.Maker != maker
                || card.ReleaseYear < family.Year || card.ReleaseYear > family.Year + era
            select $"{card.Name}: {keys[card.Chip]}");
    }

    // AMD dropped CrossFire with its RDNA chips; NVIDIA never bridged its smallest chips, and from Pascal on bridged
    // only its larger ones.
    [Fact]
    public void ChipsWithoutABridgeOfferNoMultiGpu()
    {
        var keys = GChips.Table.ToDictionary(entry => entry.Value, entry => entry.Key);

        // The patterns are anchored at the start only, so AD covers the whole family, while
        // TU1(0[67]|1) catches TU106 and TU116 but lets TU104 pass.
        Assert.Empty(
            from card in Cards
            where card.MultiGPU != "No"
                && Regex.IsMatch(keys[card.Chip], "^(Navi|AD|GB|GA10[4-7]|TU1(0[67]|1)|GP10[6-8]|GM10[78])")
            select $"{card.Name}: {card.MultiGPU}");
    }

    // A media engine encodes only what it also decodes, and no taller; and each codec generation was added on top of
    // the one before it, so a chip that decodes HEVC decodes H.264, and one that decodes AV1 decodes HEVC and VP9.
    [Fact]
    public void ChipsEncodeOnlyWhatTheyDecodeAndDecodeOlderCodecs() => Assert.Empty(
        from entry in GChips.Table
        let chip = entry.Value
        where chip.MPEG2_ENC > chip.MPEG2_DEC || chip.H264_ENC > chip.H264_DEC || chip.HEVC_ENC > chip.HEVC_DEC
            || chip.AV1_ENC > chip.AV1_DEC
            || (chip.HEVC_DEC > 0 && chip.H264_DEC == 0) || (chip.VP9_DEC > 0 && chip.HEVC_DEC == 0)
            || (chip.AV1_DEC > 0 && (chip.HEVC_DEC == 0 || chip.VP9_DEC == 0))
        select entry.Key);

    /// <summary>
    /// The first matching pattern wins, so order counts: a name like GeForce 9600 GT also fits the
    /// AMD pattern through its 9600, but is taken as Nvidia because that entry comes earlier.
    /// </summary>
    private static readonly (string Maker, string Pattern)[] CardMakers =
    [
        ("3dfx", "Voodoo|3dfx"),
        ("Matrox", "Matrox"),
        ("S3", "Viper|Savage"),
        ("Intel", @"\bArc\b"),
        ("Nvidia", @"GeForce|RTX|GTX|\bGT \d|Quadro|Titan|TNT|\bFX \d|\bMX\d|\bP10[46]|Expedition|AGP-V\d|\b4090\b"),
        ("AMD", @"Radeon|\bRX\b|\bHD \d|\bX\d{3}\b|\b9600\b|Vega"),
    ];

    /// <summary>
    /// Matched against the chip's key, not the card's name. Year is the earliest release year
    /// allowed for a card with such a chip; a new chip family needs a row here, or its cards are
    /// reported.
    /// </summary>
    private static readonly (string Maker, string Pattern, int Year)[] ChipFamilies =
    [
        ("Nvidia", "^NV(5|1[0-9B]+)$", 1999), ("Nvidia", "^NV2", 2001), ("Nvidia", "^NV3", 2003),
        ("Nvidia", "^NV4", 2004), ("Nvidia", "^G7", 2005), ("Nvidia", "^G8", 2006), ("Nvidia", "^G9", 2007),
        ("Nvidia", "^GT2", 2008), ("Nvidia", "^GF", 2010), ("Nvidia", "^GK", 2012), ("Nvidia", "^GM", 2014),
        ("Nvidia", "^GP", 2016), ("Nvidia", "^GV", 2017), ("Nvidia", "^TU", 2018), ("Nvidia", "^GA", 2020),
        ("Nvidia", "^AD", 2022), ("Nvidia", "^GB", 2025),
        ("AMD", "^RV?[12][0-9]{2}$", 2000), ("AMD", "^RV?3", 2002), ("AMD", "^RV?4", 2004), ("AMD", "^RV?5", 2005),
        ("AMD", "^RV?6", 2007), ("AMD", "^RV7", 2008), ("AMD", "^(Cypress|Hemlock|Juniper|Redwood|Cedar)$", 2009),
        ("AMD", "^(Cayman|Antilles|Barts|Turks|Caicos)$", 2010), ("AMD", "^(Tahiti|Pitcairn|Cape Verde|Oland)$", 2012),
        ("AMD", "^(Bonaire|Hawaii|Curacao)$", 2013), ("AMD", "^(Antiqua|Trinidad|Tobago|Grenada|Fiji)$", 2014),
        ("AMD", "^(Polaris|Lexa)", 2016), ("AMD", "^Vega 10$", 2017), ("AMD", "^Vega 20$", 2018),
        ("AMD", "^Navi 1", 2019), ("AMD", "^Navi 2", 2020), ("AMD", "^Navi 3", 2022), ("AMD", "^Navi 4", 2025),
        ("Intel", "^DG2", 2022), ("Intel", "^BGM", 2024),
        ("3dfx", "^Avenger$", 1999), ("3dfx", "^VSA-100$", 2000), ("Matrox", "^Toucan$", 1999), ("S3", "^S3-", 1999),
    ];

    [Theory]
    [InlineData("GeForce 3 Ti200", "GeForce4 Ti 4200", "Radeon 9700 Pro", "GeForce 6600 GT", "GeForce 6800 Ultra")]
    [InlineData("GeForce 7900 GTX", "Radeon X1950 XTX", "GeForce 8800 GT", "HD 4870", "GTX 285", "HD 5870")]
    [InlineData("GTX 580", "GTX 680", "R9 290X", "GeForce GTX 980 Ti", "GTX 1080 Ti", "RTX 2080 Ti", "RTX 3090")]
    [InlineData("RX 460 4 GB", "RX 570 4 GB", "RX 590", "RX 5700 XT", "RX 6800 XT", "RX 7900 XTX", "5090 SUPRIM")]
    [InlineData("GTX 1650", "RX 5500 XT", "GTX 1660 Super", "RTX 2060 Super", "Quadro RTX 5000", "GeForce RTX 2080")]
    [InlineData("Arc A750 8 GB", "RTX 4060 Mini", "RTX 4060 Ti 8GB", "RX 7700 XT", "RX 7800 XT", "RX 7900 XT Nitro")]
    public void ScoresRankAsTheRealCardsDo(params string[] slowestFirst)
    {
        // Matching the end of the name keeps RTX 3090 from finding an RTX 3090 Ti. First throws if
        // no card fits, so a renamed card fails here.
        var scores = slowestFirst
            .Select(model => Cards.First(card => card.Name.EndsWith(model, StringComparison.Ordinal)).Score)
            .ToList();

        // Equal neighbours pass; only a score lower than the one before it fails.
        Assert.Equal(scores.Order(), scores);
    }

    // An 8-pin plug can stand in for a 6-pin one, and two of them for a 12-pin one.
    private static bool Feeds(PSU supply, GPU card) =>
        supply.RealWatt > card.Watt
        && supply.PCIE8 >= card.PCIE_8
            + Math.Max(card.PCIE_6 - supply.PCIE6, 0)
            + 2 * Math.Max(card.PCIE_12 - supply.PCIE12, 0);
}
